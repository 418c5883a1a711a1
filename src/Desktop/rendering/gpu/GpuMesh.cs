using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>A mesh in the GPU's memory, its vertices packed small.</summary>
internal sealed unsafe class GpuMesh : IGpuCopy
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly Mesh mesh;
    private uint shapeIndices;
    private int shapeIndexCount;

    /// <summary>
    /// With <paramref name="keepsOnlyCopy"/> a mesh that can let its vertices go does so, once what drawing needs of
    /// them is worked out.
    /// </summary>
    public GpuMesh(GL gl, Mesh mesh, bool keepsOnlyCopy)
    {
        this.gl = gl;
        this.mesh = mesh;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        Upload(mesh);

        var fields = new VertexFields(gl, sizeof(PackedVertex));
        fields.Floats(3);
        fields.Floats(3);
        fields.Floats(2);
        fields.Bytes();
        fields.Bytes();
        fields.Bytes();
        fields.Bytes(asShares: false);

        if (mesh.BoneWeights is { } weights)
            SkinRuns = new SkinRuns(mesh, weights);
        if (keepsOnlyCopy && mesh.CanLetVerticesGo)
        {
            Cells = new SceneryCells(mesh);
            mesh.LetVerticesGo();
        }
    }

    public long Bytes =>
        (long)mesh.VertexCount * sizeof(PackedVertex) + (long)(mesh.Indices.Length + shapeIndexCount) * sizeof(int);

    public SceneryCells Cells
    {
        get => field ??= new SceneryCells(mesh);
        private init;
    }

    /// <summary>For a skinned mesh, its triangles in runs that can be culled after its bones have moved.</summary>
    public SkinRuns? SkinRuns { get; }

    public void Draw()
    {
        Bind(indices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Draws all its triangles for their depth alone, from <see cref="ShapeIndices"/>, which are worked out the first
    /// time.
    /// </summary>
    public void DrawShape()
    {
        if (shapeIndices == 0 && ShapeIndices.Of(mesh) is { } shape)
        {
            Bind(shapeIndices = gl.GenBuffer());
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, shape, BufferUsageARB.StaticDraw);
            shapeIndexCount = shape.Length;
        }
        if (shapeIndices == 0)
        {
            Draw();
            return;
        }
        Bind(shapeIndices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)shapeIndexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws some of its triangles, by way of a buffer for their indices.</summary>
    public void Draw(ReadOnlySpan<int> chosen, uint stream)
    {
        Bind(stream);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, chosen, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)chosen.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        if (shapeIndices != 0)
            gl.DeleteBuffer(shapeIndices);
    }

    private void Bind(uint indexBuffer)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    /// <summary>
    /// A mesh not yet packed is packed into scratch outside the managed heap, which goes back at once, where a map's
    /// worth of packed vertices would stay in the managed heap until its next full collection.
    /// </summary>
    private void Upload(Mesh mesh)
    {
        if (mesh.Packed is { } packed)
        {
            gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
            return;
        }

        var count = mesh.Vertices.Length;
        var scratch = (PackedVertex*)NativeMemory.Alloc((nuint)Math.Max(1, count), (nuint)sizeof(PackedVertex));
        try
        {
            PackedVertex.Pack(mesh, new Span<PackedVertex>(scratch, count));
            gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                (nuint)(count * sizeof(PackedVertex)),
                scratch,
                BufferUsageARB.StaticDraw
            );
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }
}
