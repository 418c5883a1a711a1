namespace Redoubt.Content;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
}

/// <summary>Makes one sound: gives raw layers to shape, and mixes the shaped ones at their times and levels.</summary>
public sealed class Synth
{
    private readonly Random random;
    private readonly float[] mix;
    private readonly bool loops;

    private Synth(string name, float seconds, bool loops)
    {
        // Not GetHashCode, which differs from run to run.
        random = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        mix = new float[Signal.CountOf(seconds)];
        this.loops = loops;
    }

    /// <summary>A clip that is composed when it is first heard, and then scaled to the given peak.</summary>
    /// <param name="loops">What runs past the end is mixed in at the start, so that the loop has no seam.</param>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> compose, bool loops = false) =>
        new(name, seconds, () =>
        {
            var synth = new Synth(name, seconds, loops);
            compose(synth);
            var whole = new Signal(synth.mix);
            return (loops ? whole : whole.Above(25f).Fade(0.0003f, seconds * 0.1f)).Normalise(peak).Samples;
        });

    /// <summary>The frequency of a note, by its number: 69 is the A at 440 Hz, and 12 make an octave.</summary>
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public Signal Noise(float seconds)
    {
        var samples = new float[Signal.CountOf(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Between(-1f, 1f);
        return new Signal(samples);
    }

    /// <summary>Noise made of separate ticks: grit, crunch or debris.</summary>
    public Signal Crackle(float seconds, float ticksPerSecond)
    {
        var samples = new float[Signal.CountOf(seconds)];
        for (int ticks = (int)(seconds * ticksPerSecond); ticks > 0; ticks--)
            samples[random.Next(samples.Length)] = Between(-1f, 1f);
        return new Signal(samples);
    }

    /// <summary>A tone that may slide to another frequency, most of the way early on.</summary>
    public Signal Tone(float seconds, float hertz, float? to = null, Wave wave = Wave.Sine)
    {
        var samples = new float[Signal.CountOf(seconds)];
        float phase = 0f;
        float slide = 5f / samples.Length;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = hertz / Signal.Rate;
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                _ => Saw(phase, step),
            };
            phase += step;
            phase -= MathF.Floor(phase);
            hertz += ((to ?? hertz) - hertz) * slide;
        }
        return new Signal(samples);
    }

    /// <summary>Something struck: overtones at the given multiples, of which the higher die sooner.</summary>
    public Signal Ring(float seconds, float hertz, params ReadOnlySpan<float> overtones)
    {
        Signal ring = Tone(seconds, hertz).Decay();
        foreach (float multiple in overtones)
            ring.With(Tone(seconds / MathF.Sqrt(multiple), hertz * multiple).Decay(), 0.8f / MathF.Sqrt(multiple));
        return ring;
    }

    /// <summary>Mixes a layer in, scaled so that its peak is <paramref name="level"/>.</summary>
    public void Add(Signal layer, float level = 1f, float at = 0f)
    {
        float[] samples = layer.Normalise(level).Samples;
        int start = Signal.CountOf(at);
        int count = loops ? samples.Length : Math.Min(samples.Length, mix.Length - start);
        for (int i = 0; i < count; i++)
            mix[(start + i) % mix.Length] += samples[i];
    }

    /// <summary>Squashes all that has been mixed so far.</summary>
    public void Drive(float amount) => new Signal(mix).Drive(amount);

    /// <summary>Puts all that has been mixed so far into a space whose echoes die away over some seconds.</summary>
    public void Reverberate(float level, float seconds) => Reverb.Apply(mix, level, seconds, loops);

    // The jump of a raw saw would fold back as whistles, so it is rounded off over one sample on each side.
    private static float Saw(float phase, float step)
    {
        float value = 2f * phase - 1f;
        if (phase < step)
            return value + MathF.Pow(1f - phase / step, 2f);
        if (phase > 1f - step)
            return value - MathF.Pow(1f + (phase - 1f) / step, 2f);
        return value;
    }
}
