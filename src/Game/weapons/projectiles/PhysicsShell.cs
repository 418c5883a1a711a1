/*
 * Gives projectiles their shared hit handling on top of PoolObject's timed return. OnCreated finds
 * the components and connects the event lists to the callbacks. Subclasses call SendDamage and
 * SendImpulse for what they strike, then ReportHit. Damage passes through DeliverDamage, which
 * raises the health callback itself.
 */
namespace TavrinFPSRuntime;

/// <summary>A pooled projectile that flies as a rigid body and hurts through health components.</summary>
public abstract class PhysicsShell : PoolObject
{
    public BulletItem shellItem = null!;
    public EventList onAnyHitEvent = new();
    public EventList onHealthHitEvent = new();

    protected RigidBody shellRigidbody = null!;
    protected Collider? shellCollider;
    protected AudioSource? audioSource;

    public event Action<Transform>? OnAnyHitCallback;
    public event Action<Transform>? OnHealthHitCallback;

    /// <summary>Who is credited with the damage.</summary>
    public Actor? Owner { get; set; }

    public virtual void SendDamage(Transform? struck, int damage, Vector3 point) =>
        DeliverDamage(struck, damage, point, mayHitHead: true);

    /// <summary>
    /// Pushes along the shell's forward direction and leaves an object without a rigid body alone.
    /// </summary>
    public virtual void SendImpulse(Transform struck, float impulse) =>
        struck.Get<RigidBody>()?.AddForce(Transform.Forward * impulse, PushKind.Impulse);

    public BulletItem GetShellItem() => shellItem;

    public void SetShellItem(BulletItem value) => shellItem = value;

    public RigidBody GetShellRigidbody() => shellRigidbody;

    public void SetShellRigidbody(RigidBody value) => shellRigidbody = value;

    public Collider? GetShellCollider() => shellCollider;

    public void SetShellCollider(Collider? value) => shellCollider = value;

    public AudioSource? GetAudioSource() => audioSource;

    public void SetAudioSource(AudioSource? value) => audioSource = value;

    public EventList OnAnyHitEvent() => onAnyHitEvent;

    public void OnAnyHitEvent(EventList value) => onAnyHitEvent = value;

    public EventList OnHealthHitEvent() => onHealthHitEvent;

    public void OnHealthHitEvent(EventList value) => onHealthHitEvent = value;

    protected override void OnCreated()
    {
        // Makes the coroutine handle that OnEnabled and OnDisabled use without a null check.
        base.OnCreated();
        shellRigidbody = Get<RigidBody>()!;
        shellCollider = Get<Collider>();
        audioSource = Get<AudioSource>();
        // Replaces an Owner set earlier, so code that credits someone must set it after creation.
        Owner = Get<Actor>();
        // A timed return stops the body, so that the next flight does not begin with the old
        // speed.
        OnBeforePushCallback += Halt;
        // The field is read at each hit, so a list that was replaced later is the one invoked.
        OnAnyHitCallback += _ => onAnyHitEvent.Invoke();
        OnHealthHitCallback += _ => onHealthHitEvent.Invoke();
    }

    protected void Halt() => shellRigidbody?.Velocity = Vector3.Zero;

    protected void ReportHit(Transform struck) => OnAnyHitCallback?.Invoke(struck);

    protected void DeliverDamage(Transform? struck, int damage, Vector3 point, bool mayHitHead)
    {
        // Leaves before the callback too, so OnHealthHitCallback is raised only for a struck
        // object that has health.
        if (!struck.Exists() || struck.Get<HealthComponent>() is not { } health)
            return;
        // Both must hold: with mayHitHead false, even a head area takes an ordinary hit.
        health.TakeDamage(damage, point, Owner, mayHitHead && health.IsHead);
        OnHealthHitCallback?.Invoke(struck);
    }
}
