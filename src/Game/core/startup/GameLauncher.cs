namespace Game;

/// <summary>Sets the game up once, owns the pause model and answers the app's notifications.</summary>
public sealed partial class GameLauncher
{
    private static GameLauncher? self;
    private static bool IsAwaked;
    private static bool IsStarted;

    public bool isGamePaused;
    public bool isVideoPaused;
    public float GameStartTime;

    public static GameLauncher Instance => self ??= new GameLauncher();

    public bool IsSuspended
    {
        get => GameWorld.Instance.Exists() && GameWorld.Instance.IsSuspended;
        set
        {
            if (GameWorld.Instance.Exists())
                GameWorld.Instance.IsSuspended = value;
        }
    }

    /// <summary>Loads tables and state and starts the services. Only the first call does anything.</summary>
    public void Setup(SceneObject[]? objects)
    {
        if (IsAwaked)
            return;
        IsAwaked = true;

        // The battle world needs its services even to shut down after a table has failed.
        BattleManager.instance = new BattleManager();
        GameDataManager.InitDatas();
        CreateAll(objects ?? []);
        App.KeepScreenAwake = true;
        GameStartTime = Time.Now;
        if (!GameDataManager.SuperGame)
            StartAnalytics();
    }

    /// <summary>The step after every component of the first scene was created. Only the first call does anything.</summary>
    public void Begin()
    {
        if (IsStarted)
            return;
        IsStarted = true;

        StaticDatas.OnUpdateConfig();
        if (!GameDataManager.SuperGame && !GameDataManager.Testing)
        {
            ReportStart();
            StartAdverts();
        }
        App.TargetFrameRate = StaticDatas.targetFrameRate;
    }

    public void GamePause() => SetPauses(game: true, isVideoPaused);

    public void GameResume() => SetPauses(game: false, isVideoPaused);

    public void VideoPause() => SetPauses(isGamePaused, video: true);

    public void VideoResume() => SetPauses(isGamePaused, video: false);

    /// <summary>The game stands still while either pause holds. Resuming also ends any slow motion.</summary>
    public void CheckPaused()
    {
        var isPaused = isGamePaused || isVideoPaused;
        Time.Scale = isPaused ? 0f : 1f;
        IsSuspended = isPaused;
    }

    public void OnAppPause(bool isPaused) => Velmora.Agent.onApplicationPause(isPaused);

    public void OnAppFocus(bool enterGame)
    {
        if (enterGame)
            return;

        UserData.SaveUserData();
        if (StaticDatas.IsLocalPush)
            ScheduleReminders();
    }

    public void OnAppQuit() => LogEnding();

    public void OnHideGame(bool isGameShown) => Log.Warning("Is game shown: " + isGameShown);

    public void Shutdown()
    {
        EndAnalytics();
        Log.Info("onDestroy");
    }

    // Hooks for a host with services of its own to start and step.
    public void InitSDK() { }

    public void OnInitComplete() { }

    public void OnUpdate() { }

    internal static void LogEnding() => Log.Info("Application ending after " + Time.Now + " seconds");

    internal static void CreateAll(SceneObject[] templates)
    {
        foreach (var template in templates)
            template.Clone();
    }

    private void SetPauses(bool game, bool video)
    {
        isGamePaused = game;
        isVideoPaused = video;
        CheckPaused();
    }
}
