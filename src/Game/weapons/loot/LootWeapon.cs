/*
 * Moves a weapon into the inventory found when the offer was made. Availability depends on whether
 * that inventory accepts duplicates, and the take itself can still be refused by Add.
 */
namespace TavrinFPSRuntime;

/// <summary>A weapon lying about, which goes into the player's inventory.</summary>
public class LootWeapon : LootObject
{
    public WeaponItem? weaponItem;

    /// <summary>Takes the weapon in hand once it is added.</summary>
    public bool autoActivate = true;

    private FPInventory? inventory;

    /// <summary>
    /// Without a weaponItem no inventory is stored, which makes the pick-up unavailable and spares
    /// the later steps a null item.
    /// </summary>
    public override void OnBecomeVisible(Transform target) =>
        inventory = weaponItem == null ? null : target.Get<FPInventory>();

    public override void OnBecomeInVisible() => inventory = null;

    public override bool AvailableToLoot() =>
        inventory != null && (inventory.allowIdenticalWeapons || !inventory.ContainsWeapon(weaponItem));

    public WeaponItem? GetWeaponItem() => weaponItem;

    public void SetWeaponItem(WeaponItem? value) => weaponItem = value;

    public bool AutoActivate() => autoActivate;

    public void AutoActivate(bool value) => autoActivate = value;

    protected override bool OnLoot(Transform target)
    {
        if (inventory == null || !inventory.Add(weaponItem))
            return false;
        // Activation follows a successful Add, so a refused weapon is never drawn.
        if (autoActivate)
            inventory.ActivateWeapon(weaponItem);
        return true;
    }
}
