namespace TavrinFPSRuntime.AI;

/// <summary>Holds from when a target is found until all are lost, whichever behaviour is active meanwhile.</summary>
public class OnFindTargetCondition : SightCondition
{
    private bool isExecuted;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        fieldOfView.OnFindTargetsCallback += () => isExecuted = true;
        fieldOfView.OnLostTargetsCallback += () => isExecuted = false;
    }

    public override bool IsExecuted() => isExecuted;
}
