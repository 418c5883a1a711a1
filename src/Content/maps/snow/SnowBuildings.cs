/*
 * Puts up five kinds of building for a snow map as extension methods on the map builder. Each
 * opens a frame with map.At that lasts until the method returns, so its coordinates are local: the
 * front looks along positive z and the floor is at 0. Pieces added through map can carry a surface
 * or a scenery layer, while mesh calls add drawn detail. Door, LitWindow, WallLamp, StovePipe and
 * Icicles are shared parts that work in the caller's frame. Everything draws on one mesh whose
 * current paint outlasts each call, so a part can change the paint for the code after it.
 */
using static Redoubt.Content.SnowPaints;

namespace Redoubt.Content;

/// <summary>The Snow Outpost's buildings. Each has its front along its facing.</summary>
internal static class SnowBuildings
{
    /// <summary>A concrete blockhouse with a firing slit in front and a doorway in either side.</summary>
    public static MapBuilder Bunker(this MapBuilder map, Vector2 at, float facing, string number)
    {
        const float Height = 2.6f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // The front wall stops at 1.3 and goes on at 1.95 in the next statement; the 0.65 between
        // them is the firing slit.
        map.Block((0, 0, -2.3f), (7, Height, 0.6f), Concrete).Block((0, 0, 2.3f), (7, 1.3f, 0.6f), Concrete);
        // The second block is a post that splits the slit. With the end pieces from 2.5 outwards,
        // two openings of 2.25 remain.
        map.Block((0, 1.95f, 2.3f), (7, Height - 1.95f, 0.6f), Concrete)
            .Block((0, 1.3f, 2.3f), (0.5f, 0.65f, 0.6f), Concrete);
        mesh.Paint(Slate).Block((0, 1.26f, 2.45f), (5.2f, 0.08f, 0.5f)).Block((0, 1.92f, 2.55f), (5.2f, 0.08f, 0.6f));
        mesh.SnowCap((0, 2, 2.72f), (5.2f, 0.3f), 0.08f);
        mesh.Mirrored(() =>
        {
            // The lintel fills 2.25 to 2.6 over the side doorway, which is 2 wide because the wall
            // pieces below it end at z = 1 and -1.
            map.Block((3, 1.3f, 2.3f), (1, 0.65f, 0.6f), Concrete, 0)
                .Block((3.2f, 2.25f, 0), (0.6f, Height - 2.25f, 2), Concrete, 0);
            map.Block((3.2f, 0, 1.5f), (0.6f, Height, 1), Concrete)
                .Block((3.2f, 0, -1.5f), (0.6f, Height, 1), Concrete);
            mesh.Paint(Concrete.Shaded(0.9f))
                .Profile(0.7f, [(2.5f, 0), (3.5f, 0), (2.8f, Height), (2.5f, Height)], 0.05f, x: 3.1f);
            // A plain box from z 2.6 to 3.2 serves as the solid for the sloping buttress, which
            // reaches 3.5 at its foot and 2.8 at its top.
            map.Solid((3.1f, 0, 2.9f), (0.7f, Height, 0.6f), Surfaces.Stone);
            mesh.Paint(Orange)
                .Block((3.2f, 0, 1.02f), (0.72f, 2.25f, 0.14f))
                .Block((3.2f, 0, -1.02f), (0.72f, 2.25f, 0.14f))
                .Block((3.2f, 2.2f, 0), (0.72f, 0.14f, 2.18f));
            map.WallLamp((3.5f, 2.2f, -1.5f), 90);
        });
        map.Block((0, Height, 0.1f), (7.7f, 0.55f, 6), Concrete.Shaded(0.92f), 0.06f, SceneryLayer.Roof);
        // The band is 0.02 larger than the roof slab both ways, so its faces stand 0.01 outside
        // and do not coincide with the slab's.
        mesh.Paint(Orange)
            .Block((0, Height + 0.2f, 0.1f), (7.72f, 0.14f, 6.02f))
            .SnowCap((0, Height + 0.55f, 0.1f), (7.6f, 5.9f), 0.32f);
        // Hung 0.08 inside the slab's edges, which lie at z 3.1 and -2.9.
        mesh.Icicles(map, (-3.5f, Height, 3.02f), (3.5f, Height, 3.02f))
            .Icicles(map, (-3.5f, Height, -2.82f), (3.5f, Height, -2.82f));
        mesh.Paint(Slate)
            .Cylinder((2, 3, -1), (2, 4.1f, -1), 0.2f, sides: 8)
            .Cylinder((2, 4.1f, -1), (2, 4.35f, -1), 0.42f, 0.05f, sides: 8);
        mesh.Cylinder((-2.6f, 3, -1.8f), (-2.6f, 7, -1.8f), 0.035f, 0.012f, sides: 4);
        // The wall faces are at z -2.6 and 2.6; the plates float 0.01 in front so that they do not
        // flicker against the concrete.
        mesh.Paint(Number(number))
            .Picture((0, 1.5f, -2.61f), (1.5f, 1.5f), Vector3.Back)
            .Picture((0, 0.78f, 2.61f), (0.7f, 0.7f), Vector3.Forward);
        mesh.Paint(Slate)
            .Block((2.1f, 1, -2.68f), (0.7f, 0.9f, 0.2f), 0.03f)
            .Cylinder((2.1f, 0, -2.66f), (2.1f, Height, -2.66f), 0.035f, sides: 6);

        // The boards fill exactly the space between the inner wall faces, 5.8 by 4.
        mesh.Paint(PropPaints.Boards.Shaded(0.7f))
            .Block(Vector3.Zero, (5.8f, 0.06f, 4))
            .Paint(Window)
            .Block((0, Height - 0.08f, 0), (0.9f, 0.08f, 0.16f));
        map.Crate((-2.2f, -1.55f), 0, 0.8f, boards: Boards)
            .Crate((1.4f, -1.6f), 8, 0.7f, boards: Boards)
            .Lamp((0, 2, 0), WarmLight, 5, 1.1f);
        return map.Drift((-1, -2.7f), (6, 2.2f)).Drift((0.6f, 2.7f), (5, 1.8f), 0.42f);
    }

    /// <summary>A barrack hut under a half round of corrugated steel.</summary>
    public static MapBuilder ArchedHut(this MapBuilder map, Vector2 at, float facing)
    {
        const float Radius = 3.1f;
        const float Half = 4.2f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // Two stacked boxes approximate the half round. Their upper corners reach about 0.17 and
        // 0.32 beyond the radius of 3.1.
        map.Solid(Vector3.Zero, (5.8f, 1.5f, Half * 2), Surfaces.Metal)
            .Solid(Vector3.Zero, (4.2f, 2.7f, Half * 2), Surfaces.Metal);
        // Turns a point at the crown about the long axis: 0 degrees is the top, 90 either way the
        // ground, and z stays as given.
        Vector3 Arch(float radius, float degrees, float z) =>
            Quaternion.Euler(0, 0, -degrees) * new Vector3(0, radius, z);

        // A filled half round 0.08 inside the steel; its two end faces make the hut's end walls.
        mesh.Paint(White).Section(-Half, Half, Outline.Arc(Vector2.Zero, Radius - 0.08f, 0, 180, 12));
        // u from 0 to 1 becomes -90 to 90 degrees and v runs from end to end, so u = 0.25 lies at
        // -45 degrees.
        mesh.Paint(SlateSheet).Sheet(12, 6, (u, v) => Arch(Radius, u * 180 - 90, (v * 2 - 1) * Half));
        mesh.Paint(Snow)
            .Sheet(8, 8, (u, v) =>
            {
                // Lets the snow's lower edge wander between 39 and 57 degrees from the crown.
                var reach = 48 + 9 * MathF.Sin(v * 11 + u * 3);
                // The snow is thickest in the middle, at radius 3.37, and sinks to 3.07 at its
                // rim, just under the steel, so no edge floats. Abs is needed because the sine of
                // MathF.PI comes out slightly negative, and the root of a negative number would be
                // NaN.
                return Arch(
                    Radius - 0.03f + 0.3f * MathF.Sqrt(MathF.Abs(MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI))),
                    (u * 2 - 1) * reach,
                    (v * 2 - 1) * Half
                );
            });
        // The outer arc runs one way and the inner arc back, so the points close into a single
        // band 0.28 deep.
        Corner[] rib =
        [
            .. Outline.Arc(Vector2.Zero, Radius + 0.08f, 0, 180, 12),
            .. Outline.Arc(Vector2.Zero, Radius - 0.2f, 180, 0, 12),
        ];
        // Repeats everything inside for the other end, so the hut has a door, two windows and a
        // lamp at both ends and a drift along both sides.
        mesh.Around(2, Vector3.Up, () =>
        {
            mesh.Paint(Orange).Section(Half - 0.1f, Half + 0.2f, rib);
            mesh.Paint(Slate).Section(1.35f, 1.47f, rib);
            map.Door((0, 0, Half))
                .LitWindow((1.65f, 1.4f, Half), 0, 0.75f)
                .LitWindow((-1.65f, 1.4f, Half), 0, 0.75f)
                .WallLamp((0, 2.5f, Half), 0);
            map.Drift((Radius, 0), (2.2f, 8), 0.7f);
        });
        // Outside the repeat, so there is one pipe only. Its foot at 2.6 is hidden under the
        // steel, which is about 2.86 high at x = 1.2.
        return map.StovePipe((1.2f, 2.6f, -2));
    }

    /// <summary>A prefabricated cabin on skids.</summary>
    public static MapBuilder Cabin(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (7, 2.9f, 3.4f), SlateSheet.Tinted(0x7FA0AE));
        mesh.Paint(Slate).Block(Vector3.Zero, (7.1f, 0.4f, 3.5f)).Block((0, 2.75f, 0), (7.4f, 0.22f, 3.8f), 0.04f);
        // The snow starts at the top of the roof slab, 2.75 + 0.22 = 2.97.
        mesh.SnowCap((0, 2.97f, 0), (7.4f, 3.8f), 0.3f);
        mesh.Around(2, Vector3.Up, () =>
        {
            // Mirrored within the half turn, one post becomes four, one for each corner.
            mesh.Paint(Orange).Mirrored(() => mesh.Block((3.47f, 0, 1.67f), (0.2f, 2.8f, 0.2f), 0.03f));
            map.LitWindow((1.9f, 1.7f, 1.7f), 0, 1.2f)
                .LitWindow((-1.9f, 1.7f, 1.7f), 0, 1.2f)
                .LitWindow((3.5f, 1.7f, 0), 90, 1.2f);
            mesh.Icicles(map, (-3.5f, 2.75f, 1.85f), (3.5f, 2.75f, 1.85f));
        });
        // Placed after the repeat, so only the front has a door; it fits between the two windows,
        // which begin 1.3 from the middle.
        map.Door((0, 0, 1.7f)).WallLamp((0, 2.45f, 1.7f), 0).Drift((3.6f, 0), (2, 3.6f)).Drift((0, -1.8f), (7, 2));
        return map.StovePipe((-2.2f, 2.9f, -0.6f));
    }

    /// <summary>
    /// Builds one corner and one side and repeats them by quarter turns; the deck, roof and lamp
    /// follow once. The deck's top is at Deck, and the parapet rises 1.05 above it.
    /// </summary>
    public static MapBuilder Watchtower(this MapBuilder map, Vector2 at, float facing)
    {
        const float Deck = 4.8f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh.MaxEdge(3);
        mesh.Around(4, Vector3.Up, () =>
        {
            // The solid post is upright, while the drawn leg leans inwards from 1.65 at the ground
            // to 1.25 under the roof.
            map.Solid((1.55f, 0, 1.55f), (0.3f, Deck, 0.3f), Surfaces.Wood);
            mesh.Paint(PropPaints.Timber).Beam((1.65f, 0, 1.65f), (1.25f, Deck + 2.3f, 1.25f), (0.22f, 0.22f));
            // The ends follow the leg's lean: 1.65 - 0.4 * 2.3 / 7.1 is 1.52 at height 2.3, and
            // about 1.38 near the deck. Change them with the leg.
            mesh.Mirrored(() => mesh.Beam((1.52f, 2.3f, 1.52f), (-1.38f, Deck - 0.1f, 1.38f), (0.08f, 0.14f)));
            mesh.Beam((1.55f, 2.3f, 1.55f), (-1.55f, 2.3f, 1.55f), (0.1f, 0.16f));
            mesh.Paint(SlateSheet)
                .Block((0, Deck, 1.6f), (3.3f, 1.05f, 0.08f))
                .Paint(Orange)
                .Block((0, Deck + 1.05f, 1.6f), (3.4f, 0.1f, 0.16f));
        });
        map.Block((0, Deck - 0.2f, 0), (3.4f, 0.2f, 3.4f), PropPaints.Boards, layer: SceneryLayer.Roof);
        // The legs end at 7.1, within this slab from 7.05 to 7.2, so their tops stay hidden.
        mesh.Paint(Slate).Taper((0, Deck + 2.25f, 0), (4.2f, 4.2f), (0, Deck + 2.4f, 0), (4.2f, 4.2f));
        mesh.Paint(Snow).Taper((0, Deck + 2.4f, 0), (4.15f, 4.15f), (0, Deck + 3.4f, 0), (0.5f, 0.5f), 0.1f);
        mesh.Paint(Window).Sphere((0, Deck + 2.1f, 0), 0.14f, 6);
        return map.Lamp((0, Deck + 1.5f, 0), WarmLight, 3.5f, 1.2f);
    }

    /// <summary>An open shed for the vehicles.</summary>
    public static MapBuilder Shelter(this MapBuilder map, Vector2 at, float facing)
    {
        const float Eaves = 3.6f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Block((0, 0, -2.4f), (11, Eaves, 0.2f), SlateSheet).Block((0, 0, -2.35f), (11.1f, 0.9f, 0.4f), Concrete);
        foreach (var x in (float[])[-5.4f, 0, 5.4f])
        {
            // Each frame has a front and a back post; the front carries no wall, which leaves the
            // shed open.
            map.Block((x, 0, 2.3f), (0.25f, Eaves, 0.25f), Orange).Block((x, 0, -2.2f), (0.25f, Eaves, 0.25f), Orange);
            // Sets no paint, so the beams take the one the mesh holds after the posts.
            mesh.Beam((x, Eaves, -2.5f), (x, Eaves, 2.5f), (0.18f, 0.25f))
                .Beam((x, 2.7f, 2.3f), (x, Eaves, 1.3f), (0.1f, 0.1f));
        }
        map.Block((0, Eaves + 0.1f, 0.2f), (11.8f, 0.22f, 5.8f), Slate, layer: SceneryLayer.Roof);
        // Eaves + 0.32 is the roof's top: 0.1 of clearance plus the slab's 0.22.
        mesh.SnowCap((0, Eaves + 0.32f, 0.2f), (11.8f, 5.8f), 0.36f)
            .Icicles(map, (-5.7f, Eaves + 0.1f, 3.05f), (5.7f, Eaves + 0.1f, 3.05f));
        mesh.Mirrored(() =>
        {
            mesh.Paint(Window).Block((2.7f, Eaves, 0.4f), (1.3f, 0.1f, 0.18f));
            map.Lamp((2.7f, Eaves - 0.6f, 0.9f), WarmLight, 7, 0.8f);
        });
        return map;
    }

    /// <summary>
    /// The sill is the middle of the doorway at ground level. The leaf is thicker than the dark
    /// surround, 0.18 against 0.12, and so stands out from it.
    /// </summary>
    private static MapBuilder Door(this MapBuilder map, Vector3 sill)
    {
        using var place = map.Mesh.At(sill);
        map.Mesh.Paint(Dark)
            .Block(Vector3.Zero, (1.25f, 2.25f, 0.12f))
            .Paint(Slate)
            .Block((0, 0.15f, 0), (1.05f, 2, 0.18f), 0.03f);
        map.Mesh.Paint(Window).Cylinder((0, 1.65f, 0), (0, 1.65f, 0.1f), 0.16f, sides: 8);
        map.Mesh.Paint(White)
            .Box((0.36f, 1.1f, 0.12f), (0.05f, 0.22f, 0.05f))
            .Paint(Concrete)
            .Block((0, 0, 0.3f), (1.5f, 0.18f, 0.6f), 0.03f);
        return map;
    }

    /// <summary>
    /// The position is the middle of the pane, since Box is centred on its point while Block stands
    /// on it. The depths differ, 0.1 for the frame, 0.115 for the glass and 0.14 and 0.15 for the
    /// bars, so each layer shows in front of the last.
    /// </summary>
    private static MapBuilder LitWindow(this MapBuilder map, Vector3 centre, float facing, float width)
    {
        using var place = map.Mesh.At(centre, (0, facing, 0));
        map.Mesh.Paint(Slate)
            .Box(Vector3.Zero, (width + 0.16f, 0.86f, 0.1f))
            .Box(Vector3.Zero, (0.05f, 0.7f, 0.15f))
            .Box(Vector3.Zero, (width, 0.04f, 0.14f));
        map.Mesh.Paint(Window)
            .Box(Vector3.Zero, (width, 0.7f, 0.115f))
            .SnowCap((0, -0.45f, 0.09f), (width + 0.24f, 0.2f), 0.08f);
        // The lamp is placed 0.7 in front of the glass in the window's own frame, which closes
        // only after this call has run.
        return map.Lamp((0, 0, 0.7f), WarmLight, 3.2f, 0.35f);
    }

    private static MapBuilder WallLamp(this MapBuilder map, Vector3 position, float facing)
    {
        using var place = map.Mesh.At(position, (0, facing, 0));
        // The glowing box hangs under the dark hood; its Glow is raised on a copy, so the shared
        // Window paint stays as it is.
        map.Mesh.Paint(Dark)
            .Box((0, 0.08f, 0.12f), (0.3f, 0.06f, 0.26f))
            .Paint(Window with { Glow = 3 })
            .Box((0, 0, 0.1f), (0.22f, 0.1f, 0.16f));
        return map.Lamp((0, -0.2f, 0.7f), WarmLight, 5, 0.7f);
    }

    private static MapBuilder StovePipe(this MapBuilder map, Vector3 foot)
    {
        var top = foot + Vector3.Up * 1.6f;
        // The cap starts 0.06 above the pipe's mouth, and the smoke is attached to the mouth
        // itself.
        map.Mesh.Paint(Dark)
            .Cylinder(foot, top, 0.11f, sides: 8)
            .Cylinder(top + Vector3.Up * 0.06f, top + Vector3.Up * 0.22f, 0.24f, 0.02f, sides: 8);
        return map.Live("Smoke", top, SnowLife.AddSmoke);
    }

    /// <summary>
    /// Needs the map only for its random numbers, two for each icicle: the place along the edge and
    /// the length. It leaves the ice paint set on the mesh.
    /// </summary>
    private static MeshBuilder Icicles(this MeshBuilder mesh, MapBuilder map, Vector3 from, Vector3 to)
    {
        mesh.Paint(Paint.Glossy(0xD5ECFA, 0.8f));
        // The count grows with the edge and rounds up: 7 * 1.6 = 11.2 gives 12 icicles, and an
        // edge of no length gives none.
        for (var icicle = 0; icicle < (to - from).Length * 1.6f; icicle++)
        {
            var root = Vector3.Lerp(from, to, map.Between(0, 1));
            mesh.Cylinder(root, root + Vector3.Down * map.Between(0.15f, 0.5f), 0.04f, 0, sides: 3);
        }
        return mesh;
    }

    /// <summary>
    /// The slate square covers 5 to 123 of the 128 pixels, which leaves a white border of 5 all
    /// round, with the text centred at 64.
    /// </summary>
    private static Paint Number(string text) =>
        new(Color.White)
        {
            Texture = Painter.Picture(text, 128, 128, plate =>
                plate.Fill(White.Color).Rectangle((5, 5), (118, 118), Slate.Color).Text(text, (64, 64), 76, White.Color)
            ),
        };
}
