using Silk.NET.OpenGL;
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>Draws the interface over the finished picture.</summary>
internal sealed class OverlayPass(Gpu gpu)
{
    private readonly VertexStream<OverlayVertex> stream = new(gpu.Gl, dimensions: 2);

    public void Draw(OverlayBatch overlay, int width, int height)
    {
        var gl = gpu.Gl;
        var pixelsToClip =
            Matrix4x4.CreateScale(2f / width, -2f / height, 1f) * Matrix4x4.CreateTranslation(-1f, 1f, 0f);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        stream.Fill(overlay.Vertices);
        foreach (var run in overlay.Runs)
        {
            if (gpu.AwaitsPhotograph(run.Texture))
                continue;

            var options = run.Texture == Texture.White ? ShaderOptions.None : ShaderOptions.Textured;
            var program = gpu.Use("flat", run.IsGrey ? options | ShaderOptions.Grey : options);
            program.Set("viewProjection", pixelsToClip);
            program.Set("coverage", 1f);
            gpu.Copy(run.Texture, blended: true).Bind();
            Confine(run.Clip, height);
            gpu.DrawTriangles(run.FirstVertex, run.VertexCount);
        }
        Confine(null, height);
        gl.Disable(EnableCap.Blend);
    }

    private void Confine(Rect? clip, int screenHeight)
    {
        gpu.Switch(EnableCap.ScissorTest, clip != null);
        if (clip is not { } area)
            return;

        var (left, bottom) = (Maths.RoundToInt(area.XMin), Maths.RoundToInt(area.YMax));
        var width = Math.Max(0, Maths.RoundToInt(area.XMax) - left);
        var height = Math.Max(0, bottom - Maths.RoundToInt(area.YMin));
        gpu.Gl.Scissor(left, screenHeight - bottom, (uint)width, (uint)height);
    }
}
