using System.Diagnostics;

namespace Redoubt.Workbench;

/// <summary>
/// Times the start and the loading of a map on the wall clock, then the drawn frames of a battle, in a window and
/// uncapped. Every run plays the same battle: all its frames, and those before it, are steady slices of game time.
/// </summary>
internal static class BenchCommand
{
    private const int Frames = 1500;
    private const int Width = 1280;
    private const int Height = 720;
    private const float LongestLoadSeconds = 60f;
    private const float MapListSeconds = 2f;

    /// <summary>
    /// The longest frame that the engine counts in full. Before the battle the frames are held back to this length,
    /// so that the game's time passes as in a real start, whose slower frames move it on by as much.
    /// </summary>
    private const float FrameSecondsBeforeBattle = 0.1f;

    public static Report Run(Arguments arguments)
    {
        GameContent.PrepareInBackground();
        using var window = OpenWindow();
        window.WaitForDisplay(false);
        using var game = new HeadlessGame(
            new GameSetup
            {
                KeepsAnalytics = false,
                Options = new() { ShowsFrameTime = true },
            }
        );
        using var loop = new GameLoop(window);
        var frames = new SteadyFrames(loop, FrameSecondsBeforeBattle);
        frames.RunUntil(() => game.Menu.isStarted, LongestLoadSeconds);
        var menuSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

        var id = arguments.Number("--map") ?? 1;
        var map = GameDataManager.BigMapInfos.Find(row => row.Id == id)
            ?? throw new UsageException($"There is no map {id}.");
        ShowMapList(game, frames);
        frames.WaitForNext();
        var clicked = Stopwatch.GetTimestamp();
        game.Menu.PlayMap(map);
        frames.RunUntil(
            () => game.IsInBattle && !game.Menu.ChangeScenesLoading.SceneObject.IsActive,
            LongestLoadSeconds
        );
        var mapLoadSeconds = Stopwatch.GetElapsedTime(clicked).TotalSeconds;

        var (frameMs, drawCalls) = Battle(game, loop, window);
        var figures = new
        {
            Fps = Math.Round(1000 / frameMs.Average(), 1),
            FrameMsP99 = Math.Round(frameMs.Order().ElementAt(Frames * 99 / 100), 1),
            DrawCalls = drawCalls,
            MenuSeconds = Math.Round(menuSeconds, 2),
            MapLoadSeconds = Math.Round(mapLoadSeconds, 2),
            PeakMiB = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        foreach (var exception in game.Exceptions.Distinct())
            Console.Error.WriteLine(exception);
        return new Report(figures, game.Exceptions.Count);
    }

    private static GameWindow OpenWindow()
    {
        try
        {
            return GameWindow.Open("Redoubt benchmark", Width, Height, fullscreen: false);
        }
        catch (CannotStartException error)
        {
            Console.Error.WriteLine($"{error.Message} Drawing off the screen instead.");
            return GameWindow.OpenUnseen(Width, Height);
        }
    }

    /// <summary>A player looks at the cards for a moment before clicking one.</summary>
    private static void ShowMapList(HeadlessGame game, SteadyFrames frames)
    {
        game.ClosePanels();
        frames.Run(MapListSeconds);
    }

    /// <summary>
    /// Every frame is the same slice of game time, so that each run draws the same pictures. A frame is timed from
    /// one hand-over to the window to the next, as a player sees them come; the last one is timed until it is shown.
    /// </summary>
    private static (double[] FrameMs, int MostDrawCalls) Battle(HeadlessGame game, GameLoop loop, GameWindow window)
    {
        var player = new AutoPlayer(seed: 0);
        var (frameMs, drawCalls, triangles) = (new double[Frames], 0, 0L);
        var trianglesSum = 14695981039346656037UL;
        var processorBefore = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < Frames; frame++)
        {
            App.SetFocus(true);
            player.Play(game.Setup.FrameSeconds);
            var started = Stopwatch.GetTimestamp();
            loop.Frame(game.Setup.FrameSeconds);
            if (frame == Frames - 1)
                window.WaitUntilShown();
            frameMs[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            drawCalls = Math.Max(drawCalls, window.Renderer.DrawCalls);
            triangles += window.Renderer.Triangles;
            trianglesSum = (trianglesSum ^ (ulong)window.Renderer.Triangles) * 1099511628211UL;
        }

        var processorMs = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / Frames;
        var slowest = frameMs.Index().OrderByDescending(frame => frame.Item).Take(5);
        Console.Error.WriteLine(
            $"A frame: {triangles / Frames} triangles, {processorMs:0.0} ms on all processors together."
        );
        // Equal from run to run when every frame drew as many triangles: the battle played the same.
        Console.Error.WriteLine($"Triangles of each frame, summed up: {trianglesSum:x16}");
        Console.Error.WriteLine(
            "Slowest: " + string.Join(", ", slowest.Select(frame => $"{frame.Item:0} ms at {frame.Index}"))
        );
        return (frameMs, drawCalls);
    }
}
