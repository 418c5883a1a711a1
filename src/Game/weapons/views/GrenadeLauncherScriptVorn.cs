namespace Game.Shooter;

/// <summary>Shows a grenade launcher: a rifle's sights, one firing pose for all of them, and one reload.</summary>
public class GrenadeLauncherScriptVorn : SightedViewScript
{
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

    protected override bool LoadsRounds(StateInfo state) => state.IsName("Reload");
}
