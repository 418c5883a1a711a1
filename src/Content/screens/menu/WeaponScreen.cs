/*
 * Builds the page for any panel derived from WeaponInventoryPanel, so that several screens can
 * share one layout. Build creates the page and its panel, then passes the panel to AddDetails,
 * AddSlots and AddList, which bind its methods as handlers and store their widgets in its fields.
 * The list stays at the bottom of the page, while the slots form a hidden sheet over the showcase.
 * Two pairs of clips move between these: one dims and brightens the list, the other slides the
 * sheet in and out.
 */
namespace Redoubt.Content;

/// <summary>The page that the armoury and the skin store share: a showcase, details, a row of cards and the slots.</summary>
public static class WeaponScreen
{
    private const float ListHeight = 136;
    private const float ListBottom = 36;
    private const float DetailsWidth = 384;
    private const float SlideSeconds = 0.18f;
    private const float DimmedAlpha = 0.5f;

    /// <summary>
    /// Each Down clip runs the same values as its Up clip in reverse over the same time, so one
    /// starts where the other ended and nothing jumps. If one end changes, its partner must change
    /// as well.
    /// </summary>
    private static readonly UiClip ListUp = new UiClip("Scroll View_Up").Track(
        UiProperty.Alpha,
        (0, DimmedAlpha),
        (SlideSeconds, 1)
    );
    private static readonly UiClip ListDown = new UiClip("Scroll View_Down").Track(
        UiProperty.Alpha,
        (0, 1),
        (SlideSeconds, DimmedAlpha)
    );
    /// <summary>
    /// The sheet fades in while it rises from 32 below its resting place.
    /// </summary>
    private static readonly UiClip SlotsUp = new UiClip("GroupSlots_Up")
        .Track(UiProperty.Alpha, (0, 0), (SlideSeconds, 1))
        .Track(UiProperty.Y, (0, -32), (SlideSeconds, 0));
    private static readonly UiClip SlotsDown = new UiClip("GroupSlots_Down")
        .Track(UiProperty.Alpha, (0, 1), (SlideSeconds, 0))
        .Track(UiProperty.Y, (0, 0), (SlideSeconds, -32));

    /// <summary>
    /// The type parameter decides which panel runs the page. The handlers are bound through the
    /// base class, so a derived panel changes their behaviour by overriding the methods where the
    /// base allows it.
    /// </summary>
    public static T Build<T>(UiRect canvas, string name, string title)
        where T : WeaponInventoryPanel, new()
    {
        var page = canvas.AddPage(name, title);
        var panel = page.RunBy<T>(screen => screen.OnClickClose);

        // The bottom inset keeps this area clear of the list: 36 below it, its height of 136 and a
        // gap of 16 make 188.
        var above = page.Body.AddArea("Above the list").Stretched(0, 0, 0, ListBottom + ListHeight + 16);
        var upper = above.AddArea("Upper").Sized(1184, 416);
        // The stage gives up the width of the details and a gap of 24, which leaves 1184 - 408 =
        // 776.
        var stage = upper.AddArea("Stage").Stretched(0, 0, DetailsWidth + 24, 0);
        stage.AddShape(UiShapes.Ring, Theme.Line.WithAlpha(0.07f)).Sized(400);
        stage.AddShape(UiShapes.Glow, Color.Black.WithAlpha(0.6f)).Sized(640, 56).At(Alignment.Bottom, 0, 16);
        panel.ImgSelectedWeaponIcon = stage.AddShowcase(Color.Hex(0x86AEE0, 0.55f));

        AddDetails(
            upper.AddPanel("Details").Sized(DetailsWidth, 416).At(Alignment.Right).AddArea("Inside").Stretched(24),
            panel
        );
        AddSlots(stage, panel);
        AddList(page.Body.AddArea("List").AlongBottom(ListHeight, above: ListBottom), panel);
        return panel;
    }

    /// <summary>
    /// Places everything by distance from the top: the title down to 44, the line at 50, the
    /// description from 66 to 126, and the stats at 140 and 212. The inside is 416 - 48 = 368 high,
    /// so the buttons begin at 312, and the second stat ends at 260. A new row has to fit into
    /// those 52 units.
    /// </summary>
    private static void AddDetails(UiRect area, WeaponInventoryPanel panel)
    {
        panel.TextSelectedWeaponName = area.AddLabel("", TextStyle.Title).AlongTop(44).Aligned(Alignment.Left);
        area.AddShape(UiShapes.FadeRight, Theme.Amber).AlongTop(2, below: 50);
        panel.TextSelectedWeaponDesc = area.AddLabel("", TextStyle.Body with { Size = 18, Color = Theme.Muted })
            .AlongTop(60, below: 66)
            .Aligned(Alignment.TopLeft)
            .Wrapping();
        (panel.TextAttackValue, panel.ImgAttackValueProgress) = AddStat(
            area,
            140,
            Icons.Burst,
            Theme.Say("伤害", "Damage"),
            Theme.Amber
        );
        (panel.TextMaxClipCountValue, panel.ImgMaxClipCountValueProgress) = AddStat(
            area,
            212,
            Icons.Bullet,
            Theme.Say("备弹 ×10", "Reserve ×10"),
            Theme.Friend
        );

        // The three buttons are stretched over the same area, so the panel has to show one at a
        // time.
        var buttons = area.AddArea("Buttons").AlongBottom(56);
        panel.btnEquip = buttons
            .AddButton("装备", "EQUIP", ButtonLook.Primary, panel.OnClickEquip)
            .Stretched()
            .WithClickSound()
            .SceneObject;
        panel.btnUnequip = buttons
            .AddButton("卸下", "UNEQUIP", ButtonLook.Plain, panel.OnUnequip)
            .Stretched()
            .SceneObject;
        var unlock = buttons.AddButton("", "UNLOCK", ButtonLook.Cool, panel.OnClickUnlock, Icons.Lock).Stretched();
        unlock.DisabledTint = Color.Hex(0xB08E8A);
        panel.btnUnlock = unlock.SceneObject;
        // The button's own caption is handed to the panel, which can then replace the wording
        // without knowing the button.
        panel.TextWeaponUnlock = unlock.Word();
    }

    /// <summary>
    /// Returns the value label and the bar, for the panel to fill in. The label with the stat's
    /// name stops 80 short of the right edge to leave room for the value.
    /// </summary>
    private static (Label Value, Image Bar) AddStat(UiRect area, float below, Sprite icon, string name, Color color)
    {
        var row = area.AddArea(name).AlongTop(48, below);
        var line = row.AddArea("Line").AlongTop(28);
        line.AddIcon(icon, 22, color).At(Alignment.Left);
        line.AddLabel(name, TextStyle.Body).Stretched(32, 0, 80, 0).Aligned(Alignment.Left);
        var value = line.AddLabel("", TextStyle.Strong with { Size = 24 }).Aligned(Alignment.Right);
        return (value, row.AddArea("Bar").AlongBottom(10).AddBar(color));
    }

    private static void AddSlots(UiRect stage, WeaponInventoryPanel panel)
    {
        // The sheet is a child of the stage and is added after the showcase. At 720 by 208 it
        // covers nearly the full width and the lower half of the stage.
        var sheet = stage
            .AddPanel("Slots", Theme.Panel.WithAlpha(0.98f))
            .Sized(720, 208)
            .At(Alignment.Bottom)
            .Blocking()
            .Hidden();
        sheet.SceneObject.Add<UiGroup>();
        sheet.AddHeading("选择武器槽", "CHOOSE A SLOT", TextStyle.Strong).At(Alignment.TopLeft, 24, -12);
        // The insets leave 720 - 48 = 672 by 208 - 72 = 136, which is exactly three slots of 216
        // by 136 with two gaps of 12. Changing the slot's size or their number means changing the
        // sheet as well.
        var row = sheet.AddArea("Row").Stretched(24, 52, 24, 20).AsRow(12);
        panel.Slots = [.. Enumerable.Range(0, 3).Select(slot => WeaponCards.AddSlot(row, slot))];
        panel.WeaponSlots = sheet.SceneObject;
        panel.WeaponSlotsAnimPlayer = sheet.Animated(SlotsUp, SlotsDown);
    }

    private static void AddList(UiRect area, WeaponInventoryPanel panel)
    {
        // The side insets of 32 make room for the arrows, which are 28 wide and stand outside the
        // scrolling area.
        var view = area.AddScrollView("Cards").Stretched(32, 0, 32, 0);
        view.WheelStep = 192;
        view.OnScrolled.Bind(panel.OnUpdateArrow);
        panel.leftArrow = area.AddIcon(Icons.Left, 28, Theme.Amber).At(Alignment.Left).SceneObject;
        panel.rightArrow = area.AddIcon(Icons.Right, 28, Theme.Amber).At(Alignment.Right).SceneObject;
        panel.scrollRect = view;
        panel.WeaponListItemParent = view.Content;
        panel.WeaponListItemTemplate = WeaponCards.CardTemplate(ListHeight);
        panel.WeaponList = area.SceneObject;

        // The page can be closed while the list is dimmed, so each showing brightens it.
        area.SceneObject.Add<UiGroup>();
        // PlayOnEnable relies on ListUp, which ends at full alpha. Starting with ListDown would
        // leave the list at half strength.
        panel.WeaponListAnimPlayer = area.Animated(ListUp, ListDown);
        panel.WeaponListAnimPlayer.PlayOnEnable = true;
    }
}
