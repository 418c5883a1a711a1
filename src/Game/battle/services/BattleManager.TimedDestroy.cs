/*
 * Keeps a list of timed removals and carries each out when its time is up. OnDestroyUpdate takes
 * GameDeltaTime off each pending item and hands the due ones to DoDestroyItem, which kills the
 * actor or returns the effect. Calling an item off only marks it, and the next pass drops it.
 */
namespace Game;

public partial class BattleManager
{
    public readonly List<DestroyItem> DestroyItems = [];

    /// <summary>Has an effect returned, or an actor killed, after a time. Gives the id with which to call it off.</summary>
    public virtual int AddDestroyItem(DestroyType type, object instance, float seconds, Action? callback)
    {
        var item = new DestroyItem(type, instance, seconds, callback);
        DestroyItems.Add(item);
        return item.Id;
    }

    public virtual void RemoveDestroyItem(int id) => DestroyItems.Find(item => item.Id == id)?.IsDestroyed = true;

    public virtual void DoDestroyItem(DestroyItem item)
    {
        // Marked before the callback runs, so that a cleanup set off by the callback does not
        // carry out the same item twice.
        item.IsDestroyed = true;
        item.Callback?.Invoke();
        if (item is { Type: DestroyType.Entity, Instance: Actor { SceneObject.IsActiveInScene: true } actor })
            actor.ForceDead();
        else if (item is { Type: DestroyType.PooledObject, Instance: SceneObject effect })
            GameFxDespawner(effect, 0);
    }

    public virtual void CleanupDestroyItems()
    {
        // Works on a copy, since a callback may add items; those are cleared below without being
        // run.
        foreach (var item in DestroyItems.ToArray().Where(IsPending))
            DoDestroyItem(item);
        DestroyItems.Clear();
    }

    public void OnDestroyUpdate()
    {
        // Goes backwards, so that a removal shifts only items already visited.
        for (var i = DestroyItems.Count - 1; i >= 0; i--)
        {
            var item = DestroyItems[i];
            if (IsPending(item))
            {
                item.Seconds -= GameDeltaTime;
                if (item.Seconds > 0)
                    continue;
                DoDestroyItem(item);
            }

            DestroyItems.Remove(item);
        }
    }

    private static bool IsPending(DestroyItem item) =>
        !item.IsDestroyed
        && item.Instance switch
        {
            SceneObject sceneObject => sceneObject.Exists(),
            Component component => component.Exists(),
            _ => item.Instance != null,
        };
}
