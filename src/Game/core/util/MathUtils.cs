using CultureInfo = System.Globalization.CultureInfo;

namespace Game;

/// <summary>Short texts for large numbers, and a few other helpers for numbers.</summary>
public static class MathUtils
{
    private const int DigitsPerUnit = 3;

    /// <summary>The suffix for each power of a thousand.</summary>
    public static readonly string[] UnitString =
    [
        "",
        "K",
        "M",
        "B",
        "T",
        .. DoubledLetters('a', 'a'),
        .. DoubledLetters('A', 'a'),
        .. DoubledLetters('A', 'A'),
    ];

    /// <summary>The decimal exponent of a number. A minus sign counts as a digit.</summary>
    public static int GetNumberDigit(double num) =>
        Text(num).Split('+') is [_, var exponent] ? int.Parse(exponent) : Text(Math.Floor(num)).Length - 1;

    /// <summary>A number to one decimal with its unit, such as 1.2K. Beyond the last unit the number grows instead.</summary>
    public static string GetSpecialUnitNumber(double num)
    {
        var unit = Math.Min(GetNumberDigit(num) / DigitsPerUnit, UnitString.Length - 1);
        var scaled = Math.Round(num / Math.Pow(10, DigitsPerUnit * unit), 1, MidpointRounding.AwayFromZero);
        return Text(scaled) + UnitString[unit];
    }

    /// <summary>The local time in seconds since the start of year 1.</summary>
    public static double GetCurrentTimeSecond() => (double)Calendar.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Different random integers below <paramref name="max"/>, in the order drawn.</summary>
    public static List<int> GetRandomIndexs(int max, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, max);
        List<int> drawn = [];
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, max);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn;
    }

    private static string Text(double num) => num.ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<string> DoubledLetters(char first, char second) =>
        Enumerable.Range(0, 26).Select(i => $"{(char)(first + i)}{(char)(second + i)}");
}
