namespace Redoubt.Engine;

public sealed partial class SceneObject
{
    /// <summary>Copies the tree, with its local pose, under a parent or as a new root.</summary>
    public SceneObject Clone(Transform? parent = null) => Release(TreeCloner.Clone(this), parent);

    /// <summary>
    /// Copies the tree with its root inactive, so that none of its callbacks runs, not even <c>OnCreated</c>, until it is
    /// first activated: a pool can be filled ahead of use without anything happening.
    /// </summary>
    public SceneObject CloneInactive(Transform? parent = null)
    {
        SceneObject clone = TreeCloner.Clone(this);
        clone.SetActive(false);
        Runtime.Service<ComponentIndex>().MakeRoomFor(clone);
        return Release(clone, parent);
    }

    /// <summary>Copies the tree to a world pose, which it has before any of its callbacks run.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject clone = TreeCloner.Clone(this);
        clone.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        clone.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse * rotation;
        return Release(clone, parent);
    }

    private static SceneObject Release(SceneObject clone, Transform? parent)
    {
        if (parent is not null)
            clone.Transform.SetParent(parent, keepWorldPose: false);
        else if (Runtime.Service<SceneSet>().HomeOfNewObjects is { } scene)
            clone.MoveTo(scene);
        return clone;
    }
}

/// <summary>Clones a tree by one of its root's components, and gives that component's counterpart.</summary>
public static class ComponentCloning
{
    public static T Clone<T>(this T original, Transform? parent = null)
        where T : Component => Counterpart(original, original.SceneObject.Clone(parent));

    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Counterpart(original, original.SceneObject.Clone(position, rotation, parent));

    private static T Counterpart<T>(T original, SceneObject clone)
        where T : Component => (T)clone.ComponentList[original.SceneObject.ComponentList.IndexOf(original)];
}
