namespace Redoubt.Engine;

/// <summary>Keeps time for everything that plays, and mixes it for a device that may call from its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    private const float Ceiling = 0.95f;

    /// <summary>The limiter gives the volume back over about a fifth of a second.</summary>
    private const float LimiterRelease = 5f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];

    // Its own generator: how things sound must not change how a seeded battle goes.
    private readonly Random variation = new(1);
    private float limiterGain = 1;
    private bool tookSamples;

    /// <summary>The frame time since the device last took samples that were not silenced by a pause.</summary>
    private float deviceQuiet;

    public bool Paused { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Whether a device pulls samples. The first <see cref="Mix"/> sets it; until then no clip is made.</summary>
    public bool IsHeard { get; set; }

    public int VoiceCount => voices.Count;

    internal List<AudioListener> Listeners { get; } = [];

    internal int ListenerCount => Listeners.Count;

    private Transform? Ears => Listeners.Count > 0 ? Listeners[^1].Transform : null;

    /// <summary>Fills a buffer with interleaved left and right samples, all inside -1..1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            IsHeard = true;
            if (Paused)
                return;
            tookSamples = true;
            foreach (var voice in voices)
                voice.AddTo(stereo);
        }
        Limit(stereo);
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        if (IsHeard)
            clip.Prepare();
        var detune = 1 + source.PitchVariation * (2 * variation.NextSingle() - 1);
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Begin(source, clip, volume, detune, isOneShot);
        lock (gate)
            voices.Add(voice);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    internal void Advance(float seconds)
    {
        var ears = Ears;
        lock (gate)
        {
            deviceQuiet = tookSamples ? 0 : deviceQuiet + seconds;
            tookSamples = false;
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                voice.Advance(Paused && voice.Source is not null ? 0 : seconds, ears);
                if (IsHeard ? voice.IsSpent(deviceQuiet) : voice.Source is null)
                {
                    voices.RemoveAt(i);
                    spare.Push(voice);
                }
            }
        }
    }

    /// <summary>Turns the whole mix down the moment it would clip, and slowly back up.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Volume * Maths.Max(Maths.Abs(stereo[i]), Maths.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= Volume * limiterGain;
            stereo[i + 1] *= Volume * limiterGain;
        }
    }
}
