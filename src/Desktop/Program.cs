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
        GameContent.PrepareInBackground();
        var title = line.Launch.English ? "Redoubt" : "据点突击 Redoubt";
        using var window = GameWindow.Open(title, line.Size.Width, line.Size.Height, line.Fullscreen);
        using var endSignals = new EndSignals();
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

        using var loop = new GameLoop(window);
        GameContent.Start(line.Launch);
        loop.Run();
        if (App.Failure != null)
            throw new CannotStartException(App.Failure);
    }

    private static void ShowTrouble(LogEntry entry)
    {
        if (entry.Level is LogLevel.Warning or LogLevel.Exception)
            Console.Error.WriteLine(entry.Text);
    }
}
