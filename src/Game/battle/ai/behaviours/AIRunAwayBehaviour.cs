/*
 * Sends the agent to a point twice as far from the target whenever it is nearer than minDistance,
 * and otherwise gives no new order.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Backs away from one fixed target whenever it comes too close.</summary>
public class AIRunAwayBehaviour : AIBehaviour
{
    public Transform target = null!;
    public float minDistance = 5f;

    public override void Tick()
    {
        // Points from the target to the bot: at 3 metres apart, the destination lies 3 metres
        // further on, 6 from the target.
        var away = core.Transform.Position - target.Position;
        if (away.Length < minDistance)
            navMeshAgent.SetDestination(core.Transform.Position + away);
    }

    public Transform GetTarget() => target;

    public void SetTarget(Transform value) => target = value;

    public float GetMinDistance() => minDistance;

    public void SetMinDistance(float value) => minDistance = value;
}
