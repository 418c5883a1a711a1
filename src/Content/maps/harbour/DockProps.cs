/*
 * Places working gear for a freight harbour, from cones and pallets to a loaded lorry. Most
 * methods open a scope with map.At, add a few coarse solid boxes where the prop needs them, and
 * then draw finer detail on map.Mesh in local coordinates, with the prop's front towards +Z. Paint
 * carries over from one mesh call to the next, so the order of calls decides colour. Larger props
 * reuse smaller ones: the forklift carries Cartons, the lorry carries a ContainerStack, and
 * Cartons and Rack share Carton.
 */
using static Redoubt.Content.Harbour;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The gear that stands about on Freight Harbour's quay and in its yards.</summary>
internal static class DockProps
{
    /// <summary>
    /// Built from a side outline given a width, with wheels, posts, mast rails and forks described
    /// once and mirrored.
    /// </summary>
    public static MapBuilder Forklift(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // One low box covers the body and a thin tall one the mast; the canopy overhead has no
        // solid of its own.
        map.Solid(Vector3.Zero, (1.35f, 1.25f, 2.4f), Surfaces.Metal)
            .Solid((0f, 0f, 1.15f), (0.9f, 2.5f, 0.2f), Surfaces.Metal);
        mesh.Paint(Amber)
            .Profile(
                1.15f,
                [
                    (-1.2f, 0.3f, 0.15f),
                    (1f, 0.3f),
                    (1f, 0.95f),
                    (0.7f, 1.05f),
                    (0.55f, 0.62f),
                    (0.1f, 0.62f),
                    (0f, 1f),
                    (-0.6f, 1f),
                    (-0.7f, 1.25f),
                    (-1.2f, 1.25f, 0.25f),
                ],
                0.05f
            );
        mesh.Paint(Hazard with { TileSize = 1f }).Box((0f, 0.7f, -1.2f), (0.95f, 0.28f, 0.04f));
        mesh.Paint(Rubber)
            .Block((0f, 1f, -0.2f), (0.55f, 0.12f, 0.5f), 0.04f)
            .Block((0f, 1.05f, -0.47f), (0.55f, 0.55f, 0.12f), 0.04f);
        // The column ends at the ring's centre, and both keep the rubber paint of the seat.
        mesh.Ring((0f, 1.35f, 0.45f), (0f, 1f, -0.7f), 0.17f, 0.02f, sides: 8)
            .Beam((0f, 1f, 0.75f), (0f, 1.35f, 0.45f), (0.05f, 0.05f));
        mesh.Paint(Iron)
            .Block((0f, 2.15f, 0f), (1.15f, 0.06f, 1.4f), 0.02f)
            .Row(3, (0f, 0.95f, 0f), () => mesh.Block((0f, 0.55f, 1.15f), (0.9f, 0.1f, 0.1f)));
        mesh.Paint(Paint.Glowing(0xFF9A2E)).Cylinder((0.4f, 2.2f, -0.5f), (0.4f, 2.35f, -0.5f), 0.07f, sides: 6);
        mesh.Mirrored(() =>
        {
            mesh.Wheel((0.58f, 0.36f, 0.6f), 0.36f, 0.26f, Amber).Wheel((0.55f, 0.28f, -0.72f), 0.28f, 0.22f, Amber);
            mesh.Paint(Iron)
                .Beam((0.52f, 0.95f, 0.9f), (0.52f, 2.17f, 0.62f), (0.07f, 0.07f))
                .Block((0.52f, 1.2f, -0.65f), (0.07f, 0.97f, 0.07f));
            mesh.Block((0.4f, 0.15f, 1.15f), (0.1f, 2.45f, 0.16f)).Block((0.28f, 0.05f, 1.8f), (0.12f, 0.05f, 1.15f));
        });
        // Still inside the forklift's scope, so the pallet is placed relative to the truck, over
        // forks that run from about 1.2 to 2.4 ahead of its centre.
        return map.Cartons((0f, 1.9f), 0f, layers: 1);
    }

    /// <summary>A pallet of cardboard boxes: waist high in two layers, over head in four.</summary>
    public static MapBuilder Cartons(this MapBuilder map, Vector2 at, float facing, int layers = 2)
    {
        // Height of one layer, used for the solid, the lift of each box and the box's own size.
        const float Layer = 0.46f;
        // Comes before the scope below because it applies the same position and facing itself;
        // inside that scope they would count twice.
        map.Pallet(at, facing);
        using var place = map.At(at, facing, CargoProps.PalletHeight);
        map.Solid(Vector3.Zero, (1.12f, layers * Layer, 1.12f), Surfaces.Wood);
        // Four boxes fill a layer in a two by two grid. Box 6 has 6 % 2 = 0, 6 / 2 % 2 = 1 and 6 /
        // 4 = 1, so it goes to X -0.285, Z 0.285 on the second layer.
        for (var box = 0; box < layers * 4; box++)
        {
            using var one = map.At(
                (box % 2 * 0.57f - 0.285f, box / 2 % 2 * 0.57f - 0.285f),
                map.Between(-4f, 4f),
                box / 4 * Layer
            );
            // Boxes of 0.53 on a pitch of 0.57 can turn the full 4 degrees without touching: the
            // turned half width is about 0.283, under half the pitch.
            Carton(map.Mesh, (0.53f, Layer - 0.012f, 0.53f));
        }
        return map;
    }

    /// <summary>Two tiers of shelving, lying across its facing.</summary>
    public static MapBuilder Rack(this MapBuilder map, Vector2 at, float facing, int bays)
    {
        const float Bay = 2.4f;
        using var place = map.At(at, facing);
        var (mesh, length) = (map.Mesh.MaxEdge(3f), bays * Bay);
        map.Solid(Vector3.Zero, (length, 3.2f, 1f), Surfaces.Wood);
        foreach (var z in (float[])[-0.52f, 0.52f])
        {
            // One post more than there are bays, so both ends are closed: two bays put posts at
            // -2.4, 0 and 2.4.
            mesh.Paint(Girder)
                .Row(bays + 1, (Bay, 0f, 0f), () => mesh.Block((-length / 2f, 0f, z), (0.09f, 4f, 0.09f)));
            mesh.Paint(Amber).Row(3, (0f, 1.4f, 0f), () => mesh.Block((0f, 0.1f, z), (length, 0.12f, 0.06f)));
        }
        // Levels are 1.4 apart, matching the amber rails. Each board's top is at 0.23 above its
        // level's base, which is where the boxes are set down.
        for (var tier = 0; tier < 3; tier++)
        {
            mesh.Paint(Boards).Block((0f, 0.19f + tier * 1.4f, 0f), (length, 0.04f, 1f));
            for (var slot = 0; slot < bays * 2; slot++)
            {
                // Two slots share a bay, each 1.2 wide. With two bays, slot 0 is centred at 0.5 *
                // 1.2 - 2.4 = -1.8.
                using var one = map.At(
                    ((slot + 0.5f) * Bay / 2f - length / 2f, 0f),
                    map.Between(-4f, 4f),
                    0.23f + tier * 1.4f
                );
                // The random sizes stay within the slot: 1.08 wide leaves 0.12 beside it, and 1.15
                // high ends 0.12 below the next rail.
                Carton(mesh, (map.Between(0.9f, 1.08f), map.Between(0.7f, 1.15f), 0.9f));
            }
        }
        return map;
    }

    /// <summary>
    /// The reel lies with its axle across the facing, 0.8 above the ground. The drum is drawn
    /// whole; one flange and hub are drawn at its end and mirrored to the other.
    /// </summary>
    public static MapBuilder CableReel(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        map.Solid(Vector3.Zero, (1.1f, 1.5f, 1.3f), Surfaces.Wood);
        map.Mesh.Paint(Rubber.Tinted(0x3D4A5C)).Cylinder((-0.45f, 0.8f, 0f), (0.45f, 0.8f, 0f), 0.58f);
        map.Mesh.Mirrored(() =>
            map
                .Mesh.Paint(Boards)
                .Cylinder((0.45f, 0.8f, 0f), (0.55f, 0.8f, 0f), 0.82f, sides: 14)
                .Paint(Iron)
                .Cylinder((0.55f, 0.8f, 0f), (0.58f, 0.8f, 0f), 0.16f, sides: 8)
        );
        return map;
    }

    /// <summary>Three pipes in a pile, lying along their facing.</summary>
    public static MapBuilder Pipes(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        // Two overlapping boxes, one wide and low, one narrow and high, follow the stepped shape
        // of the pile.
        map.Solid(Vector3.Zero, (1.25f, 0.75f, 4f), Surfaces.Metal)
            .Solid(Vector3.Zero, (0.6f, 1.25f, 4f), Surfaces.Metal);
        // Two timbers with their tops at 0.1, which is where the lower pipes rest: centre 0.42
        // less radius 0.32.
        map.Mesh.Paint(Timber).Row(2, (0f, 0f, 2.6f), () => map.Mesh.Block((0f, 0f, -1.3f), (1.6f, 0.1f, 0.15f)));
        // The upper pipe sits in the groove: its centre is about 0.641 from each lower one, just
        // over two radii of 0.32. The X term shifts the outer pipes lengthways by 0.1, so the ends
        // don't line up.
        foreach (var (x, y) in new[] { (-0.33f, 0.42f), (0.33f, 0.42f), (0f, 0.97f) })
            map.Mesh.Paint(Steel(0x9A6548)).Pipe((x, y, -2f + x * 0.3f), (x, y, 2f + x * 0.3f), 0.32f, 0.27f);
        return map;
    }

    /// <summary>
    /// Drawn on the mesh alone, with no solid. A quarter turn is enough for the random angle,
    /// because the base is square.
    /// </summary>
    public static MapBuilder Cone(this MapBuilder map, Vector2 at)
    {
        using var place = map.At(at, map.Between(0f, 90f));
        map.Mesh.Paint(Paint.Matt(0xE0A63E))
            .Block(Vector3.Zero, (0.38f, 0.04f, 0.38f))
            .Cylinder(Vector3.Zero, (0f, 0.62f, 0f), 0.15f, 0.03f, sides: 8);
        // The band follows the cone's taper 0.005 outside it: the cone's radius is about 0.092 at
        // 0.3 and 0.067 at 0.43.
        map.Mesh.Paint(White).Cylinder((0f, 0.3f, 0f), (0f, 0.43f, 0f), 0.097f, 0.072f, sides: 8);
        return map;
    }

    /// <summary>
    /// Two turned shapes of height and radius pairs. The head starts at 0.45 with radius 0.19,
    /// exactly where the post ends, so a change to one needs the other.
    /// </summary>
    public static MapBuilder Bollard(this MapBuilder map, Vector2 at)
    {
        using var place = map.At(at);
        map.Mesh.Paint(Iron).Turned(Vector3.Zero, Vector3.Up, [(0f, 0.34f), (0.08f, 0.22f), (0.45f, 0.19f)], sides: 8);
        map.Mesh.Paint(Amber)
            .Turned(
                (0f, 0.45f, 0f),
                Vector3.Up,
                [(0f, 0.19f), (0.07f, 0.32f), (0.17f, 0.3f), (0.22f, 0.15f)],
                sides: 8
            );
        return map;
    }

    /// <summary>A mast whose floodlights shine along its facing.</summary>
    public static MapBuilder LightMast(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        map.Block(Vector3.Zero, (0.7f, 0.8f, 0.7f), Concrete).Solid(Vector3.Zero, (0.25f, 8f, 0.25f), Surfaces.Metal);
        map.Mesh.Paint(Girder)
            .Cylinder(Vector3.Zero, (0f, 8.5f, 0f), 0.14f, 0.08f, sides: 6)
            .Box((0f, 8.4f, 0f), (1.8f, 0.08f, 0.08f));
        // The first head is placed at -0.7 and the row steps by 0.7, which centres three heads on
        // the crossbar.
        map.Mesh.Row(3, (0.7f, 0f, 0f), () =>
        {
            using var head = map.Mesh.At((-0.7f, 8.4f, 0.15f), (35f, 0f, 0f));
            map.Mesh.Paint(Iron)
                .Box(Vector3.Zero, (0.55f, 0.42f, 0.22f))
                .Paint(Bulb)
                .Picture((0f, 0f, 0.12f), (0.47f, 0.34f), Vector3.Forward);
        });
        // One lamp stands for the three heads. It is placed lower and 3 ahead of the mast, where
        // the light is wanted, not at the bulbs.
        return map.Lamp((0f, 5.5f, 3f), Lamplight, range: 11f, strength: 0.75f);
    }

    /// <summary>A site office whose door and windows look along its facing.</summary>
    public static MapBuilder Cabin(this MapBuilder map, Vector2 at, float facing, float height = 0f)
    {
        // The height lifts the whole cabin, lamp included, so it can stand on something else.
        using var place = map.At(at, facing, height);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (6f, 2.7f, 2.8f), Paint.Textured(0xDDD9CE, Textures.Panels, 2.7f));
        mesh.Paint(Girder).Block((0f, 2.62f, 0f), (6.2f, 0.16f, 3f), 0.03f).Block(Vector3.Zero, (6.06f, 0.3f, 2.86f));
        // The door keeps the girder paint of the line before; the paint changes to the bulb just
        // for the small light above it.
        mesh.Block((2f, 0.3f, 1.41f), (0.95f, 2f, 0.06f)).Paint(Bulb).Box((2f, 2.45f, 1.46f), (0.3f, 0.1f, 0.12f));
        // LitGlass is listed twice to weight the pick towards lit windows, and each window picks
        // for itself.
        foreach (var x in (float[])[-1.9f, 0f])
            mesh.Window((x, 1.65f, 1.4f), (1.4f, 0.95f), map.OneOf(LitGlass, LitGlass, Glass), panes: 2);
        return map.Lamp((1.5f, 2.2f, 2.1f), Lamplight, range: 5f, strength: 0.7f);
    }

    /// <summary>Framed panes on a wall whose outside is toward +Z.</summary>
    public static MeshBuilder Window(this MeshBuilder mesh, Vector3 centre, Vector2 size, Paint glass, int panes)
    {
        // A solid backing larger than the glass; what the panes leave uncovered shows as frame and
        // glazing bars.
        mesh.Paint(Girder).Box(centre, (size.X + 0.14f, size.Y + 0.14f, 0.1f));
        for (var pane = 0; pane < panes; pane++)
        {
            // Centres the panes about the middle: a width of 1.4 in 2 panes gives -0.35 and 0.35.
            // The 0.06 puts them 0.01 in front of the backing. With no panes the backing alone
            // remains.
            var offset = new Vector3((pane + 0.5f) * size.X / panes - size.X / 2f, 0f, 0.06f);
            mesh.Paint(glass with { Variation = 0.1f })
                .Picture(centre + offset, (size.X / panes - 0.07f, size.Y - 0.04f), Vector3.Forward);
        }
        return mesh;
    }

    /// <summary>A lorry with a container on its back, heading along its facing.</summary>
    public static MapBuilder Lorry(this MapBuilder map, Vector2 at, float facing, Paint load)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // The load bed and the cab are separate boxes; the container adds its own solid on top of
        // the bed.
        map.Solid((0f, 0f, -1.1f), (2.3f, 1.15f, 6.1f), Surfaces.Metal)
            .Solid((0f, 0f, 3.2f), (2.35f, 2.9f, 2.2f), Surfaces.Metal);
        // The lift ends with this block, so the chassis and cab below are measured from the ground
        // again. The half turn puts the container's doors at the rear.
        using (map.At(Vector2.Zero, height: 1.15f))
            map.ContainerStack((0f, -1.1f), 180f, Containers.Short, load);
        mesh.Paint(Iron).Box((0f, 0.95f, -0.6f), (2.2f, 0.36f, 7f)).Box((0f, 0.6f, 4.3f), (2.4f, 0.35f, 0.25f), 0.05f);
        mesh.Paint(White)
            .Profile(2.3f, [(2.2f, 0.7f), (4.3f, 0.7f), (4.3f, 1.8f), (4.05f, 2.9f, 0.2f), (2.2f, 2.9f, 0.1f)], 0.1f);
        // The windscreen's tilt matches the cab's front edge, which falls back 0.25 over a rise of
        // 1.1, or 12.8 degrees. The side glass is 0.03 wider than the cab, so it shows on both
        // sides.
        mesh.Paint(Glass)
            .Box((0f, 2.3f, 4.19f), (1.95f, 0.72f, 0.04f), turn: (-12.8f, 0f, 0f))
            .Profile(2.33f, [(3f, 1.9f), (4.05f, 1.9f), (3.9f, 2.62f), (3f, 2.62f)]);
        mesh.Paint(Girder)
            .Box((0f, 1.55f, 3.2f), (2.33f, 0.22f, 1.8f))
            .Row(3, (0f, 0.2f, 0f), () => mesh.Box((0f, 1.05f, 4.3f), (1.2f, 0.11f, 0.05f)));
        mesh.Mirrored(() =>
        {
            mesh.Paint(Bulb)
                .Box((0.85f, 1.05f, 4.3f), (0.3f, 0.18f, 0.05f))
                .Paint(Iron)
                .Box((1.32f, 2.25f, 3.95f), (0.16f, 0.4f, 0.06f));
            // Three axles, mirrored into six wheels; each is centred at its own radius of 0.5, so
            // it touches the ground.
            foreach (var z in (float[])[3.1f, -1.9f, -3.05f])
                mesh.Wheel((1.02f, 0.5f, z), 0.5f, 0.4f, White);
        });
        return map;
    }

    /// <summary>A line painted on the ground.</summary>
    public static MapBuilder GroundLine(
        this MapBuilder map,
        Vector2 from,
        Vector2 to,
        Paint paint,
        float width = 0.16f,
        float height = 0.016f
    )
    {
        // Turns local Z along the line, so the quad needs just a width and a length. The Y of each
        // point is the map's Z, and the small height keeps the paint off the surface beneath.
        using var place = map.Mesh.Along((from.X, height, from.Y), (to.X - from.X, 0f, to.Y - from.Y));
        var (half, length) = (width / 2f, (to - from).Length);
        map.Mesh.Paint(paint).Quad((-half, 0f, 0f), (-half, 0f, length), (half, 0f, length), (half, 0f, 0f));
        return map;
    }

    /// <summary>
    /// Stands a box on the current origin and adds a label to its front and back. Offsets are
    /// shares of the size, so the label fits any box, and it lies 0.006 off the cardboard.
    /// </summary>
    private static void Carton(MeshBuilder mesh, Vector3 size)
    {
        mesh.Paint(Cardboard).Block(Vector3.Zero, size).Paint(WhiteLine);
        foreach (var side in (float[])[-1f, 1f])
            mesh.Picture(
                (size.X * 0.2f, size.Y * 0.65f, side * (size.Z / 2f + 0.006f)),
                (size.X * 0.3f, size.Y * 0.24f),
                Vector3.Forward * side
            );
    }
}
