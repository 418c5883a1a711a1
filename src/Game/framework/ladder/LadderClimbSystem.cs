/*
 * Runs a small state machine from OnFrame: while not climbing, CheckLadder casts ahead and may
 * call StartClimb; while climbing, IsJumpDown decides when StopClimb is called. A climb borrows
 * the controller's locomotion and the camera's limits and sensitivity, so StartClimb saves the
 * camera values before overwriting them and StopClimb puts them back. isRecentlyClimbed keeps a
 * finished climb from restarting at once on the same ladder, and checkGrounded keeps a climb that
 * starts on the floor from ending at once.
 */
namespace TavrinFPSRuntime;

/// <summary>Starts a climb when the player pushes against a ladder, and ends it at the top or on a jump.</summary>
public partial class LadderClimbSystem : Component
{
    private const float ArrivalDistance = 0.5f;

    private FPCController controller = null!;
    private CameraControl cameraControl = null!;
    private FPInventory? inventory;
    private FootstepSoundSystem? footstepSoundSystem;

    /// <summary>A climb has ended and the ladder is still ahead.</summary>
    private bool isRecentlyClimbed;
    /// <summary>
    /// Becomes true once the climber has left the ground; only then does touching it end the climb.
    /// </summary>
    private bool checkGrounded;
    private Vector2 storedCameraSensitivity;
    private RangedFloat storedClampCameraVerticalRotation;
    /// <summary>
    /// Unlike the other stored camera values, this is a limit in world yaw for the current climb,
    /// not a setting to restore.
    /// </summary>
    private RangedFloat storedClampCameraHorizontalRotation;
    private Vector3 storedTargetPosition;

    public bool isClimbing { get; private set; }

    /// <summary>
    /// Call only while not climbing: a second call would save the climb's own camera values over
    /// the player's.
    /// </summary>
    public virtual void StartClimb(InteractiveLadder ladder, Collider ladderCollider)
    {
        if (hideOnLadder)
            inventory?.HideWeapon();
        footstepSoundSystem?.IgnoreNextLand();
        SaveCameraSettings();

        // The ladder's forward points at the climber, so its negative is the way the climber
        // faces. With a yaw of 90 and limits of -15 and 15, the camera may turn from 75 to 105.
        var facing = Quaternion.LookRotation(-ladder.Transform.Forward) * Quaternion.Euler(ladder.rotationOffset);
        var yaw = facing.EulerAngles.Y;
        storedClampCameraHorizontalRotation = new RangedFloat(
            yaw + clampCameraHorizontalRotation.min,
            yaw + clampCameraHorizontalRotation.max
        );

        ladderClimbLocomotion.SetLadder(ladder, ladderCollider);
        controller.locomotionType = FPCController.LocomotionType.Custom;
        controller.customLocomotion = ladderClimbLocomotion;
        cameraControl.verticalRotationLimits = clampCameraVerticalRotation;
        cameraControl.sensitivity = cameraSensitivity;

        // Must follow SetLadder, since the target is computed from that ladder's collider. It is
        // fixed for the climb, so a ladder that moves does not shift it.
        storedTargetPosition = ladderClimbLocomotion.GetTargetPosition();
        isClimbing = true;
        checkGrounded = false;
    }

    public virtual void StopClimb()
    {
        // The controller's disable callback also comes here, and without a climb there are no
        // saved camera settings to load.
        if (!isClimbing)
            return;
        if (getBackOnStop)
            inventory?.ActivateHiddenWeapon();
        LoadCameraSettings();
        controller.locomotionType = FPCController.LocomotionType.Movement;
        controller.customLocomotion = null;
        isClimbing = false;
        isRecentlyClimbed = true;
    }

    public virtual void CheckLadder()
    {
        if (isClimbing || !controller.IsEnabled() || controller.GetVerticalInput() <= 0)
            return;
        // The cast starts at the capsule's centre, so its radius is added to make the range count
        // from the surface: a radius of 0.5 and a range of 0.2 give 0.7. Only a cast that hits
        // nothing clears isRecentlyClimbed.
        var capsule = controller.characterController;
        if (
            !Physics.SphereCast(
                Transform.Position + capsule.Center,
                ladderCheckRadius,
                Transform.Forward,
                out var hit,
                ladderCheckRange + capsule.Radius,
                cullingLayer,
                Triggers.Ignore
            )
        )
            isRecentlyClimbed = false;
        else if (!isRecentlyClimbed && hit.Transform.Get<InteractiveLadder>() is { } ladder)
            StartClimb(ladder, hit.Collider);
    }

    /// <summary>Whether the climb must stop.</summary>
    public virtual bool IsJumpDown() =>
        !isClimbing
        || AInput.GetButtonDown(INC.Jump)
        || (checkGrounded && controller.characterController.IsGrounded)
        || Vector3.Distance(Transform.Position, storedTargetPosition) <= ArrivalDistance;

    public virtual void SaveCameraSettings()
    {
        storedCameraSensitivity = cameraControl.sensitivity;
        storedClampCameraVerticalRotation = cameraControl.verticalRotationLimits;
    }

    public virtual void LoadCameraSettings()
    {
        cameraControl.sensitivity = storedCameraSensitivity;
        cameraControl.verticalRotationLimits = storedClampCameraVerticalRotation;
    }

    protected override void OnCreated()
    {
        controller = Require<FPCController>();
        inventory = Get<FPInventory>();
        footstepSoundSystem = Get<FootstepSoundSystem>();
        cameraControl = controller.cameraControl;
        ladderClimbLocomotion.Initialize(controller);
        controller.OnDisableCallback += StopClimb;
    }

    protected override void OnFrame()
    {
        if (!isClimbing)
            CheckLadder();
        else if (IsJumpDown())
            StopClimb();
        else if (clampHorizontalRotation)
            cameraControl.ClampHorizontalRotation(storedClampCameraHorizontalRotation);

        // Checked after the branch above, so a climb begun in mid-air this frame is noted at once.
        if (isClimbing && !controller.IsGrounded())
            checkGrounded = true;
    }
}
