/*
 * Plays the numbered tutorial steps as a player would and checks the state that
 * UserData.GuideInfoDic holds for each. StartFirstBattle switches the tutorial on and returns in
 * battle with step 101 finished and 102 guiding, from where three tests go on. The other two set
 * the step states themselves, in memory or in the stored preferences. Besides the states, the
 * tests check that a step leaves nothing behind that blocks the player.
 */
namespace Redoubt.Tests;

public sealed class TutorialTests
{
    private static GuideState StateOf(int step) => UserData.GuideInfoDic[step].GuideState;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_is_led_to_start_a_battle_and_to_fire(bool touch)
    {
        using var game = StartFirstBattle(touch);
        Assert.Equal((GuideState.Finished, GuideState.Guiding), (StateOf(101), StateOf(102)));

        // The point must be one where a touch really reaches the button. If there is none, the
        // null result fails the test here.
        if (touch)
            game.ClickAt(HeadlessGame.ReachablePointOf(tk_MobileInput.Button("Fire")!)!.Value);
        else
            game.Tap(Key.MouseLeft);
        game.Settle();

        Assert.Equal(GuideState.Finished, StateOf(102));
        Assert.Equal(0, game.Menu.GuidePanel.Transform.ChildCount);
    }

    [Fact]
    public void A_step_that_was_left_unfinished_in_battle_neither_shows_nor_blocks_in_the_menu()
    {
        using var game = StartFirstBattle(touch: false);
        // Keeps hold of the hint object itself, so that it can still be asked after the battle has
        // been left.
        var hint = game.Menu.GuidePanel.GetInChildren<GuideStepTwo>()!.TextFire.SceneObject;
        Assert.True(hint.IsActiveInScene);

        game.LeaveBattle();

        Assert.False(hint.IsActiveInScene);
        Assert.True(game.CanClick(game.Menu.BtnPlay));
    }

    [Fact]
    public void The_second_battle_teaches_the_weapon_switch_without_blocking_the_fight()
    {
        using var game = StartFirstBattle(touch: false);
        // The shot finishes step 102, which would otherwise still be open when the second battle
        // begins.
        game.Tap(Key.MouseLeft);
        game.LeaveBattle();
        // The switch can be taught only once there is a second weapon to switch to.
        UserData.UnlockWeapon(1011);
        game.StartBattle();
        game.Run(1.5f);
        Assert.Equal(GuideState.Guiding, StateOf(200));

        game.Tap(Key.Digit2);

        // One switch of weapon finishes both steps, and no further step takes over.
        Assert.Equal((GuideState.Finished, GuideState.Finished), (StateOf(200), StateOf(201)));
        Assert.False(GuideManager.Instance.IsGuiding);
    }

    [Fact]
    public void A_step_without_its_control_is_reported_and_its_end_still_starts_the_next_at_once()
    {
        using var game = TestGame.AtMainMenu();
        GameDataManager.CloseGuide = false;
        UserData.GuideInfoDic[101].GuideState = GuideState.Finished;
        UserData.GuideInfoDic[130].GuideState = GuideState.Active;
        var second = GameDataManager.WeaponDicBySlot[0][1];
        (second.UnlockType, second.Coins) = (WeaponUnlockType.LevelAndMoney, 0);

        game.Menu.OnRefreshMainMenu();
        // The missing control gives exactly one exception. By then the step's own state is Guiding
        // already, but the manager does not count itself as guiding.
        Assert.Single(game.TakeExceptions());
        Assert.Equal((GuideState.Guiding, false), (StateOf(130), GuideManager.Instance.IsGuiding));

        game.Menu.OnClickBtnWeapon();
        game.Step();
        // Opening the weapon list ends step 130, which rests in WaitFinished while 131 is already
        // guiding.
        Assert.Equal((GuideState.WaitFinished, GuideState.Guiding), (StateOf(130), StateOf(131)));
        Assert.Same(game.Menu.WeaponListPanel.cachedItems[1].SceneObject, Scenes.Find<PassEvent>()!.currentGuideObject);
    }

    [Fact]
    public void Saved_steps_are_fitted_in_the_order_they_were_saved_and_new_steps_come_after_them()
    {
        // Stored before the start with 105 ahead of 104, so loading by number would give a
        // different result from loading in the stored order.
        static void StoreOutOfOrder() =>
            Preferences.SetString(
                Texts.PPKey_GuideInfoDic,
                """{"105": {"GuideState": 0}, "104": {"GuideState": 2}, "101": {"GuideState": 3},"""
                    + """ "102": {"GuideState": 3}, "103": {"GuideState": 3}}"""
            );

        using var game = TestGame.AtMainMenu(new GameSetup { BeforeStart = StoreOutOfOrder });

        // The step before 105 was still open when 105 was fitted; 104 closes with 103.
        Assert.Equal((GuideState.Deactive, GuideState.Finished), (StateOf(105), StateOf(104)));
        // The five stored steps keep their places, 110 is the first of those added behind them,
        // and the count shows that no known step is missing or doubled.
        Assert.Equal([105, 104, 101, 102, 103, 110], UserData.GuideInfoDic.Keys.Take(6));
        Assert.Equal(StaticDatas.GuideStaticDatas.Count, UserData.GuideInfoDic.Count);
    }

    /// <summary>
    /// Returns a running game in its first battle, which the caller must dispose.
    /// </summary>
    private static TestGame StartFirstBattle(bool touch)
    {
        var options = new LaunchOptions
        {
            Touch = touch,
            Settings = new GameSettings { CloseGuide = false },
        };
        var game = new TestGame(new GameSetup { Options = options });
        game.Settle();
        // With the tutorial on, a new player gets no sign-in panel and cannot click the first map
        // card, so play is the way forward.
        Assert.False(game.Menu.IsShowingLoginRewardPanel || game.CanClick(game.MapCard(0)));

        game.ClickAt(game.Menu.BtnPlay.Require<UiRect>().ScreenRect.Center);
        game.RunUntil(() => game.IsInBattle);
        // Gives step 102 time to begin before the caller looks at it.
        game.Run(1.5f);
        return game;
    }
}
