namespace TavrinFPSRuntime;

/// <summary>Whether a climber is held to the ladder's line or may move sideways.</summary>
public enum ClimbDirection
{
    Vertical,
    Free,
}

/// <summary>Turns forward input into motion up a ladder.</summary>
public class LadderClimbLocomotion : CustomLocomotion
{
    public ClimbDirection climbDirection;
    public float speed = 1.25f;

    /// <summary>How far past the middle of the ladder's top the climb ends.</summary>
    public float offset = 0.25f;

    private InteractiveLadder ladder = null!;
    private Collider? ladderCollider;

    public void SetLadder(InteractiveLadder ladder, Collider ladderCollider) =>
        (this.ladder, this.ladderCollider) = (ladder, ladderCollider);

    public Vector3 GetTargetPosition() =>
        ladderCollider.Exists()
            ? TopCenter(ladderCollider) - ladderCollider.Transform.Forward * offset
            : controller.Transform.Position;

    public override float CalculateSpeed() => speed;

    public override Vector3 CalculateDirection(Vector2 smoothInput)
    {
        if (climbDirection == ClimbDirection.Free || !ladderCollider.Exists())
            return smoothInput;
        var aim = TopCenter(ladderCollider) - Vector3.Forward * offset;
        var pull = aim - controller.Transform.Position + ladder.centerOffset;
        return pull.WithY(Maths.Sign(pull.Y) * smoothInput.Y);
    }

    private static Vector3 TopCenter(Collider collider) => collider.Bounds.Center.WithY(collider.Bounds.Max.Y);
}
