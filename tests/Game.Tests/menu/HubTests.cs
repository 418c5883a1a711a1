/*
 * Covers the main menu as a hub: wallet reports, pause and quit reports, the guard on an early
 * Play, the panel stack and popups that are opened by events. Tests act on the menu or raise
 * events, advance the game by set amounts of time, and read the outcome from UserData, panel
 * states or the recorded analytics. Describe flattens a record to one line so that whole reports
 * can be compared as text.
 */
namespace Redoubt.Tests;

public sealed class HubTests
{
    [Fact]
    public void Every_change_of_the_wallet_is_reported_with_what_is_left()
    {
        using var game = TestGame.AtMainMenu();
        var menu = game.Menu;

        menu.AddLevelCacheCoin(200, isHeadKill: true, report: true);
        // Spending takes a negative amount but is reported as a positive one: 200 - 300 leaves
        // -100, so the balance may fall below zero. The payment of 0 must produce no record.
        menu.PayCoin(-300, "shop");
        menu.PayCoin(0, "nothing");
        menu.AddLevelCacheDiamond(4, report: false);
        // The 4 cached diamonds were added unreported, so their first record is the doubling: 4
        // more, 8 in all.
        menu.AddLevelRewardDouble();
        EventDispatcher.TriggerEvent(Texts.EventSpinRewardDiamond, 2, "spin");
        // The spin reward is paid with a delay. After 1.3 the wallet still holds 8, and the
        // further 0.2 brings the record with 10.
        game.Run(1.3f);
        Assert.Equal(8, UserData.Diamond);
        game.Run(0.2f);

        string[] keys = ["coin_type", "method", "coin_num", "coin_left"];
        Assert.Equal(
            [
                "qd_get_coins 金币 关卡掉落 200 200",
                "qd_cost_coins 金币 shop 300 -100",
                "qd_get_coins 钻石 关卡掉落翻倍 4 8",
                "qd_get_coins 钻石 spin 2 10",
            ],
            game.Analytics.Where(record => record.Event.EndsWith("_coins")).Select(record => Describe(record, keys))
        );
    }

    [Fact]
    public void Losing_focus_in_a_battle_and_giving_it_up_are_reported_and_the_chores_wait_out_the_pause()
    {
        using var game = TestGame.InBattle(setup: new GameSetup { FrameSeconds = 0.1f });
        var newDays = 0;
        EventDispatcher.AddEventListener(Texts.EventOnlineNewDay, () => newDays++);
        game.Menu.LevelCacheNormalKillCount = 2;
        game.Menu.LevelCacheHeadKillCount = 1;

        App.SetFocus(false);
        // The date changes while the game is out of focus. The new-day event must not come during
        // the 70 of pause, only once focus is back and play time runs again.
        game.SkipCalendar(TimeSpan.FromDays(1));
        game.Run(70);
        Assert.Equal("QuitGameNewUser Playing", Describe(game.Analytics[^1], "state"));
        Assert.Equal(0, newDays);

        App.SetFocus(true);
        game.Click("LEAVE BATTLE");
        Assert.Equal(
            "qd_end_play 1 uncompleted 1 3",
            Describe(game.Analytics[^1], "ectype_id", "result", "duration", "kill_num")
        );

        game.Run(60);
        Assert.Equal(1, newDays);
        Assert.Single(game.Analytics, record => record.Event == "OnlineTime");
    }

    [Fact]
    public void Play_before_the_menu_has_shown_itself_starts_nothing()
    {
        // In the window a click can come while the first frame is still being prepared.
        using var game = new TestGame();
        game.Menu.Play();
        game.Step();

        Assert.False(game.Menu.IsSceneLoading);
        Assert.Equal(GameState.Ready, game.Menu.state);
    }

    [Fact]
    public void The_panel_stack_shows_only_its_top()
    {
        using var game = TestGame.AtMainMenu();
        SceneObject[] panels = [new(), new(), new()];
        foreach (var panel in panels)
            game.Menu.OnPanelOpen(panel);

        // Opening a panel already in the stack moves it to the top, giving the order 1, 2, 0;
        // closing it then uncovers panel 2.
        game.Menu.OnPanelOpen(panels[0]);
        Assert.Equal([true, false, false], panels.Select(panel => panel.IsActive));
        game.Menu.OnPanelClose(panels[0]);
        Assert.Equal([false, false, true], panels.Select(panel => panel.IsActive));
    }

    [Fact]
    public void The_popups_that_no_flow_opens_can_be_shown_and_closed()
    {
        using var game = TestGame.AtMainMenu();

        game.Menu.OnClickBtnMap();
        EventDispatcher.TriggerEvent(Texts.EventShowUpgradeWeaponPanel, 1001);
        EventDispatcher.TriggerEvent(Texts.EventShowWeaponUpgradeOverPanel, 1001);
        game.Settle();
        Assert.Equal("等级提升至1", game.Menu.WeaponUpgradeOverPanel.TextLevelUpTo.Text);

        foreach (var button in new[] { "OK", "Close" })
            game.Click(button);
        game.Tap(Key.Escape);
        Assert.True(game.CanClick(game.Menu.BtnPlay));
    }

    /// <summary>
    /// Puts the event name first and the values after it in the order of the keys, parted by
    /// spaces. The record must carry each key asked for.
    /// </summary>
    private static string Describe(AnalyticsRecord record, params string[] keys) =>
        string.Join(' ', keys.Select(key => record.Parameters![key]).Prepend(record.Event));
}
