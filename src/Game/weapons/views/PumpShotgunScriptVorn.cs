/*
 * Plays the opening, inserting and closing of a reload as separate hooks, so the caller decides
 * how many cartridges are shown going in.
 */
namespace Game.Shooter;

/// <summary>Shows a pump shotgun, following its reload system one cartridge at a time.</summary>
public class PumpShotgunScriptVorn : SightedViewScript
{
    public override SceneObject? Aim => spawnpoints.baseSpawnPoint?.SceneObject;

    protected override bool TakesSilencer => false;
    protected override bool IsSilenced => false;
    protected override bool IsCycledByHand => true;
    protected override bool IsKnownToStateBehaviours => true;

    /// <summary>
    /// Replaces the base version, which would play a magazine reload; the animation starts in
    /// OnReloadStart instead.
    /// </summary>
    public override void OnReload() => ShareReloadEndTime();

    public override void OnReloadStart()
    {
        AnnounceReload();
        anim.CrossFade("Reload Open", ShortFade, 0);
    }

    /// <summary>
    /// Starting at time zero replays the state from its beginning for each cartridge, even when it
    /// is already playing.
    /// </summary>
    public override void OnReloadInsert() => anim.CrossFade("Insert Bullet", ShortFade, 0, normalizedTime: 0f);

    public override void OnReloadStop() => anim.CrossFade("Reload Close", ShortFade, 0);

    /// <summary>
    /// Progress starts over in each state rather than running on across the whole reload.
    /// </summary>
    protected override float? ReloadProgress(StateInfo state) =>
        state.Name is "Reload Open" or "Insert Bullet" or "Reload Close" ? state.NormalizedTime : null;

    protected override bool LoadsRounds(StateInfo state) => state.IsTag("Inser Bullet");
}
