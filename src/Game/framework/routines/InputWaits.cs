namespace TavrinFPSRuntime;

/// <summary>What a button must do to end a wait.</summary>
public enum InputEvent
{
    Pressed,
    Hold,
    Released,
}

/// <summary>Waits for a button of the input facade.</summary>
public sealed class WaitForAInput(string buttonName, InputEvent inputEvent)
    : InputWait<string>(buttonName, inputEvent, AInput.GetButtonDown, AInput.GetButton, AInput.GetButtonUp);

/// <summary>Waits for one of the engine's named buttons.</summary>
public sealed class WaitForButton(string buttonName, InputEvent inputEvent)
    : InputWait<string>(buttonName, inputEvent, Input.WasPressed, Input.IsHeld, Input.WasReleased);

/// <summary>Waits for a key.</summary>
public sealed class WaitForKeyCode(Key keycode, InputEvent inputEvent)
    : InputWait<Key>(keycode, inputEvent, Input.WasPressed, Input.IsHeld, Input.WasReleased);

/// <summary>Waits until a button shows an event; for ever, if the event is none of the three.</summary>
public abstract class InputWait<TButton>(
    TButton button,
    InputEvent inputEvent,
    Predicate<TButton> wasPressed,
    Predicate<TButton> isHeld,
    Predicate<TButton> wasReleased
) : TavrinYieldInstruction
{
    protected override bool Update() =>
        inputEvent switch
        {
            InputEvent.Pressed => !wasPressed(button),
            InputEvent.Hold => !isHeld(button),
            InputEvent.Released => !wasReleased(button),
            _ => true,
        };
}
