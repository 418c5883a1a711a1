namespace Redoubt.Engine;

/// <summary>Shows Chinese and Latin text with nested color and size tags.</summary>
public sealed class Label : Graphic
{
    public float FontSize = 20;
    public FontStyle Style;
    public Alignment Alignment = Alignment.Centre;
    public bool Wraps = true;

    /// <summary>When above 0, text that would not fit shrinks, down to this size.</summary>
    public float MinFontSize;
    public float LineSpacing = 1;
    public float LetterSpacing;

    [NotCloned]
    private TextLayout? layout;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The room that the text takes when it is laid out in the present rectangle.</summary>
    public Vector2 TextSize => LaidOut().Size;

    /// <summary>Part of the text lies outside the rectangle, even at the smallest size that it may shrink to.</summary>
    public bool Overflows => LaidOut().Overflows;

    /// <summary>Some character of the text is in no installed typeface, and shows as an empty box.</summary>
    public bool LacksGlyphs => LaidOut().Placed.Any(placed => !Fonts.CanDraw(placed.Look.Character));

    protected internal override void Paint(UiPainter painter)
    {
        var corner = Rect.Rect.Min;
        foreach (var placed in LaidOut().Placed)
            painter.Character(placed.Look, corner + placed.Position);
    }

    private TextLayout LaidOut()
    {
        layout ??= new TextLayout();
        layout.Update(
            new TextRequest(Text, FontSize, Style, Rect.Size, Alignment, Wraps, MinFontSize, LineSpacing, LetterSpacing)
        );
        return layout;
    }
}
