namespace Redoubt.Content;

/// <summary>The start-up values that the command line can set. With none set, this is the shipped build.</summary>
public sealed record LaunchOptions
{
    /// <summary>The options of the running game.</summary>
    public static LaunchOptions Current
    {
        get => Runtime.Service<Holder>().Options;
        internal set => Runtime.Service<Holder>().Options = value;
    }

    /// <summary>English texts instead of Chinese ones.</summary>
    public bool English { get; init; }

    /// <summary>On-screen sticks and buttons instead of mouse and keyboard.</summary>
    public bool Touch { get; init; }

    /// <summary>Videos and the banner play, whatever the settings say of testing.</summary>
    public bool Adverts { get; init; }

    /// <summary>The frame time in a corner, for the workbench. A released game shows no such thing.</summary>
    public bool ShowsFrameTime { get; init; }

    public GameSettings Settings { get; init; } = new();

    private sealed class Holder
    {
        public LaunchOptions Options { get; set; } = new();
    }
}
