/*
 * Lets callers file, swap, show, hide and throw away weapons by item, key or group name. Weapons
 * and names may be null, and the bool results tell whether a request was accepted.
 */
namespace TavrinFPSRuntime;

/// <summary>The weapons that a player carries, filed in named groups of key-bound slots.</summary>
public interface IInventory
{
    bool Add(WeaponItem? weapon);
    bool Remove(WeaponItem? weapon);
    bool Replace(WeaponItem? weapon);
    bool Replace(WeaponItem? from, WeaponItem? to);
    bool AddGroup(string? name, params InventorySlot[]? slots);
    bool RemoveGroup(string? name);
    bool AddSlot(string? name, InventorySlot slot);
    bool RemoveSlotFromGroup(string? name, Key key);
    /// <summary>
    /// In FPInventory the weapon becomes the active one only after its take-in animation, not when
    /// this returns.
    /// </summary>
    bool ActivateWeapon(WeaponItem? weapon);
    bool ActivateWeapon(Key key);
    Transform? GetWeaponTransform(WeaponItem? weapon);
    void HideWeapon();
    void Drop();
    Transform? GetActiveWeaponTransform();
    WeaponItem? GetActiveWeaponItem();
    int WeaponCount();
    int SlotCount(string? name);
    int GroupCount(string? name);
    bool IsFull(string? name);
    bool HasActiveWeapon();
}
