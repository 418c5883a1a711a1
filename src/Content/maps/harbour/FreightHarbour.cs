/*
 * Builds a harbour map out of plain coordinates: Describe runs the static steps in turn, and each
 * adds shapes, solids, lamps or fighter points to the one MapBuilder it is given. Friends stand
 * toward -X, enemies toward +X, and the water lies beyond +Z. Steps share some positions only by
 * equal numbers, also with the warehouse, the crane and the ship, so rails, door stripes, bollards
 * and mooring cables must move together with what they serve. Random choices come from the
 * builder's one seeded Dice, so a step that draws more or fewer numbers changes what later steps
 * get.
 */
using static Redoubt.Content.Containers;
using static Redoubt.Content.Harbour;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>
/// A container terminal at sunset. The sides start at its west and east ends, and meet along the open quay under the
/// crane, round the raised deck in the container yard, or inside the warehouse.
/// </summary>
public sealed partial class FreightHarbour : MapDesign
{
    /// <summary>
    /// Z of the quay's brink. The ground's solid slab ends here, so Area, which stops at 22.2, must
    /// stay inside it.
    /// </summary>
    private const float QuayEdge = 22.6f;

    /// <summary>The east half of the container yard is the west half, turned about this point.</summary>
    private static readonly Vector2 YardCentre = (0f, 3f);

    public override Bounds Area { get; } = Bounds.FromMinMax((-30f, -1f, -22.2f), (30f, 4.8f, 22.2f));

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            ToSun = (-0.8f, 0.33f, 0.5f),
            SunColor = Color.Hex(0xFFC48A),
            SunStrength = 2.3f,
            SkyLight = Color.Hex(0xA4A9D2),
            BounceLight = Color.Hex(0xB8958E),
            Zenith = Color.Hex(0x3E5596),
            Horizon = Color.Hex(0xF7B584),
            CloudColor = Color.Hex(0xFFBE9C),
            CloudCover = 0.42f,
            FogHalfDistance = 210f,
            ShadowBounds = new((2f, 5f, 1f), (72f, 14f, 52f)),
        };

    public override IReadOnlyList<MapView> Views { get; } =
    [
        new("card", (-25f, 7.5f, 13f), (6f, 7f, 18f)),
        new("quay", (-16f, 1.65f, 18f), (10f, 5f, 21f)),
        new("start", (-27f, 1.65f, 6f), (-10f, 4f, 15f)),
        new("yard", (-9.5f, 1.65f, -4f), (6f, 3.5f, 7f)),
        new("warehouse", (-13f, 1.65f, -15.5f), (10f, 2.5f, -13f)),
        new("sunset", (12f, 1.65f, 17f), (-20f, 4f, 24f)),
        new("deck", (2f, 4.25f, 3f), (-14f, 2.5f, -8f)),
        new("loading", (27f, 1.65f, -6f), (14f, 3f, -15f)),
    ];

    protected override void Describe(MapBuilder map)
    {
        Sea(map);
        Ground(map);
        Skyline(map);
        Outskirts(map);
        // With half sizes of 14 by 7.5, the walls stand at x -14 and 14 and at z -22 and -7. The
        // door stripes in Ground rely on this.
        Warehouse.Build(map, (0f, -14.5f));
        ContainerYard(map);
        Quay(map);
        LoadingBays(map);
        Points(map);
    }

    /// <summary>
    /// One solid slab with its top at y 0 carries the whole floor; the quads and lines laid on it
    /// are only seen.
    /// </summary>
    private static void Ground(MapBuilder map)
    {
        const float RoadEdge = 15.2f;
        map.Solid((0f, -1f, 0f), (70f, 1f, 2f * QuayEdge), Surfaces.Stone, SceneryLayer.Ground);
        using var settings = map.At(Vector2.Zero);
        // Remembers where this method's vertices begin, so that the grime below darkens the two
        // ground quads and nothing drawn earlier.
        var first = map.Mesh.VertexCount;
        map.Mesh.MaxEdge(1f)
            .Paint(Apron)
            .Quad((-33f, 0f, -25f), (-33f, 0f, RoadEdge), (33f, 0f, RoadEdge), (33f, 0f, -25f));
        map.Mesh.Paint(Asphalt)
            .Quad((-33f, 0f, RoadEdge), (-33f, 0f, QuayEdge), (33f, 0f, QuayEdge), (33f, 0f, RoadEdge));
        // Writes through the ref, in place. It runs before the lines are painted, so they stay
        // clean, and it needs the 1 m cells set above, because the grime lives only at vertices.
        foreach (ref var vertex in map.Mesh.Vertices[first..])
        {
            // The offset of 70 keeps both noise coordinates positive across the ground. Noise up
            // to 0.5 leaves the colour alone, 0.7 multiplies it by 0.868, and from about 0.83 it
            // stays at the darkest, 0.78.
            var grime = Noise.Perlin(70f + vertex.Position.X * 0.21f, 70f + vertex.Position.Z * 0.33f);
            vertex.Color = vertex.Color.Shaded(1f - Maths.Clamp01((grime - 0.5f) * 3f) * 0.22f);
        }

        // Dashes 2 m long with gaps of 2 m: the first starts at -29 and the last, at 27, ends at
        // 29.
        for (var x = -29f; x < 29f; x += 4f)
            map.GroundLine((x, 18f), (x + 2f, 18f), WhiteLine);
        map.GroundLine((-33f, RoadEdge), (33f, RoadEdge), YellowLine, width: 0.22f)
            .GroundLine((-29f, -5.4f), (29f, -5.4f), YellowLine);
        // The crane's wheels run here: it stands at z 17.6 with legs 3.4 to either side, which
        // gives 14.2 and 21. The narrow bright strip is raised to 0.03 to show on top of the wide
        // dark one.
        foreach (var rail in (float[])[14.2f, 21f])
            map.GroundLine((-33f, rail), (33f, rail), Iron, width: 0.45f)
                .GroundLine((-33f, rail), (33f, rail), Steel(0xB5B8BC), width: 0.1f, height: 0.03f);
        // The x of the warehouse's two front doors. Six slanted stripes start from -1.8 to 1.2 and
        // reach 1.9, within the 4 m opening; the limit of 1.3 leaves slack for rounding in the
        // float steps.
        foreach (var door in (float[])[-7f, 7f])
            for (var stripe = -1.8f; stripe < 1.3f; stripe += 0.6f)
                map.GroundLine((door + stripe, -6.7f), (door + stripe + 0.7f, -5.6f), YellowLine);
    }

    private static void ContainerYard(MapBuilder map)
    {
        map.ContainerStack((-14f, 11.6f), 90f, Long, Navy, Rust).ContainerStack((0f, 11.6f), -90f, Short, Mustard);
        map.ContainerStack((14f, 11.6f), -90f, Long, Sage, Ivory);
        // Each pass builds one half of the yard with its own paints; what stands outside the loop
        // is placed once, in map coordinates.
        foreach (var (facing, first, second) in new[] { (0f, Rust, Sage), (180f, Navy, Rust) })
        {
            // Turning by 180 about (0, 3) takes a local (x, z) to (-x, 3 - z). The stack at
            // (-21.5, -0.6) thus stands at (-21.5, 2.4) in the first pass and at (21.5, 3.6) in
            // the second.
            using var half = map.At(YardCentre, facing);
            // Set half a width off the centre line, so the two halves' containers touch along it
            // and form one raised deck.
            map.ContainerStack((0f, Width / 2f), 90f, Short, first);
            // The foot is placed one full run of the stairs before the container's end, so the top
            // step meets the deck. The railings below repeat that run, and their z of 0.33 and
            // 2.27 lie just outside the 1.9 width around 1.3.
            map.Stairs(
                (-Short / 2f - BarrierProps.RunOf(Height), 1.3f),
                facing: 90f,
                Height,
                width: 1.9f,
                Steel(0x8A909A),
                open: true
            );
            foreach (var z in (float[])[0.33f, 2.27f])
                map.Railing((-Short / 2f - BarrierProps.RunOf(Height), 0f, z), (-Short / 2f, Height, z), Amber);
            map.Railing((-Short / 2f, Height, 2.3f), (0.6f, Height, 2.3f), Amber)
                .Crate((2.3f, 1.75f), 4f, height: Height);

            // The test against 0 picks out the first pass, which gives the halves different
            // colours; it is exact because the facing is the literal from the array.
            map.ContainerStack((-13f, -3.4f), 172f, Short, second)
                .OpenContainer((-14.2f, 3.6f), 90f, facing == 0f ? Ivory : Mustard);
            map.ContainerStack((-21.5f, -0.6f), 0f, Long, first, facing == 0f ? Ivory : Sage);
            map.Cartons((-7.5f, -2.5f), 15f)
                .CableReel((-3.2f, -5.6f), 70f)
                .RoadBarrier((-6.6f, 5.4f), 75f)
                .Tyres((-19.5f, -5.4f));
            // The barrel is a live object but takes the current place too, so each half gets its
            // own: at (-11.1, -2.2) and (11.1, 8.2).
            map.Drum((-0.6f, -2.95f), Steel(0x3E4B62))
                .Drum((-1.3f, -3f), Steel(0xD6A042))
                .ExplodingBarrel((-11.1f, -5.2f));
            map.Pallet((-24f, -4.2f), 8f, 4).Cone((-9.5f, 1f)).Cone((-17.6f, -2.5f));
        }
        map.LightMast((-4.2f, 11.6f), 170f).LightMast((-29.2f, 9.5f), 90f).LightMast((29.2f, -4.5f), -90f);
    }

    private static void Quay(MapBuilder map)
    {
        // The ship heads toward -X with its middle at z 31. Its half beam of 7 puts the near side
        // at z 24, 1.4 m off the quay's edge and under the crane's boom.
        map.GantryCrane((6f, 17.6f), load: Rust).Ship((24f, 31f), facing: -90f);
        map.ContainerStack((-22.5f, 16.2f), 8f, Short, Sage).ContainerStack((23f, 16.6f), 174f, Short, Rust, Navy);
        map.Forklift((-8.5f, 16.6f), 115f)
            .Pipes((6f, 16.2f), 82f)
            .CrateStack((-2.5f, 20.2f), 175f)
            .CrateStack((16.5f, 14.2f), 185f);
        map.RoadBarrier((-14.5f, 20f), 80f)
            .RoadBarrier((14.8f, 19.2f), 100f)
            .ExplodingBarrel((2.8f, 13.4f))
            .Cone((-12f, 18.6f))
            .Cone((-11.2f, 19.8f));
        // The quay's wall reaches below sea level, and stops at -0.01 so that its top does not
        // coincide with the road at 0.
        map.Mesh.Paint(Concrete).Between((-33f, -3f, QuayEdge - 0.1f), (33f, -0.01f, QuayEdge + 0.1f));
        map.Mesh.Paint(Hazard with { TileSize = 3f }).Block((0f, 0f, QuayEdge - 0.1f), (66f, 0.28f, 0.45f));
        // Stands on top of the 0.28 kerb, and ends at x -9, before the first bollard at -7.
        map.Railing((-31f, 0.28f, QuayEdge - 0.1f), (-9f, 0.28f, QuayEdge - 0.1f), White, height: 0.85f);
        for (var x = -7f; x < 30f; x += 7f)
            map.Bollard((x, 21.8f));
        // Mooring cables start at the bollards at x -7, 0 and 21 and end at the ship's rail, so
        // moving the ship or the bollards leaves them hanging.
        map.Mesh.Cable((-7f, 0.4f, 21.8f), (-3f, 6f, 27.2f), 0.7f, 0.05f)
            .Cable((0f, 0.4f, 21.8f), (-2.5f, 6f, 27f), 0.5f, 0.05f);
        map.Mesh.Cable((21f, 0.4f, 21.8f), (13f, 4.5f, 24f), 0.6f, 0.05f);
    }

    private static void LoadingBays(MapBuilder map)
    {
        map.Lorry((-21.5f, -14f), facing: 6f, Mustard)
            .Cartons((-17f, -19.5f), 20f)
            .Pallet((-15.5f, -9f), 5f, 3)
            .CableReel((-27.5f, -20f), 20f);
        map.ContainerStack((21.5f, -14.5f), -5f, Short, Navy, Mustard)
            .Forklift((18f, -20f), -70f)
            .CrateStack((16f, -8.6f), 180f)
            .Pipes((27f, -20f), 85f);
        // The last cabin repeats the one before it at a height of 2.78, to stand on its roof.
        map.Cabin((-28.6f, -8f), facing: 90f)
            .Cabin((28.6f, 9f), facing: -90f)
            .Cabin((28.6f, 9f), facing: -90f, height: 2.78f);
        // Two bays 5 m wide, centred on the lorry at x -21.5 and the container stack at 21.5.
        foreach (var x in (float[])[-24f, -19f, 19f, 24f])
            map.GroundLine((x, -21f), (x, -9f), WhiteLine);
    }

    /// <summary>
    /// Order counts here: MapAnchor names the points by their place in each list, friends 101 to
    /// 108 and enemies 201 to 208. The last friend point, (-27.5, 2), is the one bots leave alone,
    /// so add new ones before it.
    /// </summary>
    private static void Points(MapBuilder map)
    {
        map.FriendPoint((-26f, 5f), 35f)
            .FriendPoint((-25.5f, -1f), 150f)
            .FriendPoint((-25f, -13f), 30f)
            .FriendPoint((-26f, 15.5f), 40f);
        map.FriendPoint((-16f, -0.5f), 150f)
            .FriendPoint((-24.5f, -17f), 140f)
            .FriendPoint((-24.5f, 7f), 20f)
            .FriendPoint((-27.5f, 2f), 30f);
        map.EnemyPoint((25.5f, 1f), 215f)
            .EnemyPoint((25f, 7f), -30f)
            .EnemyPoint((25f, -13f), -30f)
            .EnemyPoint((26.5f, 16f), -40f);
        map.EnemyPoint((16f, 6.5f), -50f)
            .EnemyPoint((24.5f, -16f), -140f)
            .EnemyPoint((24.5f, -1f), 200f)
            .EnemyPoint((27.5f, 3f), 210f);
    }
}
