using SkiaSharp;

namespace Redoubt.Engine;

/// <summary>A picture for the UI: a texture, or a vector drawing that is painted at the size at which it is shown.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture)
    {
        Texture = texture;
        Size = new Vector2(texture.Width, texture.Height);
    }

    private Sprite(Vector2 size, Action<SKCanvas> drawing) => (Size, Drawing) = (size, drawing);

    public Texture? Texture { get; }

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when it is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>
    /// A part in the middle, in shares from the bottom left, that is wholly clear even where it is sampled between
    /// pixels. An image of the whole sprite leaves it out, so that a software renderer does not blend nothing over
    /// it, as over the middle of a vignette that covers the screen.
    /// </summary>
    public Rect? ClearMiddle { get; init; }

    internal Action<SKCanvas>? Drawing { get; }

    /// <summary>The drawing works in units of the given size, from the top left.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> drawing, Insets border = default) =>
        new(new Vector2(width, height), drawing) { Border = border };
}
