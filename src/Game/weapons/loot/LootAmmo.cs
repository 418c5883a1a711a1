/*
 * Refills one weapon the player already carries. The weapon's ammo system is looked up when the
 * offer is made, kept until it is withdrawn, and used by both the availability check and the
 * taking.
 */
namespace TavrinFPSRuntime;

/// <summary>Rounds for one of the weapons of the player's inventory.</summary>
public class LootAmmo : LootObject
{
    public WeaponItem? weaponItem;
    public int ammoCount;

    private WeaponAmmoSystem? weaponAmmoSystem;

    public override void OnBecomeVisible(Transform target) =>
        weaponAmmoSystem = target.Get<FPInventory>()?.GetWeaponTransform(weaponItem)?.Get<WeaponAmmoSystem>();

    public override void OnBecomeInVisible() => weaponAmmoSystem = null;

    public override bool AvailableToLoot() => weaponAmmoSystem != null && !weaponAmmoSystem.IsFull();

    public WeaponItem? GetWeaponItem() => weaponItem;

    public void SetWeaponItem(WeaponItem? value) => weaponItem = value;

    public int GetAmmoCount() => ammoCount;

    public void SetAmmoCount(int value) => ammoCount = value;

    protected override bool OnLoot(Transform target)
    {
        weaponAmmoSystem?.AddAmmo(ammoCount);
        // With no matching weapon the lookup gave null, so nothing is added and the pick-up stays.
        return weaponAmmoSystem != null;
    }
}
