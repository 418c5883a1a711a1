namespace Game;

/// <summary>Plays the interface's sounds and the one music track. It survives scene changes.</summary>
[RunOrder(-900)]
public sealed class AudioController : Component
{
    public const int MaxAudioCount = 20;

    public static AudioController Instance = null!;

    /// <summary>For each sound's path, one more than the number of its plays that are running.</summary>
    public readonly Dictionary<string, int> AudioDictionary = [];
    public AudioSource? BGMAudioSource;

    /// <summary>Plays a sound, the given number of times in a row.</summary>
    public void SoundPlay(string audioname, float volume = 1f, int times = 1)
    {
        if (!UserData.EnableVoice)
            return;

        AudioDictionary.TryAdd(audioname, 1);
        if (GetAudioClip(audioname) is not { } clip)
            return;

        for (var index = 0; index < Math.Max(times, 1) && AudioDictionary[audioname] <= MaxAudioCount; index++)
        {
            StartRoutine(PlayClipEnd(clip, audioname, index + 1));
            StartRoutine(PlayClip(clip, volume, name: null, index));
            AudioDictionary[audioname]++;
        }
    }

    public void BGMPlay(string? bgmname, float volume)
    {
        BGMStop();
        PlayLoopBGMAudioClip(GetAudioClip(bgmname), volume);
    }

    public void BGMStop()
    {
        if (BGMAudioSource.Exists())
            BGMAudioSource.SceneObject.Destroy();
        BGMAudioSource = null;
    }

    public void BGMPause() => BGMAudioSource?.Pause();

    public void BGMReplay() => BGMAudioSource?.Resume();

    public void BGMSetVolume(float volume) => BGMAudioSource?.Volume = volume;

    public void PlayLoopBGMAudioClip(AudioClip? clip, float volume, string? name = null) =>
        PlayBGMAudioClip(clip, volume, isloop: true, name ?? "LoopSound");

    public void PlayOnceBGMAudioClip(AudioClip? clip, float volume, string? name = null) =>
        PlayBGMAudioClip(clip, volume, isloop: false, name ?? "BGMSound");

    /// <summary>Starts a music source without stopping an earlier one. Music loops, whatever the flag says.</summary>
    public void PlayBGMAudioClip(AudioClip? clip, float volume, bool isloop, string name)
    {
        if (clip is not null)
            BGMAudioSource = StartSource(name, clip, volume, loop: true);
    }

    public AudioClip? GetAudioClip(string? path) => Resources.Load<AudioClip>(path);

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.SurviveSceneChanges();
    }

    // Sound ignores the time scale, so all of these waits are in real time.
    private IEnumerator PlayClip(AudioClip clip, float volume, string? name, int playsBefore)
    {
        yield return Wait.RealSeconds(playsBefore * clip.Length);
        var source = StartSource(name ?? "SoundClip", clip, volume, loop: false);
        StartRoutine(PlayClipEndDestroy(clip, source.SceneObject));
    }

    private static IEnumerator PlayClipEndDestroy(AudioClip clip, SceneObject player)
    {
        yield return Wait.RealSeconds(clip.Length);
        player.Destroy();
    }

    private IEnumerator PlayClipEnd(AudioClip clip, string path, int plays)
    {
        yield return Wait.RealSeconds(plays * clip.Length);
        if (--AudioDictionary[path] <= 0)
            AudioDictionary.Remove(path);
    }

    private AudioSource StartSource(string name, AudioClip clip, float volume, bool loop)
    {
        var source = SceneObject.AddChild(name).Add<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Loops = loop;
        source.Play();
        return source;
    }
}
