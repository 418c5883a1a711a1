namespace Redoubt.Workbench;

/// <summary>Plays battles back to back in one run of the game, over all maps and weapons, to see what piles up.</summary>
public static class SoakCommand
{
    /// <summary>By then every map and weapon has been built, so what grows later is a leak.</summary>
    private const int WarmUpBattles = 8;

    public static Report Run(Arguments arguments)
    {
        SoakFigures figures = Soak(arguments.RequiredNumber("--battles"));
        return new Report(figures, figures.Exceptions + figures.FailedStarts);
    }

    public static SoakFigures Soak(int battles)
    {
        using var game = new HeadlessGame(new GameSetup { KeepsAnalytics = false });

        // As in a window: the scenery of maps and menu is built, and every screen is painted.
        Graphics.World.IsDrawn = true;
        game.ClosePanels();
        SoakCensus first = SoakCensus.Take();
        SoakCensus last = first;
        int unfinished = 0;
        int failedStarts = 0;
        for (int battle = 0; battle < battles; battle++)
        {
            string result = PlayBattle(game, battle);
            unfinished += result == BattleRun.Unfinished ? 1 : 0;
            failedStarts += result == FailedStart ? 1 : 0;
            last = SoakCensus.Take();
            if (battle < WarmUpBattles)
                first = last;
            Console.Error.WriteLine($"Battle {battle + 1}: {result}; {last}");
        }

        foreach (string exception in game.Exceptions.Distinct())
            Console.Error.WriteLine(exception);
        string[] askedInVain = [.. NamesAskedInVain.Now().Order()];
        foreach (string name in askedInVain)
            Console.Error.WriteLine($"Asked for in vain: {name}");
        return new SoakFigures(
            battles,
            game.Exceptions.Count,
            unfinished,
            failedStarts,
            first.HeapMiB,
            last.HeapMiB,
            first.Objects,
            last.Objects,
            last.GrownSince(first),
            askedInVain,
            first,
            last
        );
    }

    private const string FailedStart = "did not start";

    private static string PlayBattle(HeadlessGame game, int battle)
    {
        int[] weapons = [.. GameDataManager.WeaponInfoDic.Keys];
        List<int> slots = StaticDatas.DefaultSlotIds;
        foreach (int slot in slots)
            UserData.CharacterInventorys[slot] = weapons[(battle * slots.Count + slot) % weapons.Length];

        int map = GameDataManager.BigMapInfos[battle % GameDataManager.BigMapInfos.Count].Id;
        try
        {
            game.StartBattle(map);
        }
        catch (TimeoutException)
        {
            Console.Error.WriteLine($"Map {map} did not start: {WayHome.Describe(game)}");
            WayHome.Find(game);
            return FailedStart;
        }

        BattleFigures figures = new BattleRun(game, new AutoPlayer(seed: battle)).PlayToEnd();
        if (figures.Result == BattleRun.Unfinished)
            Console.Error.WriteLine($"Map {map} did not end: {figures}");
        game.LeaveBattle();
        game.ClosePanels();
        return figures.Result;
    }
}

/// <summary>What a soak found. Scripts outside the repository read these names.</summary>
/// <param name="Unfinished">Battles that nobody had won when the time ran out.</param>
/// <param name="Grown">The counts that rose by more than a tenth after the warm-up.</param>
/// <param name="AskedInVain">The resources, animator states and clips that the game asked for and did not find.</param>
public sealed record SoakFigures(
    int Battles,
    int Exceptions,
    int Unfinished,
    int FailedStarts,
    double HeapMiBFirst,
    double HeapMiBLast,
    int ObjectsFirst,
    int ObjectsLast,
    string[] Grown,
    string[] AskedInVain,
    SoakCensus First,
    SoakCensus Last
);
