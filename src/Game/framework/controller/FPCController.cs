/*
 * Runs the player's movement as one fixed chain per frame: read input, find the ground, smooth and
 * combine speed and direction, rebuild the state flags, move the capsule, then report a landing.
 * The steps pass their results on through shared fields such as isGrounded, currentSpeed,
 * moveVector and controllerState, so their order in OnFrame matters. Camera control is stepped in
 * OnPhysicsStep and applied in OnLateFrame, both behind cameraControlEnabled. Other components
 * follow along through the callbacks; FPHealth, for one, works out landing damage from
 * OnMoveCallback and OnGroundedCallback.
 */
namespace TavrinFPSRuntime;

/// <summary>Moves the player's capsule from input once a frame, and drives the first-person camera.</summary>
public partial class FPCController : FPController, IControllerHitListener
{
    private const float PushPerSpeed = 0.1f;

    private RayHit groundHitInfo;
    private float finalGroundedCheckRange;
    private bool isGrounded;
    private bool previouslyGrounded;

    public override event Action<Vector3>? OnMoveCallback;
    public override event Action? OnGroundedCallback;
    public override event Action? OnJumpCallback;
    public override event Action? OnEnableCallback;
    public override event Action? OnDisableCallback;

    public enum MovementType
    {
        Walk,
        Run,
    }

    public enum LocomotionType
    {
        Movement,
        Custom,
    }

    private bool IsCustom => locomotionType == LocomotionType.Custom;
    private Vector3 CapsuleCenter => Transform.Position + characterController.Center;

    public override Vector3 GetVelocity() => characterController.Velocity;

    public override float GetSpeed() => currentSpeed;

    public override bool IsJumped() => isJumped;

    public override ControllerState GetState() => controllerState;

    /// <summary>
    /// Needs an exact match of the whole flag set, while HasState needs only the asked bits. With
    /// Walking and Crouched both set, HasState(Walking) is true and CompareState(Walking) is false.
    /// </summary>
    public override bool CompareState(ControllerState value) => controllerState == value;

    public override bool HasState(ControllerState value) => (controllerState & value) == value;

    public override Vector2 GetMovementInput() => inputVector;

    /// <summary>
    /// Reads the axis at the moment of the call, unlike GetMovementInput, which returns the stored
    /// inputVector.
    /// </summary>
    public override float GetHorizontalInput() => AInput.GetAxis(INC.CharHorizontal);

    public override float GetVerticalInput() => AInput.GetAxis(INC.CharVertical);

    public override bool IsEnabled() => Enabled;

    /// <summary>
    /// Switches the component and its capsule together. FPHealth calls it with false on death and
    /// with true on waking.
    /// </summary>
    public override void SetEnabled(bool value)
    {
        Enabled = value;
        characterController.Enabled = value;
    }

    public override bool IsGrounded() => isGrounded;

    public override bool IsCrouched() => isCrouched;

    /// <summary>Nudges loose objects that the capsule walks into.</summary>
    public virtual void OnControllerHit(ControllerHit hit)
    {
        // Contact from below alone is skipped, so a body that is merely stood on gets no push.
        // Static colliders have no body and kinematic ones are left alone. At a speed of 5 the
        // impulse is 5 * 0.1 = 0.5, along the capsule's velocity.
        if (collisionFlags != CollisionSides.Below && hit.Collider.Body is { IsKinematic: false } body)
            body.AddForceAtPosition(characterController.Velocity * PushPerSpeed, hit.Point, PushKind.Impulse);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        characterController = Require<CharacterController>();
        MeasureStances();
        // Starting as grounded keeps a player who spawns on the ground from raising a landing on
        // the first frame.
        previouslyGrounded = isGrounded = true;
        // The ground cast starts at the capsule's centre, so the centre's height is added to make
        // the range count from the position. A centre at 0.9 with a range of 0.2 gives a cast of
        // 1.1.
        finalGroundedCheckRange = groundCheckRange + characterController.Center.Y;
        Inventory = Get<IInventory>();
        InitializeHeadBobEffect();
        InitializeCameraLandingEffect();
    }

    protected override void OnEnabled() => OnEnableCallback?.Invoke();

    protected override void OnFrame()
    {
        ReadInput();
        ResetActions();
        CheckGrounded();
        SmoothingInputProcessing();
        SmoothingSpeedProcessing();
        SmoothingDirectionProcessing();
        SmoothingInputMagnitudeProcessing();
        CalculateDirection();
        CalculateSpeed();
        CalculateMoveVector();
        CalculateControllerState();
        ApplyGravity();
        // Must come before GroundedCallbackHandler: OnMoveCallback hands FPHealth this frame's
        // velocity, and the landing callback then reads it to work out the damage.
        ApplyLocomotion();
        SprintEffectHandler();
        GroundedCallbackHandler();
        JumpCounterHandler();
    }

    protected override void OnPhysicsStep()
    {
        if (cameraControlEnabled)
            CameraControlHandler();
    }

    protected override void OnLateFrame()
    {
        if (cameraControlEnabled)
            cameraControl.LateApply();
    }

    protected override void OnDisabled() => OnDisableCallback?.Invoke();

    protected virtual void CheckGrounded()
    {
        // Under custom locomotion the cast runs only if CheckGround agrees. If it declines, or
        // customLocomotion is null, isGrounded keeps its last value.
        if (!IsCustom || customLocomotion?.CheckGround() == true)
            isGrounded = CastForGround();
    }

    /// <summary>
    /// The ray starts at the capsule's centre, so the radius is added to measure wallCheckRange
    /// from its side: 0.1 with a radius of 0.5 casts 0.6.
    /// </summary>
    protected virtual bool HasWallObstacle() =>
        Physics.Raycast(
            CapsuleCenter,
            finalMoveDirection,
            out _,
            wallCheckRange + characterController.Radius,
            Layers.WallLayerMask,
            Triggers.Ignore
        );

    /// <summary>
    /// Tests at defaultControllerHeight, not at the capsule's live height, so a lowered capsule
    /// still checks the same spot.
    /// </summary>
    protected virtual bool HasRoofObstacle() =>
        Physics.CheckSphere(
            Transform.Position + Vector3.Up * defaultControllerHeight,
            roofCheckRadius,
            Layers.RoofLayerMask,
            Triggers.Ignore
        );

    protected virtual void ApplyLocomotion()
    {
        // moveVector is in units per second, so it is scaled by the frame time. The returned sides
        // are kept for OnControllerHit.
        collisionFlags = characterController.Move(moveVector * Time.Delta);
        OnMoveCallback?.Invoke(characterController.Velocity);
    }

    protected virtual void CalculateControllerState()
    {
        // The first two cases overwrite the whole value and so drop the gait flags. The last edits
        // the flags left from the previous frame, which is why it clears Idle and InAir itself.
        if (!isGrounded)
            controllerState = ControllerState.InAir;
        else if (currentSpeed == 0)
            controllerState = ControllerState.Idle;
        else
        {
            SetFlag(ControllerState.Idle | ControllerState.InAir, false);
            SetFlag(ControllerState.Walking, currentSpeed == walkSpeed || IsSlowedFrom(walkSpeed));
            SetFlag(ControllerState.Running, currentSpeed == runSpeed || IsSlowedFrom(runSpeed));
            // At full sprint speed CanAccelerate must hold as well; at the slowed backward or
            // sideways speeds the speed alone decides.
            SetFlag(
                ControllerState.Sprinting,
                (currentSpeed == sprintSpeed && CanAccelerate()) || IsSlowedFrom(sprintSpeed)
            );
        }
        SetFlag(ControllerState.Crouched, isCrouched);
        SetFlag(ControllerState.Jumped, isJumped);
        SetFlag(ControllerState.Zooming, cameraControl.isZooming);

        // Written on each pass, so the factor returns to 1 once zooming ends.
        var touchLook = tk_CameraJoystick.Instance;
        if (touchLook.Exists())
            touchLook.CurrentMoveFactor = cameraControl.isZooming ? StaticDatas.ZoomingMoveFactor : 1;
    }

    /// <summary>
    /// Recognises a gait by its reduced speed, with exact equality. With a walkSpeed of 4 and a
    /// backwardsSpeedPercent of 0.5, a currentSpeed of 2 still counts as walking.
    /// </summary>
    private bool IsSlowedFrom(float gaitSpeed) =>
        currentSpeed == gaitSpeed * backwardsSpeedPercent || currentSpeed == gaitSpeed * sideSpeedPercent;

    private void SetFlag(ControllerState flag, bool isSet) =>
        controllerState = isSet ? controllerState | flag : controllerState & ~flag;

    private bool CastForGround() =>
        Physics.SphereCast(
            CapsuleCenter,
            groundCheckRadius,
            Vector3.Down,
            out groundHitInfo,
            finalGroundedCheckRange,
            Layers.SceneLayerMasks
        );

    private void GroundedCallbackHandler()
    {
        if (!previouslyGrounded && isGrounded)
            OnGroundedCallback?.Invoke();
        // Copied after the comparison, so the callback fires only on the frame where isGrounded
        // turns from false to true.
        previouslyGrounded = isGrounded;
    }
}
