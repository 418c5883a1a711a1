/*
 * Plays short sounds through audio sources made once in OnCreated. The PlaySound overloads for a
 * name or a clip build a SoundFX and pass it to the one that looks for the first idle channel.
 * They return that SoundFX even if no channel took it, so a result does not prove that the sound
 * was heard.
 */
namespace Game;

/// <summary>A fixed set of channels for short sounds, heard at the player. A sound that finds them all busy is dropped.</summary>
public sealed class SoundFxManager : Component
{
    private const string DefaultExtension = ".wav";

    public static bool IsFxOn = true;
    public static float FxVolume = 1f;
    public static int ChannelCount = 8;
    public static Vector2 soundCentre = Vector2.Zero;

    private AudioSource[] channels = [];

    public static SoundFxManager Instance { get; private set; } = null!;

    /// <summary>Gives the channel that took the sound, if one did.</summary>
    public AudioSource? PlaySound(SoundFX? sound)
    {
        // A missing sound or clip, effects switched off and a lack of idle channels all end here
        // without an error.
        if (sound?.clip == null || !IsFxOn || Array.Find(channels, source => !source.IsPlaying) is not { } channel)
            return null;

        channel.Volume = FxVolume;
        channel.Clip = sound.clip;
        channel.Play();
        return channel;
    }

    public SoundFX? PlaySound(string? clipName)
    {
        // Without a battle manager sounds are allowed; only a manager that has them switched off
        // blocks this overload.
        if (BattleManager.Current is { IsEnableSounds: false } || string.IsNullOrEmpty(clipName))
            return null;

        // "step" becomes "step.wav", while "step.ogg" is kept.
        var sound = new SoundFX { clipName = Path.HasExtension(clipName) ? clipName : clipName + DefaultExtension };
        sound.Initialize();
        PlaySound(sound);
        return sound;
    }

    public SoundFX PlaySound(AudioClip clip)
    {
        var sound = CreateSound(clip);
        PlaySound(sound);
        return sound;
    }

    public void PlayRandomSound(SoundFX[]? sounds)
    {
        if (sounds is { Length: > 0 })
            PlaySound(sounds[Rng.Range(0, sounds.Length)]);
    }

    public bool StopSound(SoundFX sound)
    {
        // Matches by clip and stops one channel; the same clip on a second channel plays on.
        var channel = Array.Find(channels, source => source.IsPlaying && source.Clip == sound.clip);
        channel?.Stop();
        return channel != null;
    }

    public SoundFX[]? SetupSoundArray(Transform parent, AudioClip[]? clips, bool randomPitch, bool distanceOn) =>
        clips is { Length: > 0 } ? Array.ConvertAll(clips, CreateSound) : null;

    public SoundFX CreateSound(AudioClip clip) => new() { clip = clip };

    /// <summary>Resource paths carry no extension, while clip names do.</summary>
    public AudioClip? GetSoundClip(string clipName) => Resources.Load<AudioClip>(Path.ChangeExtension(clipName, null));

    protected override void OnCreated()
    {
        Instance = this;
        // The count is read here once, so changing ChannelCount later adds no channels.
        channels = new AudioSource[ChannelCount];
        for (var i = 0; i < channels.Length; i++)
            channels[i] = SceneObject.Add<AudioSource>();
    }
}
