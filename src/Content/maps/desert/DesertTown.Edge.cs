using static Redoubt.Content.Desert;

namespace Redoubt.Content;

// What closes the town in, and what lies beyond it.
public sealed partial class DesertTown
{
    private static void Outskirts(MapBuilder map)
    {
        // The pieces must meet end to end: the rampart centred on x -8 with length 8 fills -12 to
        // -4, exactly between its neighbours. Moving or resizing one opens a gap in the wall.
        map.House((-30f, 22f), (-22f, 28f), 1, Cream, Fronts.South)
            .House((-22f, 22f), (-12f, 29f), 2, Clay, Fronts.South);
        map.Rampart((-8f, 22f), facing: 180f, length: 8f).House((-4f, 22f), (5f, 28f), 1, Ochre, Fronts.South);
        map.House((5f, 22f), (13f, 29f), 2, Chalk, Fronts.South | Fronts.West)
            .House((13f, 22f), (22f, 28f), 2, Ochre, Fronts.South);
        map.Rampart((26f, 22f), facing: 180f, length: 8f);

        map.Rampart((-24f, -22f), facing: 0f, length: 12f).House((-18f, -28f), (-9f, -22f), 1, Ochre, Fronts.North);
        map.Rampart((-1f, -22f), facing: 0f, length: 16f, height: 2.8f)
            .House((7f, -28f), (15f, -22f), 1, Chalk, Fronts.North);
        map.House((15f, -29f), (23f, -22f), 2, Cream, Fronts.North | Fronts.West)
            .Rampart((26.5f, -22f), facing: 0f, length: 7f);

        foreach (var side in (float[])[-1f, 1f])
        {
            var (inward, edge) = (side < 0f ? Fronts.East : Fronts.West, side * 30f);
            map.TownGate((edge, -18f), facing: side * -90f).Rampart((edge, -9f), facing: side * -90f, length: 10f);
            // On the west side the corners are (-30, -4) and (-36, 5), so X runs from high to low
            // there. The first corner lies on the town's edge.
            map.House((edge, -4f), (side * 36f, 5f), 2, side < 0f ? Cream : Ochre, inward | Fronts.South);
            map.Rampart((edge, 9.5f), facing: side * -90f, length: 9f)
                .House((edge, 14f), (side * 37f, 22f), 2, Chalk, inward | Fronts.South);
        }
        foreach (
            var at in (Vector2[])
                [
                    (-6f, -25f),
                    (-2.5f, -27f),
                    (3f, -24.5f),
                    (-9f, 25f),
                    (-6f, 27f),
                    (26f, 25f),
                    (-26f, -25f),
                    (34f, -10f),
                    (34f, 9f),
                    (-34f, -8f),
                ]
        )
            map.Palm(at, map.Between(6.5f, 9.5f), isFar: true);
    }

    private static void Skyline(MapBuilder map)
    {
        using var settings = map.At(Vector2.Zero);
        map.Mesh.MaxEdge(float.MaxValue);
        // The 29 houses cover the north, east and west, and the palms below fill the south, from
        // 110 to 250 degrees.
        for (var bearing = -105f; bearing <= 105f; bearing += 7.5f)
        {
            var at = OnRing(bearing, map.Between(42f, 62f));
            // Height grows with distance so that the rear houses show above the front ones: at 60
            // units out, 20 * 0.22 adds 4.4.
            map.FarHouse(
                at,
                (map.Between(6f, 10f), map.Between(7f, 9f) + (at.Length - 40f) * 0.22f, map.Between(6f, 9f))
            );
        }
        for (var palm = 0; palm < 12; palm++)
            map.Palm(OnRing(map.Between(110f, 250f), map.Between(36f, 46f)), map.Between(7f, 11f), isFar: true);

        map.Mesh.Paint(Sand with { TileSize = 14f }).Sheet(64, 10, Dunes);
        for (var mesa = 0; mesa < 13; mesa++)
            Mesa(
                map,
                OnRing(mesa * 27.7f + map.Between(-8f, 8f), map.Between(150f, 210f)),
                map.Between(20f, 42f),
                map.Between(34f, 62f)
            );
    }

    /// <summary>Rings are as much wider than deep as the town is.</summary>
    private static Vector2 OnRing(float bearing, float radius) =>
        new(Maths.Sin(bearing * Maths.DegToRad) * radius * 1.15f, Maths.Cos(bearing * Maths.DegToRad) * radius * 0.9f);

    private static Vector3 Dunes(float around, float outward)
    {
        // Squaring puts the rows closer together near the town: the first step outward adds 2.8
        // units, the last about 53.
        var radius = 24f + outward * outward * 280f;
        var at = OnRing(around * 360f, radius);
        var ridge = 1f - MathF.Abs(Noise.Perlin(30f + at.X * 0.016f, 30f + at.Y * 0.022f) * 2f - 1f);
        // The ramp is 0 at radius 52, so the sheet lies at -0.15 there, hidden under the town's
        // ground, and the dunes reach full height at 130. Cubing the ridge narrows the crests and
        // flattens the land between them.
        return new Vector3(
            at.X,
            Maths.InverseLerp(52f, 130f, radius) * (2f + 17f * ridge * ridge * ridge) - 0.15f,
            at.Y
        );
    }

    private static void Mesa(MapBuilder map, Vector2 at, float radius, float height)
    {
        const int Sides = 9;
        (float Rise, float Spread)[] strata =
        [
            (0f, 1.7f),
            (0.42f, 1.02f),
            (0.62f, 0.95f),
            (0.68f, 0.84f),
            (0.94f, 0.78f),
            (1f, 0.66f),
            (1.02f, 0f),
        ];
        // The array fixes one random reach for each side, so that the layers share an outline and
        // neighbouring quads meet.
        var reach = Enumerable.Range(0, Sides).Select(_ => radius * map.Between(0.7f, 1.2f)).ToArray();
        using var place = map.At(at, map.Between(0f, 360f));
        // Each layer is joined to the one below, hence the start at 1. The last has a spread of 0,
        // which closes the top in a point.
        for (var layer = 1; layer < strata.Length; layer++)
        for (var side = 0; side < Sides; side++)
            map.Mesh.Paint(Cliff.Shaded(layer % 2 == 0 ? 0.9f : 1.03f))
                .Quad(
                    Corner(layer - 1, side),
                    Corner(layer - 1, side + 1),
                    Corner(layer, side + 1),
                    Corner(layer, side)
                );

        Vector3 Corner(int layer, int side)
        {
            // The remainder brings corner 9 back to the reach of corner 0, which closes the loop.
            var flat = OnRing(side * 360f / Sides, reach[side % Sides] * strata[layer].Spread);
            return new Vector3(flat.X, strata[layer].Rise * height, flat.Y);
        }
    }
}
