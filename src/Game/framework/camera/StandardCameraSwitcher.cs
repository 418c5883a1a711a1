/*
 * Swaps views by switching one camera's object off and another's on; a reference left null skips
 * its half.
 */
namespace TavrinFPSRuntime;

/// <summary>Hides one camera's object and shows another's.</summary>
public class StandardCameraSwitcher : CameraSwitcher
{
    public Transform? enableCamera;
    public Transform? disableCamera;

    public override void OnSwitch()
    {
        // Off comes before on, so if both fields hold the same camera it ends up active.
        disableCamera?.SceneObject.SetActive(false);
        enableCamera?.SceneObject.SetActive(true);
    }

    public Transform? GetEnableCamera() => enableCamera;

    public void SetEnableCamera(Transform? value) => enableCamera = value;

    public Transform? GetDisableCamera() => disableCamera;

    public void SetDisableCamera(Transform? value) => disableCamera = value;
}
