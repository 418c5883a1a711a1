/*
 * Holds the tunable values and scene references that the rest of CameraControl works from. Values
 * are read at the moment of use, so a change made through a setter shows at the next step or the
 * next zoom. instanceTransform and pivotTransform must be assigned before Initialize, which finds
 * both cameras through instanceTransform and replaces the controller.
 */
namespace TavrinFPSRuntime;

public partial class CameraControl
{
    /// <summary>The camera itself, which pitches. Yaw turns the whole body.</summary>
    public Transform instanceTransform = null!;

    /// <summary>The camera's holder, which sways, bobs and dips.</summary>
    public Transform pivotTransform = null!;
    /// <summary>
    /// Degrees a second for one unit of input. Turning is capped at 180 degrees a second, so an
    /// input of 1 turns at 125 and an input of 2 is held to 180.
    /// </summary>
    public Vector2 sensitivity = new(125, 125);
    public Vector2 scopeSensitivity = new(75, 75);
    /// <summary>
    /// A rate: over a step of 0.02 s, 20 closes 0.4 of the angle still to go.
    /// </summary>
    public Vector2 rotationSmooth = new(20, 20);
    public float positionSmooth = 12.5f;
    public RangedFloat verticalRotationLimits = new(-90, 90, -180, 180);
    /// <summary>
    /// When false, verticalRotationLimits is ignored.
    /// </summary>
    public bool clampVerticalRotation = true;
    /// <summary>
    /// With Trigger, a second press zooms out; with any other value, letting go of the button does.
    /// </summary>
    public InputHandleType zoomHandleType = InputHandleType.Hold;
    public FOVAnimationSettings zoomSettings = new(50, Curve.Linear(0, 0, 1, 1));
    public CameraSideSway sideSway = new();
    public bool useSideSway = true;
    /// <summary>
    /// ZoomOut goes to this field of view, not to the one that the camera had at the start.
    /// </summary>
    public FOVAnimationSettings defaultFOVSettings = new(75, Curve.Linear(0, 0, 1, 1));

    public FPController controller = null!;
    public Camera cameraComponent = null!;
    public Camera weaponCamera = null!;

    public Transform GetInstanceTransform() => instanceTransform;

    public void SetInstanceTransform(Transform value) => instanceTransform = value;

    public Transform GetPivotTransform() => pivotTransform;

    public void SetPivotTransform(Transform value) => pivotTransform = value;

    public Vector2 GetSensitivity() => sensitivity;

    public void SetSensitivity(Vector2 value) => sensitivity = value;

    public Vector2 GetRotationSmooth() => rotationSmooth;

    public void SetRotationSmooth(Vector2 value) => rotationSmooth = value;

    public RangedFloat GetVerticalRotationLimits() => verticalRotationLimits;

    public void SetVerticalRotationLimits(RangedFloat value) => verticalRotationLimits = value;

    public bool ClampVerticalRotation() => clampVerticalRotation;

    public void ClampVerticalRotation(bool value) => clampVerticalRotation = value;

    public InputHandleType GetZoomHandleType() => zoomHandleType;

    public void SetZoomHandleType(InputHandleType value) => zoomHandleType = value;

    public FOVAnimationSettings GetZoomSettings() => zoomSettings;

    public void SetZoomSettings(FOVAnimationSettings value) => zoomSettings = value;

    public CameraSideSway GetSideSway() => sideSway;

    public void SetSideSway(CameraSideSway value) => sideSway = value;

    public bool UseSideSway() => useSideSway;

    public void UseSideSway(bool value) => useSideSway = value;

    public FOVAnimationSettings GetDefaultFOVSettings() => defaultFOVSettings;

    public void SetDefaultFOVSettings(FOVAnimationSettings value) => defaultFOVSettings = value;

    public FPController GetController() => controller;

    public void SetController(FPController value) => controller = value;

    public Camera GetCameraComponent() => cameraComponent;

    public void SetCameraComponent(Camera value) => cameraComponent = value;

    public Vector2 GetInput() => input;

    /// <summary>
    /// Lasts only until the next StepUpdate, where ReadInput reads the axes again.
    /// </summary>
    public void SetInput(Vector2 value) => input = value;
}
