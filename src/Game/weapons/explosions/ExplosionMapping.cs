namespace TavrinFPSRuntime;

/// <summary>The distance bands of a blast.</summary>
public class ExplosionMapping : ScriptableMappingArray<ExplosionProperty>
{
    /// <summary>The first band that encloses a distance, else <see cref="ExplosionProperty.none"/>.</summary>
    public ExplosionProperty BandAt(float distance)
    {
        for (int i = 0; i < GetMappingLength(); i++)
        {
            ExplosionProperty band = GetMappingValue(i);
            if (band.minDistance <= distance && distance <= band.maxDistance)
                return band;
        }
        return ExplosionProperty.none;
    }
}
