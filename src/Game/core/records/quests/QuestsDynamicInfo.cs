namespace Game;

/// <summary>The player's progress in one quest.</summary>
public sealed class QuestsDynamicInfo
{
    public int Id { get; set; }
    public QuestsState QuestsState { get; set; }
    public int Progress { get; set; }
    public QuestsStaticData StaticData { get; set; } = null!;
    public List<int> ParamsCompletedList { get; set; } = null!;
}

/// <summary>Where a quest stands.</summary>
public enum QuestsState
{
    Unaccept,
    Doing,
    Finished,
    Rewarded,
}
