using System.Collections.Concurrent;

namespace Redoubt.Engine;

/// <summary>
/// What a routine yields to wait. A wait holds no state, so it can be kept and yielded again. A routine may also yield
/// null (one frame), another routine's body or handle, or an <see cref="ICustomWait"/>.
/// </summary>
public sealed class Wait : Asset
{
    private Wait(ResumePoint point, float duration = 0f, bool realTime = false)
    {
        Point = point;
        Duration = duration;
        RealTime = realTime;
    }

    public static Wait PhysicsStep { get; } = new(ResumePoint.PhysicsStep);
    public static Wait EndOfFrame { get; } = new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }
    internal float Duration { get; }
    internal bool RealTime { get; }

    /// <summary>Most waits last one of a few set lengths, so each such length is made once and handed out again.</summary>
    private const int MostKeptLengths = 256;

    private static readonly ConcurrentDictionary<float, Wait> KeptLengths = new();

    public static Wait Seconds(float seconds)
    {
        if (KeptLengths.TryGetValue(seconds, out var kept))
            return kept;
        var wait = new Wait(ResumePoint.Frame, seconds);
        if (KeptLengths.Count < MostKeptLengths)
            KeptLengths.TryAdd(seconds, wait);
        return wait;
    }

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, seconds, realTime: true);

    public static ICustomWait Until(Func<bool> condition) => new ConditionWait(condition);

    private sealed class ConditionWait(Func<bool> condition) : ICustomWait
    {
        public bool MoveNext() => !condition();
    }
}

/// <summary>A wait that is asked once a frame, from the next frame on: <c>MoveNext</c> says whether to keep waiting.</summary>
public interface ICustomWait : IEnumerator
{
    object? IEnumerator.Current => null;

    void IEnumerator.Reset() { }
}

internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
