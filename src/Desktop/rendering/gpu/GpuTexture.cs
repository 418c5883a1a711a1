using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>A texture in the GPU's memory, kept in step with its pixels.</summary>
internal sealed unsafe class GpuTexture : IGpuCopy
{
    private readonly GL gl;
    private readonly Texture texture;
    private readonly TextureTarget kind;
    private readonly bool premultiplied;
    private int version;
    private bool hasStorage;

    /// <summary>Colours multiplied by their alpha blend and shrink without dark fringes.</summary>
    public GpuTexture(GL gl, Texture texture, bool premultiplied)
    {
        this.gl = gl;
        this.texture = texture;
        this.premultiplied = premultiplied;
        kind = texture.Layers > 1 ? TextureTarget.Texture2DArray : TextureTarget.Texture2D;
        gl.BindTexture(kind, Handle = gl.GenTexture());

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrink);
        Upload();
    }

    public uint Handle { get; }
    public (int Width, int Height) Size => SizeAt(level: 0);

    /// <summary>With its smaller copies, which add a third.</summary>
    public long Bytes =>
        (long)texture.Width
        * texture.Height
        * texture.Layers
        * Texture.BytesPerPixel
        * (texture.HasMipmaps ? 4 : 3)
        / 3;

    public void Bind()
    {
        gl.BindTexture(kind, Handle);
        if (version != texture.Version)
            Upload();
    }

    public void RefreshMipmaps()
    {
        if (!texture.HasMipmaps)
            return;
        gl.BindTexture(kind, Handle);
        gl.GenerateMipmap(kind);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        for (var i = 0; i < from.Length; i += Texture.BytesPerPixel)
        {
            var scale = from[i + 3] + 1;
            to[i] = (byte)(from[i] * scale >> 8);
            to[i + 1] = (byte)(from[i + 1] * scale >> 8);
            to[i + 2] = (byte)(from[i + 2] * scale >> 8);
            to[i + 3] = from[i + 3];
        }
    }

    private void Upload()
    {
        // A picture with one level and layer, as the interface's atlas, is copied in strips through a small scratch,
        // and once stored it takes just the part that changed.
        var isFlat = !texture.HasMipmaps && texture.Layers == 1;
        var changed = hasStorage && isFlat ? texture.ChangedSince(version) : null;
        version = texture.Version;
        if (texture.IsTarget)
            Store(null, 0);
        else if (isFlat)
            UploadFlat(changed);
        else
            UploadWithMipmaps();
    }

    private void UploadFlat(PixelArea? changed)
    {
        if (!hasStorage)
            Store(null, 0);
        hasStorage = true;
        UploadPart(changed ?? new PixelArea(0, 0, texture.Width, texture.Height));

        // A picture that is painted once is left to the GPU's copy.
        texture.ForgetPixels();
    }

    private void UploadWithMipmaps()
    {
        // A picture that is painted once is left to the GPU's copy; only one that keeps changing keeps a scratch.
        var isLeft = texture.CanRepaint;
        var source = texture.Pixels;
        var pixels = isLeft
            ? GC.AllocateUninitializedArray<byte>(source.Length)
            : ArrayPool<byte>.Shared.Rent(source.Length);
        if (premultiplied)
            Premultiply(source, pixels);
        else
            source.CopyTo(pixels, 0);

        // Halving here is quicker than the software renderer's own way, which first compiles a shader for it.
        for (var level = 0; Store(pixels, level); level++)
            Halve(pixels, SizeAt(level));
        if (isLeft)
            texture.ForgetPixels();
        else
            ArrayPool<byte>.Shared.Return(pixels);
    }

    /// <summary>Copies the rows of a part into the storage that there is, a strip at a time.</summary>
    private void UploadPart(PixelArea area)
    {
        const int StripBytes = 1 << 18;
        var row = area.Width * Texture.BytesPerPixel;
        var rowsAtOnce = Math.Clamp(StripBytes / Math.Max(1, row), 1, Math.Max(1, area.Height));
        var pixels = ArrayPool<byte>.Shared.Rent(row * rowsAtOnce);
        var source = texture.Pixels;
        for (var first = 0; first < area.Height; first += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, area.Height - first);
            for (var y = 0; y < rows; y++)
            {
                var at = ((area.Top + first + y) * texture.Width + area.Left) * Texture.BytesPerPixel;
                var into = pixels.AsSpan(y * row, row);
                if (premultiplied)
                    Premultiply(source.AsSpan(at, row), into);
                else
                    source.AsSpan(at, row).CopyTo(into);
            }

            var (top, width, height) = (area.Top + first, (uint)area.Width, (uint)rows);
            fixed (byte* data = pixels)
                gl.TexSubImage2D(kind, 0, area.Left, top, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        }
        ArrayPool<byte>.Shared.Return(pixels);
    }

    private (int Width, int Height) SizeAt(int level) =>
        (Math.Max(1, texture.Width >> level), Math.Max(1, texture.Height >> level));

    /// <summary>Returns whether a smaller level is still wanted.</summary>
    private bool Store(byte[]? pixels, int level)
    {
        const InternalFormat Format = InternalFormat.Rgba8;
        var (width, height) = ((uint, uint))SizeAt(level);
        fixed (byte* data = pixels)
        {
            if (texture.Layers > 1)
                gl.TexImage3D(
                    kind,
                    level,
                    Format,
                    width,
                    height,
                    (uint)texture.Layers,
                    0,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    data
                );
            else
                gl.TexImage2D(kind, level, Format, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
        }
        return texture.HasMipmaps && (width > 1 || height > 1);
    }

    private void Halve(byte[] pixels, (int Width, int Height) size)
    {
        var row = size.Width * Texture.BytesPerPixel;
        var right = size.Width > 1 ? Texture.BytesPerPixel : 0;
        var down = size.Height > 1 ? row : 0;
        var to = 0;
        for (var layer = 0; layer < texture.Layers; layer++)
        for (var y = 0; y < Math.Max(1, size.Height / 2); y++)
        for (var x = 0; x < Math.Max(1, size.Width / 2); x++)
        {
            var from = (layer * size.Height + y * 2) * row + x * 2 * Texture.BytesPerPixel;
            for (var at = from; at < from + Texture.BytesPerPixel; at++)
                pixels[to++] = (byte)(
                    (pixels[at] + pixels[at + right] + pixels[at + down] + pixels[at + down + right] + 2) / 4
                );
        }
    }
}
