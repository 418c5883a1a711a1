namespace TavrinFPSRuntime.AI;

/// <summary>Holds while nothing alive is in sight.</summary>
public class OnKillTargetsCondition : SightCondition
{
    public override bool IsExecuted() =>
        !fieldOfView.VisibleTargets.Exists(static target => target.Get<IHealth>()?.IsAlive() == true);
}
