/*
 * Replaces the timed return of a pooled object with a fuse, an explosion and a delayed return.
 * PoolObject starts DelayedPush when the grenade is enabled and stops it when it is disabled.
 * After the fuse, Explosion finds the colliders in range, picks a band by distance, and sends
 * damage and impulse by it. The grenade stays active until effect and sounds have ended, then
 * restores its parts and pushes itself back.
 */
namespace TavrinFPSRuntime;

/// <summary>A pooled grenade. Its return delay is its fuse; it goes back once its explosion has played out.</summary>
public class PhysicsGrenade : PhysicsShell
{
    /// <summary>The visible body, hidden while it explodes.</summary>
    public SceneObject grenadeObject = null!;
    public float radius = 1.25f;
    public ParticleSystem explosionEffect = null!;
    public AudioClip explosionSound = null!;
    public ExplosionMapping explosionProperties = null!;
    public LayerMask cullingLayer = LayerMask.None;

    public virtual void Explosion()
    {
        Vector3 centre = Transform.Position;
        // Each collider counts on its own, so a body with several hit areas in reach is struck
        // several times.
        foreach (Collider collider in Physics.OverlapSphere(centre, radius, cullingLayer, Triggers.Ignore))
        {
            Transform struck = collider.Transform;
            // Measured to the object's origin, not its nearest point, so it can exceed radius: a
            // wide collider may overlap the sphere while its origin lies 2 away.
            ExplosionProperty band = GetProjectileExplosion(Vector3.Distance(centre, struck.Position));

            // Out of every band nothing is lost, but a head hit would kill whatever its damage.
            if (band == ExplosionProperty.none)
                DeliverDamage(struck, band.damage, collider.ClosestPoint(centre), mayHitHead: false);
            else
                SendDamage(struck, band.damage, collider.ClosestPoint(centre));
            SendImpulse(struck, band.impulse, centre, radius, band.upwardsModifier);
            band.ShakeIfPlayer(struck);
            ReportHit(struck);
        }

        // DelayedPush switches this object off after an explosion, so it must be switched on again
        // before it plays.
        explosionEffect.SceneObject.SetActive(true);
        explosionEffect.Play();
        audioSource?.PlayOneShot(explosionSound);
    }

    /// <summary>
    /// Pushes away from a point, whereas the inherited overload pushes along the shell's forward
    /// direction.
    /// </summary>
    public virtual void SendImpulse(
        Transform struck,
        float impulse,
        Vector3 position,
        float radius,
        float upwardsModifier
    ) => struck.Get<RigidBody>()?.AddExplosionForce(impulse, position, radius, upwardsModifier);

    public ExplosionProperty GetProjectileExplosion(float distance) => explosionProperties.BandAt(distance);

    public SceneObject GetGrenadeObject() => grenadeObject;

    public void SetGrenadeObject(SceneObject value) => grenadeObject = value;

    public float GetRadius() => radius;

    public void SetRadius(float value) => radius = value;

    public ParticleSystem GetExplosionEffect() => explosionEffect;

    public void SetExplosionEffect(ParticleSystem value) => explosionEffect = value;

    public AudioClip GetExplosionSound() => explosionSound;

    public void SetExplosionSound(AudioClip value) => explosionSound = value;

    public ExplosionMapping GetExplosionProperties() => explosionProperties;

    public void SetExplosionProperties(ExplosionMapping value) => explosionProperties = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    /// <summary>
    /// A negative delayedTime keeps OnEnabled from starting this, so the fuse never burns.
    /// </summary>
    protected override IEnumerator DelayedPush(float time)
    {
        yield return Wait.Seconds(time);
        grenadeObject.SetActive(false);
        Explosion();
        // The base class halts the body through OnBeforePushCallback, which these steps do not
        // raise, so it is done here.
        Halt();

        // The longest one decides: an effect of 2 s with sounds of 3.5 s and 1 s gives a wait of
        // 3.5 s.
        float longestSound = MathF.Max(explosionSound.Length, audioSource?.Clip?.Length ?? 0f);
        yield return Wait.Seconds(MathF.Max(explosionEffect.Duration, longestSound));
        // Hidden first, so that the restored body is not seen. Disabling also stops this
        // coroutine, so no yield may follow: the remaining steps run only because they belong to
        // the same step.
        SceneObject.SetActive(false);
        explosionEffect.SceneObject.SetActive(false);
        grenadeObject.SetActive(true);
        Push();
    }
}
