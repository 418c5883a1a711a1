namespace Game.Shooter;

/// <summary>What a reload state shows.</summary>
public enum ReloadType
{
    Magazine,
    Bullet,
    Pump,
}

/// <summary>Reports the progress and the end of a reload state to the animator's actor.</summary>
public class ReloadAnimation : StateBehaviour
{
    public ReloadType Type = ReloadType.Magazine;

    /// <summary>The share of the state from which the next cartridge may be reported.</summary>
    public float Begin = 0.1f;

    /// <summary>The share of the state from which the load counts as finished.</summary>
    public float End = 0.9f;

    private bool isStop;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer)
    {
        if (!Actor.animatorToMotorMap.TryGetValue(animator, out Actor? actor))
            return;
        actor.AnimatorReloadEndTime = End;
        EventDispatcher.TriggerEvent(Texts.EventStartReloadBulllet);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!Actor.animatorToMotorMap.TryGetValue(animator, out Actor? actor))
            return;

        float time = actor.AnimatorReloadTime = state.NormalizedTime;
        if (time >= End)
        {
            Report(actor, finished: true);
            isStop = Type == ReloadType.Bullet;
        }
        else if (time >= Begin)
        {
            isStop = false;
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state, int layer)
    {
        if (Actor.animatorToMotorMap.TryGetValue(animator, out Actor? actor))
            Report(actor, finished: state.NormalizedTime >= End);
    }

    private void Report(Actor actor, bool finished)
    {
        if (Type == ReloadType.Magazine)
            actor.ReportMagazineLoad(finished);
        else if (Type == ReloadType.Bullet && !isStop)
            actor.ReportBulletLoad(finished);
    }
}
