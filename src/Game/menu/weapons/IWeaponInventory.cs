namespace Game;

/// <summary>What weapon cards and slot widgets ask of the screen that they are on.</summary>
public interface IWeaponInventory
{
    WeaponInfo? SelectedWeaponInfo { get; set; }
    WeaponListItem? SelectedWeaponItem { get; set; }

    void OnSelecteWeapon(int id, WeaponListItem item);
    void OnClickSlot(int slotIndex);
    void OnEquipStart();
    void OnEquipEnd();
    void OnUpdateUnlock();
}
