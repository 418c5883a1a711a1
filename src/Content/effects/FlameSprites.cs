namespace Redoubt.Content;

/// <summary>Pictures of fire with their colours painted in, so that they stay vivid against a bright sky too.</summary>
public static class FlameSprites
{
    private static readonly Gradient Heat = new(
        (0, Color.Hex(0xFF5A10, 0)),
        (0.16f, Color.Hex(0xFF9A2A, 0.5f)),
        (0.36f, Color.Hex(0xFFD870, 0.95f)),
        (0.62f, Color.Hex(0xFFFBE8))
    );

    /// <summary>A flash seen along the barrel: uneven petals round a white core.</summary>
    public static Texture Burst { get; } = Flame(nameof(Burst), BurstHeat);

    /// <summary>A flash seen from the side: a tongue that swells and then tapers to the right.</summary>
    public static Texture Jet { get; } = Flame(nameof(Jet), JetHeat);

    /// <summary>A pale, lumpy ball of smoke or fire, to be tinted.</summary>
    public static Texture Billow { get; } = Painter.Picture(nameof(Billow), 96, 96, PaintBillow);

    /// <summary>A white streak with its head on the right.</summary>
    public static Texture Tracer { get; } =
        ParticleSprites.Shape(nameof(Tracer), 64, point =>
            Maths.Min((point.X + 1) * 0.7f, (1 - point.X) * 12) * (1 - Maths.Abs(point.Y)) * 1.6f
        );

    private static Texture Flame(string name, Func<Vector2, float> heat) =>
        Painter.Picture(name, 128, 128, sprite =>
            sprite.Pixels((u, v, _) => Heat.Evaluate(heat((u * 2 - 1, v * 2 - 1))))
        );

    private static float BurstHeat(Vector2 point)
    {
        var ray = point.Normalized;
        var broad = Noise.Perlin(ray.X * 1.7f + 4.3f, ray.Y * 1.7f + 8.1f);
        var spike = 1 - Maths.Abs(2 * Noise.Perlin(ray.X * 2.6f + 19.4f, ray.Y * 2.6f + 9.2f) - 1);
        var reach = Maths.Min(0.2f + 0.5f * broad + 0.5f * Maths.Pow(spike, 9), 0.98f);
        var halo = 0.2f * Maths.Pow(Maths.Clamp01(1 - point.Length), 1.5f);
        return Maths.Max(1 - point.Length / reach, 0) * 0.9f + halo;
    }

    /// <summary>Overlapping balls, each lit from the upper left, in front of one another.</summary>
    private static void PaintBillow(Painter sprite)
    {
        var lobes = new (Vector2 Centre, float Radius)[13];
        for (var i = 0; i < lobes.Length; i++)
        {
            var distance = i < 9 ? sprite.Between(0.42f, 0.58f) : sprite.Between(0.1f, 0.3f);
            lobes[i] = (new Vector2(Maths.Cos(i * 2.4f), Maths.Sin(i * 2.4f)) * distance, sprite.Between(0.3f, 0.42f));
        }
        sprite.Pixels(
            (u, v, _) =>
                lobes.Aggregate(Color.White.Shaded(0.8f).WithAlpha(0), (behind, lobe) =>
                    Over(behind, ((Vector2)(u * 2 - 1, v * 2 - 1) - lobe.Centre) / lobe.Radius)
                )
        );

        static Color Over(Color behind, Vector2 inLobe) =>
            Color.Lerp(
                behind,
                Color.White.Shaded(Maths.Min(0.88f - 0.11f * (inLobe.X + inLobe.Y), 1)),
                Maths.SmoothStep(0, 1, (1 - inLobe.Length) * 2.6f)
            );
    }

    private static float JetHeat(Vector2 point)
    {
        var along = (point.X + 1) / 2;
        var width =
            Maths.Sin(Maths.Pow(along, 0.55f) * Maths.Pi) * (0.55f + 0.6f * Noise.Perlin(along * 7, point.Y * 2 + 5));
        return (1 - Maths.Abs(point.Y) / Maths.Max(width, 0.01f)) * (1 - 0.6f * along);
    }
}
