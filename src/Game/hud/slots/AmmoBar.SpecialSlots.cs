/*
 * Takes the super-fire and temporary weapons in hand and gives them up again. Equipping sets a
 * flag in the world and goes through EquipWeapon, which adds the slot being left to the world's
 * slot history. Recovering clears the flag and lets ReturnToEarlierSlot walk back through that
 * history.
 */
namespace Game;

// The super-fire and temporary-weapon slots. Every bar hears their events, and its role decides whether it acts.
public sealed partial class AmmoBar
{
    /// <summary>
    /// While set, a press on the super-fire slot equips at once. EquipSuperFire sets it;
    /// RecoverSuperFireVideo and Reset clear it.
    /// </summary>
    private bool hasSeenVideo;

    private static GameWorld World => GameWorld.Instance;

    private bool CanBeTakenInHand => Motor.Exists() && Target is not null && !Motor.IsChangingWeapon;

    public void EquipSuperFire()
    {
        if (!IsSuperFire || !CanBeTakenInHand)
            return;
        World.IsUsingSuperFire = true;
        World.SuperFireUsingLevels = 1;
        hasSeenVideo = true;
        UpdateElement(ImgVideo, false);
        EquipWeapon();

        // Last, because giving up a temporary weapon that is still in hand starts a switch that would refuse ours.
        if (World.IsUsingTempWeapon)
            EventDispatcher.TriggerEvent(Texts.EventRecoverTempWeapon);
    }

    public void EquipTempWeapon()
    {
        if (!IsTempWeapon || !CanBeTakenInHand)
            return;
        World.IsUsingTempWeapon = true;
        EquipWeapon();
    }

    public void RecoverSuperFireVideo()
    {
        if (!IsSuperFire)
            return;
        World.IsUsingSuperFire = false;
        hasSeenVideo = false;
        UpdateElement(ImgVideo, true);
        ReturnToEarlierSlot(mayBeSuperFire: false);
    }

    public void RecoverTempWeapon()
    {
        // The world flag makes a repeated event do nothing once the weapon has been given up.
        if (!IsTempWeapon || !World.IsUsingTempWeapon)
            return;
        World.IsUsingTempWeapon = false;
        ReturnToEarlierSlot(mayBeSuperFire: World.SuperFireUsingLevels != 0);
    }

    public void OnVideoEnd()
    {
        // Both events lead here, so whichever comes first removes both subscriptions.
        VelmoraEvents.onRewardedVideoAdEndedEvent -= OnVideoEnd;
        VelmoraEvents.onRewardedVideoAdClosedEvent -= OnVideoEnd;
        MenuFeedback.ShowLoading(false);
    }

    public void OnVideoFailed(VelmoraError error)
    {
        VelmoraEvents.onRewardedVideoAdShowFailedEvent -= OnVideoFailed;
        MenuFeedback.ShowVideoFailed();
    }

    private void PressSuperFire()
    {
        if (hasSeenVideo)
            EquipWeapon();
        else if (GuideManager.Instance.IsGuiding)
            EquipSuperFire();
        else
            GameHelper.LogEvent(
                Texts.StatisticsEventSuperFireVideo,
                "level",
                UserData.AdditionalLevel,
                "MapId",
                GameMenu.Instance.CurrentBigMapInfo.Id
            );
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnClickSuperFire);
    }

    private void ReturnToEarlierSlot(bool mayBeSuperFire)
    {
        // Giving up a weapon that is not in hand must not disturb the one that is. This is also
        // why the event sent by EquipSuperFire leaves the new weapon alone: the current slot is no
        // longer the temporary one.
        if (!Motor.Exists() || Motor.CurrentSlotId != SlotId)
            return;

        var history = World.UsedWeaponSlotIds;
        // Drops special slots from the end until one that may be returned to is last. A history of
        // 0, 3, 4 becomes 0 when super-fire is not allowed, and 0, 3 when it is.
        while (history is [.., var last] && (last == TempWeaponSlot || (last == SuperFireSlot && !mayBeSuperFire)))
            history.RemoveAt(history.Count - 1);

        // Slot 0 is the fallback when the history is empty or its last slot is not owned.
        var slot = history.Count > 0 && UserData.SlotOwnedList.Contains(history[^1]) ? history[^1] : 0;
        UserData.SetCurrentUsedSlotId(slot);
        Motor.ActivateWeapon(slot);
    }
}
