/*
 * Builds the snow map's scenery in the map's mesh, with solid boxes for the pines and boulders
 * that stand inside the camp. Pine stacks star-shaped skirts made by Tier; Peak works out a grid
 * of points and passes its triangles to Facet, which picks rock or snow. Boulder and Drift note
 * the vertex count first, so that they recolour just the vertices they add.
 */
using static Redoubt.Content.SnowPaints;

namespace Redoubt.Content;

/// <summary>Pines, boulders, drifts and peaks.</summary>
internal static class SnowNature
{
    /// <summary>A pine whose tiers carry snow. A distant one has fewer and plainer tiers, and is not solid.</summary>
    public static MapBuilder Pine(this MapBuilder map, Vector2 at, float height, bool isDistant = false)
    {
        var foot = SnowGround.On(at);
        // Solidity follows from the place, not from isDistant: a pine outside the camp gets no
        // box.
        var inCamp = SnowGround.Outside(at) <= 0;
        if (inCamp)
            map.Solid(foot, (0.45f, height * 0.8f, 0.45f), Surfaces.Wood);

        // Scaled by the height, so the numbers below are fractions of the tree: a camp pine 8 high
        // carries its lowest tier at 0.3, which is 2.4 up.
        using var place = map.Mesh.At(foot, (map.Between(-2, 2), map.Between(0, 90), 0), height);
        map.Mesh.MaxEdge(height);
        var (tiers, points, lowest) = isDistant ? (3, 4, 0.05f) : (inCamp ? 5 : 4, 6, inCamp ? 0.3f : 0.14f);
        if (!isDistant)
            map.Mesh.Paint(PropPaints.Timber.Shaded(0.7f))
                .Cylinder((0, -0.05f, 0), (0, 0.45f, 0), 0.034f, 0.02f, sides: 6);
        for (var tier = 0; tier < tiers; tier++)
        {
            // The share stops short of 1. With 5 tiers the last has 0.8, sits at 0.812 and rises
            // 0.189, so the tree ends at about 1, its full height.
            var share = (float)tier / tiers;
            // The turn of 37 degrees keeps the tips of one tier from lining up with those of the
            // next.
            using var level = map.Mesh.At((0, float.Lerp(lowest, 0.94f, share), 0), (0, tier * 37, 0));
            Tier(
                map.Mesh,
                radius: 0.25f * (1 - share * 0.88f),
                rise: (1 - lowest) / tiers * (1.75f - share * 0.5f),
                points,
                hasUnderside: !isDistant
            );
        }
        return map;
    }

    public static MapBuilder Boulder(this MapBuilder map, Vector2 at, Vector3 radii, float facing = 0)
    {
        using var place = map.At(at, facing, SnowGround.HeightAt(at) - 0.3f);
        // The box starts 1 below the origin and ends at 1.15 of the upright radius, a little under
        // the rock's top at about 1.3; its sides also lie within the rock.
        if (SnowGround.Outside(at) <= 0)
            map.Solid(Vector3.Down, (radii.X * 1.5f, radii.Y * 1.15f + 1, radii.Z * 1.5f), Surfaces.Stone);
        var first = map.Mesh.VertexCount;
        map.Mesh.Paint(Rock).Rock(Vector3.Up * radii.Y * 0.3f, radii, map.Dice.Next(), roughness: 0.2f, sides: 9);
        foreach (ref var vertex in map.Mesh.Vertices[first..])
        {
            // Snow settles on what leans less than about 56 degrees from level.
            if (vertex.Normal.Y > 0.56f)
                vertex.Color = Snow.Color;
        }
        return map;
    }

    /// <summary>A soft heap, low enough to wade through.</summary>
    public static MapBuilder Drift(this MapBuilder map, Vector2 at, Vector2 size, float height = 0.5f)
    {
        var first = map.Mesh.VertexCount;
        map.Mesh.Paint(Snow)
            .Sheet(5, 5, (u, v) =>
            {
                // Zero along all four edges, which puts them 0.05 under the floor, and 1 in the
                // middle, where the heap reaches its height. Heights count from the transform's
                // zero, not from SnowGround.HeightAt.
                var swell = MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI);
                return new Vector3(
                    at.X + (u - 0.5f) * size.X,
                    (height + 0.05f) * swell - 0.05f,
                    at.Y + (v - 0.5f) * size.Y
                );
            });

        // Its skirt takes the colour and the slope of the ground, so that no edge shows.
        var floor = map.Mesh.ToMeshSpace(Vector3.Zero).Y;
        foreach (ref var vertex in map.Mesh.Vertices[first..])
        {
            // With a height of 0.5 the blend is 0 at 0.05 above the floor and one half at 0.275.
            // The height must differ from 0.05, or the range is empty.
            var rise = Maths.InverseLerp(0.05f, height, vertex.Position.Y - floor);
            // Has to come before the blend, which starts from the ground's colour.
            SnowGround.Stain(ref vertex);
            vertex.Color = Color.Lerp(vertex.Color, Snow.Color, rise);
            vertex.Normal = Vector3.Lerp(Vector3.Up, vertex.Normal, rise).Normalized;
        }
        return map;
    }

    /// <summary>A blanket of snow on a level top.</summary>
    public static MeshBuilder SnowCap(this MeshBuilder mesh, Vector3 top, Vector2 size, float depth = 0.16f) =>
        mesh.Paint(Snow)
            .Taper(
                top + Vector3.Down * depth * 0.2f,
                size,
                top + Vector3.Up * depth,
                size - Vector2.One * depth,
                depth * 0.42f
            );

    /// <summary>A faceted mountain with ridges, bare where it is steep.</summary>
    public static void Peak(this MapBuilder map, Vector2 at, float radius, float height)
    {
        const int Rings = 7;
        const int Spokes = 14;
        // One reach for each spoke, kept through all rings, makes long and short spokes alternate
        // as ridges and gullies. An odd number of spokes would put two long ones side by side.
        var ridges = Enumerable
            .Range(0, Spokes)
            .Select(spoke => spoke % 2 == 0 ? map.Between(0.95f, 1.25f) : map.Between(0.62f, 0.85f))
            .ToArray();
        var points = new Vector3[Rings + 1, Spokes];
        for (var ring = 0; ring <= Rings; ring++)
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // Jitter below half a ring keeps the rings in order. Ring 0 stays at 0, so its points
            // all meet in the summit.
            var down = ring == 0 ? 0 : (ring + map.Between(-0.3f, 0.3f)) / Rings;
            var way = Quaternion.Euler(0, (spoke + map.Between(-0.3f, 0.3f)) * 360 / Spokes, 0) * Vector3.Forward;
            // The last ring is set to 0 directly, because its jittered distance can pass 1 and the
            // power of a negative number is NaN. On ring 6 the power is at least 0.1^1.3, about
            // 0.05, so the dip of 0.05 does not sink below the base.
            var level =
                ring == Rings
                    ? 0
                    : MathF.Pow(1 - down, 1.3f) + (ring == 0 ? 0 : map.Between(-0.05f, spoke % 2 == 0 ? 0.15f : 0.03f));
            points[ring, spoke] = new Vector3(at.X, level * height, at.Y) + way * (radius * down * ridges[spoke]);
        }

        for (var ring = 0; ring < Rings; ring++)
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            var next = (spoke + 1) % Spokes;
            Facet(map, height, points[ring, spoke], points[ring + 1, spoke], points[ring + 1, next]);
            // Around the summit this second triangle would have two equal corners, so it is left
            // out.
            if (ring > 0)
                Facet(map, height, points[ring, spoke], points[ring + 1, next], points[ring, next]);
        }
    }

    private static void Facet(MapBuilder map, float height, Vector3 a, Vector3 b, Vector3 c)
    {
        // Near the summit snow holds on steeper faces.
        var steepest = map.Between(0.3f, 0.62f) - 0.3f * (a.Y / height);
        // The limit is the least upward lean that holds snow: 0.3 to 0.62 at the foot, 0 to 0.32
        // at the summit. A face with 0.45 may be bare low down but is white at the top. Corners
        // must wind so that the normal points outward, or the face counts as bare.
        var isBare = Vector3.Cross(b - a, c - a).Normalized.Y < steepest;
        map.Mesh.Paint(new Paint(isBare ? Rock.Color : Snow.Color)).Triangle(a, b, c);
    }

    // A star-shaped skirt: green at its drooping tips and beneath, snow toward the trunk.
    private static void Tier(MeshBuilder mesh, float radius, float rise, int points, bool hasUnderside)
    {
        var top = Vector3.Up * rise;
        // Steps count in points of the star, so half a step is the notch between two tips: 30
        // degrees when there are 6.
        Vector3 Rim(float step, float reach, float y) =>
            Quaternion.Euler(0, step * 360 / points, 0) * new Vector3(0, y, reach);
        for (var point = 0; point < points; point++)
        {
            var tip = Rim(point, radius, -rise * 0.1f);
            var (before, after) = (
                Rim(point - 0.5f, radius * 0.68f, rise * 0.06f),
                Rim(point + 0.5f, radius * 0.68f, rise * 0.06f)
            );
            var (snowBefore, snowAfter) = (Vector3.Lerp(top, before, 0.66f), Vector3.Lerp(top, after, 0.66f));
            var snowTip = Vector3.Lerp(top, tip, 0.8f);
            mesh.Paint(new Paint(Snow.Color)).Quad(top, snowBefore, snowTip, snowAfter);
            mesh.Paint(Needles).Quad(snowBefore, before, tip, snowTip).Quad(snowTip, tip, after, snowAfter);
            if (hasUnderside)
                mesh.Paint(Needles.Shaded(0.7f)).Quad(Vector3.Up * rise * 0.2f, after, tip, before);
        }
    }
}
