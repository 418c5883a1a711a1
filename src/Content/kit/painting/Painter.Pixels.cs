using System.Runtime.InteropServices;

namespace Redoubt.Content;

// Work on every pixel. Here u and v run from 0 to 1 across and down the picture.
public sealed partial class Painter
{
    /// <summary>Replaces each pixel by <c>paint(u, v, colour so far)</c>.</summary>
    public Painter Pixels(Func<float, float, Color, Color> paint)
    {
        var pixels = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
        var (width, height) = (Width, Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (red, green, blue, alpha) = pixels[i];
            var (u, v) = ((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            pixels[i] = PackedColor.From(paint(u, v, Color.FromBytes(red, green, blue, alpha)));
        }

        return this;
    }

    /// <summary>Multiplies the brightness of each pixel by <c>factor(u, v)</c>.</summary>
    public Painter Shade(Func<float, float, float> factor) => Pixels((u, v, color) => color.Shaded(factor(u, v)));

    /// <summary>Darkens in soft patches, so many across and down. Unequal counts give streaks and grain.</summary>
    public Painter Mottle(int across, int down, float strength, int octaves = 3)
    {
        var clouds = Clouds(across, down, octaves);
        return Shade((u, v) => 1f - strength * clouds.At(u, v));
    }

    /// <summary>A fresh field of seamless noise.</summary>
    public TilingNoise Clouds(int across, int down, int octaves = 3) => new(Dice, across, down, octaves);
}
