namespace TavrinFPSRuntime.AI;

/// <summary>A bot's health: it flinches when hit, and its mind is off while it is dead.</summary>
public class AIHealth : CharacterHealth
{
    public AnimatorState hitReactionState = "Hit Reaction";

    public AnimatorState GetHitReactionState() => hitReactionState;

    public void SetHitReactionState(AnimatorState value) => hitReactionState = value;

    protected override void OnFirstFrame()
    {
        var animator = Get<Animator>();
        var core = Get<AICore>()!;
        OnTakeDamageCallback += _ =>
            animator?.PlayInFixedTime(hitReactionState.nameHash, hitReactionState.layer, hitReactionState.fixedTime);
        OnDeadCallback += (_, _) => core.Enabled(false);
        OnWakeUpCallback += () => core.Enabled(true);
    }
}
