namespace Game;

/// <summary>The player's whole state: loaded once at start-up, changed in memory and saved when a caller asks.</summary>
public static partial class UserData
{
    // Days and runs
    public static DateTime RegisterTime;
    public static bool IsNewUser;
    public static DateTime LastLoginDate;
    public static DateTime CurrentLoginDate;
    public static int LoginTimes;

    /// <summary>The day on which the sign-in reward was last collected.</summary>
    public static DateTime LastLoginRewardData;
    public static int LoginRewardTimes;

    // Wallet
    public static int Coin;
    public static int Diamond;
    public static int TotalGetDiamondCount;
    public static double LastEarningCycleTime;
    public static int GrandTotalEarning;

    /// <summary>The progress level.</summary>
    public static int AdditionalLevel;
    public static Dictionary<int, int> LevelPassCountDic = [];
    public static Dictionary<int, int> LevelPassTimeDic = [];
    public static List<int> NewMapUnlockTips = [];
    public static int LastPlayMapId;
    public static int InfinityBigMapIndex;
    public static int LastLevelEnemyCount;
    public static int TotalNormalKillEnemyCount;
    public static int TotalHeadKillEnemyCount;
    public static int ContinuousDeathTimes;
    public static Dictionary<int, GuideInfo> GuideInfoDic = [];

    // Character and weapons
    public static int SelectedActorId;
    public static List<int> UnlockedWeaponIds = [];
    public static List<int> NewWeaponNoBattleIds = [];
    public static List<int> NewUnlockWeaponIds = [];
    public static List<int> HasShownCanUnlockWeaponIds = [];
    public static Dictionary<int, int> WeaponLevelDic = [];
    public static Dictionary<int, int> WeaponVideoSeenCountDic = [];
    public static int TrialWeaponShownTimes;
    public static int currentItemUniqueId;

    /// <summary>The weapon in each slot that holds one.</summary>
    public static Dictionary<int, int> CharacterInventorys = [];
    public static List<int> SlotOwnedList = [];
    public static int CurrentSelectedSlotId;

    // Settings: "voice" is the sound effects and "sound" the music
    public static bool EnableVoice;
    public static bool EnableShake;
    public static bool EnableSound;
    public static bool IsGDPRAgreed;
    public static bool IsAutoScope;
    public static bool IsAUTOFire;
    public static bool HasChangedAUTOFire;
    public static bool ChangedTouchFactor;
    public static int TouchMoveFactor;
    public static bool IsNewRateShown;
    public static int NewRatePanelShowTimes;

    // For this run only
    public static int CurrentSelectedWeaponId;
    public static bool IsCenterCrosshair;
    public static bool AccumulativeBattleTimeOver;
    public static float AccumulativeBattleTime;
    public static Dictionary<int, QuestsDynamicInfo> QuestsDynamicInfoDic = [];
    public static int videoUnlockSlotId;
    public static Action? videoUnlockSlotCallback;

    private static bool isLoaded;

    /// <summary>A hook for work after start-up, of which there is none.</summary>
    public static void Start() { }

    /// <summary>A hook for a change of date. No saved value is daily in this build.</summary>
    public static void RefreshDailyData() { }

    /// <summary>Erases the store and makes the state in memory that of a new player.</summary>
    public static void Wipe()
    {
        Preferences.DeleteAll();
        QuestsDynamicInfoDic.Clear();
        AccumulativeBattleTime = 0f;
        AccumulativeBattleTimeOver = false;
        LoadUserData();
    }
}
