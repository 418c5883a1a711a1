/*
 * Paints the lab's screens and signs and wraps them as Paints that a flat Picture can show. Sign
 * turns a drawing method into a textured paint, and Screen adds a glow to it. The fixed pictures
 * are made once, when the class is first set up, while Sector makes a sign for the code it is
 * given.
 */
namespace Redoubt.Content;

/// <summary>The screens and signs of the Secret Lab. They use figures and symbols only, so they suit either language.</summary>
internal static class LabPictures
{
    /// <summary>
    /// The drawings place much of their content by fixed numbers that suit a side of 256, such as
    /// 10 + 236 + 10, and these do not follow a change here.
    /// </summary>
    private const int Side = Painter.TileSize;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the pictures that
    /// are painted with them.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x08222F);
    private static readonly Color Trace = Color.Hex(0x55E4FF);
    private static readonly Color Ink = Color.Hex(0x23262C);

    public static Paint Charts { get; } = Screen(nameof(Charts), PaintCharts);
    public static Paint Scan { get; } = Screen(nameof(Scan), PaintScan);
    public static Paint Blades { get; } = Screen(nameof(Blades), PaintBlades);
    public static Paint Radiation { get; } = Sign(nameof(Radiation), PaintRadiation);

    /// <summary>
    /// The code is both the text and the picture's name, so it should differ from the names of the
    /// other pictures.
    /// </summary>
    public static Paint Sector(string code) =>
        Sign(code, sign =>
            sign.Fill(Color.Hex(0x2C8C9C))
                .Rectangle((0, 206), (Side, 18), Color.White)
                .Text(code, (Side / 2f, 104), 150, Color.White)
        );

    private static Paint Screen(string name, Action<Painter> paint) => Sign(name, paint) with { Glow = 1.6f };

    private static Paint Sign(string name, Action<Painter> paint) =>
        new(Color.White) { Texture = Painter.Picture(name, Side, Side, paint) };

    private static void PaintCharts(Painter screen)
    {
        screen.Fill(Night).Rectangle((10, 10), (236, 16), Trace.WithAlpha(0.5f));
        for (var line = 0; line < 5; line++)
            screen.Line((10, 44 + line * 24), (246, 44 + line * 24), 1, Trace.WithAlpha(0.3f));
        // Twenty points run from x 12 to 240. Each is random within 50, while the 2 taken off per
        // step shifts the whole line by 38 over its length.
        screen.Line(
            [.. Enumerable.Range(0, 20).Select(i => new Vector2(12 + i * 12, screen.Between(50, 100) + 30 - i * 2))],
            3,
            Trace
        );
        for (var bar = 0; bar < 8; bar++)
        {
            var height = screen.Between(20, 84);
            // Taking the height off 244 lines the bars up at 244, whatever their length. The sixth
            // is amber, to stand out.
            screen.Rectangle((12 + bar * 16, 244 - height), (10, height), bar == 5 ? Color.Hex(0xFFB12E) : Trace);
            screen.Rectangle((154, 160 + bar * 11), (screen.Between(30, 90), 4), Color.White.WithAlpha(0.7f));
        }
    }

    private static void PaintScan(Painter screen)
    {
        screen.Fill(Night).Rectangle((10, 10), (120, 14), Trace.WithAlpha(0.5f));
        for (var rung = 0; rung < 18; rung++)
        {
            // The sine swings between 52 and -52. Near rung 6.5 it changes sign, so the two
            // strands cross there and the coloured discs swap sides, like a twisted ladder.
            var (x, reach) = (20f + rung * 12.6f, 52 * MathF.Sin(rung * 0.48f));
            screen.Line((x, 110 - reach), (x, 110 + reach), 2, Trace.WithAlpha(0.6f));
            screen.Disc((x, 110 - reach), 5, Trace).Disc((x, 110 + reach), 5, Color.Hex(0x6BFFB8));
        }
        for (var line = 0; line < 10; line++)
            screen.Rectangle(
                (12 + line / 5 * 122, 188 + line % 5 * 12),
                (screen.Between(50, 110), 4),
                Color.White.WithAlpha(0.7f)
            );
    }

    private static void PaintBlades(Painter front)
    {
        front.Fill(Color.Hex(0x07090D));
        for (var blade = 0; blade < 12; blade++)
        {
            var top = 4 + blade * 21;
            front.Rectangle((8, top), (240, 17), Color.Hex(0x1E242E));
            for (var slot = 0; slot < 9; slot++)
                front.Rectangle((20 + slot * 13, top + 4), (7, 9), Color.Hex(0x0B0E13));
            // Starting at 0, 1 or 2 leaves two to four lights, filled in from the right-hand end.
            // About one in seven is amber.
            for (var light = front.Dice.Next(3); light < 4; light++)
                front.Rectangle(
                    (156 + light * 22, top + 6),
                    (13, 5),
                    front.Dice.Next(7) == 0 ? Color.Hex(0xFFB12E) : Trace
                );
        }
    }

    private static void PaintRadiation(Painter sign)
    {
        Vector2 middle = (Side / 2f, Side / 2f);
        var yellow = Color.Hex(0xF2B81F);
        sign.Fill(Ink).Rectangle((10, 10), (236, 236), yellow, radius: 14);
        // Each wedge spans 60 degrees and the next starts 120 degrees on, so wedges and gaps are
        // equally wide.
        for (var blade = 0; blade < 3; blade++)
            sign.Polygon(
                [
                    middle,
                    .. Outline.Arc(middle, 100, 60 + blade * 120, 120 + blade * 120).Select(corner => corner.Point),
                ],
                Ink
            );
        // The yellow disc covers the tips of the wedges, and the smaller dark one goes on top. In
        // the other order the centre would be lost.
        sign.Disc(middle, 30, yellow).Disc(middle, 19, Ink);
    }
}
