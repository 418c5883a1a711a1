using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>Holds the configuration tables, the build values and the counters kept since the app started.</summary>
public static partial class GameDataManager
{
    private const string FriendIdPrefix = "11";
    private const string EnemyIdPrefix = "21";
    private const int LevelsPerEarningStep = 10;

    // Build values, set once before start-up
    public static string analyticsAppKey = "";
    public static string profileAppId = "";
    public static string channel = "default";
    public static Language CurrentLanguage = Language.CN;

    /// <summary>Developer mode: everything is unlocked, and there are no adverts and no analytics.</summary>
    public static bool SuperGame;

    /// <summary>Rewarded videos pay at once and full-screen adverts are skipped.</summary>
    public static bool Testing = true;

    /// <summary>The tutorial ignores its events.</summary>
    public static bool CloseGuide = true;

    // Since the app started
    public static float TotalPlayDuration;
    public static int LevelSucceedTimes;
    public static int BattleCount;
    public static bool IsFromBattleResult;
    public static int CurrentWeaponMaxLevelTrailInterval;
    public static int CurrentWeaponTrailInterval;

    public static Dictionary<int, ActorInfo> ActorInfos = null!;
    public static List<int> FriendIds = [];
    public static List<int> EnemyIds = [];

    // Tables that this build has no rows for
    public static List<SpecialEnemySpawnInfo>? SpecialEnemySpawnInfos;
    public static Dictionary<EnemyType, SpecialEnemySpawnInfo>? SpecialEnemySpawnInfoDicByActorType;

    public static List<QuestsStaticData> QuestsStaticDatas { get; set; } = [];
    public static Dictionary<int, QuestsStaticData> QuestsStaticDataDic { get; set; } = [];
    public static List<TalentInfo>? Talents { get; set; }
    public static Dictionary<int, TalentInfo>? TalentDic { get; set; }
    public static Dictionary<int, TalentInfo>? TalentStudyDic { get; set; }
    public static int AllTalentLevels { get; set; }
    public static Dictionary<int, Dictionary<int, List<UnitInfo>>>? AreaUnits { get; set; }
    public static List<BuffData>? BuffDatas { get; set; }
    public static Dictionary<int, BuffData>? BuffDataDic { get; set; }
    public static Dictionary<int, RescueInfo>? RescueInfoDic { get; set; }

    /// <exception cref="TableException">A table cannot be read. The player's state is then left unloaded.</exception>
    public static void InitDatas()
    {
        LoadStaticDatas();
        UserData.LoadUserData();
    }

    public static void Start() => UserData.Start();

    public static void LoadStaticDatas()
    {
        LoadMaps();
        LoadActors();
        LoadWeaponInfos();
        LoadWeaponLevelInfos();
    }

    public static TalentInfo? GetTalentTrainingInfoById(int id) => TalentDic?.GetValueOrDefault(id);

    public static TalentInfo? GetTalentStudyInfoById(int id) => TalentStudyDic?.GetValueOrDefault(id);

    public static int GetEarningCoinPerCycle() =>
        StaticDatas.EarningCoinPerCycle * (UserData.AdditionalLevel / LevelsPerEarningStep + 1);

    public static int GetEarningMaxCoin() => StaticDatas.EarningMaxCycle * GetEarningCoinPerCycle();

    public static int GetBaseEnemyDropCoinCount()
    {
        var band = MathF.Ceiling((UserData.AdditionalLevel + 1) / StaticDatas.EnemyDropCoinFactor);
        var coins = StaticDatas.BaseEnemyDropCoinFactor * StaticDatas.BaseEnemyDropCoin * band;
        return (int)MathF.Ceiling(coins * StaticDatas.EnemyDropCoinDynamicFactor);
    }

    /// <summary>A copy that shares nothing with its source, made by way of JSON.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source) => source is null ? default : GameJson.Read<T>(GameHelper.ToJson(source))!;

    private static void LoadActors()
    {
        if (ActorInfos is not null)
            return;

        const string table = "Datas/Actors";
        ActorInfos = GameHelper.ReadDataServiceRequest<Dictionary<int, ActorInfo>>(table);
        if (!ActorInfos.ContainsKey(StaticDatas.DefaultActorId))
            throw new TableException(table, $"it has no row {StaticDatas.DefaultActorId} for the player.");

        foreach (var id in ActorInfos.Keys)
        {
            if (id.ToString().StartsWith(FriendIdPrefix, StringComparison.Ordinal))
                FriendIds.Add(id);
            else if (id.ToString().StartsWith(EnemyIdPrefix, StringComparison.Ordinal))
                EnemyIds.Add(id);
        }
    }
}

/// <summary>The language of the interface.</summary>
public enum Language
{
    EN,
    CN,
}
