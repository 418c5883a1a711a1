using System.Runtime.InteropServices;

namespace Redoubt.Content;

/// <summary>
/// Gathers shapes into one mesh. Choose a paint, add shapes, and nest places with <c>using (mesh.At(...))</c>:
/// <code>
/// mesh.Paint(oak).Block((0, 0, 0), (1, 1, 1));
/// mesh.Mirrored(() => mesh.Paint(iron).Cylinder((0.5f, 0, 0), (0.5f, 1, 0), 0.05f));
/// mesh.Build("Crate").AddTo(crate);
/// </code>
/// </summary>
/// <remarks>
/// A builder that will hold very many vertices, as a map's does, is given room for them at once: a list that grows
/// leaves each smaller copy of itself to the collector, some 25 MiB for a map, until its next full collection.
/// </remarks>
public sealed partial class MeshBuilder(TextureSet? sharedTextures = null, int vertexRoom = 0)
{
    private readonly TextureSet textures = sharedTextures ?? new TextureSet();
    private readonly List<Vertex> vertices = new(vertexRoom);
    private readonly List<int> indices = new(vertexRoom * 2);
    private readonly Random variation = new(1);
    private List<BoneWeight>? weights;
    private Vertex finish;
    private Color wornColor;
    private Vector3 uvScale;

    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>The vertices so far, to be shaded or bent in place. Adding a shape invalidates the span.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Mesh ToMesh(string name) => new(name, [.. vertices], [.. indices], weights?.ToArray());

    public Model Build(string name) => new(ToMesh(name), new Material(name) { Texture = textures.Stack() });

    /// <summary>Stamps a copy of another builder's shapes, with their own paints, at the current place.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        var first = VertexCount;
        foreach (var source in other.vertices)
        {
            var copy = source;
            copy.TextureLayer = textures.LayerOf(other.textures.TextureOn(source.TextureLayer));
            Place(copy);
        }

        for (var i = 0; i < other.indices.Count; i += 3)
            AddTriangle(first + other.indices[i], first + other.indices[i + 1], first + other.indices[i + 2]);
        return this;
    }

    private void BeginShape()
    {
        var paint = state.Paint;
        var color = paint.Color.Shaded(1f + (variation.NextSingle() * 2f - 1f) * paint.Variation);
        wornColor = Color.Lerp(color, Color.White.WithAlpha(color.A), paint.Wear);
        uvScale = state.Place.Scale / paint.TileSize;
        finish = new Vertex
        {
            Color = color,
            Gloss = paint.Gloss,
            Metal = paint.Metal,
            Glow = paint.Glow,
            Occlusion = paint.Occlusion,
            TextureLayer = textures.LayerOf(paint.Texture),
        };
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, bool worn = false)
    {
        var vertex = finish;
        (vertex.Position, vertex.Normal, vertex.Uv) = (position, normal, uv);
        if (worn)
            vertex.Color = wornColor;
        return Place(vertex);
    }

    private int Place(Vertex vertex)
    {
        vertex.Position = state.Place.Point(vertex.Position);
        vertex.Normal = state.Place.Normal(vertex.Normal);
        weights?.Add(state.Weigh?.Invoke(vertex.Position) ?? new BoneWeight(state.Bone));
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, so no shape need care whether it is mirrored.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var all = Vertices;
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared < 1e-18f)
            return;

        var agrees = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0f;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
