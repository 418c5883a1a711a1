namespace Game.Orvel;

// Comparisons, collections, and the rules for modules and rewards.
public static partial class GameHelper
{
    public static bool DoCompareByType(CompareType type, float value, float target) => Compare(type, value, target);

    public static bool DoCompareByType(CompareType type, int value, int target) => Compare(type, value, target);

    /// <summary>Texts can only be tested for being equal.</summary>
    public static bool DoCompareByType(CompareType type, string value, string target) =>
        type == CompareType.Equal && value == target;

    public static T? First<T>(List<T> list) => list.Count > 0 ? list[0] : default;

    public static T? Last<T>(List<T> list) => list.Count > 0 ? list[^1] : default;

    public static T First<T>(T[] array) => array[0];

    public static T Last<T>(T[] array) => array[^1];

    public static bool Contains<T>(T[] array, T item) => Array.IndexOf(array, item) >= 0;

    public static List<T> ToList<T>(T[] data, int index, int length) => [.. data.AsSpan(index, length)];

    /// <summary>Appends the values that pass the filter to the list.</summary>
    public static void ToList<T>(Dictionary<string, T> dictionary, List<T> list, Predicate<T>? filter = null) =>
        list.AddRange(dictionary.Values.Where(value => filter is null || filter(value)));

    public static void ToDict<T>(List<T> list, Dictionary<string, T> dictionary)
        where T : IItem
    {
        foreach (var item in list)
            dictionary[item.id] = item;
    }

    /// <param name="checkParam">For a battle mode, the id of its map.</param>
    public static bool CheckModuleOpen(ModuleType type, int checkParam = 0) =>
        type switch
        {
            ModuleType.BattleStronghold or ModuleType.BattleTeamDeath => IsMapOpen(
                GameDataManager.BigMapInfoDic[checkParam]
            ),
            ModuleType.CommentGuide => StaticDatas.OpenCommentGuidePassedLevel.Contains(UserData.AdditionalLevel),
            ModuleType.Talent => true,
            _ => false,
        };

    public static string GetRewardName(RewardType rewardType) =>
        Texts.RewardTypeNames.GetValueOrDefault(rewardType) ?? rewardType.ToString();

    private static bool IsMapOpen(BigMapInfo map) =>
        map.UnlockPassedSceneIds?.TrueForAll(UserData.LevelPassCountDic.ContainsKey) ?? true;

    private static bool Compare(CompareType type, double value, double target) =>
        type switch
        {
            CompareType.Equal => value == target,
            CompareType.EGreater => value >= target,
            CompareType.ELesser => value <= target,
            CompareType.Greater => value > target,
            CompareType.Lesser => value < target,
            CompareType.NotEqual => value != target,
            _ => false,
        };
}

/// <summary>A record with a text key.</summary>
public interface IItem
{
    string id { get; set; }
}

/// <summary>How a value is compared with a target; the E forms include equality.</summary>
public enum CompareType
{
    Equal,
    EGreater,
    ELesser,
    Greater,
    Lesser,
    NotEqual,
}

/// <summary>A part of the game that opens with progress.</summary>
public enum ModuleType
{
    Talent,
    CommentGuide,
    BattleStronghold,
    BattleTeamDeath,
}
