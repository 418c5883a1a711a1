/*
 * Starts games with adverts switched on and plays the viewer's part: wait for a button on the
 * overlay to become clickable, click it, then check that the game is running again.
 */
namespace Redoubt.Tests;

// The build with adverts.
public partial class TestGame
{
    public AdvertOverlay Adverts => Scenes.Find<AdvertOverlay>()!;

    /// <summary>At the main menu, with the first adverts loaded if the network has any.</summary>
    public static TestGame WithAdverts(AdBehaviour? network = null, bool touch = false)
    {
        // The length is forced to two seconds even if the caller's network sets another.
        var settings = new GameSettings { Adverts = (network ?? new AdBehaviour()) with { VideoSeconds = 2f } };
        TestGame game = AtMainMenu(
            new GameSetup
            {
                Options = new LaunchOptions
                {
                    Adverts = true,
                    Touch = touch,
                    Settings = settings,
                },
            }
        );
        // Adverts that need longer than this second are still loading when the game is returned.
        game.Run(1f);
        return game;
    }

    public void WatchVideo()
    {
        RunUntil(() => CanClick(Adverts.closeButton));
        Click("Close");
    }

    public void SkipVideo()
    {
        RunUntil(() => CanClick(Adverts.skipButton));
        Click("Skip");
    }

    public void AssertRunsUnmasked()
    {
        Assert.Equal(1f, Time.Scale);
        Assert.False(Menu.LoadingMask.IsActive);
        Assert.Null(AdScreen.Current.Cover);
    }
}
