/*
 * Starts the built program as separate processes that share one temporary data folder, to test
 * that only one copy may use it at a time. The journal in that folder shows when a copy has come
 * far enough to log in. Every started copy is kept in a list, so that Dispose can end it.
 */
using System.Diagnostics;

namespace Redoubt.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// An upper limit for slow machines; the waits end as soon as their condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string folder = Directory.CreateTempSubdirectory("redoubt-").FullName;
    private readonly List<Process> copies = [];

    private string Journal => Path.Combine(folder, "analytics.jsonl");

    public void Dispose()
    {
        // The processes must be gone before the folder that they use is deleted.
        foreach (var copy in copies)
        {
            Kill(copy);
            copy.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_second_copy_says_so_and_exits_and_a_killed_one_leaves_no_lock_behind()
    {
        var first = Start();
        WaitForLogin(first);

        var second = Start();
        Assert.True(second.WaitForExit(Patience));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains($"already running with the data folder {folder}", second.StandardError.ReadToEnd());

        Kill(first);
        // The first copy's login is still in the journal, and would satisfy the next wait before
        // the new copy had started.
        File.Delete(Journal);
        WaitForLogin(Start());
    }

    private Process Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "redoubt.dll");
        // The offscreen and dummy drivers let the program run without a display or sound device.
        var copy = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--data", folder, "--size", "640x360"])
            {
                RedirectStandardError = true,
                Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
            }
        )!;
        copies.Add(copy);
        return copy;
    }

    private static void Kill(Process copy)
    {
        copy.Kill();
        copy.WaitForExit();
    }

    private void WaitForLogin(Process copy)
    {
        bool HasLoggedIn() => File.Exists(Journal) && File.ReadAllText(Journal).Contains("LoginNewUser");

        // Waiting up to 50 ms for an exit paces the polling, and also ends it early if the copy
        // dies.
        SpinWait.SpinUntil(() => copy.WaitForExit(50) || HasLoggedIn(), Patience);
        if (copy.HasExited)
            Assert.Fail(copy.StandardError.ReadToEnd());
        Assert.True(HasLoggedIn());
    }
}
