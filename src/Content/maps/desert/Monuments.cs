/*
 * Builds the large masonry of a desert map through extension methods that add to a MapBuilder and
 * return it for chaining. Each public method first opens a placement scope with map.At, so the
 * numbers after it are local, with Y up and Z along the facing, until the scope closes on return.
 * TownGate is an Archway with leaves and bars fitted into it. Archway and Rampart both end with
 * Merlons, which draws in the paint its caller has just chosen.
 */
using static Redoubt.Content.Desert;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The masonry of Desert Town: arches, ramparts and the bell tower.</summary>
internal static class Monuments
{
    /// <summary>A wall that lies across its facing, with a way through its middle.</summary>
    public static MapBuilder Archway(
        this MapBuilder map,
        Vector2 at,
        float facing,
        float length,
        float opening,
        float height,
        Paint plaster,
        float depth = 0.9f
    )
    {
        using var place = map.At(at, facing);
        // The arch springs from a height of 2.2, so the crown follows from the opening: 4.2 wide
        // gives a radius of 2.1 and a crown at 4.3. The height passed in must be above that.
        var (mesh, radius, crown) = (map.Mesh, opening / 2f, 2.2f + opening / 2f);
        // Half the wall less half the way through. A length of 8 with an opening of 4.2 leaves
        // piers 1.9 wide, centred 3.05 from the middle; length must exceed opening.
        var pier = length / 2f - radius;
        foreach (var side in (float[])[-1f, 1f])
        {
            map.Block((side * (radius + pier / 2f), 0f, 0f), (pier, height, depth), plaster, bevel: 0f);
            mesh.Paint(Stone).Block((side * (radius + pier / 2f), 0f, 0f), (pier + 0.14f, 0.85f, depth + 0.2f), 0.03f);
            mesh.Paint(Trim).Block((side * (radius + 0.17f), 2.05f, 0f), (0.55f, 0.18f, depth + 0.3f), 0.03f);
        }
        // The solid over the way is a plain box, from 0.15 below the crown up to the wall's top,
        // while the curved underside comes from the Section below.
        map.Solid((0f, crown - 0.15f, 0f), (opening, height - crown + 0.15f, depth), Surfaces.Stone, SceneryLayer.Roof);
        // The outline runs over the arc from one springing point to the other, then back along the
        // top corners, so it closes without crossing itself.
        mesh.Paint(plaster)
            .Section(
                -depth / 2f,
                depth / 2f,
                [.. Outline.Arc((0f, 2.2f), radius, 0f, 180f, 10), (-radius, height), (radius, height)]
            );

        // An odd count puts one stone upright at the crown: stone 5 turns by 5.5 * 180 / 11 - 90 =
        // 0 degrees.
        const int Stones = 11;
        for (var stone = 0; stone < Stones; stone++)
        {
            using var turned = mesh.At((0f, 2.2f, 0f), (0f, 0f, (stone + 0.5f) * 180f / Stones - 90f));
            // The inner end dips 0.05 into the opening, and the middle stone reaches further out
            // as a keystone. Each end is as wide as its share of the half circle at that radius,
            // so neighbours meet.
            var (inner, outer) = (radius - 0.05f, radius + (stone == Stones / 2 ? 0.55f : 0.38f));
            mesh.Paint(stone % 2 == 0 ? Trim : Terracotta)
                .Taper(
                    (0f, inner, 0f),
                    (inner * MathF.PI / Stones, depth + 0.12f),
                    (0f, outer, 0f),
                    (outer * MathF.PI / Stones, depth + 0.12f)
                );
        }
        mesh.Paint(Trim).Block((0f, height, 0f), (length, 0.16f, depth + 0.25f), 0.03f);
        Merlons(mesh.Paint(plaster), length, height + 0.16f, depth * 0.6f);
        return map;
    }

    /// <summary>A stretch of the town wall, whose inner face looks along its facing.</summary>
    public static MapBuilder Rampart(this MapBuilder map, Vector2 at, float facing, float length, float height = 3.4f)
    {
        using var place = map.At(at, facing);
        // Set back by half its depth, so the inner face lies on the line through the given point.
        map.Block((0f, 0f, -0.5f), (length, height, 1f), Stone, bevel: 0f);
        map.Mesh.Paint(Cream).Block((0f, height, -0.5f), (length, 0.18f, 1.2f));
        Merlons(map.Mesh.Paint(Stone), length, height + 0.18f, 0.5f, z: -0.25f);
        // Buttresses start 1.5 from one end and repeat every 4, so a length of 12 puts them at
        // -4.5, -0.5 and 3.5. Each leans back into the wall as it rises.
        for (var x = 1.5f - length / 2f; x < length / 2f; x += 4f)
        {
            map.Mesh.Paint(Stone.Shaded(1.04f))
                .Taper((x, 0f, 0.15f), (0.8f, 0.4f), (x, height - 0.5f, 0.03f), (0.7f, 0.1f), 0.03f);
            // The wall foot goes midway to the next buttress, but stays at least 1 short of the
            // wall's end.
            map.WallFoot(MathF.Min(x + 2f, length / 2f - 1f));
        }
        return map;
    }

    /// <summary>A town gate with its leaves shut, whose inner face looks along its facing.</summary>
    public static MapBuilder TownGate(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        // This scope nests in the gate's own, so the arch is set back 0.5 from the gate's point
        // and its masonry runs from -1.1 to 0.1, enclosing the leaves and bars.
        map.Archway((0f, -0.5f), 0f, length: 8f, opening: 4.2f, height: 5.6f, Ochre, depth: 1.2f);
        map.Block((0f, 0f, -0.2f), (4.2f, 2.5f, 0.15f), Teal with { TileSize = 2.4f }, bevel: 0f);
        map.Mesh.Paint(Iron)
            .Block((0f, 0f, -0.12f), (0.06f, 2.5f, 0.04f))
            .Row(2, (0f, 1.5f, 0f), () => map.Mesh.Box((0f, 0.5f, -0.11f), (4.2f, 0.12f, 0.04f)));
        // Nine bars run from -1.68 to 1.68 and from the top of the leaves at 2.5 to the crown at
        // 4.3. The outer ones end inside the masonry, where the arch is lower.
        map.Mesh.Row(9, (0.42f, 0f, 0f), () => map.Mesh.Block((-1.68f, 2.5f, -0.2f), (0.04f, 1.8f, 0.04f)));
        map.Mesh.Mirrored(() => Facades.Lantern(map.Mesh, (3f, 2.7f, 0.1f)));
        return map;
    }

    /// <summary>
    /// Stacks shaft, belfry and dome by adding up the three constants. The shaft alone goes through
    /// map.Block; the belfry, bell and dome are put straight on the mesh.
    /// </summary>
    public static MapBuilder BellTower(this MapBuilder map, Vector2 at)
    {
        const float Width = 4f;
        const float Shaft = 12.5f;
        const float Belfry = 3.4f;
        using var place = map.At(at);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (Width, Shaft, Width), Chalk, bevel: 0f);
        mesh.MaxEdge(4f).Paint(TealTiles).Block((0f, Shaft - 0.9f, 0f), (Width + 0.06f, 0.7f, Width + 0.06f));
        foreach (var (height, overhang) in new[] { (7f, 0.5f), (Shaft - 0.2f, 0.9f), (Shaft + Belfry, 0.6f) })
            mesh.Paint(Trim)
                .Taper(
                    (0f, height, 0f),
                    Vector2.One * Width,
                    (0f, height + 0.35f, 0f),
                    Vector2.One * (Width + overhang),
                    0.04f
                );
        // One face is described and repeated at four quarter turns, so anything placed at one
        // corner here ends up at all four.
        mesh.Around(4, Vector3.Up, () =>
        {
            // Moves the origin out to the wall's surface, so negative Z below lies inside the
            // tower.
            using var face = map.At((0f, Width / 2f));
            mesh.Paint(Stone).Block((Width / 2f - 0.25f, 0f, -0.25f), (0.66f, Shaft - 0.9f, 0.66f), 0.03f);
            mesh.Paint(Ochre).Block((Width / 2f - 0.35f, Shaft + Belfry + 0.35f, -0.35f), (0.5f, 0.6f, 0.5f), 0.05f);
            using (map.At(Vector2.Zero, height: 3.9f))
                mesh.BlindArch(0.9f, 2f, Teal, Stone, rim: 0.2f);
            Clock(mesh, (0f, 9.6f, 0f));
            // The belfry wall is lopsided on purpose of fit: it runs from -1.3 to 1.8, filling one
            // corner and stopping where the next face's wall, 1.3 to 1.8 from the centre, begins.
            using (map.At(Vector2.Zero, height: Shaft))
                mesh.Paint(Ochre)
                    .Section(
                        -0.7f,
                        -0.2f,
                        [.. Facades.ArchLine(1f, 2.8f, 8), (-1.3f, 0f), (-1.3f, Belfry), (1.8f, Belfry), (1.8f, 0f)]
                    );
        });
        // Pairs are height and radius. The thin stem ends 2.5 above the mouth, at 12.5 + 0.9 + 2.5
        // = 15.9, which is the top of the belfry.
        mesh.Paint(Brass)
            .Turned(
                (0f, Shaft + 0.9f, 0f),
                Vector3.Up,
                [(0f, 0.8f), (0.25f, 0.6f), (0.9f, 0.45f), (1.25f, 0.25f), (1.35f, 0.06f), (2.5f, 0.06f)]
            );
        mesh.Cupola((0f, Shaft + Belfry + 0.35f, 0f), 1.75f, TealTiles);
        return map;
    }

    private static void Clock(MeshBuilder mesh, Vector3 centre)
    {
        using var place = mesh.At(centre);
        mesh.Paint(Terracotta).Pipe(Vector3.Zero, (0f, 0f, 0.14f), 1.1f, 0.92f, sides: 16);
        mesh.Paint(Trim).Cylinder(Vector3.Zero, (0f, 0f, 0.05f), 0.95f, sides: 16);
        mesh.Paint(Iron)
            .Beam((0f, 0f, 0.08f), (0.26f, 0.46f, 0.08f), (0.03f, 0.1f))
            .Beam((0f, 0f, 0.08f), (-0.68f, 0.36f, 0.08f), (0.03f, 0.07f));
        // The marks sit 0.01 in front of the dial, so the two surfaces don't coincide, and keep
        // the iron paint of the hands.
        mesh.Around(12, Vector3.Forward, () => mesh.Picture((0f, 0.78f, 0.06f), (0.06f, 0.16f), Vector3.Forward));
    }

    /// <summary>
    /// Spaces the merlons evenly over the whole length. The count is rounded down, so the pitch is
    /// 1.2 or more: a length of 8 gives 6 at 1.33, the first centred at -3.33. The length must be
    /// at least 1.2, since the count is a divisor.
    /// </summary>
    private static void Merlons(MeshBuilder mesh, float length, float height, float depth, float z = 0f)
    {
        var count = (int)(length / 1.2f);
        mesh.Row(count, (length / count, 0f, 0f), () =>
            mesh.Block((length / count / 2f - length / 2f, height, z), (0.65f, 0.45f, depth))
        );
    }
}
