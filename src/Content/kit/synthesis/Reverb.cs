namespace Redoubt.Content;

/// <summary>The echoes of a space: delay lines of unrelated lengths that feed each other, losing treble each time.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;

    private static readonly int[] LineLengths = [1031, 1327, 1523, 1871, 2053, 2311, 2789, 3167];

    public static void Apply(float[] samples, float level, float seconds, bool loops)
    {
        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        float[] kept = [.. LineLengths.Select(length => MathF.Pow(0.001f, length / (seconds * Signal.Rate)))];
        var outputs = new float[lines.Length];

        // A loop starts with the echoes of its own end.
        int lead = loops ? Signal.CountOf(seconds) : 0;
        for (int step = 0; step < lead + samples.Length; step++)
        {
            int index = (step - lead + samples.Length) % samples.Length;
            float sum = 0f;
            for (int line = 0; line < lines.Length; line++)
            {
                outputs[line] += (lines[line][step % lines[line].Length] * kept[line] - outputs[line]) * Brightness;
                sum += outputs[line];
            }

            float shared = sum * 2f / lines.Length;
            for (int line = 0; line < lines.Length; line++)
                lines[line][step % lines[line].Length] = samples[index] + outputs[line] - shared;
            if (step >= lead)
                samples[index] += shared * level;
        }
    }
}
