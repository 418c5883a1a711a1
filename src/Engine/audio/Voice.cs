namespace Redoubt.Engine;

/// <summary>
/// One play of one clip. The frame keeps its time and sets its gain; the device thread reads its samples.
/// </summary>
internal sealed class Voice
{
    /// <summary>The most that a gain may change per sample: about 5 ms for the full range, so that nothing clicks.</summary>
    private const float GainStep = 1f / 220;

    /// <summary>How long past its time a voice waits for samples that are not made yet, or for a device that has gone.</summary>
    private const float DeviceGrace = 1;

    private AudioClip clip = null!;
    private float volume;
    private float detune;
    private float secondsLeft;
    private float speed;
    private bool loops;
    private bool isPlaced;
    private bool isHeld;
    private bool isHeardOut;
    private double cursor;
    private Vector2 gain;
    private Vector2 wantedGain;

    /// <summary>Null once the play has ended or was stopped.</summary>
    public AudioSource? Source { get; private set; }
    public bool IsOneShot { get; private set; }

    /// <param name="deviceQuiet">How long the device has taken no samples. While it takes them, a voice that it can
    /// hear is played out, however far a slow frame or a starved device thread has let it fall behind.</param>
    public bool IsSpent(float deviceQuiet) =>
        Source is null
        && (isHeardOut || !isPlaced || secondsLeft < -DeviceGrace && (deviceQuiet > DeviceGrace || !IsAudible));

    private bool IsAudible => !isHeld && clip.ReadySamples is { Length: > 0 };

    public void Begin(AudioSource source, AudioClip clip, float volume, float detune, bool isOneShot)
    {
        (Source, IsOneShot) = (source, isOneShot);
        (this.clip, this.volume, this.detune) = (clip, volume, detune);
        secondsLeft = clip.Length;
        cursor = 0;
        isHeardOut = false;
        // Silent until the frame ends: a pooled object plays as it is enabled, and is only then put in its place.
        isPlaced = false;
    }

    public void Stop()
    {
        Source = null;
        wantedGain = Vector2.Zero;
        secondsLeft = 0;
    }

    public void Advance(float seconds, Transform? ears)
    {
        if (Source is null)
        {
            secondsLeft -= seconds;
            return;
        }
        // The frame passes on the time since the last one began, which went by before a play begun in it.
        if (!isPlaced)
            seconds = 0;
        Follow(Source, ears);
        if (isHeld)
            return;
        secondsLeft -= seconds * speed;
        if (secondsLeft > 0)
            return;
        if (loops)
            secondsLeft = Maths.Repeat(secondsLeft, clip.Length);
        else
            Source = null;
    }

    public void AddTo(Span<float> stereo)
    {
        if (!isPlaced || isHeld || isHeardOut || clip.ReadySamples is not { Length: > 0 } samples)
            return;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                isHeardOut = !loops;
                if (isHeardOut)
                    return;
                cursor %= samples.Length;
            }
            var index = (int)cursor;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loops ? samples[0]
                : 0;
            var sample = Maths.LerpUnclamped(samples[index], next, (float)(cursor - index)) / AudioClip.Loudest;
            if (gain != wantedGain)
                gain = Vector2.MoveTowards(gain, wantedGain, GainStep);
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += speed;
        }
        isHeardOut = Source is null && gain == Vector2.Zero;
    }

    private void Follow(AudioSource source, Transform? ears)
    {
        wantedGain = source.GainAt(ears) * volume;
        speed = Maths.Max(0, source.Pitch * detune);
        loops = source.Loops && !IsOneShot;
        isHeld = source.IsPaused;
        if (!isPlaced)
            gain = wantedGain;
        isPlaced = true;
    }
}
