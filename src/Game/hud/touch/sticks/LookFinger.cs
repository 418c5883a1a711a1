namespace Game;

/// <summary>Reads the finger that steers the view, at most once in a frame.</summary>
internal sealed class LookFinger
{
    private int lastFrame = -1;
    private Vector2 inputSmooth;

    /// <summary>The finger as last read; none when no finger steers.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Pixels that it moved in the frame of the last reading.</summary>
    public Vector2 Travel => Touch is { Phase: TouchPhase.Moved } touch ? touch.Delta : Vector2.Zero;

    /// <summary>The look amount worked out from the last reading.</summary>
    public Vector2 Output { get; private set; }

    /// <summary>False when this frame has been read already.</summary>
    public bool TryReadAnew()
    {
        if (lastFrame == Time.Frame)
            return false;
        lastFrame = Time.Frame;
        Input.CursorLocked = false;
        Touch = Input.TryGetTouch(tk_MobileInput.GetUsableTouch(), out var touch) ? touch : null;
        return true;
    }

    /// <summary>A sensitivity of 0 or less stands for the one in the settings.</summary>
    public void SetOutput(Vector2 pixels, float sensitivity) =>
        Output = pixels * (sensitivity > 0 ? sensitivity : tk_MobileInput.TouchPadSensitivity) * Time.Delta;

    public Vector2 Smooth(float smoothness) => inputSmooth = Vector2.Lerp(inputSmooth, Output, Time.Delta * smoothness);
}
