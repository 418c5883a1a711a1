using SkiaSharp;

namespace Redoubt.Engine;

/// <summary>Walks a canvas and turns what its graphics paint, each in its own space, into overlay triangles.</summary>
public sealed class UiPainter
{
    private const float Invisible = 0.002f;
    private const float LargestGlyphPixels = 400;

    private static readonly Sprite Plain = Sprite.Painted(2, 2, canvas => canvas.Clear(SKColors.White));

    private readonly UiAtlas atlas = new();
    private OverlayBatch batch = null!;
    private Camera? worldCamera;
    private float screenHeight;

    // The graphic being painted: its axes on the screen, and its look.
    private Vector2 origin;
    private Vector2 right;
    private Vector2 up;
    private bool isUpright;
    private float rasterScale;
    private Color ownColor;
    private Color tint;
    private Color? shadowColor;

    /// <summary>Where a sprite's pixels are, when it is shown at this many times its natural size. None is plain white.</summary>
    public UiPatch PatchOf(Sprite? sprite, float magnification)
    {
        if (sprite?.Texture is { } texture)
            return new UiPatch(texture, new Rect(0, 0, 1, 1));
        return sprite is null ? atlas.PatchOf(Plain, 1) : atlas.PatchOf(sprite, rasterScale * magnification);
    }

    /// <summary>Stretches a share of the patch over an area, in the graphic's colour.</summary>
    public void Quad(UiPatch patch, Rect area, Rect share) => Quad(patch, area, share, Shade(ownColor), isUpright);

    /// <summary>
    /// Stretches the whole patch over an area, as <see cref="Quad(UiPatch, Rect, Rect)"/> does, but leaves out the
    /// whole pixels that lie in its clear middle: the rows below and above the middle, and the two sides of it.
    /// </summary>
    public void QuadAround(UiPatch patch, Rect area, Rect clearMiddle)
    {
        var whole = new Rect(0, 0, 1, 1);
        var (low, high) = (Snapped(ToScreen(area.Min)), Snapped(ToScreen(area.Max)));
        var span = high - low;
        if (!isUpright || span.X <= 0 || span.Y <= 0)
        {
            Quad(patch, area, whole);
            return;
        }

        var (middleLow, middleHigh) = (low + span * clearMiddle.Min, low + span * clearMiddle.Max);
        (middleLow, middleHigh) = (
            new Vector2(MathF.Ceiling(middleLow.X), MathF.Ceiling(middleLow.Y)),
            new Vector2(MathF.Floor(middleHigh.X), MathF.Floor(middleHigh.Y))
        );
        if (middleLow.X >= middleHigh.X || middleLow.Y >= middleHigh.Y)
        {
            Quad(patch, area, whole);
            return;
        }

        var color = Shade(ownColor);
        ReadOnlySpan<float> xs = [low.X, middleLow.X, middleHigh.X, high.X];
        ReadOnlySpan<float> ys = [low.Y, middleLow.Y, middleHigh.Y, high.Y];
        Piece(xs[0], ys[0], xs[3], ys[1]);
        Piece(xs[0], ys[2], xs[3], ys[3]);
        Piece(xs[0], ys[1], xs[1], ys[2]);
        Piece(xs[2], ys[1], xs[3], ys[2]);

        // Each corner takes the texture coordinate that the whole quad has there, so the pixels come out the same.
        void Piece(float left, float bottom, float right, float top) =>
            batch.Quad(
                patch.Texture,
                Corner(new Vector2(left, bottom)),
                Corner(new Vector2(left, top)),
                Corner(new Vector2(right, top)),
                Corner(new Vector2(right, bottom))
            );

        OverlayVertex Corner(Vector2 point) => OnScreen(point, patch.At((point - low) / span), color);
    }

    /// <summary>Draws a triangle of the patch stretched over an area. The corners are shares of both.</summary>
    public void Triangle(UiPatch patch, Rect area, Vector2 a, Vector2 b, Vector2 c)
    {
        var color = Shade(ownColor);
        batch.Triangle(patch.Texture, Corner(a), Corner(b), Corner(c));

        OverlayVertex Corner(Vector2 share) => Vertex(area.Min + area.Size * share, patch.At(share), color, false);
    }

    internal void Character(in StyledCharacter look, Vector2 pen)
    {
        var halfPixels = Maths.RoundToInt(Math.Min(look.Size * rasterScale, LargestGlyphPixels) * 2);
        if (halfPixels <= 0)
            return;

        var isSharp =
            isUpright && MathF.Abs(right.X - rasterScale) < 1e-3f && look.Size * rasterScale <= LargestGlyphPixels;
        var phase = 0;
        if (isSharp)
        {
            var onScreen = ToScreen(pen);
            var whole = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y));
            phase = Math.Min((int)((onScreen.X - whole.X) * UiAtlas.PenPhases), UiAtlas.PenPhases - 1);
            pen += (whole - onScreen) / rasterScale;
        }

        var glyph = atlas.GlyphOf(look.Character, halfPixels, look.Style, phase);
        var unit = isSharp ? 1 / rasterScale : look.Size * 2 / halfPixels;
        var color = look.Color is { } tagged ? tagged.WithAlpha(tagged.A * ownColor.A) : ownColor;
        Quad(
            glyph.Patch,
            new Rect(pen + glyph.Box.Min * unit, glyph.Box.Size * unit),
            new Rect(0, 0, 1, 1),
            Shade(color),
            false
        );
    }

    internal void Begin(OverlayBatch target)
    {
        batch = target;
        batch.Clear();
        atlas.Trim();
        screenHeight = Screen.Height;
    }

    internal void Draw(Canvas canvas)
    {
        worldCamera = canvas.InWorld ? Camera.Main : null;
        if (canvas.InWorld && !(worldCamera?.WorldToViewportPoint(canvas.Transform.Position).Z > worldCamera?.NearClip))
            return;
        Draw(canvas.Transform, 1);
        batch.IsGrey = false;
    }

    private void Draw(Transform node, float alpha)
    {
        var rect = node as UiRect;
        alpha *= rect?.Group?.Alpha ?? 1;
        if (!node.SceneObject.IsActive || alpha < Invisible)
            return;
        if (rect?.Graphic is { } graphic)
            Draw(graphic, alpha);

        var outerClip = batch.Clip;
        if (rect is { ClipsChildren: true } && worldCamera is null)
        {
            var box = rect.ScreenRect;
            box.Y = screenHeight - box.YMax;
            batch.Clip = outerClip?.Intersection(box) ?? box;
        }
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], alpha);
        batch.Clip = outerClip;
    }

    private void Draw(Graphic graphic, float alpha)
    {
        ownColor = graphic.Color;
        tint = graphic.Tint;
        tint.A *= alpha;
        if (ownColor.A * tint.A < Invisible)
            return;

        TakeAxes(graphic.Transform);
        rasterScale = graphic.SettleScale(up.Length);
        batch.IsGrey = graphic.IsGrey;
        foreach (var shadow in graphic.Shadows)
        {
            shadowColor = shadow.Color;
            for (var corner = 0; corner < (shadow.IsOutline ? 4 : 1); corner++)
                PaintDisplaced(graphic, shadow.Distance * new Vector2(1 - corner % 2 * 2, 1 - corner / 2 * 2));
        }
        shadowColor = null;
        graphic.Paint(this);
    }

    private void PaintDisplaced(Graphic graphic, Vector2 distance)
    {
        var home = origin;
        origin = ToScreen(distance);
        graphic.Paint(this);
        origin = home;
    }

    private void TakeAxes(Transform node)
    {
        // Measured over many units, because one is lost in the rounding of a large position.
        const float Reach = 64;
        origin = Project(node, Vector3.Zero);
        right = (Project(node, Vector3.Right * Reach) - origin) / Reach;
        up = (Project(node, Vector3.Up * Reach) - origin) / Reach;
        isUpright = worldCamera is null && MathF.Abs(right.Y) + MathF.Abs(up.X) < 1e-4f;
    }

    private Vector2 Project(Transform node, Vector3 local)
    {
        var world = node.TransformPoint(local);
        return worldCamera?.WorldToScreenPoint(world) ?? world;
    }

    private Vector2 ToScreen(Vector2 local) => origin + right * local.X + up * local.Y;

    private PackedColor Shade(Color color) =>
        PackedColor.From((shadowColor is { } shadow ? shadow.WithAlpha(shadow.A * color.A) : color) * tint);

    private void Quad(UiPatch patch, Rect area, Rect share, PackedColor color, bool snap)
    {
        if (area.Width > 0 && area.Height > 0)
            batch.Quad(patch.Texture, Corner((0, 0)), Corner((0, 1)), Corner((1, 1)), Corner((1, 0)));

        OverlayVertex Corner(Vector2 at) =>
            Vertex(area.Min + area.Size * at, patch.At(share.Min + share.Size * at), color, snap);
    }

    private OverlayVertex Vertex(Vector2 local, Vector2 uv, PackedColor color, bool snap)
    {
        var point = ToScreen(local);
        return OnScreen(snap ? Snapped(point) : point, uv, color);
    }

    /// <summary>Slightly off one half, so that two pieces that share an edge never round it differently.</summary>
    private static Vector2 Snapped(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));

    private OverlayVertex OnScreen(Vector2 point, Vector2 uv, PackedColor color) =>
        new(new Vector2(point.X, screenHeight - point.Y), uv, color);
}
