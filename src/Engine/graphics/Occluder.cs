namespace Redoubt.Engine;

/// <summary>A promise that a box round its object is drawn solid, so that what lies behind it need not be drawn.</summary>
public sealed class Occluder : Component
{
    /// <summary>In metres, whatever the object's scale.</summary>
    public Vector3 Size { get; set; }

    protected override void OnEnabled() => Graphics.World.Occluders.Add(this);

    protected override void OnDisabled() => Graphics.World.Occluders.Remove(this);
}
