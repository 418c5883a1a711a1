namespace Redoubt.Engine;

/// <summary>
/// Triangles that never change. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to,
/// from which its corners run clockwise.
/// </summary>
public sealed class Mesh : Asset
{
    private Vertex[]? vertices;
    private PackedVertex[]? packed;

    public Mesh(string name, Vertex[] vertices, int[] indices, BoneWeight[]? boneWeights = null)
        : this(name, vertices.Length, indices, Enclose(vertices, static vertex => vertex.Position))
    {
        if (boneWeights != null && boneWeights.Length != vertices.Length)
            throw new ArgumentException($"Mesh \"{name}\" needs one bone weight for each vertex.");
        this.vertices = vertices;
        BoneWeights = boneWeights;
    }

    /// <summary>
    /// Scenery made straight in the packed form that drawing reads (see <see cref="Pack"/>), so that its larger
    /// vertices are never held at all.
    /// </summary>
    public Mesh(string name, PackedVertex[] packed, int[] indices)
        : this(name, packed.Length, indices, Enclose(packed, static vertex => vertex.Position))
    {
        this.packed = packed;
        CanLetVerticesGo = true;
    }

    private Mesh(string name, int vertexCount, int[] indices, Bounds bounds)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"The indices of mesh \"{name}\" do not make whole triangles.");
        Name = name;
        VertexCount = vertexCount;
        Indices = indices;
        Bounds = bounds;
    }

    /// <summary>A white square of side 1 in the XY plane, seen from -Z, with its texture upright.</summary>
    public static Mesh Quad { get; } =
        new("Quad", [QuadCorner(0, 0), QuadCorner(1, 0), QuadCorner(1, 1), QuadCorner(0, 1)], [0, 1, 2, 0, 2, 3]);

    public string Name { get; }

    /// <exception cref="InvalidOperationException">After <see cref="LetVerticesGo"/> or <see cref="Pack"/>.</exception>
    public Vertex[] Vertices =>
        vertices
        ?? throw new InvalidOperationException(
            packed == null
                ? $"Mesh \"{Name}\" has left its vertices to the GPU's copy."
                : $"Mesh \"{Name}\" keeps its vertices packed for drawing."
        );

    /// <summary>Its vertices as drawing reads them, after <see cref="Pack"/>; otherwise null.</summary>
    public PackedVertex[]? Packed => packed;

    public int VertexCount { get; }
    public bool HasVertices => vertices != null || packed != null;

    /// <summary>
    /// Whether its vertices may be let go once a copy is kept elsewhere for good (as the GPU keeps one): for scenery,
    /// which is large, never changes and is read for nothing but drawing.
    /// </summary>
    public bool CanLetVerticesGo { get; init; }

    public int[] Indices { get; }
    public BoneWeight[]? BoneWeights { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>See <see cref="CanLetVerticesGo"/>. Its bounds, indices and triangle count stay.</summary>
    public void LetVerticesGo()
    {
        if (CanLetVerticesGo)
            (vertices, packed) = (null, null);
    }

    /// <summary>
    /// Swaps its vertices for the packed form that drawing reads, for scenery that waits to be drawn: it draws the
    /// same and holds 40 % less. Its positions stay exact; <see cref="Vertices"/> is no longer there.
    /// </summary>
    public void Pack()
    {
        if (!CanLetVerticesGo || vertices == null)
            return;
        packed = new PackedVertex[vertices.Length];
        PackedVertex.Pack(this, packed);
        vertices = null;
    }

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (
            PositionOf(Indices[triangle * 3]),
            PositionOf(Indices[triangle * 3 + 1]),
            PositionOf(Indices[triangle * 3 + 2])
        );

    private Vector3 PositionOf(int index) => packed != null ? packed[index].Position : Vertices[index].Position;

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0f), new Vector3(0f, 0f, -1f), new Vector2(u, v), Color.White);

    private static Bounds Enclose<T>(T[] vertices, Func<T, Vector3> positionOf)
    {
        var min = vertices.Length > 0 ? positionOf(vertices[0]) : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            var position = positionOf(vertex);
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return new Bounds((min + max) * 0.5f, max - min);
    }
}
