/*
 * Eases the weapon camera between its resting place and the scope, narrowing its view on the way
 * in. Init records the resting place that ShowAim later returns to.
 */
namespace Game.Shooter;

/// <summary>Shows a magazine-fed sniper rifle. It takes its aiming pose while a shot is tried, not while zoomed.</summary>
public class SniperScriptVorn : ScopedRifleViewScript
{
    private const float CameraSpeed = 6f;

    public Camera gunCamera = null!;
    public float fovSpeed = 15f;
    public float defaultFov = 40f;
    public float aimFOV = 20f;

    private Vector3 cameraIdlePosition;

    public SniperScriptVorn() => showBulletInMagDelay = grenadeSpawnDelay = 0f;

    protected override bool WantsToAim => IsFireReady;

    public override void Init()
    {
        cameraIdlePosition = gunCamera.Transform.LocalPosition;
        base.Init();
    }

    protected override void ShowAim(bool aiming)
    {
        base.ShowAim(aiming);
        // Each call covers a share of the remaining way: at 60 frames a second that is 15 / 60 =
        // 0.25, so the view goes from 40 to 35 in the first step towards 20.
        gunCamera.FieldOfView = Maths.Lerp(gunCamera.FieldOfView, aiming ? aimFOV : defaultFov, fovSpeed * Time.Delta);

        Transform view = gunCamera.Transform;
        // The way back uses local space, in which the resting place was recorded; the way in uses
        // world space, since the target is another transform. Without a CameraBase only the field
        // of view changes.
        if (!aiming)
            view.LocalPosition = Vector3.Lerp(view.LocalPosition, cameraIdlePosition, CameraSpeed * Time.Delta);
        else if (CameraBase != null)
            view.Position = Vector3.Lerp(view.Position, CameraBase.Position, CameraSpeed * Time.Delta);
    }
}
