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

    public event Action<PhysicsGrenade>? OnThrowCallback;

    public virtual void Throw()
    {
        if (!weaponAmmoSystem.HasAmmo())
            return;
        if (!poolManager.Exists())
            poolManager = PoolManager.Instance;
        if (
            poolManager.CreateOrPop(grenade, throwPoint.Position, Quaternion.LookRotation(throwPoint.Forward))
            is not { } thrown
        )
            return;

        thrown.Get<RigidBody>()?.AddForce(throwPoint.Forward * force, PushKind.Impulse);
        weaponAmmoSystem.AmmoSubtraction();
        OnThrowCallback?.Invoke(thrown.Require<PhysicsGrenade>());
    }

    public void PlayThrowAnimation() => animator?.PlayInFixedTime(throwState.nameHash, 0, StateHeadStart);

    //acc grenade; throwPoint; force; throwRate; timeToThrow; throwState; animator; weaponAmmoSystem; poolManager PoolManagerInstance

    protected override void OnCreated()
    {
        animator = Get<Animator>();
        weaponAmmoSystem = Require<WeaponAmmoSystem>();
        grenadeCoroutine = new CoroutineObject(this);
        poolManager = PoolManager.Instance;
    }

    protected override void OnEnabled() => grenadeCoroutine.Start(ThrowProcessing, false);

    protected override void OnDisabled() => grenadeCoroutine.Stop();

    protected virtual IEnumerator ThrowProcessing()
    {
        Wait windUp = Wait.Seconds(timeToThrow);
        Wait pause = Wait.Seconds(throwRate);
        while (true)
        {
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
