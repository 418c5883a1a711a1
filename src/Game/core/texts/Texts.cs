/*
 * Supplies the wording of the interface, with each bilingual text a property that calls Choose
 * whenever it is read. Choose compares GameDataManager.CurrentLanguage with CN and gives the
 * English form for any other language, so a change of language shows at the next read, but text
 * already handed to a screen stays as it was. The exception is String_Days, which keeps its first
 * array. Texts with {0} or {1} are patterns that the caller has to format, and both language forms
 * must keep the same placeholders. Constants and RewardTypeNames do not follow the language.
 */
namespace Game;

/// <summary>The game's vocabulary: interface texts, event names, preference keys and resource paths.</summary>
public static partial class Texts
{
    public static string String_SettingOpen => Choose("开", "ON");
    public static string String_SettingClose => Choose("关", "OFF");
    public static string String_Infinite => Choose("无尽", "ENDLESS");
    public static string String_NewWeaponCanUnlock => Choose("新武器可解锁", "NEW WEAPON TO UNLOCK");
    /// <summary>
    /// Formatted with the name of the map to be won. The placeholder stands at a different point in
    /// each language, so insert the name by formatting, not by joining pieces.
    /// </summary>
    public static string String_MapUnlockDesc => Choose("在{0}获得胜利后解锁", "Win {0} to unlock");
    public static string String_BattleStrongholdUnlockedTips =>
        Choose("据点争夺模式已解锁，快去体验吧", "The stronghold is open. Go and take it!");
    public static string String_BattleTeamDeathUnlockedTips =>
        Choose("{0}地图已解锁，快去体验吧", "{0} is open. Go and fight there!");
    /// <summary>
    /// Differs from String_Level only in the case of the first letter, in the identifier as in the
    /// text, so completion can easily pick the wrong one.
    /// </summary>
    public const string String_level = "level";
    public const string String_Level = "Level";
    public const string String_Obstacle = "Obstacle";
    public const string String_PrefabSuffix = "(Clone)";
    /// <summary>
    /// A constant can't call Choose, so this text and the two after it are Chinese in every
    /// language.
    /// </summary>
    public const string String_HeavyWeaponMaster = "特殊武器精通";
    public const string String_MiddleWeaponMaster = "主武器精通";
    public const string String_LightWeaponMaster = "副武器精通";
    /// <summary>
    /// The percent sign is plain text and nothing is scaled: 50 gives "50%", but 0.5 gives "0.5%".
    /// </summary>
    public const string String_ReloadProgress = "{0}%";
    public const string String_RewardItemStar = "lv.{0}";
    public const string String_OpenBoxEnergy = "{0}/{1}";
    /// <summary>
    /// With 10 and 2 this shows 10 followed by a green (+2). The plus sign is fixed, so a negative
    /// second value would read (+-2).
    /// </summary>
    public const string String_TalentGrowInfo = "{0} <color=#4EFF36>(+{1})</color>";
    public const string String_SelectWeaponCount = "<size=48><color=#FDFEA9>{0}</color></size> <size=40>/{1}</size>";
    public const string String_TalentTimeAccelerate = "<color=#4EFF36>{0}</color>/{1}";

    /// <summary>
    /// GameHelper.GetRewardName reads this and falls back to the enum member's name for a type
    /// without an entry, so a new reward type shows its code name until it is added here.
    /// </summary>
    public static readonly Dictionary<RewardType, string> RewardTypeNames = new()
    {
        [RewardType.Coin] = "金币",
        [RewardType.Diamond] = "钻石",
        [RewardType.Weapon] = "武器",
    };

    /// <summary>The sign-in day names, in the language that was current when they were first asked for.</summary>
    public static string[] String_Days =>
        field ??= [
            String_DayOne,
            String_DayTwo,
            String_DayThree,
            String_DayFour,
            String_DayFive,
            String_DaySix,
            String_DaySeven,
        ];

    public static string String_VideoFailedContent =>
        Choose("视频播放失败,奖励未发放", "You didn't get the reward, because video played failed");
    public static string String_NoVideoContent => Choose("抱歉,当前暂无广告", "Sorry, no video can be played");
    public static string String_CheckNetwork =>
        Choose(
            "视频播放失败,奖励未发放,请检查网络连接",
            "You didn't get the reward, because video played failed.Please check your network connection"
        );
    /// <summary>
    /// {0} takes the folder that holds the unreadable files.
    /// </summary>
    public static string String_SaveUnreadableContent =>
        Choose(
            "存档无法读取，游戏已从头开始；读不出的存档文件仍保留在 {0}。",
            "Your saved progress could not be read, so the game starts afresh; the unreadable files are kept in {0}."
        );
    public static string String_SaveNotKeptContent =>
        Choose(
            "数据文件夹 {0} 无法写入，游戏进度无法保存。",
            "The data folder {0} cannot be written, so your progress is not being saved."
        );
    /// <summary>
    /// Has no placeholder, unlike String_SaveNotKeptContent, because it speaks of "this folder" and
    /// relies on its surroundings to show which one.
    /// </summary>
    public static string String_SaveNotKeptThereContent =>
        Choose(
            "该文件夹无法写入，游戏进度无法保存。",
            "This folder cannot be written, so your progress is not being saved."
        );
    /// <summary>
    /// The number sits between two words in Chinese but after the label in English, so each form
    /// carries its own complete set of tags. The space before the first closing tag in the English
    /// form separates label and number.
    /// </summary>
    public static string String_ENEMYREMAIN =>
        Choose(
            "<color=#b9b9b9><size=32>剩余</size></color><color=#ff6431><size=40>{0}</size></color><color=#b9b9b9><size=32>僵尸</size></color>",
            "<color=#b9b9b9><size=32>ZOMBIE REMAINING </size></color><color=#ff6431><size=40>{0}</size></color>"
        );
    public static string String_LevelPass => Choose("通关{0}-{1}", "Level Pass {0}-{1}");
    public static string String_Tips => Choose("提示", "TIPS");
    public static string String_OK => Choose("确定", "OK");
    public static string String_UnlockNow => Choose("立即解锁", "UNLOCK");
    public static string String_AimZombieFire => Choose("瞄准僵尸开火", "AIM ZOMBIE FIRE");
    public static string String_HeadKillExtraCoin => Choose("+{0}", "+{0}");
    /// <summary>
    /// Holds no placeholder. The English form ends in a space so that a level can follow directly,
    /// and trimming it would join the two.
    /// </summary>
    public static string String_LevelUpTo => Choose("等级提升至", "Level Up To ");
    public static string String_DayOne => Choose("第一天", "Day 1");
    public static string String_DayTwo => Choose("第二天", "Day 2");
    public static string String_DayThree => Choose("第三天", "Day 3");
    public static string String_DayFour => Choose("第四天", "Day 4");
    public static string String_DayFive => Choose("第五天", "Day 5");
    public static string String_DaySix => Choose("第六天", "Day 6");
    public static string String_DaySeven => Choose("第七天", "Day 7");
    public static string String_DayTomorrow => Choose("明天即可领取", "Tomorrow");
    public static string String_EquipWeapon => Choose("装备", "Equip");
    public static string String_UnequipWeapon =>
        Choose("<color=#F65E0B>卸下</color>", "<color=#F65E0B>Unequip</color>");
    public static string String_ReplaceWeapon =>
        Choose("<color=#F6C40A>替换</color>", "<color=#F6C40A>Replace</color>");
    /// <summary>
    /// An image path, not wording: the picture itself contains text, so each language has its own
    /// resource and both must exist.
    /// </summary>
    public static string GuideStepTwoImgGotItPath => Choose("UIAssets/Guide_btn01_CN", "UIAssets/Guide_btn01");
    public static string String_Superior => Choose("高级", "Superior");
    public static string String_Rare => Choose("稀有", "Rare");
    public static string String_Epic => Choose("史诗", "Epic");
    public static string String_Legendary => Choose("传说", "Legendary");
    public static string String_Coin => Choose("金币", "Coin");
    public static string String_Diamond => Choose("钻石", "Diamond");
    public static string String_Lv => Choose("{0}级", "Lv {0}");

    /// <summary>The form of a text, or of anything worded such as a painted sign, that suits the current language.</summary>
    public static T Choose<T>(T chinese, T english) =>
        GameDataManager.CurrentLanguage == Language.CN ? chinese : english;
}
