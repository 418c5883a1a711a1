namespace TavrinFPSRuntime.AI;

/// <summary>Compares the bot's distance from a target. Without a target it never holds.</summary>
public class DistanceCondition : ComparingCondition
{
    public Transform? target;
    public float distance;

    public override bool IsExecuted() =>
        target.Exists() && Compare(Vector3.Distance(core.Transform.Position, target.Position), distance);

    public Transform GetTransform() => core.Transform;

    public Transform? GetTarget() => target;

    public void SetTarget(Transform? value) => target = value;

    public float GetDistance() => distance;

    public void SetDistance(float value) => distance = value;
}
