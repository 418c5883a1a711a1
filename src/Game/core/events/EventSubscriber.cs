namespace Game;

/// <summary>A component that listens to the event bus and stops when it is destroyed.</summary>
public abstract class EventSubscriber : Component
{
    private readonly EventSubscriptions subscriptions = new();

    protected void Listen(string eventType, Action handler) => subscriptions.Add(eventType, handler);

    protected void Listen<T>(string eventType, Action<T> handler) => subscriptions.Add(eventType, handler);

    protected void Listen<T1, T2>(string eventType, Action<T1, T2> handler) => subscriptions.Add(eventType, handler);

    protected override void OnDestroyed() => subscriptions.Clear();
}
