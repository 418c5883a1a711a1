namespace Redoubt.Content;

/// <summary>The textures that some meshes wear, stacked into one. Builders that share a set share its memory.</summary>
public sealed class TextureSet
{
    private readonly List<Texture> textures = [];
    private Texture? stack;

    /// <summary>Layer 0 is blank, for paints without a texture.</summary>
    public int LayerOf(Texture? texture)
    {
        if (texture == null)
            return 0;
        if (!textures.Contains(texture))
        {
            textures.Add(texture);
            stack = null;
        }

        return textures.IndexOf(texture) + 1;
    }

    public Texture? TextureOn(int layer) => layer == 0 ? null : textures[layer - 1];

    /// <summary>Everything met so far, at the size of the largest; null while no paint had a texture.</summary>
    public Texture? Stack()
    {
        if (stack != null || textures.Count == 0)
            return stack;

        var (width, height) = (textures.Max(texture => texture.Width), textures.Max(texture => texture.Height));
        var layers = textures.Prepend(Texture.White).Select(texture => Painter.Resized(texture, width, height));
        return stack = Texture.Stack("Surfaces", [.. layers]);
    }
}
