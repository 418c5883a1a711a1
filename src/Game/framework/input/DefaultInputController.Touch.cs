/*
 * Answers the game's axis and button queries from on-screen controls. UpdateAxisValues copies both
 * sticks into axisValues, while buttons are looked up at the time of the question by TouchButton,
 * which sends a name to a latch, the movement stick, the fire buttons or the map of plain buttons.
 * Crouch and aim are latches that clicks flip. BindTouchControls attaches the listeners, and
 * UnbindTouchControls must detach the same ones.
 */
namespace TavrinFPSRuntime;

public partial class DefaultInputController
{
    private const string CrouchButton = "Crouch";
    private const string AimButton = "Aim";

    [NotCloned]
    private readonly Dictionary<string, float> axisValues = [];

    /// <summary>
    /// Covers only names without a case of their own in TouchButton. A name in neither place reads
    /// as false, even when asked about a release.
    /// </summary>
    [NotCloned]
    private readonly Dictionary<string, string> buttonMaps = new() { [INC.Jump] = "Jump", [INC.Reload] = "Reload" };

    public bool isCrounch { get; private set; }
    public bool isAiming { get; private set; }

    public void ToggleCrouch() => isCrounch = !isCrounch;

    public void ToogleAim() => isAiming = !isAiming;

    public void UpdateAxisValues()
    {
        var (stick, look) = (tk_MovementJoystick.Instance, tk_CameraJoystick.Instance);
        // Both sticks are needed; if either is absent, the stored values stay as they were.
        if (!stick.Exists() || !look.Exists())
            return;
        axisValues[INC.CharHorizontal] = stick.Horizontal;
        axisValues[INC.CharVertical] = stick.Vertical;
        var turn = look.GetInput(0);
        axisValues[INC.CamHorizontal] = turn.X;
        axisValues[INC.CamVertical] = turn.Y;
    }

    public void OnWeaponChange(object? sender, tk_SlotSwitcher.SlotChangeEventArgs change)
    {
        Get<FPInventory>()?.SelectWeaponByNext(change.ChangeForward);
        // Marked as done even when there is no inventory to switch.
        change.ChangeDone = true;
    }

    private static bool KitButton(string button, InputEvent asked) =>
        asked switch
        {
            InputEvent.Pressed => tk_MobileInput.GetButtonDown(button),
            InputEvent.Hold => tk_MobileInput.GetButton(button),
            _ => tk_MobileInput.GetButtonUp(button),
        };

    private static bool IsSprinting(InputEvent asked)
    {
        var stick = tk_MovementJoystick.Instance;
        // Pressed and held both read isRunning, so a press stays true for as long as the stick
        // runs.
        return stick.Exists() && (asked == InputEvent.Released ? stick.IsResetRunning : stick.isRunning);
    }

    /// <summary>
    /// Gates the whole auto attack answer: unless the setting is on and the look control is
    /// pressed, even a release reads as false.
    /// </summary>
    private static bool CanAutoFire()
    {
        var look = tk_CameraJoystick.Instance;
        return look.Exists() && look.IsPressing && tk_MobileInputSettings.Instance.useAutoFire;
    }

    /// <summary>A latched state reads as pressed for as long as it is on, and as released for as long as it is off.</summary>
    private static bool Latched(bool isOn, InputEvent asked) => asked == InputEvent.Released ? !isOn : isOn;

    /// <summary>
    /// Either fire button is enough, so letting go of one reports a release even if the other is
    /// still held.
    /// </summary>
    private bool TouchButton(string name, InputEvent asked) =>
        name switch
        {
            INC.Crouch => Latched(isCrounch, asked),
            INC.Zoom => Latched(isAiming, asked),
            INC.Sprint => IsSprinting(asked),
            INC.Attack => KitButton("Fire", asked) || KitButton("Right Fire", asked),
            INC.AutoAttack => CanAutoFire() && Latched(tk_MobileInput.AutoFireTriggered(), asked),
            _ => buttonMaps.TryGetValue(name, out var button) && KitButton(button, asked),
        };

    private void BindTouchControls()
    {
        tk_MobileInput.Button(CrouchButton)?.AddOnClickListener(ToggleCrouch);
        tk_MobileInput.Button(AimButton)?.AddOnClickListener(ToogleAim);
        // The handler hangs on tk_SlotSwitcher, not on this controller, so it goes on receiving
        // changes until it is removed.
        tk_SlotSwitcher.onChangeSlotHandler += OnWeaponChange;
        // Drops stick values left from an earlier binding, which would otherwise remain until the
        // next update.
        axisValues.Clear();
    }

    private void UnbindTouchControls()
    {
        tk_MobileInput.Button(CrouchButton)?.RemoveOnClickListener(ToggleCrouch);
        tk_MobileInput.Button(AimButton)?.RemoveOnClickListener(ToogleAim);
        tk_SlotSwitcher.onChangeSlotHandler -= OnWeaponChange;
    }
}
