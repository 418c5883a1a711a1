/*
 * Fills a quest row's reward slots and opens the popup that names a weapon reward. Init calls
 * ShowRewards once CurrentInfo is set, since the reward list is read through it. A click passes
 * its slot index to OnClickRewardShowDesc, which closes the popups of the list's rows and then
 * opens one for that slot. Whether it opens above or below the icon depends on the counts last
 * sent to UpdateScrollViewCurrentIndex.
 */
namespace Game;

// A row's reward icons, and the popups that name a weapon among them. The arrays have one entry for each icon.
public sealed partial class QuestsItem
{
    public SceneObject[] RewardItems = [];
    public Image[] ImgItemIcons = [];
    public Image[] ImgItemBgs = [];
    public Label[] TextItemCount = [];
    public SceneObject GroupOneReward = null!;
    public SceneObject GroupMoreReward = null!;
    public SceneObject[] GroupRewardDesc = [];
    public SceneObject[] GroupUpRewardDesc = [];
    public Label[] TextRewardName = [];
    public Label[] TextUpRewardName = [];
    public Label[] TextRewardDesc = [];
    public Label[] TextUpRewardDesc = [];
    public Sprite? DiamondSprite;

    private int currentIndex;
    private int maxContentCount;

    /// <summary>
    /// A null reward list is read as empty, so a quest without rewards shows no icons.
    /// </summary>
    private List<QuestRewardInfo> Rewards => CurrentInfo.StaticData.Rewards ?? [];

    public static void HideRewardNames(Transform list)
    {
        foreach (var row in list.GetAllInChildren<QuestsItem>())
            row.ClearQuestItemDesc();
    }

    public void UpdateScrollViewCurrentIndex(int index, int maxCount) =>
        (currentIndex, maxContentCount) = (index, maxCount);

    public void OnClickRewardShowDesc(int index)
    {
        // ShowRewardDesc touches this row's given slot alone, so popups open on other rows or
        // slots have to be closed first.
        HideRewardNames(parent);
        ShowRewardDesc(Rewards[index], index);
    }

    public void OnClickBtnCloseDesc() => HideRewardNames(parent);

    public void ShowRewardDesc(QuestRewardInfo rewardInfo, int index)
    {
        // The lookup below goes by weapon id, so other reward types must leave here, with both
        // popups of the slot closed.
        if (rewardInfo.Type != RewardType.Weapon)
        {
            GroupRewardDesc[index].SetActive(false);
            GroupUpRewardDesc[index].SetActive(false);
            return;
        }

        UpdateItemGroupDescState(index);
        TextRewardName[index].Text = TextUpRewardName[index].Text = GameDataManager
            .WeaponInfoDic[rewardInfo.Id]
            .RealName;
        TextRewardDesc[index].Text = TextUpRewardDesc[index].Text = "";
        TextRewardName[index].Transform.LocalPosition = TextUpRewardName[index].Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Opens the popup below the icon, or above it on the last visible row.</summary>
    public void UpdateItemGroupDescState(int index)
    {
        // currentIndex counts the rows down to the end of the view, so the last visible row is
        // currentIndex - 1. With currentIndex 6 and maxContentCount 4, row 5 opens upwards and row
        // 4 downwards.
        var isLastVisible = curIndex >= maxContentCount - 1 && curIndex == currentIndex - 1;
        GroupUpRewardDesc[index].SetActive(isLastVisible);
        GroupRewardDesc[index].SetActive(!isLastVisible);
    }

    public void ClearQuestItems()
    {
        foreach (var reward in RewardItems)
            reward.SetActive(false);
    }

    public void ClearQuestItemDesc()
    {
        foreach (var popup in GroupRewardDesc.Concat(GroupUpRewardDesc))
            popup.SetActive(false);
    }

    private void ShowRewards()
    {
        // Rows are reused, so slots lit for an earlier quest must go dark before this quest's
        // rewards are drawn.
        ClearQuestItems();
        // Rewards beyond the number of icons are left out. A count of zero also selects
        // GroupMoreReward, with its slots hidden.
        var count = Math.Min(Rewards.Count, ImgItemIcons.Length);
        GroupOneReward.SetActive(count == 1);
        GroupMoreReward.SetActive(count != 1);
        for (var i = 0; i < count; i++)
        {
            var reward = Rewards[i];
            ImgItemBgs[i].SceneObject.SetActive(false);
            RewardItems[i].SetActive(true);
            (ImgItemIcons[i].Sprite, TextItemCount[i].Text) = reward.Type switch
            {
                RewardType.Weapon => (Resources.Load<Sprite>(Texts.WeaponIconDirPath + reward.Id), ""),
                RewardType.Diamond => (DiamondSprite, "X" + reward.Count),
                RewardType.Coin => (Resources.Load<Sprite>(Texts.MoneyCoinPath), "X" + reward.Count),
                _ => (ImgItemIcons[i].Sprite, TextItemCount[i].Text),
            };
        }
    }
}
