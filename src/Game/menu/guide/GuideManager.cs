namespace Game;

/// <summary>Drives the tutorial: the game reports what the player does, and steps start and end by those events.</summary>
public sealed partial class GuideManager
{
    private static GuideManager? instance;

    /// <summary>The controls that steps can point at.</summary>
    public readonly Dictionary<GuideObject, SceneObject> GuideObjectDic = [];

    private readonly List<GuideInfo> needTriggerGuides = [];
    private readonly List<GuideInfo> needFinishGuides = [];
    private readonly List<GuideEvent> frameGuideEvents = [];

    public static GuideManager Instance => instance ??= new GuideManager();

    /// <summary>A step is shown, so other popups hold back.</summary>
    public bool IsGuiding { get; private set; }

    public GuideSpecialAction CurrentSpecialAction { get; private set; }

    /// <summary>Forgets the shown step and the registered controls, for a front end that starts afresh.</summary>
    public static void Reset() => instance = null;

    /// <summary>Reports an event. Each kind counts once a frame.</summary>
    public void OnGuideEvent(GuideEvent e)
    {
        if (GameDataManager.CloseGuide || frameGuideEvents.Contains(e))
            return;
        frameGuideEvents.Add(e);
        DoGuideEventOneFrame(e);
    }

    /// <summary>A hook for steps that need work every frame, of which there are none.</summary>
    public void OnUpdate() { }

    public void OnLateUpdate() => frameGuideEvents.Clear();

    public void TriggerGuide(GuideInfo info)
    {
        IsGuiding = true;
        try
        {
            GameMenu.Instance.GuidePanel.TriggerGuide(info);
            CurrentSpecialAction = info.StaticData.SpecialAction;
            if (CurrentSpecialAction == GuideSpecialAction.ChangeSuperFireAD)
                EventDispatcher.TriggerEvent(Texts.EventChangeSuperFireADIcon);
        }
        catch (Exception error)
        {
            IsGuiding = false;
            Log.Warning("TriggerGuide eror:" + GameHelper.ToJson(info));
            Log.Exception(error);
        }
    }

    public void FinishedGuide(int id, GuideInfo info)
    {
        IsGuiding = false;
        if (CurrentSpecialAction == GuideSpecialAction.ChangeSuperFireAD)
            EventDispatcher.TriggerEvent(Texts.EventChangeBackSuperFireADIcon);
        CurrentSpecialAction = GuideSpecialAction.None;
        GameMenu.Instance.GuidePanel.FinishedGuide();
        ArmSuccessors(id);

        GameHelper.LogEvent(Texts.StatisticsEventGuideFinish, "guide", id.ToString());
        if (!string.IsNullOrEmpty(info.StaticData.Name))
            GameHelper.LogHeaderEvent("qd_guide", "guide_id", id, "guide_name", info.StaticData.Name);
        UserData.SaveUserData();
    }

    private void DoGuideEventOneFrame(GuideEvent e)
    {
        needTriggerGuides.Clear();
        needFinishGuides.Clear();
        foreach (var guide in UserData.GuideInfoDic.Values)
        {
            if (guide.GuideState == GuideState.Active && guide.StaticData.TriggerEvent == e)
                Consider(guide);
            else if (guide.GuideState == GuideState.Guiding && guide.StaticData.CompleteEvent == e)
                needFinishGuides.Add(guide);
        }

        if (!IsGuiding && needTriggerGuides.Count > 0)
            Start(needTriggerGuides.MinBy(guide => guide.StaticData.Order)!, e);
        for (var i = 0; i < needFinishGuides.Count; i++)
            Finish(needFinishGuides[i], e);
    }

    private void Start(GuideInfo guide, GuideEvent e)
    {
        if (
            e
            is GuideEvent.EnemyWarning
                or GuideEvent.OnBattleGetWeapon
                or GuideEvent.OnClickBattleWeaponSlot
                or GuideEvent.OnBattleZoomBtnShow
        )
            GameLauncher.Instance.GamePause();
        else if (e == GuideEvent.OnShopInit && UserData.Coin < StaticDatas.BattleShopGuideMinCoin)
            GameMenu.Instance.AddCoin(StaticDatas.BattleShopGuideMinCoin - UserData.Coin);

        guide.GuideState = GuideState.Guiding;
        TriggerGuide(guide);
    }

    private void Finish(GuideInfo guide, GuideEvent e)
    {
        guide.GuideState = GuideState.WaitFinished;
        CloseListedSteps(guide);
        FinishedGuide(guide.Id, guide);
        if (
            e
            is GuideEvent.OnClickBattleWeaponSlot
                or GuideEvent.OnClickFirstLevelUpRewardResumeGame
                or GuideEvent.OnClickGrenadeBtn
        )
            GameLauncher.Instance.GameResume();
    }

    private static void CloseListedSteps(GuideInfo guide)
    {
        foreach (var id in guide.StaticData.CloseIds ?? [])
            UserData.GuideInfoDic.GetValueOrDefault(id)?.GuideState = GuideState.Finished;
    }

    private void ArmSuccessors(int id)
    {
        foreach (var guide in UserData.GuideInfoDic.Values)
        {
            if (guide.GuideState != GuideState.Deactive || guide.StaticData.PreId != id)
                continue;
            guide.GuideState = GuideState.Active;
            if (guide.StaticData.TriggerEvent == GuideEvent.AtOnce)
                GameLoader.Instance.StartRoutine(ReportAtEndOfFrame());
        }
    }

    private IEnumerator ReportAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        OnGuideEvent(GuideEvent.AtOnce);
    }
}
