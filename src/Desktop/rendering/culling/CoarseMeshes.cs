using System.Runtime.CompilerServices;

namespace Redoubt.Desktop;

/// <summary>Lighter copies of detailed meshes, for where the detail would be smaller than a pixel or two.</summary>
internal static class CoarseMeshes
{
    private const int FewestTriangles = 500;

    private static readonly float[] Grains = [0.02f, 0.04f, 0.08f];
    private static readonly ConditionalWeakTable<Mesh, Mesh?[]> Copies = [];

    /// <summary>The lightest copy that has lost nothing larger than so many metres.</summary>
    public static Mesh For(Mesh mesh, float grain)
    {
        if (mesh.TriangleCount < FewestTriangles)
            return mesh;

        var level = Grains.Length - 1;
        while (level >= 0 && Grains[level] > grain)
            level--;
        return level < 0
            ? mesh
            : Copies.GetValue(mesh, static _ => new Mesh?[Grains.Length])[level] ??= Coarsen(mesh, Grains[level]);
    }

    /// <summary>The vertices in each cube of a grid move to their mean, and the triangles that collapse are dropped.</summary>
    private static Mesh Coarsen(Mesh mesh, float grain)
    {
        var clusters = new Dictionary<(int, int, int, int), Cluster>();
        var clusterOf = new Cluster[mesh.Vertices.Length];
        for (var index = 0; index < clusterOf.Length; index++)
        {
            var (x, y, z) = mesh.Vertices[index].Position / grain;
            var key = (
                Maths.FloorToInt(x),
                Maths.FloorToInt(y),
                Maths.FloorToInt(z),
                mesh.BoneWeights?[index].Bone ?? 0
            );
            if (!clusters.TryGetValue(key, out var cluster))
                clusters[key] = cluster = new Cluster();
            cluster.Sum += mesh.Vertices[index].Position;
            cluster.Count++;
            clusterOf[index] = cluster;
        }

        var indices = new List<int>();
        for (var at = 0; at < mesh.Indices.Length; at += 3)
        {
            var (a, b, c) = (mesh.Indices[at], mesh.Indices[at + 1], mesh.Indices[at + 2]);
            if (clusterOf[a] != clusterOf[b] && clusterOf[b] != clusterOf[c] && clusterOf[c] != clusterOf[a])
                indices.AddRange([a, b, c]);
        }

        var vertices = mesh.Vertices.Select(
            (vertex, index) => vertex with { Position = clusterOf[index].Sum / clusterOf[index].Count }
        );
        return new Mesh(mesh.Name, [.. vertices], [.. indices], mesh.BoneWeights);
    }

    private sealed class Cluster
    {
        public Vector3 Sum;
        public int Count;
    }
}
