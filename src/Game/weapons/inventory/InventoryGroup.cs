/*
 * Pairs a group name with its list of slots. Copying the struct copies only the reference, so all
 * copies edit the same list.
 */
namespace TavrinFPSRuntime;

/// <summary>A named row of inventory slots. Groups are equal when their names are.</summary>
public record struct InventoryGroup
{
    /// <summary>
    /// Its list is null, so the slot methods cannot be used on it.
    /// </summary>
    public static readonly InventoryGroup Empty = new("----", null!);

    public string name;
    public List<InventorySlot> inventorySlots;

    public InventoryGroup(string name, List<InventorySlot> inventorySlots) =>
        (this.name, this.inventorySlots) = (name, inventorySlots);

    /// <summary>
    /// Replaces the record's comparison of all fields, which lets RemoveGroup find a group by name
    /// alone.
    /// </summary>
    public readonly bool Equals(InventoryGroup other) => name == other.name;

    /// <summary>
    /// A default group has a null name and hashes to 0.
    /// </summary>
    public override readonly int GetHashCode() => name?.GetHashCode() ?? 0;

    public readonly InventorySlot GetInventorySlot(int index) => inventorySlots[index];

    public readonly void SetInventorySlot(int index, InventorySlot slot) => inventorySlots[index] = slot;

    public readonly int GetInventorySlotsLength() => inventorySlots.Count;

    public string GetName() => name;

    public void SetName(string value) => name = value;

    public List<InventorySlot> GetInventorySlots() => inventorySlots;

    public void SetInventorySlotsRange(List<InventorySlot> value) => inventorySlots = value;
}
