namespace Redoubt.Desktop;

/// <summary>
/// A mesh's indices with each corner turned to the first vertex of the same place and bones. Drawing depth alone, as
/// into a shadow map, reads nothing else of a vertex, so the renderer then works out each place once, where a hard
/// edge or a seam of the texture splits it into several vertices.
/// </summary>
internal static class ShapeIndices
{
    /// <summary>Null for a mesh that has let its vertices go.</summary>
    public static int[]? Of(Mesh mesh)
    {
        if (!mesh.HasVertices)
            return null;

        var firstAt = new Dictionary<(Vector3, BoneWeight), int>(mesh.VertexCount);
        var sameAs = new int[mesh.VertexCount];
        for (var index = 0; index < sameAs.Length; index++)
        {
            var shape = ShapeOf(mesh, index);
            if (!firstAt.TryGetValue(shape, out var first))
                firstAt[shape] = first = index;
            sameAs[index] = first;
        }
        return Array.ConvertAll(mesh.Indices, index => sameAs[index]);
    }

    private static (Vector3, BoneWeight) ShapeOf(Mesh mesh, int index)
    {
        if (mesh.Packed is { } packed)
        {
            var bones = packed[index].BoneWeights;
            return (packed[index].Position, new BoneWeight(bones.R, bones.G, bones.B));
        }
        return (mesh.Vertices[index].Position, mesh.BoneWeights?[index] ?? default);
    }
}
