/*
 * Computes the ground's height and wear from formulas, and builds the visible ground and the
 * physical terrain from them. HeightAt is the common source: Describe samples it for the mesh,
 * Survey samples it on the same grid for the terrain data, and other code can ask it where to
 * stand things. Trodden measures the distance to the listed ways and drives snow depth, colour and
 * the gravel layer alike, so moving a way changes them together. A Vector2 here holds map X and Z.
 */
namespace Redoubt.Content;

/// <summary>The lie of the land at the Snow Outpost: deep snow, trodden ways, the radar hill and the valley's sides.</summary>
internal static class SnowGround
{
    public const float HillHeight = 2.4f;

    public static readonly Vector2 Hill = (0, 19.5f);
    public static readonly Vector2 HalfCamp = (31, 23);

    private const float SnowDepth = 0.2f;
    private const float HillSlopeLength = 6.8f;
    private const float CellSize = 1f;
    private const float ValleyRadius = 190;

    /// <summary>
    /// Reaches 5 beyond HalfCamp on every side, so the fence stands well inside the fine grid.
    /// </summary>
    private static readonly Vector2 HalfTerrain = (36, 28);
    private static readonly Vector2 HalfHilltop = (6.5f, 4.6f);
    private static readonly Color Slush = Color.Hex(0xB4C0D4);
    private static readonly Color Grit = Color.Hex(0x8C96A8);

    // The western half; the eastern one is its mirror image.
    private static readonly (Vector2 From, Vector2 To, float HalfWidth)[] Ways =
    [
        ((0, 0), (0, 0), 6.8f),
        ((-25, -6), (-25, 6), 2.6f),
        ((-60, 0), (-25, 0), 1.8f),
        ((-25, 5), (-14, 5.4f), 1.1f),
        ((-14, 5.4f), (-5, 0.5f), 1.1f),
        ((-25, -5), (-14, -5.4f), 1.1f),
        ((-14, -5.4f), (-5, -0.5f), 1.1f),
        ((-16, -5), (-16, 5), 1.6f),
        ((-25, 6), (-20, 13), 0.9f),
        ((-20, 13), (-10, 17.5f), 0.8f),
        ((-10, 17.5f), (0, 17.3f), 0.9f),
        ((-25, -6), (-19, -12.5f), 1.5f),
        ((-19, -12.5f), (0, -13.5f), 1.6f),
        ((0, -18), (0, -5), 1.4f),
        ((-5, -18), (0, -18), 2.6f),
        ((0, 5), (0, 17), 0.7f),
    ];

    /// <summary>
    /// Adds snow, hill and valley side. With the noise at 0.5, untouched snow is 0.2 * 0.9 = 0.18
    /// deep; where Trodden is 1 the snow adds nothing.
    /// </summary>
    public static float HeightAt(Vector2 at)
    {
        var drifts = 0.45f + 0.9f * Perlin(at, 0.22f);
        return SnowDepth * drifts * (1 - Trodden(at, softness: 1.3f)) + HillHeight * HillShare(at) + ValleySide(at);
    }

    public static Vector3 On(Vector2 at) => new(at.X, HeightAt(at), at.Y);

    /// <summary>How far outside the camp's fence a point lies.</summary>
    public static float Outside(Vector2 at) => Vector2.Max(Vector2.Abs(at) - HalfCamp, Vector2.Zero).Length;

    public static void Describe(MapBuilder map)
    {
        var (columns, rows) = (
            Maths.RoundToInt(HalfTerrain.X * 2 / CellSize),
            Maths.RoundToInt(HalfTerrain.Y * 2 / CellSize)
        );
        Vector2 Place(float u, float v) => ((u * 2 - 1) * HalfTerrain.X, (v * 2 - 1) * HalfTerrain.Y);

        // Remembered before the sheets are added, so that only their vertices are stained and
        // earlier shapes in the shared mesh keep their colours.
        var first = map.Mesh.VertexCount;
        map.Mesh.Paint(SnowPaints.Snow).Sheet(columns, rows, (u, v) => On(Place(u, v)));
        map.Mesh.Sheet(64, 12, Valley);
        // Taken by reference, so that Stain changes the mesh itself. It runs before the tracks are
        // added, which keeps them out of the range.
        foreach (ref var vertex in map.Mesh.Vertices[first..])
            Stain(ref vertex);

        map.TractorTracks().Footprints(Ways.Select(way => (way.From, way.To)));

        var data = Survey(columns, rows, Place);
        // Placed at the corner rather than the centre, because the first height sample belongs to
        // (-36, -28).
        map.Live("Terrain", (-HalfTerrain.X, 0, -HalfTerrain.Y), ground =>
        {
            (ground.Tag, ground.Layer) = (TNC.Terrain, Layers.GroundLayer);
            ground.Add<Terrain>(terrain => (terrain.Data, terrain.Material) = (data, Surfaces.Snow));
        });
    }

    /// <summary>
    /// Samples grid corners, hence one more than the cells each way: 57 rows by 73 columns. Rows
    /// run along Z and come first in the arrays.
    /// </summary>
    private static TerrainData Survey(int columns, int rows, Func<float, float, Vector2> place)
    {
        const float Tallest = 20;
        var heights = new float[rows + 1, columns + 1];
        var weights = new float[rows + 1, columns + 1, 2];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var at = place((float)column / columns, (float)row / rows);
            // Stored as a share of Tallest, so the hill's 2.4 becomes 0.12. Ground within the grid
            // must stay below 20 for shares to stay under 1.
            heights[row, column] = HeightAt(at) / Tallest;
            // The last index follows the order of Layers below, snow then sand, and the two
            // weights add up to 1.
            weights[row, column, 1] = Bare(at);
            weights[row, column, 0] = 1 - weights[row, column, 1];
        }
        return new TerrainData
        {
            Size = (HalfTerrain.X * 2, Tallest, HalfTerrain.Y * 2),
            Heights = heights,
            Weights = weights,
            Layers = [Textures.Snow, Textures.Sand],
        };
    }

    // Coarse rings that start a little under the terrain's edge and widen toward the mountains.
    private static Vector3 Valley(float u, float v)
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        // Distance from the centre to the grid's rectangular edge in this direction: 36 along X,
        // 28 along Z.
        var toEdge = 1 / MathF.Max(MathF.Abs(sin) / HalfTerrain.X, MathF.Abs(cos) / HalfTerrain.Y);
        // Starts 2.5 inside that edge so the sheets overlap. Squaring v packs the rings near the
        // camp, where they are seen up close.
        var at = new Vector2(sin, cos) * float.Lerp(toEdge - 2.5f, ValleyRadius, v * v);
        // Sinks the innermost ring so that its edge is hidden under the fine grid.
        return On(at) + Vector3.Down * (v == 0 ? 0.5f : 0);
    }

    /// <summary>Greys the snow where it is trodden.</summary>
    public static void Stain(ref Vertex vertex)
    {
        Vector2 at = (vertex.Position.X, vertex.Position.Z);
        vertex.Color = Color.Lerp(vertex.Color, Slush, Trodden(at, softness: 0.9f) * (0.3f + 0.6f * Perlin(at, 0.7f)));
        vertex.Color = Color.Lerp(vertex.Color, Grit, Bare(at) * 0.5f);
        // Taken from the map position, so the texture runs on unbroken from one sheet to the
        // other.
        vertex.Uv = at / SnowPaints.Snow.TileSize;
    }

    /// <summary>How far the snow is worn through to the gravel.</summary>
    private static float Bare(Vector2 at) =>
        Trodden(at, softness: 0.3f) * Maths.SmoothStep(0, 1, (Perlin(at, 0.33f) - 0.5f) * 4);

    /// <summary>
    /// Gives 1 on a way and falls to 0 over the softness beyond its edge.
    /// </summary>
    private static float Trodden(Vector2 at, float softness)
    {
        // Folds the eastern half onto the western, so ways may only be listed with X at or below
        // zero.
        Vector2 west = (-MathF.Abs(at.X), at.Y);
        var nearest = float.MaxValue;
        foreach (var (from, to, halfWidth) in Ways)
        {
            // The nearest point on the segment, as a share of its length. Tiny avoids dividing
            // zero by zero where both ends coincide, as in the first way, which becomes a disc.
            var share = Maths.Clamp01(
                Vector2.Dot(west - from, to - from) / MathF.Max((to - from).LengthSquared, Maths.Tiny)
            );
            // Negative inside the way; the minimum merges overlapping ways.
            nearest = MathF.Min(nearest, (west - Vector2.Lerp(from, to, share)).Length - halfWidth);
        }
        // The noise moves the edge in and out by up to about half a unit, so it isn't ruler
        // straight.
        return Maths.SmoothStep(1, 0, (nearest + Perlin(at, 0.5f) - 0.5f) / softness);
    }

    /// <summary>
    /// A rectangle with rounded corners. Along X the top is flat to 6.5 from the centre, half its
    /// height is left at 9.9, and the slope ends at 13.3.
    /// </summary>
    private static float HillShare(Vector2 at)
    {
        const float CornerRadius = 3;
        var core = HalfHilltop - Vector2.One * CornerRadius;
        var beyondTop = Vector2.Max(Vector2.Abs(at - Hill) - core, Vector2.Zero).Length - CornerRadius;
        return Maths.SmoothStep(1, 0, beyondTop / HillSlopeLength);
    }

    // The road through the gates keeps to a pass, and the side toward the low sun stays low to let it in.
    private static float ValleySide(Vector2 at)
    {
        var outside = Outside(at);
        // Stays zero until 0.5 outside the fence, so the camp itself is unaffected, and is fully
        // risen at 7.5. The hills follow from 5 to 75.
        var bank = Maths.SmoothStep(0, 2.2f, (outside - 0.5f) / 7) * (0.4f + 1.2f * Perlin(at, 0.11f));
        var hills = Maths.SmoothStep(0, at.Y < 0 ? 9 : 20, (outside - 5) / 70) * (0.2f + 1.5f * Perlin(at, 0.024f));
        // Flat within 2.5 of the road and full from 9.5. Further than 16 out the distance is
        // added, so on the road itself the pass starts to close at 18.5 and has closed by 25.5.
        return (bank + hills) * Maths.SmoothStep(0, 1, (MathF.Abs(at.Y) - 2.5f + MathF.Max(outside - 16, 0)) / 7);
    }

    private static float Perlin(Vector2 at, float frequency) =>
        Noise.Perlin(at.X * frequency + 71.3f, at.Y * frequency + 43.7f);
}
