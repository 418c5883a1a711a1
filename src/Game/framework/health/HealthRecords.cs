/*
 * Bundles the settings that CharacterHealth reads for sounds, regeneration and impact damage.
 * These are mutable structs, so assigning, passing or returning one copies it: a setter called on
 * the result of GetRegenerationProperties changes only that copy, which must be handed back
 * through SetRegenerationProperties. Elements of an array are changed in place, as in
 * velocityDamageProperties[0].SetDamage(5).
 */
namespace TavrinFPSRuntime;

/// <summary>What a character sounds like when hurt. The heart beats at or below a level of health.</summary>
public record struct HealthSoundEffects(
    AudioClip? takeDamageSound,
    AudioClip? velocityDamageSound,
    AudioClip? heartbeatSound,
    float heartbeatRate,
    int heartbeatStartFrom,
    AudioClip? deathSound
)
{
    /// <summary>
    /// Silent for want of clips, but the heartbeat already has an interval of 1 second and a
    /// threshold of 50, which apply once a clip is set.
    /// </summary>
    public static readonly HealthSoundEffects Empty = new(null, null, null, 1, 50, null);

    public readonly AudioClip? GetTakeDamageSound() => takeDamageSound;

    public void SetTakeDamageSound(AudioClip? value) => takeDamageSound = value;

    public readonly AudioClip? GetVelocityDamageSound() => velocityDamageSound;

    public void SetVelocityDamageSound(AudioClip? value) => velocityDamageSound = value;

    public readonly AudioClip? GetHeartbeatSound() => heartbeatSound;

    public void SetHeartbeatSound(AudioClip? value) => heartbeatSound = value;

    public readonly float GetHeartbeatRate() => heartbeatRate;

    /// <summary>
    /// Seconds between beats, so a larger value beats more slowly.
    /// </summary>
    public void SetHeartbeatRate(float value) => heartbeatRate = value;

    public readonly int GetHeartbeatStartFrom() => heartbeatStartFrom;

    /// <summary>
    /// Compared with health as a plain number, not as a share of the maximum: 50 is half of 100 but
    /// a quarter of 200.
    /// </summary>
    public void SetHeartbeatStartFrom(int value) => heartbeatStartFrom = value;

    public readonly AudioClip? GetDeathSound() => deathSound;

    public void SetDeathSound(AudioClip? value) => deathSound = value;
}

/// <summary>After <c>delay</c> seconds without a hit, <c>value</c> health comes back every <c>rate</c> seconds.</summary>
public record struct RegenerationProperties(float rate, int value, float delay)
{
    public static readonly RegenerationProperties none = new(0, 0, 0);

    public readonly float GetRate() => rate;

    public void SetRate(float value) => rate = value;

    public readonly int GetValue() => value;

    /// <summary>
    /// The parameter hides the property of the same name, so this is needed for the assignment to
    /// reach it.
    /// </summary>
    public void SetValue(int value) => this.value = value;

    public readonly float GetDelay() => delay;

    public void SetDelay(float value) => delay = value;
}

/// <summary>The damage of an impact whose speed lies in a band, both ends included.</summary>
public record struct VelocityDamage(int damage, float minVelocity, float maxVelocity)
{
    public readonly int GetDamage() => damage;

    public void SetDamage(int value) => damage = value;

    public readonly float GetMinVelocity() => minVelocity;

    public void SetMinVelocity(float value) => minVelocity = value;

    public readonly float GetMaxVelocity() => maxVelocity;

    public void SetMaxVelocity(float value) => maxVelocity = value;
}
