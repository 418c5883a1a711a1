/*
 * Explodes at the first contact: it halts, sends splash damage and impulse to the other colliders
 * in range, and leaves the object it struck to the bullet code. That code ends by reporting the
 * hit, which here leads to ShowExplosion instead of an immediate return to the pool. The rocket
 * then stays at the impact until its timed return, when Rearm undoes what ShowExplosion did.
 */
namespace TavrinFPSRuntime;

/// <summary>A bullet that also hurts everything around its impact, and stays there exploding until its timed return.</summary>
public class PhysicsRocket : PhysicsBullet
{
    public float damageRadius = 5f;

    /// <summary>Dealt to each collider in the splash, so a body takes it once for each hit area.</summary>
    public int overlapDamage = 5;
    public float overlapImpulse = 5f;
    public ParticleSystem explosionEffect = null!;
    public AudioClip? explosionSound;
    public LayerMask cullingLayer = LayerMask.All;

    private bool hasExploded;

    public override void OnContact(Contact contact)
    {
        // One step can bring several contacts, as in a corner.
        if (hasExploded)
            return;
        // Set before any damage goes out, so a contact raised by its effects is ignored as well;
        // OnEnabled clears it for the next flight.
        hasExploded = true;
        Halt();

        Vector3 centre = contact.Point;
        foreach (Collider collider in Physics.OverlapSphere(centre, damageRadius, cullingLayer, Triggers.Ignore))
        {
            // This object takes the direct hit in base.OnContact below and would otherwise be hurt
            // twice.
            if (collider.Transform == contact.Transform)
                continue;
            SendDamage(collider.Transform, overlapDamage, collider.ClosestPoint(centre));
            // Pushes along the rocket's own forward direction, not away from the centre.
            SendImpulse(collider.Transform, overlapImpulse);
        }
        base.OnContact(contact);
    }

    public float GetDamageRadius() => damageRadius;

    public void SetDamageRadius(float value) => damageRadius = value;

    public int GetOverlapDamage() => overlapDamage;

    public void SetOverlapDamage(int value) => overlapDamage = value;

    public float GetOverlapImpulse() => overlapImpulse;

    public void SetOverlapImpulse(float value) => overlapImpulse = value;

    public ParticleSystem GetExplosionEffect() => explosionEffect;

    public void SetExplosionEffect(ParticleSystem value) => explosionEffect = value;

    public AudioClip? GetExplosionSound() => explosionSound;

    public void SetExplosionSound(AudioClip? value) => explosionSound = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base class has just added this handler, which would pool the rocket at impact and
        // cut the explosion short. Removal works because delegates with the same target and method
        // are equal.
        OnAnyHitCallback -= Push;
        OnAnyHitCallback += ShowExplosion;
        OnBeforePushCallback += Rearm;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        hasExploded = false;
    }

    private void ShowExplosion(Transform struck)
    {
        // A kinematic body is not moved by forces or gravity, so the rocket stays put while the
        // effect plays.
        shellRigidbody.IsKinematic = true;
        explosionEffect.SceneObject.SetActive(true);
        explosionEffect.Play();
    }

    private void Rearm()
    {
        explosionEffect.SceneObject.SetActive(false);
        shellRigidbody.IsKinematic = false;
    }
}
