namespace TavrinFPSRuntime.AI;

/// <summary>Holds during the last steps before the bot stops at its destination.</summary>
public class OnDestinationReachCondition : Condition
{
    public float tolerance = 0.1f;

    private NavAgent navMeshAgent = null!;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        navMeshAgent = Require<NavAgent>();
    }

    public override bool IsExecuted() =>
        navMeshAgent is { PathPending: false, HasPath: true }
        && AMath.Approximately(navMeshAgent.RemainingDistance, navMeshAgent.StoppingDistance, tolerance);
}
