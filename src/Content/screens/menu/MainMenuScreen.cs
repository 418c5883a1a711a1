/*
 * Builds the main menu under one panel and hands the GameMenu the objects it will show, hide or
 * update. Build draws two dark fades first, then a centred column 1280 wide that holds the title,
 * the top buttons, the map list and a bottom row of loadout, stronghold and start. In the
 * stronghold and start areas two states are stacked, the later one covering the earlier, so
 * turning off the object stored on the menu reveals what lies beneath.
 */
namespace Redoubt.Content;

/// <summary>The main menu: the title, the map list, the loadout and the ways into battle.</summary>
public static class MainMenuScreen
{
    private const float Margin = 40;

    // The row of controls stands clear of the banner advert below it.
    private const float RowBottom = 60;
    /// <summary>
    /// Shared by the parts of the bottom row. The text insets in DescribeStronghold are worked out
    /// for this height, so change them together.
    /// </summary>
    private const float RowHeight = 80;

    public static void Build(UiRect canvas, GameMenu menu)
    {
        var panel = canvas.AddArea("Main menu");
        menu.menuPanel = panel.SceneObject;
        panel.AddShape(UiShapes.FadeRight, Theme.Ink.WithAlpha(0.78f)).Spanning((0, 0), (0.85f, 1));
        panel.AddShape(UiShapes.FadeUp, Theme.Ink.WithAlpha(0.85f)).AlongBottom(260);

        // Both anchors sit on the middle line and the insets of -640 push the sides outwards, so
        // the column is 1280 wide on any screen while its height follows the panel.
        var column = panel.AddArea("Column").Spanning((0.5f, 0), (0.5f, 1), new Insets(-640, 0, -640, 0));
        AddTitle(column.AddArea("Title").Sized(480, 80).At(Alignment.TopLeft, Margin, -24));
        AddTopButtons(column, menu);
        // The area must have its size before this call, because MapListScreen.Build works out its
        // layout from SizeDelta.
        MapListScreen.Build(column.AddArea("Maps").Sized(872, 400).At(Alignment.Left, Margin, 28), menu);
        // Along the 1280 column the loadout covers 40 to 640, the stronghold 688 to 936 and the
        // start button 952 to 1240. The 304 in the stronghold's offset is the start button's 288
        // plus a gap of 16.
        AddLoadout(column.AddArea("Loadout").Sized(600, RowHeight).At(Alignment.BottomLeft, Margin, RowBottom), menu);
        AddStronghold(
            column.AddArea("Stronghold").Sized(248, RowHeight).At(Alignment.BottomRight, -Margin - 304, RowBottom),
            menu
        );
        AddStart(column.AddArea("Start").Sized(288, RowHeight).At(Alignment.BottomRight, -Margin, RowBottom), menu);
        AddUnusedReadouts(column, menu);
    }

    /// <summary>The emblem and the game's name, in an area 80 high.</summary>
    public static void AddTitle(UiRect area)
    {
        var emblem = area.AddIcon(Icons.Shield, 80, Theme.Amber).At(Alignment.Left, -10);
        emblem.AddIcon(Icons.Sight, 42, Theme.Ink).At(Alignment.Centre, 0, 2);
        area.AddLabel("据点突击", "REDOUBT", TextStyle.Display(50))
            .Sized(380, 58)
            .At(Alignment.TopLeft, 76)
            .Aligned(Alignment.Left)
            .Shadowed();
        var strapline = TextStyle.Caption with { Font = FontStyle.Bold, Color = Theme.Amber, LetterSpacing = 6 };
        // The Chinese menu uses the Latin name as its strapline. The English one already has that
        // name as its title, so it shows a motto instead.
        area.AddLabel("REDOUBT", "HOLD THE LINE", strapline)
            .Sized(380, 20)
            .At(Alignment.BottomLeft, 80, 2)
            .Aligned(Alignment.Left);
    }

    private static void AddTopButtons(UiRect column, GameMenu menu)
    {
        var row = column
            .AddArea("Top buttons")
            .Sized(560, 44)
            .At(Alignment.TopRight, -Margin, -32)
            .AsRow(8, Alignment.Right);
        // The English words need more room. Three buttons of 176 with two gaps of 8 make 544,
        // which still fits the 560 wide row.
        var width = LaunchOptions.Current.English ? 176 : 120;
        row.AddButton("签到", "SIGN-IN", ButtonLook.Glass, menu.OnClickBtnSignIn, Icons.Calendar)
            .Sized(width, 44)
            .WithClickSound();
        var quests = row.AddButton("任务", "QUESTS", ButtonLook.Glass, menu.OnClickBtnQuests, Icons.List)
            .Sized(width, 44);
        menu.QuestsRedDot = quests.AddRedDot().Hidden().SceneObject;
        row.AddButton("设置", "SETTINGS", ButtonLook.Glass, menu.OnClickBtnSetting, Icons.Gear).Sized(width, 44);
    }

    private static void AddLoadout(UiRect area, GameMenu menu)
    {
        area.AsRow(8, Alignment.Left);
        // A button's index here equals its slot number, because the range runs upwards from 0.
        // These buttons share their handler with the weapons tile below.
        menu.BtnWeaponSlots =
        [
            .. Enumerable.Range(0, 3).Select(slot => SlotButton.Add(area, slot, menu.OnClickBtnWeapon, RowHeight)),
        ];
        AddTile(area, "武器", "WEAPONS", Icons.Rifle, menu.OnClickBtnWeapon);
        AddTile(area, "皮肤", "SKINS", Icons.Brush, menu.OnClickBtnStore);

        menu.ColorCoinEnough = Theme.Amber;
        menu.ColorCoinNotEnough = Theme.Enemy;
        menu.ShadowColorCoinEnough = Theme.Ink;
        menu.ShadowColorCoinNotEnough = Theme.Enemy.Shaded(0.25f);
    }

    private static void AddTile(UiRect row, string chinese, string english, Sprite icon, Action onClick)
    {
        // The English text is also the object's name, whichever language is shown. The icon and
        // label go on the face, not the button, so that they move with it on a press.
        var face = row.AddBlankButton(english, ButtonLook.Plain, onClick).Sized(92, RowHeight).Face();
        face.AddIcon(icon, 36, Theme.Amber).At(Alignment.Top, 0, -10);
        face.AddLabel(chinese, english, TextStyle.Strong with { Size = 16 }).AlongBottom(24, above: 7, sides: 6);
    }

    private static void AddStronghold(UiRect area, GameMenu menu)
    {
        // The open button stays in place and the lock, added later, covers it. The menu keeps only
        // the lock's object, and hiding that uncovers the button that starts the stronghold
        // battle.
        var open = area.AddBlankButton("STRONGHOLD", ButtonLook.Cool, menu.PlayStronghold).WithClickSound();
        DescribeStronghold(open.Face(), Icons.Flag, Theme.Ink, Theme.Ink.WithAlpha(0.75f));

        var lockLook = ButtonLook.Plain with { Face = Color.Hex(0x1C2736) };
        var locked = area.AddBlankButton("Stronghold lock", lockLook, menu.OnClickMainMenuLockIcon).WithClickSound();
        DescribeStronghold(locked.Face(), Icons.Lock, Theme.Muted, Theme.Muted.WithAlpha(0.7f));
        menu.GroupStrongholdLock = locked.SceneObject;

        // The lock sinks when it is pressed, and the button behind it must not show.
        locked.AddShape(UiShapes.SmallPlate, Theme.Ink).Transform.SiblingIndex = 0;
    }

    /// <summary>
    /// Both states use this one layout, so their icon and text line up and only the icon and
    /// colours change when the lock goes. In the 80 high face the title takes 36 from 10 down and
    /// the subtitle 22 from 46 down.
    /// </summary>
    private static void DescribeStronghold(Image face, Sprite icon, Color strong, Color faint)
    {
        face.AddIcon(icon, 36, strong).At(Alignment.Left, 18);
        face.AddLabel("据点争夺", "STRONGHOLD", TextStyle.Strong with { Size = 24, Color = strong })
            .Stretched(68, 10, 12, 34)
            .Aligned(Alignment.Left);
        face.AddLabel("雪山哨站", "Snow Outpost", TextStyle.Caption with { Color = faint })
            .Stretched(68, 46, 12, 12)
            .Aligned(Alignment.Left);
    }

    private static void AddStart(UiRect area, GameMenu menu)
    {
        // The hint lies under the start button and shows through only when the menu hides that
        // group.
        var hint = area.AddCard("Hint", Theme.Panel.WithAlpha(0.8f));
        hint.AddLabel("点击地图卡片出战", "Click a map to deploy", TextStyle.Body with { Color = Theme.Muted })
            .Stretched(16);

        // The halo, the backing plate and the button share one group, so hiding BtnStartGame
        // removes them together and leaves no glow over the hint. The backing plate keeps the hint
        // from showing when the button sinks.
        var group = area.AddArea("Start button");
        group.AddShape(UiShapes.Halo, Theme.Amber.WithAlpha(0.4f)).Stretched(-24);
        group.AddShape(UiShapes.SmallPlate, Theme.Ink);
        var play = group.AddBlankButton("PLAY", ButtonLook.Primary, menu.Play).WithClickSound();
        var ink = ButtonLook.Primary.Content;
        // The right inset of 60 keeps the word off the play icon, which takes up 26 to 58 from the
        // right edge.
        play.Face().AddLabel("开始战斗", "PLAY", TextStyle.Display(36) with { Color = ink }).Stretched(20, 0, 60, 0);
        play.Face().AddIcon(Icons.Play, 32, ink).At(Alignment.Right, -26);
        menu.BtnStartGame = group.SceneObject;
        menu.BtnPlay = play.SceneObject;
    }

    /// <summary>The hub refers to these, but nothing in this build pays coins, raises the level or has talents.</summary>
    private static void AddUnusedReadouts(UiRect column, GameMenu menu)
    {
        // Built out of sight instead of left out, so the menu's references are not null.
        var unused = column.AddArea("Unused").OutOfSight();
        menu.ImgCoin = unused.AddIcon(Icons.Coin).At(Alignment.Top, 0, -42).SceneObject;
        menu.BtnTalent = unused.AddIconButton("Talents", Icons.Star, menu.OnClickShowPassiveTalent).SceneObject;
        var level = unused.AddLabel("", TextStyle.Title).Named("Level");
        // The menu gets no reference to this label; the handler placed on the same object holds
        // it.
        level.SceneObject.Add<LevelGroupHandler>(handler => handler.TextCurrentLevel = level);
    }
}
