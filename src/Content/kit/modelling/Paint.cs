namespace Redoubt.Content;

/// <summary>What a shape is made of. Derive one from another: <c>Steel with { Gloss = 0.8f }</c>.</summary>
public sealed record Paint(Color Color)
{
    public Paint(int rgb)
        : this(Color.Hex(rgb)) { }

    /// <summary>A tiling picture that the colour multiplies; see <see cref="Textures"/>.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The metres that one repeat of the texture covers.</summary>
    public float TileSize { get; init; } = 2f;
    public float Gloss { get; init; }
    public float Metal { get; init; }
    public float Glow { get; init; }

    /// <summary>How much of the sky it is always hidden from: for the insides of slots, bores and pockets.</summary>
    public float Occlusion { get; init; }

    /// <summary>How far bevelled edges are rubbed toward white.</summary>
    public float Wear { get; init; } = 0.08f;

    /// <summary>How much lighter or darker each shape may come out than its neighbours.</summary>
    public float Variation { get; init; }

    public static Paint Matt(int rgb) => new(rgb);

    public static Paint Glossy(int rgb, float gloss = 0.6f) => new(rgb) { Gloss = gloss };

    public static Paint Metallic(int rgb, float gloss = 0.55f) =>
        new(rgb)
        {
            Gloss = gloss,
            Metal = 0.7f,
            Wear = 0.16f,
        };

    public static Paint Glowing(int rgb, float glow = 1.5f) => new(rgb) { Glow = glow, Wear = 0f };

    public static Paint Textured(int rgb, Texture texture, float tileSize = 2f) =>
        new(rgb)
        {
            Texture = texture,
            TileSize = tileSize,
            Variation = 0.03f,
        };

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    public Paint Tinted(int rgb) => this with { Color = Color.Hex(rgb) };
}
