using System.Diagnostics;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>Measures frames, and holds each back so that they come no faster than a rate.</summary>
internal sealed class FramePacer
{
    /// <summary>Waking a little early leaves the last word to a display that has the same rate.</summary>
    private const double ShareOfFrame = 0.99;

    private long lastFrame = Stopwatch.GetTimestamp();

    public void Restart() => lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Returns the seconds since the last frame began. Calls <paramref name="beforeWaiting"/> if it waits.</summary>
    public float WaitForNextFrame(float framesPerSecond, Action beforeWaiting)
    {
        var early = TimeSpan.FromSeconds(ShareOfFrame / framesPerSecond) - Stopwatch.GetElapsedTime(lastFrame);
        if (early > TimeSpan.Zero)
        {
            beforeWaiting();
            SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        }

        var before = lastFrame;
        Restart();
        return (float)Stopwatch.GetElapsedTime(before, lastFrame).TotalSeconds;
    }
}
