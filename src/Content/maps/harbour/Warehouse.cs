/*
 * Builds the shed around its own centre: Build places the walls and doorways side by side, then
 * adds the roof and the stock. Wall, Doorway and the gables are described once, along local X with
 * +Z facing outward, and put in position by nested places on the map. Wall and Doorway pieces must
 * meet end to end, since nothing fills a gap between them. Solid pieces go through the map's Block
 * and Solid, while trim goes on the mesh and is only seen.
 */
using static Redoubt.Content.Harbour;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The great shed, with a door in each gable and two toward the container yard. Its ridge runs along X.</summary>
internal static class Warehouse
{
    private const float HalfLength = 14f;
    private const float HalfWidth = 7.5f;
    private const float Eaves = 6f;
    private const float Ridge = 8.4f;
    private const float DoorHeight = 4f;
    private const float BrickHeight = 1.5f;

    private static readonly Texture ChineseName = Lettering("3号仓 DEPOT", 72f);
    private static readonly Texture EnglishName = Lettering("DEPOT 3", 72f);

    public static void Build(MapBuilder map, Vector2 at)
    {
        using var place = map.At(at);
        // The first place turns and the second then steps out along the turned Z, so facing 90
        // lands on the end at x 14 and -90 on the one at -14. Done the other way round, both would
        // stand on the long sides.
        foreach (var facing in (float[])[90f, -90f])
        {
            using var turned = map.At(Vector2.Zero, facing);
            using var gable = map.At((0f, HalfLength));
            Wall(map, -HalfWidth, -2.5f);
            Doorway(map, 0f, width: 5f);
            Wall(map, 2.5f, HalfWidth);
            // A thin triangle that closes the gable from the eaves up to the ridge. It is only
            // seen; the solid in Roof does the blocking there.
            map.Mesh.Paint(Cladding).Section(-0.15f, 0.15f, [(-HalfWidth, Eaves), (HalfWidth, Eaves), (0f, Ridge)]);
            map.Mesh.Paint(Girder).Box((0f, 6.2f, 0.2f), (5.8f, 1.4f, 0.12f), 0.03f);
            // The sign's face is at z 0.26, so 0.28 keeps the lettering just in front of it. The
            // language is chosen as the map is built.
            map.Stencil(Texts.Choose(ChineseName, EnglishName), (0f, 6.2f, 0.28f), 5.4f, Vector3.Forward);
        }
        // The side toward the yard. Its door centres at -7 and 7 are repeated by the stripes in
        // FreightHarbour's Ground.
        using (map.At((0f, HalfWidth)))
        {
            Wall(map, -HalfLength, -9f);
            Doorway(map, -7f, width: 4f);
            Wall(map, -5f, 5f);
            Doorway(map, 7f, width: 4f);
            Wall(map, 9f, HalfLength);
        }
        // Needs no turn to face outward, because Wall dresses both of its faces alike.
        using (map.At((0f, -HalfWidth)))
            Wall(map, -HalfLength, HalfLength);
        Roof(map);
        Stock(map);
    }

    /// <summary>
    /// Takes its two ends along local X. Brick is solid up to 1.5 and thinner cladding from there
    /// to the eaves.
    /// </summary>
    private static void Wall(MapBuilder map, float from, float to)
    {
        var (middle, length) = ((from + to) / 2f, to - from);
        map.Block((middle, 0f, 0f), (length, BrickHeight, 0.4f), Brick, bevel: 0f);
        map.Block((middle, BrickHeight, 0f), (length, Eaves - BrickHeight, 0.3f), Cladding, bevel: 0f);
        map.Mesh.Paint(Concrete).Block((middle, BrickHeight, 0f), (length, 0.1f, 0.5f));
        // Picks the count that brings bays nearest to 4.8 m: a length of 5 gives 1, 10 gives 2 and
        // 28 gives 6. The spacing divides by it, so a wall must be longer than 2.4 m.
        var bays = Maths.RoundToInt(length / 4.8f);
        // One column more than bays, so that both ends get one; the 28 m wall has 7, about 4.67 m
        // apart.
        map.Mesh.Paint(Girder).Row(bays + 1, (length / bays, 0f, 0f), () => Column(map.Mesh, from));
        for (var bay = 0; bay < bays; bay++)
            foreach (var facing in (float[])[0f, 180f])
            {
                // Turned by 180, the same window lands on the other face; 0.15 is half the
                // cladding's thickness.
                using var side = map.At((from + (bay + 0.5f) * length / bays, 0f), facing);
                map.Mesh.Window((0f, 4.5f, 0.15f), (3f, 1.1f), LitGlass, panes: 4);
            }
    }

    /// <summary>
    /// A rolled steel post on both faces of a wall: a flange proud of the cladding on a deep web, standing on a bolted
    /// plate. Seen along the wall its open channel throws a shadow, so it never reads as a plain bar.
    /// </summary>
    private static void Column(MeshBuilder mesh, float x)
    {
        const float Depth = 0.3f;
        const float Flange = 0.06f;
        mesh.Block((x, 0f, 0f), (0.1f, Eaves, 2f * Depth), 0f);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Centre of the flange, set so that its outer face lies at Depth, 0.1 beyond the
            // brick.
            var face = side * (Depth - Flange / 2f);
            mesh.Block((x, 0f, face), (0.34f, Eaves, Flange), 0.015f)
                .Block((x, 0f, side * (Depth + 0.02f)), (0.46f, 0.05f, 0.1f), 0f);
            foreach (var bolt in (float[])[-0.17f, 0.17f])
                mesh.Cylinder(
                    (x + bolt, 0.05f, side * (Depth + 0.02f)),
                    (x + bolt, 0.1f, side * (Depth + 0.02f)),
                    0.025f,
                    sides: 6
                );
        }
    }

    /// <summary>
    /// Only the lintel above 4 m is solid. The opening gets no solid at all, so fighters can pass.
    /// </summary>
    private static void Doorway(MapBuilder map, float x, float width)
    {
        using var place = map.At((x, 0f));
        map.Block((0f, DoorHeight, 0f), (width, Eaves - DoorHeight, 0.3f), Cladding, bevel: 0f);
        // The quarter turn lays the tall panel on its side: it becomes as wide as the door and 0.6
        // high, and hangs down to 3.4.
        map.Mesh.Paint(Mustard with { TileSize = 1.2f })
            .Box((0f, DoorHeight - 0.3f, 0f), (0.6f, width, 0.08f), turn: (0f, 0f, 90f));
        map.Mesh.Paint(Girder).Box((0f, DoorHeight + 0.2f, 0.1f), (width + 0.4f, 0.5f, 0.7f), 0.08f);
        map.Mesh.Paint(Hazard).Mirrored(() => map.Mesh.Block((width / 2f, 0f, 0f), (0.38f, 1.7f, 0.66f)));
        map.Mesh.Paint(Iron)
            .Box((0f, 4.85f, 0.45f), (0.6f, 0.12f, 0.6f))
            .Paint(Bulb)
            .Box((0f, 4.76f, 0.5f), (0.45f, 0.08f, 0.35f));
        // Set 1.5 m out from the wall, well away from the fitting, so that the light's source is
        // clear of the shapes it lights.
        map.Lamp((0f, 3.6f, 1.5f), Lamplight, range: 7f, strength: 0.7f);
    }

    private static void Roof(MapBuilder map)
    {
        var mesh = map.Mesh;
        // One flat slab at 7 to 7.3 stands in for both slopes, so what is solid does not follow
        // the pitch that is seen.
        map.Solid((0f, Eaves + 1f, 0f), (2f * HalfLength, 0.3f, 2f * HalfWidth), Surfaces.Metal, SceneryLayer.Roof);
        // Describes one slope, from ridge to eave; the second turn by half a circle makes the
        // other.
        mesh.MaxEdge(3f)
            .Around(2, Vector3.Up, () =>
            {
                Vector3 top = (0f, Ridge + 0.1f, 0f);
                Vector3 edge = (0f, Eaves - 0.1f, HalfWidth + 0.6f);
                mesh.Paint(Rust).Beam(top, edge, (2f * HalfLength + 1.2f, 0.12f));
                mesh.Paint(White)
                    .Mirrored(() =>
                        mesh.Beam(top.WithX(HalfLength + 0.6f), edge.WithX(HalfLength + 0.6f), (0.12f, 0.36f))
                    );
                // Thicker than the roof sheet, 0.2 against 0.12, so the skylights show both from
                // outside and from below.
                mesh.Paint(Paint.Glowing(0xB8B4D6, 0.7f))
                    .Row(3, (9.2f, 0f, 0f), () =>
                        mesh.Beam(
                            Vector3.Lerp(top, edge, 0.25f).WithX(-9.2f),
                            Vector3.Lerp(top, edge, 0.7f).WithX(-9.2f),
                            (2f, 0.2f)
                        )
                    );
                // Six half trusses at x -11.5 to 11.5; the other slope's turn completes them. The
                // lamps below use the same x.
                mesh.Paint(Girder)
                    .Row(6, (4.6f, 0f, 0f), () =>
                    {
                        using var truss = mesh.At((-11.5f, 0f, 0f));
                        mesh.Beam((0f, Ridge - 0.15f, 0f), (0f, Eaves - 0.1f, HalfWidth), (0.16f, 0.25f))
                            .Beam((0f, Eaves - 0.2f, 0f), (0f, Eaves - 0.2f, HalfWidth), (0.14f, 0.16f));
                        mesh.Beam((0f, Ridge - 0.2f, 0f), (0f, Eaves - 0.2f, 2.4f), (0.09f, 0.09f))
                            .Beam((0f, Eaves - 0.2f, 2.4f), (0f, 7.1f, 3.8f), (0.09f, 0.09f));
                    });
            });
        foreach (var x in (float[])[-11.5f, -6.9f, -2.3f, 2.3f, 6.9f, 11.5f])
        {
            // Lamps alternate between z -3 and 3. For x -6.9 the sum is 1.1, cut to 1, which is
            // odd and gives 3; the extra 0.1 keeps float error from dropping a value to the
            // integer below. The 0.9 rod then ends at 5.8, on the truss's tie.
            using var lamp = map.At((x, (int)(x / 4.6f + 2.6f) % 2 * 6f - 3f), height: 4.9f);
            mesh.Paint(Iron)
                .Block(Vector3.Zero, (0.04f, 0.9f, 0.04f))
                .Cylinder(Vector3.Zero, (0f, 0.3f, 0f), 0.42f, 0.08f, sides: 8);
            mesh.Paint(Bulb).Cylinder((0f, -0.05f, 0f), Vector3.Zero, 0.3f, sides: 8);
            map.Lamp((0f, -0.7f, 0f), Lamplight, range: 9f, strength: 0.8f);
        }
    }

    /// <summary>
    /// Positions are relative to the shed's centre, as Build's place is still open; the exploding
    /// barrel follows it too.
    /// </summary>
    private static void Stock(MapBuilder map)
    {
        map.Rack((-7f, -6.5f), 0f, bays: 3)
            .Rack((7f, -6.5f), 0f, bays: 3)
            .Rack((0f, 6.5f), 0f, bays: 3)
            .Rack((0f, -0.6f), 90f, bays: 2);
        map.Cartons((-9.5f, 1.6f), 8f)
            .Cartons((-8.2f, 1.9f), -5f, layers: 4)
            .Cartons((9.4f, -1.8f), 12f)
            .Cartons((8.1f, -2.2f), 0f, layers: 4);
        map.CrateStack((-4.6f, -2.8f), 80f)
            .CrateStack((4.8f, 2.6f), -95f)
            .Pallet((-12.5f, 5.8f), 4f, 5)
            .Pallet((12.6f, -5.6f), 0f, 4);
        map.Drum((12.8f, 6.3f), Steel(0x3E4B62))
            .Drum((12.1f, 6.5f), Steel(0x3E4B62))
            .Drum((-12.8f, -6.2f), Steel(0x5F8F88))
            .ExplodingBarrel((0f, -6.5f));
        // Lines run lengthwise just inside the racks along the walls, which stand at z -6.5 and
        // 6.5.
        foreach (var z in (float[])[-5.4f, 5.4f])
            map.GroundLine((-13f, z), (13f, z), YellowLine);
    }
}
