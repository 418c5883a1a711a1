/*
 * Names each place that can ask for a rewarded video and translates that tag into two report
 * values through a pair of dictionaries. Both dictionaries hold the same ten tags, so a tag added
 * to one belongs in the other as well.
 */
namespace Game;

// The tags that say from where a rewarded video was requested, and how analytics reports each.
public static partial class Texts
{
    /// <summary>
    /// The text is written out because it doesn't always equal the identifier: here Parameter is
    /// missing from it, while VideoParameterADUnlockWeapon keeps it.
    /// </summary>
    public const string VideoParameterContinueGame = "VideoContinueGame";
    public const string VideoParameterGetMultiplicityEarning = "VideoGetMultiplicityEarning";
    public const string VideoWinDoubleReward = "VideoWinDoubleReward";
    public const string VideoQuestDoubleReward = "VideoQuestDoubleReward";
    public const string VideoSuperFire = "VideoSuperFire";
    public const string VideoUnlockSlot = "VideoUnlockSlot";
    public const string VideoParameterADUnlockWeapon = "VideoParameterADUnlockWeapon";
    public const string VideoParameterTrialWeapon = "VideoParameterTrialWeapon";
    public const string VideoParameterUpgradeWeapon = "VideoParameterUpgradeWeapon";
    public const string VideoParameterTrialWeaponPanel = "VideoParameterTrialWeaponPanel";
    /// <summary>
    /// This tag and the two after it have no entry in either dictionary, so an indexer lookup with
    /// them throws KeyNotFoundException; use TryGetValue where they can occur.
    /// </summary>
    public const string VideoParameterStartSpin = "VideoStartSpin";
    public const string VideoParameterCollectionDiamondStartSpin = "VideoCollectionDiamondStartSpin";
    public const string VideoParameterRandomReward = "VideoRandomReward";

    /// <summary>
    /// Several tags share one type, for example the three for multiplied rewards, so a type can't
    /// be turned back into its tag. The labels stay Chinese in every language.
    /// </summary>
    public static readonly Dictionary<string, string> VideoPositionTypes = new()
    {
        [VideoParameterContinueGame] = "复活",
        [VideoParameterGetMultiplicityEarning] = "多倍奖励",
        [VideoWinDoubleReward] = "多倍奖励",
        [VideoQuestDoubleReward] = "多倍奖励",
        [VideoSuperFire] = "大招",
        [VideoUnlockSlot] = "解锁枪械槽",
        [VideoParameterADUnlockWeapon] = "解锁武器",
        [VideoParameterTrialWeapon] = "武器试用",
        [VideoParameterUpgradeWeapon] = "武器直升五级",
        [VideoParameterTrialWeaponPanel] = "武器试用",
    };

    /// <summary>
    /// Unlike the types, these values are all different: the two weapon trial tags share a type but
    /// report "15" and "17". They are strings and the numbering has gaps, so don't derive them from
    /// position.
    /// </summary>
    public static readonly Dictionary<string, string> VideoPositionScenes = new()
    {
        [VideoParameterContinueGame] = "1",
        [VideoParameterGetMultiplicityEarning] = "2",
        [VideoWinDoubleReward] = "6",
        [VideoQuestDoubleReward] = "8",
        [VideoSuperFire] = "10",
        [VideoUnlockSlot] = "13",
        [VideoParameterADUnlockWeapon] = "14",
        [VideoParameterTrialWeapon] = "15",
        [VideoParameterUpgradeWeapon] = "16",
        [VideoParameterTrialWeaponPanel] = "17",
    };
}
