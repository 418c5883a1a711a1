/*
 * Tracks the copies of a template in two collections: a stack of spare ones and a list of those in
 * use, oldest first. EffectPool asks OldestOverLimit before Take, and calls PutBack or Forget when
 * a copy returns or is found destroyed. Spare copies can be destroyed from outside too, so they
 * are checked before reuse.
 */
namespace Redoubt.Engine;

/// <summary>The copies of one template in an effect pool.</summary>
internal sealed class TemplateStock(SceneObject template)
{
    private readonly Stack<SceneObject> spare = [];
    private readonly List<SceneObject> inUse = [];

    public SceneObject Template { get; } = template;
    public int Limit { get; set; }
    public bool HasSpare => spare.Count > 0;

    /// <summary>Copies made ahead of use are inactive, so that none of their callbacks runs before they are spawned.</summary>
    public void Preload(int count)
    {
        // The copies of an earlier scene may have gone with it.
        if (spare.Any(instance => !instance.Exists()))
        {
            // A stack lists its newest item first, so the reversal keeps the order: A, B, C pushed
            // are listed as C, B, A and pushed again as A, B, C.
            SceneObject[] living = [.. spare.Where(instance => instance.Exists()).Reverse()];
            spare.Clear();
            foreach (var instance in living)
                spare.Push(instance);
        }
        // Copies in use count too: with a count of 10, a limit of 4 and one in use, three spare
        // ones result.
        while (spare.Count + inUse.Count < (Limit > 0 ? Math.Min(count, Limit) : count))
            spare.Push(Template.CloneInactive());
    }

    public SceneObject? OldestOverLimit()
    {
        if (Limit <= 0)
            return null;
        // Destroyed copies must not count toward the limit or be offered as the oldest.
        inUse.RemoveAll(static instance => !instance.Exists());
        return inUse.Count >= Limit ? inUse[0] : null;
    }

    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        var instance = TakeSpare(position, rotation) ?? Template.Clone(position, rotation);
        inUse.Add(instance);
        return instance;
    }

    public void PutBack(SceneObject instance)
    {
        inUse.Remove(instance);
        spare.Push(instance);
    }

    public void Forget(SceneObject instance) => inUse.Remove(instance);

    public void DestroySpare()
    {
        while (spare.TryPop(out var instance))
        {
            if (instance.Exists())
                instance.Destroy();
        }
    }

    private SceneObject? TakeSpare(Vector3 position, Quaternion rotation)
    {
        while (spare.TryPop(out var instance))
        {
            if (!instance.Exists())
                continue;
            // Leaves the parent that Despawn may have parked it under, so that the template's
            // local scale applies without a parent's.
            instance.Transform.SetParent(null);
            instance.Transform.Position = position;
            instance.Transform.Rotation = rotation;
            instance.Transform.LocalScale = Template.Transform.LocalScale;
            return instance;
        }
        return null;
    }
}
