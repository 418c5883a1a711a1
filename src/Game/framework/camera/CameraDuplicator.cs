namespace TavrinFPSRuntime;

/// <summary>Keeps its own camera's field of view equal to another's.</summary>
public class CameraDuplicator : Component
{
    public Camera targetCamera = null!;

    private Camera cameraComponent = null!;

    public Camera GetTargetCamera() => targetCamera;

    public void SetTargetCamera(Camera value) => targetCamera = value;

    protected override void OnCreated() => cameraComponent = Require<Camera>();

    protected override void OnFrame() => cameraComponent.FieldOfView = targetCamera.FieldOfView;
}
