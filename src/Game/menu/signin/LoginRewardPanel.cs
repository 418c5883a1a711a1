/*
 * Runs the sign-in popup from two UserData values, the number of rewards claimed and the date of
 * the last claim. Init deals the days onto the cards and hands each card OnClickGet, which pays
 * the current reward, advances both values and has GameMenu close the panel. CanClaimToday needs
 * both values: no claim yet today, and a reward left in the table.
 */
namespace Game;

/// <summary>The seven-day sign-in: one reward for each day on which the player claims it.</summary>
public sealed class LoginRewardPanel : Component
{
    /// <summary>One card for each reward. The last one shows tomorrow's.</summary>
    public LoginRewardItem[] LoginRewardItems = [];

    public static bool IsClaimedToday => UserData.LastLoginRewardData == Calendar.Now.Date;

    public static bool CanClaimToday => !IsClaimedToday && UserData.LoginRewardTimes < StaticDatas.LoginRewards.Count;

    public void Init()
    {
        // The claim count is also the index of the next reward. After today's claim it already
        // points at tomorrow's, so one is added only while today's is unclaimed.
        var tomorrow = UserData.LoginRewardTimes + (IsClaimedToday ? 0 : 1);
        var nextCard = 0;
        for (var day = 0; day < LoginRewardItems.Length; day++)
        {
            // With seven cards, two claims and none today, tomorrow is 3: days 0 to 2 fill cards 0
            // to 2, day 3 takes the last card, and days 4 to 6 close up on cards 3 to 5.
            if (day == tomorrow)
                LoginRewardItems[^1].Init(day, OnClickGet, Texts.String_DayTomorrow);
            else
                LoginRewardItems[nextCard++].Init(day, OnClickGet, textDay: null);
        }
    }

    public void OnClickGet()
    {
        var reward = StaticDatas.LoginRewards[UserData.LoginRewardTimes];
        if (
            reward.Type == RewardType.Weapon
            && GameDataManager.WeaponInfoDic.TryGetValue(reward.WeaponId, out var weapon)
        )
            PayWeapon(weapon);
        else if (reward.Type == RewardType.Coin)
            PayCoins(reward.Count);

        UserData.LastLoginRewardData = Calendar.Now.Date;
        // Advanced after paying, because PayCoins uses the count to find today's card.
        UserData.LoginRewardTimes++;
        GameMenu.Instance.CloseLoginRewardPanel();
    }

    public void OnClickClose()
    {
        foreach (var card in LoginRewardItems)
            card.OnClose();
        GameMenu.Instance.CloseLoginRewardPanel();
    }

    private static void PayWeapon(WeaponInfo weapon)
    {
        UserData.UnlockWeapon(weapon.ID, addToNew: true);
        Report(RewardType.Weapon, weapon.RealName, 1);
        GameMenu.AnnounceUnlock(weapon);
        EventDispatcher.TriggerEvent(Texts.EventShowWeaponReward, weapon.ID);
        UserData.SetCurrentUsedSlotId(weapon.SlotLimit);
    }

    private void PayCoins(int count)
    {
        GameMenu.Instance.PayCoin(count, "登录奖励");
        MenuFeedback.FlyToWallet(
            LoginRewardItems[UserData.LoginRewardTimes].Transform.Position,
            DiamondSpawnerType.Coin
        );
        Report(RewardType.Coin, GameHelper.GetRewardName(RewardType.Coin), count);
    }

    private static void Report(RewardType type, string name, int count) =>
        GameHelper.LogHeaderEvent(
            "qd_activity",
            "activity_name",
            "七日签到",
            "reward_type",
            GameHelper.GetRewardName(type),
            "reward_name",
            name,
            "reward_num",
            count
        );
}
