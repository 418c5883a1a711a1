using System.Diagnostics;

namespace Redoubt.Tests;

/// <summary>The file into which SDL's disk driver writes what the game plays, as it plays it: stereo 32-bit floats.</summary>
internal sealed class SoundFile(string path)
{
    private const int Channels = 2;
    private const int FrameSize = Channels * sizeof(float);
    private const float Quiet = 0.001f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(0.25);

    /// <summary>Where the sound written so far ends: what comes after it was played later.</summary>
    public long Mark() => File.Exists(path) ? new FileInfo(path).Length / FrameSize * FrameSize : 0;

    /// <summary>Waits until the game has played nothing for a moment, so that what sounds next has a known cause.</summary>
    public void WaitForSilence()
    {
        var stillBytes = (long)(StillFor.TotalSeconds * AudioMixer.SampleRate) * FrameSize;
        bool IsStill()
        {
            var end = Mark();
            return end > stillBytes && Loudest(end - stillBytes, end) < Quiet;
        }

        Assert.True(Wait(IsStill), "The game never fell silent.");
    }

    /// <summary>Whether something audible was played after the mark, waiting for it a while.</summary>
    public bool IsHeardSince(long mark) => Wait(() => Loudest(mark, Mark()) >= Quiet);

    private float Loudest(long from, long to)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[to - from];
        file.Position = from;
        file.ReadExactly(bytes);
        var loudest = 0f;
        foreach (var sample in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes))
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    private static bool Wait(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
                return false;
            Thread.Sleep(50);
        }
        return true;
    }
}
