/*
 * Draws an OverlayFrame's triangles with blending and without depth testing, so later runs cover
 * earlier ones. Draw uploads the vertices once, and each run then draws its own range of them with
 * its texture and clip. Blending and the scissor test are off again at the end, while depth
 * testing and culling are left off.
 */
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>Draws the interface over the finished picture.</summary>
internal sealed class OverlayPass(GL gl, ShaderCache shaders)
{
    private readonly VertexStream<OverlayVertex> stream = new(gl, dimensions: 2);

    public void Draw(OverlayFrame overlay, int width, int height)
    {
        // Pixels count down from the top left: (0, 0) goes to (-1, 1) and (width, height) to (1,
        // -1).
        var pixelsToClip =
            Matrix4x4.CreateScale(2f / width, -2f / height, 1f) * Matrix4x4.CreateTranslation(-1f, 1f, 0f);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        stream.Fill(overlay.Vertices);
        foreach (var draw in overlay.Draws)
        {
            var program = shaders.Use("flat", draw.Options);
            program.Set("viewProjection", pixelsToClip);
            program.Set("coverage", 1f);
            gl.BindTexture(TextureTarget.Texture2D, draw.Texture);
            Confine(draw.Clip, height);
            gl.DrawArrays(PrimitiveType.Triangles, draw.FirstVertex, (uint)draw.VertexCount);
        }
        Confine(null, height);
        gl.Disable(EnableCap.Blend);
    }

    private void Confine(Rect? clip, int screenHeight)
    {
        if (clip is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        // Edges are rounded rather than sizes, so clips that share an edge still meet. The scissor
        // counts from the bottom: on a screen 1080 high, a clip from 100 to 300 starts at 780 and
        // is 200 high. An inverted clip becomes empty instead of a huge unsigned size.
        var (left, bottom) = (Maths.RoundToInt(area.XMin), Maths.RoundToInt(area.YMax));
        var width = Math.Max(0, Maths.RoundToInt(area.XMax) - left);
        var height = Math.Max(0, bottom - Maths.RoundToInt(area.YMin));
        gl.Scissor(left, screenHeight - bottom, (uint)width, (uint)height);
    }
}
