namespace Redoubt.Content;

/// <summary>Flares its object's light each time it is shown, and lets it die away.</summary>
public sealed class FadingLight : Component
{
    private Light light = null!;
    private float age;

    public float Peak { get; set; } = 1;
    public float Seconds { get; set; } = 0.1f;

    protected override void OnCreated() => light = Require<Light>();

    protected override void OnEnabled() => age = 0;

    protected override void OnLateFrame()
    {
        var left = 1 - age / Seconds;
        light.Enabled = left > 0;
        light.Intensity = Peak * left * left;
        age += Time.Delta;
    }
}
