namespace Redoubt.Content;

/// <summary>Pictures of fire with their colours painted in, so that they stay vivid against a bright sky too.</summary>
public static class FlameSprites
{
    private static readonly Gradient Heat = new((0, Color.Hex(0xFF5A10, 0)), (0.16f, Color.Hex(0xFF8A20, 0.75f)), (0.4f, Color.Hex(0xFFCF5A)), (0.7f, Color.Hex(0xFFFBE8)));

    /// <summary>A flash seen along the barrel: uneven petals round a white core.</summary>
    public static Texture Burst { get; } = Flame(nameof(Burst), BurstHeat);

    /// <summary>A flash seen from the side: a tongue that swells and then tapers to the right.</summary>
    public static Texture Jet { get; } = Flame(nameof(Jet), JetHeat);

    /// <summary>A white streak with its head on the right.</summary>
    public static Texture Tracer { get; } =
        ParticleSprites.Shape(nameof(Tracer), 64, point => Maths.Min((point.X + 1) * 0.7f, (1 - point.X) * 12) * (1 - Maths.Abs(point.Y)) * 1.6f);

    private static Texture Flame(string name, Func<Vector2, float> heat) =>
        Painter.Picture(name, 128, 128, sprite => sprite.Pixels((u, v, _) => Heat.Evaluate(heat((u * 2 - 1, v * 2 - 1)))));

    private static float BurstHeat(Vector2 point)
    {
        var angle = Maths.Atan2(point.Y, point.X);
        var petal = Maths.Pow(1 - Maths.Abs(Maths.Sin(angle * 2.5f)), 1.5f);
        var ragged = Noise.Perlin(point.Normalized.X * 4 + 9, point.Normalized.Y * 4 + 9);
        return 1 - point.Length / Maths.Min(0.22f + 0.5f * petal + 0.4f * ragged, 0.98f);
    }

    private static float JetHeat(Vector2 point)
    {
        var along = (point.X + 1) / 2;
        var width = Maths.Sin(Maths.Pow(along, 0.55f) * Maths.Pi) * (0.55f + 0.6f * Noise.Perlin(along * 7, point.Y * 2 + 5));
        return (1 - Maths.Abs(point.Y) / Maths.Max(width, 0.01f)) * (1 - 0.6f * along);
    }
}
