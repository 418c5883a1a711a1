/*
 * Holds part of StaticDatas: plain static fields with starting values, and a few lists built from
 * number ranges. The fields are neither constant nor read-only, so an assignment anywhere changes
 * the value for the whole process, and each list is one shared instance whose edits reach every
 * reader. Initializers run from top to bottom within this part, while the language sets no order
 * between the parts of a partial class. An initializer that reads another field must therefore
 * stay below it, in the same part.
 */
namespace Game;

// Tuning values of features that are switched off in this build.
public static partial class StaticDatas
{
    public static int InsterstitialResultCount = 3;
    public static int MaxEnemyHPGrowLevel = 10000;
    public static float EarningCycleDuration = 20f;
    public static int ShowMultiplicityEarningMinCycle = 88;
    public static int MultiplicityEarningPower = 3;
    public static int RateMaxTimes = 2;
    public static int MaxSelectWeaponNum = 3;
    public static bool ShowClearData = false;
    public static bool ShowGotoArean = false;
    public static float EnemySpeedFactor = 1f;
    public static float UFOSpawnInterval = 60f;
    public static int RandomRewardEnemyMultiple = 10;
    public static float RewardCDTimer = 30f;
    public static float EnemySpawnIntervalMax = 0.1f;
    public static float HeadShotFactor = 1f;
    public static int FirstBulletDamageFactor = 3;
    public static int LastBulletDamageFactor = 5;
    public static float ProtectInterval = 10f;
    public static int ProtectMaterialIndex = 1;
    public static int ReliveInvincibleMaterialIndex = 2;
    public static float TimeSlowFireDelay = 1f;
    public static int DroneId = 501;
    public static string HitShieldEffectPath = "Effects/RawArts/Weapon/Impact/effects_Impact_Metal";
    public static float WeaponAccuracyProgressStart = 0.2f;
    public static int DefualtGrenadeWeaponId = 1091;
    public static List<int> DefaultBuffAttachedIds = [10008, 10051, 10081, 10084];
    public static int HeadKillCoinRatio = 2;
    public static int BossCoinRatio = 5;
    public static float LevelDiamondDropProb = 0.5f;
    public static int ReliveMaxTimesPerSubLevel = 1;
    public static bool OpenRate = false;
    public static int RateCoin = 2000;
    public static float ReliveInvincibleDuration = 5f;
    public static int StartRandomBigMapIndex = 1;
    public static int BossLevelStartRandomBigMapIndex = 1;
    public static int MaxLastLevelCount = 20;
    public static int MaxLastBossCount = 5;
    public static bool IsFastVerticalAim = true;
    public static float TalentTrainingHpFactor = 5f;
    public static float TalentTrainingAttackFactor = 2f;
    public static float TalentTrainingHeadShotDan = 5f;
    public static float TalentTrainingHeadShotFactor = 0.01f;
    public static float TalentTrainingPriceHpFactor = 0.25f;
    public static float TalentTrainingPriceAttackFactor = 4f;
    public static float TalentTrainingPriceHeadShotFactor = 1f;
    public static float TalentTrainingPriceBuyTimesDan = 5f;
    public static int SupferFireUseLevels = 2;
    /// <summary>
    /// The ends of this list, 10 and 5, are the ends of the range spelled out in
    /// WinCoinMultipleText. That text is a literal and not computed from the list, so a change to
    /// either end has to be made in both places.
    /// </summary>
    public static List<int> WinCoinMultiples = [10, 9, 8, 5];
    public static List<int> WaveCoinMultiples = [8, 5, 3, 2];
    public static string WinCoinMultipleText = "5 - 10";
    /// <summary>
    /// Bound in the same way to WaveCoinMultiples, whose last entry is 2 and whose first is 8.
    /// </summary>
    public static string WaveCoinMultipleText = "2 - 8";
    public static bool BigLevelOneBoss = false;
    public static int MaxSurvivalCountBigMap = 3;
    public static float SurvivalBaseProb = 0.04f;
    public static float SurvivalMaxProb = 0.8f;
    public static float DefaultHeadScaleFactor = 1f;
    public static int FirstLevelSurvivalSubLevel = 2;
    public static int FirstLevelRescueId = 111;
    public static float PropDropProbBase = 0.5f;
    public static float PropDropProbGrow = 0.0025f;
    public static float CameraCullDistance = 130f;
    public static float CameraCullAngleExtend = 10f;
    public static int[] RateLevels = [2, 4];
    /// <summary>
    /// Counts 26 character codes up from 'A' and casts each back to a char, which gives the
    /// one-letter strings "A" to "Z" in order.
    /// </summary>
    public static List<string> LetterLibrary =
    [
        .. Enumerable.Range('A', 26).Select(letter => ((char)letter).ToString()),
    ];
    /// <summary>
    /// The second argument of Range is a count and not an end, so this holds 201 to 220.
    /// </summary>
    public static List<int> RandomEnemyRoleIdList = [.. Enumerable.Range(201, 20)];
    /// <summary>
    /// Eight ids, 301 to 308.
    /// </summary>
    public static List<int> RandomBossRoleIdList = [.. Enumerable.Range(301, 8)];
    /// <summary>
    /// Spelled out because the ids are neither consecutive nor sorted. The list is independent of
    /// DropPropBuffIds below: 10029, for one, appears only here.
    /// </summary>
    public static List<int> AssignDropPropIds =
    [
        20015,
        20021,
        10055,
        10029,
        10053,
        20010,
        40001,
        10066,
        10070,
        10080,
        40002,
        20001,
        20009,
        20012,
        20023,
        20027,
        20040,
        20031,
        20032,
        20045,
    ];
    /// <summary>
    /// 10021 to 10026 followed by 20001 to 20046, 52 ids in all.
    /// </summary>
    public static List<int> RescueBuffIds = [.. Enumerable.Range(10021, 6), .. Enumerable.Range(20001, 46)];
    /// <summary>
    /// Copies the 52 ids above and adds two, giving 54. It must stay below RescueBuffIds, which
    /// would still be null if this initializer ran first. Ids added to RescueBuffIds at run time do
    /// not appear here.
    /// </summary>
    public static List<int> DropPropBuffIds = [.. RescueBuffIds, 40001, 40002];
    public static List<ColorInfo> ColorInfoList =
    [
        Opaque(80, 167, 54),
        Opaque(26, 128, 253),
        Opaque(206, 0, 150),
        Opaque(255, 72, 0),
    ];

    /// <summary>
    /// Maps channels of 0 to 255 onto 0 to 1. The float divisor matters, since whole-number
    /// division would turn every channel below 255 into 0. Opaque(80, 167, 54) gives about 0.31,
    /// 0.65 and 0.21, with alpha fixed at 1.
    /// </summary>
    private static ColorInfo Opaque(int red, int green, int blue) =>
        new() { ColorValue = new Color(red / 255f, green / 255f, blue / 255f, 1f) };

    /// <summary>One colour of the palette.</summary>
    public sealed class ColorInfo
    {
        public Color ColorValue { get; set; }
    }
}
