/*
 * Looks up the bot's field of view once at setup and shares it with derived conditions, which read
 * its visible targets.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>A condition on what the bot sees.</summary>
public abstract class SightCondition : Condition
{
    protected AIFieldOfView fieldOfView = null!;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        fieldOfView = Require<AIFieldOfView>();
    }

    protected bool Sees(Transform? target) => target != null && fieldOfView.VisibleTargets.Contains(target);
}
