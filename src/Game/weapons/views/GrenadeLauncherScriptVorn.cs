namespace Game.Shooter;

/// <summary>Shows a grenade launcher: a rifle's sights, one firing pose for all of them, and one reload.</summary>
public class GrenadeLauncherScriptVorn : SightedViewScript
{
    public float autoReloadDelay;

    protected override bool TakesSilencer => false;

    public override void OnFire()
    {
        Play(shootAudioSource, soundClips.shootSound);
        anim.Play(IsAiming ? "Aim Fire" : "Fire", 0);
    }

    public override void OnReload()
    {
        AnnounceReload();
        anim.Play("Reload", 0);
        Play(mainAudioSource, soundClips.reloadSound);
    }

    /// <summary>Shows a reload after a pause, for a template that wants one after each shot.</summary>
    public void AutoReload() => After(autoReloadDelay, OnReload);

    protected override bool LoadsRounds(StateInfo state) => state.IsName("Reload");
}
