/*
 * Pairs each registration with its removal: Listen adds the handler to EventDispatcher and appends
 * a matching removal to one delegate, which OnDestroyed runs.
 */
namespace Game;

/// <summary>A component that listens to the event bus and stops when it is destroyed.</summary>
public abstract class EventSubscriber : Component
{
    [NotCloned]
    private Action? removeListeners;

    protected void Listen(string eventType, Action handler)
    {
        EventDispatcher.AddEventListener(eventType, handler);
        // The closure keeps the same delegate that was added, so even a lambda can be found again
        // and removed.
        removeListeners += () => EventDispatcher.RemoveEventListener(eventType, handler);
    }

    protected void Listen<T>(string eventType, Action<T> handler)
    {
        EventDispatcher.AddEventListener(eventType, handler);
        removeListeners += () => EventDispatcher.RemoveEventListener(eventType, handler);
    }

    protected void Listen<T1, T2>(string eventType, Action<T1, T2> handler)
    {
        EventDispatcher.AddEventListener(eventType, handler);
        removeListeners += () => EventDispatcher.RemoveEventListener(eventType, handler);
    }

    protected void Listen<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler)
    {
        EventDispatcher.AddEventListener(eventType, handler);
        removeListeners += () => EventDispatcher.RemoveEventListener(eventType, handler);
    }

    /// <summary>
    /// Null if Listen was never called. A subclass that overrides this must call the base method,
    /// or its handlers stay on the bus.
    /// </summary>
    protected override void OnDestroyed() => removeListeners?.Invoke();
}
