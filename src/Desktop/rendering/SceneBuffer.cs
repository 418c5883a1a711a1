using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>
/// Where the cameras draw before the picture goes to the screen with smooth edges. A graphics card takes several
/// samples of each pixel; that trebles a software renderer's work, so there the edges are filtered afterwards.
/// </summary>
internal sealed class SceneBuffer(Gpu gpu)
{
    private const int Samples = 4;

    private Framebuffer? buffer;

    public Framebuffer Sized(int width, int height)
    {
        if (buffer == null || buffer.Width != width || buffer.Height != height)
        {
            buffer?.Dispose();
            buffer = new Framebuffer(gpu.Gl, width, height, gpu.IsSoftware ? 0 : Samples);
        }
        return buffer;
    }

    public void CopyTo(uint destination)
    {
        if (!gpu.IsSoftware)
        {
            buffer!.CopyTo(destination);
            return;
        }

        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Use("edges").Set("lastPixel", new Vector4(buffer!.Width - 1, buffer.Height - 1, 0f, 0f));
        buffer.BindAsTexture();
        gpu.FillScreen();
    }
}
