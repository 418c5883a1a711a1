/*
 * Delivers a shot by taking one body per pellet from the pool and pushing it along the aimed
 * direction. The base class runs the fire modes and calls FireProcessing once per shot, and what
 * happens after the launch is left to the body.
 */
namespace TavrinFPSRuntime;

/// <summary>A weapon that launches pooled bodies, which carry their own damage.</summary>
public class WeaponPhysicsShootingSystem : WeaponShootingSystem
{
    public PhysicsBullet? bullet;
    public float impulseAmplifier = 0.5f;

    private PoolManager poolManager = null!;

    public event Action<PhysicsBullet>? OnFireBulletCallback;

    public PhysicsBullet? GetBullet() => bullet;

    public void SetBullet(PhysicsBullet? value) => bullet = value;

    public float GetImpulseAmplifier() => impulseAmplifier;

    public void SetImpulseAmplifier(float value) => impulseAmplifier = value;

    public PoolManager GetPoolManager() => poolManager;

    public void SetPoolManager(PoolManager value) => poolManager = value;

    protected override void OnCreated()
    {
        // The shared pool is taken here, so a pool given through SetPoolManager lasts only if it
        // is set after creation.
        base.OnCreated();
        poolManager = PoolManager.Instance;
    }

    protected override void FireProcessing()
    {
        if (bullet?.shellItem is not { } ammunition)
            return;

        for (int pellet = 0; pellet < ammunition.ballsNumber; pellet++)
        {
            Vector3 forward = AimPellet(ammunition);
            Quaternion facing = Quaternion.LookRotation(forward);
            // The body starts ahead of the fire point along its path. When the pool gives nothing,
            // this pellet is skipped and the loop goes on.
            if (poolManager.CreateOrPop(bullet, firePoint.Position + forward, facing) is { } shot)
            {
                // The amplifier is added, not multiplied: an impulse of 10 with the default 0.5
                // pushes with 10.5.
                shot.Get<RigidBody>()?.AddForce(forward * (ammunition.impulse + impulseAmplifier), PushKind.Impulse);
                OnFireBulletCallback?.Invoke(shot.Get<PhysicsBullet>()!);
            }
            // Undoes this pellet's turn, so that the next one does not add its own on top.
            ResetFirePointToOriginalAngle();
        }
    }
}
