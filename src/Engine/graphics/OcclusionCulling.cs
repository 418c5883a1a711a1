namespace Redoubt.Engine;

/// <summary>
/// Follows the viewer's camera and says what it could see. Only the view's pyramid is tested: the maps are merged into
/// so few draws that hiding what stands behind walls would cost more than it saves.
/// </summary>
public sealed class OcclusionCulling : Component
{
    [NotCloned]
    private Camera? camera;

    [NotCloned]
    private (Vector3 Position, Quaternion FromWorld, Vector2 HalfAngles)? view;

    /// <summary>The culling service, if any loaded scene has one.</summary>
    public static OcclusionCulling? Instance => Scenes.Find<OcclusionCulling>();

    public void RegisterCamera(Camera viewer) => camera = viewer;

    /// <summary>Takes note of where the camera looks this frame.</summary>
    public void UpdateCulling()
    {
        view = null;
        if (!camera.Exists())
            return;
        float vertical = camera!.FieldOfView * Maths.DegToRad / 2;
        float horizontal = MathF.Atan(MathF.Tan(vertical) * camera.Aspect);
        view = (camera.Transform.Position, camera.Transform.Rotation.Inverse, new Vector2(horizontal, vertical));
    }

    /// <summary>Whether any of a ball may be in view. Without a camera nothing is culled.</summary>
    public bool IsVisible(Vector3 centre, float radius)
    {
        if (view is not var (position, fromWorld, halfAngles))
            return true;
        Vector3 local = fromWorld * (centre - position);
        return Outside(local.X, local.Z, halfAngles.X) <= radius && Outside(local.Y, local.Z, halfAngles.Y) <= radius;
    }

    private static float Outside(float aside, float ahead, float halfAngle) =>
        MathF.Abs(aside) * MathF.Cos(halfAngle) - ahead * MathF.Sin(halfAngle);
}
