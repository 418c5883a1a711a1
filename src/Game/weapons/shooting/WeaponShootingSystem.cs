/*
 * Holds the settings, state and life cycle of a weapon that fires from a component. OnCreated
 * gathers the neighbouring components and wires the effects, OnEnabled starts the routine of the
 * current fire mode and OnDisabled stops it. The routine reads the input and calls the subclass's
 * FireProcessing for each shot, then raises the events that sound, animation and outside listeners
 * follow. SetCameraLook must bind a camera before recoil, zoom and auto fire can work. Subclasses
 * aim through AimPellet and turn the fire point back after each pellet.
 */
namespace TavrinFPSRuntime;

/// <summary>Turns the fire input into shots. How a shot travels is up to the subclass.</summary>
public abstract partial class WeaponShootingSystem : Component
{
    /// <summary>
    /// The order is the one in which AutoChangeFireMode steps through the modes.
    /// </summary>
    public enum FireMode
    {
        Mute,
        Single,
        Queue,
        Free,
    }

    /// <summary>An event list that is given the new fire mode.</summary>
    public class AOnFireModeChangedEvent : EventList<FireMode>;

    /// <summary>
    /// A weapon left at Mute starts no routine when enabled, and so does not fire until a mode is
    /// chosen.
    /// </summary>
    public FireMode fireMode = FireMode.Mute;
    /// <summary>
    /// Seconds between shots, as are the two rates below, so a smaller value fires faster. Single
    /// fire also waits at least fireAnimationDuration.
    /// </summary>
    public float singleFireRate = 0.09f;
    public float freeFireRate = 0.09f;
    public float queueFireRate = 0.05f;
    /// <summary>
    /// Shots per press in Queue mode. Three at the default 0.05 seconds take 0.15 seconds, pauses
    /// included.
    /// </summary>
    public int queueCount = 3;
    public float fireAnimationDuration = 0.1f;

    /// <summary>Auto fire shoots only while the camera is zoomed.</summary>
    public bool isScopeFire;
    /// <summary>
    /// Where shots start and which way they go. If none is assigned, OnCreated makes one.
    /// </summary>
    public Transform firePoint = null!;
    public RecoilMapping? recoilMapping;
    public FireSounds fireSounds;
    public ParticleSystem[] fireEffects = [];
    public SceneObject[] fireMuzzles = [];
    public AnimatorState fireState = "Fire";
    public AnimatorState dryFireState = "Dry Fire";
    public AnimatorState zoomFireState = "Zoom Fire";
    public AnimatorState zoomDryFireState = "Zoom Dry Fire";
    public AOnFireModeChangedEvent onFireModeChangedEvent = new();
    public EventList onFireEvent = new();
    public EventList onDryFireEvent = new();
    public EventList onStartShootingEvent = new();
    public EventList onStopShootingEvent = new();
    public bool IsLaserBullet;
    public SceneObject? Bullet;
    public SceneObject? CurrentBullet;
    public SceneObject? LaserBllet;
    public SceneObject? CurrentLaserBllet;

    /// <summary>
    /// Null until SetCameraLook takes it from the camera; until then there is no recoil and no
    /// Owner.
    /// </summary>
    [NotCloned]
    private FPController? controller;

    [NotCloned]
    private CameraControl? cameraLook;

    [NotCloned]
    private CoroutineObject fireModeCoroutine = null!;

    private BaseWeaponAction? gunAction;
    /// <summary>
    /// Filled only when there is no view script, so one of the two at most drives the animation.
    /// </summary>
    private Animator? animator;
    private WeaponReloadSystem weaponReloadSystem = null!;
    private WeaponAnimationSystem weaponAnimationSystem = null!;
    private AudioSource? audioSource;
    private CameraShake? shakeCamera;
    /// <summary>
    /// The local angles recorded in OnCreated, to which each reset returns the fire point.
    /// </summary>
    private Vector3 originalFirePointRotation;
    /// <summary>
    /// Set by a shot or a dry fire and cleared at the end of each pass of the fire-mode routine.
    /// </summary>
    private bool isShooting;
    /// <summary>
    /// Set from the first shot of a series until its stop event, so that the start event is raised
    /// once per series.
    /// </summary>
    private bool isShootingStarted;
    /// <summary>
    /// The frame of the latest enabling, in which input is ignored.
    /// </summary>
    private long enabledFrame;

    public event Action<FireMode>? OnFireModeChangedCallback;
    public event Action? OnFireCallback;
    public event Action? OnDryFireCallback;
    public event Action? OnStartShootingCallback;
    public event Action? OnStopShootingCallback;

    /// <summary>The damage of each ray that hits.</summary>
    public int Damage { get; set; }

    /// <summary>Whether the input asked for a shot when it was last read.</summary>
    public bool IsTryFireNow { get; set; }

    public Actor? Owner => controller?.Owner;

    private bool IsZoomed => cameraLook is { isZooming: true };

    /// <summary>
    /// Choosing the current mode again neither restarts the routine nor raises the event. Listeners
    /// are told last, when fireMode already holds the new value.
    /// </summary>
    public void ChangeFireMode(FireMode mode)
    {
        if (mode == fireMode)
            return;
        SetFireModeCoroutine(mode);
        fireMode = mode;
        OnFireModeChangedCallback?.Invoke(mode);
    }

    public FireMode AutoChangeFireMode()
    {
        // Goes Single, Queue, Free and back to Single. Mute steps to Single and is not returned
        // to.
        ChangeFireMode(fireMode == FireMode.Free ? FireMode.Single : fireMode + 1);
        return fireMode;
    }

    public void SetCameraLook(CameraControl camera)
    {
        // The former camera is unhooked first, so that a stop returns the recoil of the current
        // camera alone, and only once even if the same camera is bound again.
        if (cameraLook != null)
            OnStopShootingCallback -= cameraLook.ReturnRecoil;
        cameraLook = camera;
        controller = camera.controller;
        OnStopShootingCallback += camera.ReturnRecoil;
    }

    /// <summary>
    /// Consulted for the auto-fire button only. It needs a bound camera, and a zoomed one if
    /// isScopeFire is set.
    /// </summary>
    public virtual bool IsReadyFire() => cameraLook != null && (!isScopeFire || IsZoomed);

    public virtual bool IsScopeOpening() => isScopeFire && IsZoomed;

    public void ResetFirePointToOriginalAngle() => firePoint.LocalEulerAngles = originalFirePointRotation;

    protected override void OnCreated()
    {
        gunAction = Get<BaseWeaponAction>();
        animator = gunAction == null ? Get<Animator>() : null;
        weaponReloadSystem = Get<WeaponReloadSystem>()!;
        weaponAnimationSystem = Get<WeaponAnimationSystem>()!;
        audioSource = Get<AudioSource>();
        shakeCamera = CameraShake.Instance;
        fireModeCoroutine = new CoroutineObject(this);
        // The fire point has to exist before its angles are recorded as the ones to return to.
        if (!firePoint.Exists())
            firePoint = CreateFirePoint();
        originalFirePointRotation = firePoint.LocalEulerAngles;
        SubscribeEffects();
    }

    protected override void OnEnabled()
    {
        // Noted before the routine starts, so that its first reading of the input already sees the
        // frame as blocked.
        enabledFrame = Time.Frame;
        SetFireModeCoroutine(fireMode);
    }

    protected override void OnFrame()
    {
        if (AInput.GetButtonDown("Change Fire Mode"))
            AutoChangeFireMode();
    }

    protected override void OnDisabled()
    {
        fireModeCoroutine.Stop();
        // Stopping the routine during a pause skips its own release of the detector, so it is
        // released here.
        TellAutoFire(isShooting: false);
    }

    /// <summary>Delivers one shot from the fire point.</summary>
    protected abstract void FireProcessing();

    /// <summary>Turns the fire point by one pellet's random spread, and gives the way that it then faces.</summary>
    protected Vector3 AimPellet(BulletItem ammunition)
    {
        // Starts from the current angles, which already include the recoil spread set for the
        // shot. The caller must reset the fire point afterwards, or the next pellet would turn
        // further from here.
        firePoint.LocalEulerAngles = ammunition.GetRandomVarianceDirection(firePoint.LocalEulerAngles);
        return firePoint.Forward;
    }

    private Transform CreateFirePoint()
    {
        Transform point = SceneObject.AddChild($"Fire point [{SceneObject.Name}]").Transform;
        // Takes over the main camera's local position, or zero without a camera, and the weapon's
        // own local rotation.
        point.LocalPosition = Camera.Main?.Transform.LocalPosition ?? Vector3.Zero;
        point.LocalRotation = Transform.LocalRotation;
        return point;
    }

    public FireMode GetCurrentFireMode() => fireMode;

    public bool IsShooting() => isShooting;

    /// <summary>
    /// Setting true from outside puts off the stop event by a pass, as EndIteration clears the flag
    /// before it can see a pause in the shooting.
    /// </summary>
    public void IsShooting(bool value) => isShooting = value;

    public float GetFreeFireRate() => freeFireRate;

    /// <summary>
    /// A running routine keeps the pause it was started with, and ChangeFireMode ignores the
    /// current mode; SetFireModeCoroutine restarts the routine with the new rate. The other two
    /// rates behave alike.
    /// </summary>
    public void SetFreeFireRate(float value) => freeFireRate = value;

    public float GetSingleFireRate() => singleFireRate;

    public void SetSingleFireRate(float value) => singleFireRate = value;

    public float GetQueueFireRate() => queueFireRate;

    public void SetQueueFireRate(float value) => queueFireRate = value;

    public int GetQueueCount() => queueCount;

    /// <summary>
    /// Read at the start of each burst, so it applies from the next press. Zero or less gives no
    /// shots.
    /// </summary>
    public void SetQueueCount(int value) => queueCount = value;

    public Transform GetFirePoint() => firePoint;

    public void SetFirePoint(Transform value) => firePoint = value;

    public RecoilMapping? GetRecoilMapping() => recoilMapping;

    public void SetRecoilMapping(RecoilMapping? value) => recoilMapping = value;

    /// <summary>
    /// Returns a copy of the struct. Clips replaced by index reach the weapon through the shared
    /// arrays, but a new array must be handed back with SetFireSounds.
    /// </summary>
    public FireSounds GetFireSounds() => fireSounds;

    public void SetFireSounds(FireSounds value) => fireSounds = value;

    public ParticleSystem[] GetFireEffects() => fireEffects;

    public void SetFireEffects(ParticleSystem[] value) => fireEffects = value;

    public AnimatorState GetFireState() => fireState;

    public void SetFireState(AnimatorState value) => fireState = value;

    public AnimatorState GetDryFireState() => dryFireState;

    public void SetDryFireState(AnimatorState value) => dryFireState = value;

    public AnimatorState GetZoomFireState() => zoomFireState;

    public void SetZoomFireState(AnimatorState value) => zoomFireState = value;

    public AnimatorState GetZoomDryFireState() => zoomDryFireState;

    public void SetZoomDryFireState(AnimatorState value) => zoomDryFireState = value;

    public WeaponReloadSystem GetWeaponReloading() => weaponReloadSystem;

    public void SetWeaponReloading(WeaponReloadSystem value) => weaponReloadSystem = value;

    public AOnFireModeChangedEvent GetOnFireModeChangedEvent() => onFireModeChangedEvent;

    public void SetOnFireModeChangedEvent(AOnFireModeChangedEvent value) => onFireModeChangedEvent = value;

    public EventList GetOnFireEvent() => onFireEvent;

    public void SetOnFireEvent(EventList value) => onFireEvent = value;

    public EventList GetOnDryFireEvent() => onDryFireEvent;

    public void SetOnDryFireEvent(EventList value) => onDryFireEvent = value;

    public EventList GetOnStartShootingEvent() => onStartShootingEvent;

    public void SetOnStartShootingEvent(EventList value) => onStartShootingEvent = value;

    public EventList GetOnStopShootingEvent() => onStopShootingEvent;

    public void SetOnStopShootingEvent(EventList value) => onStopShootingEvent = value;

    public AudioSource? GetAudioSource() => audioSource;

    public void SetAudioSource(AudioSource? value) => audioSource = value;
}
