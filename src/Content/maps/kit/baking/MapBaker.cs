namespace Redoubt.Content;

/// <summary>Finishes a described map: darkens its corners, lights it by its lamps, and cuts it into chunks.</summary>
internal static class MapBaker
{
    private const float BakedMargin = 9f;
    private const int RayCount = 28;
    private const float RayReach = 5f;
    private const float RayLift = VoxelGrid.Side * 1.3f;
    private const float DeepestOcclusion = 0.72f;
    private const float OcclusionGain = 0.95f;
    private const float Weathering = 0.11f;

    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(SpiralRay)];

    /// <summary>
    /// Stops with <see cref="OperationCanceledException"/> once <paramref name="isUnwanted"/> says so, between steps,
    /// so that its scratch, several times the size of the models, can be given back at once.
    /// </summary>
    public static MapModels Bake(string name, MapBuilder map, Bounds area, Func<bool>? isUnwanted = null)
    {
        void GoOn()
        {
            if (isUnwanted?.Invoke() == true)
                throw new OperationCanceledException($"The bake of {name} is no longer wanted.");
        }

        var (chunks, material, scenery) = Cut(name, map, area, GoOn);
        var space = area.Expanded(BakedMargin);
        foreach (var chunk in chunks)
        {
            GoOn();
            var vertices = chunk.Vertices;
            Parallel.For(0, vertices.Length, index =>
            {
                if (space.Contains(vertices[index].Position))
                    Shade(ref vertices[index], scenery, map.Lamps);
            });

            // The menu holds every map it has baked, so each is kept in the form that drawing reads.
            chunk.Pack();
        }

        var models = chunks.Select(chunk => new Model(chunk, material)).ToList();
        if (map.SeeThroughMesh.TriangleCount > 0)
        {
            var glass = map.SeeThroughMesh.Build("See-through");
            glass.Material.Blending = Blending.SeeThrough;
            models.Add(glass);
        }

        var lamps = map.Lamps;
        return new MapModels(models, lamps.Count == 0 ? null : point => Lamplight(point, Vector3.Zero, scenery, lamps));
    }

    /// <summary>
    /// The whole mesh is needed only to cut the chunks and to fill the grid, so the shapes are let go as soon as it is
    /// made, and it goes once the chunks are cut: at no time are there more than two copies of the map's vertices.
    /// </summary>
    private static (List<Mesh> Chunks, Material Material, VoxelGrid Scenery) Cut(
        string name,
        MapBuilder map,
        Bounds area,
        Action goOn
    )
    {
        var (whole, material) = map.Mesh.Build(name);
        map.DropShapes();
        goOn();
        var scenery = new VoxelGrid(area.Expanded(BakedMargin), whole);
        goOn();
        return (MapChunks.Cut(whole, area, map.Plan.Solids), material, scenery);
    }

    private static void Shade(ref Vertex vertex, VoxelGrid scenery, List<BakedLamp> lamps)
    {
        var (position, normal) = (vertex.Position, vertex.Normal);
        var start = position + normal * RayLift;
        var right = normal.Perpendicular.Normalized;
        var up = Vector3.Cross(normal, right);
        var hidden = 0f;
        foreach (var ray in Rays)
        {
            if (scenery.DistanceToHit(start, right * ray.X + up * ray.Y + normal * ray.Z, RayReach) is { } distance)
                hidden += 1f - distance / RayReach;
        }

        vertex.Occlusion = MathF.Max(vertex.Occlusion, MathF.Min(DeepestOcclusion, OcclusionGain * hidden / RayCount));
        vertex.BakedLight = Lamplight(start, normal, scenery, lamps);

        // Broad, faint patches keep a repeating texture from showing its repeat.
        var patch = Noise.Perlin(
            100f + position.X * 0.23f + position.Y * 0.31f,
            100f + position.Z * 0.23f - position.Y * 0.17f
        );
        vertex.Color = vertex.Color.Shaded(1f + (patch - 0.5f) * Weathering);
    }

    private static Vector3 Lamplight(Vector3 point, Vector3 normal, VoxelGrid scenery, List<BakedLamp> lamps)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in lamps)
            sum += lamp.LightOn(point, normal, scenery);
        return sum;
    }

    /// <summary>Spread evenly over a disc and lifted onto the half sphere above it, so each ray counts the same.</summary>
    private static Vector3 SpiralRay(int index)
    {
        const float GoldenAngle = 2.399963f;
        var share = (index + 0.5f) / RayCount;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector3(cos * MathF.Sqrt(share), sin * MathF.Sqrt(share), MathF.Sqrt(1f - share));
    }
}
