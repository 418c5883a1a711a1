/*
 * Holds two sets of clips and draws one at random from either. It is a struct that only refers to
 * its arrays, so copies share the clips set by index, but an array replaced in one copy stays
 * unknown to the others.
 */
namespace TavrinFPSRuntime;

/// <summary>The clips from which a weapon picks the sound of a shot or of a dry fire.</summary>
public struct FireSounds
{
    public AudioClip[]? normalFireSounds;
    public AudioClip[]? dryFireSounds;

    public readonly AudioClip? GetRandomNormalFireSound() => Pick(normalFireSounds);

    public readonly AudioClip? GetRandomDryFireSound() => Pick(dryFireSounds);

    /// <summary>
    /// The indexed accessors need an assigned array and an index inside it, and throw otherwise.
    /// </summary>
    public readonly AudioClip GetNormalFireSound(int index) => normalFireSounds![index];

    public readonly void SetNormalFireSound(int index, AudioClip clip) => normalFireSounds![index] = clip;

    public readonly AudioClip GetDryFireSound(int index) => dryFireSounds![index];

    public readonly void SetDryFireSound(int index, AudioClip clip) => dryFireSounds![index] = clip;

    public AudioClip[]? GetNormalFireSounds() => normalFireSounds;

    public void SetNormalFireSounds(AudioClip[]? value) => normalFireSounds = value;

    public AudioClip[]? GetDryFireSounds() => dryFireSounds;

    public void SetDryFireSounds(AudioClip[]? value) => dryFireSounds = value;

    /// <summary>
    /// A null or empty array gives null, which the caller must be ready for.
    /// </summary>
    private static AudioClip? Pick(AudioClip[]? clips) =>
        clips is { Length: > 0 } ? clips[Rng.Range(0, clips.Length)] : null;
}
