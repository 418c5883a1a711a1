/*
 * Draws a card from the weapon's ownership, equipment and trial state, and reports clicks to the
 * screen it is on. DoUnlock starts a rewarded video and returns; the rest happens in the
 * callbacks. OnVideoReward counts the video, then either unlocks the weapon or has the screen
 * refresh its remaining count, while OnVideoEnd and OnVideoFailed clean up. Init must run before
 * the others, since they read the cached weapon and screen.
 */
namespace Game;

/// <summary>One weapon's card, which also plays the videos that unlock that weapon.</summary>
public sealed class WeaponListItem : EventSubscriber
{
    public SceneObject ImgSelected = null!;
    public SceneObject ImgSelectedBg = null!;
    public SceneObject ImgBottomSelectedBox = null!;
    public Image ImgIcon = null!;
    public Label TextName = null!;
    public SceneObject ImgEquipped = null!;
    public SceneObject GroupTrial = null!;
    public SceneObject ImgLocked = null!;

    private IWeaponInventory weaponInventory = null!;

    public WeaponInfo cacheWeaponInfo { get; private set; } = null!;

    private int WeaponId => cacheWeaponInfo.ID;

    private bool IsOwned => UserData.UnlockedWeaponIds.Contains(WeaponId);

    public void Init(WeaponInfo info, IWeaponInventory inventory)
    {
        cacheWeaponInfo = info;
        weaponInventory = inventory;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var menu = GameMenu.Instance;
        // True when the slot that holds this weapon is showing a trial of some other weapon. The
        // equipped mark is then hidden, because the trial takes this weapon's place.
        var isUnderTrial = !menu.IsPlacedTrial(WeaponId) && menu.IsTrialSlot(UserData.GetWeaponSlotId(WeaponId));
        ImgIcon.Sprite = cacheWeaponInfo.LoadIcon();
        TextName.Text = cacheWeaponInfo.RealName;
        ImgEquipped.SetActive(UserData.IsWeaponEquipped(WeaponId) && !isUnderTrial);
        GroupTrial.SetActive(menu.IsEarnedTrial(WeaponId));
        // An earned trial removes the lock even though the weapon is not owned.
        ImgLocked.SetActive(!IsOwned && !menu.IsEarnedTrial(WeaponId));
    }

    public void OnEquipped() => ImgEquipped.SetActive(UserData.IsWeaponEquipped(WeaponId));

    /// <summary>
    /// Called for each card on a selection, so the card with the matching id lights up and the
    /// others go dark.
    /// </summary>
    public void OnSelectedWeapon(int id)
    {
        ImgSelected.SetActive(id == WeaponId);
        ImgSelectedBg.SetActive(id == WeaponId);
        ImgBottomSelectedBox.SetActive(id == WeaponId);
        GameMenu.Instance.UpdateRedDot();
    }

    public void OnClickSelect()
    {
        MenuFeedback.Play(Texts.SoundPathWeaponLevelUp);
        weaponInventory.OnSelecteWeapon(WeaponId, this);
    }

    /// <summary>Plays one video for a weapon that videos unlock. Other kinds are unlocked elsewhere.</summary>
    public void DoUnlock()
    {
        // Nothing is left to unlock, so the click just selects the card and no video plays.
        if (IsOwned)
        {
            OnClickSelect();
        }
        else if (cacheWeaponInfo.UnlockType == WeaponUnlockType.ADTimes)
        {
            MenuFeedback.Play(Texts.SoundPathWeaponLevelUp);
            GameHelper.LogEvent(Texts.StatisticsEventClickADUnlockWeapon, "level", UserData.AdditionalLevel);
            GameHelper.PlayRewardVideo(
                OnVideoReward,
                OnVideoEnd,
                OnVideoFailed,
                Texts.VideoParameterADUnlockWeapon,
                GameMenu.Instance.CurrentBigMapInfo.Id
            );
        }
    }

    protected override void OnCreated() => Listen<int>(Texts.EventOnSelectedWeaponToSlot, OnSelectedWeapon);

    private void OnVideoReward(VelmoraPlacement? placement)
    {
        // Detached on arrival, so that a later video cannot be credited to this card as well.
        VelmoraEvents.onRewardedVideoAdRewardedEvent -= OnVideoReward;
        MenuFeedback.ShowLoading(false);
        GameHelper.LogEvent(Texts.StatisticsEventClickADUnlockWeaponSucceed, "level", UserData.AdditionalLevel);
        // Counted before the check below, so that the video just watched can be the one that
        // completes the unlock.
        UserData.UpdateWeaponVideoSeenCount(WeaponId, UserData.GetWeaponVideoSeenCount(WeaponId) + 1);
        if (GameDataManager.CheckWeaponCanUnlock(WeaponId))
        {
            Unlock();
        }
        else
        {
            // Not enough videos yet: the weapon stays locked and the screen's button shows the new
            // remaining count.
            UpdateUI();
            weaponInventory.OnUpdateUnlock();
        }
        EventDispatcher.TriggerEvent(Texts.EventUpdateVideoUnlockWeaponCount, WeaponId);
    }

    private void Unlock()
    {
        // Ownership changes first, because the card's lock and the screen's buttons are both
        // worked out from it in the next two calls. The events follow once the screen is up to
        // date.
        UserData.UnlockWeapon(WeaponId, addToNew: true);
        UpdateUI();
        weaponInventory.OnSelecteWeapon(WeaponId, this);
        EventDispatcher.TriggerEvent(Texts.EventShowWeaponReward, WeaponId);
        EventDispatcher.TriggerEvent(Texts.EventOnWeaponUnlock, WeaponId);
    }

    /// <summary>
    /// Detaches from both the ended and the closed event, so whichever comes first does the work.
    /// Removing a handler that is not attached does nothing.
    /// </summary>
    private void OnVideoEnd()
    {
        VelmoraEvents.onRewardedVideoAdEndedEvent -= OnVideoEnd;
        VelmoraEvents.onRewardedVideoAdClosedEvent -= OnVideoEnd;
        MenuFeedback.ShowLoading(false);
    }

    /// <summary>
    /// No video is counted here, so the player's progress towards the unlock stays as it was.
    /// </summary>
    private void OnVideoFailed(VelmoraError error)
    {
        VelmoraEvents.onRewardedVideoAdShowFailedEvent -= OnVideoFailed;
        MenuFeedback.ShowVideoFailed();
    }
}
