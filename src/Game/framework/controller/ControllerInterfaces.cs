namespace TavrinFPSRuntime;

/// <summary>Something that moves a character.</summary>
public interface IController
{
    Vector3 GetVelocity();
}

/// <summary>A controller's target speed and its gaits.</summary>
public interface IControllerSpeed
{
    float GetSpeed();
    float GetWalkSpeed();
    float GetRunSpeed();
    float GetSprintSpeed();
    float GetBackwardSpeedPersent();
    float GetSideSpeedPersent();
}

/// <summary>Tells whether a jump began in this frame.</summary>
public interface IControllerJump
{
    bool IsJumped();
}

/// <summary>A controller's state flags.</summary>
public interface IControllerState
{
    ControllerState GetState();

    /// <summary>Whether the whole state equals the value.</summary>
    bool CompareState(ControllerState value);

    /// <summary>Whether every flag of the value is set.</summary>
    bool HasState(ControllerState value);
}

/// <summary>The movement input that a controller follows.</summary>
public interface IControllerInput
{
    Vector2 GetMovementInput();
    float GetHorizontalInput();
    float GetVerticalInput();
}

/// <summary>A controller that can be switched off together with its collider.</summary>
public interface IControllerEnabled
{
    bool IsEnabled();
    void SetEnabled(bool value);
}

/// <summary>Tells whether the character stands on something.</summary>
public interface IControllerGrounded
{
    bool IsGrounded();
}

/// <summary>Tells whether the character crouches.</summary>
public interface IControllerCrouched
{
    bool IsCrouched();
}

/// <summary>What a controller announces.</summary>
public interface IControllerCallbacks
{
    event Action<Vector3>? OnMoveCallback;
    event Action? OnGroundedCallback;
    event Action? OnJumpCallback;
    event Action? OnEnableCallback;
    event Action? OnDisableCallback;
}
