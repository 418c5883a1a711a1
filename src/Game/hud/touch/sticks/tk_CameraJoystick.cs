/// <summary>Turns the steering finger's movement into look input, and knows whether the look area is pressed.</summary>
public sealed class tk_CameraJoystick : Component, IDrag, IPointerUp, IPointerDown
{
    // A stroke this close to an axis is taken as lying on it.
    private const float StraightStrokeRatio = 0.1f;

    private static tk_CameraJoystick? instance;

    [NotCloned]
    private readonly LookFinger finger = new();

    /// <summary>None unless the touch controls are in use.</summary>
    public static tk_CameraJoystick? Instance => SceneInstance.Of(ref instance);

    /// <summary>
    /// Keeps the last finger read after it has gone, so check m_TouchID, which then becomes
    /// NoTouch.
    /// </summary>
    public static Touch m_Touch { get; private set; }
    public static int m_TouchID { get; private set; } = tk_MobileInput.NoTouch;

    public bool IsPressing { get; set; }
    /// <summary>
    /// Scales the stroke before the sensitivity is applied; 1 leaves it unchanged.
    /// </summary>
    public float CurrentMoveFactor { get; set; } = 1;
    public Vector2 deltaPosition { get; set; }
    public float m_horizontal { get; private set; }
    public float m_vertical { get; private set; }
    public Vector3 lastPosition { get; private set; }

    /// <summary>Every call within one frame gets the same answer.</summary>
    public Vector2 GetInput(float sensitivity)
    {
        // The first call in a frame decides the answer, so a different sensitivity passed later in
        // that frame has no effect.
        if (!finger.TryReadAnew())
            return finger.Output;

        m_TouchID = finger.Touch?.Id ?? tk_MobileInput.NoTouch;
        if (finger.Touch is { } touch)
            Follow(touch);
        // Travel is zero unless the finger moved in this frame, so a finger held still gives no
        // look input.
        var stroke = Straightened(finger.Travel);
        (m_horizontal, m_vertical) = stroke;
        finger.SetOutput(stroke * CurrentMoveFactor, sensitivity);
        return finger.Output;
    }

    public Vector2 GetInputSmooth(float smoothness, float sensitivity)
    {
        // Refreshes the output that Smooth moves towards. Smooth takes a further step at each
        // call, so this method, unlike GetInput, should be called once a frame.
        GetInput(sensitivity);
        return finger.Smooth(smoothness);
    }

    /// <summary>
    /// tk_LinkJoystick calls this too, which is how its area counts as the look area.
    /// </summary>
    public void UpdateDrag(Vector2 delta, bool dragging) => (deltaPosition, IsPressing) = (delta, dragging);

    public void OnDrag(PointerEvent pointer) => UpdateDrag(pointer.Delta, true);

    public void OnPointerUp(PointerEvent pointer) => UpdateDrag(Vector2.Zero, false);

    public void OnPointerDown(PointerEvent pointer)
    {
        lastPosition = pointer.Position;
        UpdateDrag(Vector2.Zero, true);
    }

    protected override void OnCreated() => (instance, CurrentMoveFactor) = (this, 1);

    private static Vector2 Straightened(Vector2 stroke)
    {
        // A stroke already on an axis needs no change, and leaving here keeps the divisions below
        // from dividing by zero.
        if (stroke.X == 0 || stroke.Y == 0)
            return stroke;
        var size = Vector2.Abs(stroke);
        // A stroke of (50, 4) has a ratio of 0.08 and becomes (50, 0), while (50, 10) has 0.2 and
        // stays as it is.
        if (size.Y / size.X <= StraightStrokeRatio)
            return stroke.WithY(0);
        return size.X / size.Y <= StraightStrokeRatio ? stroke.WithX(0) : stroke;
    }

    private void Follow(Touch touch)
    {
        m_Touch = touch;
        deltaPosition = touch.Phase == TouchPhase.Moved ? Vector2.Zero : touch.Delta;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Moved)
            lastPosition = touch.Position;
        // Polling only sets the flag; clearing it is left to UpdateDrag, as when the pointer goes
        // up.
        if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            IsPressing = true;
    }
}
