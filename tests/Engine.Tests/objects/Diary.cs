namespace Redoubt.Tests;

/// <summary>A component that writes down its callbacks, as "name:callback".</summary>
public class Diary : Component
{
    public static List<string> Lines => Runtime.Service<List<string>>();

    /// <summary>The lines written since the last call, joined by spaces.</summary>
    public static string Take()
    {
        string text = string.Join(" ", Lines);
        Lines.Clear();
        return text;
    }

    protected override void OnCreated() => Write("created");

    protected override void OnEnabled() => Write("enabled");

    protected override void OnFirstFrame() => Write("first");

    protected override void OnFrame() => Write("frame");

    protected override void OnDisabled() => Write("disabled");

    protected override void OnDestroyed() => Write("destroyed");

    protected override void OnAppFocus(bool hasFocus) => Write($"focus={hasFocus}");

    protected override void OnAppQuit() => Write("quit");

    private void Write(string callback) => Lines.Add($"{Name}:{callback}");
}
