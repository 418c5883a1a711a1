/// <summary>The steering finger's movement as it is, with no straightening and no zoom factor.</summary>
public static class tk_TouchPad
{
    private static readonly LookFinger finger = new();

    /// <summary>Pixels moved sideways in this frame.</summary>
    public static float Horizontal => TravelAt(tk_MobileInputSettings.Instance.touchPadHorizontalSensitivity).X;

    /// <summary>Pixels moved upward in this frame.</summary>
    public static float Vertical => TravelAt(tk_MobileInputSettings.Instance.touchPadVerticalSensitivity).Y;

    public static Vector2 UnProccesedInput => finger.Output;

    public static Vector2 GetInput(float sensitivity)
    {
        if (finger.TryReadAnew())
            finger.SetOutput(finger.Travel, sensitivity);
        return finger.Output;
    }

    public static Vector2 GetInputSmooth(float smoothness, float sensitivity)
    {
        GetInput(sensitivity);
        return finger.Smooth(smoothness);
    }

    private static Vector2 TravelAt(float sensitivity)
    {
        GetInput(sensitivity);
        return finger.Travel;
    }
}
