namespace TavrinFPSRuntime.AI;

/// <summary>Holds while one particular target, once seen, is out of sight.</summary>
public class OnLostTargetTransfromCondition : SightCondition
{
    public Transform? target;

    private bool hasTarget;

    public override bool IsExecuted()
    {
        var isVisible = Sees(target);
        hasTarget |= isVisible;
        return hasTarget && !isVisible;
    }

    public Transform? GetTarget() => target;

    public void SetTarget(Transform? value) => target = value;
}
