namespace Game;

/// <summary>The view for a mouse: no cap, no smoothing, and every drawn frame turns by exactly its own motion.</summary>
public sealed class DesktopCameraControl : CameraControl
{
    /// <summary>The step that the sensitivities were chosen for. A mouse reports distances, so time plays no part.</summary>
    private const float NominalStep = 0.02f;

    private DesktopInputController mouse = null!;
    private Vector2 latestRecoilStep;

    public override void Initialize(FPController controller)
    {
        base.Initialize(controller);
        mouse = controller.Require<DesktopInputController>();
    }

    protected override void CalculateRotation() => desiredVector += Degrees(input);

    protected override void CalculateRecoil()
    {
        var before = desiredVector;
        base.CalculateRecoil();
        latestRecoilStep = desiredVector - before;
    }

    protected override void ApplyRotation()
    {
        // The mouse is shown ahead of the physics steps; recoil is spread over the time until the next.
        var view = desiredVector + Degrees(mouse.PendingLook) - latestRecoilStep * (1 - Time.PhysicsFraction);
        xSmoothRotation = Quaternion.AngleAxis(view.X, Vector3.Up);
        ySmoothRotation = Quaternion.AngleAxis(ClampPitch(view.Y), Vector3.Left);
        base.ApplyRotation();
    }

    private Vector2 Degrees(Vector2 look) => look * CurrentSensitivity * NominalStep;
}
