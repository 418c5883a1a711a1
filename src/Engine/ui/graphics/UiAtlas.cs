/*
 * Packs glyphs and painted sprites into shared texture pages and hands out patches that point into
 * them. GlyphOf and PatchOf look in their caches first; on a miss the picture is drawn into a
 * temporary bitmap, Reserve finds room for it, and CopyWithGutter writes it to the page. Room is
 * given out in shelves, left to right and then downward, and single entries are not freed. Trim
 * releases everything at once, after which patches handed out earlier may show other pictures.
 */
using SkiaSharp;

namespace Redoubt.Engine;

/// <summary>A piece of a texture. Its coordinates count from the texture's top left.</summary>
public readonly record struct UiPatch(Texture Texture, Rect Uv)
{
    /// <summary>The texture coordinate at a share of the piece, counted from its bottom left.</summary>
    public Vector2 At(Vector2 share) => new(Uv.X + Uv.Width * share.X, Uv.YMax - Uv.Height * share.Y);
}

/// <summary>A rasterised character and its box in pixels from the pen, y up.</summary>
internal readonly record struct Glyph(UiPatch Patch, Rect Box);

/// <summary>Rasterises glyphs and vector sprites into shared pages, so that a whole screen takes a few draws.</summary>
internal sealed class UiAtlas
{
    /// <summary>Glyphs are kept for this many pen positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int PenPhases = 3;

    private const int PageSize = 1024;
    private const int PagesBeforeRestart = 4;
    private const int Gutter = 1;
    private const float LargestSide = 600;
    private const float ScaleSteps = 8;

    private readonly List<Texture> pages = [];
    private readonly Dictionary<(int Character, int HalfPixels, FontStyle Style, int Phase), Glyph> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), UiPatch> sprites = [];
    private int page;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>Forgets everything once too many pages are in use, as after many resizes. Call between frames.</summary>
    public void Trim()
    {
        // This is an index, so 4 means that a fifth page has been started.
        if (page < PagesBeforeRestart)
            return;
        // The textures stay in the list and are overwritten from the first page on, so the caches
        // must be emptied together with the position.
        glyphs.Clear();
        sprites.Clear();
        page = shelfX = shelfY = shelfHeight = 0;
    }

    public Glyph GlyphOf(int character, int halfPixels, FontStyle style, int phase)
    {
        // Sizes count in half pixels, so 25 means 12.5 pixels, and phase 1 shifts the pen by a
        // third of a pixel.
        var key = (character, halfPixels, style, phase);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Rasterise(character, halfPixels / 2f, style, (float)phase / PenPhases);
        return glyph;
    }

    public UiPatch PatchOf(Sprite sprite, float scale)
    {
        // Rounds the scale up to an eighth, so that small size changes share a raster: 1.3 becomes
        // 1.375. The small subtraction keeps a scale such as 1.001 from rising a whole step.
        var size = sprite.Size * (MathF.Ceiling(scale * ScaleSteps - 0.01f) / ScaleSteps);
        // Each side is limited on its own, so 1200 by 300 is rasterised at 600 by 300. The patch
        // is addressed in shares, so drawing it over the full area restores the proportions.
        size = Vector2.Max(Vector2.One, Vector2.Min(size, Vector2.One * LargestSide));
        var key = (sprite, Width: Maths.RoundToInt(size.X), Height: Maths.RoundToInt(size.Y));
        if (!sprites.TryGetValue(key, out var patch))
            sprites[key] = patch = Rasterise(sprite, key.Width, key.Height);
        return patch;
    }

    /// <summary>
    /// Only for sprites with a Drawing; one made from a texture has none.
    /// </summary>
    private UiPatch Rasterise(Sprite sprite, int width, int height) => Store(width, height, canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Drawing!(canvas);
        });

    private Glyph Rasterise(int character, float size, FontStyle style, float penX)
    {
        var weight = Fonts.ExtraWeight(character, style) * size;
        // The text is measured without its stroke, so the margin leaves room for the extra weight,
        // the shift of the pen and soft edges. It also gives a blank character such as a space a
        // bitmap that is not empty.
        var margin = 2 + (int)weight;
        using var font = Fonts.Create(character, size, style);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (weight > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, weight);
        var text = char.ConvertFromUtf32(character);
        font.MeasureText(text, out var ink);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), margin, margin);
        // Moves the pen so that the box's top left corner falls on the bitmap's origin.
        var patch = Store(box.Width, box.Height, canvas =>
            canvas.DrawText(text, penX - box.Left, -box.Top, SKTextAlign.Left, font, paint)
        );
        // Skia's y runs down, so the negated bottom becomes the lower edge: a box from -9 to 3
        // starts at -3 and is 12 high.
        return new Glyph(patch, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private UiPatch Store(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        // Room is taken for the gutter on every side, but the patch returned below covers only the
        // picture.
        var (left, top) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var texture = pages[page];
        CopyWithGutter(bitmap, texture.Pixels, left + Gutter, top + Gutter);
        texture.MarkChanged(new PixelArea(left, top, width + 2 * Gutter, height + 2 * Gutter));
        return new UiPatch(
            texture,
            new Rect(new Vector2(left + Gutter, top + Gutter) / PageSize, new Vector2(width, height) / PageSize)
        );
    }

    private (int Left, int Top) Reserve(int width, int height)
    {
        // A full shelf is closed and the next starts below its tallest entry. At 1000, a width of
        // 40 no longer fits in 1024.
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > PageSize)
            (page, shelfX, shelfY, shelfHeight) = (page + 1, 0, 0, 0);
        // After a Trim the page may already exist, so a texture is added only past the end of the
        // list.
        if (page == pages.Count)
            pages.Add(new Texture("UI atlas", PageSize, PageSize) { Repeats = false, HasMipmaps = false });

        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }

    /// <summary>The gutter repeats the edge pixels, and clear pixels are white, so that filtering adds no fringe.</summary>
    private static void CopyWithGutter(SKBitmap bitmap, byte[] target, int left, int top)
    {
        var source = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (var y = -Gutter; y < height + Gutter; y++)
        {
            for (var x = -Gutter; x < width + Gutter; x++)
            {
                // Clamping makes positions in the gutter read the nearest edge pixel.
                var from = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * Texture.BytesPerPixel;
                // Rows are PageSize wide, so the target must be the pixels of an atlas page.
                var to = ((top + y) * PageSize + left + x) * Texture.BytesPerPixel;
                // The bitmap's colours are multiplied by alpha and the page's are not, so they are
                // divided here: 64 at alpha 128 becomes 127. The minimum stops a quotient above
                // 255 from wrapping round in the byte.
                var alpha = target[to + 3] = source[from + 3];
                for (var channel = 0; channel < 3; channel++)
                    target[to + channel] =
                        alpha == 0
                            ? byte.MaxValue
                            : (byte)Math.Min(byte.MaxValue, source[from + channel] * byte.MaxValue / alpha);
            }
        }
    }
}
