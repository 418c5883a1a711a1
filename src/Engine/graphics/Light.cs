namespace Redoubt.Engine;

/// <summary>A point of light without shadows, for flashes and fires. Only the few nearest to a camera shine.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, what is right beside it is lit about as the sun would light it.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 6f;

    protected override void OnEnabled() => Graphics.World.Lights.Add(this);

    protected override void OnDisabled() => Graphics.World.Lights.Remove(this);
}
