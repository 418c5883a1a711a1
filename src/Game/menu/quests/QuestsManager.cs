/*
 * Moves quests from Unaccept through Doing to Finished, using entries stored in UserData. Init
 * takes up the self-starting quests and resets the daily ones on a new day. Game events arrive
 * through Check, which updates matching quests, lets FinishIfReached test the goal, and tells the
 * rows and the panel. The panel answers its event by calling Init again, so Init and what it calls
 * must not raise that event, or the two would call each other without end.
 */
namespace Game;

/// <summary>Keeps the states of the quests: takes them up, counts their progress and pays their rewards.</summary>
public sealed partial class QuestsManager
{
    private const int Any = -1;
    private const int FirstSceneId = 1;

    private static QuestsManager? instance;

    public static QuestsManager Instance => instance ??= new QuestsManager();

    /// <summary>
    /// The entries live in UserData, so this object holds no quest state of its own.
    /// </summary>
    private static Dictionary<int, QuestsDynamicInfo> States => UserData.QuestsDynamicInfoDic;

    public void Init()
    {
        UpdateQuests();
        UpdateDailyQuests();
    }

    /// <summary>Takes up the quests that start by themselves, and finishes those that have reached their goal.</summary>
    public void UpdateQuests()
    {
        foreach (var data in GameDataManager.QuestsStaticDatas)
        {
            if (data.AcceptType != AcceptType.Default || data.ActiveSceneId > FirstSceneId)
                continue;

            var quest = GetQuestsDynamicInfo(data.Id) ?? AddQuestDynamicInfo(data);
            // Link comes before the goal test, which reads StaticData and the count that Link may
            // set.
            Link(quest, data);
            // A timed quest is reached at or below its limit, so a new one with progress 0 would
            // finish here before it was played.
            if (quest.QuestsState == QuestsState.Doing && data.CompleteType != CompleteType.PassTimer)
                FinishIfReached(quest);
        }
    }

    public void UpdateDailyQuests()
    {
        // The reset runs once per calendar day; storing today's date makes later calls return
        // here.
        if (UserData.LastLoginDate.Date == Calendar.Now.Date)
            return;

        UserData.LastLoginDate = Calendar.Now.Date;
        foreach (var quest in States.Values.Where(quest => quest.StaticData.AcceptType == AcceptType.Daily))
        {
            quest.QuestsState = QuestsState.Doing;
            quest.Progress = 0;
        }
    }

    public QuestsDynamicInfo AddQuestDynamicInfo(QuestsStaticData data)
    {
        // Quests that do not start by themselves wait as Unaccept until UpdateDailyQuests or
        // OnOtherRewarded sets them to Doing.
        var state = data.AcceptType == AcceptType.Default ? QuestsState.Doing : QuestsState.Unaccept;
        var quest = new QuestsDynamicInfo
        {
            Id = data.Id,
            QuestsState = state,
            ParamsCompletedList = [],
        };
        Link(quest, data);
        return States[data.Id] = quest;
    }

    public QuestsDynamicInfo? GetQuestsDynamicInfo(int questId) => States.GetValueOrDefault(questId);

    /// <summary>Reports something that running quests of its type may count.</summary>
    /// <param name="overrideCount">Above zero, or when forced, replaces the progress instead of adding to it.</param>
    /// <param name="completeParams">A value for the quests that collect a set of values.</param>
    /// <param name="params1">When given, the progress is how many of these meet the quest's first parameter.</param>
    public void Check(
        CompleteType completeType,
        int completeParam1 = Any,
        int completeParam2 = Any,
        int additionalCount = 1,
        int overrideCount = 0,
        int completeParams = Any,
        bool forceOverrideCount = false,
        List<int>? params1 = null,
        CompareType compareParam1 = CompareType.Equal
    )
    {
        // The copy keeps the loop valid if a listener of the event below adds or removes quests.
        foreach (var quest in States.Values.ToList())
        {
            var data = quest.StaticData;
            // Any in the quest's data accepts every value. With params1 given, the first parameter
            // is tested per value in the count below instead.
            var meetsFirst =
                data.CompleteParam1 == Any
                || params1 is not null
                || GameHelper.DoCompareByType(compareParam1, data.CompleteParam1, completeParam1);
            var meetsSecond = data.CompleteParam2 == Any || data.CompleteParam2 == completeParam2;
            if (
                quest.QuestsState != QuestsState.Doing
                || data.CompleteType != completeType
                || !meetsFirst
                || !meetsSecond
            )
                continue;

            // The first source that applies wins: a list to count, a set to collect, a
            // replacement, then an addition. From progress 3, the defaults give 4, an
            // overrideCount of 5 gives 5, and a forced 0 gives 0.
            if (params1 is not null)
                quest.Progress = params1.Count(value =>
                    GameHelper.DoCompareByType(compareParam1, value, data.CompleteParam1)
                );
            else if (data.CompleteParams is { Count: > 0 })
                quest.Progress = Collect(quest, completeParams);
            else if (overrideCount > 0 || forceOverrideCount)
                quest.Progress = overrideCount;
            else
                quest.Progress += additionalCount;

            FinishIfReached(quest);
            EventDispatcher.TriggerEvent(Texts.EventUpdateQuestsItem, quest.Id);
        }
        UpdateHasFinished();
    }

    public void UpdateHasFinished()
    {
        EventDispatcher.TriggerEvent(Texts.EventUpdateQuestsPanel);
        // Worked out after the panel event, because the panel's Init can finish further quests.
        var hasFinished = States.Values.Any(quest => quest.QuestsState == QuestsState.Finished);
        EventDispatcher.TriggerEvent(Texts.EventUpdateQuestsHasFinished, hasFinished);
    }

    private static void Link(QuestsDynamicInfo quest, QuestsStaticData data)
    {
        quest.StaticData = data;
        // The goal of a collecting quest is the size of its set, replacing the count in the data.
        // Three values give a goal of 3.
        if (data.CompleteParams is { Count: > 0 })
            data.CompleteCount = data.CompleteParams.Count;
    }

    private static int Collect(QuestsDynamicInfo quest, int value)
    {
        // Foreign and repeated values do not count: for the set 2, 5, 7, the reports 5, 5, 9 give
        // a progress of 1.
        if (quest.StaticData.CompleteParams!.Contains(value) && !quest.ParamsCompletedList.Contains(value))
            quest.ParamsCompletedList.Add(value);
        return quest.ParamsCompletedList.Count;
    }

    /// <summary>
    /// Callers must pass a quest that is Doing, as the state is not checked here and a rewarded
    /// quest would become claimable again.
    /// </summary>
    private void FinishIfReached(QuestsDynamicInfo quest)
    {
        var data = quest.StaticData;
        // For a timed quest, progress is the time used: with a limit of 300, 250 finishes it and
        // 301 does not. Other quests need at least the goal.
        var isReached =
            data.CompleteType == CompleteType.PassTimer
                ? quest.Progress <= data.CompleteCount
                : quest.Progress >= data.CompleteCount;
        if (!isReached)
            return;
        quest.QuestsState = QuestsState.Finished;
        ReportFinishEvent(data);
    }
}
