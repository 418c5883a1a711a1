/*
 * Holds the tunable values and references of the orbit camera, which are read anew at each
 * movement or rotation. cameraInstance and target must be set before Initialize, which fetches
 * cameraComponent from cameraInstance. Heights count from the target's position and camera
 * distances from the pivot above it; angles are in degrees, and smoothing values are rates
 * multiplied by the frame time.
 */
namespace TavrinFPSRuntime;

public partial class FreeCamera
{
    public Transform cameraInstance = null!;
    public Transform? target;
    /// <summary>
    /// Eases the camera's position as well as its rotation.
    /// </summary>
    public float rotationSmooth = 7;
    public LayerMask cullingLayer = 1;
    /// <summary>
    /// The rate at which the camera moves back out once its way is free: at 60 frames a second, 10
    /// closes a sixth of the gap in each frame.
    /// </summary>
    public float cullingSmooth = 10;
    /// <summary>
    /// Mixed with forward and then normalised, so it sets a direction and not a length: 0.5 with
    /// forward at -1 puts the camera about 1.12 to the side at distance 2.5.
    /// </summary>
    public float rightOffset;
    public float defaultDistance = 2.5f;
    public float minDistance = 0.7f;
    public float maxDistance = 3.5f;
    public float height = 1.4f;
    public float followSpeed = 20;
    /// <summary>
    /// Degrees for each unit of input, not scaled by the frame time.
    /// </summary>
    public float xMouseSensitivity = 3;
    public float yMouseSensitivity = 3;
    /// <summary>
    /// Positive angles look down, so the camera rises behind the target towards 80 and sinks
    /// towards -40.
    /// </summary>
    public float yMinLimit = -40;
    public float yMaxLimit = 80;
    public float xMinLimit = -360;
    public float xMaxLimit = 360;
    public float checkHeightRadius = 0.4f;
    public float clipPlaneMargin;

    /// <summary>-1 puts the camera behind the pivot.</summary>
    public float forward = -1;

    /// <summary>How low the pivot may drop under a ceiling or when the camera is pushed in.</summary>
    public float cullingHeight = 0.2f;
    /// <summary>
    /// An obstacle at this distance or nearer lowers the pivot all the way to cullingHeight; from
    /// twice this distance on, the pivot keeps its full height.
    /// </summary>
    public float cullingMinDist = 0.1f;
    public Component? healthBehaviour;
    public Camera cameraComponent = null!;

    public Transform? GetTarget() => target;

    /// <summary>
    /// Replaces the reference alone and leaves the orbit's angles and distance. With null,
    /// CameraLook does nothing.
    /// </summary>
    public void SetTarget(Transform? value) => target = value;

    public float GetSmooth() => rotationSmooth;

    public void SetSmooth(float value) => rotationSmooth = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    public float GetCullingSmooth() => cullingSmooth;

    public void SetCullingSmooth(float value) => cullingSmooth = value;

    public float GetRightOffset() => rightOffset;

    public void SetRightOffset(float value) => rightOffset = value;

    public float GetDefaultDistance() => defaultDistance;

    public void SetDefaultDistance(float value) => defaultDistance = value;

    public float GetMinDistance() => minDistance;

    public void SetMinDistance(float value) => minDistance = value;

    public float GetMaxDistance() => maxDistance;

    public void SetMaxDistance(float value) => maxDistance = value;

    public float GetHeight() => height;

    public void SetHeight(float value) => height = value;

    public float GetFollowSpeed() => followSpeed;

    public void SetFollowSpeed(float value) => followSpeed = value;

    public float GetXMouseSensitivity() => xMouseSensitivity;

    public void SetXMouseSensitivity(float value) => xMouseSensitivity = value;

    public float GetYMouseSensitivity() => yMouseSensitivity;

    public void SetYMouseSensitivity(float value) => yMouseSensitivity = value;

    public float GetYMinLimit() => yMinLimit;

    public void SetYMinLimit(float value) => yMinLimit = value;

    public float GetYMaxLimit() => yMaxLimit;

    public void SetYMaxLimit(float value) => yMaxLimit = value;

    public Component? GetHealth() => healthBehaviour;

    public void SetHealth(Component? value) => healthBehaviour = value;

    public Transform GetCameraTransform() => cameraInstance;

    /// <summary>
    /// cameraComponent still refers to the old camera until Initialize runs again.
    /// </summary>
    public void SetCameraTransform(Transform value) => cameraInstance = value;

    public Camera GetCameraComponent() => cameraComponent;

    public void SetCameraComponent(Camera value) => cameraComponent = value;
}
