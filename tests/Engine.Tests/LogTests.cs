/*
 * Writes through the log, a capped file and the preferences into a temporary data folder, then
 * checks how much stays on disk and how often a failure is reported.
 */
namespace Redoubt.Tests;

public sealed class LogTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("redoubt-").FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_capped_file_keeps_its_latest_lines_within_twice_its_cap()
    {
        Restart(new RuntimeOptions { DataFolder = folder });
        var file = new CappedFile("lines.txt", maxBytes: 100);

        for (int line = 0; line < 1000; line++)
            file.AppendLine($"line {line}");

        Assert.Equal("line 999", File.ReadLines(Path.Combine(folder, "lines.txt")).Last());
        // Every file in the folder counts towards the sum; uncapped, the thousand lines would come
        // to nearly 9,000 bytes.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(kept => kept.Length), 100, 220);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_gives_one_warning()
    {
        // A plain file stands where a parent directory is needed, so "data" cannot be created
        // beneath it.
        string obstacle = Path.Combine(folder, "file");
        File.WriteAllText(obstacle, "");
        Restart(new RuntimeOptions { DataFolder = Path.Combine(obstacle, "data") });

        Log.Info("one");
        new CappedFile("other.txt").AppendLine("two");
        Preferences.SetInt("three", 3);
        Run(10f);

        Assert.Single(Log.Recent, entry => entry.Level != LogLevel.Info);
    }
}
