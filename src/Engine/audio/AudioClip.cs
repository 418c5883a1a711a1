namespace Redoubt.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when somebody can hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>A sample of this value is as loud as a clip can be.</summary>
    public const float Loudest = short.MaxValue;

    private readonly Lazy<short[]> samples;
    private Task<short[]>? preparation;

    /// <param name="makeSamples">From -1 to 1; louder ones are clipped.</param>
    public AudioClip(string name, float seconds, Func<float[]> makeSamples)
    {
        Name = name;
        Length = seconds;
        samples = new(() => Quantised(makeSamples()));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// From -<see cref="Loudest"/> to <see cref="Loudest"/>, at <see cref="SampleRate"/>: sixteen bits are as much
    /// as an ear can tell, in half the memory of floats. The first read makes them.
    /// </summary>
    public short[] Samples => samples.Value;

    /// <summary>The samples if they are made already: neither the frame nor the device may wait for them.</summary>
    internal short[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Starts making the samples in the background, so that the first play is on time.</summary>
    public void Prepare()
    {
        preparation ??= Task.Run(() => Samples);
        if (preparation.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
    }

    private static short[] Quantised(float[] made)
    {
        var samples = new short[made.Length];
        for (var i = 0; i < made.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(made[i], -1f, 1f) * Loudest);
        return samples;
    }
}
