namespace TavrinFPSRuntime.AI;

/// <summary>Holds from when all targets are lost until one is found. It does not hold before the first is seen.</summary>
public class OnLostTargetCondition : SightCondition
{
    private bool isExecuted;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        fieldOfView.OnLostTargetsCallback += () => isExecuted = true;
        fieldOfView.OnFindTargetsCallback += () => isExecuted = false;
    }

    public override bool IsExecuted() => isExecuted;
}
