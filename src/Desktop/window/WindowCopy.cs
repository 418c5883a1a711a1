using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>Copies a finished picture onto the window, pixel for pixel, in the presenting thread's context.</summary>
internal sealed class WindowCopy
{
    private const ulong NoTimeLimit = ulong.MaxValue;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint noVertices;

    public WindowCopy(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "copy", ShaderOptions.None);
        noVertices = gl.GenVertexArray();
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Waits until the picture is drawn, then copies it into the window's next frame.</summary>
    public void Show(Framebuffer picture, nint done)
    {
        gl.ClientWaitSync(done, 0u, NoTimeLimit);
        gl.DeleteSync(done);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        gl.UseProgram(program.Handle);
        gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
