/*
 * Supplies starting values that apply from the first access to the class, then lets OnUpdateConfig
 * overwrite three of them with values from VelmoraEvents. Code that reads one of those three
 * before that call sees the value written here, so the order of the two matters. The remaining
 * fields change only if other code assigns them. TouchMoveFactor differs from the fields: it is
 * worked out again on each read, from the player's data or the default.
 */
namespace Game;

/// <summary>The game's tuning values and small tables, three of which the host can replace.</summary>
public static partial class StaticDatas
{
    private const string InterstitialThresholdKey = "inter_bcount";
    private const string WeaponTrialKey = "wp_trail";
    private const string WeaponTrialIntervalKey = "wp_trail_interval";

    // The app
    public static int targetFrameRate = 60;
    /// <summary>
    /// In seconds: 0.02 makes 50 fixed steps a second, a rate separate from the 60 frames above.
    /// </summary>
    public static float DefualtFixedDeltaTime = 0.02f;
    public static bool ShowFPS = true;
    public static bool LoadDebugObjects;
    public static float RateMinBattleTime = 300f;
    public static List<int> OpenCommentGuidePassedLevel = [5, 9];

    // Adverts, with times in seconds
    public static bool IsInsterstitial = true;
    /// <summary>
    /// Starts at 0, having no initializer, until OnUpdateConfig stores the host's number.
    /// </summary>
    public static int InsterstitalOpenLevel;
    public static float InsterstitialFirstLoginDelay = 180f;
    public static float InsterstitialOtherTimesLoginDelay = 60f;
    public static float InsterstitialCD = 40f;
    public static float InsterstitialMinPlayTime = 30f;
    public static float RewardRetryWaitTime = 5f;
    public static float RewardLoadWaitTime = 3f;
    public static bool IsRewardRetry = true;

    // Weapon trials
    public static bool IsWeaponTrail = true;
    public static int WeaponTrailInterval = 2;
    public static int WeaponMaxLevelTrialIntervial = 3;
    public static List<int> FixedTrialWeaponIds = [1071, 10310, 1011, 1005, 1051];

    // A new player
    public static int DefaultActorId = 101;
    public static List<int> DefaultSlotIds = [0, 1, 2];
    /// <summary>
    /// Slot id to weapon id. Only slot 0 has an entry, although DefaultSlotIds also lists 1 and 2,
    /// so a lookup has to allow for a missing key.
    /// </summary>
    public static Dictionary<int, int> DefaultWeaponIdDic = new() { [0] = 1001 };
    public static Dictionary<int, int> DefualtSpecialSlotWeaponDic = new() { [3] = 1053 };
    public static int RandomRewardDefaultEnemyCount = 100;
    public static bool DefaultAUTOScope = true;
    public static bool DefaultAUTOFire;
    public static int DefaultTouchMoveFactorInt = 80;

    // Income and rewards
    public static int EarningCoinPerCycle = 5;
    public static int EarningMaxCycle = 4320;
    public static int BaseEnemyDropCoin = 2;
    public static float BaseEnemyDropCoinFactor = 1f;
    public static float EnemyDropCoinFactor = 3f;
    public static float EnemyDropCoinDynamicFactor = 0.375f;
    public static List<int> WeaponLevelStarLibrary = [5, 15, 30, 60, 100];
    /// <summary>
    /// One reward for each id, in the order of the arguments, so moving an id moves its reward.
    /// </summary>
    public static List<RewardInfo> LoginRewards = WeaponRewards(10121, 10319, 10012, 10312, 11043, 10123, 12019);

    /// <summary>
    /// Keyed by slot id. Slot 1 asks for level 1 alone, slot 2 for level 10 and 1000 coins. Slot 0
    /// has no entry, and indexing the dictionary with it would throw.
    /// </summary>
    public static Dictionary<int, SlotUnlockInfo> SlotUnlockInfoDic = new()
    {
        [1] = new() { UnlockType = UnlockType.Level, UnlockLevel = 1 },
        [2] = new()
        {
            UnlockType = UnlockType.LevelAndCoin,
            UnlockLevel = 10,
            UnlockCoin = 1000,
        },
    };

    // Local notifications: by minutes of delay, and by minute of the day
    public static bool IsLocalPush;
    /// <summary>
    /// The key 480 is a delay of eight hours.
    /// </summary>
    public static Dictionary<int, List<string>> PushTips = new()
    {
        [480] = ["离线奖金要冒了！快来领！", "钻石成堆了！快来收！"],
    };
    /// <summary>
    /// Here 420 stands for 07:00 and 1020 for 17:00, each with its own set of texts.
    /// </summary>
    public static Dictionary<int, List<string>> PushTipsDaily = new()
    {
        [420] =
        [
            "收益已满，赶紧来领",
            "你有一个包裹，赶快来领",
            "你的城市已经被僵尸占领！立刻反击！",
            "突击队员已经在前线等你很久了！快去汇合！",
            "随机奖励即将到达！快来领取吧！",
        ],
        [1020] =
        [
            "小护士正在牢笼中瑟瑟发抖！快来营救！",
            "一大波僵尸正在接近！",
            "新武器即将解锁！",
            "前线已经顶不住了！立刻支援！",
            "天上飘来了5只气球！什么？是僵尸？",
            "夜幕降临！他们来了！",
        ],
    };

    /// <summary>The look sensitivity in hundredths: the player's own once they have changed it.</summary>
    public static int TouchMoveFactor =>
        UserData.ChangedTouchFactor ? UserData.TouchMoveFactor : DefaultTouchMoveFactorInt;

    /// <summary>Asks the host for the remote values. Those read before a failure stay.</summary>
    public static void OnUpdateConfig()
    {
        // Each field is assigned only after its own call returns. If the second call throws, the
        // first field has its new value while the other two keep their old ones, and the exception
        // is logged instead of reaching the caller.
        try
        {
            InsterstitalOpenLevel = VelmoraEvents.GetConfigInt(InterstitialThresholdKey);
            IsWeaponTrail = VelmoraEvents.GetConfigBoolean(WeaponTrialKey);
            WeaponTrailInterval = VelmoraEvents.GetConfigInt(WeaponTrialIntervalKey);
            // Asks the host again rather than printing the stored field. A failure here is caught
            // too, but by then all three fields are set.
            Log.Info("inter_bcount:" + VelmoraEvents.GetConfigInt(InterstitialThresholdKey));
            Log.Info("wp_trail:" + VelmoraEvents.GetConfigBoolean(WeaponTrialKey));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Builds a separate RewardInfo for each id, with a count of 1. The spread runs the query at
    /// once, so the result is a finished list. Without arguments it is empty.
    /// </summary>
    private static List<RewardInfo> WeaponRewards(params int[] weaponIds) =>
        [
            .. weaponIds.Select(id => new RewardInfo
            {
                Type = RewardType.Weapon,
                Count = 1,
                WeaponId = id,
            }),
        ];
}
