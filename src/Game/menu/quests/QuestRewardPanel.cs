/*
 * Presents the rewards of one quest in a fixed row of slots and pays the diamonds among them when
 * the player takes them. Init loads the quest and fills the slots, and OnClickBtnGet schedules the
 * payment and raises the closing event. UpdateGroupDouble sets isDoubleReward, which both doubles
 * the payment and lets OnFrame animate the numbers. Rewards is read from questsStaticData each
 * time, so clearing that field leaves nothing to show or pay.
 */
namespace Game;

/// <summary>The popup that shows what a claimed quest gave, and pays its diamonds.</summary>
public sealed class QuestRewardPanel : Component
{
    private const float rewardAnimTime = 0.5f;
    private const float rewardJumpDuration = 0.2f;

    private static readonly Color doubleColor = Color.FromBytes(255, 120, 0);

    // One entry for each reward shown
    public SceneObject[] QuestRewardItem = [];
    public Label[] TextRewardCount = [];
    public Label[] TextRewardName = [];
    public Image[] ImgWeaponQuality = [];
    public Image[] IngRewardIcon = [];

    /// <summary>The first is the diamond.</summary>
    public List<Sprite> SpriteIcons = [];
    public SceneObject BtnDouble = null!;
    public SceneObject BtnNormal = null!;
    public SceneObject BtnGet = null!;

    private QuestsStaticData? questsStaticData;
    private bool isDoubleReward;
    private bool isShowDouble;
    private float startTime;

    private List<QuestRewardInfo> Rewards => questsStaticData?.Rewards ?? [];

    /// <summary>
    /// Limits only what is shown; OnClickBtnGet goes through all the rewards, including those
    /// without a slot.
    /// </summary>
    private int ShownCount => Math.Min(Rewards.Count, QuestRewardItem.Length);

    public void Init(int id)
    {
        // Slots are reused, so a quest with fewer rewards would otherwise leave some of the
        // previous quest's on screen.
        ClearQuestRewardItem();
        if (!GameDataManager.QuestsStaticDataDic.TryGetValue(id, out var definition))
        {
            // The quest shown before must not be paid again when this popup is closed.
            questsStaticData = null;
            Log.Warning("quest " + id + " not exits");
            return;
        }

        questsStaticData = definition;
        // Cleared for each quest, or a doubling chosen for the last one would carry over.
        // isShowDouble must be cleared before the loop, since ShowReward only ever sets it.
        isDoubleReward = false;
        isShowDouble = false;
        for (var i = 0; i < ShownCount; i++)
            ShowReward(i, Rewards[i]);
        UpdateBtnShowState(isShowDouble);
    }

    public void OnClickBtnGet()
    {
        MenuFeedback.Tap();
        // Other reward types are shown by this popup but not paid here.
        foreach (var reward in Rewards.Where(reward => reward.Type == RewardType.Diamond))
        {
            // Fixed now, in a local of its own for each reward, because the payment runs later,
            // when isDoubleReward has been reset and another quest may be loaded.
            var count = isDoubleReward ? 2 * reward.Count : reward.Count;
            TimerDelay.Schedule(QuestsManager.PayDelay, () =>
                GameMenu.Instance.PayDiamond(count, QuestsManager.PayMethod)
            );
            MenuFeedback.FlyToWallet(IngRewardIcon[0].Transform.Position, DiamondSpawnerType.Diamond);
        }
        isDoubleReward = false;
        EventDispatcher.TriggerEvent(Texts.EventCloseQuestRewardPanel);
        GameMenu.Instance.UpdateRedDot();
    }

    /// <summary>Only records the wish. No video doubles a reward in this build, so there is nothing to wait for.</summary>
    public void OnClickBtnDouble() => GameHelper.LogEvent(Texts.StatisticsEventVideoQuestsReward);

    /// <summary>Doubles the diamonds, and starts counting them up.</summary>
    public void UpdateGroupDouble()
    {
        UpdateBtnShowState(isShow: false);
        isDoubleReward = true;
        // UpdateDoubleState measures from this moment, so it restarts the animation.
        startTime = Time.Now;
    }

    /// <param name="isShow">Whether the player can choose between single and double.</param>
    public void UpdateBtnShowState(bool isShow)
    {
        BtnDouble.SetActive(isShow);
        BtnGet.SetActive(isShow);
        BtnNormal.SetActive(!isShow);
    }

    public void UpdateDoubleState(int i, QuestRewardInfo rewardInfo)
    {
        // The single amount stays for 0.5 seconds, then the number climbs from 0 to the double
        // within 0.2 seconds. For a reward of 50 it shows about 50 after 0.6 seconds and 100 from
        // 0.7 seconds on. Until the wait is over jump is not positive, which keeps the text white.
        var jump = (Time.Now - startTime - rewardAnimTime) / rewardJumpDuration;
        var count = jump <= 0f ? rewardInfo.Count : (int)(Math.Min(jump, 1f) * 2 * rewardInfo.Count);
        TextRewardCount[i].Color = jump <= 0f ? Color.White : doubleColor;
        TextRewardCount[i].Text = count.ToString();
    }

    public void ClearQuestRewardItem()
    {
        foreach (var item in QuestRewardItem)
            item.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Nothing is animated until the reward is doubled, and taking the reward stops it again.
        for (var i = 0; isDoubleReward && i < ShownCount; i++)
        {
            if (Rewards[i].Type == RewardType.Diamond)
                UpdateDoubleState(i, Rewards[i]);
        }
    }

    /// <summary>
    /// A weapon missing from WeaponInfoDic, or a type without a case of its own, keeps the icon and
    /// texts that the slot already had.
    /// </summary>
    private void ShowReward(int i, QuestRewardInfo reward)
    {
        QuestRewardItem[i].SetActive(true);
        TextRewardCount[i].Color = Color.White;
        ImgWeaponQuality[i].SceneObject.SetActive(false);
        // One diamond reward is enough to offer the choice of doubling, whatever the other slots
        // hold.
        isShowDouble |= reward.Type == RewardType.Diamond;
        (IngRewardIcon[i].Sprite, TextRewardCount[i].Text, TextRewardName[i].Text) = reward.Type switch
        {
            RewardType.Weapon when GameDataManager.WeaponInfoDic.TryGetValue(reward.Id, out var weapon) => (
                weapon.LoadIcon(),
                "",
                weapon.RealName
            ),
            // The reward types' own names are analytics values, in Chinese whatever the language.
            RewardType.Diamond => (SpriteIcons[0], reward.Count.ToString(), Texts.String_Diamond),
            RewardType.Coin => (
                Resources.Load<Sprite>(Texts.MoneyCoinPath),
                reward.Count.ToString(),
                Texts.String_Coin
            ),
            _ => (IngRewardIcon[i].Sprite, TextRewardCount[i].Text, TextRewardName[i].Text),
        };
    }
}
