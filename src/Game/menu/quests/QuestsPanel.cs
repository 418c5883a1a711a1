/*
 * Builds the quest list from the saved quest states and tells the rows how far the view reaches.
 * The panel event runs Init, which refills the list if the screen is active, updates the quests
 * and scrolls back to the top. Fill sorts the quests by state and starts one row for each, taken
 * from a pool or cloned from the template. After a drag, the row count at the view's end is sent
 * out, so that the rows can place their reward popups.
 */
namespace Game;

/// <summary>The quest screen: lists the finished quests, then the running ones.</summary>
public sealed class QuestsPanel : EventSubscriber
{
    public TabBehaviour Tab = null!;
    public UiRect Content = null!;
    public QuestsItem ItemTemplate = null!;
    public UiRect SVParent = null!;
    public QuestRewardPanel QuestRewardPanel = null!;

    /// <summary>Shown in place of the list when it has no rows.</summary>
    public SceneObject GroupEmpty = null!;
    public float itemHeight = 300f;

    private readonly List<QuestsDynamicInfo> dailyFinished = [];
    private readonly List<QuestsDynamicInfo> dailyUnfinished = [];
    private readonly List<QuestsDynamicInfo> normalFinished = [];
    private readonly List<QuestsDynamicInfo> normalUnfinished = [];
    private int tabIndex;
    private float screenHeight;
    private int defaultCount;

    public void Init()
    {
        if (SceneObject.IsActiveInScene)
            OnClickTab(tabIndex);
        QuestsManager.Instance.Init();
        // Back at the top, the visible rows are the first screenful again, so the event below
        // sends defaultCount for both values.
        Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, 0f);
        EventDispatcher.TriggerEvent(Texts.EventUpdateScrollViewCurrentIndex, defaultCount, defaultCount);
    }

    public void OnClickTab(int index)
    {
        tabIndex = index;
        // Tabs 0 and 1 both show the normal list; another index is stored without changing the
        // rows.
        if (index is 0 or 1)
            InitNormal();
    }

    public void InitNormal()
    {
        // Fill only adds rows, so the old ones have to be gone first.
        Release();
        Fill(isDaily: false, normalFinished, normalUnfinished, SpawnRow);
    }

    public void InitDaily()
    {
        SceneObjectUtils.DestroyChildren(Content);
        Fill(isDaily: true, dailyFinished, dailyUnfinished, () => ItemTemplate.Clone(Content));
    }

    /// <summary>Returns the rows to the pool, and destroys those that did not come from it.</summary>
    public void Release()
    {
        // The copy is needed because despawning can move rows out of Content while the loop runs.
        foreach (var row in Content.Children.ToList())
            GamePoolManager.Instance.Despawn(row, 0f, useParent: true);
        SceneObjectUtils.DestroyChildren(Content);
    }

    public void OpenQuestRewardPanel(int id)
    {
        QuestRewardPanel.SceneObject.SetActive(true);
        QuestRewardPanel.Init(id);
    }

    public void CloseQuestRewardPanel() => QuestRewardPanel.SceneObject.SetActive(false);

    /// <summary>
    /// Popup sides are chosen at the click for the scroll position of that moment, so open popups
    /// close before the list moves.
    /// </summary>
    public void OnBeginDrag() => QuestsItem.HideRewardNames(Content);

    /// <summary>
    /// With an overhang of a third, the bottom row counts once more than a third of it shows, so a
    /// sliver does not pass for the last visible row.
    /// </summary>
    public void OnEndDrag() =>
        EventDispatcher.TriggerEvent(
            Texts.EventUpdateScrollViewCurrentIndex,
            RowsUpToViewEnd(overhang: itemHeight / 3f),
            defaultCount
        );

    public void OnClickClose()
    {
        MenuFeedback.Play(Texts.SoundPathBtnMenuClose);
        SceneObject.SetActive(false);
        GameMenu.Instance.OnRefreshMainMenu();
    }

    protected override void OnCreated()
    {
        Listen(Texts.EventUpdateQuestsPanel, Init);
        Listen<int>(Texts.EventOpenQuestRewardPanel, OpenQuestRewardPanel);
        Listen(Texts.EventCloseQuestRewardPanel, CloseQuestRewardPanel);
        // The height must be read before the next line, which divides it into rows.
        screenHeight = SVParent.Size.Y;
        defaultCount = RowsUpToViewEnd(overhang: 0f);
    }

    protected override void OnFirstFrame() => Tab.SetCurrentTab(tabIndex);

    /// <summary>
    /// Rounding up counts a partly visible row. With a height of 1000 and rows of 300, the top
    /// position gives 4. Scrolled by 250 with an overhang of 100, 1150 / 300 still gives 4;
    /// scrolled by 350, 1250 / 300 gives 5.
    /// </summary>
    private int RowsUpToViewEnd(float overhang) =>
        (int)MathF.Ceiling((screenHeight + Content.AnchoredPosition.Y - overhang) / itemHeight);

    private QuestsItem SpawnRow()
    {
        var row = GamePoolManager.Instance.Spawn(ItemTemplate.SceneObject, Vector3.Zero, Quaternion.Identity);
        SceneObjectUtils.Attach(row, Content);
        return row.Require<QuestsItem>();
    }

    private void Fill(
        bool isDaily,
        List<QuestsDynamicInfo> finished,
        List<QuestsDynamicInfo> running,
        Func<QuestsItem> makeRow
    )
    {
        // The lookup is built at once and yields an empty sequence for a state that no quest has.
        // Unaccepted and rewarded quests are never asked for, so they get no row.
        var quests = UserData
            .QuestsDynamicInfoDic.Values.Where(quest => (quest.StaticData.AcceptType == AcceptType.Daily) == isDaily)
            .ToLookup(quest => quest.QuestsState);
        finished.Clear();
        finished.AddRange(quests[QuestsState.Finished]);
        running.Clear();
        running.AddRange(quests[QuestsState.Doing]);

        // The index runs on across both lists, so it is the row's position on screen, which the
        // popup placement relies on.
        foreach (var (index, quest) in finished.Concat(running).Index())
            makeRow().Init(quest, exchange: isDaily, index, Content);
        GroupEmpty.SetActive(finished.Count + running.Count == 0);
    }
}
