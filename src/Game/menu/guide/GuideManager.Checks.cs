namespace Game;

// Whether a step whose trigger has come makes sense now. That depends on what it asks the player to do.
public sealed partial class GuideManager
{
    private const int SecondSlotId = 1;
    private const int ThirdSlotId = 2;
    private const int SuperFireSlotId = 3;

    private void Consider(GuideInfo guide)
    {
        switch (guide.StaticData)
        {
            case { CompleteEvent: GuideEvent.OnClickBattleWeaponSlot, GuideObject: GuideObject.SecondWeaponSlot }
                when GameWorld.Instance.CurrentPlayer?.CurrentSlotId == SecondSlotId:
                needFinishGuides.Add(guide);
                break;
            case { CompleteEvent: GuideEvent.ClickSlot1 }
                when OwnsSlot(SecondSlotId) && UserData.CurrentSelectedSlotId == SecondSlotId:
                CloseListedSteps(guide);
                break;
            case var step when CanBeDone(step.CompleteEvent):
                needTriggerGuides.Add(guide);
                break;
        }
    }

    private static bool CanBeDone(GuideEvent task) =>
        task switch
        {
            GuideEvent.ShowTalentPanel or GuideEvent.ShowTalentPanelForStudy => false,
            GuideEvent.OnClickReloadBtn or GuideEvent.OnClickStudyTab => false,
            GuideEvent.OnClickSuperFire => UserData.CurrentSelectedSlotId != SuperFireSlotId,
            GuideEvent.OpenWeaponListToUpgrade => CanUpgradeFirstWeapon(),
            GuideEvent.OpenWeaponListToUnlock => CanUnlockSecondWeapon(),
            GuideEvent.UnlockSlot2 => !OwnsSlot(ThirdSlotId) && UserData.CheckSlotCanUnlock(ThirdSlotId),
            GuideEvent.ClickSlot1 => OwnsSlot(SecondSlotId),
            _ => true,
        };

    private static bool OwnsSlot(int slotId) => UserData.SlotOwnedList.Contains(slotId);

    private static bool CanUpgradeFirstWeapon()
    {
        if (UserData.AdditionalLevel <= 1 || !OwnsSlot(SecondSlotId))
            return false;

        var light = GameDataManager.WeaponDicBySlot[0][0].ID;
        var middle = GameDataManager.WeaponDicBySlot[SecondSlotId][0].ID;
        return UserData.GetWeaponLevel(light) <= 0
            && UserData.UnlockedWeaponIds.Contains(middle)
            && GameDataManager.CheckWeaponCanUpgrade(middle);
    }

    private static bool CanUnlockSecondWeapon()
    {
        var id = GameDataManager.WeaponDicBySlot[0][1].ID;
        return !UserData.UnlockedWeaponIds.Contains(id) && GameDataManager.CheckWeaponCanUnlock(id);
    }
}
