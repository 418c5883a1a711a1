using System.Globalization;
using System.Text.RegularExpressions;

namespace Redoubt.Workbench;

/// <summary>The words that follow a command: a first plain word if it takes one, then options.</summary>
public sealed class Arguments
{
    private readonly string[] words;

    public Arguments(string[] words, string usage)
    {
        this.words = words;
        var known = Regex.Matches(usage, "--[a-z-]+").Select(match => match.Value);
        if (words.Where(IsOption).Except(known).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no option {unknown}; this command takes: {usage}");
    }

    /// <summary>The folder that the command writes to, which is created.</summary>
    public string Folder() =>
        words is [var first, ..] && !IsOption(first)
            ? Directory.CreateDirectory(first).FullName
            : throw new UsageException("Name a folder first.");

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option)
    {
        int at = Array.IndexOf(words, option);
        if (at < 0)
            return null;
        return at + 1 < words.Length && !IsOption(words[at + 1])
            ? words[at + 1]
            : throw new UsageException($"{option} needs a value.");
    }

    public int? Number(string option)
    {
        if (Text(option) is not { } text)
            return null;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"{option} needs a whole number, not \"{text}\".");
    }

    public int RequiredNumber(string option) => Number(option) ?? throw new UsageException($"Give {option}.");

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}

/// <summary>The command was called wrongly; the message says how, in one sentence.</summary>
public sealed class UsageException(string message) : Exception(message);
