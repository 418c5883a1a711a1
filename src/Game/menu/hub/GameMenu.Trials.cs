namespace Game;

// Offers to try a weapon at its last level for one battle, in return for a video.
public sealed partial class GameMenu
{
    private const int LeastVideosForTrial = 2;
    private const int LastOrdinarySlotId = 2;

    /// <summary>A trial is on offer and its video has not paid out.</summary>
    public bool IsShowingWeaponCanTrial;
    public bool HasSeenWeaopnTrialVideo;

    /// <summary>The trial weapon lies over its slot and goes into the next battle.</summary>
    public bool IsChooseTrialWeapon;
    public int ShowingWeaponCanTrialId;
    public int ShowingWeaponCanTrialSlotId;

    public bool IsPlacedTrial(int weaponId) => IsChooseTrialWeapon && ShowingWeaponCanTrialId == weaponId;

    public bool IsEarnedTrial(int weaponId) => HasSeenWeaopnTrialVideo && ShowingWeaponCanTrialId == weaponId;

    public bool IsTrialSlot(int slotId) => IsChooseTrialWeapon && ShowingWeaponCanTrialSlotId == slotId;

    /// <summary>The weapon that a slot takes into the next battle: the trial weapon, else the saved one.</summary>
    public WeaponInfo? WeaponInSlot(int slotId)
    {
        if (IsTrialSlot(slotId))
            return GameDataManager.WeaponInfoDic.GetValueOrDefault(ShowingWeaponCanTrialId);
        return UserData.CharacterInventorys.TryGetValue(slotId, out var id)
            ? GameDataManager.WeaponInfoDic.GetValueOrDefault(id)
            : null;
    }

    public void TriggerWeaponTrial()
    {
        if (++GameDataManager.CurrentWeaponTrailInterval < StaticDatas.WeaponTrailInterval)
            return;

        var id = GetTrialWeaponId();
        if (id <= 0)
            return;

        GameHelper.LogEvent(Texts.StatisticsEventShowTrialWeapon, "level", UserData.AdditionalLevel, "weaponId", id);
        GameDataManager.CurrentWeaponTrailInterval = 0;
        OfferTrial(id);
    }

    public void TriggerWeaponMaxLevelFreeTrial()
    {
        var isDue = ++GameDataManager.CurrentWeaponMaxLevelTrailInterval >= StaticDatas.WeaponMaxLevelTrialIntervial;
        if (isDue && UserData.AdditionalLevel > GameDataManager.BigMapInfos[0].WaveCount)
        {
            GameHelper.LogEvent(Texts.StatisticsEventShowTrialWeapon, "level", UserData.AdditionalLevel);
            GameDataManager.CurrentWeaponMaxLevelTrailInterval = 0;
            OfferTrial(GetTrialWeaponId(out ShowingWeaponCanTrialSlotId));
        }
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponTrial);
    }

    /// <summary>Draws a weapon that the player is far from owning, weighted by its videos; -1 when there is none.</summary>
    public int GetTrialWeaponId()
    {
        static bool IsFarOff(WeaponInfo weapon) =>
            weapon.UnlockType == WeaponUnlockType.LoginReward
            || UserData.GetWeaponUnlockADTimes(weapon.ID) >= LeastVideosForTrial;

        return DrawWeapon(weapon => IsUnowned(weapon) && IsFarOff(weapon), weapon => weapon.UnlockADTimes)?.ID ?? -1;
    }

    /// <summary>Walks the fixed list first, and then draws a weapon that is below its last level.</summary>
    public int GetTrialWeaponId(out int slotId)
    {
        if (UserData.TrialWeaponShownTimes < StaticDatas.FixedTrialWeaponIds.Count)
        {
            var id = StaticDatas.FixedTrialWeaponIds[UserData.TrialWeaponShownTimes];
            slotId = GameDataManager.WeaponInfoDic.GetValueOrDefault(id)?.SlotLimit ?? 0;
            return id;
        }

        var drawn = DrawWeapon(CanGrow, weapon =>
            weapon.SlotLimit == MiddleSlotId ? (int)MathF.Ceiling(weapon.UnlockLevel / 2f) : weapon.UnlockLevel
        );
        slotId = drawn?.SlotLimit ?? 0;
        return drawn?.ID ?? StaticDatas.DefaultWeaponIdDic[0];
    }

    public void OnClickTrial(WeaponInfo weapon)
    {
        GameHelper.LogEvent(Texts.StatisticsEventTrialWeaponPanelVideo, "weapon", weapon.ID);

        // The end comes before the close and the reward, so it must leave their handlers in place.
        GameHelper.PlayRewardVideo(
            _ => GrantTrial(weapon.ID),
            () => MenuFeedback.ShowLoading(false),
            _ => OnTrialVideoFailed(),
            Texts.VideoParameterTrialWeaponPanel,
            CurrentBigMapInfo.Id
        );
    }

    /// <param name="isCovered">Whether another panel has the player's attention.</param>
    private void MakeOffer(bool isCovered)
    {
        if (StaticDatas.IsWeaponTrail)
        {
            TriggerWeaponTrial();
        }
        else if (!GuideManager.Instance.IsGuiding && !isCovered)
        {
            TriggerQuickUnlockWeapon();
            if (!IsShowingQuickUnlockWeapon)
                TriggerWeaponMaxLevelFreeTrial();
        }
    }

    private void OfferTrial(int weaponId)
    {
        ShowingWeaponCanTrialId = weaponId;
        IsShowingWeaponCanTrial = true;
        if (!GuideManager.Instance.IsGuiding)
            ShowInTurn(() => Show(MaxLevelWeaponTrialPanel).Init(weaponId));
    }

    private void GrantTrial(int weaponId)
    {
        VelmoraEvents.ClearEvents();
        MenuFeedback.ShowLoading(false);
        GameHelper.LogEvent(Texts.StatisticsEventTrialWeaponPanelVideoSucceed, "weapon", weaponId);
        IsChooseTrialWeapon = true;
        HasSeenWeaopnTrialVideo = true;
        IsShowingWeaponCanTrial = false;
        ShowingWeaponCanTrialSlotId = UserData.GetCanTrialSlot();
        RedrawWeaponSlots();
        EventDispatcher.TriggerEvent(Texts.EventOnSelectedWeaponToSlot, weaponId);
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponTrial);
        UpdateRedDot();
    }

    private static void OnTrialVideoFailed()
    {
        VelmoraEvents.ClearEvents();
        MenuFeedback.ShowVideoFailed();
    }

    private void EndTrial() => IsShowingWeaponCanTrial = HasSeenWeaopnTrialVideo = IsChooseTrialWeapon = false;

    private static bool CanGrow(WeaponInfo weapon) =>
        !weapon.NoShowInLib
        && weapon.Type != WeaponMasterType.Pistol
        && UserData.SlotOwnedList.Contains(weapon.SlotLimit)
        && !UserData.CheckWeaponMaxLevel(weapon.ID, UserData.GetWeaponLevel(weapon.ID));

    /// <summary>A weighted draw among the candidates that are in none of the ordinary slots.</summary>
    private static WeaponInfo? DrawWeapon(Func<WeaponInfo, bool> isCandidate, Func<WeaponInfo, int> weight)
    {
        var candidates = GameDataManager
            .WeaponIds.Where(id => UserData.GetWeaponSlotId(id) is < 0 or > LastOrdinarySlotId)
            .Select(id => GameDataManager.WeaponInfoDic[id])
            .Where(isCandidate)
            .ToList();

        var ticket = Rng.Range(0, candidates.Sum(weight));
        foreach (var candidate in candidates)
        {
            ticket -= weight(candidate);
            if (ticket < 0)
                return candidate;
        }
        return null;
    }
}
