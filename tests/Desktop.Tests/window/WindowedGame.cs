using System.Diagnostics;
using System.Text;

namespace Redoubt.Tests;

/// <summary>
/// The built program in a real window on a virtual screen of its own, as a new player on a fresh data folder, with
/// what it plays written to a file.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    // Small, to keep software drawing quick; the layout scales with the window.
    private const int Width = 960;
    private const int Height = 540;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private readonly string folder = Directory.CreateTempSubdirectory("redoubt-window-").FullName;
    private readonly string data;
    private readonly StringBuilder output = new();
    private readonly Process program;

    /// <param name="options">Options of the program beyond the data folder and the size.</param>
    public WindowedGame(params string[] options)
    {
        Screen = new VirtualScreen(Width, Height);
        var soundPath = Path.Combine(folder, "sound.raw");
        Sound = new SoundFile(soundPath);

        // The music is off, as a player may set it, so that every sound that is heard has a cause the test knows.
        data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{ "IsEnableSound": 0 }""");

        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(AppContext.BaseDirectory, "redoubt.dll"),
                "--data",
                data,
                "--size",
                $"{Width}x{Height}",
                .. options,
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = Screen.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundPath,
            },
        };
        program = Process.Start(start)!;
        program.ErrorDataReceived += (_, line) => Note(line.Data);
        program.OutputDataReceived += (_, line) => Note(line.Data);
        program.BeginErrorReadLine();
        program.BeginOutputReadLine();
    }

    public VirtualScreen Screen { get; }
    public SoundFile Sound { get; }

    /// <summary>Takes pictures until one shows what is awaited, and keeps the last one when none does.</summary>
    public ScreenPicture WaitFor(string what, Func<ScreenPicture, bool> isShown, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (program.HasExited)
                Assert.Fail($"The game ended while it should have shown {what}: {Output}");

            var picture = Screen.Photograph();
            if (isShown(picture))
                return picture;
            if (clock.Elapsed > patience)
            {
                var kept = Path.Combine(
                    Path.GetTempPath(),
                    $"redoubt-never-showed-{string.Join('-', what.Split(' '))}.ppm"
                );
                picture.Save(kept);
                Assert.Fail($"The window never showed {what}; its last picture is {kept}. {Output}");
            }
            Thread.Sleep(Pause);
        }
    }

    /// <summary>Fails with every exception that the game has logged so far.</summary>
    public void AssertNoExceptions()
    {
        var log = Path.Combine(data, "redoubt.log");
        var lines = File.Exists(log) ? File.ReadAllLines(log) : [];
        var exceptions = lines.Where(line => line.Contains($" {LogLevel.Exception}: ")).ToList();
        Assert.True(exceptions.Count == 0, string.Join("\n", exceptions));
    }

    public void Click(Area button)
    {
        Screen.PointAt(button);
        Screen.Control("click", "1");
    }

    public void Dispose()
    {
        if (!program.HasExited)
            program.Kill();
        program.WaitForExit();
        program.Dispose();
        Screen.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    private void Note(string? line)
    {
        lock (output)
            output.AppendLine(line);
    }
}
