namespace Redoubt.Content;

/// <summary>What scenery is made of. Footsteps and bullet marks are chosen by these.</summary>
public static class Surfaces
{
    public static PhysicMaterial Stone { get; } = new(nameof(Stone));
    public static PhysicMaterial Sand { get; } = new(nameof(Sand));
    public static PhysicMaterial Metal { get; } = new(nameof(Metal));
    public static PhysicMaterial Wood { get; } = new(nameof(Wood));
    public static PhysicMaterial Snow { get; } = new(nameof(Snow));

    /// <summary>The unseen walls round a map. Nothing marks them.</summary>
    public static PhysicMaterial Boundary { get; } = new(nameof(Boundary));

    /// <summary>What a paint looks like it is made of.</summary>
    public static PhysicMaterial Of(Paint paint) =>
        paint.Texture?.Name switch
        {
            nameof(Textures.Planks) or nameof(Textures.Wood) => Wood,
            nameof(Textures.Sand) or nameof(Textures.Cloth) => Sand,
            nameof(Textures.Snow) => Snow,
            nameof(Textures.Corrugated) or nameof(Textures.Panels) or nameof(Textures.Scuffed) => Metal,
            _ => paint.Metal > 0f ? Metal : Stone,
        };
}
