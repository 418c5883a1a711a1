namespace Redoubt.Engine;

/// <summary>Holds objects and components that are to be destroyed until the end of the frame in which their time comes.</summary>
internal sealed class DestructionQueue
{
    private readonly List<(SceneMember Member, double Time)> doomed = [];

    public void Add(SceneMember member, float afterSeconds) =>
        doomed.Add((member, Runtime.Current.Clock.Now + afterSeconds));

    public void Flush()
    {
        // By index: a farewell may doom more.
        for (int i = 0; i < doomed.Count; i++)
        {
            (SceneMember member, double time) = doomed[i];
            if (member.IsDestroyed || time > Runtime.Current.Clock.Now)
                continue;

            if (member is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)member).RemoveNow();
        }
        doomed.RemoveAll(static entry => entry.Member.IsDestroyed);
    }
}
