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
        var hint = game.Menu.GuidePanel.GetInChildren<GuideStepTwo>()!.TextFire.SceneObject;
        Assert.True(hint.IsActiveInScene);

        game.LeaveBattle();

        Assert.False(hint.IsActiveInScene);
        Assert.True(game.CanClick(game.Menu.BtnPlay));
    }

    private static TestGame StartFirstBattle(bool touch)
    {
        var options = new LaunchOptions { Touch = touch, Settings = new GameSettings { CloseGuide = false } };
        var game = new TestGame(new GameSetup { Options = options });
        game.Settle();
        Assert.False(game.Menu.IsShowingLoginRewardPanel || game.CanClick(game.MapCard(0)));

        game.ClickAt(game.Menu.BtnPlay.Require<UiRect>().ScreenRect.Center);
        game.RunUntil(() => game.IsInBattle);
        game.Run(1.5f);
        return game;
    }
}
