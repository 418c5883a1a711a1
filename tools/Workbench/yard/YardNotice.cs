namespace Redoubt.Workbench;

/// <summary>The lines on the screen that say where you are and what to try.</summary>
internal static class YardNotice
{
    private const string Keys =
        "Tab: next station    N: next weapon    (with Shift: previous)    Backspace: start again";

    public static void Show(Station station)
    {
        var canvas = new SceneObject("Notice", new UiRect());
        canvas.Add<Canvas>(behindTheHud => behindTheHud.Order = -1);
        var notice = canvas.AddChild<UiRect>("Text");
        var rect = (UiRect)notice.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = (0.5f, 1);
        rect.AnchoredPosition = (0, -84);
        rect.SizeDelta = (1000, 72);
        notice.Add<Label>(label =>
            label.Text = $"<color=#ffb62e>{station.Title}.</color> {station.Hint}\n<size=15>{Keys}</size>"
        );
        notice.Add<TextShadow>(shadow => (shadow.IsOutline, shadow.Color) = (true, Color.Black.WithAlpha(0.7f)));
    }
}
