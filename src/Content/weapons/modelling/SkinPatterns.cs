/*
 * Paints square textures in code, one static property per pattern, all initialised together when
 * the class is first used. Each property hands a name and a paint method to Painter.Tile, except
 * Woodland, which goes through Textures.CamouflageOf. Shapes are placed in pixels, while the
 * callbacks of Pixels get u and v as fractions of the tile and colour each point, mostly from
 * noise made by Clouds. Patterns that glow end with GlowWhereBright, which derives alpha from the
 * finished colours and so has to come last.
 */
namespace Redoubt.Content;

/// <summary>The pictures that skins are coated with. Where one is transparent, it glows.</summary>
internal static class SkinPatterns
{
    private const float Side = Painter.TileSize;

    public static Texture Woodland { get; } = Camouflage(nameof(Woodland), 0x66753F, 0x3C4E2B, 0x94855A, 0x23261C);
    public static Texture Arctic { get; } = Painter.Tile(nameof(Arctic), PaintSplinters);
    public static Texture Sandstorm { get; } = Painter.Tile(nameof(Sandstorm), PaintDesertSquares);
    public static Texture Flames { get; } = Painter.Tile(nameof(Flames), PaintFlames);
    public static Texture Neon { get; } = Painter.Tile(nameof(Neon), PaintNeon);
    public static Texture Engraving { get; } = Painter.Tile(nameof(Engraving), PaintScrolls);
    public static Texture Magma { get; } = Painter.Tile(nameof(Magma), PaintMagma);
    public static Texture Tiger { get; } = Painter.Tile(nameof(Tiger), PaintTiger);
    public static Texture Circuit { get; } = Painter.Tile(nameof(Circuit), PaintCircuit);
    public static Texture Stars { get; } = Painter.Tile(nameof(Stars), PaintStars);
    public static Texture Jade { get; } = Painter.Tile(nameof(Jade), PaintJade);

    private static Texture Camouflage(string name, params int[] colors) =>
        Textures.CamouflageOf(name, [.. colors.Select(rgb => Color.Hex(rgb))]);

    /// <summary>
    /// A sine counted in whole turns, so Wave(0.25) is 1. Callers multiply u and v by whole
    /// numbers, which brings the wave back to the same value at the opposite edge of the tile.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>1 where a value is zero, falling to 0 at the width: it draws the contour lines of a noise.</summary>
    private static float Seam(float value, float width) => Maths.Clamp01(1f - MathF.Abs(value) / width);

    /// <summary>
    /// Replaces each pixel's alpha with one that falls as its strongest channel rises from the
    /// threshold to 1. With a threshold of 0.5, a strongest channel of 0.75 gives alpha 0.5 and one
    /// of 1 gives 0, the full glow. Taking the strongest channel lets a saturated green glow as
    /// fully as white.
    /// </summary>
    private static void GlowWhereBright(Painter tile, float from) =>
        tile.Pixels(
            (_, _, color) =>
                color.WithAlpha(1f - Maths.InverseLerp(from, 1f, MathF.Max(color.R, MathF.Max(color.G, color.B))))
        );

    private static void PaintSplinters(Painter tile)
    {
        // The near-white stands in the list twice, so 18 of the 45 splinters get it and 9 get each
        // other shade.
        int[] shades = [0xB9C7D3, 0xF4F7FA, 0x7C8FA1, 0xF4F7FA, 0x465565];
        tile.Fill(Color.Hex(0xE6ECF1));
        for (var i = 0; i < 45; i++)
        {
            var tip = tile.Anywhere();
            Vector2 along = (tile.Between(50f, 110f), tile.Between(-50f, -10f));
            // The third corner lies 0.6 of the way along the long edge, then (8, 26) off it. An
            // edge of (100, -40) puts it at (68, 2) from the tip.
            tile.Polygon([tip, tip + along, tip + along * 0.6f + (8f, 26f)], Color.Hex(shades[i % shades.Length]));
        }
    }

    private static void PaintDesertSquares(Painter tile)
    {
        const float Cells = 42f;
        int[] shades = [0x4F3A26, 0x8A6840, 0xB99A66, 0x9C7B4E, 0xD9C69C];
        var clouds = tile.Clouds(6, 9);
        tile.Pixels(
            (u, v, _) =>
            {
                // Rounding down to the cell's corner makes all pixels of a cell read the same
                // noise, which gives flat squares: with 42 cells, u of 0.51 reads at 21/42, or
                // 0.5.
                var level = clouds.At(MathF.Floor(u * Cells) / Cells, MathF.Floor(v * Cells) / Cells);
                // The 0.01 keeps the index in the array when the level reaches 0.75 or more: 1 *
                // 4.99 is cut to 4, the last shade. A level of 0.5 gives 2.495, so shade 2. This
                // relies on InverseLerp staying within 0 and 1.
                return Color.Hex(shades[(int)(Maths.InverseLerp(0.25f, 0.75f, level) * (shades.Length - 0.01f))]);
            }
        );
    }

    private static void PaintFlames(Painter tile)
    {
        var tongues = tile.Clouds(3, 12);
        var heat = new Gradient(
            (0.4f, Color.Hex(0x1F1416)),
            (0.46f, Color.Hex(0x8E1710)),
            (0.56f, Color.Hex(0xE8500F)),
            (0.7f, Color.Hex(0xFFC83A))
        );
        // The wave shifts the place where the noise is read by up to 0.025 of the tile, three
        // times across, so that the tongues waver.
        tile.Pixels((u, v, _) => heat.Evaluate(tongues.At(u, v + 0.025f * Wave(u * 3f))));
        GlowWhereBright(tile, 0.75f);
    }

    private static void PaintNeon(Painter tile)
    {
        tile.Fill(Color.Hex(0x2A1F52));
        for (var band = 0; band < 6; band++)
        {
            var color = Color.Hex(band % 2 == 0 ? 0xFF3FC8 : 0x2EF2FF);
            var (x, y) = (band * 70f, band * Side / 6f);
            // The line ends one Side to the right of its start and at the same height, so both
            // ends fall on the same spot of a repeating tile. Changing only one end's height would
            // break the band at the join.
            Vector2[] line = [(x, y), (x + 90f, y), (x + 110f, y + 20f), (x + Side - 20f, y + 20f), (x + Side, y)];
            tile.Line(line, 8f, color.WithAlpha(0.4f), softness: 4f).Line(line, 3f, color);
        }

        GlowWhereBright(tile, 0.6f);
    }

    private static void PaintScrolls(Painter tile)
    {
        const int Across = 4;
        for (var i = 0; i < Across * Across; i++)
        {
            // Cells are counted by column and row, with odd rows pushed half a cell along. For i =
            // 5 the centre is at (1.5, 1) cells.
            var centre = new Vector2(i % Across + i / Across % 2 * 0.5f, i / Across) * (Side / Across);
            // The second value is -1 for even i and 1 for odd, so neighbours in a row curl in
            // opposite directions.
            var (start, hand) = (tile.Between(0f, MathF.Tau), i % 2 * 2 - 1);
            var spiral = Enumerable
                .Range(0, 44)
                .Select(step => (Angle: start + hand * step * 0.3f, Radius: 2f + step * 0.72f))
                .Select(turn => centre + new Vector2(MathF.Cos(turn.Angle), MathF.Sin(turn.Angle)) * turn.Radius);
            tile.Line([.. spiral], 3f, Color.Hex(0x8A5E22, 0.6f));
        }
    }

    private static void PaintMagma(Painter tile)
    {
        var crust = tile.Clouds(6, 7);
        tile.Fill(Color.Hex(0x38302F)).Mottle(24, 24, 0.5f);
        tile.Pixels(
            (u, v, rock) =>
            {
                // Zero where the noise crosses 0.5, so the cracks follow that contour.
                var depth = crust.At(u, v) - 0.5f;
                var scorched = Color.Lerp(rock, Color.Hex(0xC42A08), Seam(depth, 0.05f) * 1.2f);
                // A narrow yellow seam is laid inside a wider red one. At a depth of 0.01 the red
                // weight is 0.8 * 1.2 = 0.96 and the yellow 0.5 * 1.4 = 0.7; at 0.03 red is 0.48
                // and yellow is gone.
                return Color.Lerp(scorched, Color.Hex(0xFFB62E), Seam(depth, 0.02f) * 1.4f);
            }
        );
        GlowWhereBright(tile, 0.35f);
    }

    private static void PaintTiger(Painter tile)
    {
        var (drift, gaps, fur) = (tile.Clouds(4, 5), tile.Clouds(9, 5, 2), tile.Clouds(2, 3));
        tile.Pixels(
            (u, v, _) =>
            {
                var coat = Color.Lerp(Color.Hex(0xE0761A), Color.Hex(0xF7C06A), fur.At(u, v) * 2f - 0.7f);
                // The drift bends the stripes, and the second noise decides how wide they are.
                // Where it is 0.5 the sum is the wave less 0.35, so only its crests are dark;
                // where it is 0.2 the wave loses 1.07 and no stripe appears. The factor of 7 below
                // turns the soft wave into a firm edge.
                var stripe = Wave(u * 8f + v * 2f + drift.At(u, v) * 1.6f) + gaps.At(u, v) * 2.4f - 1.55f;
                return Color.Lerp(coat, Color.Hex(0x1B1715), stripe * 7f);
            }
        );
    }

    private static void PaintCircuit(Painter tile)
    {
        const int Tracks = 18;
        var trace = Color.Hex(0x3CFFB0);
        tile.Fill(Color.Hex(0x15282B)).Mottle(5, 5, 0.3f);
        for (var track = 0; track < Tracks; track++)
        {
            // Heights are spread evenly, one track each, and only the start and the two straight
            // lengths vary.
            Vector2 start = (tile.Between(0f, Side), track * Side / Tracks);
            var bend = start + (tile.Between(25f, 80f), 0f);
            var after = bend + (7f, 7f);
            var end = after + (tile.Between(25f, 80f), 0f);
            tile.Line([start, bend, after, end], 1.6f, trace).Disc(start, 3f, trace).Circle(end, 3f, 1.4f, trace);
            tile.Rectangle(end + (18f, -4f), (16f, 8f), Color.Hex(0x46585C), radius: 1f);
        }

        // The trace's green is at full strength, so it glows wholly, while the darker board and
        // chips stay below the threshold.
        GlowWhereBright(tile, 0.5f);
    }

    private static void PaintStars(Painter tile)
    {
        var haze = tile.Clouds(3, 4, 4);
        var sky = new Gradient((0.3f, Color.Hex(0x10143A)), (0.55f, Color.Hex(0x342C86)), (0.75f, Color.Hex(0x8A49AD)));
        tile.Pixels((u, v, _) => sky.Evaluate(haze.At(u, v))).Speckle(190, 1.3f, Color.White);
        for (var i = 0; i < 9; i++)
        {
            var star = tile.Anywhere();
            tile.Line(star - (5f, 0f), star + (5f, 0f), 1f, Color.White);
            tile.Line(star - (0f, 5f), star + (0f, 5f), 1f, Color.White).Disc(star, 1.8f, Color.White);
        }

        GlowWhereBright(tile, 0.65f);
    }

    private static void PaintJade(Painter tile)
    {
        var (depth, veins) = (tile.Clouds(3, 5, 4), tile.Clouds(2, 4, 4));
        tile.Pixels(
            (u, v, _) =>
            {
                // Stretches the middle of the noise over both greens: 0.25 gives the dark one and
                // 0.75 the light one.
                var stone = Color.Lerp(Color.Hex(0x0F6142), Color.Hex(0x62C795), depth.At(u, v) * 2f - 0.5f);
                return Color.Lerp(stone, Color.Hex(0xD5F2DE), Seam(veins.At(u, v) - 0.5f, 0.014f) * 0.7f);
            }
        );
    }
}
