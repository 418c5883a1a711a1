namespace TavrinFPSRuntime;

/// <summary>What one surface sounds like underfoot. Two are equal only when they hold the very same arrays.</summary>
public record struct FootstepSounds(AudioClip[] stepSounds, AudioClip[] jumpSounds, AudioClip[] landSounds)
{
    /// <summary>No surface. Its arrays are its own, so that a mapped but silent surface does not equal it.</summary>
    public static readonly FootstepSounds Empty = new(new AudioClip[0], new AudioClip[0], new AudioClip[0]);

    public readonly AudioClip[] GetStepSounds() => stepSounds;

    public void SetStepSoundsRange(AudioClip[] clips) => stepSounds = clips;

    public readonly AudioClip GetStepSound(int index) => stepSounds[index];

    public readonly void SetStepSound(int index, AudioClip clip) => stepSounds[index] = clip;

    public readonly AudioClip? GetRandomStepSound() => Rng.Pick(stepSounds);

    public readonly int GetStepSoundsLength() => stepSounds?.Length ?? 0;

    public readonly AudioClip[] GetJumpSounds() => jumpSounds;

    public void SetJumpSoundsRange(AudioClip[] clips) => jumpSounds = clips;

    public readonly AudioClip GetJumpSound(int index) => jumpSounds[index];

    public readonly void SetJumpSound(int index, AudioClip clip) => jumpSounds[index] = clip;

    public readonly AudioClip? GetRandomJumpSound() => Rng.Pick(jumpSounds);

    public readonly int GetJumpSoundsLength() => jumpSounds?.Length ?? 0;

    public readonly AudioClip[] GetLandSounds() => landSounds;

    public void SetLandSoundsRange(AudioClip[] clips) => landSounds = clips;

    public readonly AudioClip GetLandSound(int index) => landSounds[index];

    public readonly void SetLandSound(int index, AudioClip clip) => landSounds[index] = clip;

    public readonly AudioClip? GetRandomLandSound() => Rng.Pick(landSounds);

    public readonly int GetLandSoundsLength() => landSounds?.Length ?? 0;
}
