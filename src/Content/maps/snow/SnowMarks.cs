/*
 * Lays flat quads just above the snow for tractor ribs and boot soles. TractorTracks and
 * Footprints walk along a line, choosing a spot, a direction and a sideways offset, and hand these
 * with a four-corner outline to Press, which fits the corners to the ground and adds the mirrored
 * copy.
 */
namespace Redoubt.Content;

/// <summary>What boots and tractors have pressed into the snow. Each mark is made in the west and mirrored in the east.</summary>
internal static class SnowMarks
{
    /// <summary>
    /// Keeps the quads out of the ground's own plane, where the two would flicker.
    /// </summary>
    private const float Lift = 0.035f;

    private static readonly Paint Pressed = new(0x98A5C2) { Variation = 0.04f };

    /// <summary>The ribbed tracks between the gates and the tractors' shelter.</summary>
    public static MapBuilder TractorTracks(this MapBuilder map)
    {
        const float HalfGauge = 0.95f;
        const float RibSpacing = 0.42f;
        const float RoadLength = 51;
        var road = new KeyedPath(
            (0, (-44, 0, 0)),
            (15, (-28.5f, 0, -0.4f)),
            (23, (-24.6f, 0, -6.4f)),
            (31, (-19, 0, -12.2f)),
            (47, (-3, 0, -13.9f)),
            (RoadLength, (0, 0, -14))
        );
        Vector2[] rib = [(-0.25f, 0), (-0.25f, 0.17f), (0.25f, 0.17f), (0.25f, 0)];
        // Stopping 2 short of the end keeps the look-ahead point, 0.42 further on, within the
        // path's keys, so there is a direction to take from it.
        for (var along = 3f; along < RoadLength - 2; along += RibSpacing)
        {
            var (here, next) = (road.At(along), road.At(along + RibSpacing));
            foreach (var aside in (float[])[-HalfGauge, HalfGauge])
                Press(map.Mesh, (here.X, here.Z), new Vector2(next.X - here.X, next.Z - here.Z).Normalized, aside, rib);
        }
        return map;
    }

    /// <summary>A wandering line of boot prints along each way.</summary>
    public static MapBuilder Footprints(this MapBuilder map, IEnumerable<(Vector2 From, Vector2 To)> ways)
    {
        const float Step = 0.62f;
        const float LongestWalk = 16;
        Vector2[] sole = [(-0.04f, 0), (-0.065f, 0.27f), (0.065f, 0.27f), (0.04f, 0)];
        foreach (var (from, to) in ways.Where(way => (way.To - way.From).Length < LongestWalk))
        {
            var ahead = (to - from).Normalized;
            // A way of length 3 gets prints at 0, 0.62, 1.24, 1.86 and 2.48; one of no length gets
            // none.
            for (var step = 0; step * Step < (to - from).Length; step++)
            {
                // Left and right alternate about a line that itself sways by up to 0.35, once in
                // about 18 steps.
                var aside = (step % 2 == 0 ? -0.13f : 0.13f) + 0.35f * MathF.Sin(step * 0.35f);
                Press(map.Mesh, from + ahead * (step * Step), ahead, aside, sole);
            }
        }
        return map;
    }

    private static void Press(MeshBuilder mesh, Vector2 at, Vector2 ahead, float aside, Vector2[] outline)
    {
        Vector2 right = (ahead.Y, -ahead.X);
        Vector3 Corner(int index)
        {
            var point = at + right * (aside + outline[index].X) + ahead * outline[index].Y;
            // Worked out inside the Mirrored callback, so the height is read where the current
            // transform puts the corner. Only x is converted: this relies on a mirror that leaves
            // z alone.
            var x = mesh.ToMeshSpace((point.X, 0, point.Y)).X;
            return new Vector3(point.X, SnowGround.HeightAt((x, point.Y)) + Lift, point.Y);
        }
        mesh.Paint(Pressed).Mirrored(() => mesh.Quad(Corner(0), Corner(1), Corner(2), Corner(3)));
    }
}
