/*
 * Plays a battle on each map with an automatic player and shoots it three times. Each map gets its
 * own game, disposed before the next one boots, and the player is seeded with the map's index.
 */
namespace Redoubt.Workbench;

/// <summary>Three moments of a battle on each map, as the player sees them while firing.</summary>
public sealed class BattleShots : IShotSet
{
    private const int Moments = 3;
    private const float SecondsApart = 6f;
    private const float LongestWaitSeconds = 40f;

    public void Take(Studio studio)
    {
        foreach (var (index, map) in Maps.All.Index())
        {
            // Checked before the game is built, so a map with no wanted picture costs no battle.
            if (!Enumerable.Range(1, Moments).Any(moment => studio.Wants($"{map.Name}-{moment}")))
                continue;

            using var game = new HeadlessGame(new GameSetup { Options = new() { English = studio.Options.English } });
            studio.FitScreen();
            game.StartBattle(mapId: index + 1);
            var player = new AutoPlayer(seed: index);
            for (var moment = 1; moment <= Moments; moment++)
            {
                // The condition never holds, so the full six seconds pass; the next call then
                // stops as soon as the trigger is held, or after 40 s, and the picture is taken
                // either way.
                Play(game, player, SecondsApart, until: () => false);
                Play(game, player, LongestWaitSeconds, until: () => Input.IsHeld(Key.MouseLeft));
                studio.Shoot($"{map.Name}-{moment}");
            }
        }
    }

    private static void Play(HeadlessGame game, AutoPlayer player, float seconds, Func<bool> until)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end && !until(); game.Step())
            player.Play(game.Setup.FrameSeconds);
    }
}
