namespace Redoubt.Workbench;

/// <summary>The lines on the screen that say where you are, what to try and how it is going.</summary>
internal sealed class YardNotice : Component
{
    private const string Keys =
        "Tab: next station    N: next weapon    (with Shift: previous)    Backspace: start again";

    private Station station = null!;
    private Label status = null!;

    public static void Show(Station station)
    {
        var canvas = new SceneObject("Notice", new UiRect());
        canvas.Add<Canvas>(behindTheHud => behindTheHud.Order = -1);
        AddLine(canvas, height: 1, drop: 120).Text =
            $"<color=#ffb62e>{station.Title}.</color> {station.Hint}\n<size=15>{Keys}</size>";
        var status = AddLine(canvas, height: 0, drop: -120);
        canvas.Add<YardNotice>(notice => (notice.station, notice.status) = (station, status));

        // Where a station has taken the actor's weapons away, their slots would lie and their crosshair is gone.
        var hasOwnWeapons = station.Player.Controller.weaponsContainer.SceneObject.IsActive;
        var slots = GameMenu.Instance.BattleHUDPanel.NormalSlotAnim!.Transform.Parent!;
        slots.SceneObject.GetOrAdd<UiGroup>().Alpha = hasOwnWeapons ? 1 : 0;
        if (!hasOwnWeapons)
            canvas.AddChild<UiRect>("Centre").Add<Image>(dot => ((UiRect)dot.Transform).SizeDelta = (4, 4));
    }

    protected override void OnLateFrame() => status.Text = station.Status;

    private static Label AddLine(SceneObject canvas, float height, float drop)
    {
        var line = canvas.AddChild<UiRect>("Text");
        var rect = (UiRect)line.Transform;
        rect.AnchorMin = rect.AnchorMax = (0.5f, height);
        rect.AnchoredPosition = (0, -drop);
        rect.SizeDelta = (1000, 72);
        var label = line.Add<Label>();
        line.Add<TextShadow>(shadow => (shadow.IsOutline, shadow.Color) = (true, Color.Black.WithAlpha(0.7f)));
        return label;
    }
}
