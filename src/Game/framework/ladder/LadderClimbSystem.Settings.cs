/*
 * Holds the tunable values of the ladder climb behind plain getters and setters. StartClimb hands
 * the camera limits and sensitivity over once, so a value set during a climb applies from the next
 * one. CheckLadder reads the search values at each cast, and the weapon flags are read as a climb
 * starts or stops.
 */
namespace TavrinFPSRuntime;

public partial class LadderClimbSystem
{
    /// <summary>
    /// OnCreated calls Initialize on the object held at that moment; one assigned later needs the
    /// same call with the controller before a climb uses it.
    /// </summary>
    public LadderClimbLocomotion ladderClimbLocomotion = new();

    /// <summary>How far beyond the capsule a ladder is sought.</summary>
    public float ladderCheckRange = 0.2f;
    public float ladderCheckRadius = 0.1f;
    public LayerMask cullingLayer = LayerMask.All;
    public bool hideOnLadder;
    /// <summary>
    /// StopClimb reads this without looking at hideOnLadder, so the two are set independently.
    /// </summary>
    public bool getBackOnStop;
    public Vector2 cameraSensitivity = new(10, 10);
    public RangedFloat clampCameraVerticalRotation = new(-10, 75, -90, 90);

    /// <summary>Relative to facing the ladder.</summary>
    public RangedFloat clampCameraHorizontalRotation = new(-15, 15, -90, 90);
    /// <summary>
    /// Read on every climbing frame, so a change takes effect at once. While it is off, the
    /// sideways limits are still computed at the start but not applied.
    /// </summary>
    public bool clampHorizontalRotation;

    public LadderClimbLocomotion GetLadderClimbLocomotion() => ladderClimbLocomotion;

    public void SetLadderClimbLocomotion(LadderClimbLocomotion value) => ladderClimbLocomotion = value;

    public float GetLadderCheckRange() => ladderCheckRange;

    public void SetLadderCheckRange(float value) => ladderCheckRange = value;

    public float GetLadderCheckRadius() => ladderCheckRadius;

    public void SetLadderCheckRadius(float value) => ladderCheckRadius = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    public bool GetHideOnLadder() => hideOnLadder;

    public void SetHideOnLadder(bool value) => hideOnLadder = value;

    public bool GetGetBackOnStop() => getBackOnStop;

    public void SetGetBackOnStop(bool value) => getBackOnStop = value;

    public Vector2 GetCameraSensitivity() => cameraSensitivity;

    public void SetCameraSensitivity(Vector2 value) => cameraSensitivity = value;

    public RangedFloat GetClampCameraVerticalRotation() => clampCameraVerticalRotation;

    public void SetClampCameraVerticalRotation(RangedFloat value) => clampCameraVerticalRotation = value;

    public RangedFloat GetClampCameraHorizontalRotation() => clampCameraHorizontalRotation;

    public void SetClampCameraHorizontalRotation(RangedFloat value) => clampCameraHorizontalRotation = value;

    public bool ClampHorizontalRotation() => clampHorizontalRotation;

    public void ClampHorizontalRotation(bool value) => clampHorizontalRotation = value;
}
