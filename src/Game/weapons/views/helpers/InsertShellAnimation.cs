namespace Game.Shooter;

/// <summary>Reports, once for each pass through its state, whether a cartridge went in.</summary>
public class InsertShellAnimation : StateBehaviour
{
    /// <summary>The share of the state from which the cartridge counts as inserted.</summary>
    public float End = 0.9f;

    private bool isStop;

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!Actor.animatorToGunMap.TryGetValue(animator, out BaseWeaponAction? view))
            return;
        bool isInserted = state.NormalizedTime >= End;
        if (isInserted && !isStop)
            view.Gun.Owner.InputEndBulletLoad();
        isStop = isInserted;
    }

    public override void OnStateExit(Animator animator, StateInfo state, int layer)
    {
        if (!isStop && Actor.animatorToGunMap.TryGetValue(animator, out BaseWeaponAction? view))
            view.Gun.Owner.ReportBulletLoad(finished: state.NormalizedTime >= End);
    }
}
