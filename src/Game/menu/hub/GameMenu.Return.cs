/*
 * Takes the player from a battle back to the main menu and reports how it ended. OnClickBackToMain
 * logs the kind of exit and calls DoBackToMain, which leaves the battle world, has Restart rebuild
 * the menu, saves, and then sends the closing analytics. Restart depends on its order: the trial
 * ends and the state becomes Ready before the menu is redrawn.
 */
namespace Game;

// Leaving a battle for the menu.
public sealed partial class GameMenu
{
    public const int QuitUnfinished = 0;
    public const int QuitWon = 1;
    public const int QuitLost = 2;

    public void OnClickBackToMain(int quitType)
    {
        MenuFeedback.Tap();
        // Sub-levels count from 0 and the report from 1, so sub-level 0 is logged as wave 1.
        var wave = (CurrentSubLevel + 1).ToString();
        var map = CurrentBigMapInfo.Id;
        switch (quitType)
        {
            case QuitUnfinished:
                GameHelper.LogEvent(Texts.StatisticsEventOnQuitBattle, "wave", wave, "map", map);
                DoBackToMain("uncompleted");
                break;
            case QuitWon:
                GameHelper.LogEvent(Texts.StatisticsEventOnSucceed, "level", UserData.AdditionalLevel, "map", map);
                // Holds only while the menu is being rebuilt, since PutBattleAway clears it during
                // Restart.
                GameDataManager.IsFromBattleResult = true;
                UserData.AccumulativeBattleTimeOver = true;
                DoBackToMain("success");
                break;
            case QuitLost:
                GameHelper.LogEvent(Texts.StatisticsEventOnFailed, "wave", wave, "map", map);
                GameDataManager.IsFromBattleResult = true;
                DoBackToMain("fail");
                break;
        }
    }

    /// <param name="result">How the battle ended, as analytics reports it.</param>
    public void DoBackToMain(string result)
    {
        var world = GameWorld.Instance;
        world.OnExitBattle();
        BattleHUDPanel.Get<UiAnimation>()?.Play("PanelClose");
        GameLoader.Instance.menuSceneObject?.SetActive(true);
        Restart();
        OnRefreshMainMenu();
        UserData.SaveUserData();

        // Rounds up, unlike LevelPlaySeconds: 12.1 seconds gives 13 here and 12 there. Restart
        // leaves the start time and kill counters alone, so they still describe this battle.
        var seconds = (int)MathF.Ceiling(Time.Now - PlayStartTime);
        var kills = LevelCacheNormalKillCount + LevelCacheHeadKillCount;
        LogPlayEvent(
            "qd_end_play",
            "result",
            result,
            "duration",
            seconds,
            "kill_num",
            kills,
            "passed",
            "no",
            "score",
            CurrentSubLevel + 1
        );
        world.LevelUpRewardStatisticsInfoDic.Clear();
        world.AreaClearRewardStatisticsInfoDic.Clear();
        world.AllGunRewardStatisticsInfoDic.Clear();
    }

    private void Restart()
    {
        Log.Info("Restart");
        MenuFeedback.StartMusic();
        EndTrial();
        // OnRefreshMainMenu returns at once in any other state, so this must precede it.
        state = GameState.Ready;
        IsShowingLoginRewardPanel = false;
        UnloadMap();
        EventDispatcher.TriggerEvent(Texts.EventUpdateBtnSlots);
        EventDispatcher.TriggerEvent(Texts.EventOnAdditionalLevelChanged);
        menuPanel.SetActive(true);
        OnUpdateMapMenu();
        PutBattleAway();
        OnRefreshMainMenu();
        // The refresh just above may have requested the sign-in; if so, no quick unlock or
        // max-level trial is offered on top of it.
        MakeOffer(isCovered: IsShowingLoginRewardPanel);
        UpdateRedDot();
    }

    private void UnloadMap()
    {
        if (GameWorld.Instance?.BigMapInfo is not { } map || Scenes.ByName(map.SceneName) is not { } scene)
            return;

        // The menu's own scene becomes active first, so the scene being unloaded is not the active
        // one.
        Scenes.Active = SceneObject.Scene!;
        Scenes.Unload(scene).Completed += ReleaseMainUI;
    }

    private void PutBattleAway()
    {
        BattleHUDPanel.SceneObject.SetActive(false);
        IsUpdateUserLevel = false;
        GameDataManager.IsFromBattleResult = false;
        UserData.SaveUserData();
    }
}
