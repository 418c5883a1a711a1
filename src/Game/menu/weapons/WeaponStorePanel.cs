/*
 * Supplies the skin rows and unlock texts to the shared weapon screen.
 */
namespace Game;

/// <summary>The skin store: the weapon screen over the skins alone.</summary>
public sealed class WeaponStorePanel : WeaponInventoryPanel
{
    /// <summary>
    /// An id missing from the table becomes null, which the base screen skips.
    /// </summary>
    protected override IEnumerable<WeaponInfo?> Rows =>
        GameDataManager.WeaponSkinIds.Select(id => GameDataManager.WeaponInfoDic.GetValueOrDefault(id));

    protected override string UnlockLabel(WeaponInfo weapon)
    {
        // Zero or less means no other weapon is needed first, so the usual unlock text applies.
        var neededId = UserData.GetFirstWeaponUnlockDenpendId(weapon.ID);
        if (neededId <= 0)
            return UnlockLabel(weapon, Texts.String_UnlockSkinNow, Texts.String_VideosToUnlockSkin);
        if (GameDataManager.WeaponInfoDic.TryGetValue(neededId, out var needed))
            return string.Format(Texts.String_NeedsWeapon, needed.RealName);

        Log.Error("Weapon " + neededId + " not exits!");
        return Texts.String_UnlockConditionUnmet;
    }
}
