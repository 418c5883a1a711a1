namespace Game;

// Starting a battle, and its end.
public sealed partial class GameMenu
{
    private const string PlayModeName = "休闲模式";

    /// <summary>The level within the chosen map, for analytics.</summary>
    public int CurrentSubLevel;
    public float PlayStartTime;
    public int LevelPlaySeconds;
    public int LevelCacheNormalKillCount;
    public int LevelCacheHeadKillCount;

    /// <summary>The battle's result has been settled.</summary>
    public bool IsUpdateUserLevel;
    public bool IsSceneLoading;
    public bool IsSnapshotRestoring;

    // Until its first run has finished, the menu has chosen no map: a click that comes that early does nothing.
    private bool CanPlay => isStarted && state == GameState.Ready && !IsSceneLoading;

    /// <summary>Starts a battle on the chosen map, unless one is running or loading.</summary>
    public void Play()
    {
        if (!CanPlay)
            return;

        ReleaseMainUI();
        CurrentSubLevel = UserData.AdditionalLevel - CurrentBigMapInfo.UnlockLevel;
        if (CurrentSubLevel >= CurrentBigMapInfo.WaveCount)
            CurrentSubLevel %= CurrentBigMapInfo.WaveCount;
        UserData.LastPlayMapId = CurrentBigMapInfo.Id;
        GameWorld.Instance.NewPlay();
        LoadSceneBG(IsSnapshotRestoring);
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickPlay);
        UserData.SaveUserData();
    }

    /// <summary>The battle world calls this once the player stands in it.</summary>
    public void OnPlayerEnter()
    {
        ReleaseLoadingLeftovers();
        EventDispatcher.TriggerEvent(Texts.EventCloseChangeScenesLoading);
        MenuFeedback.ShowLoading(false);
    }

    public void PlayInitializeInterstitialAd()
    {
        ResetBattleCounters();
        Initialize();
    }

    public void ToWin()
    {
        SettleResult(GameState.LevelUp);
        UserData.PassBigMap(CurrentBigMapInfo);
        UserData.SaveUserData();
        ShowWinPanel();
    }

    public void ToLost()
    {
        MenuFeedback.Play(Texts.SoundPathFailed);
        SettleResult(GameState.Lost);
        GameWorld.Instance.OnPlayerHurtEnd();
        UserData.SaveUserData();
        ShowLosePanel();
    }

    public void ShowWinPanel()
    {
        MenuFeedback.Play(Texts.SoundPathWin);
        BattleHUDPanel.ShowWinPanel();
    }

    public void ShowLosePanel() => BattleHUDPanel.ShowLosePanel();

    public void ShowSubLevelResultPanel()
    {
        MenuFeedback.Play(Texts.SoundPathWin);
        EndTrial();
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponTrial);
        BattleHUDPanel.ShowSubLevelResultPanel();
        EventDispatcher.TriggerEvent(Texts.EventUpdateRedDot);
        MakeOffer(isCovered: false);
    }

    public void OnClickSwitchWeapon() => GameWorld.Instance.CurrentPlayer?.OnSwitchWeapon();

    /// <summary>A hook for a cover button, which this build does without.</summary>
    public void OnClickSwitchCover() { }

    /// <summary>Whether letting go of a held grenade at this screen point puts it away.</summary>
    public bool CheckCancelGrenade(Vector2 screenPoint) =>
        state == GameState.Playing
        && GrenadeCancelArea.Exists()
        && GameWorld.Instance.CurrentPlayer is { HasGrenadeInHand: true }
        && GrenadeCancelArea.ContainsScreenPoint(screenPoint);

    private void LoadSceneBG(bool isRestore) =>
        StartRoutine(SetSceneActive(Scenes.Load(CurrentBigMapInfo.SceneName), CurrentBigMapInfo));

    private IEnumerator SetSceneActive(SceneOperation load, BigMapInfo map)
    {
        MenuFeedback.ShowLoading(true);
        IsSceneLoading = true;
        while (!load.IsDone)
            yield return Wait.EndOfFrame;

        Scenes.Active = Scenes.ByName(map.SceneName)!;
        GameWorld.Instance.Play(map, false);
        GuideManager.Instance.OnGuideEvent(GuideEvent.StartPlay);
        if (map.UnitInfos is { Count: > 0 })
            GameWorld.Instance.LoadObstacles(map.UnitInfos);
        IsSceneLoading = false;

        // The player appears a moment later. Until then the overlay keeps the menu from flashing.
        ShowChangeScenesLoading();
        MenuFeedback.ShowLoading(false);
    }

    private void GoToPlay()
    {
        if (IsSceneLoading)
            return;

        AudioController.Instance.BGMStop();
        LogPlayEvent("qd_start_play");
        PlayStartTime = Time.Now;
        Show(BattleHUDPanel).OnPlay();
        MapPanel.SceneObject.SetActive(false);
        menuPanel.SetActive(false);
        GameLoader.Instance.menuSceneObject?.SetActive(false);
        ResetBattleCounters();
        Initialize();
    }

    private void Initialize()
    {
        GameHelper.LogEvent(Texts.StatisticsEventOnMainMenuShow);
        Log.Info("initialize:" + state);
        state = GameState.Playing;
        LoadingMask.SetActive(false);
    }

    private void ResetBattleCounters()
    {
        LevelCacheNormalKillCount = LevelCacheHeadKillCount = LevelPlaySeconds = 0;
        LevelCacheNormalKillCoin = LevelCacheHeadKillCoin = LevelCacheDiamond = 0;
        WaveCacheCoin = WaveCacheDiamond = WaveCacheExtraCoin = WaveCacheExtraDiamond = 0;
    }

    private void SettleResult(GameState result)
    {
        state = result;
        LevelPlaySeconds = (int)(Time.Now - PlayStartTime);
        IsUpdateUserLevel = true;
    }

    private void LogPlayEvent(string name, params object[] details) =>
        GameHelper.LogHeaderEvent(
            name,
            [
                "ectype_type",
                PlayModeName,
                "ectype_id",
                CurrentBigMapInfo.Id,
                "ectype_name",
                CurrentBigMapInfo.RealShowName,
                .. details,
            ]
        );
}
