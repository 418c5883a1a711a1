namespace Game;

// Won maps, battle time and the progress level.
public static partial class UserData
{
    /// <summary>Records a win on a map, and keeps the length of the longest won battle there.</summary>
    public static void PassBigMap(BigMapInfo? mapInfo)
    {
        if (mapInfo is null)
            return;

        var id = mapInfo.Id;
        LevelPassCountDic[id] = LevelPassCountDic.GetValueOrDefault(id) + 1;
        LevelPassTimeDic[id] = Math.Max(LevelPassTimeDic.GetValueOrDefault(id), GameMenu.Instance.LevelPlaySeconds);
    }

    public static void AddAccumulativeBattleTime(float t)
    {
        if (AccumulativeBattleTimeOver)
            return;

        AccumulativeBattleTime += t;
        AccumulativeBattleTimeOver = AccumulativeBattleTime >= StaticDatas.RateMinBattleTime;
    }

    public static void AddAdditionalLevel()
    {
        AdditionalLevel++;
        if (GameDataManager.SuperGame)
            return;

        GameHelper.LogHeaderEvent("qd_levelup", "method", "闯关成功", "aflev", AdditionalLevel);
        GameLauncher.Instance.ReportLevel();
        UpdateEventHeader();
    }

    /// <summary>Makes later analytics events carry the progress level and the map that it falls in.</summary>
    public static void UpdateEventHeader()
    {
        var levelInMap = GameDataManager.ExchangeTotalLevelToBigSub(AdditionalLevel, containsEqual: false, out var map);
        GameHelper.SetEventHeader(AdditionalLevel, map, levelInMap);
    }
}
