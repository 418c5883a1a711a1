/*
 * Spawns, reuses and removes the markers over aiming enemies. Aim events lead to MarkerOf, which
 * finds or spawns the enemy's marker, and Init then starts its time. When a marker ends, it calls
 * back into CloseNormalTip or CloseHighTip, which take it out of its dictionary and despawn it.
 * The two dictionaries are thus the record of which markers are in use.
 */
namespace Game;

/// <summary>The layer of markers over enemies that aim at the player: at most one of each kind to an enemy.</summary>
public sealed class EnemyInViewWarning : EventSubscriber
{
    // A marker waits here until its first frame places it.
    private static readonly Vector3 OutOfSight = Vector3.One * 999999;

    public UiRect LayerRect = null!;
    public SceneObject TipsTemplate = null!;
    public SceneObject SniperTipsTemplate = null!;
    public readonly Dictionary<Actor, EnemyInViewPosItem> NormalTipsDic = [];
    public readonly Dictionary<Actor, EnemyInViewPosTips> HighTipsDic = [];

    /// <summary>
    /// A repeated event for the same enemy reuses its marker, and Init restarts the time from now.
    /// </summary>
    public void UpdateNormalEnemyTime(Actor enemy, float seconds) =>
        MarkerOf(enemy, NormalTipsDic, TipsTemplate).Init(this, enemy, seconds);

    public void UpdateSniperEnemyTime(EnemyHighTipParm attack)
    {
        // A boss's heavy attack also raises a separate warning, besides the marker.
        if (attack.Actor.Info.IsBoss)
            EventDispatcher.TriggerEvent(Texts.EventEnemyHighDamageWarning);
        MarkerOf(attack.Actor, HighTipsDic, SniperTipsTemplate).Init(this, attack.Actor, attack.Duration, attack.Type);
    }

    public void CloseNormalTip(Actor enemy) => Close(enemy, NormalTipsDic);

    public void CloseHighTip(Actor enemy) => Close(enemy, HighTipsDic);

    public void OnBattleExit()
    {
        // The keys are copied first, because closing removes entries from the dictionary being
        // walked.
        Array.ForEach([.. NormalTipsDic.Keys], CloseNormalTip);
        Array.ForEach([.. HighTipsDic.Keys], CloseHighTip);
    }

    protected override void OnCreated()
    {
        Listen<Actor, float>(Texts.EventNormalEnemyAimTarget, UpdateNormalEnemyTime);
        Listen<EnemyHighTipParm>(Texts.EventHighDamageEnemyAimTarget, UpdateSniperEnemyTime);
        Listen(Texts.EventOnExitBattle, OnBattleExit);
    }

    private static void Close<TMarker>(Actor enemy, Dictionary<Actor, TMarker> markers)
        where TMarker : EnemyAimMarker
    {
        // Removing comes first, so a second close for the same enemy finds nothing and does
        // nothing. The existence test skips a marker object that is already gone.
        if (markers.Remove(enemy, out var marker) && marker.Exists())
            BattleManager.instance.GameFxDespawner(marker.SceneObject, 0);
    }

    private TMarker MarkerOf<TMarker>(Actor enemy, Dictionary<Actor, TMarker> markers, SceneObject template)
        where TMarker : EnemyAimMarker
    {
        if (markers.TryGetValue(enemy, out var marker))
            return marker;

        var spawned = BattleManager.instance.GameFxSpawner(template, Vector3.Zero, Quaternion.Identity)!;
        spawned.Transform.SetParent(Transform);
        // Scale and pose are local values, so they are set after the parent is.
        spawned.Transform.LocalScale = Vector3.One;
        spawned.Transform.SetLocalPose(OutOfSight, Quaternion.Identity);
        return markers[enemy] = spawned.Require<TMarker>();
    }
}
