namespace Game;

/// <summary>The weapon screen, over the whole weapon table.</summary>
public sealed class WeaponListPanel : WeaponInventoryPanel
{
    protected override IEnumerable<WeaponInfo?> Rows => GameDataManager.WeaponInfos;

    protected override string UnlockLabel(WeaponInfo weapon) =>
        UnlockLabel(weapon, Texts.String_UnlockNow, Texts.String_VideosToUnlock);
}
