/*
 * Lays out the map with +X as east and +Z as north. Describe runs the steps from the ground and
 * the closing ring to the blocks, props and start points. The two ends are roughly a half turn of
 * each other about the origin, which Yards and Points use to derive the east from the west.
 * Positions are literals that agree across methods, so moving a house means checking the archways,
 * cables, bunting and shades that end on its walls.
 */
using static Redoubt.Content.Desert;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>
/// A walled market town in the late morning. The sides start at its west and east ends, and meet in the shaded north
/// lane, in the market square under the bell tower's terrace, or down the long south street.
/// </summary>
public sealed partial class DesertTown : MapDesign
{
    /// <summary>
    /// The terrace blocks, parapets and stairs follow this value, but the rugs' height of 2.85 and
    /// the terrace view's eye height of 4.45, which is 2.8 + 1.65, are literals to change by hand.
    /// </summary>
    private const float TerraceHeight = 2.8f;

    public override Bounds Area { get; } = Bounds.FromMinMax((-30.5f, -1f, -22.5f), (30.5f, 5.5f, 22.5f));

    /// <summary>
    /// ToSun points toward -X and -Z, so shadows fall to the north and east, and the lane behind
    /// the northern blocks is shaded. ShadowBounds takes in 32 units either way along X and 25
    /// along Z: the town, but not the skyline.
    /// </summary>
    public override Atmosphere Atmosphere { get; } =
        new()
        {
            ToSun = (-0.42f, 0.72f, -0.55f),
            SunColor = Color.Hex(0xFFF0D6),
            SunStrength = 1.35f,
            SkyLight = Color.Hex(0xBCC8EA),
            BounceLight = Color.Hex(0xE2C3A4),
            Zenith = Color.Hex(0x3F86D2),
            Horizon = Color.Hex(0xE6E2D6),
            CloudCover = 0.3f,
            FogHalfDistance = 260f,
            ShadowBounds = new((0f, 6f, 0f), (64f, 12f, 50f)),
        };

    public override IReadOnlyList<MapView> Views { get; } =
    [
        new("card", (-6.5f, 4.8f, -9f), (1.5f, 6f, 9f)),
        new("square", (-8f, 1.65f, -2f), (5f, 3.5f, 5f)),
        new("start", (-27f, 1.65f, -1f), (-15f, 3f, 4f)),
        new("street", (-17f, 1.65f, -17.5f), (10f, 2f, -18f)),
        new("lane", (20f, 1.65f, 18.5f), (0f, 3f, 18f)),
        new("terrace", (3.5f, 4.45f, 10f), (-5f, 2f, -6f)),
    ];

    protected override void Describe(MapBuilder map)
    {
        // Has to run first: it tints every vertex the mesh holds at that moment, so anything built
        // earlier would be tinted like the sand.
        Ground(map);
        Outskirts(map);
        Skyline(map);
        Blocks(map);
        Terrace(map);
        Market(map);
        SouthStreet(map);
        NorthLane(map);
        Yards(map);
        Points(map);
    }

    private static void Ground(MapBuilder map)
    {
        map.Solid((0f, -1f, 0f), (70f, 1f, 54f), Surfaces.Sand, SceneryLayer.Ground);
        using var settings = map.At(Vector2.Zero);
        // Splitting the quad into edges of at most 1 gives the loop below enough vertices to
        // colour. Four corners alone could show no patches.
        map.Mesh.MaxEdge(1f).Paint(Sand).Quad((-32f, 0f, -24f), (-32f, 0f, 24f), (32f, 0f, 24f), (32f, 0f, -24f));
        foreach (ref var vertex in map.Mesh.Vertices)
        {
            // The lower frequency along X stretches the patches from east to west. Noise of 0.45
            // keeps the sand's own colour, 0.65 goes halfway to the other and 0.85 all the way.
            var trodden = Noise.Perlin(50f + vertex.Position.X * 0.13f, 50f + vertex.Position.Z * 0.3f);
            vertex.Color = Color.Lerp(vertex.Color, Color.Hex(0xBE9869), (trodden - 0.45f) * 2.5f);
        }

        map.Floor((-10f, -7f), (10f, 7f), Paving, top: 0.02f, thickness: 0.1f);
        foreach (var side in (float[])[-1f, 1f])
        {
            map.Mesh.Paint(Brick)
                .Block((0f, 0f, side * 7.2f), (20.8f, 0.035f, 0.4f))
                .Block((side * 10.2f, 0f, 0f), (0.4f, 0.035f, 14f));
            // Integer division gives eight columns and the remainder two rows: slab 15 lies 11 + 7
            // * 1.15 = 19.05 out and 3.55 across. The minus sign sets the paths on opposite sides
            // of the X axis, so that they lead to the archways at (17, -3) and (-17, 3).
            for (var slab = 0; slab < 16; slab++)
                map.Mesh.Paint(Paving with { Texture = Textures.Concrete, Variation = 0.07f })
                    .Box(
                        (side * (11f + slab / 2 * 1.15f), 0f, -side * (2.5f + slab % 2 * 1.05f)),
                        (map.Between(0.75f, 1f), 0.05f, map.Between(0.7f, 0.95f)),
                        0.015f,
                        (0f, map.Between(-9f, 9f), 0f)
                    );
        }
        for (var scatter = 0; scatter < 36; scatter++)
            map.Pebbles((map.Between(-29f, 29f), map.OneOf(-1f, 1f) * map.Between(8f, 21.5f)));
    }

    private static void Blocks(MapBuilder map)
    {
        map.House((-22f, 7f), (-12f, 15f), storeys: 2, Ochre);
        map.House((-21f, -14f), (-12f, -7f), storeys: 2, Chalk);
        // It has no south front because that side stands against the chalk house at z -7.
        map.House((-20f, -7f), (-15f, -1f), storeys: 1, Clay, Fronts.North | Fronts.East | Fronts.West);
        // Length 8 centred on z 3 fills the gap from -1 to 7 between two houses, leaving the
        // opening as the way through.
        map.Archway((-17f, 3f), facing: 90f, length: 8f, opening: 3.8f, height: 5.2f, Cream);

        map.House((12f, -14f), (22f, -7f), storeys: 2, Clay);
        map.House((12f, 7f), (21f, 15f), storeys: 3, Cream);
        map.House((15f, 1f), (20f, 7f), storeys: 1, Chalk, Fronts.South | Fronts.East | Fronts.West);
        map.Archway((17f, -3f), facing: 90f, length: 8f, opening: 3.8f, height: 5.2f, Ochre);

        map.House((-7.5f, -14f), (-2f, -9.5f), storeys: 1, Cream);
        map.House((2f, -14f), (7.5f, -9.5f), storeys: 2, Ochre);
        map.Archway((0f, -10.1f), facing: 0f, length: 4f, opening: 2.8f, height: 4.4f, Chalk);
    }

    private static void Terrace(MapBuilder map)
    {
        map.Block((0f, 0f, 12f), (10f, TerraceHeight, 6f), Stone, bevel: 0f, SceneryLayer.Ground);
        map.Block((0f, TerraceHeight, 9.15f), (10.2f, 0.9f, 0.45f), Chalk);
        // At 14 wide it closes the back of the terrace and of both stair landings, which reach 7
        // units out.
        map.Block((0f, TerraceHeight, 14.85f), (14f, 0.9f, 0.45f), Chalk);
        map.Mesh.Paint(Terracotta).Block((0f, TerraceHeight + 0.9f, 9.15f), (10.4f, 0.08f, 0.6f), 0.02f);
        foreach (var side in (float[])[-1f, 1f])
        {
            map.Block((side * 6f, 0f, 13.9f), (2f, TerraceHeight, 2.2f), Stone, bevel: 0f, SceneryLayer.Ground);
            // Starting one run short of z 12.8 makes the top step meet the landing, whatever the
            // terrace's height.
            map.Stairs(
                (side * 6f, 12.8f - BarrierProps.RunOf(TerraceHeight)),
                facing: 0f,
                TerraceHeight,
                width: 2f,
                Paving
            );
            map.Block((side * 6.95f, TerraceHeight, 13.7f), (0.3f, 0.9f, 1.8f), Chalk);
            map.Mesh.Paint(Facades.Rug(map)).Picture((side * 1.65f, 2.85f, 8.83f), (1.1f, 1.7f), Vector3.Back);
        }
        foreach (var x in (float[])[-3.3f, 0f, 3.3f])
        {
            using (map.At((x, 9f), facing: 180f))
                map.Mesh.BlindArch(1.5f, 2.2f, x == 0f ? Teal : TealTiles, Trim, rim: 0.22f);
        }
        map.BellTower((0f, 13.8f));
    }

    private static void Market(MapBuilder map)
    {
        map.Well((0f, 0f));
        map.Stall((-6.5f, 4.2f), facing: 165f, RedCloth).Stall((-5f, -4.8f), facing: 8f, TealCloth);
        map.Stall((6.5f, -4.2f), facing: -20f, RedCloth).Stall((4.6f, 4.6f), facing: 195f, GoldCloth);
        map.CrateStack((-10f, 1.2f), facing: 100f).CrateStack((10f, -1.4f), facing: -80f);
        map.Sandbags((-4.6f, -0.4f), facing: 80f).Sandbags((5f, 0.4f), facing: 100f);
        map.PalmBed((-10.5f, -5.2f), 7.5f).PalmBed((10.5f, 5.2f), 8.5f);
        map.Jars((-14.2f, 6.3f)).Jars((2.1f, 8.4f), 180f).Jars((14.2f, -6.3f), 30f).Jars((-3f, -8.9f));
        map.Cart((9.6f, -10.5f), facing: 15f)
            .Crate((-11.2f, -11f), 5f)
            .Crate((-11.2f, 11.5f), -4f)
            .Crate((11.2f, 12f), 8f);
        map.ExplodingBarrel((-2.2f, 7.9f)).ExplodingBarrel((3.4f, -8.6f));
        // The outer ends sit on house walls, such as x -12 for the ochre house in Blocks, and the
        // inner ends at x 2 or -2 before the tower.
        map.Bunting((-12f, 6f, 7.5f), (-2f, 7f, 11.8f)).Bunting((12f, 6f, 7.5f), (2f, 7f, 11.8f));
        map.Bunting((-12f, 6f, -7.2f), (-2f, 7.2f, 11.8f)).Bunting((7f, 6.2f, -9.5f), (2f, 7.2f, 11.8f));
    }

    private static void SouthStreet(MapBuilder map)
    {
        map.WreckedTruck((0.5f, -19.4f), facing: -68f);
        map.RoadBarrier((-10f, -16.8f), facing: 80f).RoadBarrier((10.5f, -19.8f), facing: 100f);
        map.CrateStack((-15.5f, -20.6f), facing: 170f).CrateStack((16f, -15.3f), facing: 0f);
        map.Sandbags((-21.5f, -17.5f), facing: 90f).Sandbags((22f, -18.5f), facing: 85f);
        map.Tyres((-6f, -21f))
            .Tyres((-5.1f, -21.3f), 2)
            .Drum((6.4f, -14.7f), Steel(0x4F8583))
            .Drum((5.7f, -14.8f), Steel(0xA08A5A));
        map.ExplodingBarrel((5.2f, -21f)).Pallet((-18f, -15f), 10f, 2);
        // Poles stand at -24, -8, 8 and 24. Each after the first is wired back to the one before,
        // so the 16 in the cable ends has to match the step.
        for (var x = -24f; x <= 24f; x += 16f)
        {
            map.PowerPole((x, -21.4f));
            if (x > -24f)
                map.Mesh.Cable((x - 16f, 6.7f, -20.8f), (x, 6.7f, -20.8f), 0.8f)
                    .Cable((x - 16f, 6.7f, -22f), (x, 6.7f, -22f), 0.6f);
        }
        map.Mesh.Cable((-8f, 6.6f, -20.8f), (-13f, 6f, -14f)).Cable((8f, 6.6f, -20.8f), (6f, 6f, -14f));
    }

    private static void NorthLane(MapBuilder map)
    {
        // Length 7 spans the whole lane, from the backs of the blocks at z 15 to the outer houses
        // at z 22. The shades below hang between the same two lines.
        map.Archway((-14f, 18.5f), facing: 90f, length: 7f, opening: 3.2f, height: 4.8f, Chalk);
        map.Archway((14f, 18.5f), facing: 90f, length: 7f, opening: 3.2f, height: 4.8f, Clay);
        map.Stall((-0.5f, 20.6f), facing: 180f, TealCloth).Cart((-8f, 20.4f), facing: 70f);
        map.CrateStack((6.5f, 18.7f), facing: 90f)
            .Crate((-4f, 17.6f), 20f)
            .Jars((10.5f, 21.2f), 180f)
            .Jars((-12.8f, 15.8f));
        map.ExplodingBarrel((3.2f, 16f));
        foreach (
            var (x, cloth) in new[]
            {
                (-20f, RedCloth),
                (-18.2f, WhiteCloth),
                (-16.4f, RedCloth),
                (16.4f, TealCloth),
                (18.2f, WhiteCloth),
                (20f, GoldCloth),
            }
        )
            map.SunShade((x, 5.4f, 15f), (x, 5.2f, 22f), cloth);
    }

    private static void Yards(MapBuilder map)
    {
        foreach (var facing in (float[])[0f, 180f])
        {
            // The turn of 180 degrees takes the palm bed at (-28.5, 6.5) to (28.5, -6.5). The
            // scope closes after each pass, so the turns do not add up.
            using var end = map.At(Vector2.Zero, facing);
            map.PalmBed((-28.5f, 6.5f), 8f).PalmBed((-28.5f, -12f), 6.5f).Palm((-23.2f, 13.8f), 7.5f);
            map.CrateStack((-24.5f, 17f), facing: 60f).Pallet((-29f, -5f), 5f, 3).Jars((-20.7f, -2f), 90f);
            map.Drum((-22.6f, -8f), Steel(0x4F8583))
                .Drum((-22.7f, -8.8f), Steel(0xA08A5A))
                .Sack((-29.3f, 12f))
                .Sack((-29.2f, 12.7f));
            map.Sandbags((-25.5f, -14.5f), facing: 10f, bags: 3);
        }
    }

    private static void Points(MapBuilder map)
    {
        (Vector2 At, float Facing)[] west =
        [
            ((-26.5f, -1.5f), 65f),
            ((-24.5f, 9.5f), 150f),
            ((-25f, -10.5f), 150f),
            ((-19f, 0.1f), 45f),
            ((-16.5f, 21f), 120f),
            ((-23f, -4.5f), 20f),
            ((-27f, 13f), 50f),
            ((-27.5f, -7.5f), 50f),
        ];
        foreach (var (at, facing) in west)
            map.FriendPoint(at, facing);
        // Negating a position and adding 180 to its facing makes the half turn: (-26.5, -1.5) at
        // 65 becomes (26.5, 1.5) at 245. The one western point beyond Y 20 would land in the south
        // street at (16.5, -21), so it is swapped for one that lands in the north lane at (16.5,
        // 16). Another point beyond 20 would be sent to that same spot.
        foreach (var (at, facing) in west.Select(point => point.At.Y > 20f ? (new Vector2(-16.5f, -16f), 80f) : point))
            map.EnemyPoint(-at, facing + 180f);
    }
}
