/*
 * Covers how preferences survive restarts, damaged files, interrupted renames and folders that
 * refuse writing. Each test has its own temporary folder; Relaunch replaces the engine with one
 * that loads from it, and SaveLevels makes a chain of saves. Tests bring about a failure by
 * writing, moving or blocking files between those calls, then read the values back.
 */
namespace Redoubt.Tests;

public sealed class PreferenceTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public PreferenceTests() => Relaunch();

    private string SaveFile => Path.Combine(folder, "preferences.json");

    public override void Dispose()
    {
        // The base class goes first, since the engine works in the folder that is deleted next.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_survive_a_restart_and_one_of_the_wrong_type_costs_only_itself()
    {
        File.WriteAllText(SaveFile, """{ "coins": "many", "slots": [1], "level": 7 }""");
        Relaunch();
        Preferences.SetFloat("speed", 80);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("name", "据点\"");

        // No step has run since the values were set, so the restart itself has to save them.
        Relaunch();

        Assert.Equal(
            (5, 2, 7),
            (Preferences.GetInt("coins", 5), Preferences.GetInt("slots", 2), Preferences.GetInt("level"))
        );
        Assert.Equal(
            (80, 0.1f, "据点\""),
            (Preferences.GetFloat("speed"), Preferences.GetFloat("share"), Preferences.GetString("name"))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": ")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_used(string damage)
    {
        SaveLevels(1, 2);
        File.WriteAllText(SaveFile, damage);

        Relaunch();

        // Level 2 was in the damaged file; 1 is what the save before it had left in the previous
        // copy.
        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.False(Preferences.WereLost);
        // Two more saves replace both the current and the previous copy, yet the damaged text must
        // still be there.
        SaveLevels(3, 4);
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(folder, "*damaged*").Single()));
    }

    [Fact]
    public void With_both_copies_damaged_the_loss_is_known_and_both_stay_beside_the_new_save()
    {
        Assert.False(Preferences.WereLost);
        SaveLevels(1, 2);
        File.WriteAllText(SaveFile, "{ \"lev");
        File.WriteAllText(Path.Combine(folder, "preferences.previous.json"), "\0\0");

        Relaunch();
        Assert.True(Preferences.WereLost);
        Assert.False(Preferences.Has("level"));
        SaveLevels(5, 6, 7);

        Assert.Equal("{ \"lev", File.ReadAllText(SaveFile + ".damaged-1"));
        Assert.Equal("\0\0", File.ReadAllText(Path.Combine(folder, "preferences.previous.json.damaged-1")));
        Relaunch();
        Assert.False(Preferences.WereLost);
        Assert.Equal(7, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_folder_that_refuses_files_is_known_at_once_and_warns_once_with_the_saves_that_fail()
    {
        var blocker = Path.Combine(folder, "a file");
        File.WriteAllText(blocker, "");
        var fresh = new DataFolder(Path.Combine(folder, "new", "data"));
        // The path leads through an ordinary file, so the folder cannot be created.
        Restart(new RuntimeOptions { DataFolder = Path.Combine(blocker, "data") });

        Assert.True(fresh.CanBeWritten());
        // Listing a missing folder throws, so this also shows that the folder exists by now and
        // that the check left no trial file in it.
        Assert.Empty(Directory.GetFileSystemEntries(fresh.Path));
        Assert.False(Engine.DataFolder!.CanBeWritten());
        SaveLevels(1);

        Assert.Single(Log.Recent, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_kill_between_the_two_renames_leaves_the_save_before()
    {
        SaveLevels(1, 2);
        File.WriteAllText(SaveFile + ".tmp", "{ \"lev");
        // Now there is no current file, the previous copy holds 2 and the temporary file is torn,
        // so only the previous copy can give the right answer.
        File.Move(SaveFile, Path.Combine(folder, "preferences.previous.json"), overwrite: true);

        Relaunch();

        Assert.Equal(2, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_failed_write_warns_once_and_is_tried_again()
    {
        // A directory under the temporary file's name makes each write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        SaveLevels(1, 2);
        Run(12);
        Assert.Single(Log.Recent, entry => entry.Level == LogLevel.Warning);

        obstacle.Delete();
        // Nothing is set again here: the value still in memory has to be written by a retry within
        // these six seconds.
        Run(6);

        Assert.Contains("\"level\": 2", File.ReadAllText(SaveFile));
    }

    private void Relaunch() => Restart(new RuntimeOptions { DataFolder = folder });

    private void SaveLevels(params int[] levels)
    {
        foreach (var level in levels)
        {
            Preferences.SetInt("level", level);
            // A step after each value makes it a save of its own, so (1, 2) leaves 2 in the
            // current file and 1 in the previous one.
            Step();
        }
    }
}
