namespace Redoubt.Engine;

/// <summary>Plays its clip, and any number of overlapping one-shots, from where its object is.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Each play is up to this fraction higher or lower, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; set; }
    public bool Loops { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 fades with distance and comes from its direction.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume within this distance; half of it at twice the distance.</summary>
    public float MinDistance { get; set; } = 4;

    /// <summary>Silent beyond this distance.</summary>
    public float MaxDistance { get; set; } = 120;

    /// <summary>Whether the clip or a one-shot is under way. It goes by the real clock, with or without a device.</summary>
    public bool IsPlaying => !IsPaused && Audio.Mixer.IsPlaying(this);

    [field: NotCloned]
    internal bool IsPaused { get; private set; }

    private bool CanPlay => Enabled && SceneObject.IsActiveInScene;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the previous play but no one-shot.</summary>
    public void Play()
    {
        IsPaused = false;
        Audio.Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && CanPlay)
            Audio.Mixer.Start(this, Clip, volume: 1, isOneShot: false);
    }

    /// <summary>Makes the clip the current one and plays it.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay)
            Audio.Mixer.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop()
    {
        IsPaused = false;
        Audio.Mixer.Stop(this, oneShotsToo: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>How loud this source is in the left (X) and the right (Y) ear.</summary>
    internal Vector2 GainAt(Transform? ears)
    {
        const float widestPan = 0.8f;

        var gain = Vector2.One;
        if (SpatialBlend > 0 && ears is not null)
        {
            var offset = Transform.Position - ears.Position;
            var distance = offset.Length;
            var falloff = distance > MinDistance ? MinDistance / distance : 1;
            falloff *= 1 - Maths.InverseLerp(MaxDistance / 2, MaxDistance, distance);
            // Within a metre the sound moves to the middle of the head instead of flipping sides.
            var pan = widestPan * Vector3.Dot(offset, ears.Right) / Maths.Max(distance, 1);
            var placed = new Vector2(Maths.Sqrt(1 - pan), Maths.Sqrt(1 + pan)) * falloff;
            gain = Vector2.Lerp(gain, placed, SpatialBlend);
        }
        return Mute ? Vector2.Zero : gain * Volume;
    }
}
