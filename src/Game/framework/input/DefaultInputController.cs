/*
 * Answers input queries by two routes. With mobileInput on, GetAxis reads axisValues and the
 * button methods ask TouchButton; otherwise a name goes through TryMapAxis or TryMapKey to
 * inputMapping, and the axis or key found there is put to Input. A missing mapping or an unmapped
 * name gives 0 or false instead of an error. Touch controls are bound on the first frame and
 * unbound on disabling.
 */
namespace TavrinFPSRuntime;

/// <summary>Answers input names from the keyboard and mouse, or from the on-screen touch controls.</summary>
// The axes of a physics step must be in place before the camera reads them.
[RunOrder(-10)]
public partial class DefaultInputController : InputController
{
    public DefaultInputMapping? inputMapping;
    public bool lockCursorOnStart;
    public bool mobileInput;

    public override float GetAxis(string name)
    {
        if (mobileInput)
            return axisValues.GetValueOrDefault(name);
        return TryMapAxis(name, out var axis) ? Input.Axis(axis) : 0;
    }

    public override float GetAxisRaw(string name) => TryMapAxis(name, out var axis) ? Input.RawAxis(axis) : 0;

    /// <summary>
    /// On the keyboard route INC.Jump maps by default to Key.Space, so the answer is
    /// Input.WasPressed(Key.Space). When the lookup fails, &amp;&amp; stops before Input is asked
    /// about a meaningless key.
    /// </summary>
    public override bool GetButtonDown(string name) =>
        mobileInput ? TouchButton(name, InputEvent.Pressed) : TryMapKey(name, out var key) && Input.WasPressed(key);

    public override bool GetButton(string name) =>
        mobileInput ? TouchButton(name, InputEvent.Hold) : TryMapKey(name, out var key) && Input.IsHeld(key);

    public override bool GetButtonUp(string name) =>
        mobileInput ? TouchButton(name, InputEvent.Released) : TryMapKey(name, out var key) && Input.WasReleased(key);

    public DefaultInputMapping? GetDefaultInputMapping() => inputMapping;

    public void SetDefaultInputMapping(DefaultInputMapping? value) => inputMapping = value;

    public bool LockCursorOnStart() => lockCursorOnStart;

    public void LockCursorOnStart(bool value) => lockCursorOnStart = value;

    protected override void OnFirstFrame()
    {
        if (lockCursorOnStart)
            Input.CursorLocked = true;
        if (mobileInput)
            BindTouchControls();
    }

    protected override void OnPhysicsStep() => UpdateAxisValues();

    protected override void OnDisabled()
    {
        if (mobileInput)
            UnbindTouchControls();
    }

    private bool TryMapAxis(string name, out string axis)
    {
        // The && below skips TryGetAxis when there is no mapping, so axis needs a value
        // beforehand.
        axis = "";
        return inputMapping is not null && inputMapping.TryGetAxis(name, out axis);
    }

    private bool TryMapKey(string name, out Key key)
    {
        // Assigned first for the same reason as in TryMapAxis; callers use the key only after
        // true.
        key = default;
        return inputMapping is not null && inputMapping.TryGetButton(name, out key);
    }
}
