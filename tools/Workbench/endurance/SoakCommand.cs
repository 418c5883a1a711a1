namespace Redoubt.Workbench;

/// <summary>Plays battles back to back in one run of the game, over all maps and weapons, to see what piles up.</summary>
public static class SoakCommand
{
    /// <summary>By then every map and weapon has been built, so what grows later is a leak.</summary>
    private const int WarmUpBattles = 8;
    private const double BytesPerMiB = 1024 * 1024;

    public static Report Run(Arguments arguments)
    {
        SoakFigures figures = Soak(arguments.RequiredNumber("--battles"));
        return new Report(figures, figures.Exceptions);
    }

    public static SoakFigures Soak(int battles)
    {
        using var game = new HeadlessGame(new GameSetup { KeepsAnalytics = false });
        game.ClosePanels();
        Census first = Census.Take();
        Census last = first;
        for (int battle = 0; battle < battles; battle++)
        {
            string result = PlayBattle(game, battle);
            last = Census.Take();
            if (battle < WarmUpBattles)
                first = last;
            Console.Error.WriteLine($"Battle {battle + 1}: {result}; {last}");
        }

        foreach (string exception in game.Exceptions.Distinct())
            Console.Error.WriteLine(exception);
        return new SoakFigures(
            battles,
            game.Exceptions.Count,
            first.HeapMiB,
            last.HeapMiB,
            first.Objects,
            last.Objects
        );
    }

    private static string PlayBattle(HeadlessGame game, int battle)
    {
        int[] weapons = [.. GameDataManager.WeaponInfoDic.Keys];
        List<int> slots = StaticDatas.DefaultSlotIds;
        foreach (int slot in slots)
            UserData.CharacterInventorys[slot] = weapons[(battle * slots.Count + slot) % weapons.Length];

        game.StartBattle(GameDataManager.BigMapInfos[battle % GameDataManager.BigMapInfos.Count].Id);
        string result = new BattleRun(game, new AutoPlayer(seed: battle)).PlayToEnd().Result;
        game.LeaveBattle();
        game.ClosePanels();
        return result;
    }

    private sealed record Census(double HeapMiB, int Objects, int Components, int Voices)
    {
        public static Census Take() =>
            new(
                Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMiB, 1),
                Scenes.FindAll<Transform>(includeInactive: true).Length,
                Scenes.FindAll<Component>(includeInactive: true).Length,
                Runtime.Service<AudioMixer>().VoiceCount
            );
    }
}

/// <summary>What a soak found. Scripts outside the repository read these names.</summary>
public sealed record SoakFigures(
    int Battles,
    int Exceptions,
    double HeapMiBFirst,
    double HeapMiBLast,
    int ObjectsFirst,
    int ObjectsLast
);
