namespace Redoubt.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when somebody can hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private Task<float[]>? preparation;

    public AudioClip(string name, float seconds, Func<float[]> makeSamples)
    {
        Name = name;
        Length = seconds;
        samples = new(makeSamples);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>From -1 to 1, at <see cref="SampleRate"/>. The first read makes them.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The samples if they are made already: neither the frame nor the device may wait for them.</summary>
    internal float[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Starts making the samples in the background, so that the first play is on time.</summary>
    public void Prepare()
    {
        preparation ??= Task.Run(() => Samples);
        if (preparation.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
    }
}
