/*
 * Draws the loose furniture of the streets: stalls, sacks, jars, a well, a cart, a wreck, and
 * things slung or standing overhead. Most methods open a placement at the given spot, draw around
 * a local origin on the ground and return the map for chaining. Looks and obstacles are mostly
 * separate: the mesh calls draw, while map.Solid adds plain boxes with a surface kind, so a change
 * of shape may need both. Bunting and SunShade take two end points instead and hang along the
 * curve given by BarrierProps.Sagging.
 */
using static Redoubt.Content.Desert;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The furniture of Desert Town's streets and market.</summary>
internal static class MarketProps
{
    public static MapBuilder Stall(this MapBuilder map, Vector2 at, float facing, Paint cloth)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Block((0f, 0f, 0.4f), (2.7f, 0.85f, 0.9f), Boards, bevel: 0f);
        mesh.Paint(Timber).Block((0f, 0.85f, 0.4f), (2.9f, 0.06f, 1.1f), 0.015f);
        // The poles stop just short of the awning: at z 0.9 the cloth is at about 2.38 and the
        // front pole ends at 2.35; at the back it is 2.79 against 2.75.
        mesh.Mirrored(() =>
            mesh.Block((1.42f, 0f, 0.9f), (0.09f, 2.35f, 0.09f)).Block((1.42f, 0f, -0.9f), (0.09f, 2.75f, 0.09f))
        );
        mesh.Box((0f, 2.7f, -0.9f), (3.1f, 0.07f, 0.07f)).Box((0f, 2.28f, 0.9f), (3.1f, 0.07f, 0.07f));
        mesh.Awning((0f, 2.85f, -1.1f), width: 3.2f, reach: 2.5f, drop: 0.55f, cloth);
        // The cloth's glow is switched off for this hanging, which lies against the counter's face
        // at z 0.85.
        mesh.Paint(cloth with { Glow = 0f }).Block((-0.3f, 0.3f, 0.86f), (1.3f, 0.55f, 0.02f));
        foreach (var x in (float[])[-0.92f, 0f, 0.92f])
            Tray(map, (x, 0.95f, 0.42f));
        // The return expression runs before the placement is disposed, so the crate and sacks are
        // still placed relative to the stall and turn with it.
        return map.Crate((0.85f, -0.55f), 12f, side: 0.6f).Sack((-1.85f, 0.6f)).Sack((-1.95f, -0.05f));
    }

    public static MapBuilder Sack(this MapBuilder map, Vector2 at)
    {
        using var place = map.At(at);
        // The profile narrows to 0.25 at the neck and widens again at once, which gives the rolled
        // rim; the cone drawn next is the heap of goods. Sack adds no solid of its own.
        map.Mesh.Paint(Sacking)
            .Turned(
                Vector3.Zero,
                Vector3.Up,
                [(0f, 0.22f), (0.15f, 0.29f), (0.42f, 0.25f), (0.44f, 0.29f), (0.52f, 0.28f)],
                sides: 8
            );
        map.Mesh.Paint(Paint.Matt(map.OneOf(0xA25868, 0xDDA12E, 0x8B5A2B)))
            .Cylinder((0f, 0.52f, 0f), (0f, 0.68f, 0f), 0.23f, 0.02f, sides: 8);
        return map;
    }

    public static MapBuilder Jars(this MapBuilder map, Vector2 at, float facing = 0f)
    {
        using var place = map.At(at, facing);
        // One box stands in for the group: it covers the middle of the big jar, and the two
        // smaller jars lie partly or wholly outside it.
        map.Solid(Vector3.Zero, (0.6f, 1f, 0.6f), Surfaces.Stone);
        foreach (var (x, z, size) in new[] { (0f, 0f, 1.1f), (0.58f, 0.12f, 0.7f), (-0.42f, 0.3f, 0.5f) })
        {
            using var jar = map.Mesh.At((x, 0f, z), scale: size);
            // Only the jar of size 0.5 falls under the limit and gets the plain teal paint.
            map.Mesh.Paint(size < 0.6f ? TealTiles with { Texture = null } : Terracotta)
                .Turned(
                    Vector3.Zero,
                    Vector3.Up,
                    [(0f, 0.16f), (0.3f, 0.31f), (0.55f, 0.34f), (0.75f, 0.24f), (0.85f, 0.13f), (0.96f, 0.19f)],
                    sides: 9
                );
            // A dark disc just above the rim's height, and narrower than the rim, passes for the
            // jar's open mouth.
            map.Mesh.Paint(Gloom).Cylinder((0f, 0.95f, 0f), (0f, 0.965f, 0f), 0.14f, sides: 9);
        }
        return map;
    }

    public static MapBuilder Well(this MapBuilder map, Vector2 at)
    {
        using var place = map.At(at, 20f);
        var mesh = map.Mesh;
        // Each pass adds a cross of two boxes, and the second cross is turned 45 degrees. Together
        // they outline an octagon 2.5 across, whose sides would be 2.5 * tan(22.5°), about 1.04,
        // hence the box width of 1.05.
        foreach (var turn in (float[])[0f, 45f])
        {
            using (map.At(Vector2.Zero, turn))
                map.Solid(Vector3.Zero, (2.5f, 1f, 1.05f), Surfaces.Stone)
                    .Solid(Vector3.Zero, (1.05f, 1f, 2.5f), Surfaces.Stone);
        }
        mesh.Paint(Stone.Shaded(0.93f)).Cylinder(Vector3.Zero, (0f, 0.1f, 0f), 1.9f, sides: 12, bevel: 0.03f);
        mesh.Paint(Stone).Pipe(Vector3.Zero, (0f, 0.88f, 0f), 1.25f, 0.95f);
        // The tile band stands 0.015 out from the wall's radius of 1.25, and its inner radius of
        // 1.1 is buried in the stone.
        mesh.Paint(TealTiles with { TileSize = 0.8f }).Pipe((0f, 0.58f, 0f), (0f, 0.78f, 0f), 1.265f, 1.1f);
        mesh.Paint(Trim).Pipe((0f, 0.88f, 0f), (0f, 1.02f, 0f), 1.35f, 0.9f, bevel: 0.03f);
        // The water's radius of 1 reaches past the shaft's inner radius of 0.95, so no gap shows
        // at its edge.
        mesh.Paint(Paint.Glossy(0x2A6F78, 0.9f)).Cylinder(Vector3.Zero, (0f, 0.6f, 0f), 1f);
        mesh.Paint(Timber)
            .Mirrored(() =>
                mesh.Block((1.12f, 1f, 0f), (0.16f, 1.9f, 0.16f), 0.02f)
                    .Beam((1.12f, 2.2f, 0f), (0.6f, 2.8f, 0f), (0.09f, 0.09f))
            );
        mesh.Box((0f, 2.85f, 0f), (2.8f, 0.14f, 0.14f))
            .Cylinder((-1.35f, 1.9f, 0f), (1.35f, 1.9f, 0f), 0.07f, sides: 6);
        mesh.Paint(Terracotta with { Texture = Textures.Corrugated, TileSize = 1.6f });
        // Tilting each slab by 28 degrees lifts its inner edge to about 3.13 and brings it just
        // past z = 0, so the slab and its half-turned twin meet in a ridge. Changing the angle or
        // depth opens or crosses that ridge.
        mesh.Around(2, Vector3.Up, () => mesh.Box((0f, 2.85f, 0.5f), (3f, 0.07f, 1.2f), 0.02f, (28f, 0f, 0f)));
        // The rope hangs at z 0.1, near the side of the coil's radius of 0.11, and ends at 1.45,
        // where the bucket's top begins.
        mesh.Paint(Sacking)
            .Cylinder((-0.2f, 1.9f, 0f), (0.2f, 1.9f, 0f), 0.11f, sides: 8)
            .Block((0f, 1.45f, 0.1f), (0.025f, 0.45f, 0.025f));
        mesh.Paint(Boards).Cylinder((0f, 1.17f, 0.1f), (0f, 1.45f, 0.1f), 0.12f, 0.16f, sides: 8);
        return map;
    }

    public static MapBuilder Cart(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // Covers the bed and wheels but not the shafts, which reach forward to z = 2.
        map.Solid(Vector3.Zero, (1.5f, 1.15f, 2f), Surfaces.Wood);
        mesh.Paint(Teal).Block((0f, 0.6f, 0f), (1.2f, 0.45f, 2f), 0.02f);
        mesh.Paint(Timber)
            .Mirrored(() =>
            {
                mesh.Beam((0.5f, 0.6f, 0.6f), (0.42f, 0.72f, 2f), (0.07f, 0.07f))
                    .Block((0.5f, 0f, 0.85f), (0.07f, 0.6f, 0.07f));
                using var wheel = mesh.At((0.7f, 0.55f, -0.3f));
                mesh.Pipe((-0.04f, 0f, 0f), (0.04f, 0f, 0f), 0.55f, 0.46f);
                // Each bar runs right through the hub, so three bars at 60 degree steps make six
                // spokes.
                for (var spoke = 0; spoke < 3; spoke++)
                    mesh.Box(Vector3.Zero, (0.05f, 1f, 0.06f), turn: (spoke * 60f, 0f, 0f));
            });
        // The integer remainder and quotient lay the melons out two across and three deep: melon 5
        // lands at x 0.25, z 0.55.
        for (var melon = 0; melon < 6; melon++)
            mesh.Paint(Leaf)
                .Sphere(
                    (melon % 2 * 0.5f - 0.25f, 1.12f, melon / 2 * 0.55f - 0.55f),
                    new Vector3(0.23f, 0.2f, 0.27f),
                    sides: 7
                );
        return map;
    }

    public static MapBuilder WreckedTruck(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var (mesh, body, rust) = (map.Mesh, Steel(0x6E9A94), Steel(0x8F5636));
        // The solids and the loose tyre come before the tilted placement below, so they stay level
        // on the ground while the truck's body leans.
        map.Solid((0f, 0f, -1.35f), (2.2f, 1.6f, 3.3f), Surfaces.Metal)
            .Solid((0f, 0f, 1.05f), (2f, 2.25f, 1.4f), Surfaces.Metal);
        map.Solid((0f, 0f, 2.35f), (1.9f, 1.4f, 1.3f), Surfaces.Metal);
        mesh.Tyre((1.9f, 0.15f, 2.6f), (0.1f, 1f, 0f), 0.5f, 0.3f);

        // It rests on the hub of the wheel that lies beside it.
        using var sagging = mesh.At((0f, -0.05f, 0f), (2.5f, 0f, -3.5f));
        mesh.Paint(Iron)
            .Box((0f, 0.62f, 0f), (1.2f, 0.25f, 5.8f))
            .Paint(rust)
            .Box((0f, 0.62f, 3.05f), (2.1f, 0.2f, 0.14f), 0.03f, (0f, 3f, -5f));
        // Profile points are z, then y, with an optional third number for that corner; the shape
        // is drawn out to the given width across x.
        mesh.Paint(body)
            .Profile(
                1.95f,
                [(0.35f, 0.7f), (1.8f, 0.7f), (1.8f, 1.55f), (1.55f, 2.3f, 0.12f), (0.35f, 2.3f, 0.12f)],
                0.07f
            );
        mesh.Paint(rust).Taper((0f, 0.7f, 2.38f), (1.4f, 1.25f), (0f, 1.5f, 2.33f), (1.2f, 1.12f), 0.08f);
        // The windscreen follows the cab's sloping front, which goes back 0.25 over a rise of
        // 0.75, or 18.4 degrees. At y 1.88 that slope is at z 1.69, so half the pane's thickness
        // stands out.
        mesh.Paint(Gloom)
            .Box((0f, 1.88f, 1.69f), (1.6f, 0.52f, 0.03f), turn: (-18.4f, 0f, 0f))
            .Box((0f, 1.08f, 2.96f), (0.9f, 0.52f, 0.06f));
        // One dark block through the whole cab makes both side windows: it is 0.02 wider than the
        // body and so shows 0.01 on each side.
        mesh.Profile(1.97f, [(0.6f, 1.58f), (1.58f, 1.58f), (1.42f, 2.1f), (0.6f, 2.1f)]);
        mesh.Paint(body).Row(5, (0.18f, 0f, 0f), () => mesh.Box((-0.36f, 1.08f, 3f), (0.05f, 0.52f, 0.04f)));
        mesh.Paint(Boards.Shaded(0.8f))
            .Block((0f, 0.78f, -1.35f), (2.15f, 0.14f, 3.3f))
            .Block((0f, 0.9f, 0.25f), (2.15f, 0.95f, 0.07f));
        mesh.Mirrored(() =>
        {
            mesh.Paint(body)
                .Profile(
                    0.42f,
                    [
                        (1.7f, 0.7f),
                        (1.95f, 1.15f, 0.2f),
                        (2.75f, 1.15f, 0.2f),
                        (3f, 0.75f),
                        (2.65f, 1.02f),
                        (2.05f, 1.02f),
                    ],
                    0.03f,
                    x: 0.84f
                );
            mesh.Paint(Trim).Cylinder((0.8f, 1.28f, 2.6f), (0.8f, 1.28f, 2.78f), 0.09f, 0.14f, sides: 8);
            mesh.Paint(Boards.Shaded(0.85f))
                .Row(3, (0f, 0.24f, 0f), () => mesh.Block((1.05f, 0.94f, -1.35f), (0.05f, 0.19f, 3.3f)));
            // Three hoops at z 0.15, -1.35 and -2.85. The beam ends at x = 0, where its mirror
            // image meets it to complete the arch.
            mesh.Paint(rust)
                .Row(3, (0f, 0f, -1.5f), () =>
                    mesh.Block((1.1f, 0.78f, 0.15f), (0.06f, 1.75f, 0.07f))
                        .Beam((1.1f, 2.5f, 0.15f), (0f, 2.72f, 0.15f), (0.07f, 0.06f))
                );
            mesh.Wheel((0.92f, 0.46f, -1.8f), 0.5f, 0.36f, rust);
        });
        // Drawn outside the mirrored part because only the left front wheel is still on; the right
        // side gets a bare hub.
        mesh.Wheel((-0.88f, 0.52f, 2.35f), 0.5f, 0.3f, rust)
            .Paint(rust)
            .Cylinder((0.6f, 0.45f, 2.35f), (0.9f, 0.45f, 2.35f), 0.24f, sides: 8);
        // The sheet peaks at 2.78 in the middle, falls 0.22 to each side like the hoops, and dips
        // another 0.1 halfway along its length. An even number of columns keeps a line of points
        // on the ridge at u = 0.5.
        mesh.Paint(Sacking)
            .Sheet(
                4,
                2,
                (u, v) =>
                    (
                        u * 2.3f - 1.15f,
                        2.78f - MathF.Abs(u - 0.5f) * 0.44f - MathF.Sin(v * MathF.PI) * 0.1f,
                        v * 1.6f - 1.4f
                    ),
                twoSided: true
            );
        // The height of 0.92 is the top of the truck's bed, 0.78 + 0.14.
        return map.Crate((0.3f, -0.5f), 8f, side: 0.9f, height: 0.92f).Drum((-0.45f, -2.2f), body, height: 0.92f);
    }

    public static MapBuilder Bunting(this MapBuilder map, Vector3 from, Vector3 to)
    {
        const float Sag = 0.8f;
        // One slot for each 0.6 of length. The loop skips the first and last slots, so a length of
        // 6.3 gives 10 slots and 8 flags, and one under 1.8 gives a bare line.
        var flags = (int)((to - from).Length / 0.6f);
        map.Mesh.Cable(from, to, Sag, 0.012f);
        for (var flag = 1; flag < flags - 1; flag++)
        {
            // A flag fills 60% of its slot. Its upper corners use the same sag as the cable, so
            // they stay on the line.
            var (left, right) = (
                BarrierProps.Sagging(from, to, Sag, (float)flag / flags),
                BarrierProps.Sagging(from, to, Sag, (flag + 0.6f) / flags)
            );
            var tip = (left + right) / 2f + new Vector3(map.Between(-0.08f, 0.08f), -0.42f, map.Between(-0.08f, 0.08f));
            map.Mesh.Paint(((Paint[])[RedCloth, WhiteCloth, TealCloth, GoldCloth])[flag % 4])
                .Triangle(left, right, tip, twoSided: true);
        }
        return map;
    }

    /// <summary>A strip of cloth slung across a lane, from south to north.</summary>
    public static MapBuilder SunShade(this MapBuilder map, Vector3 from, Vector3 to, Paint cloth)
    {
        // The width is always laid along X, so the strip must run mainly along Z; a run along X
        // would squash it to a line. It has six parts lengthwise to follow the sag, and one
        // across.
        map.Mesh.Paint(cloth)
            .Sheet(
                1,
                6,
                (u, v) => BarrierProps.Sagging(from, to, 0.6f, v) + Vector3.Right * (u - 0.5f) * 1.3f,
                twoSided: true
            );
        return map;
    }

    public static MapBuilder PowerPole(this MapBuilder map, Vector2 at)
    {
        using var place = map.At(at);
        map.Solid(Vector3.Zero, (0.24f, 7f, 0.24f), Surfaces.Wood);
        map.Mesh.Paint(Timber)
            .Cylinder(Vector3.Zero, (0f, 7f, 0f), 0.13f, 0.09f, sides: 7)
            .Box((0f, 6.5f, 0f), (0.1f, 0.1f, 1.5f));
        // Two insulators at z -0.6 and 0.6, standing on the arm's top at 6.5 + 0.05.
        map.Mesh.Paint(Trim).Row(2, (0f, 0f, 1.2f), () => map.Mesh.Block((0f, 6.55f, -0.6f), (0.07f, 0.15f, 0.07f)));
        return map;
    }

    private static void Tray(MapBuilder map, Vector3 at)
    {
        // Tips the tray 12 degrees toward the buyer's side, +Z, with a slight random twist so that
        // the three trays of a stall don't line up exactly.
        using var place = map.Mesh.At(at, (12f, map.Between(-5f, 5f), 0f));
        map.Mesh.Paint(Timber).Block((0f, -0.04f, 0f), (0.8f, 0.14f, 0.62f));
        map.Mesh.Paint(Paint.Matt(map.OneOf(0xE0A63E, 0x8A4A5A, 0x9DB441, 0xEBC443)) with { Variation = 0.12f });
        // Three across and two deep by integer division: fruit 4 lands at x 0, z 0.13. Each sits
        // at 0.1, the top of the tray, and shares the one colour rolled for it.
        for (var fruit = 0; fruit < 6; fruit++)
            map.Mesh.Dome(
                (fruit % 3 * 0.24f - 0.24f, 0.1f, fruit / 3 * 0.26f - 0.13f),
                (0.125f, 0.14f, 0.13f),
                sides: 6
            );
    }
}
