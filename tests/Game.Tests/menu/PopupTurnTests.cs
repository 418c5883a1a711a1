/*
 * Checks the order in which the menu shows popups that fall due together. A popup waits until the
 * one before it is closed, so the tests close them one at a time and look at which is open, how
 * many wait and what has been counted as shown.
 */
namespace Redoubt.Tests;

public sealed class PopupTurnTests
{
    [Fact]
    public void A_win_that_opens_a_map_on_a_trial_return_shows_the_notice_and_then_the_trial()
    {
        using var game = TestGame.InBattle();
        game.LeaveBattle();
        game.StartBattle();
        game.Menu.ToWin();
        game.LeaveBattle();

        var trial = game.Menu.MaxLevelWeaponTrialPanel;
        Assert.Equal("港口货场地图已解锁，快去体验吧", game.Menu.MessageBox.TextContent.Text);
        Assert.False(trial.SceneObject.IsActive);
        Assert.True(game.Menu.IsShowingWeaponCanTrial);
        // A trial that waits behind the notice is already decided but not yet counted; the count
        // goes to 1 when closing the notice brings it up.
        Assert.Equal(0, UserData.TrialWeaponShownTimes);

        game.Click("OK");
        Assert.False(game.Menu.MessageBox.IsOpen);
        Assert.Equal(1, UserData.TrialWeaponShownTimes);
        game.Click("TRY IT");
        Assert.Equal(trial.cacheWeaponInfo.ID, game.Menu.BtnWeaponSlots[1].cacheWeaponInfo?.ID);
        Assert.True(game.CanClick(game.MapCard(1)));
    }

    [Fact]
    public void Notices_wait_behind_the_sign_in_and_its_new_weapon_comes_before_them()
    {
        using var game = new TestGame();
        game.RunUntil(() => game.Menu.isStarted);
        UserData.PassBigMap(GameDataManager.BigMapInfos[0]);
        UserData.PassBigMap(GameDataManager.BigMapInfos[2]);
        game.Menu.OnRefreshMainMenu();
        // The second refresh must not queue the same two notices again, so the waiting count stays
        // at 2.
        game.Menu.OnRefreshMainMenu();
        Assert.False(game.Menu.MessageBox.IsOpen);
        Assert.Equal(2, game.Menu.WaitingPopupCount);

        game.Click("CLAIM");
        Assert.True(game.Menu.RewardedPanel.SceneObject.IsActive);
        Assert.False(game.Menu.MessageBox.IsOpen);

        List<string> notices = [];
        // Three closings are needed: the first Escape closes the weapon reward and shows the
        // stronghold notice, the second shows the map notice, the third closes that. The bound of
        // 3 ends the loop if a popup refuses to close.
        for (var turn = 0; turn < 3 && game.Menu.IsPopupOpen; turn++)
        {
            game.Tap(Key.Escape);
            if (game.Menu.MessageBox.IsOpen)
                notices.Add(game.Menu.MessageBox.TextContent.Text);
        }
        Assert.Equal([Texts.String_BattleStrongholdUnlockedTips, "港口货场地图已解锁，快去体验吧"], notices);
        Assert.True(game.CanClick(game.Menu.BtnPlay));
    }
}
