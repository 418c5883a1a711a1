/*
 * Registers the persistent scene and builds it on demand. Register hands Build to the scene
 * registry, along with the currency icons and guide displays. Build makes the loader and the
 * services first, then the menu with its camera and canvas, and then each screen, storing the
 * panels in the menu's fields so that it can reach them.
 */
namespace Redoubt.Content;

/// <summary>The scene that lasts the whole run: the services, the backdrop, the menu, the HUD and every panel.</summary>
public static class MainScene
{
    public static void Register()
    {
        Scenes.Register(GameContent.PersistentScene, Build);
        CurrencyIcons.Register();
        GuideDisplays.Register();
    }

    private static void Build()
    {
        new SceneObject("Loader").Add<GameLoader>(loader => loader.menuSceneObject = MenuBackdrop.Build());
        AddServices();

        var menu = new SceneObject("Menu hub").Add<GameMenu>();
        // Made before the canvas, which takes its camera from the menu.
        menu.UICamera = new SceneObject("UI camera").Add<Camera>(camera => camera.Enabled = false);
        var canvas = UiParts.NewCanvas("Screens");
        canvas.Require<Canvas>().Camera = menu.UICamera;
        canvas.SceneObject.Add<UIScaler>();

        // From back to front
        MainMenuScreen.Build(canvas, menu);
        // Each later call draws over the earlier ones, so moving a line changes what covers what:
        // the loading screens hide the panels and the frame rate.
        HudScreen.Build(canvas, menu);
        menu.WeaponListPanel = WeaponScreen.Build<WeaponListPanel>(canvas, "Weapons", Theme.Say("武器库", "ARMOURY"));
        menu.WeaponStorePanel = WeaponScreen.Build<WeaponStorePanel>(canvas, "Skins", Theme.Say("武器皮肤", "SKINS"));
        menu.QuestsPanel = QuestScreen.Build(canvas);
        menu.MapPanel = AddMapPanel(canvas);
        menu.LoginRewardPanel = SignInScreen.Build(canvas);
        menu.SettingPanel = SettingsScreen.Build(canvas);
        WeaponPopups.Build(canvas, menu);
        menu.MessageBox = Notices.AddMessageBox(canvas);
        Notices.AddTips(canvas);
        CurrencyIcons.AddFlights(canvas);
        menu.GroupTextFps = AddFrameRate(canvas);
        LoadingScreens.Build(canvas, menu);
        menu.Banner = canvas.AddArea("Banner").Sized(320, 50).At(Alignment.Bottom);
        // A canvas of its own with order 1 puts the guide's steps above all the screens.
        menu.GuidePanel = UiParts.NewCanvas(Guide.CanvasName, order: 1).AddArea("Steps").SceneObject.Add<GuidePanel>();
    }

    // Several of these outlive the scene, so each has a root object of its own.
    private static void AddServices()
    {
        AddService<MainThreadDispatcher>();
        AddService<AudioController>();
        AddService<AudioManager>();
        AddService<SoundFxManager>();
        AddService<GameWorld>();
        AddService<AdvertManager>();
        AddService<VelmoraEvents>();
        // Touch play has no pointer to capture.
        AddService<MouseCapture>().capturesMouse = !LaunchOptions.Current.Touch;
    }

    /// <summary>
    /// Names the object after its type, so MouseCapture sits on an object called "MouseCapture".
    /// </summary>
    private static T AddService<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>
    /// RunBy adds the panel to the window and ties the close button and Esc to its OnClickClose.
    /// </summary>
    private static MapPanel AddMapPanel(UiRect canvas) =>
        canvas.AddPage("Maps", Theme.Say("地图", "MAPS")).RunBy<MapPanel>(panel => panel.OnClickClose);

    /// <summary>
    /// Returns the label's object rather than the display, since the menu holds it as a group to
    /// show or hide.
    /// </summary>
    private static SceneObject AddFrameRate(UiRect canvas)
    {
        var label = canvas
            .AddLabel("", TextStyle.Caption with { Size = 11, Color = Theme.Text.WithAlpha(0.5f) })
            .Named("Frame rate");
        label.Sized(160, 16).At(Alignment.BottomLeft, 6, 2).Aligned(Alignment.Left);
        return label.SceneObject.Add<FPSDisplay>(display => display.TextFPS = label).SceneObject;
    }
}
