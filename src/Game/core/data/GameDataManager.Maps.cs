namespace Game;

// The map table, and how the progress level runs through it.
public static partial class GameDataManager
{
    public static List<BigMapInfo> BigMapInfos = null!;
    public static Dictionary<int, BigMapInfo> BigMapInfoDic = null!;
    public static List<int> InfinityRandomBigMapIndexs = [];
    public static int StrongholdMapId;

    /// <summary>Splits a progress level into the number of its map, from 1, and the level within that map.</summary>
    /// <param name="containsEqual">Whether the level that completes a map already counts for the next one.</param>
    public static int ExchangeTotalLevelToBigSub(int totalLevel, bool containsEqual, out int bigLevel)
    {
        bigLevel = 1;
        for (var i = 0; i < BigMapInfos.Count - 1; i++)
        {
            var waves = BigMapInfos[i].WaveCount;
            if (containsEqual ? totalLevel < waves : totalLevel <= waves)
                break;
            totalLevel -= waves;
            bigLevel++;
        }
        return totalLevel;
    }

    /// <summary>Draws the map whose scene the endless map borrows: the last map only if no other fits.</summary>
    public static int GetInfinityRandomBigMapIndex()
    {
        if (InfinityRandomBigMapIndexs.Count == 0)
            return BigMapInfos.Count - 2;
        return InfinityRandomBigMapIndexs[Rng.Range(0, InfinityRandomBigMapIndexs.Count - 1)];
    }

    private static void LoadMaps()
    {
        if (BigMapInfos is not null)
            return;

        const string table = "Datas/BigMapData";
        BigMapInfos = GameHelper.ReadDataServiceRequest<List<BigMapInfo>>(table);
        if (BigMapInfos.Count == 0)
            throw new TableException(table, "it has no rows.");

        BigMapInfoDic = [];
        InfinityRandomBigMapIndexs.Clear();
        foreach (var (index, map) in BigMapInfos.Index())
        {
            BigMapInfoDic[map.Id] = map;
            if (map.WaveCount == BigMapInfos[^1].WaveCount)
                InfinityRandomBigMapIndexs.Add(index);
            if (map.GameMode == GameMode.Stronghold)
                StrongholdMapId = map.Id;
        }
    }
}
