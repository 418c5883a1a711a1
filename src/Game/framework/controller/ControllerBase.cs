/*
 * Joins the narrow controller interfaces into one abstract component, so that a caller can hold a
 * single reference and ask it for speed, state, input or events. It has no state or logic: a
 * concrete controller such as FPCController must supply it all.
 */
namespace TavrinFPSRuntime;

/// <summary>Everything that other components may ask of a character's controller.</summary>
public abstract class ControllerBase
    : Component,
        IController,
        IControllerSpeed,
        IControllerJump,
        IControllerState,
        IControllerInput,
        IControllerEnabled,
        IControllerGrounded,
        IControllerCrouched,
        IControllerCallbacks
{
    public abstract event Action<Vector3>? OnMoveCallback;
    public abstract event Action? OnGroundedCallback;
    public abstract event Action? OnJumpCallback;
    public abstract event Action? OnEnableCallback;
    public abstract event Action? OnDisableCallback;

    public abstract Vector3 GetVelocity();
    public abstract float GetSpeed();
    public abstract float GetWalkSpeed();
    public abstract float GetRunSpeed();
    public abstract float GetSprintSpeed();
    /// <summary>
    /// A multiplier, not a value out of 100: FPCController returns 0.5 by default for half speed.
    /// </summary>
    public abstract float GetBackwardSpeedPersent();
    public abstract float GetSideSpeedPersent();
    public abstract bool IsJumped();
    public abstract ControllerState GetState();
    /// <summary>
    /// With the state Walking | Crouched (66), comparing with Walking (2) gives false, while
    /// HasState(Walking) gives true.
    /// </summary>
    public abstract bool CompareState(ControllerState value);
    public abstract bool HasState(ControllerState value);
    public abstract Vector2 GetMovementInput();
    public abstract float GetHorizontalInput();
    public abstract float GetVerticalInput();
    public abstract bool IsEnabled();
    public abstract void SetEnabled(bool value);
    public abstract bool IsGrounded();
    public abstract bool IsCrouched();
}
