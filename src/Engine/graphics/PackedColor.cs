namespace Redoubt.Engine;

/// <summary>A colour in four bytes, as textures and vertex buffers hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color) => From(color.R, color.G, color.B, color.A);

    public static PackedColor From(float r, float g, float b, float a) => new(Pack(r), Pack(g), Pack(b), Pack(a));

    private static byte Pack(float share) => (byte)(Math.Clamp(share, 0f, 1f) * byte.MaxValue + 0.5f);
}
