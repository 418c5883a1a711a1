using System.Runtime.InteropServices;
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>One run of the interface's triangles, with the GPU's texture that it shows.</summary>
internal readonly record struct OverlayDraw(
    uint Texture,
    ShaderOptions Options,
    Rect? Clip,
    int FirstVertex,
    int VertexCount
);

/// <summary>
/// The interface of one frame as the GPU draws it: a copy of its triangles, and its runs with the textures that the
/// GPU holds for them. It is taken in the game's context, which uploads what the textures lack, so that any context
/// can draw it while the game goes on with the next frame.
/// </summary>
internal sealed class OverlayFrame
{
    private readonly List<OverlayDraw> draws = [];
    private OverlayVertex[] vertices = [];
    private int vertexCount;

    public ReadOnlySpan<OverlayVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<OverlayDraw> Draws => CollectionsMarshal.AsSpan(draws);

    public void Take(OverlayBatch overlay, Gpu gpu)
    {
        var source = overlay.Vertices;
        if (vertices.Length < source.Length)
            vertices = new OverlayVertex[Math.Max(source.Length, vertices.Length * 2)];
        source.CopyTo(vertices);
        vertexCount = source.Length;

        draws.Clear();
        foreach (var run in overlay.Runs)
        {
            if (gpu.AwaitsPhotograph(run.Texture))
                continue;

            var copy = gpu.Copy(run.Texture, blended: true);
            copy.Bind();
            var options = run.Texture == Texture.White ? ShaderOptions.None : ShaderOptions.Textured;
            if (run.IsGrey)
                options |= ShaderOptions.Grey;
            draws.Add(new OverlayDraw(copy.Handle, options, run.Clip, run.FirstVertex, run.VertexCount));
        }
    }
}
