namespace TavrinFPSRuntime;

/// <summary>A weapon whose shots arrive at once: one ray for each pellet.</summary>
public class WeaponRayShootingSystem : WeaponShootingSystem
{
    /// <summary>An event list that is given what a ray met.</summary>
    public class OnFireHitEvent : EventList<RayHit>;

    /// <summary>An event list that is given a target that survived a hit.</summary>
    public class OnHealthHitEvent : EventList<Transform>;

    /// <summary>An event list that is given a target that a hit killed.</summary>
    public class OnHealthKillEvent : EventList<Transform>;

    public BulletItem bulletItem = null!;
    public float fireRange = 500f;
    public float impulseAmplifier = 0.5f;
    public LayerMask cullingLayer = LayerMask.All;
    public OnFireHitEvent onFireHitEvent = new();
    public OnHealthHitEvent onHealthHitEvent = new();
    public OnHealthKillEvent onHealthKillEvent = new();

    /// <summary>The roots of the targets whose death has been reported, so that shooting a corpse reports nothing.</summary>
    [NotCloned]
    private readonly List<Transform> markedHealthObjects = [];

    public event Action<RayHit>? OnFireHitCallback;
    public event Action<Transform>? OnHealthHitCallback;
    public event Action<Transform>? OnHealthKillCallback;

    public void SendDamage(Transform? struck, Vector3 point)
    {
        if (!struck.Exists() || struck.Get<IHealth>() is not { } health)
            return;

        // Before the hit, so that a revived target's next death counts even if it takes only this one shot.
        if (health.IsAlive())
            TryRemoveMarkedHealth(struck);
        health.TakeDamage(Damage, point, Owner, health.IsHead);

        if (health.IsAlive())
        {
            OnHealthHitCallback?.Invoke(struck);
        }
        else if (!markedHealthObjects.Contains(struck.Root))
        {
            OnHealthKillCallback?.Invoke(struck);
            markedHealthObjects.Add(struck.Root);
        }
    }

    public void AddImpulseForce(Transform struck) =>
        struck
            .Get<RigidBody>()
            ?.AddForce(firePoint.Forward * (bulletItem.impulse + impulseAmplifier), PushKind.Impulse);

    public void TryRemoveMarkedHealth(Transform struck) => markedHealthObjects.Remove(struck.Root);

    public BulletItem GetBulletItem() => bulletItem;

    public void SetBulletItem(BulletItem value) => bulletItem = value;

    public float GetFireRange() => fireRange;

    public void SetFireRange(float value) => fireRange = value;

    public float GetImpulseAmplifier() => impulseAmplifier;

    public void SetImpulseAmplifier(float value) => impulseAmplifier = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    public OnFireHitEvent GetOnFireHitEvent() => onFireHitEvent;

    public void SetOnFireHitEvent(OnFireHitEvent value) => onFireHitEvent = value;

    public OnHealthHitEvent GetOnHealthHitEvent() => onHealthHitEvent;

    public void SetOnHealthHitEvent(OnHealthHitEvent value) => onHealthHitEvent = value;

    public OnHealthKillEvent GetOnHealthKillEvent() => onHealthKillEvent;

    public void SetOnHealthKillEvent(OnHealthKillEvent value) => onHealthKillEvent = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Get<Crosshair>() is { } crosshair)
        {
            OnFireCallback += crosshair.ApplyFireSpread;
            OnHealthHitCallback += _ => crosshair.ShowHitEffect();
            OnHealthKillCallback += _ => crosshair.ShowKillEffect();
        }
        OnFireHitCallback += hit => onFireHitEvent.Invoke(hit);
        OnHealthHitCallback += struck => onHealthHitEvent.Invoke(struck);
        OnHealthKillCallback += struck => onHealthKillEvent.Invoke(struck);
    }

    protected override void FireProcessing()
    {
        for (int pellet = 0; pellet < bulletItem.ballsNumber; pellet++)
        {
            Vector3 forward = AimPellet(bulletItem);
            Vector3 origin = firePoint.Position + forward;
            if (Physics.Raycast(origin, forward, out RayHit hit, fireRange, cullingLayer, Triggers.Ignore))
            {
                Decal.Spawn(bulletItem.decalMapping, hit);
                SendDamage(hit.Collider.Transform, hit.Point);
                AddImpulseForce(hit.Collider.Transform);
                OnFireHitCallback?.Invoke(hit);
            }
            ResetFirePointToOriginalAngle();
        }
    }
}
