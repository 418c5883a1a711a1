/*
 * Holds one clip, given directly or looked up by name in Initialize, and hands itself to
 * SoundFxManager to be played or stopped.
 */
namespace Game;

/// <summary>A named sound for the battle's channel player.</summary>
public sealed class SoundFX
{
    public string clipName = "";
    public AudioClip? clip;

    public SoundFX() { }

    public SoundFX(AudioClip? clip) => this.clip = clip;

    public AudioClip? Clip
    {
        get => clip;
        set => clip = value;
    }

    /// <summary>
    /// Without a clip or a manager, Play and Stop do nothing.
    /// </summary>
    private bool CanSound => clip is not null && SoundFxManager.Instance.Exists();

    public void Initialize()
    {
        // An empty name keeps the clip already set.
        if (!string.IsNullOrEmpty(clipName))
            clip = SoundFxManager.Instance.GetSoundClip(clipName);
    }

    public void Play()
    {
        if (CanSound)
            SoundFxManager.Instance.PlaySound(this);
    }

    public void Stop()
    {
        if (CanSound)
            SoundFxManager.Instance.StopSound(this);
    }
}
