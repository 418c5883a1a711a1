namespace Redoubt.Desktop;

/// <summary>The program <c>redoubt</c>: reads its options, opens the window and plays until the window is closed.</summary>
internal static class Program
{
    private const int Failed = 1;

    private static int Main(string[] arguments)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else
                Play(line);
            return 0;
        }
        catch (CannotStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return Failed;
        }
    }

    private static void Play(CommandLine line)
    {
        using var onlyCopy = DataFolderLock.Take(line.DataFolder);
        GameContent.PrepareMenuInBackground();
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                Seed = Random.Shared.Next(),
                DataFolder = line.DataFolder,
                Calendar = () => DateTime.Now,
            }
        );
        Log.Written += ShowTrouble;
        // The touch layout is played with a finger; here the mouse is that finger, so a drag on the open screen looks.
        Input.MouseActsAsFinger = line.Launch.Touch;

        using var window = OpenWhileStarting(line);
        using var endSignals = new EndSignals();
        using var loop = new GameLoop(window);
        loop.MenuShown += GameContent.PrepareRestInBackground;
        loop.Run();
        if (App.Failure != null)
            throw new CannotStartException(App.Failure);
    }

    /// <summary>
    /// Opening the window and its drawing takes as long as putting the game together, so the game is put together
    /// meanwhile on another thread, for a screen of the size asked for.
    /// </summary>
    private static GameWindow OpenWhileStarting(CommandLine line)
    {
        Graphics.World.Resize(line.Size.Width, line.Size.Height);
        var starting = Task.Run(() => GameContent.Start(line.Launch));
        try
        {
            var title = line.Launch.English ? "Redoubt" : "据点突击 Redoubt";
            return GameWindow.Open(title, line.Size.Width, line.Size.Height, line.Fullscreen);
        }
        finally
        {
            // Only one thread uses the engine at a time, and it is not closed under the other.
            starting.GetAwaiter().GetResult();
        }
    }

    private static void ShowTrouble(LogEntry entry)
    {
        if (entry.Level is LogLevel.Warning or LogLevel.Exception)
            Console.Error.WriteLine(entry.Text);
    }
}
