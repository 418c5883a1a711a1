/*
 * Registers actors by UniqueId so that their AI can be paused or resumed as a group. The bulk
 * calls go through Active, which passes over destroyed and inactive agents, so an agent that is
 * inactive during a call keeps its AI state.
 */
namespace Game.Core;

/// <summary>Agents by unique id, whose minds can be paused and resumed together.</summary>
public sealed class AgentManager<T>
    where T : Actor
{
    public readonly Dictionary<int, T> Entities = [];

    public void Add(T entity)
    {
        // Only positive ids are accepted; an actor must have its id before it is added.
        if (entity.UniqueId <= 0)
        {
            Log.Warning($"Actor Add Failed {entity.SceneObject.Name} -- {entity.UniqueId}");
            return;
        }

        if (Entities.ContainsKey(entity.UniqueId))
            Log.Info($"Actor Add exists {entity.SceneObject.Name} -- {entity.UniqueId}");
        // A second agent with the same id replaces the first, which is then no longer reached by
        // the bulk calls.
        Entities[entity.UniqueId] = entity;
    }

    public T? FindAgentById(int id) => Entities.GetValueOrDefault(id);

    public bool IsVaild(T? entity) => IsActive(entity) && FindAgentById(entity!.UniqueId).Exists();

    public void Del(int id)
    {
        // The AI is paused only while the agent is active in the scene, but the entry is removed
        // in any case.
        if (FindAgentById(id) is { } entity && IsVaild(entity))
            entity.PauseAI();
        Entities.Remove(id);
    }

    /// <param name="tags">Only agents with one of these tags; null for all.</param>
    public void PasueAll(string[]? tags = null)
    {
        foreach (var entity in Active(tags))
            entity.PauseAI();
    }

    /// <inheritdoc cref="PasueAll"/>
    public void ResumeAll(string[]? tags = null)
    {
        foreach (var entity in Active(tags))
            entity.ResumeAI();
    }

    public void StopAll() => PasueAll();

    public void Clear() => Entities.Clear();

    private static bool IsActive(T? entity) => entity.Exists() && entity.SceneObject.IsActiveInScene;

    /// <summary>
    /// This is evaluated lazily over the live dictionary, so adding an agent from within PauseAI or
    /// ResumeAI would break the loop. An empty tag array matches no agent, unlike null.
    /// </summary>
    private IEnumerable<T> Active(string[]? tags) =>
        Entities.Values.Where(entity => IsActive(entity) && (tags == null || tags.Contains(entity.SceneObject.Tag)));
}
