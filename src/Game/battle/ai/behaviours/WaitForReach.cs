namespace TavrinFPSRuntime.AI;

/// <summary>Holds a routine until an agent has arrived, or has nearly arrived at a crowded spot.</summary>
public class WaitForReach(NavAgent navMeshAgent, AIFieldOfView? fieldOfView, int avoidOtherCount)
    : TavrinYieldInstruction
{
    private bool IsCrowded => avoidOtherCount > 0 && fieldOfView?.aroundOtherCount >= avoidOtherCount;

    protected override bool Update()
    {
        if (navMeshAgent.PathPending)
            return true;

        var remaining = navMeshAgent.RemainingDistance;
        if (IsCrowded && remaining <= 2 * navMeshAgent.StoppingDistance)
            return false;
        return remaining > navMeshAgent.StoppingDistance || navMeshAgent.HasPath;
    }
}
