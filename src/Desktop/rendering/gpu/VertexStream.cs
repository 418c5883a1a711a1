using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>A buffer of flat triangles (position, uv, colour) that is filled anew each time it is drawn.</summary>
internal sealed unsafe class VertexStream<T>
    where T : unmanaged
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint buffer;

    public VertexStream(GL gl, int dimensions)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        var fields = new VertexFields(gl, sizeof(T));
        fields.Floats(dimensions);
        fields.Floats(2);
        fields.Bytes();
    }

    public void Fill(ReadOnlySpan<T> vertices)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }
}
