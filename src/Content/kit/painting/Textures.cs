/*
 * Holds recipes for surface textures, which Painter runs when a texture's pixels are needed. A
 * recipe typically lays down flat colour, shapes or waves, then multiplies soft noise over them
 * with Mottle, and may end with specks or scratches. Courses, Squares, Blotches and Weave are the
 * steps that several recipes share. The dice are seeded by the texture's name, so a new name or a
 * changed order of throws gives a different picture. To repeat without a seam, waves make whole
 * turns across the tile, while Painter carries shapes over the edges.
 */
namespace Redoubt.Content;

/// <summary>
/// Quiet tiling surfaces. They are pale and grey, so that a <see cref="Paint"/> gives them their colour; all but the
/// fabrics are drawn for a repeat of about two metres.
/// </summary>
public static class Textures
{
    /// <summary>
    /// A float, so that a division such as Side / 6 keeps its fraction. The recipes also use plain
    /// pixel sizes, which suit this side and would look finer on a larger tile.
    /// </summary>
    private const float Side = Painter.TileSize;

    public static Texture Plaster { get; } = Painter.Tile(nameof(Plaster), PaintPlaster);
    /// <summary>
    /// Six across and sixteen down make a cell of about 42.7 by 16 pixels.
    /// </summary>
    public static Texture Brick { get; } = Painter.Tile(nameof(Brick), tile => Courses(tile, 6, 16, 1.6f, 0.16f));

    /// <summary>Large dressed blocks, for walls and paving.</summary>
    public static Texture Masonry { get; } = Painter.Tile(nameof(Masonry), tile => Courses(tile, 3, 5, 2.4f, 0.12f));

    /// <summary>Boards that lie level on a wall.</summary>
    public static Texture Planks { get; } = Painter.Tile(nameof(Planks), PaintPlanks);

    /// <summary>Grain without joints, for furniture and gun stocks.</summary>
    public static Texture Wood { get; } = Painter.Tile(nameof(Wood), PaintWood);

    /// <summary>Sheet steel whose ribs stand upright on a wall.</summary>
    public static Texture Corrugated { get; } = Painter.Tile(nameof(Corrugated), PaintCorrugated);
    public static Texture Tiles { get; } = Painter.Tile(nameof(Tiles), PaintTiles);

    /// <summary>Riveted sheet-metal panels.</summary>
    public static Texture Panels { get; } = Painter.Tile(nameof(Panels), PaintPanels);

    /// <summary>Painted or bare metal, faintly rubbed and scratched.</summary>
    public static Texture Scuffed { get; } = Painter.Tile(nameof(Scuffed), PaintScuffed);
    public static Texture Concrete { get; } = Painter.Tile(nameof(Concrete), PaintConcrete);
    public static Texture Sand { get; } = Painter.Tile(nameof(Sand), PaintSand);
    public static Texture Snow { get; } = Painter.Tile(nameof(Snow), PaintSnow);

    /// <summary>A weave, for a repeat of about a quarter of a metre.</summary>
    public static Texture Cloth { get; } = Painter.Tile(nameof(Cloth), tile => Weave(tile.Mottle(4, 4, 0.14f)));

    /// <summary>Grey blotches on a weave, for a repeat of about half a metre.</summary>
    public static Texture Camouflage { get; } =
        Painter.Tile(nameof(Camouflage), tile => Weave(Blotches(tile, [Grey(1f), Grey(0.82f), Grey(0.62f)])));

    /// <summary>Yellow and black warning stripes; use it with white paint.</summary>
    public static Texture Hazard { get; } = Stripes(nameof(Hazard), Color.Hex(0xF2B81F), Color.Hex(0x23252A), 1);

    /// <summary>Camouflage in its own colours: the first is the ground, and each next one covers less.</summary>
    public static Texture CamouflageOf(string name, params Color[] colors) =>
        Painter.Tile(name, tile => Blotches(tile, colors).Mottle(32, 32, 0.08f));

    /// <summary>Four pairs of stripes, upright on a wall at slant 0 and diagonal at 1.</summary>
    public static Texture Stripes(string name, Color first, Color second, int slant = 0) =>
        Painter.Tile(name, tile =>
            tile.Pixels((u, v, _) => Color.Lerp(first, second, 0.5f + 8f * Wave((u + v * slant) * 4f)))
                .Mottle(6, 6, 0.12f)
        );

    private static Color Grey(float level) => new(level, level, level);

    private static Color Shadow(float strength) => Color.Black.WithAlpha(strength);

    private static Color Highlight(float strength) => Color.White.WithAlpha(strength);

    /// <summary>
    /// A sine counted in full turns. A whole number of turns over u or v from 0 to 1 makes the
    /// pattern meet itself at the edge.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Needs at least one colour, the ground.
    /// </summary>
    private static Painter Blotches(Painter tile, Color[] colors)
    {
        const float EdgeSharpness = 90f;
        tile.Fill(colors[0]);
        for (var layer = 1; layer < colors.Length; layer++)
        {
            // The threshold rises with each layer, 0.525 for the first and 0.56 for the second, so
            // later colours cover less. The noise grid gets finer too.
            var (clouds, color, level) = (tile.Clouds(4 + layer, 6 + layer), colors[layer], 0.49f + 0.035f * layer);
            // The blend goes from none at the threshold to full about 0.011 above it, which gives
            // a crisp but not jagged edge. Noise of 0.53 against 0.525 gives 0.45.
            tile.Pixels((u, v, under) => Color.Lerp(under, color, (clouds.At(u, v) - level) * EdgeSharpness));
        }

        return tile;
    }

    /// <summary>
    /// The product of the two waves makes a checker of 48 by 48 threads, with brightness between
    /// 0.92 and 1.
    /// </summary>
    private static void Weave(Painter tile) =>
        tile.Shade((u, v) => 0.96f + 0.04f * Wave(u * 48f) * Wave(v * 48f)).Mottle(96, 12, 0.06f, 1);

    private static void PaintPlaster(Painter tile)
    {
        var patches = tile.Clouds(4, 5, 4);
        tile.Mottle(3, 3, 0.09f).Mottle(48, 48, 0.05f, 2).Mottle(14, 2, 0.035f, 2);
        // Noise below 0.62 leaves the surface alone; from 0.64 up it darkens by the full 4%, so
        // the patches have visible rims.
        tile.Shade((u, v) => 1f - 0.04f * Maths.Clamp01((patches.At(u, v) - 0.62f) * 50f));
        tile.Speckle(120, 1.1f, Shadow(0.1f));
    }

    private static void Courses(Painter tile, int across, int down, float joint, float variety)
    {
        var cell = new Vector2(Side / across, Side / down);
        // Each face is smaller than its cell by the joint, so the darker fill shows through to its
        // right and below it.
        var face = cell - Vector2.One * joint;
        tile.Fill(Grey(0.68f));
        for (var row = 0; row < down; row++)
        {
            // Odd rows move by half a cell, and each row by up to 0.12 more either way, so the
            // upright joints don't line up. Faces pushed past an edge come back on the other side.
            var shift = row % 2 * 0.5f + tile.Between(-0.12f, 0.12f);
            for (var column = 0; column < across; column++)
            {
                var corner = new Vector2(column + shift, row) * cell;
                tile.Rectangle(corner, face, Grey(1f - tile.Between(0f, variety)), radius: joint);
                // A thin light strip along the top makes the block look lit from above.
                tile.Rectangle(corner, face.WithY(1.2f), Highlight(0.45f));
            }
        }

        tile.Mottle(4, 4, 0.07f).Mottle(40, 40, 0.08f, 2).Speckle(150, 1.1f, Shadow(0.12f));
    }

    private static void PaintPlanks(Painter tile)
    {
        const int Boards = 10;
        const float BoardWidth = Side / Boards;
        for (var board = 0; board < Boards; board++)
        {
            // Each board is one full-width band with a single butt joint at a random x. The nails
            // sit in pairs on both sides of that joint and wrap with it.
            var end = new Vector2(tile.Between(0f, Side), board * BoardWidth);
            tile.Rectangle(end.WithX(0f), (Side, BoardWidth), Shadow(tile.Between(0f, 0.13f)));
            tile.Rectangle(end.WithX(0f), (Side, 1.4f), Shadow(0.42f));
            tile.Rectangle(end, (1.1f, BoardWidth), Shadow(0.35f));
            foreach (var nail in (Vector2[])[(-4f, 7f), (-4f, 19f), (5f, 7f), (5f, 19f)])
                tile.Disc(end + nail, 0.9f, Shadow(0.4f));
        }

        // Few patches across and many down stretch the noise into grain along the boards.
        tile.Mottle(3, 80, 0.17f, 2);
    }

    private static void PaintWood(Painter tile)
    {
        var drift = tile.Clouds(2, 5);
        // Fourteen bands run down the tile, and the noise bends them by up to four turns, so they
        // wander like grain.
        tile.Shade((u, v) => 0.93f + 0.07f * Wave(v * 14f + drift.At(u, v) * 4f));
        tile.Mottle(4, 100, 0.2f, 2).Mottle(2, 6, 0.12f);
    }

    /// <summary>
    /// Eight ribs, each 32 pixels wide. Clamping the tripled sine flattens crests and troughs, and
    /// the second wave, a fifth of a turn ahead, shades them unevenly. Brightness stays between 0.8
    /// and 1.
    /// </summary>
    private static void PaintCorrugated(Painter tile) =>
        tile.Shade((u, _) => 0.9f + 0.1f * Maths.Clamp(Wave(u * 8f) * 3f, -1f, 1f) * MathF.Abs(Wave(u * 8f + 0.2f)))
            .Mottle(20, 2, 0.1f)
            .Mottle(4, 4, 0.06f)
            .Speckle(60, 1.3f, Shadow(0.14f));

    private static void PaintTiles(Painter tile) => Squares(tile, 4, (_, _) => { }).Mottle(5, 5, 0.04f);

    private static void PaintPanels(Painter tile) =>
        Squares(tile, 2, (corner, side) =>
            {
                // Rivets are placed as fractions of the panel: 0.07 of 128 pixels is about 9
                // pixels from the corner.
                foreach (var rivet in (Vector2[])[(0.07f, 0.07f), (0.92f, 0.07f), (0.07f, 0.92f), (0.92f, 0.92f)])
                    tile.Disc(corner + rivet * side, 1.8f, Shadow(0.28f));
            })
            .Mottle(10, 2, 0.05f);

    /// <summary>
    /// Lays count by count squares, row by row, over a darker joint colour. The decoration runs
    /// right after its own square is drawn, so that it lies on top.
    /// </summary>
    private static Painter Squares(Painter tile, int count, Action<Vector2, float> decorate)
    {
        var side = Side / count;
        tile.Fill(Grey(0.66f));
        for (var i = 0; i < count * count; i++)
        {
            var corner = new Vector2(i % count, i / count) * side;
            tile.Rectangle(corner, Vector2.One * (side - 1.5f), Grey(tile.Between(0.93f, 1f)), radius: 1.5f);
            decorate(corner, side);
        }

        return tile;
    }

    private static void PaintScuffed(Painter tile)
    {
        tile.Fill(Grey(0.95f)).Mottle(4, 4, 0.12f).Mottle(64, 64, 0.05f, 1);
        for (var i = 0; i < 36; i++)
        {
            var from = tile.Anywhere();
            // Scratches reach further sideways than up or down, so most lie fairly level.
            tile.Line(from, from + (tile.Between(-18f, 18f), tile.Between(-7f, 7f)), 0.7f, Highlight(0.55f));
        }
    }

    private static void PaintConcrete(Painter tile) =>
        tile.Mottle(3, 3, 0.13f, 4)
            .Mottle(64, 64, 0.06f, 2)
            .Speckle(260, 1.2f, Shadow(0.15f))
            .Speckle(120, 1f, Highlight(0.4f));

    private static void PaintSand(Painter tile)
    {
        var drift = tile.Clouds(3, 3, 2);
        // Nine turns down and two across tilt the ripples slightly and still close at both edges;
        // the noise bends them.
        tile.Shade((u, v) => 0.98f + 0.02f * Wave(v * 9f + u * 2f + drift.At(u, v) * 3f));
        tile.Mottle(4, 4, 0.06f).Mottle(128, 128, 0.06f, 1).Speckle(90, 1.4f, Shadow(0.14f));
    }

    private static void PaintSnow(Painter tile)
    {
        var (drifts, hollow) = (tile.Clouds(3, 6, 4), Color.Hex(0xDDE5F2));
        // Noise under about 0.21 stays white, 0.5 gives 40% of the hollow's tint and about 0.93
        // gives all of it.
        tile.Pixels((u, v, white) => Color.Lerp(white, hollow, drifts.At(u, v) * 1.4f - 0.3f));
        tile.Mottle(96, 96, 0.025f, 1).Speckle(200, 0.9f, Color.White);
    }
}
