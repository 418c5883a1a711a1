namespace Redoubt.Content;

/// <summary>The marks seen in a reflex sight and in a telescope.</summary>
internal static class Reticles
{
    /// <summary>The scale of <see cref="Dot"/> for each millimetre from the eye, so that it always looks one size.</summary>
    public const float DotScalePerMillimetre = 0.00004f;

    private const int TelescopeSide = 1024;
    private static readonly Color Red = Color.Hex(0xFF1A14);
    private static readonly Color Ink = Color.Hex(0x07080A);

    public static Sprite Dot { get; } =
        new(
            Painter.Picture("Reflex dot", 128, 128, sight =>
                sight
                    .Fill(Red.WithAlpha(0f))
                    .Circle((64, 64), 52, 7, Red)
                    .Disc((64, 64), 14, Red.WithAlpha(0.6f), softness: 4)
                    .Disc((64, 64), 9, Red)
            )
        );

    /// <summary>Cross hairs in a round window. It is solid at its edges, which carry on over the rest of the screen.</summary>
    public static Texture Telescope { get; } =
        Painter.Picture("Telescope reticle", TelescopeSide, TelescopeSide, PaintTelescope);

    private static void PaintTelescope(Painter sight)
    {
        const float Radius = TelescopeSide / 2f;
        var centre = Vector2.One * Radius;
        foreach (var way in (Vector2[])[Vector2.Left, Vector2.Right, Vector2.Up, Vector2.Down])
        {
            var across = new Vector2(way.Y, way.X);
            sight.Line(centre + way * 12, centre + way * Radius, 2f, Ink);
            sight.Line(centre + way * 250, centre + way * Radius, 9f, Ink);
            for (var mark = 1; mark <= 4; mark++)
            {
                var (at, reach) = (centre + way * (50 * mark), mark % 2 == 0 ? 13f : 7f);
                sight.Line(at - across * reach, at + across * reach, 2f, Ink);
            }
        }

        sight.Disc(centre, 3.5f, Red);
        sight.Circle(centre, Radius, 70, Ink.WithAlpha(0.85f), softness: 26);
        sight.Circle(centre, Radius * 1.5f, Radius + 36, Ink);
        sight.Circle(centre, Radius - 13, 3, Color.Hex(0x39424D));
    }
}
