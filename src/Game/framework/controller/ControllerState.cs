namespace TavrinFPSRuntime;

/// <summary>What a character is doing, as weapons, the crosshair and animation read it.</summary>
[Flags]
public enum ControllerState
{
    None = 0,
    Idle = 1,
    Walking = 2,
    Running = 4,
    Sprinting = 8,
    Jumped = 16,
    InAir = 32,
    Crouched = 64,
    Climbing = 128,
    Zooming = 256,
    All = -1,
}
