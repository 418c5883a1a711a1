/*
 * Starts the real game in a window and drops the player at the chosen station. Run finds the plot,
 * sets up the engine and lets Yard.Enter step it into the yard before the game loop takes over.
 * Exceptions logged on the way are counted for the report.
 */
namespace Redoubt.Workbench;

/// <summary>Opens the yard in a window, until the window is closed or the yard is left for the menu.</summary>
internal static class YardCommand
{
    public static Report Run(Arguments arguments)
    {
        var name = arguments.Text("--station") ?? "Range";
        // A prefix is enough, in either case: "mov" finds MovementStation. If several match, the
        // first in Plot.All wins.
        var plot = Plot.All.FirstOrDefault(plot =>
            plot.StationType.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)
        );
        if (plot is null)
            throw new UsageException(
                $"The stations are: {string.Join(", ", Plot.All.Select(each => each.StationType.Name))}."
            );

        using var window = GameWindow.Open("Redoubt test yard", 1280, 720, false);
        using var runtime = new Runtime();
        var exceptions = 0;
        // Subscribed before the game starts, so that exceptions during loading count too.
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Exception)
                return;
            exceptions++;
            Console.Error.WriteLine(entry.Text);
        };

        var touch = arguments.Has("--touch");
        Input.MouseActsAsFinger = touch;
        using var loop = new GameLoop(window);
        GameContent.Start(
            new LaunchOptions
            {
                English = true,
                Touch = touch,
                ShowsFrameTime = true,
            }
        );
        Yard.Enter(plot);
        EventDispatcher.AddEventListener(Texts.EventOnExitBattle, App.Quit);
        loop.Run();
        return new Report(new { Exceptions = exceptions }, exceptions);
    }
}
