/*
 * Computes the weapon's local pose each frame in stages and writes it to the Transform. A kick
 * sets a target, the current pose chases that target while the target sinks back to rest, sway
 * then adjusts the position, and the zoom offset is added only on output. The same frame step
 * passes the player's speed and stance to the animator or to the weapon's action script. Zoom
 * changes arrive through the camera's callback, which is attached when the weapon is taken in hand
 * and detached when it is put away. SetController supplies the player and the camera.
 */
namespace TavrinFPSRuntime;

/// <summary>Keeps a first-person weapon's pose and animator in step with the player: kick, sway, zoom and gait.</summary>
public partial class WeaponAnimationSystem : Component, IWeaponAnimationSystem
{
    public float takeInTime = 1f;
    public float takeOutTime = 1f;
    public AnimatorValue movementParameter = "Movement";
    public AnimatorValue isGroundedParameter = "IsGrounded";
    public AnimatorValue isCrouchingParameter = "IsCrouching";
    public AnimatorValue isSprintingParameter = "IsSprinting";
    public AnimatorValue takeOutParameter = "TakeOut";
    public AnimatorState zoomInState = "Zoom In";
    public AnimatorState zoomOutState = "Zoom Out";
    public float speedBlendTime = 9f;
    public WeaponSwaySystem? swaySystem;
    public bool swayEnabled = true;

    /// <summary>The weapon camera's field of view while zoomed with this weapon.</summary>
    public float fieldOfView = 60f;
    public Vector3 zoomOffset;

    [NotCloned]
    private FPController? controller;

    [NotCloned]
    private CameraControl? cameraControl;

    /// <summary>Driven from here only when the weapon has no view script.</summary>
    private Animator? animator;
    private BaseWeaponAction? gunAction;
    /// <summary>
    /// The rest pose, toward which kicks recover and from which sway is reckoned. Taken from the
    /// Transform at creation.
    /// </summary>
    private Vector3 originalPosition;
    private Quaternion originalRotation;
    /// <summary>
    /// The current pose before the zoom offset. Kick and sway work on this, not on the Transform.
    /// </summary>
    private Vector3 defaultPosition;
    private Quaternion defaultRotation;
    /// <summary>
    /// The latest kick, whose speeds govern the recovery. Null until the first shot, and kept from
    /// then on.
    /// </summary>
    private KickbackProperty? storedKickbackProperty;
    /// <summary>
    /// The moving target that defaultPosition chases, not the position shown.
    /// </summary>
    private Vector3 kickbackPosition;
    private Quaternion kickbackRotation;

    /// <summary>
    /// False also when no camera has been set.
    /// </summary>
    private bool IsZoomed => cameraControl is { isZooming: true };

    public virtual float GetTakeInTime() => takeInTime;

    public virtual float GetTakeOutTime() => takeOutTime;

    public void SetController(FPController value)
    {
        controller = value;
        cameraControl = value.cameraControl;
        // OnEnabled may have run before there was a camera to ask, so the zoom state is fetched
        // again here.
        CatchUpWithZoom();
    }

    public virtual void PlayTakeInAnimation() => InitializeZoomAnimationCallback();

    public virtual void PlayTakeOutAnimation()
    {
        animator?.SetTrigger(takeOutParameter.nameHash);
        // Detached so that a weapon put away no longer reacts to the zoom; CatchUpWithZoom makes
        // up for the changes it misses.
        cameraControl?.OnZoomCallback -= OnZoomHandler;
    }

    public virtual void AddKickback(KickbackProperty kick)
    {
        storedKickbackProperty = kick;
        // Starts from the current pose, not from rest, so quick shots add up: a model still at Z
        // -0.004 that gets a kick of -0.01 aims for -0.014. Nothing moves until KickbackHandler
        // runs.
        kickbackPosition = defaultPosition + kick.GetKickbackPosition();
        // Multiplying on the right turns the weapon about its own axes as it is held now.
        kickbackRotation = defaultRotation * Quaternion.Euler(kick.GetKickbackRotation());
    }

    public void OnZoomHandler(bool zooming, float zoomedFieldOfView)
    {
        gunAction?.IsZooming = zooming;
        // The action script is told of the zoom in any case, but the crossfade is left out while
        // the object is inactive.
        if (SceneObject.IsActive)
            animator?.CrossFadeInFixedTime(zooming ? zoomInState : zoomOutState);
    }

    protected override void OnCreated()
    {
        gunAction = Get<BaseWeaponAction>();
        // A weapon with an action script leaves this null, which turns off every animator call in
        // this class.
        animator = gunAction == null ? Get<Animator>() : null;
        // Both poses must be read before the first frame step moves the Transform, or the rest
        // pose would include kick or sway.
        defaultPosition = originalPosition = Transform.LocalPosition;
        defaultRotation = originalRotation = Transform.LocalRotation;
    }

    protected override void OnEnabled()
    {
        CatchUpWithZoom();

        // Being put into the hand kept the weapon's world pose, which is not its pose in the hand.
        ApplyPosition();
        ApplyRotation();
    }

    protected override void OnFrame()
    {
        UpdateAnimatorParameters();
        // The order matters: the kick moves the pose, sway adjusts the result, and only then is it
        // written, so the frame shows all of it.
        KickbackHandler();
        SwaySystemHandler();
        ApplyPosition();
        ApplyRotation();
    }

    /// <summary>
    /// The offset is added on the way out and never stored in defaultPosition, so it does not pile
    /// up from frame to frame and vanishes as soon as the zoom ends.
    /// </summary>
    protected virtual void ApplyPosition() =>
        Transform.LocalPosition = IsZoomed ? defaultPosition + zoomOffset : defaultPosition;

    protected virtual void ApplyRotation() => Transform.LocalRotation = defaultRotation;

    protected virtual void UpdateAnimatorParameters()
    {
        // Until SetController has been called there is no speed or stance to report.
        if (controller == null)
            return;

        float speed = controller.GetSpeed();
        if (animator != null)
        {
            animator.SetFloat(movementParameter.nameHash, speed);
            animator.SetBool(isSprintingParameter.nameHash, speed == controller.GetSprintSpeed());
            animator.SetBool(isGroundedParameter.nameHash, controller.IsGrounded());
            animator.SetBool(isCrouchingParameter.nameHash, controller.IsCrouched());
        }
        if (gunAction != null)
        {
            // With a sprint speed of 6, a speed of 6 is running, 4 is walking and 0 is neither.
            gunAction.IsRunning = speed >= controller.GetSprintSpeed();
            // While running, IsWalking is not written and keeps the value it was last given.
            if (!gunAction.IsRunning)
                gunAction.IsWalking = speed > 0f;
        }
    }

    /// <summary>The kick's target relaxes toward rest while the model chases it.</summary>
    protected virtual void KickbackHandler()
    {
        if (storedKickbackProperty is not { } kick)
            return;
        // With rest at Z 0, a kick to -0.01, a frame of 0.02 seconds and the default speeds, the
        // target relaxes by 0.3 to -0.007 and the model moves 0.2 of the way, to -0.0014. In the
        // next frame the target is -0.0049 and the model -0.0021, so it swings out and then
        // returns.
        kickbackPosition = Vector3.Lerp(kickbackPosition, originalPosition, Time.Delta * kick.positionSpeedOut);
        kickbackRotation = Quaternion.Slerp(kickbackRotation, originalRotation, Time.Delta * kick.rotationSpeedOut);
        defaultPosition = Vector3.Lerp(defaultPosition, kickbackPosition, Time.Delta * kick.positionSpeedUp);
        defaultRotation = Quaternion.Slerp(defaultRotation, kickbackRotation, Time.Delta * kick.rotationSpeedUp);
    }

    protected virtual void SwaySystemHandler()
    {
        // The result replaces defaultPosition, so each frame's sway starts from the pose the last
        // one left.
        if (swayEnabled && swaySystem != null)
            defaultPosition = swaySystem.GetSwayPosition(defaultPosition, originalPosition);
    }

    private void InitializeZoomAnimationCallback()
    {
        // Removing a handler that is not attached does nothing, so this keeps a single
        // subscription even when the weapon is taken in twice in a row.
        cameraControl?.OnZoomCallback -= OnZoomHandler;
        cameraControl?.OnZoomCallback += OnZoomHandler;
    }

    /// <summary>The zoom may have changed, either way, while the weapon was put away.</summary>
    private void CatchUpWithZoom()
    {
        if (cameraControl == null)
            return;
        // The flag is set for both states, but the animator is only sent into the zoom; an
        // unzoomed camera starts no crossfade here.
        gunAction?.IsZooming = IsZoomed;
        if (IsZoomed)
            animator?.CrossFadeInFixedTime(zoomInState);
    }

    public Vector3 GetOriginalPosition() => originalPosition;

    /// <summary>
    /// Moves the rest pose only. The model drifts there through kick recovery or sway, not at once.
    /// </summary>
    public void SetOriginalPosition(Vector3 value) => originalPosition = value;

    public Quaternion GetOriginalRotation() => originalRotation;

    public void SetOriginalRotation(Quaternion value) => originalRotation = value;

    public void SetTakeInTime(float value) => takeInTime = value;

    public void SetTakeOutTime(float value) => takeOutTime = value;

    public AnimatorValue GetSpeedParameter() => movementParameter;

    public void SetSpeedParameter(AnimatorValue value) => movementParameter = value;

    public AnimatorValue GetIsGroundedParameter() => isGroundedParameter;

    public void SetIsGroundedParameter(AnimatorValue value) => isGroundedParameter = value;

    public AnimatorValue GetIsCrouchingParameter() => isCrouchingParameter;

    public void SetIsCrouchingParameter(AnimatorValue value) => isCrouchingParameter = value;

    public AnimatorValue GetTakeOutParameter() => takeOutParameter;

    public void SetTakeOutParameter(AnimatorValue value) => takeOutParameter = value;

    public float GetSpeedBlendTime() => speedBlendTime;

    public void SetSpeedBlendTime(float value) => speedBlendTime = value;

    public WeaponSwaySystem? GetWeaponSwaySystem() => swaySystem;

    public void SetWeaponSwaySystem(WeaponSwaySystem? value) => swaySystem = value;

    public bool UseWeaponSwaySystem() => swayEnabled;

    public void UseWeaponSwaySystem(bool value) => swayEnabled = value;

    public FPController? GetController() => controller;

    public CameraControl? GetCameraControl() => cameraControl;

    /// <summary>
    /// Only swaps the reference. Unlike SetController it does not catch up with the zoom, and the
    /// subscription on the former camera stays as it was.
    /// </summary>
    public void SetCameraControl(CameraControl? value) => cameraControl = value;

    public float GetFieldOfView() => fieldOfView;
}
