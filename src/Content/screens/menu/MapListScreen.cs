/*
 * Builds the team deathmatch part of the main menu: a heading, a column of rules and a clipped
 * list whose cards snap to a fixed centre. Build gives the GameMenu the list, its content area and
 * one card from CardTemplate; it adds no map cards itself. Positions are derived from the size of
 * the area passed in, so the caller must set that first. AddBriefing and AddRule make the rules
 * column, taking two of their numbers from StaticDatas.
 */
namespace Redoubt.Content;

/// <summary>The main menu's snapping row of map cards.</summary>
public static class MapListScreen
{
    private const float CardWidth = 200;
    /// <summary>
    /// The picture starts 8 below the top and is 200 high, which leaves 76 at the bottom for the
    /// name and the caption.
    /// </summary>
    private const float CardHeight = 284;
    private const float PictureHeight = 200;
    private const float HeadingHeight = 44;
    private const float Spacing = 24;

    // The centred card stands next to the rules, with room for two more beside it.
    private const float CentreX = 324;

    public static void Build(UiRect area, GameMenu menu)
    {
        area.AddHeading("团队竞技", "TEAM DEATHMATCH", TextStyle.Strong).At(Alignment.TopLeft, 0, -4);
        // With the menu's area of 872 by 400 this is 356. The window beside the rules is then 672
        // wide.
        var listHeight = area.SizeDelta.Y - HeadingHeight;
        AddBriefing(area, listHeight);

        // Cards that slide away to the left vanish at the edge of the rules' column instead of passing over it.
        var window = area.AddArea("List")
            .Sized(area.SizeDelta.X - CardWidth, listHeight)
            .At(Alignment.BottomLeft, CardWidth);
        // Without clipping the list would cover the rules, because the holder inside is wider than
        // this window and starts to the left of it.
        window.ClipsChildren = true;

        // The list centres a card in its own rectangle, so that reaches as far left of the centre as to its right. It
        // measures from its left edge, and expects to stand at its parent's origin.
        var width = 2 * (area.SizeDelta.X - CentreX);
        // For an 872 wide area the width is 2 * (872 - 324) = 1096. The holder then starts at 672
        // - 1096 = -424 in the window, which is -224 in the area, and its middle falls at -224 +
        // 548 = 324, equal to CentreX.
        var holder = window
            .AddArea("Holder")
            .Sized(width, listHeight)
            .At(Alignment.BottomLeft, window.SizeDelta.X - width);
        var view = holder.AddScrollView("Map list", Spacing).Hidden();
        // The view fills the holder from its origin, as the centring needs. Inertia, limits and
        // wheel steps are turned off so that they do not pull against CenterOnChild.
        view.Sized(width, listHeight).At(Alignment.BottomLeft);
        (view.HasInertia, view.Limit, view.WheelStep) = (false, ScrollLimit.None, 0);

        // At 1.15 a card measures 230 by about 327, which still fits the list's height of 356.
        // Centred at 324 its left edge is at 209, just clear of the rules column that ends at 200.
        var list = view.SceneObject.Add<CenterOnChild>(centre => centre.MaxScale = 1.15f);
        var arrows = area.AddArea("Arrows").Sized(104, 36).At(Alignment.TopRight).AsRow();
        arrows.AddIconButton("Previous map", Icons.Left, list.Last, ButtonLook.Glass).Sized(48, 36).WithClickSound();
        arrows.AddIconButton("Next map", Icons.Right, list.Next, ButtonLook.Glass).Sized(48, 36).WithClickSound();

        menu.MapScrollView = list;
        menu.MapContent = view.Content;
        // The template is made without a parent, so it does not appear in the list as a card.
        menu.MapItemTemplate = CardTemplate();
    }

    /// <summary>The mode's rules, in a column of their own beside the list, level with its cards.</summary>
    private static void AddBriefing(UiRect area, float listHeight)
    {
        // Half the spare height goes below the column: (356 - 284) / 2 = 36.
        var briefing = area.AddArea("Briefing")
            .Sized(CardWidth, CardHeight)
            .At(Alignment.BottomLeft, 0, (listHeight - CardHeight) / 2)
            .AsColumn(20, Alignment.Left);
        // The kill count and revive time are read from the game's own values, so the text follows
        // them. The squad size and the head shot rule are plain text and must be edited by hand if
        // the rules change.
        var kills = StaticDatas.BattleKillCount;
        var seconds = StaticDatas.ReviveTime;
        AddRule(
            briefing,
            Icons.Team,
            Theme.Say("五人小队", "Five a side"),
            Theme.Say("与四名队友并肩", "You and four allies")
        );
        AddRule(
            briefing,
            Icons.Skull,
            Theme.Say($"{kills}次击杀获胜", $"{kills} kills to win"),
            Theme.Say("爆头一击致命", "Head shots kill")
        );
        AddRule(
            briefing,
            Icons.Health,
            Theme.Say("无限复活", "Endless lives"),
            Theme.Say($"{seconds}秒后重返战场", $"Back in {seconds} seconds")
        );
    }

    private static void AddRule(UiRect briefing, Sprite icon, string rule, string detail)
    {
        var row = briefing.AddArea("Rule").Sized(188, 48);
        row.AddCard("Badge", Theme.Panel).Sized(40).At(Alignment.Left).AddIcon(icon, 22, Theme.Friend);
        // Text starts at 50, which leaves 10 beside the badge. The rule takes 24 of the row's 48
        // and the detail the 20 below it.
        row.AddLabel(rule, TextStyle.Strong with { Size = 18 })
            .Stretched(50, 2, 0, 22)
            .Aligned(Alignment.Left)
            .Shadowed();
        row.AddLabel(detail, TextStyle.Caption).Stretched(50, 26, 0, 2).Aligned(Alignment.Left).Shadowed();
    }

    /// <summary>
    /// The unlocked and locked areas fill the same face and both start active, so whoever fills a
    /// card must turn one of them off. The component is added first because the face's button needs
    /// its click handler.
    /// </summary>
    private static MapItem CardTemplate()
    {
        var root = UiParts.NewTemplate("Map card").Sized(CardWidth, CardHeight);
        var card = root.SceneObject.Add<MapItem>();
        // Negative insets let the halo spread outside the card, further at the bottom than at the
        // top, so it reads as a shadow cast downwards.
        root.AddShape(UiShapes.Halo, Color.Black.WithAlpha(0.5f)).Stretched(-24, -20, -24, -28);
        var face = root.AddBlankButton("Open", ButtonLook.Plain, card.OnClickOpen).WithClickSound().Face();

        var window = face.AddArea("Window").AlongTop(PictureHeight, below: 8, sides: 8);
        window.ClipsChildren = true;
        // The picture keeps a 4 to 3 shape, about 267 by 200, while the window is only 184 wide.
        // The window clips the extra width, so the map is cropped instead of squeezed.
        card.ImgMap = window.AddPicture().Sized(PictureHeight * 4 / 3, PictureHeight);
        window.AddShape(UiShapes.FadeUp, Theme.Ink.WithAlpha(0.5f)).AlongBottom(56);

        var open = face.AddArea("Unlocked");
        open.AddTag("5 VS 5", Theme.Amber).At(Alignment.TopLeft, 14, -PictureHeight + 20);
        card.TextName = AddName(open, Theme.Text);
        AddCaption(open, Theme.Say("点击出战", "Click to deploy"));
        card.ImgUnlocked = open.SceneObject;

        var locked = face.AddArea("Locked");
        locked
            .AddShape(null, Theme.Ink.WithAlpha(0.62f))
            .AlongTop(PictureHeight, below: 8, sides: 8)
            .AddIcon(Icons.Lock, 56);
        card.TextLockName = AddName(locked, Theme.Muted);
        card.TextUnlock = AddCaption(locked, "").Colored(Theme.Amber);
        card.ImgLock = locked.SceneObject;

        // Added last so that the frame draws over whichever state is showing.
        card.ImgSelected = face.AddSelectionFrame().Hidden().SceneObject;
        return card;
    }

    /// <summary>
    /// The name covers 38 to 72 above the card's bottom edge and the caption 14 to 36, so both fit
    /// under the picture, which ends at 76. The two states share these helpers, so the text does
    /// not shift when a map is unlocked.
    /// </summary>
    private static Label AddName(UiRect face, Color color) =>
        face.AddLabel("", TextStyle.Title with { Size = 22, Color = color })
            .AlongBottom(34, above: 38, sides: 12)
            .Aligned(Alignment.Left);

    private static Label AddCaption(UiRect face, string text) =>
        face.AddLabel(text, TextStyle.Caption).AlongBottom(22, above: 14, sides: 12).Aligned(Alignment.Left);
}
