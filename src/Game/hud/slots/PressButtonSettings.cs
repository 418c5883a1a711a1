namespace Game;

/// <summary>The looks of a <see cref="PressButton"/>. A look without a sprite changes only the colour.</summary>
public struct PressButtonSettings
{
    public Image? Target;
    public Color NormalColor;
    public Color HighlightColor;
    public Color PressColor;
    public Sprite? HighlightSprite;
    public Sprite? PressSprite;

    /// <summary>The highlight and press colours lie far above white, so they show as white until a scene sets its own.</summary>
    public static PressButtonSettings Default() =>
        new()
        {
            NormalColor = Color.White,
            HighlightColor = new Color(127, 127, 127, 255),
            PressColor = new Color(63, 63, 63, 255),
        };
}
