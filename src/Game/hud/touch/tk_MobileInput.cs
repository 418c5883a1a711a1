/// <summary>The way to the touch controls: named buttons, and the choice of the finger that steers the view.</summary>
public static class tk_MobileInput
{
    public const int NoTouch = -1;

    private static readonly Dictionary<string, tk_MobileButton> mobileButtons = [];
    private static List<int> touchesList = [];
    private static int m_Touch = NoTouch;

    /// <summary>The fingers that are busy with a control and must not steer the view.</summary>
    public static List<int> ignoredTouches { get; set; } = [];

    public static float TouchPadSensitivity
    {
        get => tk_MobileInputSettings.Instance.touchPadHorizontalSensitivity;
        set => tk_MobileInputSettings.Instance.touchPadHorizontalSensitivity = value;
    }

    public static bool EnableAutoFire
    {
        get => tk_MobileInputSettings.Instance.useAutoFire;
        set => tk_MobileInputSettings.Instance.useAutoFire = value;
    }

    public static void Initialize()
    {
        touchesList = [];
        ignoredTouches = [];
        m_Touch = NoTouch;
    }

    public static void AddMobileButton(tk_MobileButton button)
    {
        if (!mobileButtons.TryAdd(button.ButtonName, button))
            Log.Warning(
                $"A button with the name '{button.ButtonName}' is already registered, buttons with the same name are not allowed."
            );
    }

    public static void RemoveMobileButton(tk_MobileButton button) => mobileButtons.Remove(button.ButtonName);

    public static tk_MobileButton? Button(string buttonName) => mobileButtons.GetValueOrDefault(buttonName);

    public static bool GetButton(string buttonName) => Polled(buttonName)?.isButton() ?? false;

    public static bool GetButtonDown(string buttonName) => Polled(buttonName)?.isButtonDown() ?? false;

    public static bool GetButtonUp(string buttonName) => Polled(buttonName)?.isButtonUp() ?? false;

    public static bool AutoFireTriggered() => tk_AutoFire.Instance.Exists() && tk_AutoFire.Instance.isTriggered();

    /// <summary>The ids of the touches, in a list that the next call reuses.</summary>
    public static List<int> GetValuesFromTouches(IReadOnlyList<Touch> touches)
    {
        touchesList.Clear();
        for (var i = 0; i < touches.Count; i++)
            touchesList.Add(touches[i].Id);
        return touchesList;
    }

    /// <summary>The finger that steers the view. It keeps that job until it lifts or is ignored.</summary>
    public static int GetUsableTouch()
    {
        var candidates = GetValuesFromTouches(Input.Touches);
        foreach (var ignored in ignoredTouches)
            candidates.Remove(ignored);

        if (!candidates.Contains(m_Touch))
            m_Touch = candidates.Count > 0 ? candidates[0] : NoTouch;
        return m_Touch;
    }

    private static tk_MobileButton? Polled(string buttonName)
    {
        var button = Button(buttonName);
        if (button is null)
            Log.Warning($"The button '{buttonName}' is not registered in the mobile input buttons.");
        return button;
    }
}
