/*
 * Holds the tunable values of the controller with their defaults, and the accessors through which
 * other code reads and changes them at run time. The movement, action and camera code reads these
 * fields directly, mostly on each call, so a change usually shows at once. The exceptions are
 * values that are measured or handed over during initialisation. Setters are plain assignments
 * without range checks, so the caller must pass sensible values.
 */
namespace TavrinFPSRuntime;

public partial class FPCController
{
    /// <summary>
    /// Picks the base gait and also what accelerating means: Run speeds up to sprintSpeed, any
    /// other value to runSpeed.
    /// </summary>
    public MovementType movementType = MovementType.Run;
    public float walkSpeed = 5.5f;
    public float runSpeed = 7.5f;
    public float sprintSpeed = 8.5f;
    public float crouchSpeed = 3.25f;
    /// <summary>
    /// Replaces the gait speed while the camera zooms, even if sprint is held, since zooming also
    /// blocks acceleration.
    /// </summary>
    public float zoomSpeed = 4;
    public float crouchZoomSpeed = 2.5f;
    /// <summary>
    /// A factor on the chosen speed, used whenever the input points backwards: 7.5 becomes 3.75.
    /// </summary>
    public float backwardsSpeedPercent = 0.5f;
    /// <summary>
    /// Applies to pure strafing only; a diagonal has a forward or backward part and skips it.
    /// </summary>
    public float sideSpeedPercent = 0.75f;

    /// <summary>
    /// Becomes the vertical speed at take-off, replacing the earlier one rather than adding to it.
    /// </summary>
    public float jumpForce = 7.5f;
    /// <summary>
    /// Jumps allowed before the ground resets the count; those after the first need jumpInAir as
    /// well.
    /// </summary>
    public int jumpCount = 1;
    public bool jumpInAir;
    public bool airControl;
    /// <summary>
    /// The rate at which airborne motion bends towards the input: at 1 and a frame of 0.02 s, 2
    /// percent of the gap.
    /// </summary>
    public float airControlPersent = 1;

    public AccelerationDirection accelerationDirection = AccelerationDirection.Forward;

    /// <summary>Both thresholds are squared speeds.</summary>
    public float runVelocityThreshold;
    public float sprintVelocityThreshold;
    /// <summary>
    /// Maps acceleration progress to the blend between target and accelerated speed. The blend is
    /// unclamped, so a curve may overshoot.
    /// </summary>
    public Curve accelerationCurve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>
    /// Trigger stands up on the next press of the crouch button; any other value does so on its
    /// release.
    /// </summary>
    public InputHandleType crouchActionType = InputHandleType.Hold;

    /// <summary>Read once, when the controller is created.</summary>
    public float crouchHeightPercent = 0.6f;
    /// <summary>
    /// Seconds for a full change of stance; 0 or less makes it nearly instant through
    /// InstantCrouchRate.
    /// </summary>
    public float crouchDuration = 0.5f;
    /// <summary>
    /// Should end at 1, because the last step of the blend decides the height the player is left
    /// with.
    /// </summary>
    public Curve crouchCurve = Curve.EaseInOut(0, 0, 1, 1);

    public FOVAnimationSettings sprintFOVAnimation = new();
    public bool useSprintEffect;
    public CameraHeadBobEffect cameraHeadBobEffect = new();
    public bool useHeadBobEffect = true;
    public CameraLandingEffect cameraLandingEffect = new();
    public bool useLandingEffect = true;

    /// <summary>
    /// Scales Physics.Gravity in the air only; on the ground stickToGroundForce sets the fall
    /// speed.
    /// </summary>
    public float gravityMultiplier = 2.5f;
    public float stickToGroundForce = 5;
    public float groundCheckRange = 0.1f;
    public float groundCheckRadius = 0.2f;
    public float roofCheckRadius = 0.1f;
    public float wallCheckRange = 0.1f;
    public float wallCheckRadius = 0.1f;

    /// <summary>
    /// This and the three rates below are multiplied by the frame time to get a blend factor, so
    /// higher values follow faster. A rate of 10 closes 20 percent of the gap in a frame of 0.02 s,
    /// and one of 20 closes 40 percent.
    /// </summary>
    public float smoothInputSpeed = 10;
    public float smoothVelocitySpeed = 10;
    public float smoothFinalDirectionSpeed = 20;
    public float smoothInputMagnitudeSpeed = 5;

    public ControllerState controllerState = ControllerState.Idle;
    public CollisionSides collisionFlags;
    public LocomotionType locomotionType = LocomotionType.Movement;
    public bool cameraControlEnabled = true;
    /// <summary>
    /// While custom locomotion is active, null here means zero speed, zero direction and no
    /// gravity.
    /// </summary>
    public CustomLocomotion? customLocomotion;
    /// <summary>
    /// Has to be set before MeasureStances, which reads its height and skin width.
    /// </summary>
    public CharacterController characterController = null!;

    public override float GetWalkSpeed() => walkSpeed;

    public void SetWalkSpeed(float value) => walkSpeed = value;

    public override float GetRunSpeed() => runSpeed;

    public void SetRunSpeed(float value) => runSpeed = value;

    public override float GetSprintSpeed() => sprintSpeed;

    public void SetSprintSpeed(float value) => sprintSpeed = value;

    /// <summary>
    /// Returns the same field as GetBackwardsSpeedPercent; this spelling is the one the base class
    /// demands.
    /// </summary>
    public override float GetBackwardSpeedPersent() => backwardsSpeedPercent;

    public override float GetSideSpeedPersent() => sideSpeedPercent;

    public CollisionSides GetCollisionFlags() => collisionFlags;

    public MovementType GetMovementType() => movementType;

    public void SetMovementType(MovementType value) => movementType = value;

    public float GetCrouchSpeed() => crouchSpeed;

    public void SetCrouchSpeed(float value) => crouchSpeed = value;

    public float GetZoomSpeed() => zoomSpeed;

    public void SetZoomSpeed(float value) => zoomSpeed = value;

    public float GetCrouchZoomSpeed() => crouchZoomSpeed;

    public void SetCrouchZoomSpeed(float value) => crouchZoomSpeed = value;

    public float GetBackwardsSpeedPercent() => backwardsSpeedPercent;

    /// <summary>
    /// Speed follows at once, but the head bob effect was handed the number at initialisation and
    /// isn't told of the new one here.
    /// </summary>
    public void SetBackwardsSpeedPercent(float value) => backwardsSpeedPercent = value;

    public float GetSideSpeedPercent() => sideSpeedPercent;

    public void SetSideSpeedPercent(float value) => sideSpeedPercent = value;

    public float GetJumpForce() => jumpForce;

    public void SetJumpForce(float value) => jumpForce = value;

    public int GetJumpCount() => jumpCount;

    /// <summary>
    /// Zero or less blocks jumping altogether, since the stored count starts at 0 and must be below
    /// this value.
    /// </summary>
    public void SetJumpCount(int value) => jumpCount = value;

    public bool JumpInAir() => jumpInAir;

    public void JumpInAir(bool value) => jumpInAir = value;

    public bool InAirControl() => airControl;

    public void InAirControl(bool value) => airControl = value;

    public float GetInAirControlPersent() => airControlPersent;

    public void SetInAirControlPersent(float value) => airControlPersent = value;

    public AccelerationDirection GetAccelerationDirection() => accelerationDirection;

    public void SetAccelerationDirection(AccelerationDirection value) => accelerationDirection = value;

    public float GetRunVelocityThreshold() => runVelocityThreshold;

    /// <summary>
    /// Takes a squared speed: a walk at 5.5 reaches 30.25, so a higher threshold keeps a walker
    /// from ever speeding up to a run.
    /// </summary>
    public void SetRunVelocityThreshold(float value) => runVelocityThreshold = value;

    public float GetSprintVelocityThreshold() => sprintVelocityThreshold;

    public void SetSprintVelocityThreshold(float value) => sprintVelocityThreshold = value;

    public Curve GetAccelerationCurve() => accelerationCurve;

    public void SetAccelerationCurve(Curve value) => accelerationCurve = value;

    public InputHandleType GetCrouchHandleType() => crouchActionType;

    public void SetCrouchHandleType(InputHandleType value) => crouchActionType = value;

    public float GetCrouchHeightPercent() => crouchHeightPercent;

    /// <summary>
    /// Stance heights stay as MeasureStances computed them; this call alone doesn't move them.
    /// </summary>
    public void SetCrouchHeightPercent(float value) => crouchHeightPercent = value;

    public float GetCrouchDuration() => crouchDuration;

    /// <summary>
    /// Counts from the next stance change, because a running one has already worked out its rate.
    /// </summary>
    public void SetCrouchDuration(float value) => crouchDuration = value;

    public Curve GetCrouchCurve() => crouchCurve;

    /// <summary>
    /// Read at each step, so it also bends a stance change that is under way.
    /// </summary>
    public void SetCrouchCurve(Curve value) => crouchCurve = value;

    public FOVAnimationSettings GetSprintFOVAnimation() => sprintFOVAnimation;

    public void SetSprintFOVAnimation(FOVAnimationSettings value) => sprintFOVAnimation = value;

    public bool UseSprintEffect() => useSprintEffect;

    public void UseSprintEffect(bool value) => useSprintEffect = value;

    public bool UseHeadBobEffect() => useHeadBobEffect;

    public void UseHeadBobEffect(bool value) => useHeadBobEffect = value;

    public bool UseLandingEffect() => useLandingEffect;

    public void UseLandingEffect(bool value) => useLandingEffect = value;

    public CameraHeadBobEffect GetCameraHeadBobEffect() => cameraHeadBobEffect;

    /// <summary>
    /// Only swaps the reference. HeadBobHandler uses the new effect from its next call, so it
    /// should already be initialised with the camera pivot.
    /// </summary>
    public void SetCameraHeadBobEffect(CameraHeadBobEffect value) => cameraHeadBobEffect = value;

    public CameraLandingEffect GetCameraLandingEffect() => cameraLandingEffect;

    /// <summary>
    /// The next landing plays the new effect; Initialize isn't called here, so the caller must have
    /// done it.
    /// </summary>
    public void SetCameraLandingEffect(CameraLandingEffect value) => cameraLandingEffect = value;

    public float GetGravityMultiplier() => gravityMultiplier;

    public void SetGravityMultiplier(float value) => gravityMultiplier = value;

    public float GetStickToGroundForce() => stickToGroundForce;

    /// <summary>
    /// Expects a positive number: the sign is turned when it is applied, so 5 gives a Y of -5.
    /// </summary>
    public void SetStickToGroundForce(float value) => stickToGroundForce = value;

    public float GetGroundCheckRange() => groundCheckRange;

    public void SetGroundCheckRange(float value) => groundCheckRange = value;

    public float GetGroundCheckRadius() => groundCheckRadius;

    public void SetGroundCheckRadius(float value) => groundCheckRadius = value;

    public float GetRoofCheckRadius() => roofCheckRadius;

    public void SetRoofCheckRadius(float value) => roofCheckRadius = value;

    public float GetWallCheckRange() => wallCheckRange;

    public void SetWallCheckRange(float value) => wallCheckRange = value;

    public float GetWallCheckRadius() => wallCheckRadius;

    public void SetWallCheckRadius(float value) => wallCheckRadius = value;

    public float GetSmoothInputSpeed() => smoothInputSpeed;

    public void SetSmoothInputSpeed(float value) => smoothInputSpeed = value;

    public float GetSmoothVelocitySpeed() => smoothVelocitySpeed;

    public void SetSmoothVelocitySpeed(float value) => smoothVelocitySpeed = value;

    public float GetSmoothFinalDirectionSpeed() => smoothFinalDirectionSpeed;

    public void SetSmoothFinalDirectionSpeed(float value) => smoothFinalDirectionSpeed = value;

    public float GetSmoothInputMagnitudeSpeed() => smoothInputMagnitudeSpeed;

    public void SetSmoothInputMagnitudeSpeed(float value) => smoothInputMagnitudeSpeed = value;

    public ControllerState GetControllerState() => controllerState;

    public void SetControllerState(ControllerState value) => controllerState = value;

    public LocomotionType GetLocomotionType() => locomotionType;

    public void SetLocomotionType(LocomotionType value) => locomotionType = value;

    public bool CameraControlEnabled() => cameraControlEnabled;

    public void CameraControlEnabled(bool value) => cameraControlEnabled = value;

    public CustomLocomotion? GetCustomLocomotion() => customLocomotion;

    /// <summary>
    /// Neither calls Initialize on the new plug-in nor changes locomotionType. The caller must see
    /// to both, as the plug-in's controller field stays null until Initialize runs.
    /// </summary>
    public void SetCustomLocomotion(CustomLocomotion? value) => customLocomotion = value;

    public CharacterController GetCharacterController() => characterController;

    /// <summary>
    /// Stance heights and centres keep the values measured on the earlier collider, and the next
    /// crouch blends the new one towards them.
    /// </summary>
    public void SetCharacterController(CharacterController value) => characterController = value;
}
