/*
 * Turns tagged text into a flat list in which each character carries its own size, colour and
 * style. Parse reads from left to right: TryApply changes the tag state, and the characters that
 * follow take their look from it. That state lives in fields that each Parse resets, so one
 * instance must not read two texts at once.
 */
using System.Globalization;
using System.Text;

namespace Redoubt.Engine;

/// <summary>A character with the look that the tags around it give. No colour means the label's own.</summary>
internal readonly record struct StyledCharacter(int Character, float Size, Color? Color, FontStyle Style);

/// <summary>Reads text with nested color, size, b and i tags. Anything else in angle brackets is plain text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    /// <summary>
    /// Bold and italic are flags, not stacks, so a single /b ends bold however many b tags came
    /// before it.
    /// </summary>
    private FontStyle style;

    public void Parse(ReadOnlySpan<char> text, float size, FontStyle baseStyle, List<StyledCharacter> result)
    {
        result.Clear();
        colors.Clear();
        sizes.Clear();
        style = FontStyle.Normal;
        while (!text.IsEmpty)
        {
            // When the brackets hold no known tag, just the '<' becomes a character and reading
            // goes on behind it. In "<<b>x" the first '<' shows and "<b>" still applies.
            var tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A surrogate pair becomes one character and a lone surrogate becomes U+FFFD. Either
            // way the text gets shorter, so the loop ends.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            // The base style is added last, so a /b cannot remove bold that the label itself asks
            // for.
            result.Add(
                new StyledCharacter(rune.Value, sizes.Count > 0 ? sizes.Peek() : size, color, style | baseStyle)
            );
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        const string ColorTag = "color=";
        const string SizeTag = "size=";
        switch (tag)
        {
            case "/color":
                // A closing tag with nothing open gives false, and so shows as plain text.
                return colors.TryPop(out _);
            case "/size":
                return sizes.TryPop(out _);
            case "b" or "/b":
                style = tag is "b" ? style | FontStyle.Bold : style & ~FontStyle.Bold;
                return true;
            case "i" or "/i":
                style = tag is "i" ? style | FontStyle.Italic : style & ~FontStyle.Italic;
                return true;
        }

        // An unknown colour or an unreadable number ends in false with both stacks unchanged, and
        // the tag shows as typed.
        if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } color)
            colors.Push(color);
        else if (
            tag.StartsWith(SizeTag) && float.TryParse(tag[SizeTag.Length..], CultureInfo.InvariantCulture, out var size)
        )
            sizes.Push(size);
        else
            return false;
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> text) =>
        text switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => Color.TryParseHex(text, out var color) ? color : null,
        };
}
