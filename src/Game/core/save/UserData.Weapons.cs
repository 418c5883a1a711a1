namespace Game;

// Owning, levelling and equipping weapons. None of these saves by itself.
public static partial class UserData
{
    private const int OrdinarySlotCount = 3;

    public static void UnlockWeapon(int weaponId, bool addToNew = true)
    {
        if (UnlockedWeaponIds.Contains(weaponId))
            return;

        UnlockedWeaponIds.Add(weaponId);
        GameHelper.LogEvent(Texts.StatisticsEventUnlockWeapon, "weaponId", weaponId.ToString());
        if (!GameDataManager.WeaponInfoDic.ContainsKey(weaponId))
            return;

        if (addToNew)
            NewUnlockWeaponIds.Add(weaponId);
        NewWeaponNoBattleIds.Add(weaponId);
        EquipToSpareSlot(weaponId);
    }

    /// <summary>Returns whether the weapon is in a slot afterwards.</summary>
    public static bool EquipToSpareSlot(int weaponId)
    {
        if (CharacterInventorys.ContainsValue(weaponId))
            return true;

        for (var slotId = 0; slotId < OrdinarySlotCount; slotId++)
        {
            if (CharacterInventorys.ContainsKey(slotId))
                continue;
            UpdateInventory(slotId, weaponId);
            return true;
        }
        return false;
    }

    /// <summary>Puts a weapon into a slot, and takes it out of the slot that held it before.</summary>
    public static void UpdateInventory(int slotId, int weaponId)
    {
        CharacterInventorys.Remove(GetWeaponSlotId(weaponId));
        CharacterInventorys[slotId] = weaponId;
    }

    /// <summary>The slot that holds a weapon, or -1.</summary>
    public static int GetWeaponSlotId(int weaponId)
    {
        foreach (var (slotId, held) in CharacterInventorys)
        {
            if (held == weaponId)
                return slotId;
        }
        return -1;
    }

    public static bool IsWeaponEquipped(int weaponId)
    {
        var menu = GameMenu.Instance;
        var isOnTrial = menu.IsChooseTrialWeapon && menu.ShowingWeaponCanTrialId == weaponId;
        return isOnTrial || CharacterInventorys.ContainsValue(weaponId);
    }

    public static int GetWeaponLevel(int weaponId) => WeaponLevelDic.GetValueOrDefault(weaponId);

    public static void WeaponLevelUp(int weaponId, int add)
    {
        var level = GetWeaponLevel(weaponId);
        var levelCount = GameDataManager.WeaponLevelInfos[weaponId].Count;
        if (level < levelCount)
            WeaponLevelDic[weaponId] = Math.Min(level + add, levelCount - 1);
    }

    public static bool CheckWeaponMaxLevel(int weaponId, int compareLevel) =>
        compareLevel >= GameDataManager.WeaponLevelInfos[weaponId].Count - 1;

    public static int GetWeaponVideoSeenCount(int weaponId) => WeaponVideoSeenCountDic.GetValueOrDefault(weaponId);

    public static void UpdateWeaponVideoSeenCount(int weaponId, int count)
    {
        WeaponVideoSeenCountDic[weaponId] = count;
        GameHelper.LogEvent(Texts.StatisticsEventUpdateWeaponVideoSeen, "weaponId", weaponId, "count", count);
    }

    /// <summary>The videos still to be watched for a weapon; below zero when more were watched than needed.</summary>
    public static int GetWeaponUnlockADTimes(int weaponId) =>
        VideoWeapon(weaponId) is { } weapon ? weapon.UnlockADTimes - GetWeaponVideoSeenCount(weaponId) : 0;

    /// <summary>Whether a weapon is unlocked by videos and enough of them have been watched.</summary>
    public static bool IsWeaponUnlocked(int weaponId) =>
        VideoWeapon(weaponId) is not null && GetWeaponUnlockADTimes(weaponId) <= 0;

    /// <summary>Always -1, because no weapon depends on another.</summary>
    public static int GetFirstWeaponUnlockDenpendId(int weaponId) => -1;

    public static void AddTrialWeaponTimes() => TrialWeaponShownTimes++;

    public static void UpdateSelectedActor(int actorId) => SelectedActorId = actorId;

    public static void UpdateSelectedWeapon(int weaponId) => CurrentSelectedWeaponId = weaponId;

    private static WeaponInfo? VideoWeapon(int weaponId) =>
        GameDataManager.WeaponInfoDic.GetValueOrDefault(weaponId) is { UnlockType: WeaponUnlockType.ADTimes } weapon
            ? weapon
            : null;
}
