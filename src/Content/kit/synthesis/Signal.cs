namespace Redoubt.Content;

/// <summary>One layer of a sound while it is being shaped. Each step changes it in place and returns it.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    // A layer that stops dead clicks, so each ends on a short fade.
    private const float TailFade = 0.004f;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public static int CountOf(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Rises over <paramref name="attack"/>, then falls to silence at its end, fast at first.</summary>
    public Signal Decay(float attack = 0.0005f, float steepness = 6f)
    {
        float level = 1f;
        float fall = MathF.Exp(-steepness / Samples.Length);
        for (int i = 0; i < Samples.Length; i++, level *= fall)
            Samples[i] *= level;
        return Fade(attack, MathF.Max(TailFade, Seconds * 0.15f));
    }

    public Signal Fade(float inSeconds, float outSeconds)
    {
        int rise = Math.Min(CountOf(inSeconds), Samples.Length);
        int fall = Math.Min(CountOf(outSeconds), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= (float)i / rise;
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= (float)i / fall;
        return this;
    }

    /// <summary>Swells to its middle and dies away again.</summary>
    public Signal Swell() => Fade(Seconds * 0.45f, Seconds * 0.55f);

    /// <summary>Keeps what is below a frequency, which may glide to another by the end.</summary>
    public Signal Below(float hertz, float? to = null, float resonance = 0.7f) =>
        Filter(Pass.Low, hertz, to ?? hertz, resonance);

    public Signal Above(float hertz) => Filter(Pass.High, hertz, hertz, resonance: 0.7f);

    public Signal Around(float hertz, float? to = null, float resonance = 1f) =>
        Filter(Pass.Band, hertz, to ?? hertz, resonance);

    /// <summary>Squashes the peaks, which makes a sound denser and rougher.</summary>
    public Signal Drive(float amount)
    {
        Normalise(amount);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i]);
        return this;
    }

    public Signal Flutter(float hertz, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= 1f - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * i / Rate));
        return this;
    }

    /// <summary>Adds another layer from the same start, cut to this one's length.</summary>
    public Signal With(Signal other, float level = 1f)
    {
        for (int i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * level;
        return this;
    }

    public Signal Normalise(float peak)
    {
        float loudest = 0f;
        foreach (float sample in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (int i = 0; loudest > 0f && i < Samples.Length; i++)
            Samples[i] *= peak / loudest;
        return this;
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Signal Filter(Pass pass, float from, float to, float resonance)
    {
        const int retuneEvery = 32;

        float damping = 1f / resonance;
        float tuning = 0f;
        float bandState = 0f;
        float lowState = 0f;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % retuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * from * MathF.Pow(to / from, (float)i / Samples.Length) / Rate);

            float band = (bandState + tuning * (Samples[i] - lowState)) / (1f + tuning * (tuning + damping));
            float low = lowState + tuning * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            Samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band,
                _ => Samples[i] - damping * band - low,
            };
        }
        return this;
    }

    private enum Pass
    {
        Low,
        Band,
        High,
    }
}
