namespace Game;

/// <summary>The skin store: the weapon screen over the skins alone.</summary>
public sealed class WeaponStorePanel : WeaponInventoryPanel
{
    protected override IEnumerable<WeaponInfo?> Rows =>
        GameDataManager.WeaponSkinIds.Select(id => GameDataManager.WeaponInfoDic.GetValueOrDefault(id));

    protected override string UnlockLabel(WeaponInfo weapon)
    {
        var neededId = UserData.GetFirstWeaponUnlockDenpendId(weapon.ID);
        if (neededId <= 0)
            return UnlockLabel(weapon, "立即解锁皮肤", "次视频解锁皮肤");
        if (GameDataManager.WeaponInfoDic.TryGetValue(neededId, out var needed))
            return "需解锁 " + needed.CNName;

        Log.Error("Weapon " + neededId + " not exits!");
        return "未满足解锁条件";
    }
}
