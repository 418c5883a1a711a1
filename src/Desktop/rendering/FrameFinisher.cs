using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>
/// The last steps of a frame, in the context that puts it where it goes: the scene with smooth edges, and the
/// interface over it. A graphics card takes several samples of each pixel, which are averaged here; that would
/// treble a software renderer's work, so its scene has one sample and its edges are filtered here instead.
/// </summary>
internal sealed class FrameFinisher
{
    private readonly GL gl;
    private readonly ShaderCache shaders;
    private readonly OverlayPass overlay;
    private readonly uint noVertices;

    public FrameFinisher(GL gl, ShaderCache shaders)
    {
        this.gl = gl;
        this.shaders = shaders;
        overlay = new OverlayPass(gl, shaders);
        noVertices = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    public void Draw(FrameToFinish frame, uint destination)
    {
        if (frame.Scene is not { } scene)
            Clear(destination, frame.Width, frame.Height);
        else if (scene.IsMultisampled)
            scene.CopyTo(destination);
        else
            SmoothEdges(scene, destination);
        overlay.Draw(frame.Overlay, frame.Width, frame.Height);
    }

    private void Clear(uint destination, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>One triangle over the whole destination, whose shader makes up its corners.</summary>
    private void SmoothEdges(Framebuffer scene, uint destination)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.Viewport(0, 0, (uint)scene.Width, (uint)scene.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        shaders.Use("edges").Set("lastPixel", new Vector4(scene.Width - 1, scene.Height - 1, 0f, 0f));
        scene.BindAsTexture();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
