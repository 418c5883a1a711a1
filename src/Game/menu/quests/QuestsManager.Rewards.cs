/*
 * Pays out a claimed quest, starts the quests that depend on it and logs both steps to analytics.
 * Reward drives the sequence: mark as rewarded, pay and report each reward, open the dependent
 * quests, then notify the screen. ReportFinishEvent logs the same events without paying, and is
 * called when a quest reaches its goal.
 */
namespace Game;

// Claiming a finished quest, and the analytics of quests.
public sealed partial class QuestsManager
{
    public const string PayMethod = "任务奖励";

    /// <summary>Currency arrives when its icons have flown to the counter.</summary>
    public const float PayDelay = 1.5f;

    /// <summary>Pays a quest's weapons and coins. Its diamonds are paid by the reward popup.</summary>
    /// <param name="pos">Where the coins fly from.</param>
    public void Reward(int id, Vector3 pos)
    {
        var quest = States[id];
        var data = quest.StaticData;
        // The state changes before the events below, so a list rebuilt by them no longer includes
        // this quest.
        quest.QuestsState = QuestsState.Rewarded;
        foreach (var reward in data.Rewards ?? [])
        {
            Pay(reward, pos);
            ReportReward(data, reward);
        }
        ReportEnd(data);
        // This reads States[id], so it must come before the removal below.
        OnOtherRewarded(id);
        UpdateHasFinished();

        // A negative ActiveCount makes a quest repeatable: its entry is dropped, and UpdateQuests
        // adds a fresh one with no progress if the quest is of the kind that starts by itself.
        if (data.ActiveCount < 0)
        {
            States.Remove(id);
            UpdateQuests();
        }
    }

    /// <summary>Starts the quests that were waiting for this one.</summary>
    public void OnOtherRewarded(int id)
    {
        foreach (var otherId in States[id].StaticData.OpenOtherIds ?? [])
        {
            // Ids missing from the table give null and are skipped, as are quests that are not
            // opened by another's completion.
            if (
                GameDataManager.QuestsStaticDataDic.GetValueOrDefault(otherId)
                is not { AcceptType: AcceptType.OtherComplete } data
            )
                continue;

            // A new entry starts as Unaccept and moves to Doing at once. One already running,
            // finished or rewarded keeps its state, so a repeated claim does not restart it.
            var other = GetQuestsDynamicInfo(otherId) ?? AddQuestDynamicInfo(data);
            if (other.QuestsState == QuestsState.Unaccept)
                other.QuestsState = QuestsState.Doing;
        }
    }

    public void ReportFinishEvent(QuestsStaticData data)
    {
        foreach (var reward in data.Rewards ?? [])
            ReportReward(data, reward);
        ReportEnd(data);
    }

    private static void ReportReward(QuestsStaticData data, QuestRewardInfo reward)
    {
        var type = GameHelper.GetRewardName(reward.Type);
        // A weapon counts as one, whatever its Count says. An unknown weapon or another type is
        // logged with an empty name and 0.
        var (name, count) = reward.Type switch
        {
            RewardType.Diamond or RewardType.Coin => (type, reward.Count),
            RewardType.Weapon when GameDataManager.WeaponInfoDic.TryGetValue(reward.Id, out var weapon) => (
                weapon.Name,
                1
            ),
            _ => ("", 0),
        };
        GameHelper.LogHeaderEvent(
            "qd_mission_reward",
            "mission_id",
            data.Id,
            "reward_type",
            type,
            "reward_name",
            name,
            "reward_num",
            count
        );
    }

    private static void ReportEnd(QuestsStaticData data) =>
        GameHelper.LogHeaderEvent("qd_mission_end", "mission_id", data.Id);

    private static void Pay(QuestRewardInfo reward, Vector3 from)
    {
        // Weapons unlock at once, while coins are added after PayDelay to match their flight.
        // Diamonds match neither branch.
        if (reward.Type == RewardType.Weapon)
        {
            UserData.UnlockWeapon(reward.Id, addToNew: true);
        }
        else if (reward.Type == RewardType.Coin)
        {
            TimerDelay.Schedule(PayDelay, () => GameMenu.Instance.PayCoin(reward.Count, PayMethod));
            MenuFeedback.FlyToWallet(from, DiamondSpawnerType.Coin);
        }
    }
}
