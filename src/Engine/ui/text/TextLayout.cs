/*
 * Lays out a label's text: Update parses it, breaks it into lines, shrinks it while it overflows
 * and then places the characters. BreakLines fills the lines and Size, and Place reads both, so
 * Place must come after the last BreakLines. The parsed characters keep their unshrunk sizes; the
 * shrink factor comes in when a width or height is measured or a character is placed. Heights run
 * upwards, so the top of each line lies below the one before.
 */
namespace Redoubt.Engine;

/// <summary>What decides where a label's characters go.</summary>
internal readonly record struct TextRequest(
    string Text,
    float FontSize,
    FontStyle Style,
    Vector2 Box,
    Alignment Alignment,
    bool Wraps,
    float MinFontSize,
    float LineSpacing,
    float LetterSpacing
);

/// <summary>A character on its baseline, measured from the bottom left of the box.</summary>
internal readonly record struct PlacedCharacter(StyledCharacter Look, Vector2 Position);

/// <summary>Breaks rich text into lines and places its characters. It works again only when the request changes.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float BaselineDepth = 0.985f;
    private const float ShrinkStep = 0.95f;
    private const float BoldWidening = 0.025f;
    private const float Tolerance = 0.01f;

    private const string NeverStartsLine = "，。、！？：；）》」』,.!?:;)%";

    private readonly RichText parser = new();
    private readonly List<StyledCharacter> characters = [];
    /// <summary>
    /// End leaves out trailing spaces and the newline. FontSize is the largest in the line, already
    /// shrunk.
    /// </summary>
    private readonly List<(int Start, int End, float Width, float FontSize)> lines = [];
    private TextRequest request;
    private float shrink;

    public List<PlacedCharacter> Placed { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>The text needs more room than the box gives, even as small as it may shrink.</summary>
    public bool Overflows { get; private set; }

    public void Update(in TextRequest next)
    {
        // A label's first request gets past this even with empty text, because the default request
        // has a null Text.
        if (next == request)
            return;
        request = next;
        parser.Parse(next.Text, next.FontSize, next.Style, characters);

        shrink = 1;
        BreakLines();
        // The minimum is held against the label's own size, not against sizes from tags. From 20
        // with a minimum of 18 the steps are 19 and 18.05; the next would be about 17.15, so the
        // loop stops.
        while (OverflowsBox() && next.MinFontSize > 0 && next.FontSize * shrink * ShrinkStep >= next.MinFontSize)
        {
            shrink *= ShrinkStep;
            BreakLines();
        }
        Overflows = OverflowsBox();
        Place();
    }

    private bool OverflowsBox()
    {
        // The room that a line keeps above and below its letters may stick out.
        var leading = lines.Count > 0 ? lines[0].FontSize * (LineHeight - 1) : 0;
        // One line at size 20 is 25 high with a leading of 5, so it fits a box that is 20 high.
        return Size.X > request.Box.X + Tolerance || Size.Y - leading > request.Box.Y + Tolerance;
    }

    private float AdvanceOf(int index)
    {
        var look = characters[index];
        var widening = (look.Style & FontStyle.Bold) != 0 ? BoldWidening : 0;
        // The advance and the bold widening are shares of the character's size, while
        // LetterSpacing is a fixed amount. Shrinking scales them all.
        return ((Fonts.Advance(look.Character) + widening) * look.Size + request.LetterSpacing) * shrink;
    }

    private void BreakLines()
    {
        lines.Clear();
        Size = default;
        for (var start = 0; start < characters.Count; )
        {
            var next = StartOfNextLine(start);
            var end = next;
            // Trailing spaces must not count towards the width, or they would shift centred and
            // right-aligned lines. A blank line ends up empty here but keeps its height from the
            // newline's own size.
            while (end > start && characters[end - 1].Character is ' ' or '\n')
                end--;

            var width = 0f;
            var fontSize = characters[start].Size;
            for (var i = start; i < end; i++)
            {
                width += AdvanceOf(i);
                fontSize = Math.Max(fontSize, characters[i].Size);
            }
            lines.Add((start, end, width, fontSize * shrink));
            var height = fontSize * shrink * LineHeight * (lines.Count > 1 ? request.LineSpacing : 1);
            Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
            start = next;
        }
    }

    /// <summary>
    /// The result is above start, which BreakLines needs to move on: a first character wider than
    /// the box still gets a line.
    /// </summary>
    private int StartOfNextLine(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < characters.Count; i++)
        {
            if (characters[i].Character == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += AdvanceOf(i);
            // A space may hang over the edge, as it is trimmed later. With room for four equal
            // characters, "ab cd" overflows at d and breaks before c. Without a break point the
            // word is cut at the character that overflows.
            if (request.Wraps && i > start && characters[i].Character != ' ' && width > request.Box.X + Tolerance)
                return lastBreak > start ? lastBreak : i;
        }
        return characters.Count;
    }

    /// <summary>
    /// Needs an index above 0. A line may break after a space or on either side of an ideograph,
    /// but not before a space or a mark that must not start a line.
    /// </summary>
    private bool MayBreakBefore(int index)
    {
        var before = characters[index - 1].Character;
        var character = characters[index].Character;
        if (character == ' ' || NeverStartsLine.Contains((char)character))
            return false;
        return before == ' ' || before >= Fonts.FirstIdeograph || character >= Fonts.FirstIdeograph;
    }

    private void Place()
    {
        Placed.Clear();
        var align = request.Alignment.ToFraction();
        // With a fraction of 0.5, a box 100 high and text 40 high, top starts at 70 and the text
        // fills 30 to 70.
        var top = Size.Y + (request.Box.Y - Size.Y) * align.Y;
        foreach (var line in lines)
        {
            // Takes off the same extra spacing that BreakLines added to Size for lines after the
            // first; the two must agree or the block drifts from its alignment.
            if (line.Start > 0)
                top -= line.FontSize * LineHeight * (request.LineSpacing - 1);
            var x = (request.Box.X - line.Width) * align.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var look = characters[i] with { Size = characters[i].Size * shrink };
                // The line's largest size sets the baseline, so characters of mixed sizes share
                // it. Spaces are not placed but still move x.
                if (look.Character != ' ')
                    Placed.Add(new PlacedCharacter(look, new Vector2(x, top - line.FontSize * BaselineDepth)));
                x += AdvanceOf(i);
            }
            top -= line.FontSize * LineHeight;
        }
    }
}
