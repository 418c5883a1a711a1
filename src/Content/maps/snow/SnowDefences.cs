/*
 * Builds cover, fences and a gate as extension methods on MapBuilder. Each method opens a
 * placement with At, describes its parts in coordinates local to it and returns the map, so calls
 * can be chained. Detail goes into the shared mesh, while coarser Solid boxes are added separately
 * where a method has them. A Paint call stays in force for the shapes after it, so the order of
 * calls matters. TankTrap and WireFence ask SnowGround for their height; the others use the height
 * they are given or the default.
 */
using static Redoubt.Content.SnowPaints;

namespace Redoubt.Content;

/// <summary>The Snow Outpost's cover and fences. Walls lie across their facing.</summary>
internal static class SnowDefences
{
    public static MapBuilder SnowySandbags(
        this MapBuilder map,
        Vector2 at,
        float facing,
        int bags = 5,
        float height = 0
    )
    {
        using var place = map.At(at, facing, height);
        // Each bag adds 0.68 to the length, so five bags get a drift 4.4 long, which reaches past
        // both ends.
        map.Sandbags(Vector2.Zero, 0, bags, high: 4, Tarpaulin).Drift(Vector2.Zero, (bags * 0.68f + 1, 1.6f), 0.36f);
        // The cap stops short of the end bags: 2.62 for five. The formula gives a positive length
        // only from two bags up.
        map.Mesh.SnowCap((0, 1.02f, 0), ((bags - 1) * 0.68f - 0.1f, 0.44f), 0.13f);
        return map;
    }

    public static MapBuilder SnowyCrates(this MapBuilder map, Vector2 at, float facing, bool stacked = false)
    {
        const float Side = CargoProps.CrateSide;
        using var place = map.At(at, facing);
        map.Crate((-0.6f, 0), 0, boards: Boards).Crate((0.62f, 0.08f), 0).Drift((0, 0), (3.6f, 2.2f), 0.3f);
        map.Mesh.SnowCap((0.62f, Side, 0.08f), (1.1f, 1.1f), 0.12f);
        // Nested in the placement above and raised by one crate, so the same cap call lands on the
        // lower crate or, when stacked, on the upper one.
        using var top = map.At((-0.6f, 0), stacked ? 12 : 0, Side);
        if (stacked)
            map.Crate(Vector2.Zero, boards: Boards);
        map.Mesh.SnowCap((0, stacked ? Side : 0, 0), (1.1f, 1.1f), 0.12f);
        return map;
    }

    /// <summary>Tall concrete slabs on wide feet.</summary>
    public static MapBuilder BlastWall(this MapBuilder map, Vector2 at, float facing, int slabs)
    {
        const float Width = 1.5f;
        const float Height = 2.7f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (slabs * Width, Height, 0.5f), Surfaces.Stone)
            .Drift(Vector2.Zero, (slabs * Width + 1.4f, 2.4f), 0.5f);
        // Starts at the leftmost slab's centre so that the row is centred: four slabs stand at
        // -2.25, -0.75, 0.75 and 2.25.
        using var first = map.At(((1 - slabs) * Width / 2, 0));
        mesh.Row(slabs, (Width, 0, 0), () =>
        {
            // Only the visible slab is nudged and turned; the Solid above stays one straight box.
            using var settled = map.At((0, map.Between(-0.04f, 0.04f)), map.Between(-2, 2));
            mesh.Paint(Concrete with { Variation = 0.06f })
                .Taper(Vector3.Zero, (Width - 0.04f, 0.95f), (0, 0.75f, 0), (Width - 0.04f, 0.36f), 0.04f);
            // The band is 0.015 deeper than the slab, so it shows on both faces instead of sharing
            // their plane.
            mesh.Block(Vector3.Zero, (Width - 0.05f, Height, 0.36f), 0.05f)
                .Paint(Orange)
                .Block((0, 1.95f, 0), (Width - 0.15f, 0.28f, 0.375f));
            mesh.Paint(Dark)
                .Mirrored(() => mesh.Cylinder((0.4f, 2.45f, -0.185f), (0.4f, 2.45f, 0.185f), 0.05f, sides: 6));
            mesh.SnowCap((0, Height, 0), (Width - 0.06f, 0.38f), 0.13f);
        });
        return map;
    }

    public static MapBuilder TankTrap(this MapBuilder map, Vector2 at)
    {
        // The three beams repeat every 120 degrees, so this range covers all distinct turns. The
        // origin is sunk 0.1 below the snow.
        using var place = map.At(at, map.Between(0, 120), SnowGround.HeightAt(at) - 0.1f);
        map.Solid(Vector3.Zero, (0.8f, 0.9f, 0.8f), Surfaces.Metal);
        // The 0.06 offset lets the beams pass beside one another where they cross, at a height of
        // 0.6.
        map.Mesh.Paint(Slate.Shaded(0.8f))
            .Around(3, Vector3.Up, () => map.Mesh.Beam((0.06f, 0, -0.8f), (0.06f, 1.2f, 0.8f), (0.13f, 0.13f)));
        return map;
    }

    public static MapBuilder LogPile(this MapBuilder map, Vector2 at, float facing)
    {
        const float Radius = 0.24f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (3.4f, 1.25f, 1.5f), Surfaces.Wood);
        for (var level = 0; level < 3; level++)
        for (var log = 0; log < 4 - level; log++)
        {
            // Each level has one log fewer and shifts by one radius, so logs rest in the gaps
            // below: level 0 lies at -3, -1, 1 and 3 radii, level 1 at -2, 0 and 2.
            var middle = new Vector3(
                map.Between(-0.18f, 0.18f),
                0.3f + level * Radius * 1.7f,
                (log * 2 + level - 3) * Radius
            );
            var half = Vector3.Right * 1.7f;
            mesh.Paint(PropPaints.Timber.Tinted(0x8B725E)).Cylinder(middle - half, middle + half, Radius, sides: 7);
            // Slightly longer but thinner than the log, so it shows only as a pale disc at both
            // ends.
            mesh.Paint(Paint.Matt(0xD2B184))
                .Cylinder(middle - half * 1.005f, middle + half * 1.005f, Radius * 0.8f, sides: 7);
        }
        mesh.SnowCap((0, 1.3f, 0), (3.1f, 0.85f), 0.18f);
        return map;
    }

    /// <summary>Posts with barbed wire, following the ground.</summary>
    public static MapBuilder WireFence(this MapBuilder map, Vector2 from, Vector2 to)
    {
        const float Spacing = 3.4f;
        const float Height = 2.3f;
        // The feet below are already map coordinates with ground heights, so the placement must
        // stay at the origin.
        using var settings = map.At(Vector2.Zero);
        var mesh = map.Mesh.MaxEdge(9);
        // A 20 long fence gets 6 spans of 3.33. At least one span is needed, because the posts'
        // positions divide by this number.
        var spans = Maths.RoundToInt((to - from).Length / Spacing);
        var feet = Enumerable
            .Range(0, spans + 1)
            .Select(post => SnowGround.On(Vector2.Lerp(from, to, (float)post / spans)))
            .ToArray();
        // Posts start 0.3 below the ground and are longer by as much, so their tops stay at
        // Height.
        foreach (var foot in feet)
            mesh.Paint(Concrete)
                .Block(foot + Vector3.Down * 0.3f, (0.17f, Height + 0.3f, 0.17f))
                .Paint(Snow)
                .Block(foot + Vector3.Up * Height, (0.2f, 0.08f, 0.2f));
        mesh.Paint(Dark);
        // Pairs each post with the next, so the last one starts no span.
        foreach (var (near, far) in feet.Zip(feet.Skip(1)))
        {
            (float, float)[] strands =
            [
                (0.4f, 0.4f),
                (1, 1),
                (1.6f, 1.6f),
                (2.15f, 2.15f),
                (0.4f, 2.15f),
                (2.15f, 0.4f),
            ];
            foreach (var (start, end) in strands)
                mesh.Cylinder(near + Vector3.Up * start, far + Vector3.Up * end, 0.014f, sides: 3);
        }
        return map;
    }

    public static MapBuilder Gate(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        mesh.Mirrored(() =>
        {
            map.Block((3, 0, 0), (0.7f, 3, 0.7f), Concrete, 0.07f);
            mesh.SnowCap((3, 3, 0), (0.75f, 0.75f)).Paint(Beacon).Sphere((3, 2.6f, 0.38f), 0.12f, 6);
            mesh.Paint(Slate).Row(7, (0.4f, 0, 0), () => mesh.Block((0.1f, 0.15f, 0), (0.06f, 2.2f, 0.06f)));
            // Rails run from 0.05 to 2.65, where the pillar's inner face is; mirroring leaves a
            // gap of 0.1 between the leaves.
            mesh.Row(2, (0, 2, 0), () => mesh.Block((1.35f, 0.2f, 0), (2.6f, 0.1f, 0.1f)))
                .Paint(PropPaints.Hazard)
                .Block((1.35f, 1, 0), (2.6f, 0.4f, 0.11f));
        });
        return map;
    }
}
