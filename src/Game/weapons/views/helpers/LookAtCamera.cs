namespace Game;

/// <summary>Keeps its object turned to the main camera, mirrored so that a picture on it reads the right way round.</summary>
public class LookAtCamera : Component
{
    protected override void OnFirstFrame() => Transform.LocalScale = new Vector3(-1f, 1f, 1f);

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
