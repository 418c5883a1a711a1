namespace Redoubt.Content;

/// <summary>A kind of surface: what mappings know it by, and what it sounds like under a boot and a bullet.</summary>
internal sealed record Ground(string Name, Asset[] Keys, SurfaceSounds Sound)
{
    public static readonly Ground Stone = new(nameof(Stone), [Surfaces.Stone, Textures.Concrete], Sounds.Stone);
    public static readonly Ground Sand = new(nameof(Sand), [Surfaces.Sand, Textures.Sand], Sounds.Sand);
    public static readonly Ground Snow = new(nameof(Snow), [Surfaces.Snow, Textures.Snow], Sounds.Snow);
    public static readonly Ground Wood = new(nameof(Wood), [Surfaces.Wood], Sounds.Wood);
    public static readonly Ground Metal = new(nameof(Metal), [Surfaces.Metal], Sounds.Metal);

    public static readonly Ground[] All = [Stone, Sand, Snow, Wood, Metal];
}
