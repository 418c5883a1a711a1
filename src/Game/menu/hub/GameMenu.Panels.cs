/*
 * Opens the menu's panels from its buttons and brings the main menu up to date. Panels that
 * replace one another go through OnPanelOpen and OnPanelClose, which keep ActivePanelList as a
 * stack with the visible panel last. The sign-in and the weapon reward go through ShowInTurn
 * instead, so they wait while another popup is open. OnRefreshMainMenu works only in the Ready
 * state, and may open the sign-in or announce a map.
 */
namespace Game;

// The main menu: its buttons, its panels and its refresh.
public sealed partial class GameMenu
{
    public readonly List<SceneObject> ActivePanelList = [];
    public readonly List<QuestsDynamicInfo> FinishedQuests = [];

    /// <summary>
    /// True from the request, even while the panel still waits its turn, until it is closed or
    /// Restart clears it. Restart reads it after its refresh to hold back weapon offers.
    /// </summary>
    public bool IsShowingLoginRewardPanel;

    /// <summary>The sign-in has been open in this run, so it no longer opens by itself.</summary>
    public bool IsShownLoginRewardPanel;

    public void OnClickBtnMap() => ShowWithTap(MapPanel).Init();

    public void OnClickBtnWeapon() => ShowWithTap(WeaponListPanel).Init();

    public void OnClickBtnStore() => ShowWithTap(WeaponStorePanel).Init();

    public void OnClickBtnSignIn() => OpenLoginRewardPanel();

    public void OnClickBtnQuests()
    {
        QuestsManager.Instance.Init();
        ShowWithTap(QuestsPanel).Init();
    }

    public void OnClickBtnSetting()
    {
        MenuFeedback.Tap();
        GameHelper.LogEvent(Texts.StatisticsEventOnSettingMenuShow);
        SettingPanel.SetActive(true);
    }

    public void OnClickMainMenuLockIcon() =>
        EventDispatcher.TriggerEvent(Texts.EventOnShowTipMessage, Texts.String_StrongholdLockTip);

    public void OnClickShowPassiveTalent()
    {
        GuideManager.Instance.OnGuideEvent(GuideEvent.ShowTalentPanel);
        GuideManager.Instance.OnGuideEvent(GuideEvent.ShowTalentPanelForStudy);
    }

    public void OpenLoginRewardPanel()
    {
        IsShowingLoginRewardPanel = true;
        // Set before the panel is visible, so that a second refresh does not queue the sign-in
        // again while it waits.
        IsShownLoginRewardPanel = true;
        // An open sign-in counts as an open popup, so ShowInTurn would queue it behind itself; it
        // is only initialised again.
        if (LoginRewardPanel.SceneObject.IsActive)
            LoginRewardPanel.Init();
        else
            ShowInTurn(() => Show(LoginRewardPanel).Init());
    }

    public void CloseLoginRewardPanel()
    {
        IsShowingLoginRewardPanel = false;
        LoginRewardPanel.SceneObject.SetActive(false);
        OnRefreshMainMenu();
    }

    public void ShowLoading(bool show) => LoadingMask.SetActive(show);

    public void ShowChangeScenesLoading() => Show(ChangeScenesLoading);

    public void ShowWeaponRewardPanel(int weaponId) =>
        ShowInTurn(() => ShowWithTap(RewardedPanel).Init(weaponId), first: true);

    /// <summary>Shows a panel in place of the top one of the stack.</summary>
    public void OnPanelOpen(SceneObject panel)
    {
        MenuFeedback.Tap();
        // The old top is hidden before the new panel is shown, so reopening the top panel leaves
        // it visible. With A, B on the stack, opening A hides B and gives B, A; closing A then
        // brings B back.
        ActivePanelList.LastOrDefault()?.SetActive(false);
        panel.SetActive(true);
        ActivePanelList.Remove(panel);
        ActivePanelList.Add(panel);
    }

    public void OnPanelClose(SceneObject panel)
    {
        MenuFeedback.Tap();
        UpdateRedDot();
        panel.SetActive(false);
        // Removed before the last entry is read, or the panel just closed would be shown again.
        ActivePanelList.Remove(panel);
        ActivePanelList.LastOrDefault()?.SetActive(true);
    }

    public void OnRefreshMainMenu()
    {
        if (state != GameState.Ready)
            return;

        // The guide events go first, so the IsGuiding check below sees the state they leave
        // behind.
        GuideManager.Instance.OnGuideEvent(GuideEvent.UpdateMainMenu);
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnMainSlotShown);
        RedrawWeaponSlots();
        EventDispatcher.TriggerEvent(Texts.EventUpdateWeaponTrial);
        if (!GuideManager.Instance.IsGuiding && !IsShownLoginRewardPanel && LoginRewardPanel.CanClaimToday)
            OpenLoginRewardPanel();
        GroupStrongholdLock.SetActive(!IsStrongholdOpen);
        CheckTriggerMapUnlockTips();
    }

    public void UpdateRedDot()
    {
        FinishedQuests.Clear();
        // Finished daily quests are left out, so they do not light this dot.
        FinishedQuests.AddRange(
            UserData.QuestsDynamicInfoDic.Values.Where(quest =>
                quest is { QuestsState: QuestsState.Finished, StaticData.AcceptType: not AcceptType.Daily }
            )
        );
        QuestsRedDot.SetActive(FinishedQuests.Count > 0);
        EventDispatcher.TriggerEvent(Texts.EventUpdateRedDot);
    }

    public void UpdateDefaultWeaponDesc(WeaponInfo weapon, Label text) =>
        text.Text = string.IsNullOrEmpty(weapon.RealDesc) ? weapon.RealName : weapon.RealDesc;

    private void RedrawWeaponSlots()
    {
        foreach (var (slotId, button) in BtnWeaponSlots.Index())
            button.Init(slotId);
    }

    private static T Show<T>(T panel)
        where T : Component
    {
        panel.SceneObject.SetActive(true);
        return panel;
    }

    private static T ShowWithTap<T>(T panel)
        where T : Component
    {
        MenuFeedback.Tap();
        return Show(panel);
    }
}
