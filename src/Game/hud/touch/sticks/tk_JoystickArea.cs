/// <summary>A stick that can be taken anywhere in a larger area, and may jump to the finger.</summary>
public sealed class tk_JoystickArea : KnobStick
{
    /// <summary>When cleared, the base jumps under the finger at each press.</summary>
    public bool ClampStick = true;
    public Color idleColor = Color.White;
    public Color activeColor = Color.White;
    public UiRect? joystickRoot;
    public UiRect? areaRect;

    protected override UiRect? Base => joystickRoot;
    protected override Color FreeColor => idleColor;
    protected override Color HeldColor => activeColor;

    protected override void OnCreated() => tk_MobileInput.Initialize();

    protected override void OnGrabbed(PointerEvent pointer)
    {
        if (!ClampStick)
            joystickRoot?.Position = pointer.Position;
    }
}
