namespace Game.Shooter;

/// <summary>Shows a rocket launcher, whose tube stands empty from a shot until the next reload fills it.</summary>
public class RocketLauncherScriptVorn : WeaponViewScript
{
    public Camera gunCamera = null!;
    public float fovSpeed = 15f;
    public float defaultFov = 40f;
    public float aimFov = 18f;

    /// <summary>The rocket in the tube.</summary>
    public Renderer? projectileRenderer;

    /// <summary>Seconds from the start of a reload until the new rocket is seen.</summary>
    public float showProjectileDelay;

    /// <summary>Seconds from the start of a reload until its animation starts.</summary>
    public float autoReloadDelay;
    public ParticleSystem? muzzleParticles;

    private bool isReloadDelay;

    public RocketLauncherScriptVorn() => grenadeSpawnDelay = 0f;

    public override bool IsReloading => isReloadDelay || base.IsReloading;

    protected override bool TakesSilencer => false;

    public override void OnFire()
    {
        muzzleParticles?.Emit(1);
        Play(shootAudioSource, soundClips.shootSound);
        StartRoutine(MuzzleFlashLight());
        anim.Play(IsAiming ? "Aim Fire" : "Fire", 0);
        projectileRenderer?.Enabled = false;
    }

    public override void OnReload()
    {
        AnnounceReload();
        if (!SceneObject.IsActiveInScene)
            return;

        isReloadDelay = true;
        After(autoReloadDelay, PlayReload);
        projectileRenderer?.Enabled = false;
        After(showProjectileDelay, () => projectileRenderer?.Enabled = true);
    }

    /// <summary>Putting the launcher away drops the routines that would have ended these.</summary>
    protected override void OnDisabled()
    {
        isReloadDelay = false;
        muzzleflashLight?.Enabled = false;
    }

    protected override void ShowAim(bool aiming)
    {
        base.ShowAim(aiming);
        gunCamera.FieldOfView = Maths.Lerp(gunCamera.FieldOfView, aiming ? aimFov : defaultFov, fovSpeed * Time.Delta);
    }

    protected override bool LoadsRounds(StateInfo state) => state.IsName("Reload");

    private void PlayReload()
    {
        isReloadDelay = false;
        anim.Play("Reload", 0);
        Play(mainAudioSource, soundClips.reloadSound);
    }
}
