/*
 * Gives Painter its drawing calls. A shape hands the private Draw a small action that paints with
 * a ready brush; Draw builds that brush, runs the action once on a picture or nine times on a
 * tile, and returns the painter for chaining. Outlines pass the brush through AsPen first, and
 * shapes with many points get their path from PathThrough. Fill skips Draw and clears the canvas
 * directly.
 */
using SkiaSharp;

namespace Redoubt.Content;

// Smooth-edged shapes and lettering, laid over what is there. Softness is a blur in pixels.
public sealed partial class Painter
{
    /// <summary>
    /// Overwrites the pixels, alpha included, instead of blending, so a transparent colour erases
    /// what was there.
    /// </summary>
    public Painter Fill(Color color)
    {
        Canvas.Clear(ToSkia(color));
        return this;
    }

    public Painter Rectangle(Vector2 corner, Vector2 size, Color color, float radius = 0f, float softness = 0f) =>
        Draw(color, softness, brush => Canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, radius, radius, brush));

    public Painter Disc(Vector2 centre, float radius, Color color, float softness = 0f) =>
        Draw(color, softness, brush => Canvas.DrawCircle(centre.X, centre.Y, radius, brush));

    public Painter Circle(Vector2 centre, float radius, float width, Color color, float softness = 0f) =>
        Draw(color, softness, brush => Canvas.DrawCircle(centre.X, centre.Y, radius, AsPen(brush, width)));

    public Painter Line(Vector2 from, Vector2 to, float width, Color color, float softness = 0f) =>
        Draw(color, softness, brush => Canvas.DrawLine(from.X, from.Y, to.X, to.Y, AsPen(brush, width)));

    public Painter Line(Vector2[] points, float width, Color color, float softness = 0f)
    {
        // The path has to live until Draw returns. Draw runs the action before that, so it can be
        // disposed here.
        using var path = PathThrough(points, closed: false);
        return Draw(color, softness, brush => Canvas.DrawPath(path, AsPen(brush, width)));
    }

    public Painter Polygon(Vector2[] points, Color color, float softness = 0f)
    {
        using var path = PathThrough(points, closed: true);
        return Draw(color, softness, brush => Canvas.DrawPath(path, brush));
    }

    /// <summary>Bold lettering centred on a point, in whichever system font has its letters.</summary>
    public Painter Text(string text, Vector2 centre, float height, Color color)
    {
        // The character with the highest code chooses the font for the whole text; an empty text
        // makes Max throw.
        using var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, text.Max());
        using var font = new SKFont(typeface ?? SKTypeface.Default, height) { Embolden = true };
        // Ascent is negative in Skia: with -9 and 3 the baseline lies 3 pixels below the centre,
        // which puts the middle of the font's extent on it.
        var baseline = centre.Y - (font.Metrics.Ascent + font.Metrics.Descent) / 2f;
        return Draw(color, 0f, brush => Canvas.DrawText(text, centre.X, baseline, SKTextAlign.Center, font, brush));
    }

    /// <summary>Scatters small dots: grit, pores, sparkle.</summary>
    public Painter Speckle(int count, float largestRadius, Color color)
    {
        // Each dot takes four throws of the dice: two for the place, then one for size and one for
        // opacity.
        for (var i = 0; i < count; i++)
            Disc(Anywhere(), Between(0.4f, 1f) * largestRadius, color.WithAlpha(color.A * Between(0.4f, 1f)));
        return this;
    }

    private static SKColor ToSkia(Color color)
    {
        var (red, green, blue, alpha) = PackedColor.From(color);
        return new SKColor(red, green, blue, alpha);
    }

    private static SKPaint AsPen(SKPaint brush, float width)
    {
        brush.Style = SKPaintStyle.Stroke;
        brush.StrokeWidth = width;
        brush.StrokeCap = SKStrokeCap.Round;
        brush.StrokeJoin = SKStrokeJoin.Round;
        return brush;
    }

    /// <summary>
    /// The caller owns the detached path and must dispose it.
    /// </summary>
    private static SKPath PathThrough(Vector2[] points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return path.Detach();
    }

    private Painter Draw(Color color, float softness, Action<SKPaint> draw)
    {
        using var blur = softness > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) : null;
        using var brush = new SKPaint
        {
            Color = ToSkia(color),
            IsAntialias = true,
            MaskFilter = blur,
        };
        // A tile also gets the shape shifted by one full side in each direction. On a 256 pixel
        // tile, a disc at x = 250 with radius 10 runs to 260; the copy shifted by -256 ends at 4
        // and fills in the left edge. Parts further out than one side are not carried round.
        var reach = tiles ? 1 : 0;
        for (var row = -reach; row <= reach; row++)
        for (var column = -reach; column <= reach; column++)
        {
            Canvas.Save();
            Canvas.Translate(column * Width, row * Height);
            draw(brush);
            Canvas.Restore();
        }

        return this;
    }
}
