/*
 * Keeps a running attribute location and byte offset, so calls must follow the order of the
 * vertex's fields, with the vertex array and buffer already bound.
 */
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>Describes the fields of the bound buffer's vertices to OpenGL, one after another.</summary>
internal unsafe struct VertexFields(GL gl, int vertexSize)
{
    private uint location;
    private int offset;

    public void Floats(int count) => Add(count, VertexAttribPointerType.Float, false, count * sizeof(float));

    public void Bytes(bool asShares = true) => Add(4, VertexAttribPointerType.UnsignedByte, asShares, 4);

    private void Add(int count, VertexAttribPointerType type, bool normalized, int size)
    {
        gl.EnableVertexAttribArray(location);
        // Three floats, two floats and four bytes start at 0, 12 and 20.
        gl.VertexAttribPointer(location++, count, type, normalized, (uint)vertexSize, (void*)offset);
        offset += size;
    }
}
