namespace Redoubt.Content;

/// <summary>The colours and measures that all screens share. Screens are laid out for 1280x720, on a grid of 8.</summary>
public static class Theme
{
    public const float ButtonHeight = 48;
    public const float HeaderHeight = 64;
    public const float ScreenMargin = 24;

    /// <summary>The darkest slate: backdrops, wells, and text on amber.</summary>
    public static readonly Color Ink = Color.Hex(0x0B1119);
    public static readonly Color Panel = Color.Hex(0x161F2C, 0.94f);

    /// <summary>Cards and buttons that stand on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x2C3B50);
    public static readonly Color Line = Color.Hex(0xA9C4E4, 0.22f);

    /// <summary>The main action, and whatever is selected.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB62E);
    public static readonly Color Friend = Color.Hex(0x3CCBF4);
    public static readonly Color Enemy = Color.Hex(0xFF5544);
    public static readonly Color Good = Color.Hex(0x6BDD8B);
    public static readonly Color Text = Color.Hex(0xF4F7FB);
    public static readonly Color Muted = Color.Hex(0x9DAEC3);

    /// <summary>The wording in the game's language.</summary>
    public static string Say(string chinese, string english) => Texts.Choose(chinese, english);
}

/// <summary>A size, weight and colour of text.</summary>
public readonly record struct TextStyle(float Size, FontStyle Font, Color Color, float LetterSpacing = 0)
{
    public static readonly TextStyle Title = new(30, FontStyle.Bold, Theme.Text, LetterSpacing: 1.5f);
    public static readonly TextStyle Body = new(20, FontStyle.Normal, Theme.Text);
    public static readonly TextStyle Strong = new(20, FontStyle.Bold, Theme.Text, LetterSpacing: 0.8f);
    public static readonly TextStyle Caption = new(15, FontStyle.Normal, Theme.Muted, LetterSpacing: 0.4f);

    /// <summary>For scores and for the few words that fill a screen.</summary>
    public static TextStyle Display(float size) => new(size, FontStyle.Bold | FontStyle.Italic, Theme.Text, size / 24);
}
