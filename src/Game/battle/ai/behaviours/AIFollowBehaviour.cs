/*
 * Sends the agent to the target's present position at each Tick, so the target must be set before
 * the behaviour runs.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Chases one fixed target.</summary>
public class AIFollowBehaviour : AIBehaviour
{
    public Transform target = null!;

    public override void Tick() => navMeshAgent.SetDestination(target.Position);

    public Transform GetTarget() => target;

    public void SetTarget(Transform value) => target = value;
}
