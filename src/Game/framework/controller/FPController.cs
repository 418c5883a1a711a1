/*
 * Stores what controllers share and, on creation, passes the controller to its camera control, so
 * a subclass that overrides OnCreated must call the base.
 */
namespace TavrinFPSRuntime;

/// <summary>The links that every first-person controller has: camera, weapons, inventory and owner.</summary>
public abstract class FPController : ControllerBase
{
    public Transform weaponsContainer = null!;
    public CameraControl cameraControl = new();

    public IInventory? Inventory { get; set; }
    public Actor? Owner { get; set; }

    public CameraControl GetCameraControl() => cameraControl;

    /// <summary>
    /// Only swaps the reference; Initialize runs in OnCreated, on the camera control held at that
    /// time.
    /// </summary>
    public void SetCameraControl(CameraControl value) => cameraControl = value;

    public Transform GetWeaponsContainer() => weaponsContainer;

    public void SetWeaponsContainer(Transform value) => weaponsContainer = value;

    protected override void OnCreated() => cameraControl.Initialize(this);
}
