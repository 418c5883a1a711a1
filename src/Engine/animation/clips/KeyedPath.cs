/*
 * Turns timed vectors into a cubic curve that can be read at any time. The constructor sorts its
 * own copy of the keys, and At joins the two keys around a time with a Hermite cubic, whose slopes
 * SlopeAt derives from the neighbouring keys on each call.
 */
namespace Redoubt.Engine;

/// <summary>A smooth path through timed points that rests at both ends and never overshoots a point.</summary>
public sealed class KeyedPath
{
    private readonly (float Time, Vector3 Value)[] keys;

    public KeyedPath(params (float Time, Vector3 Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A path needs at least one key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    public Vector3 At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        // Here start.Time <= time < end.Time, so the span is above zero even when some keys share
        // a time.
        var (start, end) = (keys[next - 1], keys[next]);
        float span = end.Time - start.Time;
        float t = (time - start.Time) / span;
        float rest = 1 - t;
        return start.Value
            + (end.Value - start.Value) * (t * t * (3 - 2 * t))
            + SlopeAt(next - 1) * (span * t * rest * rest)
            - SlopeAt(next) * (span * t * t * rest);
    }

    /// <summary>
    /// Per axis, slopes of 1 and 3 join to 2 * 3 / 4 = 1.5, while opposite signs give zero, so a
    /// peak stays at its key.
    /// </summary>
    private Vector3 SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector3.Zero;
        Vector3 before = SlopeAfter(index - 1);
        Vector3 after = SlopeAfter(index);
        return new Vector3(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));
    }

    private Vector3 SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / MathF.Max(keys[index + 1].Time - keys[index].Time, 1e-5f);

    // The harmonic mean is never steep enough to carry the curve past either neighbour.
    private static float Join(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
