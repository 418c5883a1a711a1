namespace Game;

/// <summary>A stick that one finger at a time holds, moving a knob over a base.</summary>
public abstract class KnobStick : tk_JoystickBase, IPointerDown, IPointerUp, IDrag
{
    private const int Free = -2;
    private const float FirstFadeSeconds = 0.1f;

    public bool SmoothReturn = true;

    /// <summary>How far the knob travels, as a share of the base's size.</summary>
    public float stickArea = 0.5f;

    /// <summary>Seconds that the colours take to change.</summary>
    public float Duration = 1f;
    public UiRect? StickRect;

    private int lastId = Free;
    private Image? stickImage;
    private Image? backImage;

    public override float StickHeight => (Base?.Size.Y ?? 0) * stickArea;

    /// <summary>The holding finger's index among the current touches, or -1.</summary>
    public int GetTouchID => tk_MobileInput.GetValuesFromTouches(Input.Touches).IndexOf(lastId);

    public Vector2 stickPosition { get; private set; }

    /// <summary>The rectangle in which the finger is measured.</summary>
    protected abstract UiRect? Base { get; }

    protected abstract Color FreeColor { get; }
    protected abstract Color HeldColor { get; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (lastId != Free)
            return;
        lastId = pointer.Id;
        OnGrabbed(pointer);
        OnDrag(pointer);
        FadeTo(HeldColor, Duration);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != lastId || Base is not { } area || StickRect is null)
            return;
        var push = Vector2.ClampLength(area.ScreenToLocal(pointer.Position) / area.Size, 1);
        inputVector = new Vector3(push.X, 0, push.Y);
        StickRect.AnchoredPosition = stickPosition = push * area.Size * stickArea;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != lastId)
            return;
        lastId = Free;
        inputVector = Vector3.Zero;
        StickRect?.AnchoredPosition = stickPosition = Vector2.Zero;
        FadeTo(FreeColor, Duration);
    }

    protected virtual void OnGrabbed(PointerEvent pointer) { }

    protected override void OnFirstFrame()
    {
        if (StickRect is null)
        {
            Log.Error("Please add the stick for joystick work!.");
            Enabled = false;
            return;
        }
        backImage = Base?.Get<Image>();
        stickImage = StickRect.Get<Image>();
        FadeTo(FreeColor, FirstFadeSeconds);
    }

    private void FadeTo(Color color, float seconds)
    {
        if (backImage is null)
            return;
        backImage.CrossFade(color, seconds);
        stickImage?.CrossFade(color, seconds);
    }
}
