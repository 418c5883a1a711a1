namespace Redoubt.Engine;

/// <summary>A component that cameras see while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material material = Material.Plain;

    [NotCloned]
    private bool ownsMaterial;

    /// <summary>The material as it stands: changing it changes every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (material.Copy(), true);
            return material;
        }
    }

    /// <summary>Among see-through things, a higher layer is drawn later, whatever its distance.</summary>
    public int SortingLayer { get; set; }

    /// <summary>The same within one <see cref="SortingLayer"/>.</summary>
    public int SortingOrder { get; set; }

    public (int Layer, int Order) SortingKey => (SortingLayer, SortingOrder);

    /// <summary>Its picture is painted on another thread while it waits to come into view.</summary>
    protected override void OnEnabled()
    {
        Graphics.World.Renderers.Add(this);
        if (Graphics.World.IsDrawn)
            material.Texture?.Prepare();
    }

    protected override void OnDisabled() => Graphics.World.Renderers.Remove(this);
}
