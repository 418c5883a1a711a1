/*
 * Builds one menu board with two pages that share its space, a weapon page and a reel page, and
 * drives the widgets on them by keys. Open creates the pages first, then the widgets that refer to
 * them, and only then shows the first tab, the level and the reel. After that OnFrame changes the
 * tab, the level or the reel's spin, and the reel calls PayOut with the multiplier it has landed
 * on. The level field is the one value behind the stars and both attribute rows.
 */
namespace Redoubt.Workbench;

/// <summary>The small menu widgets that no shipped screen shows: tabs, attribute rows, stars and the reward reel.</summary>
public sealed class WidgetStation : Station
{
    private const int Rifle = 1001;
    private const int LevelsPerPress = 13;
    private const float ReelStep = 56;

    /// <summary>
    /// Counts from zero and stays within the rifle's list of levels. ShowLevel must follow each
    /// change, as the widgets do not read this field themselves.
    /// </summary>
    private int level;
    private Label winnings = null!;

    public override string Hint => "H changes the tab, U raises the weapon's level, G spins the reel for coins.";

    public TabBehaviour Tabs { get; private set; } = null!;
    public GroupWeaponAttr Attack { get; private set; } = null!;
    public GroupWeaponAttr Reload { get; private set; } = null!;
    public GroupStarCtrl Stars { get; private set; } = null!;
    public PositionController Reel { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        var board = NewCanvas().AddPanel("Board").Sized(360, 264).At(Alignment.Left, Theme.ScreenMargin);
        var weapon = board.AddArea("Weapon").Stretched(16, 64, 16, 16);
        var reel = board.AddArea("Reel").Stretched(16, 64, 16, 16).Hidden();
        // The order of the pages is the order of the tab indexes: 0 is the weapon, 1 is the reel.
        // OnFrame relies on this when it opens the reel's page.
        Tabs = AddTabs(board.AddArea("Tabs").AlongTop(36, below: 16).AsRow(), weapon, reel);
        Stars = AddStars(weapon.AddArea("Stars").AlongTop(40).AsRow());
        // The offset clears the 40 of the stars and leaves 16 between. The row then ends at 56 +
        // 44 = 100, which leaves 20 before the next one at 120.
        Attack = AddAttribute(weapon.AddArea("Attack").AlongTop(44, below: 56));
        Reload = AddAttribute(weapon.AddArea("Reload").AlongTop(44, below: 120));
        Reel = AddReel(reel);
        winnings = reel.AddLabel("", TextStyle.Body).AlongBottom(28);
        Tabs.SetCurrentTab(0);
        ShowLevel();
        Reel.Init();
    }

    public override void OnFrame()
    {
        // The tab stays put while the reel moves, so a spin is not hidden halfway. Subtracting
        // from 1 swaps 0 and 1, which works for exactly two tabs.
        if (Input.WasPressed(Key.H) && !Reel.isMoving)
            Tabs.SetCurrentTab(1 - Tabs.GetCurrentTabIndex());
        if (Input.WasPressed(Key.U))
        {
            // The last press may be a shorter step, so that the level never passes the end of the
            // list: with 30 entries it would go 0, 13, 26, 29 and then stay at 29.
            level = Math.Min(level + LevelsPerPress, GameDataManager.WeaponLevelInfos[Rifle].Count - 1);
            ShowLevel();
        }
        if (Input.WasPressed(Key.G))
        {
            // The reel's page may be hidden behind the weapon's, so it is brought up before the
            // spin, and the previous win is wiped so that it is not read as the new one.
            Tabs.SetCurrentTab(1);
            winnings.Text = "";
            Reel.StartMave(PayOut);
        }
    }

    /// <summary>
    /// Runs as the reel's callback. The flying coins get only a place and a kind; the amount
    /// travels in the event.
    /// </summary>
    private void PayOut(int multiplier)
    {
        winnings.Text = $"You won {multiplier} coins";
        MenuFeedback.FlyToWallet(Reel.Transform.Position, DiamondSpawnerType.Coin);
        EventDispatcher.TriggerEvent(Texts.EventSpinRewardCoin, multiplier, "yard");
    }

    /// <summary>
    /// Passes the same level to the stars and to both rows, so that they cannot show different
    /// levels. The stars take a star count worked out from the level, the rows take the level
    /// itself.
    /// </summary>
    private void ShowLevel()
    {
        Stars.InitStar(GameDataManager.CalculateStarByLevel(level));
        Attack.Init(Rifle, WeaponAttrType.Attack, "Attack", 0, null, level);
        Reload.Init(Rifle, WeaponAttrType.Reload, "Reload", 1, null, level);
    }

    /// <summary>
    /// Button, title and content with the same index belong to the same page, because all three
    /// lists are made from the pages in order. The titles are added to the buttons, so the buttons
    /// have to be made first. The text on a tab is the name of its page's area.
    /// </summary>
    private static TabBehaviour AddTabs(UiRect strip, params UiRect[] pages) =>
        strip.SceneObject.Add<TabBehaviour>(tabs =>
        {
            tabs.tabButtons = [.. pages.Select(_ => strip.AddShape(null, Theme.Raised).Sized(160, 36))];
            tabs.tabTitles = [.. tabs.tabButtons.Zip(pages, (tab, page) => tab.AddLabel(page.Name, TextStyle.Strong))];
            tabs.tabContents = [.. pages.Select(page => page.SceneObject)];
            (tabs.selectedSprite, tabs.unselectedSprite) = (UiShapes.Face, UiShapes.SmallFrame);
            (tabs.selectedColor, tabs.unselectedColor) = (Theme.Amber, Theme.Muted);
        });

    /// <summary>
    /// Makes one icon for each entry of the star library, so the row grows with that table and no
    /// count has to be kept in step here.
    /// </summary>
    private static GroupStarCtrl AddStars(UiRect row) =>
        row.SceneObject.Add<GroupStarCtrl>(stars =>
        {
            stars.StarParent = row;
            stars.ImgStar =
            [
                .. StaticDatas.WeaponLevelStarLibrary.Select(_ => row.AddIcon(Icons.Star, 32, Theme.Amber).SceneObject),
            ];
        });

    /// <summary>
    /// The three texts share the top 28 of the row, kept apart by their alignment, and the bar
    /// takes the bottom 10. In a row of 44 this leaves 6 between text and bar.
    /// </summary>
    private static GroupWeaponAttr AddAttribute(UiRect row) =>
        row.SceneObject.Add<GroupWeaponAttr>(attribute =>
        {
            attribute.TextName = row.AddLabel("", TextStyle.Body).AlongTop(28).Aligned(Alignment.Left);
            attribute.TextNumber = row.AddLabel("", TextStyle.Strong).AlongTop(28);
            attribute.TextNumberAdd = row.AddLabel("", TextStyle.Body)
                .AlongTop(28)
                .Aligned(Alignment.Right)
                .Colored(Theme.Good);
            attribute.ImgProgressFG = row.AddArea("Bar").AlongBottom(10).AddBar(Theme.Amber);
        });

    /// <summary>
    /// The window is two steps high and cuts off what lies outside it, so the numbers slide in and
    /// out at its edges. The frame is a child of the page and not of the window, so it is not
    /// clipped and can be wider. Frame, item height and item distance are all one ReelStep: the
    /// items stack without gaps and one fills the frame.
    /// </summary>
    private static PositionController AddReel(UiRect page)
    {
        var window = page.AddShape(null, Theme.Ink).Sized(160, 2 * ReelStep);
        window.Rect.ClipsChildren = true;
        page.AddSelectionFrame().Sized(176, ReelStep);
        return window
            .AddArea("Drum")
            .SceneObject.Add<PositionController>(reel =>
            {
                reel.TextMultipleTemplate = UiParts
                    .NewTemplate("Multiplier")
                    .AddLabel("", TextStyle.Display(40))
                    .Sized(160, ReelStep);
                reel.multipleList = [.. StaticDatas.WinCoinMultiples];
                reel.animationCurve = new Curve((0, 0), (0.5f, 0.8f), (1, 1));
                (reel.itemDistance, reel.MaxSpeed, reel.MinDuration, reel.MaxDuration) = (ReelStep, 2, 2, 4);
            });
    }
}
