/*
 * Builds one popup on a plain stage and photographs it, so that a change to the theme can be
 * judged at a glance. Take creates the popup, AddControls fills the upper part of its body and
 * AddIcons the bottom strip, and only then is it made active and given half a second before the
 * picture.
 */
namespace Redoubt.Workbench;

/// <summary>A chart of the theme's controls and icons.</summary>
public sealed class ThemeShots : IShotSet
{
    public void Take(Studio studio)
    {
        studio.NewStage();
        studio.Look(from: (0, 1.7f, -6), at: (0, 1.2f, 0));
        var popup = UiParts
            .NewCanvas("Canvas")
            .AddPopup("Chart", Theme.Say("据点突击 Theme", "Redoubt Theme"), 960, 600)
            .ClosedBy(() => { });
        AddControls(popup.Body);
        AddIcons(popup.Body.AddArea("Icons").AlongBottom(240));
        popup.Root.SceneObject.SetActive(true);
        studio.Run(0.5f);
        studio.Shoot("chart");
    }

    private static void AddControls(UiRect body)
    {
        var buttons = body.AddArea("Buttons").AlongTop(48).AsRow(8);
        buttons.AddButton("开始战斗", "PLAY", ButtonLook.Primary, null, Icons.Play);
        buttons.AddButton("武器库", "ARMOURY", ButtonLook.Plain, null, Icons.Rifle);
        buttons.AddButton("免费试用", "TRY IT", ButtonLook.Cool, null, Icons.Video);
        buttons.AddButton("清除数据", "ERASE", ButtonLook.Danger, null);
        buttons.AddIconButton("Settings", Icons.Gear, null).AddRedDot();

        // The card starts 64 down, which leaves a gap of 16 under the 48 high row of buttons.
        var card = body.AddCard("Card").AlongTop(160, below: 64);
        // Both scripts in one text in Chinese, where a line mixes them; in English, English alone.
        var sample = Theme.Say(
            "通关<color=#FFB62E>秘密实验室</color>解锁。Win the <size=28>third</size> map to open the stronghold, 0123456789.",
            "Win the <color=#FFB62E>Secret Lab</color> to open the <size=28>stronghold</size>, 0123456789."
        );
        card.AddLabel(sample, TextStyle.Body).Wrapping().Aligned(Alignment.TopLeft).Stretched(16, 16, 420, 40);
        card.AddLabel(
                Theme.Say("说明文字 A caption in the smallest size", "A caption in the smallest size"),
                TextStyle.Caption
            )
            .Aligned(Alignment.BottomLeft)
            .Stretched(16);
        // The slider and the bar are set partway, at 6 of 10 and 0.7 of 240, so that both their
        // filled and empty parts show.
        card.AddSlider("Slider", 0, 10, null).At(Alignment.TopRight, -32, -16).Value = 6;
        card.AddArea("Bar").Sized(240, 8).At(Alignment.Right, -32).AddBar(Theme.Friend).FillAmount = 0.7f;
        card.AddTag(Theme.Say("试用 TRIAL", "TRIAL"), Theme.Amber).Sized(112, 22).At(Alignment.BottomRight, -32, 24);
    }

    private static void AddIcons(UiRect area)
    {
        // Four rows fit the 240 high strip, as 4 × 48 + 3 × 12 is 228; a fifth would need 288.
        area.SceneObject.Add<GridLayout>(grid => (grid.CellSize, grid.Spacing) = ((48, 48), (16, 12)));
        // Reflection picks up the public properties of Icons, so a new icon appears here without
        // an edit. Each must be static and hold a Sprite, or the read or the cast throws.
        foreach (var icon in typeof(Icons).GetProperties())
            area.AddIcon((Sprite)icon.GetValue(null)!);
    }
}
