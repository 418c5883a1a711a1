/*
 * Starts the game at eight combinations of window size and language, leads it through its menu,
 * panels and a battle, and gathers the layout faults that ScreenGeometry works out from
 * rectangles. Each test opens a screen, lets it come to rest and adds what it finds to a list. The
 * only assertion on that list stands at the end, so one failing run names every faulty screen it
 * reached and not just the first. The order of clicks matters, since each step starts from the
 * screen that the one before left open.
 */
namespace Redoubt.Tests;

/// <summary>
/// Every screen fits every window: the smallest one, at 4:3, at 16:9 less a title bar and at 21:9, in both languages.
/// </summary>
public sealed class ScreenFitTests
{
    /// <summary>
    /// Each size comes twice, because a text can fit its box in one language and overflow it in the
    /// other.
    /// </summary>
    public static TheoryData<int, int, bool> Windows =>
        new()
        {
            { 1024, 576, false },
            { 1024, 576, true },
            { 1024, 768, false },
            { 1024, 768, true },
            { 1278, 695, false },
            { 1278, 695, true },
            { 2560, 1080, false },
            { 2560, 1080, true },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_map_cards_never_pass_over_the_rules_and_rest_whole_or_out_of_sight(
        int width,
        int height,
        bool english
    )
    {
        using var game = StartAt(width, height, english);
        game.ClosePanels();
        var rules = RulesOf(game);
        var faults = new List<string>();

        for (var centred = 0; centred < game.Menu.mapItems.Count; centred++)
        {
            game.Menu.MapScrollView.SetCenterChild(centred);

            // Every frame of the slide, and then at rest.
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                // Looking after each of the 20 steps catches a card that crosses the rules only in
                // passing, which a look at rest would miss.
                foreach (var card in game.Menu.mapItems)
                {
                    // A card wholly out of sight gives null and is skipped. The shared part must
                    // be more than 0.5 both wide and high, so a card that only touches the rules
                    // passes.
                    if (
                        ScreenGeometry.Seen(card.Require<UiRect>()) is { } seen
                        && ScreenGeometry.Overlap(seen, rules.ScreenRect)
                    )
                        faults.Add($"card {card.cacheIndex} over the rules while card {centred} comes to the centre");
                }
            }
            foreach (var card in game.Menu.mapItems.Where(card => ScreenGeometry.IsCut(card.Require<UiRect>())))
                faults.Add($"card {card.cacheIndex} cut off with card {centred} at the centre");
            // Null also differs from the rectangle, so rules that are wholly hidden are reported
            // as well as rules that are partly clipped.
            if (ScreenGeometry.Seen(rules) != rules.ScreenRect)
                faults.Add($"the rules out of sight with card {centred} at the centre");
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_text_of_the_menu_and_its_panels_fits_whole_on_the_screen(int width, int height, bool english)
    {
        using var game = StartAt(width, height, english);
        var faults = new List<string>();
        game.RunUntil(() => game.Menu.isStarted);
        game.Settle();
        faults.AddRange(ScreenGeometry.TextFaults("sign-in"));
        game.Click("CLAIM");
        faults.AddRange(ScreenGeometry.TextFaults("new weapon"));
        game.ClosePanels();

        // The first round measures the cards as a new game has them, the second after the
        // stronghold map has been opened, so texts that depend on an open map are seen in both
        // states.
        foreach (var opened in new[] { false, true })
        {
            if (opened)
                game.OpenMap(GameDataManager.StrongholdMapId);
            for (var centred = 0; centred < game.Menu.mapItems.Count; centred++)
            {
                game.Menu.MapScrollView.SetCenterChild(centred);
                game.Settle();
                faults.AddRange(ScreenGeometry.TextFaults($"menu, card {centred} at the centre"));
            }
        }

        game.Click("WEAPONS");
        faults.AddRange(ScreenGeometry.TextFaults("weapons"));
        game.Click(game.Menu.WeaponListPanel.cachedItems[3]);
        faults.AddRange(ScreenGeometry.TextFaults("a locked weapon"));
        game.ClosePanels();
        game.Click("SKINS");
        game.Click(game.Menu.WeaponStorePanel.cachedItems[1]);
        faults.AddRange(ScreenGeometry.TextFaults("skins"));
        game.ClosePanels();
        game.Click("SETTINGS");
        faults.AddRange(ScreenGeometry.TextFaults("settings"));
        // The click only asks for confirmation. The question is measured and then closed without
        // OK, so nothing is wiped before the trial below.
        game.Click("WIPE SAVED DATA");
        faults.AddRange(ScreenGeometry.TextFaults("wipe"));
        game.ClosePanels();

        // Puts the current interval at the configured one before the trigger, so the trial does
        // not depend on how far the count has come.
        GameDataManager.CurrentWeaponTrailInterval = StaticDatas.WeaponTrailInterval;
        game.Menu.TriggerWeaponTrial();
        game.Settle();
        faults.AddRange(ScreenGeometry.TextFaults("trial"));

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_text_of_the_pause_and_result_panels_fits_whole_on_the_screen(int width, int height, bool english)
    {
        using var game = StartAt(width, height, english);
        var faults = new List<string>();
        game.StartBattle();
        faults.AddRange(ScreenGeometry.TextFaults("battle"));
        game.Tap(Key.Escape);
        game.Settle();
        faults.AddRange(ScreenGeometry.TextFaults("pause"));
        // The second Escape closes the pause again, so that the win is declared in a running
        // battle.
        game.Tap(Key.Escape);
        game.Settle();

        game.Menu.ToWin();
        game.Run(1);
        faults.AddRange(ScreenGeometry.TextFaults("win"));

        Assert.Empty(faults);
    }

    /// <summary>
    /// Resizes the world before the game starts, so the first layout already uses the wanted size.
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame StartAt(int width, int height, bool english) =>
        new(
            new GameSetup
            {
                Options = new LaunchOptions { English = english },
                BeforeStart = () => Graphics.World.Resize(width, height),
            }
        );

    /// <summary>
    /// Found by name, so renaming the Briefing node breaks the card test, and the cast needs that
    /// node to be a UiRect.
    /// </summary>
    private static UiRect RulesOf(TestGame game) => (UiRect)game.Menu.menuPanel.Transform.FindDescendant("Briefing")!;
}
