/*
 * Finds weapons that the player can newly unlock, offers one in a message box and carries out the
 * unlock if the player accepts. TriggerQuickUnlockWeapon filters with IsNewlyAffordable and ranks
 * with Outranks, and the OK button leads to QuickUnlock. IsShowingQuickUnlockWeapon tells
 * MakeOffer that an offer is pending, so that it does not raise a weapon trial as well.
 * QuickUnlock changes the saved data first and sends its events afterwards, so listeners find the
 * new state.
 */
namespace Game;

// The one-click unlock of a weapon that has just become affordable.
public sealed partial class GameMenu
{
    private const int MiddleSlotId = 1;
    private const string UnlockMethod = "武器解锁";

    public bool IsShowingQuickUnlockWeapon;

    /// <summary>Offers the best such weapon. Chosen or not, none of them is offered again.</summary>
    public void TriggerQuickUnlockWeapon()
    {
        WeaponInfo? best = null;
        foreach (var weapon in GameDataManager.WeaponInfos.Where(IsNewlyAffordable))
        {
            // Recorded for the losers too, which is why one pass uses up the whole batch.
            UserData.HasShownCanUnlockWeaponIds.Add(weapon.ID);
            // With unlock levels 5, 8 and 8 in row order, the second replaces the first, and the
            // third replaces the second unless only the second is for the middle slot.
            if (best is null || Outranks(weapon, best))
                best = weapon;
        }
        if (best is null)
            return;

        // Set before the message is requested, because MakeOffer reads it as soon as this method
        // returns. Either callback clears it.
        IsShowingQuickUnlockWeapon = true;
        MenuFeedback.ShowMessage(
            new MessageBoxModel
            {
                MessageBoxType = MessageBoxType.Icon,
                Title = Texts.String_NewWeaponCanUnlock,
                IconName = best.RealName,
                IconPath = best.IconPath,
                BtnOKText = Texts.String_UnlockNow,
                OKCallback = () => QuickUnlock(best),
                CloseCallback = () => IsShowingQuickUnlockWeapon = false,
            }
        );
    }

    private static bool IsNewlyAffordable(WeaponInfo weapon) =>
        IsUnowned(weapon)
        && GameDataManager.CheckWeaponCanUnlock(weapon.ID)
        && !UserData.HasShownCanUnlockWeaponIds.Contains(weapon.ID);

    private static bool IsUnowned(WeaponInfo weapon) =>
        !weapon.NoShowInLib && !UserData.UnlockedWeaponIds.Contains(weapon.ID);

    /// <summary>The higher unlock level wins, then a weapon for the middle slot, then the later row.</summary>
    private static bool Outranks(WeaponInfo later, WeaponInfo earlier) =>
        later.UnlockLevel == earlier.UnlockLevel
            ? later.SlotLimit == MiddleSlotId || earlier.SlotLimit != MiddleSlotId
            : later.UnlockLevel > earlier.UnlockLevel;

    private void QuickUnlock(WeaponInfo weapon)
    {
        var (id, slotId) = (weapon.ID, weapon.SlotLimit);
        IsShowingQuickUnlockWeapon = false;
        MenuFeedback.Play(Texts.SoundPathWeaponLevelUp);
        UserData.UnlockWeapon(id, addToNew: false);
        UserData.UpdateInventory(slotId, id);
        if (!GameDataManager.SuperGame)
        {
            // Costs are passed as negative amounts; in SuperGame nothing is charged.
            PayCoin(-weapon.Coins, UnlockMethod);
            PayDiamond(-weapon.Diamond, UnlockMethod);
        }
        AnnounceUnlock(weapon);
        EventDispatcher.TriggerEvent(Texts.EventShowGroupWeaponList, slotId);

        UserData.NewUnlockWeaponIds.Remove(id);
        // While this flag is set, WeaponInSlot answers with the trial weapon for the slot. It is
        // cleared before the slot events go out again, so the slot's saved weapon is what they
        // find.
        if (ShowingWeaponCanTrialSlotId == slotId)
            IsChooseTrialWeapon = false;
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponSlotInfo, slotId);
        EventDispatcher.TriggerEvent(Texts.EventOnSelectedWeaponToSlot, id);
        EventDispatcher.TriggerEvent(Texts.EventShowWeaponInfo, id);
        EventDispatcher.TriggerEvent(Texts.EventUpdateRedDot);
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponTrial);
    }

    /// <summary>Tells the weapon cards and the slot buttons of a weapon that was just unlocked.</summary>
    public static void AnnounceUnlock(WeaponInfo weapon)
    {
        EventDispatcher.TriggerEvent(Texts.EventOnSelectedWeaponToSlot, weapon.ID);
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponSlotInfo, weapon.SlotLimit);
        EventDispatcher.TriggerEvent(Texts.EventOnWeaponUnlock, weapon.ID);
    }
}
