/*
 * Compares the screen's proportions with those of the canvas's reference size, which is read once
 * on creation. Each frame checks the screen against the size last applied and refits only on a
 * change.
 */
namespace Game;

/// <summary>Scales its canvas by the screen's height on wide screens and by its width on narrow ones.</summary>
public sealed class UIScaler : Component
{
    private Canvas scaler = null!;
    private float standard_width;
    private float standard_height;
    private float device_width;
    private float device_height;

    protected override void OnCreated()
    {
        scaler = Require<Canvas>();
        standard_width = scaler.ReferenceSize.X;
        standard_height = scaler.ReferenceSize.Y;
        Apply();
    }

    protected override void OnFrame()
    {
        if (!Maths.Approximately(device_width, Screen.Width) || !Maths.Approximately(device_height, Screen.Height))
            Apply();
    }

    private void Apply()
    {
        device_width = Screen.Width;
        device_height = Screen.Height;
        // A 1080 by 1920 reference gives 0.5625; a 1536 by 2048 screen gives 0.75, so height is
        // matched.
        scaler.MatchHeight = device_width / device_height > standard_width / standard_height ? 1f : 0f;
        scaler.Fit();
    }
}
