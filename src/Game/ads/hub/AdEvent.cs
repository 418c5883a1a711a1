namespace Game;

/// <summary>One event of the advert hub. Subscribing a handler that it already has does nothing.</summary>
/// <param name="keepsOne">A new handler replaces the one before, so that only the latest request hears of a video.</param>
/// <param name="onNewHandler">Runs whenever a handler is taken on.</param>
public sealed class AdEvent<THandler>(bool keepsOne = false, Action? onNewHandler = null)
    where THandler : Delegate
{
    internal THandler? Handlers { get; private set; }

    internal bool HasHandlers => Handlers is not null;

    public void operator +=(THandler handler)
    {
        if (Handlers?.GetInvocationList().Contains(handler) == true)
            return;
        Handlers = keepsOne ? handler : (THandler)Delegate.Combine(Handlers, handler);
        onNewHandler?.Invoke();
    }

    public void operator -=(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    internal void Clear() => Handlers = null;
}
