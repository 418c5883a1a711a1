/*
 * Checks where the advert banner sits and when it shows, by driving the headless game through its
 * buttons and reading the overlay and AdScreen.Current. Most tests start from WithAdverts, which
 * returns with the first adverts loaded; the one for the host's own calls starts from the plain
 * main menu. AssertNothingIsCovered holds the rule they share: the banner is up and overlaps no
 * clickable control outside itself.
 */
namespace Redoubt.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_banner_covers_no_control_of_the_menu_or_its_pages(int width, int height)
    {
        using var game = TestGame.WithAdverts();
        Graphics.World.Resize(width, height);
        game.Settle();

        AssertNothingIsCovered(game);
        foreach (string page in new[] { "WEAPONS", "SIGN-IN", "QUESTS", "SETTINGS" })
        {
            game.Click(page);
            AssertNothingIsCovered(game);
            game.ClosePanels();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_leaves_the_battle_to_its_controls_and_comes_back_with_the_menu(bool touch)
    {
        using var game = TestGame.WithAdverts(touch: touch);

        game.StartBattle();
        game.Settle();
        Assert.False(game.Adverts.banner.SceneObject.IsActive);
        // The advert stays on the screen object while its overlay is inactive, so the two are
        // asserted apart.
        Assert.NotNull(AdScreen.Current.Banner);

        game.LeaveBattle();
        AssertNothingIsCovered(game);
    }

    [Fact]
    public void A_dismissed_banner_comes_back_five_seconds_later()
    {
        using var game = TestGame.WithAdverts();

        game.Click("Dismiss");
        // Four seconds and then two more bracket the return: still hidden at 4, shown again by 6.
        game.Run(4f);
        Assert.False(game.Adverts.banner.SceneObject.IsActive);

        game.Run(2f);
        Assert.True(game.Adverts.banner.SceneObject.IsActive);
    }

    [Fact]
    public void The_host_shows_and_hides_banners_of_its_own()
    {
        using var game = TestGame.AtMainMenu();

        GameHelper.ShowBanner();
        Assert.NotNull(AdScreen.Current.Banner);
        GameHelper.HideBanner();
        Assert.Null(AdScreen.Current.Banner);

        AdvertManager.self.LoadNativeNannerAd();
        game.Run(1f);
        AdvertManager.self.ShowNativeNannerAd();
        game.Step();
        Assert.Equal(game.Menu.BannerRect.Size, game.Adverts.banner.ScreenRect.Size);
    }

    [Fact]
    public void A_splash_advert_leaves_when_it_is_skipped_or_its_time_is_over()
    {
        using var game = TestGame.WithAdverts();

        AdvertManager.self.LoadSplashAd();
        game.SkipVideo();
        Assert.Null(AdScreen.Current.Cover);

        AdvertManager.self.LoadExpressSplashAd();
        // Cover is also null before the splash appears, so without this wait the next one would
        // pass at once.
        game.RunUntil(() => AdScreen.Current.Cover is SplashAd);
        game.RunUntil(() => AdScreen.Current.Cover is null, withinSeconds: 3f);
    }

    private static void AssertNothingIsCovered(TestGame game)
    {
        UiRect banner = game.Adverts.banner;
        Assert.True(banner.SceneObject.IsActive);
        // Controls inside the banner overlap it by nature and are left out, as are those that
        // cannot be clicked on the current page.
        Assert.DoesNotContain(
            Scenes.FindAll<Control>().Where(control => !control.Transform.IsWithin(banner) && game.CanClick(control)),
            control => control.Require<UiRect>().ScreenRect.Overlaps(banner.ScreenRect)
        );
    }
}
