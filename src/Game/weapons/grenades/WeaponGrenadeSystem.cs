/*
 * Runs one endless routine while enabled, which polls the fire button, plays the animation, waits
 * out the wind-up, calls Throw and then pauses. Throw takes a grenade from the pool, pushes it
 * along the throw point, uses up one from the magazine and tells the subscribers. OnCreated finds
 * the animator, ammunition and pool that the routine relies on.
 */
namespace TavrinFPSRuntime;

/// <summary>A hand grenade held as a weapon: the fire button winds up and throws one from the pool.</summary>
public class WeaponGrenadeSystem : Component
{
    private const float StateHeadStart = 0.1f;

    public PhysicsGrenade grenade = null!;
    public Transform throwPoint = null!;
    public float force = 20f;

    /// <summary>The pause after a throw, in seconds.</summary>
    public float throwRate = 2f;
    public AnimatorValue throwState = "Throw";

    /// <summary>The wind-up from the press to the release, in seconds.</summary>
    public float timeToThrow = 1f;

    /// <summary>Its magazine is the count of grenades.</summary>
    public WeaponAmmoSystem weaponAmmoSystem = null!;

    [NotCloned]
    private CoroutineObject grenadeCoroutine = null!;

    private Animator? animator;
    private PoolManager? poolManager;

    /// <summary>
    /// Raised after the push and the ammunition count, so a handler sees the throw completed.
    /// </summary>
    public event Action<PhysicsGrenade>? OnThrowCallback;

    public virtual void Throw()
    {
        if (!weaponAmmoSystem.HasAmmo())
            return;
        // The pool found at creation may have been destroyed or set to null since, so it is looked
        // up again when it no longer exists.
        if (!poolManager.Exists())
            poolManager = PoolManager.Instance;
        Quaternion facing = Quaternion.LookRotation(throwPoint.Forward);
        // Getting the grenade comes before paying for it: if the pool gives none, the magazine
        // keeps its count and nobody is told of a throw.
        if (poolManager.CreateOrPop(grenade, throwPoint.Position, facing) is not { } thrown)
            return;

        // An impulse changes speed by force over mass, so a force of 20 sends a mass of 2 off 10
        // metres a second faster.
        thrown.Get<RigidBody>()?.AddForce(throwPoint.Forward * force, PushKind.Impulse);
        weaponAmmoSystem.AmmoSubtraction();
        OnThrowCallback?.Invoke(thrown.Require<PhysicsGrenade>());
    }

    public void PlayThrowAnimation() => animator?.PlayInFixedTime(throwState.nameHash, 0, StateHeadStart);

    public PhysicsGrenade GetGrenade() => grenade;

    public void SetGrenade(PhysicsGrenade value) => grenade = value;

    public Transform GetThrowPoint() => throwPoint;

    public void SetThrowPoint(Transform value) => throwPoint = value;

    public float GetForce() => force;

    public void SetForce(float value) => force = value;

    public float GetThrowRate() => throwRate;

    public void SetThrowRate(float value) => throwRate = value;

    public float GetTimeToThrow() => timeToThrow;

    public void SetTimeToThrow(float value) => timeToThrow = value;

    public AnimatorValue GetThrowState() => throwState;

    public void SetThrowState(AnimatorValue value) => throwState = value;

    public Animator? GetAnimator() => animator;

    public void SetAnimator(Animator? value) => animator = value;

    public WeaponAmmoSystem GetWeaponAmmoSystem() => weaponAmmoSystem;

    public void SetWeaponAmmoSystem(WeaponAmmoSystem value) => weaponAmmoSystem = value;

    public PoolManager? GetPoolManagerInstance() => poolManager;

    public void SetPoolManagerInstance(PoolManager? value) => poolManager = value;

    protected override void OnCreated()
    {
        animator = Get<Animator>();
        // Replaces whatever was assigned to the field with the component found here.
        weaponAmmoSystem = Require<WeaponAmmoSystem>();
        grenadeCoroutine = new CoroutineObject(this);
        poolManager = PoolManager.Instance;
    }

    protected override void OnEnabled() => grenadeCoroutine.Start(ThrowProcessing, false);

    protected override void OnDisabled() => grenadeCoroutine.Stop();

    protected virtual IEnumerator ThrowProcessing()
    {
        // Both waits are made once, when the routine starts. New values of timeToThrow or
        // throwRate therefore apply only after the component has been disabled and enabled again.
        Wait windUp = Wait.Seconds(timeToThrow);
        Wait pause = Wait.Seconds(throwRate);
        while (true)
        {
            // The button is read only between throws, so a press during the wind-up or the pause
            // is lost. With the defaults, a throw follows the last one after at least 3 seconds.
            if (AInput.GetButtonDown("Fire"))
            {
                PlayThrowAnimation();
                yield return windUp;
                Throw();
                yield return pause;
            }
            yield return null;
        }
    }
}
