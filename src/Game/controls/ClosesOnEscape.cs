namespace Game;

/// <summary>Marks a panel that Esc closes, by the same handler as its own button.</summary>
public sealed class ClosesOnEscape : Component
{
    /// <summary>Left empty, the panel swallows Esc, so that nothing behind it closes.</summary>
    public EventList close = new();

    /// <summary>Of the marked panels that are shown, the one drawn last.</summary>
    public static ClosesOnEscape? Topmost =>
        Scenes.Find<ClosesOnEscape>()?.Transform.Root.GetAllInChildren<ClosesOnEscape>()[^1];
}
