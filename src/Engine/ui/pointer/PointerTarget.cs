namespace Redoubt.Engine;

/// <summary>
/// The object that a pointer event has climbed to, with the components that it had then, so that they still hear
/// the end of a gesture after the object is hidden.
/// </summary>
internal sealed class PointerTarget
{
    private readonly List<Component> listeners = [];

    public SceneObject? Object { get; private set; }

    public bool IsGone => Object is not null && !(Object.Exists() && Object.IsActiveInScene);

    /// <summary>The first object from <paramref name="hit"/> upward with an enabled component that passes the test.</summary>
    public static SceneObject? Climb(SceneObject? hit, Func<Component, bool> handles)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component.Enabled && handles(component))
                    return node.SceneObject;
            }
        }
        return null;
    }

    public void Set(SceneObject? target)
    {
        Object = target;
        listeners.Clear();
        foreach (var component in target is null ? [] : target.Components)
        {
            if (component.Enabled)
                listeners.Add(component);
        }
    }

    public void Send<THandler>(PointerEvent pointer, Action<THandler, PointerEvent> notify)
    {
        foreach (var listener in listeners)
        {
            if (listener is THandler handler)
                Guarded.Call(handler, pointer, notify);
        }
    }
}
