using System.Text.Json;

namespace Redoubt.Workbench;

/// <summary>The developers' tool. Progress goes to standard error; the last line of output is one JSON object.</summary>
internal static class Program
{
    private const int GameThrew = 1;
    private const int BadUsage = 2;

    // csharpier-ignore
    private static readonly Command[] Commands =
    [
        new("battle", BattleCommand.Usage, BattleCommand.Run),

        new("shots", "DIR [--size WxH] [--language cn|en] [--only WORD]", ShotsCommand.Run),

        new("sounds", "DIR", SoundsCommand.Run),

        new("bench", "[--map ID]", BenchCommand.Run),
        new("navbench", NavBenchCommand.Usage, NavBenchCommand.Run),

        new("soak", "--battles N", SoakCommand.Run),
        new("monkey", MonkeyCommand.Usage, MonkeyCommand.Run),

        new("yard", "[--station NAME] [--touch]", YardCommand.Run),
    ];

    private static int Main(string[] words)
    {
        if (Array.Find(Commands, candidate => candidate.Name == words.FirstOrDefault()) is not { } command)
        {
            Console.Error.WriteLine("Usage: workbench COMMAND");
            foreach (Command known in Commands)
                Console.Error.WriteLine($"  {known.Name} {known.Usage}");
            return words is ["--help"] ? 0 : BadUsage;
        }

        try
        {
            Report report = command.Run(new Arguments(words[1..], command.Usage));
            Console.WriteLine(JsonSerializer.Serialize(report.Figures, JsonSerializerOptions.Web));
            return report.Exceptions == 0 ? 0 : GameThrew;
        }
        catch (Exception error) when (error is UsageException or CannotStartException)
        {
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }
    }

    /// <param name="Usage">Its arguments, as help shows them. Only the options named here are accepted.</param>
    private sealed record Command(string Name, string Usage, Func<Arguments, Report> Run);
}

/// <summary>What a command found: an object whose properties become the JSON keys, and how often the game threw.</summary>
public sealed record Report(object Figures, int Exceptions);
