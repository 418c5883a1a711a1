/*
 * Carries a fade's colour and the two rates that ScreenFade multiplies by frame time, so a rate of
 * 3 closes 6% of the gap in 0.02 s.
 */
namespace TavrinFPSRuntime;

/// <summary>The colour of a screen fade, and its rates per second.</summary>
public record struct ScreenFadeProperties(Color inFadeColor, float inFadeSpeed, float outFadeSpeed)
{
    /// <summary>
    /// Reading this yields a copy, so changing that leaves the default intact.
    /// </summary>
    public static readonly ScreenFadeProperties DefaultProperties = new(Color.Black, 3, 3);

    public readonly Color GetInFadeColor() => inFadeColor;

    public void SetInFadeColor(Color value) => inFadeColor = value;

    public readonly float GetInFadeSpeed() => inFadeSpeed;

    public void SetInFadeSpeed(float value) => inFadeSpeed = value;

    public readonly float GetOutFadeSpeed() => outFadeSpeed;

    public void SetOutFadeSpeed(float value) => outFadeSpeed = value;
}
