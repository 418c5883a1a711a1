namespace Game;

// Fitting the stored tutorial states to the current step table.
public static partial class UserData
{
    private static void LoadGuideInfoDic()
    {
        var stored = PreferenceObjects.GetObject<Dictionary<int, GuideInfo?>>(Texts.PPKey_GuideInfoDic) ?? [];
        var isFresh = stored.Count == 0;
        var steps = StaticDatas.GuideStaticDatas.ToDictionary(step => step.Id);

        // Stored steps keep the order in which they were saved, and each is fitted after those before it.
        GuideInfoDic = [];
        foreach (var (id, guide) in stored)
        {
            if (steps.TryGetValue(id, out var step))
                GuideInfoDic[id] = Fitted(guide, step);
        }
        foreach (var step in StaticDatas.GuideStaticDatas.Where(step => !GuideInfoDic.ContainsKey(step.Id)))
            GuideInfoDic[step.Id] = Fitted(null, step);
        if (isFresh)
            return;

        foreach (var guide in GuideInfoDic.Values)
        {
            if (guide.GuideState != GuideState.Finished)
                guide.GuideState = StateAtStart(guide.StaticData);
        }
    }

    /// <summary>A new step is open only when nothing comes before it.</summary>
    private static GuideInfo Fitted(GuideInfo? stored, GuideStaticData step) =>
        new()
        {
            Id = step.Id,
            StaticData = step,
            GuideState = stored?.GuideState ?? (step.PreId <= 0 ? GuideState.Active : GuideState.Deactive),
        };

    private static GuideState StateAtStart(GuideStaticData step)
    {
        var isReached = GuideInfoDic.ContainsKey(step.PreId) ? IsGuideFinished(step.PreId) : step.PreId <= 0;
        if (!isReached)
            return GuideState.Deactive;
        return IsGuideFinished(step.ClosedByIdOnInit) ? GuideState.Finished : GuideState.Active;
    }

    private static bool IsGuideFinished(int id) =>
        GuideInfoDic.GetValueOrDefault(id)?.GuideState == GuideState.Finished;
}
