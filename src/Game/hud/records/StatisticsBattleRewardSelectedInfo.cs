namespace Game;

/// <summary>What happened to a battle reward: it was offered, taken, taken through a video, or replaced.</summary>
public enum StatisticsParmType
{
    ShowTimes,
    SelectedTimes,
    ADSelectedTimes,
    ReplaceTimes,
}

/// <summary>How often one battle reward was offered and taken.</summary>
public sealed class StatisticsBattleRewardSelectedInfo
{
    public int Id { get; set; }
    public int ShowTimes { get; set; }
    public int ChooseTimes { get; set; }
    public int VideoTimes { get; set; }
    public int ReplacedTimes { get; set; }
}
