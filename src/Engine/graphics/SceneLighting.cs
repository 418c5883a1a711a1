namespace Redoubt.Engine;

/// <summary>Puts an atmosphere in force while it is enabled. Of several, the one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Daylight;

    protected override void OnEnabled() => Graphics.World.Lightings.Add(this);

    protected override void OnDisabled() => Graphics.World.Lightings.Remove(this);
}
