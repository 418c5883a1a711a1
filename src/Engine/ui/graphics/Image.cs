/*
 * Paints a sprite or plain colour into its rectangle, as far as FillAmount uncovers it. Paint
 * chooses between nine quads for a bordered sprite, a fan of triangles for a partial clockwise
 * fill, quads round a clear middle, and a single quad. For straight fills, Uncovered gives the
 * visible part in shares of the whole, and Portion converts that to local units.
 */
namespace Redoubt.Engine;

/// <summary>The way in which an image's <see cref="Image.FillAmount"/> uncovers it.</summary>
public enum ImageFill
{
    Rightward,
    Leftward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, sliced if it has a border, or plain colour if there is none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite;
    public ImageFill Fill;
    public bool KeepsAspect;

    public float FillAmount
    {
        get;
        // NaN, as from 0 divided by 0, counts as empty.
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    protected internal override void Paint(UiPainter painter)
    {
        var sprite = ShownSprite;
        var area = Rect.Rect;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        // Without a sprite this is 1 on both axes. The return above keeps the area from being zero
        // here.
        var stretch = area.Size / (sprite?.Size ?? area.Size);
        if (sprite is not null && KeepsAspect)
        {
            // The smaller factor makes the whole sprite fit: 100 by 50 in a 200 by 200 area is
            // drawn 200 by 100, centred.
            stretch = Vector2.One * Math.Min(stretch.X, stretch.Y);
            area = Engine.Rect.FromCenter(area.Center, sprite.Size * stretch);
        }

        // A partial fill shrinks the area and slices the sprite into it, so a short bar still has
        // both its end borders.
        if (sprite is not null && sprite.Border != default)
        {
            PaintSliced(painter, sprite, Portion(area, Uncovered()));
            return;
        }

        // The larger factor keeps the raster sharp along the more stretched axis.
        var patch = painter.PatchOf(sprite, Math.Max(stretch.X, stretch.Y));
        // The clear middle is given in shares of the whole sprite, so it is used only when the
        // image is full.
        if (Fill == ImageFill.Clockwise && FillAmount < 1)
            PaintSector(painter, patch, area);
        else if (sprite?.ClearMiddle is { } clear && FillAmount >= 1)
            painter.QuadAround(patch, area, clear);
        else
            painter.Quad(patch, Portion(area, Uncovered()), Uncovered());
    }

    private static Rect Portion(Rect whole, Rect share) =>
        new(whole.Min + whole.Size * share.Min, whole.Size * share.Size);

    private Rect Uncovered() =>
        Fill switch
        {
            ImageFill.Rightward => new Rect(0, 0, FillAmount, 1),
            ImageFill.Leftward => new Rect(1 - FillAmount, 0, FillAmount, 1),
            ImageFill.Upward => new Rect(0, 0, 1, FillAmount),
            _ => new Rect(0, 0, 1, 1),
        };

    private static void PaintSliced(UiPainter painter, Sprite sprite, Rect area)
    {
        var patch = painter.PatchOf(sprite, 1);
        var border = sprite.Border;
        // Borders shrink when the area is too small for them, so they meet instead of overlapping:
        // 10 units for a total of 20 gives 0.5. The lower bound of one avoids dividing by zero.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, Vector2.One));
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        // These are not squeezed, so a shrunken corner still shows its whole picture.
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                painter.Quad(patch, Cell(cuts, column, row), Cell(shares, column, row));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Engine.Rect.FromMinMax((cuts[column].X, cuts[row].Y), (cuts[column + 1].X, cuts[row + 1].Y));

    private void PaintSector(UiPainter painter, UiPatch patch, Rect area)
    {
        const float Eighth = 1f / 8;
        // The square's corners lie at odd eighths of a turn, so steps of an eighth never cut one
        // off. A fill of 0.3 ends with a triangle from 0.25 to 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
            painter.Triangle(patch, area, (0.5f, 0.5f), OnEdge(turn), OnEdge(Math.Min(turn + Eighth, FillAmount)));
    }

    /// <summary>Where a clock hand at this share of a turn meets the edge of the unit square.</summary>
    private static Vector2 OnEdge(float turn)
    {
        // Sine as x and cosine as y start at the top and run clockwise. Dividing by the larger
        // component reaches the edge: an eighth of a turn gives the corner (1, 1).
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f, 0.5f) + new Vector2(x, y) * (0.5f / Math.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
