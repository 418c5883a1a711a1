using System.Diagnostics;

namespace Redoubt.Workbench;

/// <summary>
/// Drawn frames that each move the game on by the same slice of its time, however long they take, so that what comes
/// before a battle leaves it in the same state in every run. A frame is held back until its slice has passed on the
/// wall clock, so that the game's time keeps up with the wall clock as in a real start, and what the game waits for in
/// its own time, such as a fade, lasts as long.
/// </summary>
internal sealed class SteadyFrames(GameLoop loop, float seconds)
{
    private long? lastFrame;
    private bool isDue;

    /// <summary>Waits until the next frame is due, so that something can happen just before it.</summary>
    public void WaitForNext()
    {
        if (lastFrame is { } last)
        {
            var early = TimeSpan.FromSeconds(seconds) - Stopwatch.GetElapsedTime(last);
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }
        isDue = true;
    }

    /// <summary>Runs frames until the condition holds, at least one.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds)
    {
        var started = Stopwatch.GetTimestamp();
        do
        {
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > withinSeconds)
                throw new TimeoutException($"It did not happen within {withinSeconds} s.");
            if (!isDue)
                WaitForNext();
            isDue = false;
            lastFrame = Stopwatch.GetTimestamp();
            loop.Frame(seconds);
        } while (!condition());
    }

    /// <summary>Runs as many frames as fit in that time.</summary>
    public void Run(float time)
    {
        var (frames, ran) = ((int)MathF.Ceiling(time / seconds), 0);
        RunUntil(() => ++ran >= frames, withinSeconds: float.PositiveInfinity);
    }
}
