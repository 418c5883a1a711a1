using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>Somewhere off the screen to draw, with colour and depth.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    public Framebuffer(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture, its samples averaged, and leaves the destination bound.</summary>
    public void CopyTo(uint destination)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public void CopyTo(GpuTexture texture)
    {
        var holder = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, holder);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        CopyTo(holder);
        gl.DeleteFramebuffer(holder);
        texture.RefreshMipmaps();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Kind, storage);
        gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, Kind, storage);
        return storage;
    }
}
