/*
 * Turns player input into a call to ActivateWeapon. Keys are matched against the slots directly,
 * the wheel walks from the active slot through its group and into neighbouring groups, and
 * SelectWeaponByNext steps through a flat list of the filled slots. All three do nothing while a
 * weapon routine is running.
 */
namespace TavrinFPSRuntime;

// Choosing a weapon by key, by wheel, or as the next in line.
public partial class FPInventory
{
    public virtual void SelectWeaponByKey()
    {
        // Pressing the key of the weapon already shown is ignored, but if that weapon is hidden
        // the press goes on and brings it back.
        if (
            IsBusy
            || (Input.WasPressed(activeWeaponKey) && GetActiveWeaponTransform() is { SceneObject.IsActive: true })
        )
            return;

        foreach (InventoryGroup group in groups)
        {
            foreach (InventorySlot slot in group.inventorySlots)
            {
                if (!Input.WasPressed(slot.key))
                    continue;
                // The first pressed slot in group order wins, even if it is empty and the
                // activation is refused.
                ActivateWeapon(slot.weaponItem);
                return;
            }
        }
    }

    /// <summary>Scrolling down goes to the next slot, and on into the next group; scrolling up goes back.</summary>
    public virtual void SelectWeaponByMouseWheel()
    {
        float scroll = AInput.GetAxisRaw("Mouse ScrollWheel");
        // With a sensitivity of 0.75, a scroll of 0.2 is dropped because 0.75 <= 0.8, while 0.3
        // passes because 0.75 > 0.7.
        if (IsBusy || scroll == 0f || mouseWheelSensitivity <= 1f - MathF.Abs(scroll))
            return;

        Key key = HasActiveWeapon() ? KeyBesideActive(scroll > 0f ? -1 : 1) : FirstFilledKey(groups[0]);
        // The walk can come back round to the slot it began at, and that weapon must not be drawn
        // again.
        if (key != activeWeaponKey)
            ActivateWeapon(key);
    }

    public virtual void SelectWeaponByNext(bool forward)
    {
        List<WeaponItem> weapons = AllWeapons();
        if (IsBusy || weapons.Count == 0)
            return;

        int held = GetActiveWeaponItem() is { } weapon ? weapons.IndexOf(weapon) : -1;
        // With nothing in hand, forward gives 0, the first weapon, and backward gives -1, which
        // wraps to the last.
        int next = forward ? held + 1 : Math.Max(held, 0) - 1;
        ActivateWeapon(weapons[Wrap(next, weapons.Count)]);
    }

    /// <summary>Lets the touch slot switcher move its display.</summary>
    public void OnWeaponChange(object sender, tk_SlotSwitcher.SlotChangeEventArgs change) => change.ChangeDone = true;

    /// <summary>
    /// Adding count first keeps the remainder from going negative: of 3, -1 becomes 2 and 3 becomes
    /// 0. The index must be at least -count, and count above zero.
    /// </summary>
    private static int Wrap(int index, int count) => (index + count) % count;

    /// <summary>
    /// Find returns a default slot when none is filled, so the result is then the default key.
    /// </summary>
    private static Key FirstFilledKey(InventoryGroup group) =>
        group.inventorySlots.Find(slot => slot.weaponItem != null).key;

    /// <summary>Empty slots are passed over, or they would stop the wheel for good.</summary>
    private Key KeyBesideActive(int step)
    {
        string? groupName = GetActiveWeaponItem()?.group;
        if (GetGroupItems(groupName) is not { } slots)
            return Key.None;

        int start = Math.Max(0, slots.FindLastIndex(slot => slot.key == activeWeaponKey));
        for (int gone = 1; gone <= slots.Count; gone++)
        {
            // With a single group the index may run past either end and is wrapped below; gone
            // stops at slots.Count, which keeps it within what Wrap can take.
            int index = start + gone * step;
            if (groups.Count > 1 && (index < 0 || index >= slots.Count))
            {
                // Leaving the group in either direction lands on the first filled slot of the
                // neighbour, not on its last.
                int group = Math.Max(0, groups.FindIndex(other => other.name == groupName));
                return FirstFilledKey(groups[Wrap(group + step, groups.Count)]);
            }
            if (slots[Wrap(index, slots.Count)] is { weaponItem: not null } slot)
                return slot.key;
        }
        return Key.None;
    }
}
