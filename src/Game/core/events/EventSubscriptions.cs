/*
 * Does for any owner what EventSubscriber does for a component, but the owner must call Clear
 * itself. After that the object can be filled again.
 */
namespace Game;

/// <summary>Listeners on the event bus that are removed together, so that none can be forgotten.</summary>
[NotCloned]
public sealed class EventSubscriptions
{
    private Action? removeAll;

    public void Add(string name, Action handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        removeAll += () => EventDispatcher.RemoveEventListener(name, handler);
    }

    public void Add<T>(string name, Action<T> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        removeAll += () => EventDispatcher.RemoveEventListener(name, handler);
    }

    public void Add<T1, T2>(string name, Action<T1, T2> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        removeAll += () => EventDispatcher.RemoveEventListener(name, handler);
    }

    public void Add<T1, T2, T3>(string name, Action<T1, T2, T3> handler)
    {
        EventDispatcher.AddEventListener(name, handler);
        removeAll += () => EventDispatcher.RemoveEventListener(name, handler);
    }

    public void Clear()
    {
        removeAll?.Invoke();
        // Forgets the removals just run. Otherwise a later Clear would repeat them, and could take
        // off an equal handler that was registered again elsewhere.
        removeAll = null;
    }
}
