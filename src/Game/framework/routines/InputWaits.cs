namespace TavrinFPSRuntime;

/// <summary>What a button must do to end a wait.</summary>
public enum InputEvent
{
    Pressed,
    Hold,
    Released,
}

/// <summary>Waits for a button of the input facade.</summary>
public sealed class WaitForAInput(string buttonName, InputEvent inputEvent) : TavrinYieldInstruction
{
    protected override bool Update() =>
        inputEvent switch
        {
            InputEvent.Pressed => !AInput.GetButtonDown(buttonName),
            InputEvent.Hold => !AInput.GetButton(buttonName),
            InputEvent.Released => !AInput.GetButtonUp(buttonName),
            _ => true,
        };
}

/// <summary>Waits for one of the engine's named buttons.</summary>
public sealed class WaitForButton(string buttonName, InputEvent inputEvent) : TavrinYieldInstruction
{
    protected override bool Update() =>
        inputEvent switch
        {
            InputEvent.Pressed => !Input.WasPressed(buttonName),
            InputEvent.Hold => !Input.IsHeld(buttonName),
            InputEvent.Released => !Input.WasReleased(buttonName),
            _ => true,
        };
}

/// <summary>Waits for a key.</summary>
public sealed class WaitForKeyCode(Key keycode, InputEvent inputEvent) : TavrinYieldInstruction
{
    protected override bool Update() =>
        inputEvent switch
        {
            InputEvent.Pressed => !Input.WasPressed(keycode),
            InputEvent.Hold => !Input.IsHeld(keycode),
            InputEvent.Released => !Input.WasReleased(keycode),
            _ => true,
        };
}
