/*
 * Holds the effects of a blast for one range of distances. ExplosionMapping.BandAt returns the
 * first band that holds a distance, or none, and the blast compares with none to tell the two
 * apart. That comparison looks at the distances alone. Being a struct, a band is copied on
 * assignment.
 */
namespace TavrinFPSRuntime;

/// <summary>What a blast does within one band of distances, both ends included. Bands are equal when their distances are.</summary>
public record struct ExplosionProperty
{
    /// <summary>
    /// Both distances are 0 here, so a band set from 0 to 0 compares equal to it, whatever its
    /// damage.
    /// </summary>
    public static readonly ExplosionProperty none = default;

    public int damage;
    public float amplitude;
    public float impulse;
    public float upwardsModifier;
    public float minDistance;
    public float maxDistance;
    public CameraShake.Shake? shake;

    public ExplosionProperty(
        int damage,
        float amplitude,
        float impulse,
        float upwardsModifier,
        float minDistance,
        float maxDistance,
        CameraShake.Shake? shake
    )
    {
        this.damage = damage;
        this.amplitude = amplitude;
        this.impulse = impulse;
        this.upwardsModifier = upwardsModifier;
        this.minDistance = minDistance;
        this.maxDistance = maxDistance;
        this.shake = shake;
    }

    /// <summary>
    /// Takes the place of the record's own comparison and also serves == and !=. Two bands from 0
    /// to 5 are equal even with damages of 100 and 20.
    /// </summary>
    public readonly bool Equals(ExplosionProperty other) =>
        minDistance == other.minDistance && maxDistance == other.maxDistance;

    /// <summary>
    /// Must use the same fields as Equals, or equal bands could get different hashes.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(minDistance, maxDistance);

    public int GetDamage() => damage;

    /// <summary>
    /// Like the other setters, changes only the copy it is called on.
    /// </summary>
    public void SetDamage(int value) => damage = value;

    public float GetAmplitude() => amplitude;

    public void SetAmplitude(float value) => amplitude = value;

    public float GetImpulse() => impulse;

    public void SetImpulse(float value) => impulse = value;

    public float GetUpwardsModifier() => upwardsModifier;

    public void SetUpwardsModifier(float value) => upwardsModifier = value;

    public float GetMinDistance() => minDistance;

    public void SetMinDistance(float value) => minDistance = value;

    public float GetMaxDistance() => maxDistance;

    public void SetMaxDistance(float value) => maxDistance = value;

    public CameraShake.Shake? GetShake() => shake;

    public void SetShake(CameraShake.Shake? value) => shake = value;

    internal readonly void ShakeIfPlayer(Transform struck)
    {
        if (shake != null && struck.SceneObject.Tag == TNC.Player)
            CameraShake.Instance.AddShake(shake);
    }
}
