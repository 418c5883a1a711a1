/*
 * Averages the real duration of frames, so that paused or slowed game time does not distort the
 * figures, and writes them to the label.
 */
using System.Globalization;

namespace Game;

/// <summary>Shows the smoothed frame time and frame rate, twice a second.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const float ShowInterval = 0.5f;

    public Label TextFPS = null!;

    private float deltaTime;
    private float lastShowTime;

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame: 0.020 followed by 0.030 gives 0.021.
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        if (Time.UnscaledNow - lastShowTime <= ShowInterval)
            return;

        TextFPS.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.0} ms ({1:0.} fps)",
            deltaTime * 1000f,
            1f / deltaTime
        );
        lastShowTime = Time.UnscaledNow;
    }
}
