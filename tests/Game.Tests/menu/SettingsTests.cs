/*
 * Works the settings panel by clicks and keys and checks that its choices take effect, last
 * through a restart and are erased by a confirmed wipe. A wipe takes two clicks, WIPE SAVED DATA
 * and then OK, which lets one test back out in between. Results are read mostly from static state
 * such as UserData and StaticDatas, which the running game fills. The last test skips the panel
 * and calls the drag conversion directly.
 */
namespace Redoubt.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_and_the_slider_take_effect_and_survive_a_restart()
    {
        // Disposal runs in reverse order of declaration, so the folder outlives the game that
        // keeps its data there.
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

        // Reads the running sound state, not the stored switches. The factor is kept as a whole
        // number of hundredths: the 1.55 shown on the panel is 155 here.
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
        // A claimed reward and a won battle give the wipe something to remove, without which the
        // empty results below would prove little.
        game.StartBattle();
        game.Menu.ToWin();
        game.LeaveBattle();
        game.ClosePanels();

        game.Click("SETTINGS");
        game.Click("WIPE SAVED DATA");
        game.Click("OK");

        Assert.True(game.Menu.IsShowingLoginRewardPanel);
        // Long-lived objects that were built a second time beside the old ones would show up here
        // as a second match.
        Assert.Single(Scenes.FindAll<MainThreadDispatcher>());
        Assert.Single(Scenes.FindAll<AudioController>());
        Assert.Single(Scenes.FindAll<VelmoraEvents>());
        Assert.Single(Scenes.FindAllByTag(SceneObject.NoTag), part => part.Name == "Audio Root");
        game.StartBattle();
        game.Run(1f);
        // Restarting before the last checks catches old data that was cleared only in memory and
        // would come back from storage.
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

        // One Escape may close only the message box. The settings panel stays active, and the 5
        // coins show that nothing was wiped.
        game.Tap(Key.Escape);

        Assert.Equal((false, true, 5), (game.Menu.MessageBox.IsOpen, game.Menu.SettingPanel.IsActive, UserData.Coin));
    }

    [Fact]
    public void After_a_wipe_the_touch_buttons_and_the_tutorial_work_as_on_the_first_day()
    {
        using var game = TestGame.AtMainMenu(new GameSetup { Options = new() { Touch = true } });
        GameDataManager.CloseGuide = false;
        game.Click("SETTINGS");
        game.Click("WIPE SAVED DATA");
        game.Click("OK");

        game.ClickAt(game.Menu.BtnPlay.Require<UiRect>().ScreenRect.Center);
        game.RunUntil(() => game.IsInBattle);
        game.Run(1.5f);
        game.Click(tk_MobileInput.Button("Fire")!);
        game.Settle();

        Assert.Equal(GuideState.Finished, UserData.GuideInfoDic[102].GuideState);
    }

    [Fact]
    public void A_drag_becomes_look_angles_by_the_stored_rates()
    {
        using var game = TestGame.AtMainMenu();
        var across = Screen.Width;
        // The clearly smaller part of a drag is dropped, so (10, 1) becomes (10, 0), while equal
        // parts are both kept.
        Assert.Equal(new Vector2(10, 0), SettingUtils.GetDragDelta(10, 1));
        Assert.Equal(new Vector2(0, 10), SettingUtils.GetDragDelta(1, 10));
        Assert.Equal(new Vector2(5, 5), SettingUtils.GetDragDelta(5, 5));
        Assert.Equal(-45, SettingUtils.GetDragLimitAngle(-80));
        // Sideways movement turns about the Y axis, and a drag over the full screen width gives 60
        // degrees.
        Assert.Equal(60, SettingUtils.Delta2Angle(across, 0).Y, 0.001f);

        SettingUtils.Instance.IsScoping = true;
        SettingUtils.SetPreferenceValue(Texts.PitchAngleRateScoping, scale: 3);
        // Both drags are equally long and only the pitch rate was set to 3, so the pitch of 90 is
        // three times the turn of 30.
        Assert.True(Vector2.Distance((90, 30), SettingUtils.Delta2Angle(across, across)) < 0.001f);
    }
}
