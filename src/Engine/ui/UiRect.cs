namespace Redoubt.Engine;

/// <summary>
/// A transform with a rectangle, y up. The anchors are fractions of the parent's rectangle; the size is the span
/// between them plus <see cref="SizeDelta"/>. Every change reaches the descendants at once.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta = new(100, 100);

    // Where the anchors put the pivot, in the parent's space.
    private Vector2 anchorPoint;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => (Vector2)LocalPosition - anchorPoint;
        set => MoveTo(anchorPoint + value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The box round it in pixels from the bottom left, which is what a screen canvas's world units are.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Whether its descendants are drawn, and take hits, only inside it.</summary>
    public bool ClipsChildren { get; set; }

    [field: NotCloned]
    internal Graphic? Graphic { get; set; }

    [field: NotCloned]
    internal UiGroup? Group { get; set; }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(Rect.Min);
        corners[1] = TransformPoint(new Vector2(Rect.XMin, Rect.YMax));
        corners[2] = TransformPoint(Rect.Max);
        corners[3] = TransformPoint(new Vector2(Rect.XMax, Rect.YMin));
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(screenPoint);

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        LocalScale.X != 0 && LocalScale.Y != 0 && Rect.Contains(ScreenToLocal(screenPoint));

    private protected override void OnParentChanged() => Resolve();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    private void MoveTo(Vector2 position)
    {
        if (position != (Vector2)LocalPosition)
            LocalPosition = new Vector3(position.X, position.Y, LocalPosition.Z);
    }

    private void Resolve()
    {
        var parent = ParentRect;
        var span = parent.Size * (anchorMax - anchorMin);
        var offset = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * anchorMin + span * pivot;
        AnchoredPosition = offset;

        var size = span + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Resolve();
    }
}
