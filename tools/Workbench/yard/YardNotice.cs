namespace Redoubt.Workbench;

/// <summary>The lines on the screen that say where you are and what to try.</summary>
internal static class YardNotice
{
    private const string Keys = "Tab: next station    N: next weapon    (with Shift: previous)    Backspace: start again";

    public static void Show(Station station)
    {
        var canvas = new SceneObject("Notice", new UiRect());
        canvas.Add<Canvas>();
    }
}
