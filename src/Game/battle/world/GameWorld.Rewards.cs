/*
 * Tallies what happened to the rewards offered in a battle, in three separate dictionaries keyed
 * by reward id. Each public Statistics method picks its dictionary and leaves the counting to
 * Count. Play empties all three through ClearRewardStatistics and leaving the battle does not, so
 * the figures stay readable until the next one starts.
 */
using RewardCounts = System.Collections.Generic.Dictionary<int, Game.StatisticsBattleRewardSelectedInfo>;

namespace Game;

public sealed partial class GameWorld
{
    public readonly RewardCounts LevelUpRewardStatisticsInfoDic = [];
    public readonly RewardCounts AreaClearRewardStatisticsInfoDic = [];
    public readonly RewardCounts AllGunRewardStatisticsInfoDic = [];

    public void StatisticsLevelUpReward(StatisticsParmType kind, int id) =>
        Count(LevelUpRewardStatisticsInfoDic, kind, id);

    public void StatisticsAreaClearReward(StatisticsParmType kind, int id) =>
        Count(AreaClearRewardStatisticsInfoDic, kind, id);

    public void StatisticsAllGunReward(StatisticsParmType kind, int id) =>
        Count(AllGunRewardStatisticsInfoDic, kind, id);

    public void ClearRewardStatistics()
    {
        LevelUpRewardStatisticsInfoDic.Clear();
        AreaClearRewardStatisticsInfoDic.Clear();
        AllGunRewardStatisticsInfoDic.Clear();
    }

    private static void Count(RewardCounts counts, StatisticsParmType kind, int id)
    {
        // The first report of an id creates its entry, whatever the kind.
        if (!counts.TryGetValue(id, out var reward))
            counts[id] = reward = new StatisticsBattleRewardSelectedInfo { Id = id };

        // Each report raises one counter: two ShowTimes and one SelectedTimes for a new id leave
        // ShowTimes at 2 and ChooseTimes at 1.
        switch (kind)
        {
            case StatisticsParmType.ShowTimes:
                reward.ShowTimes++;
                break;
            case StatisticsParmType.SelectedTimes:
                reward.ChooseTimes++;
                break;
            case StatisticsParmType.ADSelectedTimes:
                reward.VideoTimes++;
                break;
            case StatisticsParmType.ReplaceTimes:
                reward.ReplacedTimes++;
                break;
        }
    }
}
