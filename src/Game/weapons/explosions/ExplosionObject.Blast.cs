/*
 * Applies a blast to the colliders that a sphere query returns, then clones the visual effect at
 * the centre. For each collider the distance selects a band, and the band supplies the damage, the
 * push and the camera shake. Damage and push are virtual steps, so a subclass can alter either
 * without repeating the loop.
 */
namespace TavrinFPSRuntime;

// The blast.
public partial class ExplosionObject
{
    public float radius = 1.25f;

    /// <summary>A template that must remove its own instances.</summary>
    public SceneObject explosionEffect = null!;
    public ExplosionMapping explosionProperties = null!;

    public virtual void Explosion()
    {
        Vector3 centre = Transform.Position;
        foreach (
            Collider collider in Physics.OverlapSphere(centre, radius, Layers.FireObjectsLayerMasks, Triggers.Ignore)
        )
        {
            Transform struck = collider.Transform;
            Vector3 point = collider.ClosestPointOnBounds(centre);
            // Measured to the struck transform's position, not to its surface. With a radius of
            // 1.25, a large collider may be touched while its position is 2 away, and 2 is what
            // selects the band.
            ExplosionProperty band = GetProjectileExplosion(Vector3.Distance(centre, struck.Position));

            // A head hit kills whatever its damage, so it must not reach a head that lies in no band.
            if (band == ExplosionProperty.none)
                struck.Get<HealthComponent>()?.TakeDamage(band.damage, point, Owner, isHead: false);
            else
                SendDamage(struck, band.damage, point);
            // In no band the impulse is 0 and the shake is null, so neither call needs a check.
            SendImpulse(struck, band.impulse, centre, radius, band.upwardsModifier);
            band.ShakeIfPlayer(struck);
        }
        explosionEffect.Clone(centre, Quaternion.Identity);
    }

    public virtual void SendDamage(Transform struck, int damage, Vector3 point)
    {
        if (struck.Get<HealthComponent>() is { } victim)
            victim.TakeDamage(damage, point, Owner, victim.IsHead);
    }

    public virtual void SendImpulse(
        Transform struck,
        float impulse,
        Vector3 position,
        float radius,
        float upwardsModifier
    ) => struck.Get<RigidBody>()?.AddExplosionForce(impulse, position, radius, upwardsModifier);

    public ExplosionProperty GetProjectileExplosion(float distance) => explosionProperties.BandAt(distance);
}
