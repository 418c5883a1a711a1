namespace Redoubt.Content;

/// <summary>Marks something that fills the whole view: while it shows, the camera that it hangs from skips the world.</summary>
public sealed class ViewBlocker : Component
{
    [NotCloned]
    private Camera? camera;
    private LayerMask cullingMask;
    private CameraBackground background;

    protected override void OnEnabled()
    {
        camera = GetInParents<Camera>();
        if (camera == null)
            return;
        (cullingMask, background) = (camera.CullingMask, camera.Background);
        (camera.CullingMask, camera.Background) = (LayerMask.None, CameraBackground.Color);
    }

    protected override void OnDisabled()
    {
        if (camera != null)
            (camera.CullingMask, camera.Background) = (cullingMask, background);
    }
}
