using SkiaSharp;

namespace Redoubt.Content;

/// <summary>
/// Paints a texture, in pixels from the top left. Nothing is painted until the texture is first drawn. On a tile,
/// whatever crosses an edge comes back in at the opposite one.
/// </summary>
public sealed partial class Painter
{
    /// <summary>The side of the kit's tiling textures.</summary>
    public const int TileSize = 256;

    private readonly SKBitmap bitmap;
    private readonly bool tiles;

    private Painter(SKBitmap bitmap, SKCanvas canvas, bool tiles, int seed)
    {
        this.bitmap = bitmap;
        this.tiles = tiles;
        Canvas = canvas;
        Dice = new Random(seed);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>For whatever the painter has no word for.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>Seeded by the texture's name, so that a picture is the same in every run.</summary>
    public Random Dice { get; }

    /// <summary>A square that repeats without seams. It starts white.</summary>
    public static Texture Tile(string name, Action<Painter> paint, int size = TileSize) =>
        new(name, size, size, () => Run(name, size, size, tiles: true, paint));

    /// <summary>A picture that does not repeat. It starts transparent.</summary>
    public static Texture Picture(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, () => Run(name, width, height, tiles: false, paint)) { Repeats = false };

    public static Texture Resized(Texture source, int width, int height)
    {
        if (source.Width == width && source.Height == height)
            return source;

        return new Texture(source.Name, width, height, () =>
        {
            using var original = NewBitmap(source.Width, source.Height);
            source.Pixels.CopyTo(original.GetPixelSpan());
            using var resized = NewBitmap(width, height);
            original.ScalePixels(resized, new SKSamplingOptions(SKFilterMode.Linear));
            return resized.Bytes;
        });
    }

    /// <summary>A throw of the painter's dice.</summary>
    public float Between(float min, float max) => min + Dice.NextSingle() * (max - min);

    public Vector2 Anywhere() => new(Between(0f, Width), Between(0f, Height));

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte[] Run(string name, int width, int height, bool tiles, Action<Painter> paint)
    {
        using var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(tiles ? SKColors.White : SKColors.Transparent);
        var seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        paint(new Painter(bitmap, canvas, tiles, seed));
        return bitmap.Bytes;
    }
}
