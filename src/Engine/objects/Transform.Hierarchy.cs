namespace Redoubt.Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: index it in per-frame code, and copy it before re-parenting its members.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    /// <summary>The place among the parent's children. Later UI objects are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Re-parents at once; null makes a root of the same scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name} cannot be put inside {parent.Name}, which is destroyed.");

        (Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale) = (Position, Rotation, WorldScale);
        bool wasRoot = Parent is null;
        LeaveParent();
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
        OnParentChanged();
        parent?.OnChildrenChanged();

        if (keepWorldPose)
        {
            SetPose(worldPosition, worldRotation);
            LocalScale = parent is null ? worldScale : Divide(worldScale, parent.WorldScale);
        }
        SceneObject.FollowNewParent(wasRoot);
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>The descendant at a path such as "a/b", active or not; null when there is none.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (Transform child in ChildList)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void LeaveParent()
    {
        Transform? former = Parent;
        Parent = null;
        former?.ChildList.Remove(this);
        former?.OnChildrenChanged();
    }

    internal void CopyLocalPoseFrom(Transform original)
    {
        (localPosition, localRotation) = (original.localPosition, original.localRotation);
        localScale = original.localScale;
        MarkStale();
    }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnChildrenChanged() { }
}
