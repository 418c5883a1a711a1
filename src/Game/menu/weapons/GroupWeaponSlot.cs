/*
 * Draws a slot of the weapon screen and carries out the equip and unequip clicks on it. A click
 * changes either the trial state in GameMenu or the inventory in UserData, then TellPanel passes
 * it to the parent panel, which calls OnChooseItem on its slots so that they redraw. UpdateUI also
 * reports OnEquipEnd to the panel when a weapon is selected, which ends the choice of a slot. Init
 * must run first, since the other methods need the index and the parent.
 */
namespace Game;

/// <summary>One slot on a weapon screen. Clicking it equips the selected weapon there.</summary>
public sealed class GroupWeaponSlot : Component
{
    public SceneObject GroupEquipped = null!;
    public Label TextWeaponName = null!;
    public Image ImgWepaonIcon = null!;
    public SceneObject GroupEmpty = null!;
    public SceneObject GroupChangeWeapon = null!;
    public Label TextChangeName = null!;
    public SceneObject GroupTrial = null!;

    private IWeaponInventory parentPanel = null!;

    public int slotIndex { get; private set; }

    private static GameMenu Menu => GameMenu.Instance;

    public void Init(int index, IWeaponInventory parent)
    {
        slotIndex = index;
        parentPanel = parent;
        UpdateUI();
    }

    public void OnChooseItem(int selectedIndex) => UpdateUI();

    /// <summary>Says what a click would do with the selected weapon.</summary>
    public void OnSelectedWeapon(int weaponId)
    {
        // An unlock may have filled this slot since it was drawn.
        ShowWeapon();
        GroupChangeWeapon.SetActive(true);
        if (!UserData.CharacterInventorys.TryGetValue(slotIndex, out var held))
            TextChangeName.Text = Texts.String_EquipWeapon;
        else
            TextChangeName.Text = held == weaponId ? Texts.String_UnequipWeapon : Texts.String_ReplaceWeapon;
    }

    public void OnClickItem()
    {
        if (parentPanel.SelectedWeaponInfo is not { ID: var id })
            return;

        // An earned trial that is not yet placed goes first. It is recorded in GameMenu alone and
        // leaves the inventory entry as it was.
        if (!Menu.IsChooseTrialWeapon && Menu.IsEarnedTrial(id))
        {
            Menu.IsChooseTrialWeapon = true;
            Menu.ShowingWeaponCanTrialSlotId = slotIndex;
        }
        else if (UserData.UnlockedWeaponIds.Contains(id))
        {
            // Checked before the update below, which fills this slot. Equipping into a slot with
            // no inventory entry ends the trial placement.
            if (!UserData.CharacterInventorys.ContainsKey(slotIndex))
                Menu.IsChooseTrialWeapon = false;
            UserData.UpdateInventory(slotIndex, id);
            MenuFeedback.Play(Texts.SoundPathEquipEquip);
        }
        TellPanel();
    }

    public void OnClickUnloadWeapon()
    {
        UserData.CharacterInventorys.Remove(slotIndex);
        MenuFeedback.Play(Texts.SoundPathEquipUnequip);
        TellPanel();
    }

    // Hooks for separate buttons on the widget, which has only its own.
    public void OnClickUnload() { }

    public void OnClickChange() { }

    public void UpdateUI()
    {
        ShowWeapon();
        // With nothing selected there is no click to describe and no choice to end. The panel's
        // Init relies on this while it sets up its slots.
        if (parentPanel.SelectedWeaponInfo is not { } selected)
            return;
        OnSelectedWeapon(selected.ID);
        parentPanel.OnEquipEnd();
    }

    private void ShowWeapon()
    {
        var weapon = Menu.WeaponInSlot(slotIndex);
        GroupEquipped.SetActive(weapon is not null);
        GroupEmpty.SetActive(weapon is null);
        GroupTrial.SetActive(Menu.IsTrialSlot(slotIndex));
        TextWeaponName.Text = weapon?.RealName;
        ImgWepaonIcon.Sprite = weapon?.LoadIcon();
    }

    private void TellPanel()
    {
        // The slots redraw first, then the selected card refreshes its equipped mark.
        parentPanel.OnClickSlot(slotIndex);
        parentPanel.SelectedWeaponItem?.OnEquipped();
    }
}
