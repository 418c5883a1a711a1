namespace Redoubt.Content;

/// <summary>The lit scene behind the menu: a sentry in his camp, and a camera that keeps him beside the map list.</summary>
public sealed class MenuBackdrop : Component
{
    private const float FieldOfView = 38f;
    private const float DesignAspect = 16f / 9f;

    internal static readonly BaseCamp Camp = new();

    private Camera camera = null!;
    private bool hasScenery;

    public static SceneObject Build()
    {
        var root = new SceneObject("Backdrop");
        root.Add<SceneLighting>(lighting => lighting.Atmosphere = Camp.Atmosphere);

        var sentry = Soldier.AddSentry(root, Uniform.Friend).Transform;
        sentry.SetLocalPose((1.3f, 0f, -0.45f), Quaternion.Euler(0f, 214f, 0f));

        var view = Camp.Views[0];
        var eye = root.AddChild("Menu camera", view.From);
        eye.Transform.LookAt(view.Toward);
        eye.Add<AudioListener>();
        root.Add<MenuBackdrop>(backdrop => backdrop.camera = eye.Add<Camera>());
        return root;
    }

    protected override void OnLateFrame()
    {
        if (!Graphics.World.IsDrawn)
            return;

        // On a narrow window the menu keeps its width, so the view must keep its width too.
        var halfHeight =
            MathF.Tan(float.DegreesToRadians(FieldOfView / 2f)) * Math.Max(1f, DesignAspect / camera.Aspect);
        camera.FieldOfView = 2f * float.RadiansToDegrees(MathF.Atan(halfHeight));

        if (!hasScenery)
            Camp.Models.AddTo(SceneObject.AddChild("Scenery"));
        hasScenery = true;
    }
}
