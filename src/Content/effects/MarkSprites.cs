/*
 * Paints the mark pictures in code and wraps each in an unlit, see-through material, once, when
 * the class is first initialised. Every material goes through Mark, which clears the canvas and
 * then runs the painting callback. Shapes are laid in call order, later ones over earlier ones, so
 * nested calls paint from the inside out.
 */
namespace Redoubt.Content;

/// <summary>What bullets and blasts leave on a surface.</summary>
internal static class MarkSprites
{
    private const int Size = 64;
    /// <summary>
    /// Static initialisers run from top to bottom, so this and Hole must stay above the materials
    /// whose callbacks read them. It is the centre of a 64 pixel canvas only.
    /// </summary>
    private static readonly Vector2 Middle = Vector2.One * (Size / 2f);
    private static readonly Color Hole = Color.Hex(0x141210);

    /// <summary>A hole in a pale, cracked crater.</summary>
    public static Material Chipped { get; } =
        Mark(nameof(Chipped), mark =>
            Cracks(Ragged(mark, 22, Color.Hex(0x2A2622, 0.3f)), 7)
                .Disc(Middle, 10, Hole.WithAlpha(0.9f), softness: 1.5f)
        );

    /// <summary>A clean hole in a ring of bared steel.</summary>
    public static Material Punched { get; } =
        Mark(nameof(Punched), mark =>
            Ragged(mark.Disc(Middle, 20, Hole.WithAlpha(0.35f), softness: 5), 16, Color.Hex(0x9DA2A8, 0.65f))
                .Disc(Middle, 8, Hole)
        );

    /// <summary>
    /// Both outlines have corners at the same angles. The dark one reaches at most 12 × 1.1 = 13.2
    /// and the pale one at least 22 × 0.6 = 13.2, so pale wood rims the hole.
    /// </summary>
    public static Material Splintered { get; } =
        Mark(nameof(Splintered), mark => Ragged(Ragged(mark, 22, Color.Hex(0xC29E6A, 0.5f)), 12, Hole));

    public static Material Dented { get; } =
        Mark(nameof(Dented), mark =>
            mark.Disc(Middle, 18, Hole.WithAlpha(0.22f), softness: 5)
                .Disc(Middle, 9, Hole.WithAlpha(0.45f), softness: 3)
        );

    /// <summary>
    /// May differ in size because Soot works in fractions of the picture and does not use Middle.
    /// </summary>
    public static Material Scorched { get; } = Mark(nameof(Scorched), Soot, size: 128);

    private static Material Mark(string name, Action<Painter> paint, int size = Size) =>
        new(name)
        {
            Texture = Painter.Picture(name, size, size, mark => paint(mark.Fill(Hole.WithAlpha(0)))),
            Blending = Blending.SeeThrough,
            IsLit = false,
        };

    private static Vector2 Out(float turns, float distance) =>
        Middle + new Vector2(Maths.Cos(turns * MathF.Tau), Maths.Sin(turns * MathF.Tau)) * distance;

    /// <summary>
    /// Corners stand at even angles but uneven distances: a radius of 22 gives 13.2 to 24.2 pixels,
    /// within the 32 from centre to edge.
    /// </summary>
    private static Painter Ragged(Painter mark, float radius, Color color)
    {
        const int corners = 14;
        return mark.Polygon(
            [.. Enumerable.Range(0, corners).Select(i => Out((float)i / corners, radius * mark.Between(0.6f, 1.1f)))],
            color,
            softness: 0.6f
        );
    }

    private static Painter Cracks(Painter mark, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each crack starts in the first 0.7 of its own slice, so with seven cracks neighbours
            // lie at least 15 degrees apart at the root.
            var turns = (i + mark.Between(0, 0.7f)) / count;
            mark.Line(
                [Middle, Out(turns, 15), Out(turns + mark.Between(-0.04f, 0.04f), mark.Between(20, 30))],
                1.4f,
                Hole.WithAlpha(0.55f)
            );
        }
        return mark;
    }

    private static void Soot(Painter mark) =>
        mark.Pixels(
            (u, v, _) =>
            {
                var point = new Vector2(u * 2 - 1, v * 2 - 1);
                var ray = point.Normalized * 3.5f;
                // The noise is read by direction alone, on a circle, so the reach is constant
                // along a ray and closes without a seam.
                var reach = 0.45f + 0.55f * Noise.Perlin(ray.X + 20, ray.Y + 20);
                // Full strength holds to a third of the reach, where (1 - 1/3) × 1.5 = 1, then
                // fades to nothing at the reach itself.
                return Hole.WithAlpha(0.88f * Maths.SmoothStep(0, 1, (1 - point.Length / reach) * 1.5f));
            }
        );
}
