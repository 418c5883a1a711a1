namespace Redoubt.Engine;

/// <summary>
/// Calls that content wires to an occurrence. Bound calls are part of the object: a clone's point into the clone, also
/// from inside a lambda. Subscriptions are made at run time, and are not cloned.
/// </summary>
public abstract class EventListBase<TCall> : IBoundCalls
    where TCall : Delegate
{
    // Replaced and never changed, so that a call may subscribe or unsubscribe while the list is being raised.
    private protected TCall[] Bound { get; private set; } = [];
    private protected TCall[] Subscribed { get; private set; } = [];

    public void Bind(TCall call) => Bound = [.. Bound, call];

    public void Subscribe(TCall call) => Subscribed = [.. Subscribed, call];

    public void Unsubscribe(TCall call) => Subscribed = [.. Subscribed.Where(other => !other.Equals(call))];

    public void UnsubscribeAll() => Subscribed = [];

    void IBoundCalls.BindLike(IBoundCalls original, Func<Delegate, Delegate> retarget) =>
        Bound = [.. ((EventListBase<TCall>)original).Bound.Select(call => (TCall)retarget(call))];
}

/// <inheritdoc/>
public class EventList : EventListBase<Action>
{
    public void Invoke()
    {
        foreach (Action call in Bound)
            call();
        foreach (Action call in Subscribed)
            call();
    }
}

/// <inheritdoc/>
public class EventList<T> : EventListBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (Action<T> call in Bound)
            call(argument);
        foreach (Action<T> call in Subscribed)
            call(argument);
    }
}

internal interface IBoundCalls
{
    void BindLike(IBoundCalls original, Func<Delegate, Delegate> retarget);
}
