namespace Redoubt.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_and_the_slider_take_effect_and_survive_a_restart()
    {
        using var folder = new ScratchFolder();
        using var game = TestGame.AtMainMenu(new GameSetup { DataFolder = folder.Path });
        game.Click("SETTINGS");
        var panel = game.Menu.SettingPanel.Require<SettingMenu>();
        Assert.Equal(("0.8", false), (panel.TextMoveFactor.Text, UserData.ChangedTouchFactor));

        game.Click(panel.ImgSoundOpen.GetInParents<UiButton>()!);
        game.Click(panel.ImgVoiceOpen.GetInParents<UiButton>()!);
        game.Click(panel.SliderTouchMoveFactor);
        Assert.Equal("1.55", panel.TextMoveFactor.Text);
        game.Restart();
        game.Settle();

        Assert.Equal(
            (true, 0f, 155),
            (Audio.Paused, AudioController.Instance.BGMAudioSource!.Volume, StaticDatas.TouchMoveFactor)
        );
    }

    [Fact]
    public void After_a_wipe_you_are_a_new_player_nothing_is_doubled_and_a_battle_still_works()
    {
        using var folder = new ScratchFolder();
        using var game = new TestGame(new GameSetup { DataFolder = folder.Path });
        game.Settle();
        game.Click("CLAIM");
        game.StartBattle();
        game.Menu.ToWin();
        game.LeaveBattle();
        game.ClosePanels();

        game.Click("SETTINGS");
        game.Click("WIPE SAVED DATA");
        game.Click("OK");

        Assert.True(game.Menu.IsShowingLoginRewardPanel);
        Assert.Single(Scenes.FindAll<MainThreadDispatcher>());
        Assert.Single(Scenes.FindAll<AudioController>());
        Assert.Single(Scenes.FindAll<VelmoraEvents>());
        Assert.Single(Scenes.FindAllByTag(SceneObject.NoTag), part => part.Name == "Audio Root");
        game.StartBattle();
        game.Run(1f);
        game.Restart();
        Assert.Equal([1001], UserData.UnlockedWeaponIds);
        Assert.Empty(UserData.LevelPassCountDic);
    }

    [Fact]
    public void Escape_closes_the_top_panel_only_and_backing_out_of_a_wipe_keeps_everything()
    {
        using var game = TestGame.AtMainMenu();
        game.Menu.AddCoin(5);
        game.Click("SETTINGS");
        game.Click("WIPE SAVED DATA");

        game.Tap(Key.Escape);

        Assert.Equal((false, true, 5), (game.Menu.MessageBox.IsOpen, game.Menu.SettingPanel.IsActive, UserData.Coin));
    }
}
