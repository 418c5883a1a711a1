/*
 * Turns input into the horizontal motion held in moveVector. Input is read, normalised and
 * smoothed; from it come a target speed and a direction, which are smoothed in their turn and
 * multiplied in CalculateMoveVector. Custom locomotion can replace speed, direction and the final
 * vector, and counts as zero when it is null. The steps share fields, so each relies on the values
 * left by those before it.
 */
namespace TavrinFPSRuntime;

public partial class FPCController
{
    /// <summary>How fast airborne motion dies away while nothing is pressed.</summary>
    private const float IdleAirControl = 0.01f;

    private Vector2 inputVector;
    private Vector2 smoothInputVector;
    private Vector3 finalMoveDirection;
    private Vector3 smoothFinalMoveDirection;
    private Vector3 moveVector;
    /// <summary>
    /// The target speed, which changes in steps; smoothCurrentSpeed trails it, and
    /// finalSmoothCurrentSpeed is what moves the character.
    /// </summary>
    private float currentSpeed;
    private float smoothCurrentSpeed;
    private float finalSmoothCurrentSpeed;
    private float inputVectorMagnitude;
    private float smoothInputVectorMagnitude;

    /// <summary>
    /// Evaluated afresh on each read, so it follows the buttons, velocity and zoom of that moment.
    /// </summary>
    private bool IsAccelerating => AInput.GetButton(INC.Sprint) && CanAccelerate();
    /// <summary>
    /// One gait up from the chosen one: sprint (8.5) for Run, otherwise run (7.5).
    /// </summary>
    private float AcceleratedSpeed => movementType == MovementType.Run ? sprintSpeed : runSpeed;

    /// <summary>Drops all momentum, for a character that is put somewhere else.</summary>
    public void StandStill()
    {
        // The smoothed copies are cleared as well, or they would carry the old motion on for some
        // frames.
        inputVector = smoothInputVector = Vector2.Zero;
        finalMoveDirection = smoothFinalMoveDirection = moveVector = Vector3.Zero;
        currentSpeed = smoothCurrentSpeed = finalSmoothCurrentSpeed = smoothInputVectorMagnitude = 0;
    }

    protected virtual void ReadInput() => inputVector = new Vector2(GetHorizontalInput(), GetVerticalInput());

    protected virtual void SmoothingInputProcessing()
    {
        // Keeps diagonals from being faster: (1, 1) becomes about (0.71, 0.71). A partial push
        // such as (0.3, 0) becomes (1, 0).
        inputVector = inputVector.Normalized;
        // Closes a share of the gap per frame: at 0.02 s and a rate of 10, that is 20 percent.
        smoothInputVector = Vector2.Lerp(smoothInputVector, inputVector, Time.Delta * smoothInputSpeed);
    }

    protected virtual void SmoothingSpeedProcessing()
    {
        smoothCurrentSpeed = Maths.Lerp(smoothCurrentSpeed, currentSpeed, Time.Delta * smoothVelocitySpeed);
        finalSmoothCurrentSpeed = smoothCurrentSpeed;
        if (!IsAccelerating)
            return;
        var progress = Maths.InverseLerp(currentSpeed, AcceleratedSpeed, smoothCurrentSpeed);
        finalSmoothCurrentSpeed = Maths.LerpUnclamped(
            currentSpeed,
            AcceleratedSpeed,
            accelerationCurve.Evaluate(progress)
        );
    }

    protected virtual void SmoothingDirectionProcessing() =>
        smoothFinalMoveDirection = Vector3.Lerp(
            smoothFinalMoveDirection,
            finalMoveDirection,
            Time.Delta * smoothFinalDirectionSpeed
        );

    /// <summary>
    /// After normalising, the length is 0 or 1, so the smoothed value acts as a fade of the motion
    /// in and out.
    /// </summary>
    protected virtual void SmoothingInputMagnitudeProcessing()
    {
        inputVectorMagnitude = inputVector.Length;
        smoothInputVectorMagnitude = Maths.Lerp(
            smoothInputVectorMagnitude,
            inputVectorMagnitude,
            Time.Delta * smoothInputMagnitudeSpeed
        );
    }

    protected virtual void CalculateDirection() =>
        finalMoveDirection = IsCustom
            ? customLocomotion?.CalculateDirection(smoothInputVector) ?? Vector3.Zero
            : CalculateMovementDirection(smoothInputVector);

    protected virtual Vector3 CalculateMovementDirection(Vector2 input) =>
        FlattenVectorOnSlopes(Transform.Forward * input.Y + Transform.Right * input.X);

    protected virtual void CalculateSpeed()
    {
        // Without input the target is 0 and custom locomotion isn't asked for a speed.
        if (inputVector == Vector2.Zero)
            currentSpeed = 0;
        else
            currentSpeed = IsCustom ? customLocomotion?.CalculateSpeed() ?? 0 : CalculateMovementSpeed();
    }

    /// <summary>
    /// Later choices override earlier ones: gait, acceleration, crouch, then zoom. The direction
    /// multipliers apply to whatever is left: running backwards gives 7.5 * 0.5 = 3.75, pure
    /// strafing 7.5 * 0.75 = 5.625. A forward diagonal keeps full speed, and a backward one takes
    /// only the backward multiplier.
    /// </summary>
    protected virtual float CalculateMovementSpeed()
    {
        var speed = movementType == MovementType.Walk || AInput.GetButton(INC.LightWalk) ? walkSpeed : runSpeed;
        if (IsAccelerating)
            speed = AcceleratedSpeed;
        if (isCrouched)
            speed = crouchSpeed;
        if (cameraControl.isZooming)
            speed = isCrouched ? crouchZoomSpeed : zoomSpeed;
        if (inputVector.Y < 0)
            speed *= backwardsSpeedPercent;
        if (inputVector.X != 0 && inputVector.Y == 0)
            speed *= sideSpeedPercent;
        return speed;
    }

    protected virtual void CalculateMoveVector()
    {
        var next = smoothFinalMoveDirection * finalSmoothCurrentSpeed * smoothInputVectorMagnitude;
        moveVector = IsCustom
            ? customLocomotion?.CalculateMoveVector(moveVector, next) ?? Vector3.Zero
            : CalculateMovementVector(moveVector, next);
    }

    protected virtual Vector3 CalculateMovementVector(Vector3 current, Vector3 next)
    {
        // On the ground the horizontal part is replaced outright, and the climb of a slope is
        // added to the current Y. ApplyGravity resets Y while grounded, which stops this sum from
        // growing.
        if (characterController.IsGrounded)
            return next.WithY(current.Y + next.Y);
        // Without air control the take-off momentum is kept, and only gravity or a jump alters it.
        if (!airControl)
            return current;
        var steering = inputVector == Vector2.Zero ? IdleAirControl : airControlPersent;
        // Y is restored after the blend, so steering never weakens a jump or a fall.
        return Vector3.Lerp(current, next, Time.Delta * steering).WithY(current.Y);
    }

    protected virtual bool CanAccelerate()
    {
        var threshold = movementType == MovementType.Run ? sprintVelocityThreshold : runVelocityThreshold;
        // Compared with a squared length: a threshold of 25 needs a speed of 5, and the default 0
        // is met even at rest.
        return threshold <= GetVelocity().LengthSquared
            && !AInput.GetButton(INC.Crouch)
            && !cameraControl.isZooming
            && CheckAccelerationDirection();
    }

    /// <summary>
    /// Forward alone demands straight-ahead input, while Forward | Side takes any input with y &gt;
    /// 0, diagonals included. All is matched by its value -1; a value without its own arm, such as
    /// Disabled, gives false.
    /// </summary>
    private bool CheckAccelerationDirection()
    {
        var (x, y) = inputVector;
        return accelerationDirection switch
        {
            AccelerationDirection.Forward => y > 0 && x == 0,
            AccelerationDirection.Side => x != 0 && y == 0,
            AccelerationDirection.Forward | AccelerationDirection.Side => y > 0,
            AccelerationDirection.Backword => y < 0 && x == 0,
            AccelerationDirection.Forward | AccelerationDirection.Backword => y != 0 && x == 0,
            AccelerationDirection.Side | AccelerationDirection.Backword => y < 0,
            AccelerationDirection.All => true,
            _ => false,
        };
    }

    private Vector3 FlattenVectorOnSlopes(Vector3 direction)
    {
        // CastForGround runs only for custom locomotion that is neither grounded nor checks the
        // ground itself. In plain airborne motion the direction stays as it is.
        var isOnSlope = isGrounded || (IsCustom && customLocomotion?.CheckGround() != true && CastForGround());
        return isOnSlope ? Vector3.ProjectOnPlane(direction, groundHitInfo.Normal) : direction;
    }
}
