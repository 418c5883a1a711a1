namespace Redoubt.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether the sun casts its shadow. See-through things never have one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it will not move, so that its shadow is worked out once.</summary>
    public bool IsStatic { get; set; }
}
