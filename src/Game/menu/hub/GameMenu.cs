namespace Game;

/// <summary>The hub of the front end: owns the panels and the HUD, and leads the player into battles and back.</summary>
public sealed partial class GameMenu : EventSubscriber
{
    private const float OnlineEventInterval = 60f;
    private const float DateCheckInterval = 10f;

    public SceneObject menuPanel = null!;
    public SceneObject SettingPanel = null!;
    public SceneObject LoadingMask = null!;
    public SceneObject TouchJoystickPanel = null!;
    public SceneObject BtnPlay = null!;
    public SceneObject BtnTalent = null!;
    public SceneObject BtnStartGame = null!;
    public BtnWeaponSlot[] BtnWeaponSlots = [];
    public CenterOnChild MapScrollView = null!;
    public Transform MapContent = null!;
    public MapItem MapItemTemplate = null!;
    public BattleHUDPanel BattleHUDPanel = null!;
    public GuidePanel GuidePanel = null!;
    public MapPanel MapPanel = null!;
    public ChangeScenesLoading ChangeScenesLoading = null!;
    public QuestsPanel QuestsPanel = null!;
    public MaxLevelWeaponTrialPanel MaxLevelWeaponTrialPanel = null!;
    public UpgradeWeaponPanel UpgradeWeaponPanel = null!;
    public WeaponUpgradeOverPanel WeaponUpgradeOverPanel = null!;
    public RewardedPanel RewardedPanel = null!;
    public WeaponListPanel WeaponListPanel = null!;
    public WeaponStorePanel WeaponStorePanel = null!;
    public LoginRewardPanel LoginRewardPanel = null!;
    public MessageBox MessageBox = null!;
    public UiRect Banner = null!;
    public Camera UICamera = null!;
    public SceneObject GrenadeArea = null!;
    public SceneObject GroupTextFps = null!;
    public SceneObject GroupStrongholdLock = null!;
    public SceneObject QuestsRedDot = null!;
    public SceneObject ImgCoin = null!;
    public Color ColorCoinEnough;
    public Color ColorCoinNotEnough;
    public Color ShadowColorCoinEnough;
    public Color ShadowColorCoinNotEnough;

    /// <summary>The least game time between two haptic impacts.</summary>
    public float ShakeMinInterval = 0.2f;

    public GameState state;
    public bool isStarted;

    /// <summary>Where the banner advert goes, in pixels from the top left.</summary>
    public Rect BannerRect;
    public UiRect? GrenadeCancelArea;

    private float lastShakeTime;
    private float lastSendOnlineEventTime;
    private float lastDateCheckTime;
    private DateTime lastDateCheckDate;

    public static GameMenu Instance { get; private set; } = null!;

    public bool EnableVoice
    {
        get => UserData.EnableVoice;
        set => UserData.EnableVoice = value;
    }
    public bool EnableShake
    {
        get => UserData.EnableShake;
        set => UserData.EnableShake = value;
    }
    public bool EnableSound
    {
        get => UserData.EnableSound;
        set => UserData.EnableSound = value;
    }
    public bool IsCenterCrosshair
    {
        get => UserData.IsCenterCrosshair;
        set => UserData.IsCenterCrosshair = value;
    }

    public void UpdateGameConfig() => GroupTextFps.SetActive(StaticDatas.ShowFPS);

    public void CheckGDPR() => UserData.SaveUserData();

    /// <summary>Reclaims memory at a moment when a hitch cannot be seen.</summary>
    public void ReleaseMainUI() => GC.Collect();

    /// <summary>
    /// Building a map leaves many large arrays behind, and a battle makes too little garbage for the heap to gather
    /// them, or to give back the space that they took, before it ends.
    /// </summary>
    private static void ReleaseLoadingLeftovers() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // Hooks of features that this build does without.
    public void CheckRateShown() { }

    public void UpdateUserLevel() { }

    public void ShowUFOBonusPanel() { }

    public void ShowCollectDailyEarnings() { }

    protected override void OnCreated()
    {
        Instance = this;
        Audio.Paused = !EnableVoice;

        // Showing the HUD creates its components. The first frame hides it again.
        BattleHUDPanel.SceneObject.SetActive(true);
        AddListeners();
        UpdateGameConfig();
        GrenadeCancelArea = GrenadeArea.GetInChildren<GrenadeBar>(includeInactive: true)?.BackgroundRect.Rect;
        lastDateCheckTime = Time.Now;
        lastDateCheckDate = Calendar.Now.Date;
        GuideManager.Instance.GuideObjectDic[GuideObject.PlayBtn] = BtnPlay;
        MapScrollView.ActionOnEndDrag = OnScrollViewEndDrag;
        BannerRect = Banner.GetScreenPositionFromRect(UICamera);
    }

    protected override void OnFirstFrame()
    {
        GuideManager.Instance.GuideObjectDic[GuideObject.PlayCtrlPanel] = TouchJoystickPanel;
        GuideManager.Instance.GuideObjectDic[GuideObject.TalentBtn] = BtnTalent;
        GameHelper.LogHeaderEvent("qd_module_conversion", "module_id", "2", "module_name", "主界面显示");
        UserData.UpdateEventHeader();
        OnStart();
        EventDispatcher.TriggerEvent(Texts.EventOnAdditionalLevelChanged);

        state = GameState.Ready;
        Time.Scale = 1f;
        Time.PhysicsStep = StaticDatas.DefualtFixedDeltaTime;
        IsSnapshotRestoring = false;
        OnStartEnd();
        isStarted = true;
        OnUpdateMapMenu();
    }

    protected override void OnFrame()
    {
        if (HasElapsed(ref lastSendOnlineEventTime, OnlineEventInterval))
            GameHelper.LogEvent(Texts.StatisticsEventOnlineTime);
        if (HasElapsed(ref lastShakeTime, ShakeMinInterval))
            ShakeManager.DoShake();
        OnlineDateChecker();
        GuideManager.Instance.OnUpdate();
        ShowWaitingPopup();
    }

    protected override void OnLateFrame() => GuideManager.Instance.OnLateUpdate();

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            return;

        UserData.SaveUserData();
        var quit = UserData.IsNewUser ? Texts.StatisticsEventQuitGameNewUer : Texts.StatisticsEventQuitGameOldUer;
        GameHelper.LogEvent(quit, "state", state.ToString(), "level", UserData.AdditionalLevel);
    }

    protected override void OnDestroyed()
    {
        MapScrollView.ActionOnEndDrag -= OnScrollViewEndDrag;
        UserData.SaveUserData();
        base.OnDestroyed();
    }

    private void AddListeners()
    {
        Listen<bool>(Texts.EventShowLoading, ShowLoading);
        Listen(Texts.EventCloseChangeScenesLoading, GoToPlay);
        Listen(Texts.EventShowChangeScenesLoading, ShowChangeScenesLoading);
        Listen<int>(Texts.EventShowWeaponReward, ShowWeaponRewardPanel);
        Listen<int>(Texts.EventShowUpgradeWeaponPanel, weaponId => Show(UpgradeWeaponPanel).Init(weaponId));
        Listen<int>(Texts.EventShowWeaponUpgradeOverPanel, weaponId => Show(WeaponUpgradeOverPanel).Init(weaponId));
        Listen<int, string>(Texts.EventSpinRewardDiamond, OnSpinRewardDiamond);
        Listen<int, string>(Texts.EventSpinRewardCoin, OnSpinRewardCoin);
        Listen(Texts.EventOnUserLevelUp, UpdateUserLevel);
        Listen(Texts.EventShowCollectDailyEarnings, ShowCollectDailyEarnings);
        Listen(Texts.EventOnClickUFO, ShowUFOBonusPanel);
    }

    private void OnStart()
    {
        Log.Info("OnStart");
        MenuFeedback.StartMusic();
        PutBattleAway();
        UpdateRedDot();
    }

    private void OnStartEnd()
    {
        // Trouble with the saved progress is told first; the sign-in and any offer wait their turn behind it.
        TellOfSavingTrouble();
        OnRefreshMainMenu();
        if (!GuideManager.Instance.IsGuiding && !IsShowingLoginRewardPanel)
            TriggerQuickUnlockWeapon();
    }

    private void OnlineDateChecker()
    {
        if (!HasElapsed(ref lastDateCheckTime, DateCheckInterval) || lastDateCheckDate == Calendar.Now.Date)
            return;

        lastDateCheckDate = Calendar.Now.Date;
        UserData.RefreshDailyData();
        EventDispatcher.TriggerEvent(Texts.EventOnlineNewDay);
        UpdateRedDot();
    }

    /// <summary>Whether a chore is due on the game clock. If so, its interval starts again.</summary>
    private static bool HasElapsed(ref float lastTime, float interval)
    {
        if (Time.Now - lastTime < interval)
            return false;
        lastTime = Time.Now;
        return true;
    }
}

/// <summary>Whether the menu is shown, a battle runs, or a battle was won or lost.</summary>
public enum GameState
{
    Ready = 0,
    Playing = 1,
    LevelUp = 2,
    Lost = 5,
}
