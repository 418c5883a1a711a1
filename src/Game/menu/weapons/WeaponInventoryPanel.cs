/*
 * Holds the selection that the weapon cards and slot widgets share, and keeps both in step with
 * it. Init rebuilds the cards from the Rows of the derived screen, sets up the slots and selects
 * the first card; later selections come from the cards through OnSelecteWeapon. Equipping takes
 * two steps: OnEquipStart slides the slots in, and a click on one comes back through OnClickSlot
 * and ends in OnEquipEnd. Unlocking is left to the selected card, which reports back through
 * OnUpdateUnlock or a new selection.
 */
namespace Game;

/// <summary>A screen of weapon cards, with details of the selected one and buttons to unlock and equip it.</summary>
public abstract class WeaponInventoryPanel : Component, IWeaponInventory
{
    private const float SlotsSlideSeconds = 0.2f;

    public Label TextSelectedWeaponName = null!;
    public Label TextSelectedWeaponDesc = null!;
    public Image ImgSelectedWeaponIcon = null!;
    public Label TextAttackValue = null!;
    public Image ImgAttackValueProgress = null!;
    public Label TextMaxClipCountValue = null!;
    public Image ImgMaxClipCountValueProgress = null!;
    public Label TextWeaponUnlock = null!;
    public Transform WeaponListItemParent = null!;
    public WeaponListItem WeaponListItemTemplate = null!;
    public List<GroupWeaponSlot> Slots = [];
    public SceneObject WeaponSlots = null!;
    public SceneObject WeaponList = null!;
    public SceneObject btnEquip = null!;
    public SceneObject btnUnequip = null!;
    public SceneObject btnUnlock = null!;
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;
    public ScrollView scrollRect = null!;
    public UiAnimation WeaponListAnimPlayer = null!;
    public UiAnimation WeaponSlotsAnimPlayer = null!;

    public readonly List<WeaponListItem> cachedItems = [];
    /// <summary>
    /// The slot last clicked. OnClickClose sends it along when it clears the selection frames on
    /// the main menu.
    /// </summary>
    public int CacheSlotId;

    /// <summary>
    /// True from OnEquipStart until OnEquipEnd, so that the slots slide out once however often
    /// OnEquipEnd is called.
    /// </summary>
    private bool isChoosingSlot;

    public WeaponInfo? SelectedWeaponInfo { get; set; }
    public WeaponListItem? SelectedWeaponItem { get; set; }

    /// <summary>The rows of this screen in order, with null for an id that has no row.</summary>
    protected abstract IEnumerable<WeaponInfo?> Rows { get; }

    public void Init()
    {
        WeaponSlots.SetActive(false);
        WeaponList.SetActive(true);
        // Cleared before the slots are set up: their UpdateUI stops when nothing is selected, and
        // would otherwise draw for the previous weapon and call OnEquipEnd.
        SelectedWeaponInfo = null;
        SelectedWeaponItem = null;
        RebuildCards();
        // A slot's position in the list becomes its slot id. OnUnequip relies on the two being
        // equal.
        foreach (var (index, slot) in Slots.Index())
            slot.Init(index, this);

        // With no cards there is nothing to act on, so all three buttons are hidden.
        if (cachedItems is [var first, ..])
            OnSelecteWeapon(first.cacheWeaponInfo.ID, first);
        else
            ShowButtons(equip: false, unequip: false, unlock: false);
        // Also ends a slot choice that was still open when the screen was last closed.
        OnEquipEnd();
        scrollRect.NormalizedPosition = 0f;
        OnUpdateArrow();
        GuideManager.Instance.OnGuideEvent(GuideEvent.OpenWeaponListToUpgrade);
        GuideManager.Instance.OnGuideEvent(GuideEvent.OpenWeaponListToUnlock);
    }

    public void OnSelecteWeapon(int id, WeaponListItem item)
    {
        // Stored before the refreshes below, because UpdateUnlockBtn reads it. An id that is not
        // in the table throws.
        SelectedWeaponInfo = GameDataManager.WeaponInfoDic[id];
        SelectedWeaponItem = item;
        ShowDetails(SelectedWeaponInfo);
        UpdateWeaponBtnByWeaponId(id);
        foreach (var card in cachedItems)
            card.OnSelectedWeapon(id);
        foreach (var slot in Slots)
            slot.OnSelectedWeapon(id);
        UpdateUnlockBtn();
    }

    /// <summary>
    /// Each slot redraws, and with a weapon selected each of them calls OnEquipEnd. The first call
    /// ends the choice; the later ones just refresh the buttons and cards.
    /// </summary>
    public void OnClickSlot(int slotIndex)
    {
        foreach (var slot in Slots)
            slot.OnChooseItem(slotIndex);
        CacheSlotId = slotIndex;
    }

    public void OnClickEquip() => OnEquipStart();

    public void OnEquipStart()
    {
        isChoosingSlot = true;
        WeaponSlots.SetActive(true);
        WeaponSlotsAnimPlayer.Play("GroupSlots_Up");
        WeaponListAnimPlayer.Play("Scroll View_Down");
        // Hidden while a slot is being chosen. OnEquipEnd works the buttons out again and brings
        // it back if it still applies.
        btnEquip.SetActive(false);
    }

    public void OnEquipEnd()
    {
        if (isChoosingSlot)
        {
            isChoosingSlot = false;
            WeaponSlotsAnimPlayer.Play("GroupSlots_Down");
            WeaponListAnimPlayer.Play("Scroll View_Up");

            // The player may have opened the row again by then.
            TimerDelay.Schedule(SlotsSlideSeconds, () => WeaponSlots.SetActive(isChoosingSlot));
        }

        if (SelectedWeaponInfo is not null)
            UpdateWeaponBtnByWeaponId(SelectedWeaponInfo.ID);
        foreach (var card in cachedItems)
            card.UpdateUI();
    }

    public void OnUnequip()
    {
        if (SelectedWeaponInfo is not { ID: var id })
            return;

        var menu = GameMenu.Instance;
        // A placed trial sits in the slot that GameMenu remembers, not in the weapon's inventory
        // slot, so the id is replaced below.
        var slotId = UserData.GetWeaponSlotId(id);
        if (menu.IsPlacedTrial(id))
        {
            menu.IsChooseTrialWeapon = false;
            slotId = menu.ShowingWeaponCanTrialSlotId;
        }
        // An id outside the list, such as a negative one, gives null and the click does nothing.
        Slots.ElementAtOrDefault(slotId)?.OnClickUnloadWeapon();
    }

    public void OnClickUnlock()
    {
        // A video reports its result later through the card's callbacks, so the label is refreshed
        // again then by OnUpdateUnlock.
        SelectedWeaponItem?.DoUnlock();
        UpdateUnlockBtn();
    }

    public void OnUpdateUnlock() => UpdateUnlockBtn();

    public void OnUpdateArrow()
    {
        // The position runs from 0 at the left end to 1 at the right, so each arrow disappears at
        // its own end.
        leftArrow.SetActive(scrollRect.NormalizedPosition > 0f);
        rightArrow.SetActive(scrollRect.NormalizedPosition < 1f);
    }

    // The arrows are only hints that there is more to scroll to.
    public void OnClickScrollLeft() { }

    public void OnClickScrollRight() { }

    public void OnClickClose()
    {
        MenuFeedback.Tap();
        SceneObject.SetActive(false);
        EventDispatcher.TriggerEvent(Texts.EventUpdateSlotInfoSelected, false, CacheSlotId);
        // Emptied before the red-dot event, because the main-menu slots read this list when they
        // redraw their dots.
        UserData.NewUnlockWeaponIds.Clear();
        EventDispatcher.TriggerEvent(Texts.EventUpdateRedDot);
        GameMenu.Instance.OnRefreshMainMenu();
    }

    protected abstract string UnlockLabel(WeaponInfo weapon);

    /// <summary>The unlock button's words: the sign-in day, or how many videos are still to watch.</summary>
    protected static string UnlockLabel(WeaponInfo weapon, string unlockNow, string videosToGo)
    {
        if (weapon.UnlockType == WeaponUnlockType.LoginReward)
            return weapon.UnlockDescReal;

        // Three videos left gives the counted text with 3; one or none gives the plain unlock
        // text.
        var remaining = UserData.GetWeaponUnlockADTimes(weapon.ID);
        return remaining > 1 ? string.Format(videosToGo, remaining) : unlockNow;
    }

    private void RebuildCards()
    {
        SceneObjectUtils.DestroyChildren(WeaponListItemParent);
        cachedItems.Clear();
        foreach (var (index, weapon) in Rows.Index())
        {
            // The pattern fails for null as well as for a hidden weapon, so both are skipped.
            if (weapon is not { NoShowInLib: false })
                continue;

            var card = WeaponListItemTemplate.Clone(WeaponListItemParent);
            card.Init(weapon, this);
            cachedItems.Add(card);
            // The index counts rows, including skipped ones. If row 0 is hidden, the card of row 1
            // is still registered as the second.
            if (index <= 1)
                GuideManager.Instance.GuideObjectDic[
                    index == 0 ? GuideObject.FirstWeaponItem : GuideObject.SecondWeaponItem
                ] = card.SceneObject;
        }
    }

    private void ShowDetails(WeaponInfo weapon)
    {
        TextSelectedWeaponName.Text = weapon.RealName;
        GameMenu.Instance.UpdateDefaultWeaponDesc(weapon, TextSelectedWeaponDesc);
        ImgSelectedWeaponIcon.Sprite = weapon.LoadIcon();
        TextAttackValue.Text = weapon.Attack.ToString();
        // The cast comes before the division, so whole numbers still give a fraction: 30 of 120
        // fills 0.25, not 0.
        ImgAttackValueProgress.FillAmount = (float)weapon.Attack / GameDataManager.WeaponInfoMaxAttack;
        TextMaxClipCountValue.Text = weapon.MaxClipCount.ToString();
        ImgMaxClipCountValueProgress.FillAmount = (float)weapon.MaxClipCount / GameDataManager.WeaponInfoMaxClipCount;
    }

    private void UpdateWeaponBtnByWeaponId(int id)
    {
        var menu = GameMenu.Instance;
        // A weapon is usable if it is unlocked or if its trial is earned or placed. The three
        // conditions below exclude one another, so exactly one button shows.
        var isUsable = UserData.UnlockedWeaponIds.Contains(id) || menu.IsPlacedTrial(id) || menu.IsEarnedTrial(id);
        var isEquipped = UserData.IsWeaponEquipped(id);
        ShowButtons(equip: isUsable && !isEquipped, unequip: isUsable && isEquipped, unlock: !isUsable);
    }

    private void ShowButtons(bool equip, bool unequip, bool unlock)
    {
        btnEquip.SetActive(equip);
        btnUnequip.SetActive(unequip);
        btnUnlock.SetActive(unlock);
    }

    private void UpdateUnlockBtn()
    {
        if (SelectedWeaponInfo is null)
            return;

        // For a weapon that is won elsewhere, the button only says where.
        TextWeaponUnlock.Text = UnlockLabel(SelectedWeaponInfo);
        btnUnlock.Get<UiButton>()?.Interactable = SelectedWeaponInfo.UnlockType == WeaponUnlockType.ADTimes;
    }
}
