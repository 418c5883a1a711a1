/*
 * LoadWeaponInfos reads the table once and passes each row to Enter, which fills the id lists, the
 * lookup, the weight classes and the maxima; the grouping by slot is built afterwards from the
 * whole table. CheckWeaponCanUnlock reads the lookup and the player's progress, so it needs both
 * loaded.
 */
namespace Game;

// The weapon table and the lists derived from it.
public static partial class GameDataManager
{
    /// <summary>
    /// Sorts weapons that are unlocked in other ways behind those with an unlock level below 1000.
    /// </summary>
    private const int AfterEveryUnlockLevel = 1000;

    public static List<WeaponInfo> WeaponInfos = null!;
    public static List<int> WeaponIds = null!;
    public static List<int> WeaponSkinIds = null!;
    public static List<WeaponInfo> LightWeaponInfos = [];
    public static List<WeaponInfo> MiddleWeaponInfos = [];
    public static List<WeaponInfo> HeavyWeaponInfos = [];

    /// <summary>The weapons of the library by slot, in the order in which they can be unlocked.</summary>
    public static Dictionary<int, List<WeaponInfo>> WeaponDicBySlot = null!;

    public static int WeaponInfoMaxAttack = 1;
    public static int WeaponInfoMaxClipCount = 1;

    public static Dictionary<int, WeaponInfo> WeaponInfoDic { get; set; } = null!;

    public static void LoadWeaponInfos()
    {
        // A second load would add the weapons to the weight classes again, as those lists are not
        // cleared.
        if (WeaponInfos is not null)
            return;

        const string table = "Datas/Weapons";
        WeaponInfos = GameHelper.ReadDataServiceRequest<List<WeaponInfo>>(table);
        // Without rows, loading would empty the player's slots, and the next save would keep them so.
        if (WeaponInfos.Count == 0)
            throw new TableException(table, "it has no rows.");

        WeaponIds = [];
        WeaponSkinIds = [];
        WeaponInfoDic = [];
        foreach (var weapon in WeaponInfos)
            Enter(weapon);

        // Hidden weapons are dropped after the grouping, so a slot with only hidden ones still has
        // a key, with an empty list. Weapons of equal unlock order keep their table order.
        WeaponDicBySlot = WeaponInfos
            .GroupBy(weapon => weapon.SlotLimit)
            .ToDictionary(
                slot => slot.Key,
                slot => slot.Where(weapon => !weapon.NoShowInLib).OrderBy(UnlockOrder).ToList()
            );
    }

    public static bool CheckWeaponCanUnlock(int weaponId)
    {
        // Developer mode answers before the lookup; otherwise an id without a row throws.
        if (SuperGame)
            return true;

        var weapon = WeaponInfoDic[weaponId];
        // The level is needed for both kinds of unlocking, and money means enough of both
        // currencies. Any other kind is refused.
        return UserData.AdditionalLevel >= weapon.UnlockLevel
            && weapon.UnlockType switch
            {
                WeaponUnlockType.ADTimes => UserData.GetWeaponVideoSeenCount(weaponId) >= weapon.UnlockADTimes,
                WeaponUnlockType.LevelAndMoney => UserData.Diamond >= weapon.Diamond && UserData.Coin >= weapon.Coins,
                _ => false,
            };
    }

    /// <summary>Weapons are not upgraded in this build.</summary>
    public static bool CheckWeaponCanUpgrade(int weaponId) => false;

    private static void Enter(WeaponInfo weapon)
    {
        // Folds the features into the bits of one int; null counts as none.
        foreach (var feature in weapon.Features ?? [])
            weapon.FeatureMask |= (int)feature;

        // On a repeated ID the later row wins here, while WeaponIds lists the ID twice.
        WeaponInfoDic[weapon.ID] = weapon;
        WeaponIds.Add(weapon.ID);
        if (weapon.SkinHolderId > 0)
            WeaponSkinIds.Add(weapon.ID);
        if (!weapon.NoShowInLib)
            WeightClass(weapon.SlotLimit)?.Add(weapon);

        Raise(ref WeaponInfoMaxAttack, weapon.Attack);
        Raise(ref WeaponInfoMaxClipCount, weapon.MaxClipCount);
    }

    private static List<WeaponInfo>? WeightClass(int slot) =>
        slot switch
        {
            0 => LightWeaponInfos,
            1 => MiddleWeaponInfos,
            2 => HeavyWeaponInfos,
            _ => null,
        };

    private static int UnlockOrder(WeaponInfo weapon) =>
        weapon.UnlockType == WeaponUnlockType.LevelAndMoney ? weapon.UnlockLevel : AfterEveryUnlockLevel;
}
