namespace Redoubt.Content;

/// <summary>White shapes with soft edges, for particles and flashes to tint.</summary>
public static class ParticleSprites
{
    /// <summary>A bright core that fades to nothing.</summary>
    public static Texture Glow { get; } = Shape(nameof(Glow), 64, point => MathF.Pow(Inside(point.Length), 2f));

    /// <summary>A round spot with a narrow soft rim.</summary>
    public static Texture Dot { get; } = Shape(nameof(Dot), 32, point => Inside(point.Length) * 4f);

    /// <summary>A thin ring: a shock wave.</summary>
    public static Texture Ring { get; } =
        Shape(nameof(Ring), 128, point => MathF.Pow(Inside(MathF.Abs(point.Length - 0.8f) / 0.18f), 2f));

    /// <summary>A level line that fades at both ends: a spark or a tracer.</summary>
    public static Texture Streak { get; } =
        Shape(nameof(Streak), 64, point => Inside(point.X * point.X) * MathF.Pow(Inside(MathF.Abs(point.Y)), 3f));

    /// <summary>Uneven spikes round a core: a muzzle flash seen along the barrel.</summary>
    public static Texture Star { get; } = Shape(nameof(Star), 128, StarOpacity);

    /// <summary>A billow of smoke, dust or fire, a little lighter on top.</summary>
    public static Texture Puff { get; } = Painter.Picture(nameof(Puff), 128, 128, PaintPuff);

    /// <summary>An angular splinter of debris.</summary>
    public static Texture Chip { get; } =
        Painter.Picture(nameof(Chip), 32, 32, chip =>
            chip.Fill(Color.White.WithAlpha(0f)).Polygon([(3, 14), (15, 3), (29, 11), (23, 28), (9, 25)], Color.White)
        );

    /// <summary>A white sprite whose opacity is a function of the point, from (-1, -1) to (1, 1).</summary>
    public static Texture Shape(string name, int size, Func<Vector2, float> opacity) =>
        Painter.Picture(name, size, size, sprite =>
            sprite.Pixels((u, v, _) => Color.White.WithAlpha(Maths.Clamp01(opacity(Centred(u, v)))))
        );

    private static Vector2 Centred(float u, float v) => new(u * 2f - 1f, v * 2f - 1f);

    private static float Inside(float distance) => Maths.Clamp01(1f - distance);

    private static float StarOpacity(Vector2 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        var spike = MathF.Pow(1f - MathF.Abs(MathF.Sin(angle * 3f)), 2f) * (0.8f + 0.2f * MathF.Sin(angle * 2f + 1f));
        return Inside(point.Length / (0.32f + 0.66f * spike)) * 1.7f + MathF.Pow(Inside(point.Length), 3f) * 0.6f;
    }

    private static void PaintPuff(Painter sprite)
    {
        var clouds = sprite.Clouds(5, 5, 4);
        sprite.Pixels(
            (u, v, _) =>
            {
                var billow = clouds.At(u, v);
                var opacity = Maths.Clamp01(Inside(Centred(u, v).Length / (0.5f + 0.5f * billow)) * 2.2f);
                return Color.White.Shaded(Maths.Clamp01(0.8f + 0.3f * billow - 0.2f * v)).WithAlpha(opacity);
            }
        );
    }
}
