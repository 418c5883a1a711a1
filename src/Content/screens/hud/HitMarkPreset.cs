namespace Redoubt.Content;

/// <summary>A diagonal cross that sounds each time it springs open.</summary>
public sealed class HitMarkPreset : DefaultCrosshairPreset
{
    public AudioClip Sound = null!;

    private float lastSpread;

    public HitMarkPreset() => angle = 45;

    public override void DrawElementsLayout(float spread)
    {
        if (spread > lastSpread)
            UiSound.Play(Sound);
        lastSpread = spread;

        // Turns add up, and a second diagonal cross would stand upright.
        Overlay.Reset();
        base.DrawElementsLayout(spread);
    }
}
