/// <summary>An on-screen button that the input layer polls by name. Each edge answers exactly one poll.</summary>
public class tk_MobileButton : Component, IPointerDown, IPointerUp
{
    public enum ButtonState
    {
        Idle,

        /// <summary>Pressed, and the press has not been polled away yet.</summary>
        Click,
        Down,

        /// <summary>Released, and the release has not been polled away yet.</summary>
        Up,
    }

    public string ButtonName = "";
    public Key fallBackKey;

    /// <summary>Keeps the pressing finger from steering the view.</summary>
    public bool blockTouchPad;
    public EventList onClick = new();
    public List<Graphic?> buttonGraphics = [];
    public Transform? animatedChild;
    public Color normalColor = Color.White;
    public Color touchColor = Color.White;
    public Curve animationCurve = new((0, 1), (1, 1));
    public float transitionDuration = 0.25f;

    private bool hasDispatchClick;
    private bool hasDispatchUp;

    [NotCloned]
    private bool isRegistered;

    public ButtonState buttonState { get; set; }

    public void Registre()
    {
        if (isRegistered)
            return;
        foreach (var graphic in buttonGraphics)
            graphic?.Tint = normalColor;
        if (string.IsNullOrEmpty(ButtonName))
            return;
        tk_MobileInput.AddMobileButton(this);
        isRegistered = true;
    }

    public void AddOnClickListener(Action listener) => onClick.Subscribe(listener);

    public void RemoveOnClickListener(Action listener) => onClick.Unsubscribe(listener);

    public void OnPointerDown(PointerEvent pointer)
    {
        buttonState = ButtonState.Click;
        // Marks left by a tap that was not polled to its end would swallow this one.
        hasDispatchClick = hasDispatchUp = false;
        onClick.Invoke();
        if (blockTouchPad && !tk_MobileInput.ignoredTouches.Contains(pointer.Id))
            tk_MobileInput.ignoredTouches.Add(pointer.Id);
        ShowLook(pressed: true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        buttonState = ButtonState.Up;
        if (blockTouchPad)
            tk_MobileInput.ignoredTouches.Remove(pointer.Id);
        ShowLook(pressed: false);
    }

    public bool isButton() => buttonState is ButtonState.Click or ButtonState.Down;

    public bool isButtonDown()
    {
        if (!isButton())
            return false;
        hasDispatchUp = false;
        return buttonState == ButtonState.Click && AnswerOnce(ref hasDispatchClick, thenBecome: ButtonState.Down);
    }

    public bool isButtonUp()
    {
        if (buttonState != ButtonState.Up)
            return false;
        hasDispatchClick = false;
        return AnswerOnce(ref hasDispatchUp, thenBecome: ButtonState.Idle);
    }

    protected override void OnCreated() => Registre();

    protected override void OnEnabled() => Registre();

    protected override void OnDestroyed()
    {
        // A refused duplicate must not take the name from the button that holds it.
        if (isRegistered && tk_MobileInput.Button(ButtonName) == this)
            tk_MobileInput.RemoveMobileButton(this);
    }

    private bool AnswerOnce(ref bool answered, ButtonState thenBecome)
    {
        if (answered)
            buttonState = thenBecome;
        answered = !answered;
        return answered;
    }

    private void ShowLook(bool pressed)
    {
        foreach (var graphic in buttonGraphics)
            graphic?.CrossFade(pressed ? touchColor : normalColor, transitionDuration);
        if (!animatedChild.Exists())
            return;
        StopAllRoutines();
        StartRoutine(AnimateScale(animatedChild, pressed));
    }

    private IEnumerator AnimateScale(Transform child, bool forward)
    {
        for (var progress = 0f; progress < 1; )
        {
            progress += transitionDuration > 0 ? Time.Delta / transitionDuration : 1;
            child.LocalScale = Vector3.One * animationCurve.Evaluate(forward ? progress : 1 - progress);
            yield return null;
        }
    }
}
