/*
 * Shows one day's reward as claimed, claimable or still to come, and passes a claim to the handler
 * given to Init. Init may run again on the same card, so it drops the old click subscription
 * before adding a new one. A click runs doGet, which unsubscribes and then calls the handler.
 */
namespace Game;

/// <summary>One day's card of the sign-in.</summary>
public sealed class LoginRewardItem : Component
{
    public SceneObject ImgBGNormal = null!;
    public SceneObject ImgBGReward = null!;
    public SceneObject ImgBGRewarded = null!;
    public SceneObject ImgGet = null!;
    public SceneObject ImgRewarded = null!;
    public Label TextDay = null!;
    public Image ImgIcon = null!;
    public Label TextCount = null!;

    private Action? rewardHandler;
    private UiButton? button;

    public int cacheIndex { get; private set; }

    public void Init(int index, Action handler, string? textDay)
    {
        cacheIndex = index;
        rewardHandler = handler;
        // The index must be valid in LoginRewards, and in String_Days too when no day text is
        // given.
        TextDay.Text = string.IsNullOrEmpty(textDay) ? Texts.String_Days[index] : textDay;

        // With two rewards claimed, cards 0 and 1 are claimed and card 2 is next. If today's claim
        // is already made, card 2 looks like the later ones.
        var isClaimed = index < UserData.LoginRewardTimes;
        var isClaimable = index == UserData.LoginRewardTimes && !LoginRewardPanel.IsClaimedToday;
        ImgBGNormal.SetActive(!isClaimed && !isClaimable);
        ImgBGReward.SetActive(isClaimable);
        ImgGet.SetActive(isClaimable);
        ImgBGRewarded.SetActive(isClaimed);
        ImgRewarded.SetActive(isClaimed);

        // A handler left by an earlier layout would make one click pay two days.
        OnClose();
        if (isClaimable)
        {
            button = ImgGet.GetOrAdd<UiButton>();
            button.OnClick.Subscribe(doGet);
        }
        ShowReward(StaticDatas.LoginRewards[index]);
    }

    public void doGet()
    {
        // Unsubscribing first stops a second click from claiming again. Done after the handler, it
        // would also remove a subscription that the handler had renewed through Init.
        OnClose();
        rewardHandler?.Invoke();
    }

    /// <summary>
    /// Does nothing on a card that has never been claimable, as its button is still null.
    /// </summary>
    public void OnClose() => button?.OnClick.Unsubscribe(doGet);

    protected override void OnDestroyed() => OnClose();

    private void ShowReward(RewardInfo reward)
    {
        switch (reward.Type)
        {
            // A weapon missing from the table matches no case, so the icon and text stay as they
            // were.
            case RewardType.Weapon when GameDataManager.WeaponInfoDic.TryGetValue(reward.WeaponId, out var weapon):
                Show(weapon.IconPath, weapon.RealName);
                break;
            case RewardType.Coin:
                Show(Texts.MoneyCoinPath, "x" + reward.Count);
                break;
            case RewardType.Diamond:
                Show(Texts.MoneyDiamondPath, "x" + reward.Count);
                break;
        }
    }

    private void Show(string iconPath, string text)
    {
        ImgIcon.Sprite = Resources.Load<Sprite>(iconPath);
        TextCount.Text = text;
    }
}
