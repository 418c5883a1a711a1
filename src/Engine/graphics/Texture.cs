namespace Redoubt.Engine;

/// <summary>
/// A picture: sRGB bytes (red, green, blue, straight alpha), top row first. It is painted when first looked at, so a
/// run without a window never pays for it.
/// </summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    /// <summary>Enough for the patches that the interface adds to its atlas between two frames.</summary>
    private const int RememberedChanges = 32;

    private readonly Func<byte[]>? paint;
    private readonly Queue<(int Version, PixelArea Area)> recentChanges = new();
    private readonly TaskCompletionSource photographed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Lazy<byte[]> pixels;
    private bool wasLetGo;
    private Task? preparation;

    /// <summary>Without <paramref name="paint"/> the picture starts transparent.</summary>
    public Texture(string name, int width, int height, Func<byte[]>? paint = null)
    {
        Name = name;
        Width = width;
        Height = height;
        this.paint = paint;
        pixels = new Lazy<byte[]>(Painted);
    }

    public static Texture White { get; } = Solid(Color.White);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>How many pictures are stacked in it; see <see cref="Vertex.TextureLayer"/>.</summary>
    public int Layers { get; private init; } = 1;

    /// <summary>Whether it tiles, or holds its edge pixels beyond 0..1.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether smaller copies are kept for drawing it small. Turn off for a picture that keeps changing.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Whether its picture is drawn by a camera, not painted.</summary>
    public bool IsTarget { get; private init; }

    /// <summary>What it is a photograph of, if it is one.</summary>
    public Func<Photo?>? Photo { get; private init; }

    /// <summary>Done once the window's renderer has taken its <see cref="Photo"/>.</summary>
    public Task Photographed => photographed.Task;

    /// <summary>Rises each time the pixels change.</summary>
    public int Version { get; private set; }

    public byte[] Pixels => pixels.Value;

    private int ByteCount => Width * Height * Layers * BytesPerPixel;

    public static Texture Solid(Color color)
    {
        var texture = new Texture("Solid", 1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    /// <summary>A texture for <see cref="Camera.Target"/>, which materials and UI images can show.</summary>
    public static Texture Target(string name, int width, int height) =>
        new(name, width, height)
        {
            IsTarget = true,
            Repeats = false,
            HasMipmaps = false,
        };

    /// <summary>
    /// A picture of a model, taken once, when it is first shown: an icon or a card. While <paramref name="arrange"/>
    /// answers null the picture is blank, and it is asked again in the next frame.
    /// </summary>
    public static Texture Photograph(string name, int width, int height, Func<Photo?> arrange) =>
        new(name, width, height)
        {
            IsTarget = true,
            Repeats = false,
            Photo = arrange,
        };

    /// <summary>Pictures of one size as one texture, so that a mesh wearing all of them is one draw.</summary>
    public static Texture Stack(string name, IReadOnlyList<Texture> layers) =>
        new(name, layers[0].Width, layers[0].Height, () => Join(layers)) { Layers = layers.Count };

    /// <summary>
    /// Starts painting it on another thread, so that the frame that first draws it need not wait. A picture whose
    /// pixels were let go to a copy is not painted again. A failure shows again where the pixels are read.
    /// </summary>
    public void Prepare()
    {
        if (paint != null && !wasLetGo && !pixels.IsValueCreated)
            preparation ??= Task.Run(() => Pixels);
    }

    /// <summary>
    /// Starts painting it on another thread if that is still to do, and tells whether its pixels can be read without
    /// waiting for a painting. A picture that <see cref="Prepare"/> would not paint again counts as ready.
    /// </summary>
    public bool PrepareToRead()
    {
        Prepare();
        return paint == null || wasLetGo || pixels.IsValueCreated;
    }

    public void SetPixel(int x, int y, Color color)
    {
        var packed = PackedColor.From(color);
        var at = (y * Width + x) * BytesPerPixel;
        (Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]) = packed;
        MarkChanged(new PixelArea(x, y, 1, 1));
    }

    /// <summary>For the renderer, once it holds the photograph.</summary>
    public void MarkPhotographed() => photographed.TrySetResult();

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged()
    {
        Version++;
        recentChanges.Clear();
    }

    /// <summary>Call after writing to part of <see cref="Pixels"/>; a copy of it then needs only that part anew.</summary>
    public void MarkChanged(PixelArea area)
    {
        Version++;
        if (recentChanges.Count == RememberedChanges)
            recentChanges.Dequeue();
        recentChanges.Enqueue((Version, area));
    }

    /// <summary>
    /// The part of the pixels written since <paramref name="version"/>, or null where that is not known, as after a
    /// change of the whole, which means all of them. Only the last few changes are remembered. Since the version
    /// that it has, nothing has changed: the part is empty.
    /// </summary>
    public PixelArea? ChangedSince(int version)
    {
        if (version >= Version)
            return default(PixelArea);
        if (recentChanges.Count == 0 || recentChanges.Peek().Version > version + 1)
            return null;

        PixelArea? changed = null;
        foreach (var (at, area) in recentChanges)
        {
            if (at > version)
                changed = changed?.Union(area) ?? area;
        }
        return changed;
    }

    /// <summary>
    /// Whether the pixels can be let go and painted again when next asked for: a painted picture that nothing has
    /// written to since.
    /// </summary>
    public bool CanRepaint => paint != null && Version == 0;

    /// <summary>
    /// Lets go of the pixels of a picture that <see cref="CanRepaint"/>, once a copy is kept elsewhere (as the GPU
    /// keeps one). Whoever holds the old array may go on reading it.
    /// </summary>
    public void ForgetPixels()
    {
        if (CanRepaint && pixels.IsValueCreated)
        {
            pixels = new Lazy<byte[]>(Painted);
            wasLetGo = true;
        }
    }

    /// <summary>The stack is the copy that is shown, so painted layers let their own pixels go once joined.</summary>
    private static byte[] Join(IReadOnlyList<Texture> layers)
    {
        var size = layers[0].ByteCount;
        var joined = new byte[size * layers.Count];
        Parallel.For(0, layers.Count, index =>
        {
            layers[index].Pixels.CopyTo(joined.AsSpan(index * size, size));
            layers[index].ForgetPixels();
        });
        return joined;
    }

    private byte[] Painted()
    {
        var painted = paint?.Invoke() ?? new byte[ByteCount];
        return painted.Length == ByteCount
            ? painted
            : throw new InvalidOperationException($"Texture \"{Name}\" was not painted at {Width}x{Height}.");
    }
}
