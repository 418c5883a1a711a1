namespace Redoubt.Engine;

/// <summary>A function of time, tabulated on first use so that playing it costs two array reads.</summary>
internal sealed class SampledChannel<T>(float length, Func<float, T> valueAtTime)
{
    private const float SamplesPerSecond = 90;
    private const int MostSteps = 512;

    private T[]? samples;

    /// <summary>Gives the two samples around a phase, and returns how far between them it lies.</summary>
    public float Around(float phase, out T before, out T after)
    {
        var table = samples ??= Tabulated();
        float position = phase * (table.Length - 1);
        int index = Math.Min((int)position, table.Length - 2);
        before = table[index];
        after = table[index + 1];
        return position - index;
    }

    /// <summary>Works the samples out now rather than in the frame that first plays them.</summary>
    public void Tabulate() => samples ??= Tabulated();

    private T[] Tabulated()
    {
        int steps = Math.Clamp((int)MathF.Ceiling(length * SamplesPerSecond), 1, MostSteps);
        var table = new T[steps + 1];
        for (int i = 0; i <= steps; i++)
            table[i] = valueAtTime(length * i / steps);
        return table;
    }
}
