namespace Game;

/// <summary>Adds, replaces and removes the components of a scene object.</summary>
public static class SceneObjectUtils
{
    public static Component GetOrAddComponent(SceneObject target, Type type) =>
        FindComponent(target, type) ?? target.Add(type);

    public static T GetOrAddComponent<T>(SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    public static Component ReplaceComponent(SceneObject target, Type type)
    {
        FindComponent(target, type)?.RemoveNow();
        return target.Add(type);
    }

    public static T ReplaceComponent<T>(SceneObject target)
        where T : Component, new() => (T)ReplaceComponent(target, typeof(T));

    public static bool DestroyComponent(SceneObject target, string typeName)
    {
        var component = target.GetAll<Component>().FirstOrDefault(candidate => candidate.GetType().Name == typeName);
        component?.Remove();
        return component is not null;
    }

    public static bool DestroyComponent<T>(SceneObject target, Action<T>? recycle = null)
        where T : Component
    {
        if (!target.TryGet<T>(out var component))
            return false;
        recycle?.Invoke(component);
        component.Remove();
        return true;
    }

    /// <summary>The renderers of an object and its active descendants, or null when there are none.</summary>
    public static List<Renderer>? GetRenderersInChildren(SceneObject target) =>
        target.GetAllInChildren<Renderer>() is { Length: > 0 } renderers ? [.. renderers] : null;

    public static Transform? FindChild(Transform parent, string name) => parent.Find(name);

    /// <summary>Puts a child at its new parent's origin, unturned and unscaled.</summary>
    public static void Attach(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        child.LocalScale = Vector3.One;
    }

    /// <summary>Empties a container. The children leave it at once, so that it can be filled and measured this frame.</summary>
    public static void DestroyChildren(Transform parent)
    {
        while (parent.ChildCount > 0)
        {
            var child = parent.Children[^1];
            child.SceneObject.SetActive(false);
            child.SetParent(null);
            child.SceneObject.Destroy();
        }
    }

    private static Component? FindComponent(SceneObject target, Type type) =>
        target.GetAll<Component>().FirstOrDefault(type.IsInstanceOfType);
}
