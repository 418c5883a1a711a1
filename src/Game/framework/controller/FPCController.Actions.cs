/*
 * Handles the vertical side of the controller: gravity, jumping, and crouching or standing up.
 * ApplyGravity is the entry point; it sets the vertical part of the shared moveVector and polls
 * sprint, crouch and jump input. Stance changes run as a coroutine that blends collider and camera
 * height towards values taken by MeasureStances, which must therefore run before the first crouch.
 */
namespace TavrinFPSRuntime;

public partial class FPCController
{
    /// <summary>
    /// Progress per second when no crouch duration is set: a frame of 0.02 s adds 2, so the blend
    /// ends in one step.
    /// </summary>
    private const float InstantCrouchRate = 100;

    private float defaultControllerHeight;
    private float crouchControllerHeight;
    private Vector3 defaultControllerCenter;
    private Vector3 crouchControllerCenter;
    private float defaultCameraHeight;
    private float crouchCameraHeight;
    private bool isJumped;
    private bool isCrouched;
    private int storedJumpCount;

    private CoroutineObject<bool> crouchCoroutineObject = null!;

    // Kept, so that each crouch, and each sprint that stands the player up, makes no new delegate.
    [NotCloned]
    private Func<bool, IEnumerator> crouching = null!;

    public void Crouch(bool crouch) => crouchCoroutineObject.Start(crouching, crouch, force: true);

    protected virtual void ResetActions() => isJumped = false;

    /// <summary>
    /// Custom locomotion that refuses gravity, or is null, leaves here early, so sprint, crouch and
    /// jump input are skipped too.
    /// </summary>
    protected virtual void ApplyGravity()
    {
        if (IsCustom && customLocomotion?.UseGravity() != true)
            return;
        if (characterController.IsGrounded)
        {
            // A steady downward push keeps the collider in contact with the ground; it replaces
            // the old Y, so falling speed doesn't build up.
            moveVector.Y = -stickToGroundForce;
            HandleSprint();
            HandleCrouch();
        }
        else if (HasRoofObstacle())
            moveVector.Y -= stickToGroundForce;
        else
            moveVector += Physics.Gravity * gravityMultiplier * Time.Delta;
        // Must come last: a jump overwrites the Y that was just set to the stick force.
        HandleJump();
    }

    protected virtual void HandleSprint()
    {
        if (AInput.GetButtonDown(INC.Sprint) && !HasRoofObstacle())
            Crouch(false);
    }

    protected virtual void HandleCrouch()
    {
        if (!isCrouched)
        {
            if (AInput.GetButtonDown(INC.Crouch) && !AInput.GetButton(INC.Sprint))
                Crouch(true);
            // Ends here so that, in Trigger mode, the press that starts a crouch isn't also read
            // as the wish to stand.
            return;
        }
        var wantsToStand =
            crouchActionType == InputHandleType.Trigger
                ? AInput.GetButtonDown(INC.Crouch)
                : AInput.GetButtonUp(INC.Crouch);
        if (wantsToStand && !HasRoofObstacle())
            Crouch(false);
    }

    protected virtual void HandleJump()
    {
        // The count is checked before it is raised: with jumpInAir and a jumpCount of 2, a second
        // press in the air still jumps and a third does not.
        if (
            (!isGrounded && !jumpInAir)
            || storedJumpCount >= jumpCount
            || !AInput.GetButtonDown(INC.Jump)
            || isCrouched
        )
            return;
        isJumped = true;
        moveVector.Y = jumpForce;
        storedJumpCount++;
        OnJumpCallback?.Invoke();
    }

    protected virtual IEnumerator CrouchProcessing(bool crouch)
    {
        isCrouched = crouch;
        var rate = crouchDuration > 0 ? 1 / crouchDuration : InstantCrouchRate;
        var height = crouch ? crouchControllerHeight : defaultControllerHeight;
        var center = crouch ? crouchControllerCenter : defaultControllerCenter;
        var cameraHeight = crouch ? crouchCameraHeight : defaultCameraHeight;
        var pivotPosition = cameraControl.pivotTransform.LocalPosition;

        // Each step blends from the current height, not from the starting one, so an interrupted
        // crouch turns back without a jump. The target is reached exactly only if the curve ends
        // at 1.
        for (var progress = 0f; progress < 1; )
        {
            progress += Time.Delta * rate;
            var blend = crouchCurve.Evaluate(progress);
            characterController.Height = Maths.Lerp(characterController.Height, height, blend);
            characterController.Center = Vector3.Lerp(characterController.Center, center, blend);
            pivotPosition.Y = Maths.Lerp(pivotPosition.Y, cameraHeight, blend);
            cameraControl.pivotTransform.LocalPosition = pivotPosition;
            yield return null;
        }
    }

    /// <summary>
    /// Derives the crouched stance from the standing one. A height of 2 at 0.6 gives 1.2, and the
    /// camera drops by the same 0.8. Centres are half the height plus the skin width, which keeps
    /// the feet in place.
    /// </summary>
    private void MeasureStances()
    {
        Vector3 CenterFor(float height) => Vector3.Up * (characterController.SkinWidth + height * 0.5f);

        defaultControllerHeight = characterController.Height;
        crouchControllerHeight = defaultControllerHeight * crouchHeightPercent;
        characterController.Center = defaultControllerCenter = CenterFor(defaultControllerHeight);
        crouchControllerCenter = CenterFor(crouchControllerHeight);

        var crouchStandHeightDifference = defaultControllerHeight - crouchControllerHeight;
        defaultCameraHeight = cameraControl.pivotTransform.LocalPosition.Y;
        crouchCameraHeight = defaultCameraHeight - crouchStandHeightDifference;
        crouchCoroutineObject = new(this);
        crouching = CrouchProcessing;
        isCrouched = false;
    }

    private void JumpCounterHandler()
    {
        if (isGrounded)
            storedJumpCount = 0;
    }
}
