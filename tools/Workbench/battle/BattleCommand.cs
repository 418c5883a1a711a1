/*
 * Turns the options into a game setup, a map and a starting weapon, has BattleRun play the battle,
 * and wraps its figures in a Report. The game is built and stepped once before the map list, the
 * weapon table or the user data is touched. The map, team size and weapon are therefore checked
 * only once the game runs, and a UsageException there still disposes of it.
 */
namespace Redoubt.Workbench;

/// <summary>Plays one battle from the menu to the result panel, without a window and as fast as it can.</summary>
internal static class BattleCommand
{
    public const string Usage = "--map ID [--seed N] [--player auto|idle] [--team-size N] [--weapon ID] [--fps N]";

    public static Report Run(Arguments arguments)
    {
        var (seed, fps) = (arguments.Number("--seed") ?? 0, arguments.Number("--fps") ?? 60);
        // Keeps the division below valid: 60 gives slices of about 16.7 ms, while 0 would give an
        // infinite one.
        if (fps < 1)
            throw new UsageException("--fps must be at least 1.");
        var player = arguments.Text("--player") switch
        {
            null or "auto" => new AutoPlayer(seed),
            "idle" => null,
            var other => throw new UsageException($"--player is auto or idle, not \"{other}\"."),
        };

        using var game = new HeadlessGame(
            new GameSetup
            {
                Seed = seed,
                FrameSeconds = 1f / fps,
                KeepsAnalytics = false,
            }
        );
        game.Step();
        var map = ChooseMap(arguments.RequiredNumber("--map"));
        // Written into the map's own row, which is how the size reaches BattleRun.
        map.TeamSize = arguments.Number("--team-size") ?? map.TeamSize;
        if (map.TeamSize < 1)
            throw new UsageException("--team-size must be at least 1.");
        if (arguments.Number("--weapon") is { } weapon)
            Equip(weapon);

        Console.Error.WriteLine($"{map.ShowName}, {map.TeamSize} a side, seed {seed}");
        var figures = new BattleRun(game, player).Play(map);
        // Each distinct exception is printed once, while the figures count the repeats too.
        foreach (var exception in game.Exceptions.Distinct())
            Console.Error.WriteLine(exception);
        return new Report(figures, figures.Exceptions);
    }

    private static BigMapInfo ChooseMap(int id) =>
        GameDataManager.BigMapInfos.Find(map => map.Id == id) ?? throw new UsageException($"There is no map {id}.");

    private static void Equip(int weaponId)
    {
        if (!GameDataManager.WeaponInfoDic.ContainsKey(weaponId))
            throw new UsageException($"There is no weapon {weaponId}.");
        UserData.CharacterInventorys[0] = weaponId;
        UserData.SetCurrentUsedSlotId(0);
    }
}
