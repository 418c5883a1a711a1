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

        var (whole, material) = map.Mesh.Build(name);
        map.DropShapes();
        GoOn();
        var space = area.Expanded(BakedMargin);
        var scenery = new VoxelGrid(space, whole);
        GoOn();
        var pieces = MapChunks.Cut(whole, area, map.Plan.Solids);
        var scratch = new Vertex[pieces.Select(piece => piece.Taken.Length).DefaultIfEmpty().Max()];
        var models = new List<Model>();
        foreach (var piece in pieces)
        {
            GoOn();
            models.Add(new Model(Finished(piece, whole.Vertices, scratch, space, scenery, map.Lamps), material));
        }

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
    /// A chunk's vertices are copied from the whole mesh into scratch, shaded there and kept only in the packed form
    /// that drawing reads, since the menu holds every map it has baked. So the shapes, let go as soon as the whole mesh
    /// is made, and the whole mesh are the only full copies of the map's vertices there ever are.
    /// </summary>
    private static Mesh Finished(
        MapChunks.Piece piece,
        Vertex[] whole,
        Vertex[] scratch,
        Bounds space,
        VoxelGrid scenery,
        List<BakedLamp> lamps
    )
    {
        var count = piece.Taken.Length;
        for (var index = 0; index < count; index++)
            scratch[index] = whole[piece.Taken[index]];
        Parallel.For(0, count, index =>
        {
            if (space.Contains(scratch[index].Position))
                Shade(ref scratch[index], scenery, lamps);
        });

        var packed = new PackedVertex[count];
        for (var index = 0; index < count; index++)
            packed[index] = PackedVertex.From(scratch[index], default);
        return new Mesh(piece.Name, packed, piece.Indices);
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
