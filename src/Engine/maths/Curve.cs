namespace Redoubt.Engine;

/// <summary>A value that changes over time, drawn as cubic segments between keyframes.</summary>
public sealed class Curve(params Keyframe[] keys) : Asset
{
    private readonly Keyframe[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Whether the shape repeats outside its keys. Otherwise it holds its end values.</summary>
    public bool Loops { get; init; }

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) =>
        new((fromTime, from), (toTime, to));

    public static Curve Linear(float fromTime, float from, float toTime, float to) =>
        Lines((fromTime, from), (toTime, to));

    /// <summary>Straight lines through points given in time order.</summary>
    public static Curve Lines(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) =>
            i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
                ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
                : 0;

        return new([
            .. points.Select((point, i) => new Keyframe(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i))),
        ]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (Loops)
            time = keys[0].Time + Maths.Repeat(time - keys[0].Time, keys[^1].Time - keys[0].Time);
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(in Keyframe from, in Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.OutSlope - t * to.InSlope);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }
}

/// <summary>A point of a curve, with the slopes at which the curve enters and leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0)
{
    public static implicit operator Keyframe((float Time, float Value) point) => new(point.Time, point.Value);
}
