using System.Diagnostics;

namespace Redoubt.Tests;

/// <summary>
/// An X server of its own with no window manager, on a display number that the server picks, so that test runs side
/// by side never share one. It takes pictures of itself and plays the mouse and keys.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process server;

    public VirtualScreen(int width, int height)
    {
        Width = width;
        // It writes the number of the display to standard output once clients can connect.
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var errors = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            Assert.Fail($"The virtual screen did not start: {(errors.Wait(Patience) ? errors.Result : "")}");
        }
        Display = ":" + number.Result.Trim();
    }

    public string Display { get; }
    public int Width { get; }

    public ScreenPicture Photograph()
    {
        using var dump = new MemoryStream();
        using (var tool = Run("xwd", "-root", "-silent"))
        {
            tool.StandardOutput.BaseStream.CopyTo(dump);
            Finish(tool);
        }
        return ScreenPicture.Read(dump.ToArray());
    }

    public void PointAt(Area area)
    {
        var (x, y) = ScreenPicture.Centre(area, Width);
        Control("mousemove", "--sync", $"{x}", $"{y}");
    }

    /// <summary>Moves the mouse by an amount, as a player turns; scaled like an area.</summary>
    public void Nudge(int across, int down) =>
        Control("mousemove_relative", "--", $"{Scaled(across)}", $"{Scaled(down)}");

    /// <summary>Holds the left button down in an area and draws it across in a few steps, as a finger strokes.</summary>
    public void Drag(Area from, int across, int down)
    {
        const int Steps = 5;
        var (x, y) = ScreenPicture.Centre(from, Width);
        var commands = new List<string> { "mousemove", "--sync", $"{x}", $"{y}", "mousedown", "1" };
        for (var step = 1; step <= Steps; step++)
        {
            var (stepX, stepY) = (x + Scaled(across) * step / Steps, y + Scaled(down) * step / Steps);
            commands.AddRange(["sleep", "0.05", "mousemove", "--sync", $"{stepX}", $"{stepY}"]);
        }
        commands.AddRange(["sleep", "0.1", "mouseup", "1"]);
        Control([.. commands]);
    }

    /// <summary>Runs the control tool's commands, e.g. <c>keydown w sleep 0.5 keyup w</c>.</summary>
    public void Control(params string[] commands)
    {
        using var tool = Run("xdotool", commands);
        Finish(tool);
    }

    public void Dispose()
    {
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private int Scaled(int layoutPixels) => layoutPixels * Width / ScreenPicture.LayoutWidth;

    private Process Run(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Display },
            }
        )!;

    private static void Finish(Process tool)
    {
        var errors = tool.StandardError.ReadToEnd();
        Assert.True(tool.WaitForExit(Patience), $"{tool.StartInfo.FileName} did not finish.");
        Assert.True(tool.ExitCode == 0, $"{tool.StartInfo.FileName} failed: {errors}");
    }
}
