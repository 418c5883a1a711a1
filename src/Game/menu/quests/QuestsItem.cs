/*
 * Draws one quest in a row of the list and handles its claim button. Init must run first: it
 * stores the quest, the layout flag, the row index and the parent that the other methods read.
 * Progress events lead back to Init through UpdateItem, which redraws the row if the quest id
 * matches. A claim goes through OnClickGet to QuestsManager, which pays and raises the events that
 * rebuild the list.
 */
namespace Game;

/// <summary>One row of the quest screen: a quest's description, progress, rewards and claim button.</summary>
public sealed partial class QuestsItem : EventSubscriber
{
    private const string DescriptionColor = "<color=#E8D1FF>";
    private const int SecondsPerMinute = 60;

    private static readonly Color progressColor = Color.FromBytes(174, 244, 40);
    private static readonly Color progressColorGray = Color.FromBytes(150, 150, 150);

    public SceneObject BG = null!;
    public SceneObject BGGray = null!;
    public SceneObject GroupNormal = null!;
    public SceneObject GroupExchange = null!;
    public Label TextDesc = null!;
    public Slider ImgProgress = null!;
    public Label TextProgress = null!;
    public Label TextMoreDesc = null!;
    public Slider ImgMoreProgress = null!;
    public Label TextMoreProgress = null!;
    public SceneObject BtnExchangeGet = null!;
    public SceneObject GroupExchangeLock = null!;
    public SceneObject BtnGet = null!;
    public SceneObject GroupLock = null!;

    private int curIndex;
    private Transform parent = null!;
    private bool isExchange;

    public QuestsDynamicInfo CurrentInfo { get; private set; } = null!;

    public void Init(QuestsDynamicInfo info, bool exchange, int index, Transform content)
    {
        (CurrentInfo, isExchange, curIndex, parent) = (info, exchange, index, content);
        // This needs the parent stored just above, and closes popups that a reused row may still
        // have open.
        HideRewardNames(parent);
        GroupNormal.SetActive(!exchange);
        GroupExchange.SetActive(exchange);
        ShowRewards();

        // Both layouts' buttons and locks are set, as the inactive group hides its own.
        var isFinished = info.QuestsState == QuestsState.Finished;
        BtnGet.SetActive(isFinished);
        BtnExchangeGet.SetActive(isFinished);
        BG.SetActive(isFinished);
        GroupLock.SetActive(!isFinished);
        GroupExchangeLock.SetActive(!isFinished);
        BGGray.SetActive(!isFinished);
        if (!exchange)
            ShowProgress(info.Progress, info.StaticData);
    }

    public void UpdateItem(int id)
    {
        // The event reaches every listening row, so rows showing another quest ignore it.
        if (CurrentInfo.Id == id)
            Init(CurrentInfo, isExchange, curIndex, parent);
    }

    public void OnClickGet()
    {
        // The claim rebuilds the list, which may hand this row another quest.
        if (CurrentInfo is not { QuestsState: QuestsState.Finished, Id: var id })
            return;

        // The id was copied by the pattern above because Reward raises the event that refills the
        // rows; reading CurrentInfo.Id after this call could give a different quest.
        QuestsManager.Instance.Reward(id, BtnGet.Transform.Position);
        EventDispatcher.TriggerEvent(Texts.EventOpenQuestRewardPanel, id);
        MenuFeedback.Tap();
        HideRewardNames(parent);
    }

    protected override void OnCreated()
    {
        Listen<int>(Texts.EventUpdateQuestsItem, UpdateItem);
        Listen<int, int>(Texts.EventUpdateScrollViewCurrentIndex, UpdateScrollViewCurrentIndex);
    }

    private void ShowProgress(int progress, QuestsStaticData data)
    {
        // Timed quests store seconds but show whole minutes: progress 150 of 300 reads "2/5", as
        // integer division drops the rest. The slider still uses the raw seconds and stands at
        // 0.5.
        var unit = data.CompleteType == CompleteType.PassTimer ? SecondsPerMinute : 1;
        // The lower bound of 1 avoids dividing by zero when the goal is 0.
        ImgProgress.Value = ImgMoreProgress.Value = (float)progress / Math.Max(data.CompleteCount, 1);
        TextProgress.Text = TextMoreProgress.Text = progress / unit + "/" + data.CompleteCount / unit;
        TextProgress.Color = TextMoreProgress.Color = progress < 1 ? progressColorGray : progressColor;
        TextDesc.Text = TextMoreDesc.Text = Describe(data, hasBegun: progress >= 1);
    }

    private static string Describe(QuestsStaticData data, bool hasBegun)
    {
        // A quest without progress is grey throughout, so the tip loses its own colour here.
        if (!hasBegun)
            return "<color=#9E9E9EFF>" + data.DescTip + data.Desc + "</color>";

        // DescTipColor is used as an opening tag, so the tip is dropped if either it or the text
        // is empty; a lone closing tag would otherwise remain.
        var hasTip = !string.IsNullOrEmpty(data.DescTipColor) && !string.IsNullOrEmpty(data.DescTip);
        var tip = hasTip ? data.DescTipColor + data.DescTip + "</color>" : "";
        return tip + DescriptionColor + data.Desc + "</color>";
    }
}
