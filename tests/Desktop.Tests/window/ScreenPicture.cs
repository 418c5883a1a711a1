using System.Buffers.Binary;

namespace Redoubt.Tests;

/// <summary>A picture of the whole virtual screen, read from the X server's window dump.</summary>
internal sealed class ScreenPicture
{
    /// <summary>Areas are given on a screen of this width, and scaled to the real one.</summary>
    public const int LayoutWidth = 1280;

    private const int HeaderWords = 25;
    private const int ColourEntrySize = 12;
    private const int LeastSignificantFirst = 0;

    private readonly Rgb[] pixels;

    private ScreenPicture(int width, int height, Rgb[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public Rgb this[int x, int y] => pixels[y * Width + x];

    /// <summary>Reads a dump of a true-colour screen, as the dump tool writes it for the root window.</summary>
    public static ScreenPicture Read(byte[] dump)
    {
        var header = new uint[HeaderWords];
        for (var word = 0; word < HeaderWords; word++)
            header[word] = BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(word * sizeof(uint)));

        var (headerSize, width, height, byteOrder) = ((int)header[0], (int)header[4], (int)header[5], header[7]);
        var bytesPerLine = (int)header[12];
        var (red, green, blue) = (new Channel(header[14]), new Channel(header[15]), new Channel(header[16]));
        var colourEntries = (int)header[19];
        var bytesPerPixel = bytesPerLine / width;
        var start = headerSize + colourEntries * ColourEntrySize;

        var pixels = new Rgb[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var value = ReadPixel(dump.AsSpan(start + y * bytesPerLine + x * bytesPerPixel, bytesPerPixel), byteOrder);
            pixels[y * width + x] = new Rgb(red.Of(value), green.Of(value), blue.Of(value));
        }
        return new ScreenPicture(width, height, pixels);
    }

    /// <summary>The point in the middle of an area, in the screen's pixels.</summary>
    public static (int X, int Y) Centre(Area area, int screenWidth)
    {
        var scale = (double)screenWidth / LayoutWidth;
        return ((int)((area.Left + area.Width / 2) * scale), (int)((area.Top + area.Height / 2) * scale));
    }

    /// <summary>The share of an area's pixels that are of a kind.</summary>
    public double ShareOf(Area area, Func<Rgb, bool> kind)
    {
        var inArea = In(area).ToList();
        return (double)inArea.Count(kind) / inArea.Count;
    }

    public double Brightness(Area area) => In(area).Average(pixel => pixel.Luma);

    /// <summary>How far the brightness of an area strays from its mean: near 0 for a flat fill.</summary>
    public double Spread(Area area)
    {
        var lumas = In(area).Select(pixel => pixel.Luma).ToList();
        var mean = lumas.Average();
        return Math.Sqrt(lumas.Average(luma => (luma - mean) * (luma - mean)));
    }

    /// <summary>The mean change of brightness in an area from another picture of the same screen.</summary>
    public double DifferenceFrom(ScreenPicture other, Area area) =>
        Spots(area).Average(spot => Math.Abs(this[spot.X, spot.Y].Luma - other[spot.X, spot.Y].Luma));

    /// <summary>Writes the dump back as a portable pixmap, which any image viewer opens.</summary>
    public void Save(string path)
    {
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.ASCII.GetBytes($"P6\n{Width} {Height}\n255\n"));
        foreach (var pixel in pixels)
            file.Write([pixel.R, pixel.G, pixel.B]);
    }

    private IEnumerable<Rgb> In(Area area) => Spots(area).Select(spot => this[spot.X, spot.Y]);

    private IEnumerable<(int X, int Y)> Spots(Area area)
    {
        var scale = (double)Width / LayoutWidth;
        var (left, top) = ((int)(area.Left * scale), (int)(area.Top * scale));
        var (right, bottom) = ((int)((area.Left + area.Width) * scale), (int)((area.Top + area.Height) * scale));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, Height); y++)
        for (var x = Math.Max(left, 0); x < Math.Min(right, Width); x++)
            yield return (x, y);
    }

    private static uint ReadPixel(ReadOnlySpan<byte> bytes, uint byteOrder)
    {
        var value = 0u;
        for (var i = 0; i < bytes.Length; i++)
        {
            var shift = byteOrder == LeastSignificantFirst ? i * 8 : (bytes.Length - 1 - i) * 8;
            value |= (uint)bytes[i] << shift;
        }
        return value;
    }

    /// <summary>Where one colour channel sits in a pixel value.</summary>
    private readonly record struct Channel(uint Mask)
    {
        public byte Of(uint value) =>
            (byte)((value & Mask) >> System.Numerics.BitOperations.TrailingZeroCount(Mask) & byte.MaxValue);
    }
}
