namespace TavrinFPSRuntime;

/// <summary>A place for one weapon in the inventory, and the key that selects it.</summary>
public record struct InventorySlot
{
    public static readonly InventorySlot Empty = new(Key.None, null);

    public Key key;
    public WeaponItem? weaponItem;

    public InventorySlot(Key key, WeaponItem? weaponItem) => (this.key, this.weaponItem) = (key, weaponItem);

    public Key GetKey() => key;

    public void SetKey(Key value) => key = value;

    public WeaponItem? GetWeaponItem() => weaponItem;

    public void SetWeaponItem(WeaponItem? value) => weaponItem = value;
}
