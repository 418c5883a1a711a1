namespace Game;

// The popups that the menu raises come one at a time: one that is raised while another is open waits its turn.
public sealed partial class GameMenu
{
    private readonly List<Action> waitingPopups = [];

    /// <summary>A popup, or a video behind the loading mask, has the player's attention.</summary>
    public bool IsPopupOpen =>
        MessageBox.IsOpen
        || LoginRewardPanel.SceneObject.IsActive
        || MaxLevelWeaponTrialPanel.SceneObject.IsActive
        || RewardedPanel.SceneObject.IsActive
        || WeaponUpgradeOverPanel.SceneObject.IsActive
        || UpgradeWeaponPanel.SceneObject.IsActive
        || QuestsPanel.QuestRewardPanel.SceneObject.IsActive
        || LoadingMask.IsActive;

    public int WaitingPopupCount => waitingPopups.Count;

    /// <summary>Shows a popup now when nothing else is open, and otherwise once those before it have been closed.</summary>
    /// <param name="first">It answers what the player has just done, so it goes before the menu's own notices.</param>
    public void ShowInTurn(Action show, bool first = false)
    {
        if (waitingPopups.Count == 0 && !IsPopupOpen)
            show();
        else
            waitingPopups.Insert(first ? 0 : waitingPopups.Count, show);
    }

    private void ShowWaitingPopup()
    {
        if (waitingPopups.Count == 0 || IsPopupOpen)
            return;
        var show = waitingPopups[0];
        waitingPopups.RemoveAt(0);
        show();
    }
}
