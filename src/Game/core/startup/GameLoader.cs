namespace Game;

/// <summary>The entry into the game: starts the launcher and passes the app's notifications on to it.</summary>
[RunOrder(-1000)]
public sealed class GameLoader : Component
{
    public static GameLoader Instance = null!;

    public SceneObject[]? InitObjects;
    public SceneObject[] delayObjects = [];
    public SceneObject[] debugObjects = [];

    /// <summary>The menu's 3D backdrop, which is hidden during a battle.</summary>
    public SceneObject? menuSceneObject;

    /// <summary>Real seconds since the loader started, pauses included.</summary>
    public float GameTime;

    protected override void OnCreated()
    {
        Instance = this;
        try
        {
            GameLauncher.Instance.Setup(InitObjects);
        }
        catch (TableException error)
        {
            App.Fail(error.Message);
            return;
        }

        GameLauncher.CreateAll(delayObjects);
        if (StaticDatas.LoadDebugObjects)
            GameLauncher.CreateAll(debugObjects);
        Input.MultiTouch = true;
    }

    protected override void OnFirstFrame() => GameLauncher.Instance.Begin();

    protected override void OnFrame() => GameTime += Time.UnscaledDelta;

    protected override void OnAppPause(bool paused) => GameLauncher.Instance.OnAppPause(paused);

    protected override void OnAppFocus(bool hasFocus) => GameLauncher.Instance.OnAppFocus(hasFocus);

    protected override void OnAppQuit()
    {
        GameLauncher.LogEnding();
        GameLauncher.Instance.OnAppQuit();
    }

    protected override void OnDestroyed() => GameLauncher.Instance.Shutdown();
}
