/*
 * Turns the program's arguments into one immutable record. Parse takes words from a queue and
 * replaces the record with a changed copy for each option, whose value, if it needs one, comes off
 * the same queue. Options left out keep the property defaults. A refused word ends in a
 * CannotStartException, whose message Program prints before it returns a failing exit code.
 */
using System.Globalization;

namespace Redoubt.Desktop;

/// <summary>What the player asked for when starting the program.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// Parse does not read this text, so a new option must be added in both places.
    /// </summary>
    public const string Help = """
        Redoubt: a first-person team shooter against bots.

          --language cn|en   the language of the texts (default cn)
          --touch            on-screen sticks and buttons; the mouse acts as a finger
          --adverts          videos and the banner play, from the local stand-in
          --size WxH         the window's size (default 1280x720)
          --fullscreen       fill the screen; F11 switches
          --data DIR         where progress and the log are kept
          --settings FILE    a JSON file of build flags, remote values and advert settings
          --help             this text
        """;

    private const int LongestSide = 8192;

    public LaunchOptions Launch { get; private init; } = new();
    public (int Width, int Height) Size { get; private init; } = (1280, 720);
    public bool Fullscreen { get; private init; }
    public bool WantsHelp { get; private init; }
    public string DataFolder { get; private init; } = UsersDataFolder();

    /// <exception cref="CannotStartException"/>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var option))
        {
            // Each arm copies the record so far, so earlier options survive and a repeated one
            // takes its last value. Help does not end the loop: an unknown option after it still
            // throws.
            line = option switch
            {
                "--language" => line with { Launch = line.Launch with { English = ParseIsEnglish(Value()) } },
                "--touch" => line with { Launch = line.Launch with { Touch = true } },
                "--adverts" => line with { Launch = line.Launch with { Adverts = true } },
                "--settings" => line with { Launch = line.Launch with { Settings = ReadSettings(Value()) } },
                "--size" => line with { Size = ParseSize(Value()) },
                "--fullscreen" => line with { Fullscreen = true },
                "--data" => line with { DataFolder = Path.GetFullPath(Value()) },
                "--help" or "-h" => line with { WantsHelp = true },
                _ => throw new CannotStartException($"There is no option {option}; --help lists the options."),
            };

            // Takes the next word off the queue, so that the loop does not read it as an option. A
            // word starting with two dashes is refused: "--size --touch" reports that --size needs
            // a value.
            string Value() =>
                words.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--")
                    ? value
                    : throw new CannotStartException($"The option {option} needs a value.");
        }
        return line;
    }

    public static bool ParseIsEnglish(string language) =>
        language switch
        {
            "cn" => false,
            "en" => true,
            _ => throw new CannotStartException($"The language must be cn or en, not \"{language}\"."),
        };

    public static (int Width, int Height) ParseSize(string text)
    {
        // Exactly two parts are needed, so 1280x720x2 is refused. The limits are inclusive.
        if (
            text.Split('x', 'X') is [var across, var down]
            && Side(across) is >= GameWindow.SmallestWidth and <= LongestSide and var width
            && Side(down) is >= GameWindow.SmallestHeight and <= LongestSide and var height
        )
            return (width, height);

        throw new CannotStartException(
            $"The size must be like 1280x720, from {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight} "
                + $"to {LongestSide}x{LongestSide}, not \"{text}\"."
        );

        // NumberStyles.None takes digits only, with no sign, space or separator. What does not
        // parse, or overflows an int, becomes 0 and is left to the range check.
        static int Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0;
    }

    private static GameSettings ReadSettings(string path)
    {
        try
        {
            return GameSettings.Read(path);
        }
        catch (InvalidDataException error)
        {
            // Main catches this type and prints its message as the reason for not starting.
            throw new CannotStartException(error.Message);
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; DataFolderLock.Take
    /// creates it. Without it the call would return an empty string for a missing folder, and
    /// Combine a relative path.
    /// </summary>
    private static string UsersDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Redoubt"
        );
}
