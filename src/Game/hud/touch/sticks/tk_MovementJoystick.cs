/// <summary>Reads a stick as the player's movement, and decides when a push is a run.</summary>
public sealed class tk_MovementJoystick : Component
{
    private static tk_MovementJoystick? instance;

    public float RunningOnMagnitudeOf = 0.75f;
    public Curve runningIconScale = new((0, 1), (1, 1));
    public tk_JoystickBase sourceJoystick = null!;
    public UiRect? runningIndicator;
    public UiRect? stickRect;
    public UiGroup? runningAlpha;

    private bool isPrevRunning;

    /// <summary>None unless the touch controls are in use.</summary>
    public static tk_MovementJoystick? Instance => SceneInstance.Of(ref instance);

    public float Horizontal
    {
        get
        {
            Input.CursorLocked = false;
            return sourceJoystick.Horizontal;
        }
    }

    public float Vertical
    {
        get
        {
            Input.CursorLocked = false;
            ShowRunning(sourceJoystick.Vertical);
            return sourceJoystick.Vertical;
        }
    }

    public bool isRunning => Vertical >= RunningOnMagnitudeOf;

    /// <summary>True for the rest of the frame in which a run ends.</summary>
    public bool IsResetRunning => !isRunning && isPrevRunning;

    protected override void OnCreated() => instance = this;

    protected override void OnLateFrame() => isPrevRunning = isRunning;

    private void ShowRunning(float forward)
    {
        if (runningAlpha is null)
            return;
        if (forward <= 0 || RunningOnMagnitudeOf <= 0)
        {
            runningAlpha.Alpha = 0;
            return;
        }
        runningAlpha.Alpha = Maths.Clamp01(forward / RunningOnMagnitudeOf);
        runningIndicator?.LocalScale = Vector3.One * runningIconScale.Evaluate(runningAlpha.Alpha);
    }
}
