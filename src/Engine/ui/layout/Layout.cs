namespace Redoubt.Engine;

/// <summary>Places the active children of its rectangle, after each frame's logic.</summary>
public abstract class Layout : Component
{
    public Insets Padding;
    public Alignment ChildAlignment = Alignment.TopLeft;

    /// <summary>Resizes the rectangle to its children, along the direction in which they run.</summary>
    public bool FitsContent;

    [NotCloned]
    private readonly List<UiRect> items = [];

    protected UiRect Rect => (UiRect)Transform;

    protected Vector2 InnerSize => Rect.Size - Padding.Total;

    /// <summary>How much of the spare room lies left of and above the children.</summary>
    protected Vector2 SlackShare => new(ChildAlignment.ToFraction().X, 1 - ChildAlignment.ToFraction().Y);

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect child && child.SceneObject.IsActive)
                items.Add(child);
        }
        Arrange(items);
    }

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>Gives a child its size and its offset, rightward and downward, from the padded top left.</summary>
    protected void Place(UiRect child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * child.Pivot.X,
            -(Padding.Top + offset.Y + size.Y * (1 - child.Pivot.Y))
        );
    }

    protected override void OnEnabled() => Runtime.Service<UiSystem>().Layouts.Add(this);

    protected override void OnDisabled() => Runtime.Service<UiSystem>().Layouts.Remove(this);
}
