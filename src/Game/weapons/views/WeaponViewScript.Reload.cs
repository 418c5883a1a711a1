namespace Game.Shooter;

// Showing a reload and reporting it to the owner. The reload system keeps its own time and never waits for this.
public abstract partial class WeaponViewScript
{
    /// <summary>The top cartridge of the magazine.</summary>
    public Renderer? bulletInMagRenderer;
    public float showBulletInMagDelay = 0.6f;

    /// <summary>The share of a reload state after which an interrupted reload counts as finished.</summary>
    public float ReloadEndTime = 0.9f;

    private bool isReloading;

    public override bool IsReloading => isReloading;

    protected bool IsOutOfAmmo => (Gun?.Reload?.LoadedBulletsLeft ?? 0) == 0;

    public override void OnReload()
    {
        AnnounceReload();
        bool isEmpty = IsOutOfAmmo;
        anim.Play(isEmpty ? "Reload Out Of Ammo" : "Reload Ammo Left", 0);
        Play(mainAudioSource, isEmpty ? soundClips.reloadSoundOutOfAmmo : soundClips.reloadSoundAmmoLeft);
        if (bulletInMagRenderer == null)
            return;

        bulletInMagRenderer.Enabled = !isEmpty;
        if (isEmpty)
            After(showBulletInMagDelay, () => bulletInMagRenderer.Enabled = true);
    }

    public override void OnInterruptLoad()
    {
        if (!isReloading)
            return;
        isReloading = false;
        StateInfo state = anim.CurrentState();
        ReportLoad(finished: (LoadsRounds(state) ? state.NormalizedTime : 0f) >= ReloadEndTime);
        anim.CrossFade("Idle", ShortFade, 0);
    }

    /// <summary>How far the reload has come, or nothing when the state is no part of one.</summary>
    protected virtual float? ReloadProgress(StateInfo state) => LoadsRounds(state) ? state.NormalizedTime : null;

    /// <summary>Whether this is the state in which the rounds go in.</summary>
    protected virtual bool LoadsRounds(StateInfo state) =>
        state.IsName("Reload Out Of Ammo") || state.IsName("Reload Ammo Left");

    protected void ShareReloadEndTime() => Owner?.AnimatorReloadEndTime = ReloadEndTime;

    protected void AnnounceReload()
    {
        ShareReloadEndTime();
        EventDispatcher.TriggerEvent(Texts.EventStartReloadBulllet);
        anim.SetFloat("ReloadSpeed", Gun?.Reload?.speed ?? 1f);
    }

    private void FollowReload(StateInfo state)
    {
        if (ReloadProgress(state) is { } progress)
        {
            isReloading = true;
            Owner?.AnimatorReloadTime = progress;
        }
        else if (isReloading)
        {
            isReloading = false;
            ReportLoad(finished: true);
        }
    }

    private void ReportLoad(bool finished)
    {
        if (Gun?.Reload?.ReloadWithMagazines ?? true)
            Owner?.ReportMagazineLoad(finished);
        else
            Owner?.ReportBulletLoad(finished);
    }
}
