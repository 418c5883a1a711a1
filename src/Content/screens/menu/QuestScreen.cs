/*
 * Builds the quest popup and, inside its root, a second popup for claimed rewards, and connects
 * both to the panels that run them. Build makes the QuestsPanel first, since the tabs and the drag
 * events bind to its methods, and then hands it the scroll view, the row template, the empty
 * notice and the reward panel. The rows themselves are not made here: the panel receives the
 * template and the content area to put them in.
 */
namespace Redoubt.Content;

/// <summary>The quest list, and the popup for a claimed quest's rewards.</summary>
public static class QuestScreen
{
    private const float Width = 880;
    private const float RowGap = 8;

    public static QuestsPanel Build(UiRect canvas)
    {
        var popup = canvas.AddPopup("Quests", Theme.Say("任务", "QUESTS"), Width, 560);
        var panel = popup.RunBy<QuestsPanel>(quests => quests.OnClickClose);
        panel.Tab = AddTabs(popup.Body, panel);

        var view = popup.Body.AddScrollView("Rows", RowGap, vertical: true).Stretched(0, 48, 0, 0);
        view.OnDragBegan.Bind(panel.OnBeginDrag);
        view.OnDragEnded.Bind(panel.OnEndDrag);
        panel.SVParent = view.Viewport;
        panel.Content = view.Content;
        // The distance from the top of one row to the top of the next: 96 + 8 = 104. It uses the
        // same RowGap as the scroll view, and the two must stay equal or positions worked out from
        // itemHeight drift further off with every row.
        panel.itemHeight = QuestRow.Height + RowGap;
        panel.ItemTemplate = QuestRow.Template(Width - 2 * Theme.ScreenMargin);

        // The notice is a sibling of the scroll view, so it can be switched without touching the
        // rows.
        var empty = popup.Body.AddArea("No quests");
        empty.AddIcon(Icons.List, 88, Theme.Line).At(Alignment.Centre, 0, 48);
        empty
            .AddLabel("暂无任务", "There are no quests right now", TextStyle.Strong with { Color = Theme.Muted })
            .Sized(600, 32)
            .At(Alignment.Centre, 0, -32);
        panel.GroupEmpty = empty.SceneObject;
        panel.QuestRewardPanel = AddRewardPopup(popup.Root);
        return panel;
    }

    private static TabBehaviour AddTabs(UiRect body, QuestsPanel panel)
    {
        var strip = body.AddArea("Tabs").AlongTop(36);
        strip.AddShape(null, Theme.Line).AlongBottom(1);
        var button = strip
            .AddButton("常规", "GENERAL", ButtonLook.Plain, () => panel.OnClickTab(0))
            .Sized(160, 36)
            .At(Alignment.Left);
        // The two arrays run in parallel, one entry per tab. With a single tab both hold one
        // element, and its index matches the 0 passed to OnClickTab. Another tab needs an entry in
        // both arrays and the next index in its handler.
        return strip.SceneObject.Add<TabBehaviour>(tabs =>
        {
            (tabs.tabButtons, tabs.tabTitles) = ([button.Face()], [button.Word()]);
            (tabs.selectedSprite, tabs.unselectedSprite) = (UiShapes.Face, UiShapes.SmallFrame);
            (tabs.selectedColor, tabs.unselectedColor) = (Theme.Amber, Theme.Muted);
        });
    }

    private static QuestRewardPanel AddRewardPopup(UiRect parent)
    {
        var popup = parent.AddPopup("Quest reward", Theme.Say("任务奖励", "QUEST REWARD"), 680, 376);
        var panel = popup.RunBy<QuestRewardPanel>(reward => reward.OnClickBtnGet);
        var row = popup.Body.AddArea("Rewards").AlongTop(184).AsRow(12);
        // One card per reward that a row can show, so the two screens share RewardCount. Three
        // cards of 200 with two gaps of 12 take 624 of the popup's 680, so a fourth would not fit.
        // ToArray keeps the later passes from adding new cards.
        var cards = Enumerable
            .Range(0, QuestRow.RewardCount)
            .Select(_ => row.AddCard("Reward").Sized(200, 184))
            .ToArray();
        panel.QuestRewardItem = [.. cards.Select(card => card.SceneObject)];
        panel.ImgWeaponQuality = [.. cards.Select(card => card.AddSelectionFrame())];
        panel.IngRewardIcon = [.. cards.Select(card => card.AddPicture().Stretched(12, 20, 12, 76))];
        panel.TextRewardCount =
        [
            .. cards.Select(card => card.AddLabel("", TextStyle.Title).AlongBottom(36, above: 36)),
        ];
        panel.TextRewardName =
        [
            .. cards.Select(card => card.AddLabel("", TextStyle.Body).AlongBottom(28, above: 10, sides: 8)),
        ];
        panel.SpriteIcons = [CurrencyIcons.Diamond];

        panel.BtnGet = popup
            .Body.AddButton("领取", "COLLECT", ButtonLook.Primary, panel.OnClickBtnGet)
            .At(Alignment.Bottom)
            .SceneObject;
        // This button has the same place and the same handler as BtnGet and differs in its
        // wording, so showing both would stack one on the other.
        panel.BtnNormal = popup
            .Body.AddButton("确定", "OK", ButtonLook.Primary, panel.OnClickBtnGet)
            .At(Alignment.Bottom)
            .SceneObject;

        // No video doubles a reward in this build.
        var doubling = popup.Body.AddButton("双倍领取", "DOUBLE", ButtonLook.Cool, panel.OnClickBtnDouble, Icons.Video);
        // The button is created although it is out of sight, so that the panel's BtnDouble refers
        // to a real object.
        panel.BtnDouble = doubling.At(Alignment.BottomRight).OutOfSight().SceneObject;
        return panel;
    }
}
