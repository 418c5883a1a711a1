namespace Game;

// Fitting the stored tutorial states to the current step table.
public static partial class UserData
{
    private static void LoadGuideInfoDic()
    {
        var stored = PreferenceObjects.GetObject<Dictionary<int, GuideInfo?>>(Texts.PPKey_GuideInfoDic) ?? [];
        GuideInfoDic = StaticDatas.GuideStaticDatas.ToDictionary(
            step => step.Id,
            step => new GuideInfo
            {
                Id = step.Id,
                StaticData = step,
                GuideState = stored.GetValueOrDefault(step.Id)?.GuideState ?? GuideState.Deactive,
            }
        );

        foreach (var guide in GuideInfoDic.Values)
        {
            if (guide.GuideState != GuideState.Finished)
                guide.GuideState = StateAtStart(guide.StaticData);
        }
    }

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
