/*
 * Kills a saving program again and again and checks that what it leaves on disk is one whole
 * round. Each batch runs eight copies of SavingProgram, each in its own folder, through
 * KillWhileSaving, then opens each folder with the engine in this process. Folders are kept
 * between batches, so a copy carries on from the round its predecessor left.
 */
using System.Diagnostics;

namespace Redoubt.Tests;

public sealed class KilledSaveTests : EngineTest
{
    private const int Kills = 200;
    private const int CopiesAtOnce = 8;
    private const int LongestWaitMs = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_program_killed_while_saving_starts_from_its_last_or_previous_save()
    {
        var random = new Random(7);
        var places = Enumerable.Range(0, CopiesAtOnce).Select(i => Path.Combine(folder, $"{i}")).ToArray();
        var torn = 0;
        for (var kill = 0; kill < Kills; kill += CopiesAtOnce)
        {
            // Drawn before the parallel part because Random is not thread-safe; the fixed seed
            // repeats the same waits.
            var waits = places.Select(_ => random.Next(LongestWaitMs)).ToArray();
            var lastAnnounced = new int[CopiesAtOnce];
            Parallel.For(0, CopiesAtOnce, i => lastAnnounced[i] = KillWhileSaving(places[i], waits[i]));
            foreach (var (place, announced) in places.Zip(lastAnnounced))
            {
                // Counted before Restart lets an engine work in the folder.
                torn += File.Exists(Path.Combine(place, "preferences.json.tmp")) ? 1 : 0;
                Restart(new RuntimeOptions { DataFolder = place });
                var saved = Preferences.GetInt(SavingProgram.RoundKey);
                // One more than announced is right when the kill falls after the save but before
                // the line is printed; one less is the previous copy.
                Assert.InRange(saved, announced - 1, announced + 1);
                for (var index = 0; index < SavingProgram.ValueCount; index++)
                    Assert.StartsWith($"{saved} ", Preferences.GetString(SavingProgram.ValueKey(index)));
            }
        }

        // Most kills land in the middle of writing a file, or this test tells nothing.
        Assert.InRange(torn, Kills / 4, Kills);
    }

    /// <summary>Starts the program, kills it once it has been saving for a while, and says which round it announced last.</summary>
    private static int KillWhileSaving(string place, int waitMs)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Redoubt.Engine.Tests.dll");
        using var copy = Process.Start(
            new ProcessStartInfo("dotnet", [program, SavingProgram.Command, place]) { RedirectStandardOutput = true }
        )!;
        var announced = new List<int>();
        using var firstSave = new ManualResetEventSlim();
        copy.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output.
            if (line.Data is not { } text)
                return;
            lock (announced)
                announced.Add(int.Parse(text));
            firstSave.Set();
        };
        copy.BeginOutputReadLine();

        // Waiting for the first line makes sure that a whole save exists and that the list read at
        // the end is not empty.
        Assert.True(firstSave.Wait(Patience), "The program never saved.");
        Thread.Sleep(waitMs);
        copy.Kill();
        // Without a timeout this also waits for the redirected output to be handled, so the last
        // line printed is in the list.
        copy.WaitForExit();
        lock (announced)
            return announced[^1];
    }
}
