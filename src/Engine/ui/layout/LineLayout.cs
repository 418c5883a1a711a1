namespace Redoubt.Engine;

/// <summary>Lines children up along one direction, each at its own size.</summary>
public abstract class LineLayout(Vector2 along) : Layout
{
    public float Spacing;

    /// <summary>Shares the spare room out among the children's places.</summary>
    public bool Spread;

    protected override void Arrange(List<UiRect> children)
    {
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += Vector2.Dot(child.SizeDelta, along);
        if (FitsContent)
            Rect.Size += along * (length - Vector2.Dot(InnerSize, along));

        var slack = Vector2.Dot(InnerSize, along) - length;
        var share = Vector2.Dot(SlackShare, along);
        var extra = Spread && slack > 0 && children.Count > 0 ? slack / children.Count : 0;
        var position = (extra > 0 ? extra : slack) * share;
        foreach (var child in children)
        {
            var spare = InnerSize - child.SizeDelta;
            var across = new Vector2(spare.X * SlackShare.X * along.Y, spare.Y * SlackShare.Y * along.X);
            Place(child, along * position + across, child.SizeDelta);
            position += Vector2.Dot(child.SizeDelta, along) + Spacing + extra;
        }
    }
}

/// <summary>Lines children up from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(new Vector2(1, 0));

/// <summary>Lines children up from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(new Vector2(0, 1));
