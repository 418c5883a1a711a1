namespace Game;

/// <summary>
/// Spreads what the last physics step did to its object's local pose over the frames until the next, for drawing only.
/// Head bob and sway move at physics steps, and would judder on any display that runs at another rate.
/// </summary>
// After the controller, which makes those moves.
[RunOrder(5)]
public sealed class StepSmoothing : Component
{
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 stepShift;
    private Quaternion stepTurn = Quaternion.Identity;

    protected override void OnEnabled() => Remember();

    protected override void OnFrameStart() => Transform.SetLocalPose(position, rotation);

    protected override void OnPhysicsStep()
    {
        stepShift = Transform.LocalPosition - position;
        stepTurn = rotation.Inverse * Transform.LocalRotation;
        Remember();
    }

    protected override void OnLateFrame()
    {
        Remember();
        var notYetDue = 1 - Time.PhysicsFraction;
        var turnBack = Quaternion.Lerp(Quaternion.Identity, stepTurn.Inverse, notYetDue);
        Transform.SetLocalPose(position - stepShift * notYetDue, rotation * turnBack);
    }

    private void Remember() => (position, rotation) = (Transform.LocalPosition, Transform.LocalRotation);
}
