namespace Redoubt.Engine;

/// <summary>
/// Triangles that never change. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to,
/// from which its corners run clockwise.
/// </summary>
public sealed class Mesh : Asset
{
    public Mesh(string name, Vertex[] vertices, int[] indices, BoneWeight[]? boneWeights = null)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"The indices of mesh \"{name}\" do not make whole triangles.");
        if (boneWeights != null && boneWeights.Length != vertices.Length)
            throw new ArgumentException($"Mesh \"{name}\" needs one bone weight for each vertex.");

        Name = name;
        Vertices = vertices;
        Indices = indices;
        BoneWeights = boneWeights;
        Bounds = Enclose(vertices);
    }

    /// <summary>A white square of side 1 in the XY plane, seen from -Z, with its texture upright.</summary>
    public static Mesh Quad { get; } =
        new("Quad", [QuadCorner(0, 0), QuadCorner(1, 0), QuadCorner(1, 1), QuadCorner(0, 1)], [0, 1, 2, 0, 2, 3]);

    public string Name { get; }
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public BoneWeight[]? BoneWeights { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (
            Vertices[Indices[triangle * 3]].Position,
            Vertices[Indices[triangle * 3 + 1]].Position,
            Vertices[Indices[triangle * 3 + 2]].Position
        );

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0f), new Vector3(0f, 0f, -1f), new Vector2(u, v), Color.White);

    private static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new Bounds((min + max) * 0.5f, max - min);
    }
}
