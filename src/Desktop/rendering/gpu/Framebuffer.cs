/*
 * Makes an off-screen OpenGL framebuffer and copies its picture elsewhere. The constructor leaves
 * the new framebuffer bound, because the attaching helpers work on whichever one is bound. With
 * zero samples the colour goes to a texture that shaders can read; with more it goes to a
 * renderbuffer, whose picture is reached through CopyTo. Callers use Bind before drawing, then
 * copy or sample the result, and Dispose frees what this object owns.
 */
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>
/// Somewhere off the screen to draw, with colour and, unless asked not to, depth: its own, or that of another of the
/// same size, where only one of them is drawn into at a time.
/// </summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;
    /// <summary>
    /// False when the depth is borrowed or absent, so that Dispose leaves a lender's renderbuffer
    /// alone.
    /// </summary>
    private readonly bool ownsDepth;

    public Framebuffer(GL gl, int width, int height, int samples, bool hasDepth = true, Framebuffer? depthOf = null)
    {
        // The size and sample count must be set before anything is attached, since the helpers
        // read them. A given depthOf takes precedence over hasDepth.
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle = gl.GenFramebuffer());
        color = IsMultisampled
            ? Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples)
            : AttachTexture();
        if (depthOf != null)
            depth = AttachDepthOf(depthOf);
        else if (hasDepth)
        {
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
            ownsDepth = true;
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public bool IsMultisampled => Samples > 0;

    /// <summary>
    /// The viewport is not part of a framebuffer's own state, so it is set with each bind.
    /// </summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>The texture that holds the picture; only for one without extra samples.</summary>
    public uint ColorTexture => color;

    /// <summary>Only for one without extra samples.</summary>
    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, color);

    /// <summary>Copies the picture, its samples averaged, and leaves the destination bound.</summary>
    public void CopyTo(uint destination, (int Width, int Height)? shrunkTo = null)
    {
        var (width, height) = shrunkTo ?? (Width, Height);
        // An unchanged width copies pixels as they are; shrinking 1920 to 960 takes Linear, which
        // blends neighbours.
        var filter = width == Width ? GLEnum.Nearest : GLEnum.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        // Binding the plain target sets both reading and drawing, so reads no longer come from
        // this picture.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    /// <summary>
    /// Wraps the texture's largest level in a passing framebuffer and stretches the picture to its
    /// size. Deleting that bound framebuffer puts binding back to zero, so bind again before
    /// drawing. The smaller levels are then remade from the new one.
    /// </summary>
    public void CopyTo(GpuTexture texture)
    {
        var holder = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, holder);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        CopyTo(holder, texture.Size);
        gl.DeleteFramebuffer(holder);
        texture.RefreshMipmaps();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        if (IsMultisampled)
            gl.DeleteRenderbuffer(color);
        else
            gl.DeleteTexture(color);
        if (ownsDepth)
            gl.DeleteRenderbuffer(depth);
    }

    private uint AttachDepthOf(Framebuffer other)
    {
        // OpenGL never hands out zero as a name, so a zero depth means that the other has none.
        if (other.Width != Width || other.Height != Height || other.depth == 0)
            throw new ArgumentException("Depth can only be shared with a framebuffer of the same size that has it.");
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            other.depth
        );
        return other.depth;
    }

    private unsafe uint AttachTexture()
    {
        const GLEnum Kind = GLEnum.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Kind, texture);
        gl.TexImage2D(
            Kind,
            0,
            InternalFormat.Rgba8,
            (uint)Width,
            (uint)Height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            null
        );
        // The default filter expects mipmaps, and this texture has only one level.
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Kind, texture, 0);
        return texture;
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Kind, storage);
        // Zero samples gives ordinary storage, so depth for a texture-backed framebuffer comes
        // this way too.
        gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, Kind, storage);
        return storage;
    }
}
