/*
 * Switches between the player's own view and a second camera that circles a soldier. Open builds
 * the subject and an inactive camera and hands both to Orbit. OnFrame swaps the views on C and
 * drives the orbit while it shows. No flag is kept: whether the View object is active is the
 * state.
 */
namespace Redoubt.Workbench;

/// <summary>The orbiting camera round a soldier near a wall, with a screen fade on each change of view.</summary>
public sealed class OrbitCameraStation : Station
{
    private static readonly Vector3 SubjectPlace = (0, 0, 6);

    public override string Hint => "C fades to a camera that orbits the soldier, and back. The wall pushes it in.";

    public FreeCamera Orbit { get; } = new() { cullingLayer = Layers.SceneLayerMasks };

    private SceneObject View => Orbit.cameraInstance.SceneObject;

    public override void Describe(MapBuilder map) =>
        map.Block(SubjectPlace + (1.5f, 0, 0), (0.4f, 3, 4), PropPaints.Concrete);

    public override void Open(SceneObject plot)
    {
        var subject = plot.AddChild("Subject", SubjectPlace);
        Soldier.AddSentry(subject, Uniform.Friend);
        var view = plot.AddChild("Orbit camera", (0, PlayerTemplate.EyeHeight, 0));
        view.Add<Camera>(camera => camera.CullingMask = ~LayerMask.Of(Layers.WeaponLayer));
        view.SetActive(false);
        (Orbit.cameraInstance, Orbit.target) = (view.Transform, subject.Transform);
        // Comes after the camera and target are assigned, so that Orbit has both when it
        // initialises.
        Orbit.Initialize();
    }

    public override void OnFrame()
    {
        if (Input.WasPressed(Key.C))
        {
            ScreenFade.Instance.PingPongFade(new ScreenFadeProperties(Color.Black, inFadeSpeed: 25, outFadeSpeed: 6));
            // View still has its old state here: on the first press it is inactive, so the
            // player's control and camera go off before the orbit camera comes on. Toggling View
            // earlier would reverse both.
            Player.Controller.SetEnabled(View.IsActive);
            Player.Controller.cameraControl.instanceTransform.SceneObject.SetActive(View.IsActive);
            View.SetActive(!View.IsActive);
        }
        if (View.IsActive)
            Orbit.CameraLook();
    }
}
