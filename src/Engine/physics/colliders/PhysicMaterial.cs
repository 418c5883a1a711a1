namespace Redoubt.Engine;

/// <summary>What a surface is made of. Footsteps and decals tell surfaces apart by which material object they have.</summary>
public sealed class PhysicMaterial(string name = "") : Asset
{
    internal const float DefaultFriction = 0.6f;

    public string Name { get; } = name;

    public float Friction { get; set; } = DefaultFriction;

    /// <summary>The share of its speed that a body keeps in a bounce.</summary>
    public float Bounciness { get; set; }
}
