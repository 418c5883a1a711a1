namespace Game;

/// <summary>What a message box is asked to show, and what its two buttons do.</summary>
public sealed class MessageBoxModel
{
    public MessageBoxType MessageBoxType { get; set; }
    public string Title { get; set; } = Texts.String_Tips;
    public string? Content { get; set; }
    public string? IconPath { get; set; }
    public string? IconName { get; set; }
    public string BtnOKText { get; set; } = Texts.String_OK;
    public Action? OKCallback { get; set; }
    public Action? CloseCallback { get; set; }
}

/// <summary>Whether a message box shows a text, or a picture with a caption.</summary>
public enum MessageBoxType
{
    Content,
    Icon,
}
