namespace Redoubt.Content;

/// <summary>Puts the game together in the running engine: start-up values, resources and scenes.</summary>
public static class GameContent
{
    /// <summary>The scene that holds the menu and the HUD for the whole run.</summary>
    public const string PersistentScene = "Main";

    /// <summary>Sets idle processors to making what a player will soon see and hear, while the window opens.</summary>
    public static void PrepareInBackground()
    {
        PrepareMenuInBackground();
        PrepareRestInBackground();
    }

    /// <summary>
    /// Makes only what the menu shows and plays at first, so that the rest does not take the processors and the
    /// collector from that frame.
    /// </summary>
    public static void PrepareMenuInBackground()
    {
        Sounds.PrepareMenu();
        Tables.RehearseInBackground();
        MenuBackdrop.Camp.PrepareAfter(Task.CompletedTask);
    }

    /// <summary>Makes the sounds, the code, the sprites and the maps that the battles will need.</summary>
    public static void PrepareRestInBackground()
    {
        // The sounds are queued first: a sound whose samples are not made yet when it is played is not heard.
        Sounds.Prepare();
        CodeWarmUp.Start();
        // The sprites come before the maps, which wait while a battle is played, so that its first shot finds them.
        var camp = MenuBackdrop.Camp.PrepareAfter(Task.CompletedTask).ContinueWith(_ => Effects.PaintSprites());
        Maps.All.Aggregate(camp, (earlier, map) => map.PrepareForMenuAfter(earlier));
    }

    /// <summary>Starts the game as a player would find it.</summary>
    public static void Start(LaunchOptions options)
    {
        Install(options);
        Scenes.LoadAloneNow(PersistentScene);
    }

    /// <summary>Sets the start-up values and registers all content, without loading a scene.</summary>
    public static void Install(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        PlatformSettings.Current = options.Settings;
        SetBuildValues(options);
        Layers.RegisterNames();
        Sounds.Register();
        AdvertScreens.Create();
        Tables.Register();
        Maps.Register();
        PlayerTemplate.Register();
        Bots.Register();
        CharacterMaterials.Register();
        Effects.Register();
        WeaponTemplate.Register();
        HudScreen.Register();
        MainScene.Register();
    }

    private static void SetBuildValues(LaunchOptions options)
    {
        GameSettings settings = options.Settings;
        GameDataManager.Testing = settings.Testing && !options.Adverts;
        GameDataManager.SuperGame = settings.SuperGame;
        GameDataManager.CloseGuide = settings.CloseGuide;
        StaticDatas.ShowFPS = options.ShowsFrameTime;
        GameDataManager.CurrentLanguage = options.English ? Language.EN : Language.CN;
        GameDataManager.analyticsAppKey = settings.Analytics.AppKey;
        GameDataManager.profileAppId = settings.Analytics.AppId;
    }
}
