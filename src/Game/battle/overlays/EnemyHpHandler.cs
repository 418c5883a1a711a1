/*
 * Keeps one aimed-at actor as target and shows its health in the HUD. Aim events set and clear the
 * target, while OnFrame refreshes the bar and lets go of a target that dies. In carrier mode the
 * events and the frame update do nothing.
 */
namespace Game;

/// <summary>The HUD's health bar for the enemy under the crosshair.</summary>
public sealed class EnemyHpHandler : Component
{
    private const string ShowClip = "EnemyHPIn";
    private const string HideClip = "EnemyHPOut";

    public UiAnimation EnemyHPAnim = null!;
    public Image ImgEnemyHPValue = null!;

    private Actor? target;
    private bool hasNoTarget;

    private static bool IsOff => GameWorld.Instance.IsCarrierMode;

    public void OnEnterAim(Actor? actor)
    {
        // Ignoring the current target keeps the show clip from restarting when the same actor is
        // reported again.
        if (IsOff || !actor.Exists() || actor == target || !actor.IsAliving)
            return;

        EnemyHPAnim.Play(ShowClip);
        target = actor;
    }

    public void OnExitAim()
    {
        if (!IsOff && target.Exists())
            DropTarget();
    }

    protected override void OnCreated()
    {
        EventDispatcher.AddEventListener<Actor>(Texts.EventOnEnterAim, OnEnterAim);
        EventDispatcher.AddEventListener(Texts.EventOnExitAim, OnExitAim);
    }

    /// <summary>
    /// Starting as true keeps the first frame from playing the hide clip when nothing has been
    /// shown.
    /// </summary>
    protected override void OnFirstFrame() => hasNoTarget = true;

    protected override void OnFrame()
    {
        if (IsOff)
            return;

        if (target.Exists() && target.GroupId == GameHelper.GroupEnemyId)
        {
            hasNoTarget = false;
            // The bar is emptied before a dead target is dropped, so it does not fade out on the
            // last health value.
            ImgEnemyHPValue.FillAmount = target.IsAliving ? target.HealthFraction : 0;
            if (!target.IsAliving)
                DropTarget();
        }
        else if (!hasNoTarget)
        {
            // This also covers a target that was destroyed without an exit event; the flag limits
            // it to one play.
            EnemyHPAnim.Play(HideClip);
            hasNoTarget = true;
        }
    }

    protected override void OnDestroyed()
    {
        EventDispatcher.RemoveEventListener<Actor>(Texts.EventOnEnterAim, OnEnterAim);
        EventDispatcher.RemoveEventListener(Texts.EventOnExitAim, OnExitAim);
    }

    private void DropTarget()
    {
        EnemyHPAnim.Play(HideClip);
        target = null;
    }
}
