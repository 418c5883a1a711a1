/*
 * Draws a main-menu weapon slot and keeps it current through events. Init caches the slot id and
 * its weapon, opens a level-locked slot whose condition is met, then hands over to
 * UpdateWeaponInfo for an open slot or ShowLock for a closed one. OnCreated subscribes to the
 * events that redraw the slot, move the selection frame, and refresh the dots and the trial badge.
 * The handlers work from the cached id and weapon, so a changed slot has to go through Init again.
 */
namespace Game;

/// <summary>Shows one weapon slot on the main menu: its weapon or its lock, and its marks.</summary>
public sealed class BtnWeaponSlot : EventSubscriber
{
    public SceneObject GroupSelected = null!;
    public Image ImgIcon = null!;
    public SceneObject GroupLock = null!;
    public Label TextUnlockLV = null!;
    public Label TextUnlockCoin = null!;
    public TextShadow ShadowUnlockCoin = null!;
    public SceneObject ImgOnTrial = null!;
    public SceneObject ImgCanUpgrade = null!;
    public SceneObject ImgNewWeapon = null!;
    public SceneObject ImgMaxLevelFreeTrial = null!;
    public SceneObject GroupEmpty = null!;

    public int cacheSlotId { get; private set; }
    public WeaponInfo? cacheWeaponInfo { get; private set; }

    private static GameMenu Menu => GameMenu.Instance;

    /// <summary>
    /// Covers both stages of a trial: while it is on offer, and once its video has been seen.
    /// </summary>
    private static bool IsTrialInPlay => Menu.IsShowingWeaponCanTrial || Menu.HasSeenWeaopnTrialVideo;

    private bool IsOwned => UserData.SlotOwnedList.Contains(cacheSlotId);

    /// <summary>
    /// Throws for a slot that has no unlock rule, so Init checks for the key first and calls
    /// ShowLock only when a rule exists.
    /// </summary>
    private SlotUnlockInfo Rule => StaticDatas.SlotUnlockInfoDic[cacheSlotId];

    public void Init(int slotId)
    {
        // Set before anything else, because IsOwned and Rule look up this id.
        cacheSlotId = slotId;
        cacheWeaponInfo = Menu.WeaponInSlot(slotId);
        var hasRule = StaticDatas.SlotUnlockInfoDic.ContainsKey(slotId);
        // A slot that needs nothing but a level opens by itself here. One that also costs coins
        // stays locked, and ShowLock shows its price.
        if (!IsOwned && hasRule && Rule.UnlockType == UnlockType.Level && UserData.CheckSlotCanUnlock(slotId))
            UserData.UnlockSlot(slotId);

        // IsOwned is read afresh, after the possible unlock above. A slot without a rule counts as
        // open.
        var isOpen = IsOwned || Menu.IsTrialSlot(slotId) || !hasRule;
        GroupLock.SetActive(!isOpen);
        GroupEmpty.SetActive(isOpen && cacheWeaponInfo is null);
        // Both lock texts are hidden first, so that a redraw cannot leave the old one beside the
        // new.
        TextUnlockLV.SceneObject.SetActive(false);
        TextUnlockCoin.SceneObject.SetActive(false);
        if (isOpen)
            UpdateWeaponInfo();
        else
            ShowLock();
    }

    public void UpdateWeaponInfo()
    {
        ImgIcon.Sprite = cacheWeaponInfo?.LoadIcon();
        ImgIcon.SceneObject.SetActive(cacheWeaponInfo is not null);
        ImgOnTrial.SetActive(IsTrialInPlay && cacheWeaponInfo?.ID == Menu.ShowingWeaponCanTrialId);
    }

    /// <summary>
    /// Also switches the frame on, despite its name. Each slot gets the same event: with true, the
    /// slot with that id is framed and the others are cleared; with false, all are cleared.
    /// </summary>
    public void DeactiveImgSelected(bool active, int slotId) =>
        GroupSelected.SetActive(active && slotId == cacheSlotId);

    protected override void OnCreated()
    {
        ImgOnTrial.SetActive(false);
        Listen<int>(Texts.EventUpdateWeaponSlotInfo, OnSlotChanged);
        Listen<bool, int>(Texts.EventUpdateSlotInfoSelected, DeactiveImgSelected);
        Listen(Texts.EventUpdateRedDot, UpdateDots);
        Listen(Texts.EventUpdateWeaponTrial, UpdateTrialBadge);
    }

    private void OnSlotChanged(int slotId)
    {
        if (slotId == cacheSlotId)
            Init(slotId);
    }

    private void ShowLock()
    {
        ImgIcon.SceneObject.SetActive(false);
        ImgOnTrial.SetActive(false);
        switch (Rule.UnlockType)
        {
            case UnlockType.Coin:
            // The condition belongs to this label alone: a Coin slot shows its price at once,
            // while a LevelAndCoin slot must reach its level first and until then falls to the
            // level text below.
            case UnlockType.LevelAndCoin when UserData.CheckSlotCanUnlock(cacheSlotId):
                ShowPrice();
                break;
            case UnlockType.Level or UnlockType.LevelAndCoin:
                var level = GameDataManager.ExchangeTotalLevelToBigSub(
                    Rule.UnlockLevel,
                    containsEqual: false,
                    out var map
                );
                TextUnlockLV.Text = string.Format(Texts.String_LevelPass, map, level);
                TextUnlockLV.SceneObject.SetActive(true);
                break;
        }
    }

    private void ShowPrice()
    {
        var canPay = UserData.Coin >= Rule.UnlockCoin;
        TextUnlockCoin.Text = Rule.UnlockCoin.ToString();
        TextUnlockCoin.Color = canPay ? Menu.ColorCoinEnough : Menu.ColorCoinNotEnough;
        ShadowUnlockCoin.Color = canPay ? Menu.ShadowColorCoinEnough : Menu.ShadowColorCoinNotEnough;
        TextUnlockCoin.SceneObject.SetActive(true);
    }

    private void UpdateDots()
    {
        // A slot that is not owned, or that the current trial occupies, shows neither dot.
        var showsDots = IsOwned && !(IsTrialInPlay && Menu.ShowingWeaponCanTrialSlotId == cacheSlotId);
        ImgNewWeapon.SetActive(showsDots && GameDataManager.WeaponInfos.Exists(IsNewForThisSlot));
        ImgCanUpgrade.SetActive(
            showsDots && cacheWeaponInfo is not null && GameDataManager.CheckWeaponCanUpgrade(cacheWeaponInfo.ID)
        );
    }

    private bool IsNewForThisSlot(WeaponInfo weapon)
    {
        if (weapon.NoShowInLib || weapon.SlotLimit != cacheSlotId)
            return false;
        // A weapon counts as new in two cases: its unlock condition is met but it is not yet
        // unlocked, or it was unlocked and is still in the list that closing the weapon screen
        // clears.
        var isWaiting =
            !UserData.UnlockedWeaponIds.Contains(weapon.ID) && GameDataManager.CheckWeaponCanUnlock(weapon.ID);
        return isWaiting || UserData.NewUnlockWeaponIds.Contains(weapon.ID);
    }

    private void UpdateTrialBadge() =>
        ImgMaxLevelFreeTrial.SetActive(
            Menu.IsShowingWeaponCanTrial
                && !Menu.HasSeenWeaopnTrialVideo
                && Menu.ShowingWeaponCanTrialSlotId == cacheSlotId
        );
}
