/*
 * Surrounds a harbour terminal with its boundary and a backdrop. Sea lays the water in front of
 * the quay, Outskirts closes the sides and back and fills the ground just beyond, and Skyline sets
 * the far land, towers, hills and lighthouse. The last two lean on small builders that open their
 * own placement scope, while Sea computes its points directly in map coordinates. Sizes and
 * heights are partly random, drawn from the map, so the order of calls affects the result.
 */
using static Redoubt.Content.Containers;
using static Redoubt.Content.Harbour;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

// What closes the terminal in, and what lies beyond it.
public sealed partial class FreightHarbour
{
    private static readonly Paint Water = Paint.Glossy(0x2F5560, 0.85f) with { Metal = 0.25f, Variation = 0.07f };

    /// <summary>Facets that grow with distance, each tilted a little, so that some catch the low sun.</summary>
    private static void Sea(MapBuilder map)
    {
        // A half disc of 26 by 56 cells, each split into two triangles.
        const int Rings = 26;
        const int Spokes = 56;
        for (var ring = 0; ring < Rings; ring++)
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // Wave gives the same point for the same ring and spoke, so neighbouring cells share
            // corners exactly and the surface has no cracks.
            map.Mesh.Paint(Water).Triangle(Wave(ring, spoke), Wave(ring + 1, spoke), Wave(ring + 1, spoke + 1));
            map.Mesh.Triangle(Wave(ring, spoke), Wave(ring + 1, spoke + 1), Wave(ring, spoke + 1));
        }

        static Vector3 Wave(int ring, int spoke)
        {
            // Rings widen as they go out: the radius is 0.1 at ring 0 and about 485 at ring 26,
            // the outermost used.
            var radius = 3.5f * MathF.Pow(1.205f, ring) + 1.6f * ring - 3.4f;
            // Spokes sweep from -90 to 90 degrees, so the water covers the side towards +Z; spoke
            // 28 points straight out.
            var (sin, cos) = MathF.SinCos(MathF.PI * ((float)spoke / Spokes - 0.5f));
            // The height of the swell grows with the radius and stops growing at 100, where 0.014
            // times the radius reaches 1.4. Close to the quay the water is almost flat.
            var swell =
                (Noise.Perlin(ring * 1.7f + 0.3f, spoke * 1.3f + 0.3f) - 0.5f) * MathF.Min(1.4f, radius * 0.014f);
            // The fan's centre lies 1 behind the quay's edge, so the water starts beneath it.
            return new Vector3(sin * radius - 14f, Shipping.SeaLevel + swell, cos * radius + QuayEdge - 1f);
        }
    }

    /// <summary>
    /// Each side is closed by pieces that meet end to end: fence from -22.3 to -3.7, a long
    /// container to 8.5, fence again to 15.1, then barriers to the quay. Moving or resizing one
    /// opens a gap unless its neighbours follow.
    /// </summary>
    private static void Outskirts(MapBuilder map)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            Fence(map, (side * 22f, -22.3f), facing: 0f, length: 16f);
            Fence(map, (side * 30.1f, -13f), facing: side * -90f, length: 18.6f);
            map.ContainerStack((side * 31.3f, 2.4f), 0f, Long, side < 0f ? [Navy] : [Mustard, Rust]);
            Fence(map, (side * 30.1f, 11.8f), facing: side * -90f, length: 6.6f);
            for (var z = 16.4f; z < QuayEdge; z += 2.45f)
                map.RoadBarrier((side * 30.2f, z), 90f);
            // Two columns of seven stacks, with odd ones shifted by 3. Stack 9 on the right stands
            // at X 38 + 14 + 3 = 55 and Z 2 * 5.2 - 22 = -11.6, and stack / 5 adds one level to
            // it. The level count is drawn once for each stack, in the loop's initialiser.
            for (var stack = 0; stack < 14; stack++)
            for (var (level, levels) = (0, map.Dice.Next(1, 3) + (side > 0f ? stack / 5 : 0)); level < levels; level++)
                map.FarContainer(
                    (side * (38f + stack / 7 * 14f + stack % 2 * 3f), level * Height, stack % 7 * 5.2f - 22f),
                    (Short, Width * 2f),
                    AnyContainer(map)
                );
        }
        StorageTank(map, (-24f, -33f), radius: 7f, height: 10f);
        StorageTank(map, (-41f, -36f), radius: 6f, height: 8f);
        Mill(map, (25f, -30f));
    }

    private static void Fence(MapBuilder map, Vector2 at, float facing, float length)
    {
        using var place = map.At(at, facing);
        // The panel count is rounded and the width then stretched to fill the length: 16 gives 6
        // panels of 2.67, and 6.6 gives 3 of 2.2. A length too short for one panel would divide by
        // zero.
        var (mesh, panels) = (map.Mesh, Maths.RoundToInt(length / 2.6f));
        var width = length / panels;
        map.Block(Vector3.Zero, (length, 0.7f, 0.35f), Concrete)
            .Solid(Vector3.Zero, (length, 2.5f, 0.1f), Surfaces.Metal);
        mesh.Row(panels, (width, 0f, 0f), () =>
        {
            // The origin moves to the panel's left edge, where its post stands; the stretch's far
            // end gets no post.
            using var post = map.At((-length / 2f, 0f));
            mesh.Paint(map.OneOf(Cladding, Cladding, Sage))
                .Block((width / 2f, 0.7f, 0f), (width, map.Between(1.7f, 1.85f), 0.05f));
            mesh.Paint(Girder)
                .Block((0f, 0.7f, 0.05f), (0.12f, 2f, 0.12f))
                .Beam((0f, 2.65f, 0.05f), (0f, 3.1f, 0.35f), (0.05f, 0.05f));
        });
        // Two wires run the whole length as single pieces, at heights of 2.85 and 3.05, set
        // forward to follow the slope of the posts' arms.
        mesh.MaxEdge(float.MaxValue)
            .Paint(Iron)
            .Row(2, (0f, 0.2f, 0.13f), () => mesh.Box((0f, 2.85f, 0.19f), (length, 0.02f, 0.02f)));
    }

    /// <summary>
    /// The profile goes straight up the wall and then in to a shallow cone. The band sits 0.05
    /// outside the wall, and ten posts carry the rail round the roof's edge.
    /// </summary>
    private static void StorageTank(MapBuilder map, Vector2 at, float radius, float height)
    {
        using var place = map.At(at);
        map.Mesh.Paint(Paint.Textured(0xDDD9CE, Textures.Panels, 5f))
            .Turned(Vector3.Zero, Vector3.Up, [(0f, radius), (height, radius), (height + 1.2f, 0.5f)], sides: 20);
        map.Mesh.Paint(Steel(0x7A4E4A))
            .Cylinder((0f, height - 2.4f, 0f), (0f, height - 1.2f, 0f), radius + 0.05f, sides: 20);
        map.Mesh.Paint(Girder).Pipe((0f, height + 0.9f, 0f), (0f, height + 1f, 0f), radius, radius - 0.1f, sides: 20);
        map.Mesh.Around(10, Vector3.Up, () => map.Mesh.Block((0f, height, radius - 0.05f), (0.08f, 1f, 0.08f)));
    }

    private static void Mill(MapBuilder map, Vector2 at)
    {
        using var place = map.At(at);
        var mesh = map.Mesh.MaxEdge(4f).Paint(Brick).Block(Vector3.Zero, (20f, 11f, 10f));
        mesh.Cylinder((-6f, 0f, -2f), (-6f, 24f, -2f), 1.4f, 0.9f, sides: 10)
            .Paint(Concrete)
            .Cylinder((-6f, 22f, -2f), (-6f, 23f, -2f), 1.1f, sides: 10);
        // Concrete is still the paint here. The bands start at 3.7, 7.2 and 10.7, and the last one
        // wraps the roof's edge at 11.
        mesh.Row(3, (0f, 3.5f, 0f), () => mesh.Block((0f, 3.7f, 0f), (20.4f, 0.35f, 10.4f)));
        // Six columns in two rows: window 8 is at X 2 * 3.2 - 8 = -1.6 and Y 9.1. The rows,
        // centred at 5.6 and 9.1, fall between the concrete bands.
        for (var window = 0; window < 12; window++)
            mesh.Window(
                (window % 6 * 3.2f - 8f, window / 6 * 3.5f + 5.6f, 5f),
                (1.9f, 1.9f),
                map.OneOf(LitGlass, Glass, Glass),
                panes: 3
            );
    }

    private static void Skyline(MapBuilder map)
    {
        using var settings = map.At(Vector2.Zero);
        // The ground's top lies just below zero, so it stays under surfaces laid at ground level.
        // The mirrored slabs that follow carry it along both sides, leaving the middle 66 free.
        var mesh = map
            .Mesh.MaxEdge(40f)
            .Paint(Asphalt with { TileSize = 8f })
            .Between((-160f, -3f, -200f), (160f, -0.05f, -25f));
        mesh.Mirrored(() => mesh.Between((33f, -3f, -25f), (160f, -0.02f, QuayEdge)));
        map.GantryCrane((52f, 17.6f)).GantryCrane((-95f, 17.6f));
        for (var tower = 0; tower < 34; tower++)
        {
            // Angles run from 92 to 263.6 degrees, where the cosine is negative, so the towers
            // ring the landward side and leave the sea open.
            var (sin, cos) = MathF.SinCos((92f + tower * 5.2f) * Maths.DegToRad);
            Tower(
                map,
                new Vector2(sin, cos) * map.Between(95f, 150f),
                (map.Between(10f, 18f), map.Between(16f, 44f), map.Between(10f, 16f))
            );
        }
        for (var hill = 0; hill < 7; hill++)
            mesh.Paint(Paint.Matt(0x4C5674))
                .Rock(
                    (hill * 70f - 150f, -4f, map.Between(280f, 340f)),
                    (map.Between(60f, 90f), map.Between(16f, 38f), 40f),
                    hill,
                    sides: 9
                );
        Lighthouse(map, (-52f, 88f));
    }

    private static void Tower(MapBuilder map, Vector2 at, Vector3 size)
    {
        // Turns the front towards the map's origin, give or take 30 degrees; a tower at (0, -100)
        // gets a base angle of 0, facing +Z. That matters because the windows are drawn on the
        // front alone.
        using var place = map.At(at, MathF.Atan2(-at.X, -at.Y) * Maths.RadToDeg + map.Between(-30f, 30f));
        map.Mesh.Paint(Paint.Matt(map.OneOf(0x6C7490, 0x8A8190, 0x59637F)))
            .Block(Vector3.Zero, size)
            .Block((0f, size.Y, 0f), (size.X * 0.5f, 2.5f, size.Z * 0.5f));
        // Rows go down from 2.5 below the top and stop above 7. A tower 16 high gets two, at 13.5
        // and 10.1.
        for (var y = size.Y - 2.5f; y > 7f; y -= 3.4f)
        for (var column = -1; column <= 1; column++)
            map.Mesh.Paint(map.OneOf(LitGlass, Glass, Glass))
                .Picture((column * size.X * 0.29f, y, size.Z / 2f + 0.15f), (size.X * 0.22f, 1.4f), Vector3.Forward);
    }

    private static void Lighthouse(MapBuilder map, Vector2 at)
    {
        using var place = map.At(at, height: Shipping.SeaLevel);
        // A line of rocks leads away from the tower's foot, 6 across and 2.6 back at each step.
        for (var rock = 0; rock < 14; rock++)
            map.Mesh.Paint(Paint.Matt(0x62616C))
                .Rock((-rock * 6f, 0f, -rock * 2.6f), (5.5f, map.Between(2f, 3.2f), 4.5f), rock, sides: 6);
        // Five bands of 3 stack from 2 to 17. Each one's top radius equals the next one's bottom
        // radius, 2.2 for the first pair, so the taper is unbroken.
        for (var band = 0; band < 5; band++)
            map.Mesh.Paint(band % 2 == 0 ? White : Steel(0x7A4E4A))
                .Cylinder(
                    (0f, 2f + band * 3f, 0f),
                    (0f, 5f + band * 3f, 0f),
                    2.4f - band * 0.2f,
                    2.2f - band * 0.2f,
                    sides: 10
                );
        // Starts 0.1 below the gallery's top and ends where the roof begins, so no gap shows at
        // either end.
        map.Mesh.Paint(Bulb).Cylinder((0f, 17.3f, 0f), (0f, 19f, 0f), 1f, sides: 8);
        map.Mesh.Paint(Iron)
            .Cylinder((0f, 17f, 0f), (0f, 17.4f, 0f), 2.1f, sides: 10)
            .Cylinder((0f, 19f, 0f), (0f, 20.5f, 0f), 1.5f, 0.05f, sides: 8);
    }
}
