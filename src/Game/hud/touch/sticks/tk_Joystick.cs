/// <summary>A fixed stick whose own image is its base.</summary>
public sealed class tk_Joystick : KnobStick
{
    public Color NormalColor = Color.White;
    public Color PressColor = Color.White;

    protected override UiRect Base => (UiRect)Transform;
    protected override Color FreeColor => NormalColor;
    protected override Color HeldColor => PressColor;

    protected override void OnFirstFrame()
    {
        tk_MobileInput.Initialize();
        base.OnFirstFrame();
    }
}
