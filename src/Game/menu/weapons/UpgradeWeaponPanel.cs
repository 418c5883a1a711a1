namespace Game;

/// <summary>The popup for upgrading a weapon. Weapons are not upgraded in this build, so it can only be closed.</summary>
public sealed class UpgradeWeaponPanel : Component
{
    public WeaponInfo? cacheWeaponInfo;

    public void Init(int weaponId) { }

    public void OnClickUpgrade() { }

    public void OnClickClose() => SceneObject.SetActive(false);
}
