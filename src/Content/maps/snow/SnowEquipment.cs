/*
 * Builds the radar station, mast, tractor, fuel tank, generator and floodlight as extension
 * methods on MapBuilder. Each one opens a placement, adds its shapes in local coordinates and
 * returns the map for chaining. Repeated parts are described once and multiplied with Mirrored,
 * Around or Row. Paint carries over to the following shapes, and parts laid over a surface are
 * made slightly larger than it so that they stand out. RadioMast finds its own ground height,
 * RadarStation is given one, and the rest use the default.
 */
using static Redoubt.Content.SnowPaints;

namespace Redoubt.Content;

/// <summary>The Snow Outpost's vehicles, plant and aerials.</summary>
internal static class SnowEquipment
{
    public static MapBuilder RadarStation(this MapBuilder map, Vector2 at, float height)
    {
        const float DishRadius = 4.6f;
        using var place = map.At(at, 0, height);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (4.6f, 2.7f, 3.6f), Concrete, 0.04f);
        mesh.Paint(Orange).Block((0, 2.1f, 0), (4.63f, 0.25f, 3.63f)).SnowCap((0, 2.7f, 0), (4.6f, 3.6f), 0.22f);
        mesh.Paint(Slate)
            .Block((-0.9f, 0.1f, -1.8f), (1.1f, 1.95f, 0.14f), 0.03f)
            .Paint(Dark)
            .Row(5, (0, 0.14f, 0), () => mesh.Block((1.1f, 1, -1.8f), (1.1f, 0.07f, 0.1f)));
        // Corners are pairs of distance along the axis and radius. The pedestal is 2.9 tall from
        // the roof at 2.7, so it ends at 5.6, where the two cheeks begin.
        mesh.Paint(White)
            .Turned((0, 2.7f, 0), Vector3.Up, [(0, 1.3f), (0.4f, 1.3f), (2.4f, 0.75f), (2.5f, 1), (2.9f, 1)], 10);
        mesh.Paint(Slate)
            .Mirrored(() =>
                mesh.Profile(0.25f, [(-0.8f, 5.6f), (0.8f, 5.6f), (0.4f, 7.6f), (-0.4f, 7.6f)], 0.05f, x: 0.75f)
            );

        // From here on shapes are in the dish's own frame, with its axis along Z and its origin
        // between the cheeks. Anything that should stay upright must be added before this.
        using var aimed = mesh.At((0, 7.2f, 0), (-32, 205, 0));
        // A parabola in five steps: the radius grows evenly from 0.2 to 4.6 while the depth grows
        // with the square of the step, from 0.55 to 2.07.
        Corner[] back =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(step => (Corner)(0.55f + step * step * 0.095f, 0.2f + step * (DishRadius - 0.2f) / 4)),
        ];
        // The same curve moved 0.14 along the axis and run backwards, so that back and front join
        // into one outline around the dish's thickness. Without the reversal the outline would
        // cross itself. LINQ's Reverse leaves the back array as it was.
        Corner[] front = [.. back.Reverse().Select(corner => (Corner)(corner.Point + new Vector2(0.14f, 0)))];
        mesh.Paint(White).Hollow(Vector3.Zero, Vector3.Forward, [.. back, .. front], 20);
        // The ring sits at 2.14, midway between the back rim at 2.07 and the front rim at 2.21,
        // and so covers the edge.
        mesh.Paint(Orange)
            .Ring((0, 0, 2.14f), Vector3.Forward, DishRadius, 0.13f, 20)
            .Cylinder((0, 0, 4), (0, 0, 4.7f), 0.42f, 0.22f, sides: 8);
        // The cone narrows to 0.2 and fills the hole that the dish's smallest radius leaves in the
        // middle.
        mesh.Paint(Slate)
            .Box((0, 0, -0.3f), (1.2f, 1.3f, 1.9f), 0.1f)
            .Cylinder((0, 0, 0.5f), (0, 0, 1.3f), 0.6f, 0.2f, sides: 8)
            .MaxEdge(9);
        // Struts start on the inner surface, about 3.8 from the axis, and meet at the feed.
        mesh.Around(4, Vector3.Forward, () => mesh.Beam((2.7f, 2.7f, 1.7f), (0.15f, 0.15f, 4.3f), (0.08f, 0.08f)));
        mesh.Around(10, Vector3.Forward, () =>
        {
            mesh.Paint(Slate).Beam((0, 0.5f, -0.5f), (0, 4.2f, 1.7f), (0.09f, 0.12f));
            // Draws seams along the front curve. A corner's X is the distance along the axis and
            // its Y the radius, so they swap into Z and Y here.
            mesh.Paint(White.Shaded(0.75f))
                .Tube(0.025f, [.. front.Select(corner => new Vector3(0, corner.Point.Y, corner.Point.X))], sides: 3);
        });
        return map;
    }

    public static MapBuilder RadioMast(this MapBuilder map, Vector2 at)
    {
        const int Bays = 9;
        const float Bay = 2;
        using var place = map.At(at, 20, SnowGround.HeightAt(at) - 0.2f);
        var mesh = map.Mesh.MaxEdge(9);
        // A corner of the mast at the foot of a bay, where side picks one of two neighbouring
        // corners of a face. The half width shrinks from 0.9 at the ground to 0.15 at bay 9, which
        // is 18 up.
        Vector3 Leg(int bay, float side) =>
            new Vector3(side, 0, 1) * float.Lerp(0.9f, 0.15f, (float)bay / Bays) + Vector3.Up * bay * Bay;
        for (var bay = 0; bay < Bays; bay++)
        {
            // Integer division changes the colour every two bays: 0 and 1 are orange, 2 and 3
            // white, and so on.
            mesh.Paint(bay / 2 % 2 == 0 ? Orange : White);
            // One upright and one diagonal make a side, and four turns close the square. The
            // lambda captures the loop's own variable, so it relies on Around running it before
            // the next bay.
            mesh.Around(4, Vector3.Up, () =>
                mesh.Beam(Leg(bay, 1), Leg(bay + 1, 1), (0.1f, 0.1f))
                    .Beam(Leg(bay, 1), Leg(bay + 1, -1), (0.06f, 0.06f))
            );
        }
        // Both drums start just outside the lattice, which is about 0.36 from the axis at 13 and
        // 0.28 at 15.
        mesh.Paint(White)
            .Cylinder((0, 13, -0.4f), (0, 13, -0.85f), 0.6f, sides: 10)
            .Cylinder((0.45f, 15, 0), (0.8f, 15, 0), 0.4f, sides: 10);
        mesh.Paint(Paint.Glowing(0xFF4A38, 3)).Sphere((0, Bays * Bay + 0.2f, 0), 0.26f, 6);
        return map;
    }

    /// <summary>A tracked carrier with a snow blade.</summary>
    public static MapBuilder SnowTractor(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        var glass = Paint.Glossy(0x22364D, 0.9f);
        // Two boxes follow the silhouette, a low one for hull and tracks and a tall one for the
        // cab, so the space over the rear deck stays open.
        map.Solid((0, 0, 0.3f), (2.6f, 1.3f, 5), Surfaces.Metal).Solid((0, 0, 0.6f), (2, 2.5f, 2.2f), Surfaces.Metal);
        // Profile corners are pairs of Z and height, pulled out across X to the given width; the
        // front is toward positive Z.
        mesh.Paint(Orange)
            .Profile(
                2,
                [
                    (-2.1f, 0.85f),
                    (2, 0.85f),
                    (2.05f, 1.5f),
                    (1.55f, 2.5f),
                    (-0.5f, 2.5f),
                    (-0.5f, 1.45f),
                    (-2.1f, 1.45f),
                ],
                0.08f
            );
        mesh.Paint(glass)
            .Profile(2.03f, [(0.6f, 1.65f), (1.75f, 1.65f), (1.42f, 2.3f), (0.6f, 2.3f)])
            .Box((0, 1.98f, 0.08f), (2.03f, 0.65f, 0.75f));
        // Still in the glass paint. The tilt matches the cab's front edge, which leans back 0.5
        // over a rise of 1, or about 26.5 degrees, and the pane is centred on that edge.
        mesh.Box((0, 2, 1.8f), (1.7f, 0.78f, 0.04f), turn: (-26.5f, 0, 0));
        mesh.SnowCap((0, 2.5f, 0.5f), (1.9f, 1.9f), 0.14f)
            .Paint(Tarpaulin)
            .Block((0, 1.45f, -1.35f), (1.7f, 0.55f, 1.3f), 0.15f)
            .SnowCap((0, 2, -1.35f), (1.4f, 1), 0.1f);
        mesh.Paint(Dark)
            .Box((0, 1.18f, 2.03f), (0.9f, 0.36f, 0.05f))
            .Cylinder((0.8f, 1.4f, -0.62f), (0.8f, 2.9f, -0.62f), 0.06f, sides: 6);
        // At 2.9 wide the blade covers both tracks, whose outer faces are 2.66 apart.
        mesh.Paint(Slate)
            .Profile(
                2.9f,
                [(2.85f, 0.05f), (2.55f, 0.45f), (2.75f, 1), (2.62f, 1.02f), (2.4f, 0.45f), (2.65f, 0.05f)],
                0.02f
            );
        mesh.Mirrored(() =>
        {
            mesh.Paint(Dark with { Texture = Textures.Corrugated, TileSize = 1.2f });
            mesh.Profile(
                0.62f,
                [(-1.6f, 0, 0.3f), (1.5f, 0, 0.3f), (2.25f, 0.82f, 0.25f), (-2.25f, 0.82f, 0.25f)],
                x: 1.02f
            );
            // Wheels reach out to 1.37, just past the track's outer face at 1.33, so their ends
            // show.
            mesh.Paint(Slate)
                .Row(5, (0, 0, 0.72f), () =>
                    mesh.Cylinder((1.1f, 0.42f, -1.46f), (1.37f, 0.42f, -1.46f), 0.29f, sides: 8)
                );
            // The arm runs from the hull into the back of the blade and joins the two.
            mesh.Beam((0.5f, 0.8f, 1.9f), (0.5f, 0.5f, 2.5f), (0.12f, 0.12f))
                .Box((1.05f, 0.9f, 0), (0.68f, 0.06f, 4.1f));
            mesh.Paint(Window).Cylinder((0.72f, 1.22f, 1.95f), (0.72f, 1.22f, 2.08f), 0.13f, sides: 8);
        });
        return map;
    }

    public static MapBuilder FuelTank(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (1.9f, 2.4f, 4.6f), Surfaces.Metal);
        // Corners give the distance along Z and the radius. With the axis at 1.45 and a radius of
        // 1.05, the belly hangs 0.4 above the ground.
        mesh.Paint(White)
            .Turned(
                (0, 1.45f, 0),
                Vector3.Forward,
                [(-2.45f, 0.4f), (-2.1f, 1.05f), (0, 1.05f), (2.1f, 1.05f), (2.45f, 0.4f)],
                14
            );
        mesh.Paint(Orange)
            .Cylinder((0, 1.45f, -0.4f), (0, 1.45f, 0.4f), 1.065f, sides: 14)
            .Paint(Slate)
            .Cylinder((0, 2.4f, 0), (0, 2.8f, 0), 0.28f, sides: 8);
        // Outside the Around call below, so only one end gets the pipe.
        mesh.Tube(0.06f, [(0, 1.2f, 2.3f), (0, 1.2f, 2.65f), (0, 0, 2.7f)], 6);
        // Describes the end toward positive Z; the half turn repeats it at the other end.
        mesh.Around(2, Vector3.Up, () =>
        {
            mesh.Paint(Slate)
                .Cylinder((0, 1.45f, 2.4f), (0, 1.45f, 2.62f), 0.15f, sides: 8)
                .Cylinder((0, 1.45f, 2.6f), (0, 1.45f, 2.68f), 0.27f, sides: 10)
                .Ring((0, 1.45f, 2.44f), Vector3.Forward, 0.4f, 0.03f, sides: 14)
                .Cylinder((0, 1.45f, 2.07f), (0, 1.45f, 2.13f), 1.07f, sides: 14);
            // Block stands on its point while Box is centred on it, so the upright spoke starts at
            // 1.25 and the level one is given 1.45, yet both cross at the hub.
            mesh.Paint(Orange)
                .Ring((0, 1.45f, 2.78f), Vector3.Forward, 0.22f, 0.025f, sides: 10)
                .Block((0, 1.25f, 2.78f), (0.04f, 0.4f, 0.03f), 0f)
                .Box((0, 1.45f, 2.78f), (0.4f, 0.04f, 0.03f), 0f)
                .Cylinder((0, 1.45f, 2.66f), (0, 1.45f, 2.8f), 0.05f, sides: 6);
            // The footing rises to 0.85, above the belly at 0.4, so the tank lies sunk in it.
            mesh.Paint(Concrete)
                .Block((0, 0, 1.4f), (1.9f, 0.85f, 0.45f), 0.06f)
                .Paint(Slate)
                .Cylinder((0, 1.45f, 1.33f), (0, 1.45f, 1.47f), 1.08f, sides: 14);
            mesh.Paint(Snow).Sphere((0, 2.36f, 1.2f), (0.62f, 0.26f, 1), 8);
        });
        return map;
    }

    public static MapBuilder Generator(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (2.1f, 1.35f, 1.1f), Orange, 0.07f);
        mesh.Paint(Slate).Block(Vector3.Zero, (2.2f, 0.32f, 1.2f), 0.03f).Box((0.6f, 0.85f, 0), (0.55f, 0.55f, 1.14f));
        // Depths grow from the casing's 1.1 through 1.13 and 1.14 to 1.15, so slats, panel and
        // glowing strip show on both faces without sharing a plane.
        mesh.Paint(Dark)
            .Row(5, (0, 0.13f, 0), () => mesh.Box((-0.4f, 0.58f, 0), (0.9f, 0.06f, 1.13f)))
            .Cylinder((-0.7f, 1.3f, 0.2f), (-0.7f, 1.95f, 0.2f), 0.06f, sides: 6);
        // The cap is shifted to one side and ends at -0.55, clear of the exhaust pipe at -0.7.
        mesh.Paint(Paint.Glowing(0x7DFFA0))
            .Box((0.6f, 0.97f, 0), (0.3f, 0.1f, 1.15f))
            .SnowCap((0.2f, 1.35f, 0), (1.5f, 1), 0.12f);
        return map;
    }

    public static MapBuilder Floodlight(this MapBuilder map, Vector2 at, float facing)
    {
        const float Height = 5.6f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (0.55f, 0.5f, 0.55f), Concrete)
            .Solid(Vector3.Zero, (0.16f, Height, 0.16f), Surfaces.Metal);
        mesh.Paint(Slate)
            .Cylinder(Vector3.Zero, (0, Height, 0), 0.09f, 0.06f, sides: 6)
            .Box((0, Height, 0), (1.3f, 0.08f, 0.08f));
        mesh.Mirrored(() =>
        {
            // Belongs to the lambda, so the head's tilt ends with it and does not reach the lamp
            // below.
            using var head = mesh.At((0.45f, Height, 0.15f), (32, 8, 0));
            mesh.Paint(Dark)
                .Box(Vector3.Zero, (0.6f, 0.42f, 0.22f), 0.04f)
                .Paint(Paint.Glowing(0xFFE9C2, 4))
                .Box((0, 0, 0.11f), (0.5f, 0.32f, 0.02f));
        });
        // One lamp serves both heads, lower and further forward than they are. The call runs
        // before the placement is disposed, so its position is still local.
        return map.Lamp((0, 3.6f, 2.4f), WarmLight, 7.5f, 0.42f);
    }
}
