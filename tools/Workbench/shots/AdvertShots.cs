/*
 * Boots a game with adverts switched on, closes the opening panels to shoot the banner, then plays
 * a reward video without callbacks and shoots it running and finished.
 */
namespace Redoubt.Workbench;

/// <summary>The stand-in advert network's banner and video.</summary>
public sealed class AdvertShots : IShotSet
{
    public void Take(Studio studio)
    {
        var options = new LaunchOptions { English = studio.Options.English, Adverts = true };
        using var game = new HeadlessGame(new GameSetup { Options = options, BeforeStart = studio.FitScreen });
        game.ClosePanels();
        game.Run(1f);
        studio.Shoot("banner");

        GameHelper.PlayRewardVideo(reward: null, end: null, fail: null, Texts.VideoParameterADUnlockWeapon, mapId: 1);
        game.Run(2f);
        studio.Shoot("video");
        // Two seconds have already run, so this wait ends past VideoSeconds.
        game.Run(options.Settings.Adverts.VideoSeconds);
        studio.Shoot("video-watched");
    }
}
