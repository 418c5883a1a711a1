/*
 * Keeps the slot lists and the key lookup in step while weapons and groups are added, swapped and
 * removed. Add, Remove and Exchange change a slot's weapon through Refill, which writes both the
 * list and storedWeaponItems. Exchange also starts the replace routine when the outgoing weapon is
 * in hand, and it must do so before the slot changes. Methods that take away a slot or group first
 * call LetGoOf, so that the active key does not go on naming it.
 */
namespace TavrinFPSRuntime;

// Filing weapons, and editing the groups and slots.
public partial class FPInventory
{
    /// <summary>Files a weapon in the first empty slot of its group; with none empty, in place of the one in hand.</summary>
    public virtual bool Add(WeaponItem? weapon)
    {
        // An unknown group and a group without slots are both refused. Only the item is filed
        // here; its model must already be in storedWeaponTransforms to be shown.
        if (weapon == null || GetGroupItems(weapon.group) is not { Count: > 0 } slots)
            return false;
        if (!allowIdenticalWeapons && ContainsWeapon(weapon))
            return false;
        // Searching for null finds the first empty slot. Replace then succeeds only if something
        // is in hand and it belongs to the same group.
        return Refill(slots, null, weapon) || Replace(weapon);
    }

    /// <summary>Empties the weapon's slot. If it is in hand, it stays there.</summary>
    public virtual bool Remove(WeaponItem? weapon) =>
        weapon != null
        && ContainsWeapon(weapon)
        && GetGroupItems(weapon.group) is { } slots
        && Refill(slots, weapon, null);

    public virtual bool Replace(WeaponItem? weapon) =>
        weapon != null && GetActiveWeaponItem() is { } held && Exchange(held, weapon);

    /// <summary>
    /// Both weapons must already be filed and some weapon must be in hand, though it need not be
    /// the one being replaced.
    /// </summary>
    public virtual bool Replace(WeaponItem? from, WeaponItem? to) =>
        from != null
        && to != null
        && HasActiveWeapon()
        && ContainsWeapon(from)
        && ContainsWeapon(to)
        && Exchange(from, to);

    /// <summary>Refuses a name or a key that is already in use.</summary>
    public virtual bool AddGroup(string? name, params InventorySlot[]? slots)
    {
        // The slots are copied into a new list, which the group and storedGroups then share; a
        // null array becomes an empty list.
        List<InventorySlot> list = [.. slots ?? []];
        if (
            string.IsNullOrEmpty(name)
            || storedGroups.ContainsKey(name)
            || list.Exists(slot => storedWeaponItems.ContainsKey(slot.key))
        )
            return false;

        foreach (InventorySlot slot in list)
            storedWeaponItems[slot.key] = slot.weaponItem;
        groups.Add(new InventoryGroup(name, list));
        storedGroups[name] = list;
        return true;
    }

    public virtual bool RemoveGroup(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return false;

        foreach (InventorySlot slot in GetGroupItems(name) ?? [])
        {
            // Must come before the entry is removed, because HideWeapon finds the weapon in hand
            // through storedWeaponItems.
            LetGoOf(slot.key);
            storedWeaponItems.Remove(slot.key);
        }
        // Groups compare by name alone, so a blank group with this name is enough to find the real
        // one.
        groups.Remove(new InventoryGroup(name, []));
        storedGroups.Remove(name);
        return true;
    }

    public virtual bool AddSlot(string? name, InventorySlot slot)
    {
        List<InventorySlot>? slots = GetGroupItems(name);
        slots?.Add(slot);
        return slots != null;
    }

    public virtual bool RemoveSlotFromGroup(string? name, Key key)
    {
        List<InventorySlot> slots = GetGroupItems(name) ?? [];
        int index = slots.FindIndex(slot => slot.key == key);
        if (index < 0)
            return false;
        // Done while the slot is still in place, so that a weapon in hand on this key is put away
        // first.
        LetGoOf(key);
        slots.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Searches the values of the key lookup, so its cost grows with the number of keys.
    /// </summary>
    public virtual bool ContainsWeapon(WeaponItem? weapon) => weapon != null && storedWeaponItems.ContainsValue(weapon);

    public virtual int WeaponCount() => AllWeapons().Count;

    public virtual int SlotCount(string? name) => GetGroupItems(name)?.Count ?? 0;

    /// <summary>The number of all groups, whatever the name.</summary>
    public virtual int GroupCount(string? name) => groups.Count;

    /// <summary>
    /// An unknown group counts as full, and so does one with no slots, since TrueForAll holds for
    /// an empty list.
    /// </summary>
    public virtual bool IsFull(string? name) =>
        GetGroupItems(name)?.TrueForAll(slot => slot.weaponItem != null) ?? true;

    /// <summary>
    /// Returns the live list, not a copy. Changing a weapon directly in it leaves storedWeaponItems
    /// behind; Refill updates both.
    /// </summary>
    public List<InventorySlot>? GetGroupItems(string? name) =>
        string.IsNullOrEmpty(name) ? null : storedGroups.GetValueOrDefault(name);

    private List<WeaponItem> AllWeapons() =>
        [.. groups.SelectMany(group => group.inventorySlots).Select(slot => slot.weaponItem).OfType<WeaponItem>()];

    /// <summary>
    /// Looks only in the weapon's own group. Key.None stands for a missing group; an unfiled weapon
    /// gives the key of a default slot.
    /// </summary>
    private Key KeyOf(WeaponItem weapon) =>
        GetGroupItems(weapon.group)?.Find(slot => slot.weaponItem == weapon).key ?? Key.None;

    private bool Exchange(WeaponItem from, WeaponItem to)
    {
        // The new weapon takes over the old one's slot, so both must belong to one group.
        if (from.group != to.group || GetGroupItems(to.group) is not { } slots)
            return false;

        // Read before Refill, after which the active key would already lead to the new weapon.
        bool isInHand = from == GetActiveWeaponItem();
        // The routine starts first because it looks up the outgoing weapon through its slot. If
        // the start is refused, nothing has been changed yet.
        if (isInHand && !inventoryCoroutine.Start(ReplaceWeaponProcessing, to, false))
            return false;
        if (!Refill(slots, from, to))
            return false;

        // Weapons without animations change inside the start call, before the slot names the new one.
        if (isInHand && !IsBusy && GetWeaponTransform(to) is { SceneObject.IsActive: true })
            activeWeaponKey = KeyOf(to);
        return true;
    }

    /// <summary>Gives the first slot that holds <paramref name="content"/> something else to hold.</summary>
    private bool Refill(List<InventorySlot> slots, WeaponItem? content, WeaponItem? newContent)
    {
        int index = slots.FindIndex(slot => slot.weaponItem == content);
        if (index < 0)
            return false;
        // Slots are structs, so a changed one has to be written back whole; the key is carried
        // over.
        slots[index] = new InventorySlot(slots[index].key, newContent);
        storedWeaponItems[slots[index].key] = newContent;
        return true;
    }

    private void LetGoOf(Key key)
    {
        if (key != activeWeaponKey)
            return;
        // The hide routine receives the weapon as its argument, so clearing the key right
        // afterwards does not stop it from finding the model.
        HideWeapon();
        activeWeaponKey = Key.None;
    }
}
