namespace TavrinFPSRuntime;

/// <summary>Lets events and animations play a clip on this object's audio source.</summary>
public class AudioEvent : Component
{
    private AudioSource? audioSource;

    public virtual void PlaySound(AudioClip clip) => audioSource?.Play(clip);

    protected override void OnFirstFrame() => audioSource = Get<AudioSource>();
}
