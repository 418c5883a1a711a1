/*
 * Drives the animator, sounds and effects of a first-person weapon. OnFrame works out the aiming
 * state, follows the reload, reads the keys and passes the results to the animator; OnFire and
 * OnThrowGrenade start their animations at once and leave delayed work to After. OnLoad and
 * OnUnload enter and remove the animator in the map through which InsertShellAnimation finds the
 * weapon. Subclasses vary the behaviour through the virtual properties and methods.
 */
namespace Game.Shooter;

/// <summary>What all first-person weapons show alike: aiming, walking, holstering, shots, casings and grenade throws.</summary>
public abstract partial class WeaponViewScript : BaseWeaponAction
{
    /// <summary>The length of a cross-fade, as a share of the state.</summary>
    protected const float ShortFade = 0.05f;

    public Templates templates = new();
    public Spawnpoints spawnpoints = new();
    public SoundClips soundClips = new();
    public WeaponAttachmentRenderers weaponAttachmentRenderers = new();
    public Transform? scopeCameraBase;
    public SceneObject? arms;
    public float grenadeSpawnDelay = 0.35f;
    public bool throwGrenadeLeft = true;
    public Light? muzzleflashLight;
    public float lightDuration = 0.02f;
    public AudioSource mainAudioSource = null!;
    public AudioSource shootAudioSource = null!;

    protected Animator anim = null!;

    private bool _isArmsViewing;
    private bool hasBeenHolstered;
    private bool holstered;
    private bool isAiming;
    private bool isInspecting;
    private bool soundHasPlayed;

    /// <summary>
    /// Null without a bullet spawn point, so users of the muzzle position have to allow for that.
    /// </summary>
    public override SceneObject? Aim => spawnpoints.bulletSpawnPoint?.SceneObject;
    public override Transform? Barrel => Transform.Parent;
    public override Transform? CameraBase => scopeCameraBase;
    public override bool IsArmsViewing => _isArmsViewing;
    public override bool IsAiming => isAiming;
    public override bool IsThrowingLeft => throwGrenadeLeft;
    public override bool IsHolstered => holstered;

    protected virtual bool WantsToAim => IsZooming;

    /// <summary>The silenced shot is heard only when there is a silencer to see.</summary>
    protected virtual bool IsSilenced => silencer && weaponAttachmentRenderers.silencerRenderer != null;

    /// <summary>
    /// When true, the casing leaves only after casingDelayTimer, in step with the hand movement,
    /// instead of with the shot.
    /// </summary>
    protected virtual bool IsCycledByHand => false;

    /// <summary>Whether <see cref="InsertShellAnimation"/> can find this script from its animator.</summary>
    protected virtual bool IsKnownToStateBehaviours => false;

    /// <summary>None until the weapon is loaded into a slot.</summary>
    private Actor? Owner => Gun?.Owner;

    public override void OnFire()
    {
        GuideManager.Instance.OnGuideEvent(GuideEvent.EnterFire);
        Play(shootAudioSource, IsSilenced ? soundClips.silencerShootSound : soundClips.shootSound);
        // This is the value from the last OnFrame, so the fire animation matches the pose already
        // on show.
        if (isAiming)
            PlayAimedFire();
        else
            anim.Play("Fire", 0);

        if (IsCycledByHand)
            After(spawnpoints.casingDelayTimer, EjectCasing);
        else
            EjectCasing();
    }

    public override void OnLoad()
    {
        // Without this entry InsertShellAnimation returns early and reports no cartridges for this
        // weapon.
        if (IsKnownToStateBehaviours)
            Actor.animatorToGunMap[anim] = this;
        anim.CrossFade("Draw", ShortFade, 0);
    }

    public override void OnUnload()
    {
        // A reload in progress is broken off first, while the animator is still in the map.
        if (isReloading)
            OnInterruptLoad();
        Actor.animatorToGunMap.Remove(anim);
    }

    public override void OnEnterArmsViewing() => ShowArms(true);

    public override void OnLeaveArmsViewing() => ShowArms(false);

    public override void OnThrowGrenade()
    {
        anim.Play("GrenadeThrow", 0);
        // The owner is looked up when the delay ends, not now, so a weapon that has lost its owner
        // by then throws nothing.
        After(grenadeSpawnDelay, () => Owner?.InputThrow());
    }

    /// <summary>
    /// A routine that has to be started, not just called: the light goes on at its first step and
    /// off after lightDuration seconds.
    /// </summary>
    public IEnumerator MuzzleFlashLight()
    {
        muzzleflashLight?.Enabled = true;
        yield return Wait.Seconds(lightDuration);
        muzzleflashLight?.Enabled = false;
    }

    protected static void Play(AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    protected override void OnCreated() => anim = Get<Animator>()!;

    /// <summary>
    /// A clip that is already assigned is kept; shootSound only fills an empty source. OnFire later
    /// sets the clip for each shot anyway.
    /// </summary>
    protected override void OnFirstFrame() => shootAudioSource.Clip ??= soundClips.shootSound;

    protected override void OnFrame()
    {
        // Reloading, inspecting or holding a grenade overrides the wish to aim. A missing owner
        // counts as holding no grenade. isInspecting still has its value from the previous frame,
        // because the animator state is read further down.
        isAiming = WantsToAim && !isReloading && !isInspecting && Owner?.HasGrenadeInHand != true;
        ShowAim(isAiming);
        if (isAiming && !soundHasPlayed)
            Play(mainAudioSource, soundClips.aimSound);
        // Remembers this frame's aim so that the sound plays only when aiming begins. For the
        // frames off, on, on, off, on it plays at the second and the fifth.
        soundHasPlayed = isAiming;

        StateInfo state = anim.CurrentState();
        FollowReload(state);
        isInspecting = state.IsName("Inspect");

        // Keys are read before the flags are sent, so a press of E reaches the Holster flag in the
        // same frame.
        ReadKeys();
        anim.SetBool("Holster", holstered);
        // Walk and Run are never both set: running switches Walk off even while IsWalking is true.
        anim.SetBool("Walk", IsWalking && !IsRunning);
        anim.SetBool("Run", IsRunning);
    }

    protected virtual void ShowAim(bool aiming) => anim.SetBool("Aim", aiming);

    protected virtual void PlayAimedFire() => anim.Play("Aim Fire", 0);

    /// <summary>
    /// The flag follows the request even when the weapon has no arms object to show.
    /// </summary>
    protected virtual void ShowArms(bool shown)
    {
        arms?.SetActive(shown);
        _isArmsViewing = shown;
    }

    /// <summary>Runs an action after some game time, unless the weapon is put away first.</summary>
    protected void After(float seconds, Action action) => StartRoutine(RunAfter(seconds, action));

    private static IEnumerator RunAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Casings come from the game's pool, so that a long burst makes no new objects.</summary>
    private void EjectCasing()
    {
        // A weapon lacking either the port or the template ejects nothing.
        if (spawnpoints.casingSpawnPoint is not { } port || templates.casingTemplate is not { } casing)
            return;
        // Before the pool has started, a casing is cloned directly instead.
        if (GamePoolManager.Instance.IsStarted)
            GamePoolManager.Instance.Spawn(casing, port.Position, port.Rotation);
        else
            casing.Clone(port.Position, port.Rotation);
    }

    private void ReadKeys()
    {
        if (Input.WasPressed(Key.T))
            anim.SetTrigger("Inspect");
        if (Input.WasPressed(Key.E))
        {
            // Each press flips the state: the first holsters and plays holsterSound, the second
            // takes the weapon out and plays takeOutSound.
            holstered = !hasBeenHolstered;
            hasBeenHolstered = holstered;
            Play(mainAudioSource, holstered ? soundClips.holsterSound : soundClips.takeOutSound);
        }
    }
}
