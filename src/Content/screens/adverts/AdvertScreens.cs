/*
 * Builds the canvas for adverts: a full-screen video page and a small banner, both hidden at
 * first. Create adds an AdvertOverlay and lets AddBanner and AddVideo fill its fields; from then
 * on the overlay decides what shows. The buttons look up AdScreen.Current when clicked, so a click
 * after the advert has gone does nothing.
 */
namespace Redoubt.Content;

/// <summary>The look of the stand-in's video and banner. They advertise the one thing that we have: the game.</summary>
public static class AdvertScreens
{
    /// <summary>
    /// The sorting order of the canvas, far above the menu's guide at 1.
    /// </summary>
    private const int InFrontOfTheGame = 1000;

    /// <summary>Adds the overlay. Like the network that it shows, it belongs to no scene.</summary>
    public static void Create()
    {
        UiRect canvas = UiParts.NewCanvas("Adverts", InFrontOfTheGame);
        canvas.SceneObject.SurviveSceneChanges();
        canvas.SceneObject.Add<AdvertOverlay>(overlay =>
        {
            AddBanner(canvas, overlay);
            AddVideo(canvas, overlay);
        });
    }

    private static void AddVideo(UiRect canvas, AdvertOverlay overlay)
    {
        UiRect cover = overlay.cover = canvas.AddScrim("Video", opacity: 1f).Hidden().Rect;
        cover.AddShape(UiShapes.Glow, Color.Hex(0x2F6FA8, 0.8f)).Spanning((-0.1f, -0.3f), (1.1f, 1.4f));

        // A clear shape that draws nothing itself but catches clicks across the whole poster.
        Image poster = cover.AddShape(null, Color.Clear).Named("Poster").Blocking().Sized(720, 440);
        poster.SceneObject.Add<UiButton>().OnClick.Bind(() => AdScreen.Current.Cover?.Click());
        UiRect badge = poster.AddArea("Badge").Sized(220).At(Alignment.Top);
        badge.AddShape(UiShapes.Glow, Theme.Amber.WithAlpha(0.3f)).Stretched(-80);
        // The overlay turns this icon alone, so the glow behind it stays still.
        overlay.emblem = badge.AddIcon(Icons.Sight, 220, Theme.Amber).Transform;
        poster.AddLabel("据点突击", "REDOUBT", TextStyle.Display(84)).AlongBottom(112, above: 80).Shadowed();
        poster
            .AddLabel("四张地图 · 九种武器 · 一座据点", "Four maps · Nine weapons · One stronghold", TextStyle.Body)
            .AlongBottom(32, above: 40);

        UiRect bar = cover
            .AddArea("Bar")
            .AlongTop(Theme.ButtonHeight, below: Theme.ScreenMargin, sides: Theme.ScreenMargin);
        bar.AddTag(Theme.Say("广告", "ADVERT"), Theme.Muted).Sized(96, 24).At(Alignment.Left);
        // The insets leave 16 beside the tag, 96 wide, and beside the button, 160 wide.
        overlay.status = bar.AddLabel("", TextStyle.Body).Stretched(112, 0, 176, 0).Aligned(Alignment.Left);
        // Both buttons share one corner and both call Leave; the overlay shows the first until the
        // advert ends and the second afterwards.
        overlay.skipButton = AddWayOut(bar, "跳过", "Skip", ButtonLook.Plain, Icons.Right);
        overlay.closeButton = AddWayOut(bar, "关闭", "Close", ButtonLook.Primary, Icons.Close);
        overlay.progress = cover.AddArea("Progress").AlongBottom(8).AddBar(Theme.Amber);
    }

    private static UiButton AddWayOut(UiRect bar, string chinese, string english, ButtonLook look, Sprite icon) =>
        bar.AddButton(chinese, english, look, () => AdScreen.Current.Cover?.Leave(), icon)
            .Sized(160, Theme.ButtonHeight)
            .At(Alignment.Right);

    private static void AddBanner(UiRect canvas, AdvertOverlay overlay)
    {
        // The size holds only until a banner is shown, when the overlay sets it from the advert's
        // own.
        Image strip = canvas.AddCard("Banner").Blocking().Sized(300, 35).At(Alignment.Bottom).Hidden();
        strip.SceneObject.Add<UiButton>().OnClick.Bind(() => AdScreen.Current.Banner?.Click());
        strip.AddTag(Theme.Say("广告", "AD"), Theme.Muted).Sized(56, 20).At(Alignment.Left, 8);
        TextStyle slogan = TextStyle.Caption with { Color = Theme.Text };
        strip.AddLabel("据点突击：守住据点！", "Redoubt: hold the ring!", slogan).Stretched(68, 0, 36, 0);
        overlay.banner = strip.Rect;
        // Added last, so it lies over the strip and takes the clicks in its corner that would
        // otherwise open the advert.
        overlay.dismissButton = strip
            .AddIconButton("Dismiss", Icons.Close, () => AdScreen.Current.Banner?.Dismiss())
            .Sized(29)
            .At(Alignment.Right, -3);
    }
}
