namespace TavrinFPSRuntime.AI;

/// <summary>Holds while one particular target is in sight.</summary>
public class OnFindTargetTransformCondition : SightCondition
{
    public Transform? target;

    public override bool IsExecuted() => Sees(target);

    public Transform? GetTarget() => target;

    public void SetTarget(Transform? value) => target = value;
}
