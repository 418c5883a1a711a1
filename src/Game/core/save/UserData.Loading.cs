/*
 * Rebuilds the player's state in memory through LoadUserData, which runs one loader per topic in a
 * fixed order. The loaders read through small helpers that turn missing lists and dictionaries
 * into empty ones and negative counts into a fallback, then check ids against the game tables.
 * Those tables in GameDataManager and StaticDatas must therefore be filled first. Owned slots come
 * before owned weapons, because the weapons are granted per slot, and the developer grant comes
 * last so that it overwrites what was loaded.
 */
namespace Game;

// Filling the state from the preference store. Whatever is absent or unusable gets its default.
public static partial class UserData
{
    /// <summary>
    /// The highest id that IsSlot accepts, so moving it also changes which stored slots survive
    /// loading.
    /// </summary>
    private const int SuperFireSlotId = 3;
    /// <summary>
    /// Lies just outside the range of IsSlot, so a temporary slot found in stored data is dropped.
    /// </summary>
    private const int TempWeaponSlotId = 4;

    public static void LoadUserData()
    {
        // Stays false until every loader has finished, and also if one of them throws.
        isLoaded = false;
        LoadDates();
        LoadNumbers();
        LoadSettings();
        LoadActor();
        LoadGuideInfoDic();
        LoadLevelPassInfoDic();
        LoadSlotOwnedList();
        LoadWeaponOwnedList();
        LoadWeaponLevelDic();
        LoadWeaponVideoSeenCount();
        LoadInventory();
        if (GameDataManager.SuperGame)
            GrantEverything();
        isLoaded = true;
    }

    private static void LoadDates()
    {
        // Read once so that the comparisons and defaults below share one moment, even if midnight
        // passes meanwhile.
        var now = Calendar.Now;
        var yesterday = now.Date.AddDays(-1);
        RegisterTime = PreferenceObjects.GetDate(Texts.PPKey_RegisterTime, now);
        // A missing registration time was just set to now, so a first run passes both tests. A
        // player registered at 23:59 who loads again at 00:01 is no longer new, whatever the flag
        // says.
        IsNewUser = PreferenceObjects.GetBool(Texts.PPKey_IsNewUser, true) && RegisterTime.Date == now.Date;
        // The increased count is written back at once, so each call of LoadUserData counts as a
        // login. A stored 4 becomes 5, and a stored negative is taken as 0 and becomes 1.
        LoginTimes = StoredCount(Texts.PPKey_LoginTimes) + 1;
        Preferences.SetInt(Texts.PPKey_LoginTimes, LoginTimes);
        // Yesterday as the default makes a player with no stored login look like one who last came
        // the day before, not today.
        LastLoginDate = PreferenceObjects.GetDate(Texts.PPKey_LastLoginDate, yesterday);
        CurrentLoginDate = now;
        LastLoginRewardData = PreferenceObjects.GetDate(Texts.PPKey_LastLoginRewardData, yesterday);
        LastEarningCycleTime = PreferenceObjects.GetDouble(
            Texts.PPKey_LastEarningCycleTime,
            MathUtils.GetCurrentTimeSecond()
        );
    }

    private static void LoadNumbers()
    {
        LoginRewardTimes = StoredCount(Texts.PPKey_LoginRewardTimes);
        Coin = Preferences.GetInt(Texts.CoinCount);
        Diamond = Preferences.GetInt(Texts.DiamondCount);
        TotalGetDiamondCount = Preferences.GetInt(Texts.PPKey_TotalGetDiamondCount);
        GrandTotalEarning = Preferences.GetInt(Texts.PPKey_GrandTotalEarning);
        AdditionalLevel = StoredCount(Texts.AdditionalLevel);
        InfinityBigMapIndex = StoredCount(Texts.PPKey_InfinityBigMapIndex);
        // The stored index may lie past the end if the table has become shorter. With 10 maps, 9
        // is kept and 10 goes back to 0.
        if (InfinityBigMapIndex >= GameDataManager.BigMapInfos.Count)
            InfinityBigMapIndex = 0;
        LastLevelEnemyCount = Preferences.GetInt(
            Texts.PPKey_LastLevelEnemyCount,
            StaticDatas.RandomRewardDefaultEnemyCount
        );
        TotalNormalKillEnemyCount = Preferences.GetInt(Texts.PPKey_TotalNormalKillEnemyCount);
        TotalHeadKillEnemyCount = Preferences.GetInt(Texts.PPKey_TotalHeadKillEnemyCount);
        ContinuousDeathTimes = Preferences.GetInt(Texts.PPKey_ContinuousDeathTimes);
        TrialWeaponShownTimes = StoredCount(Texts.PPKey_TrialWeaponShownTimes);
        currentItemUniqueId = Preferences.GetInt(Texts.PPKey_currentItemUniqueId);
        TouchMoveFactor = StoredCount(Texts.PPKey_TouchMoveFactor, StaticDatas.DefaultTouchMoveFactorInt);
        NewRatePanelShowTimes = Preferences.GetInt(Texts.NewRatePanelShowTimes);
        LastPlayMapId = Preferences.GetInt(Texts.PPKey_LastPlayMapId);
    }

    private static void LoadSettings()
    {
        EnableVoice = PreferenceObjects.GetBool(Texts.IsEnableVoice, true);
        EnableShake = PreferenceObjects.GetBool(Texts.IsEnableShake, true);
        EnableSound = PreferenceObjects.GetBool(Texts.IsEnableSound, true);
        IsGDPRAgreed = PreferenceObjects.GetBool(Texts.IsGDPRAgreed);
        IsAutoScope = PreferenceObjects.GetBool(Texts.PPKey_IsAutoScore, StaticDatas.DefaultAUTOScope);
        HasChangedAUTOFire = PreferenceObjects.GetBool(Texts.PPKey_HasChangedAUTOFire);
        ChangedTouchFactor = PreferenceObjects.GetBool(Texts.PPKey_ChangedTouchFactor);
        IsNewRateShown = PreferenceObjects.GetBool(Texts.IsNewRateShown);
        IsAUTOFire = PreferenceObjects.GetBool(Texts.PPKey_IsAUTOFire, StaticDatas.DefaultAUTOFire);
        // Set outright and not read from the store, so it is on after every load.
        IsCenterCrosshair = true;
    }

    private static void LoadActor()
    {
        SelectedActorId = Preferences.GetInt(Texts.PPKey_SelectedActorId, StaticDatas.DefaultActorId);
        // The ids of friends and enemies are excluded even though they may have a row in
        // ActorInfos.
        var isBot =
            GameDataManager.FriendIds.Contains(SelectedActorId) || GameDataManager.EnemyIds.Contains(SelectedActorId);
        if (isBot || !GameDataManager.ActorInfos.ContainsKey(SelectedActorId))
            SelectedActorId = StaticDatas.DefaultActorId;
        // Taken from the actor's row, not from the store. The checks above make the lookup succeed
        // for a stored id, but the default actor must itself exist in ActorInfos or this throws.
        CurrentSelectedWeaponId = GameDataManager.ActorInfos[SelectedActorId].WeaponId;
    }

    private static void LoadLevelPassInfoDic()
    {
        LevelPassCountDic = StoredCounts(Texts.PPKey_LevelPassCount);
        LevelPassTimeDic = StoredCounts(Texts.PPKey_LevelPassTime);
        NewMapUnlockTips = StoredIds(Texts.PPKey_NewMapUnlockTips);
        // The first map is put in the list even for a new player, which requires the map table to
        // have at least one row.
        AddOnce(NewMapUnlockTips, GameDataManager.BigMapInfos[0].Id);
    }

    private static void LoadSlotOwnedList()
    {
        // Filters out ids beyond the known slots: a stored 0, 4, 2 leaves 0, 2. The defaults below
        // apply only if nothing usable remains.
        SlotOwnedList = StoredIds(Texts.PPKey_SlotOwnedList).FindAll(IsSlot);
        if (SlotOwnedList.Count == 0)
            SlotOwnedList.AddRange(StaticDatas.DefaultSlotIds.Distinct());
        // Special slots are added on every load, so a stored list that lacks them is completed.
        foreach (var slotId in StaticDatas.DefualtSpecialSlotWeaponDic.Keys)
            AddOnce(SlotOwnedList, slotId);
    }

    private static void LoadWeaponOwnedList()
    {
        UnlockedWeaponIds = StoredIds(Texts.PPKey_UnlockedWeaponIds);
        // Relies on LoadSlotOwnedList having run. GrantDefaultWeapon must not change
        // SlotOwnedList, since altering a list while it is enumerated throws.
        foreach (var slotId in SlotOwnedList)
            GrantDefaultWeapon(slotId);

        NewWeaponNoBattleIds = StoredIds(Texts.PPKey_NewWeaponNoBattleIds);
        NewUnlockWeaponIds = StoredIds(Texts.PPKey_NewUnlockWeaponIds);
        HasShownCanUnlockWeaponIds = StoredIds(Texts.PPKey_HasShownCanUnlockWeaponIds);
    }

    /// <summary>
    /// Drops levels that have no row in the weapon's level table, so later lookups by level stay in
    /// range. Such a weapon then has no entry at all, rather than a corrected one.
    /// </summary>
    private static void LoadWeaponLevelDic() =>
        WeaponLevelDic = StoredCounts(Texts.PPKey_WeaponLevelDic)
            .Where(entry => HasLevel(entry.Key, entry.Value))
            .ToDictionary();

    private static void LoadWeaponVideoSeenCount() =>
        WeaponVideoSeenCountDic = StoredCounts(Texts.PPKey_WeaponVideoSeenCountDic);

    private static void LoadInventory()
    {
        // The default applies when nothing readable is stored. A stored dictionary that is empty
        // is not null, so it stays empty.
        var stored = PreferenceObjects.GetObject<Dictionary<int, int>>(Texts.PPKey_CharacterInventorysDict)
            ?? StaticDatas.DefaultWeaponIdDic;
        // Invalid slots and unknown weapons go first, so a bad entry cannot displace a good one
        // with the same weapon. Then each weapon keeps only its first slot: 0:5, 1:5, 2:7 becomes
        // 0:5, 2:7. ToDictionary builds a new dictionary, so later changes do not reach the shared
        // default.
        CharacterInventorys = stored
            .Where(slot => IsSlot(slot.Key) && GameDataManager.WeaponInfoDic.ContainsKey(slot.Value))
            .DistinctBy(slot => slot.Value)
            .ToDictionary();

        CurrentSelectedSlotId = Preferences.GetInt(Texts.PPKey_CurrentSelectedSlotId);
        // The super fire and temporary slots are not kept as the selection across a load; slot 0
        // takes their place.
        if (CurrentSelectedSlotId is SuperFireSlotId or TempWeaponSlotId)
            CurrentSelectedSlotId = 0;
    }

    /// <summary>Gives a developer every weapon at five stars, every slot and a full wallet.</summary>
    private static void GrantEverything()
    {
        UnlockedWeaponIds = [.. GameDataManager.WeaponInfoDic.Keys];
        // Weapons hidden from the library get level 0. These levels do not pass through HasLevel,
        // so the level tables must be long enough for the range used here.
        foreach (var (id, weapon) in GameDataManager.WeaponInfoDic)
            WeaponLevelDic[id] = weapon.NoShowInLib ? 0 : Rng.Range(62, 78);
        SlotOwnedList = [0, 1, 2, SuperFireSlotId];
        // Changes a static setting outside the player's state, so it also affects other code that
        // reads StaticDatas.
        StaticDatas.ReliveMaxTimesPerSubLevel = -1;
        Coin = Rng.Range(59286, 86634);
        Diamond = Rng.Range(5286, 8634);
    }

    private static bool IsSlot(int slotId) => slotId is >= 0 and <= SuperFireSlotId;

    /// <summary>
    /// Levels are zero-based row indexes: with 80 rows, 0 to 79 pass and 80 fails. An unknown
    /// weapon fails before its level is looked at.
    /// </summary>
    private static bool HasLevel(int weaponId, int level) =>
        GameDataManager.WeaponLevelInfos.TryGetValue(weaponId, out var levels) && level >= 0 && level < levels.Count;

    /// <summary>For numbers that index a table or scale the game, which a negative value would break.</summary>
    private static int StoredCount(string key, int fallback = 0) =>
        Preferences.GetInt(key, fallback) is >= 0 and var count ? count : fallback;

    /// <summary>
    /// Absent, unreadable and null data all end as a new empty list, so callers can add to the
    /// result without a null check.
    /// </summary>
    private static List<int> StoredIds(string key) => PreferenceObjects.GetObject<List<int>>(key) ?? [];

    private static Dictionary<int, int> StoredCounts(string key) =>
        PreferenceObjects.GetObject<Dictionary<int, int>>(key) ?? [];

    private static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
            ids.Add(id);
    }
}
