/*
 * Builds the template for a row of the quest list and fills in the fields of the QuestsItem that
 * drives it. Template puts a normal layout, with progress, and an exchange layout in the same
 * place, then adds one strip of rewards to the root, outside both, so that it serves either. The
 * QuestsItem is added before the buttons because their click handlers are its methods.
 */
namespace Redoubt.Content;

/// <summary>One row of the quest list.</summary>
public static class QuestRow
{
    public const float Height = 96;
    public const int RewardCount = 3;

    private const float RewardWidth = 80;
    /// <summary>
    /// Room kept free at the right end for the claim button: 120 for the button and 16 on either
    /// side.
    /// </summary>
    private const float ButtonRoom = 152;

    public static QuestsItem Template(float width)
    {
        var root = UiParts.NewTemplate("Quest row").Sized(width, Height);
        var row = root.SceneObject.Add<QuestsItem>();
        row.BGGray = root.AddCard("Running", Theme.Raised.WithAlpha(0.5f)).SceneObject;
        row.BG = root.AddCard("Finished").SceneObject;

        var normal = root.AddArea("Normal");
        row.GroupNormal = normal.SceneObject;
        (row.GroupOneReward, row.TextDesc, row.ImgProgress, row.TextProgress) = AddProgress(normal, rewards: 1);
        (row.GroupMoreReward, row.TextMoreDesc, row.ImgMoreProgress, row.TextMoreProgress) = AddProgress(
            normal,
            RewardCount
        );
        (row.BtnGet, row.GroupLock) = AddClaim(normal, "领取", "CLAIM", row);

        var exchange = root.AddArea("Exchange");
        row.GroupExchange = exchange.SceneObject;
        (row.BtnExchangeGet, row.GroupExchangeLock) = AddClaim(exchange, "兑换", "EXCHANGE", row);
        AddRewards(root, row);
        return row;
    }

    private static (SceneObject Group, Label Description, Slider Bar, Label Count) AddProgress(
        UiRect parent,
        int rewards
    )
    {
        // The right inset clears the button and the rewards: 152 + 88 + 16 = 256 for one reward,
        // 152 + 264 + 16 = 432 for three. Three rewards with their gaps take 256 and so reach 408,
        // which leaves 24 between them and the text.
        var group = parent.AddArea("Progress").Stretched(20, 14, ButtonRoom + rewards * (RewardWidth + 8) + 16, 14);
        var description = group.AddLabel("", TextStyle.Body).AlongTop(32).Aligned(Alignment.Left);
        var line = group.AddArea("Line").AlongBottom(24);
        var track = line.AddArea("Bar").Stretched(0, 7, 88, 7);
        // The slider displays progress and takes no input. The track's right inset of 88 is the
        // count's width of 80 and a gap of 8.
        var bar = track.SceneObject.Add<Slider>(slider =>
            (slider.Fill, slider.Interactable) = (track.AddBar(Theme.Good), false)
        );
        return (
            group.SceneObject,
            description,
            bar,
            line.AddLabel("", TextStyle.Strong).Sized(80, 24).At(Alignment.Right).Aligned(Alignment.Right)
        );
    }

    private static (SceneObject Button, SceneObject Lock) AddClaim(
        UiRect parent,
        string chinese,
        string english,
        QuestsItem row
    )
    {
        var place = parent.AddArea("Claim").Sized(ButtonRoom - 32, Theme.ButtonHeight).At(Alignment.Right, -16);
        var button = place.AddButton(chinese, english, ButtonLook.Primary, row.OnClickGet).Stretched();
        // The lock is a sibling of the button, not its child, so either can be shown without the
        // other.
        return (button.SceneObject, place.AddIcon(Icons.Lock, 28, Theme.Muted).SceneObject);
    }

    private static void AddRewards(UiRect root, QuestsItem row)
    {
        var strip = root.AddArea("Rewards").Stretched(0, 0, ButtonRoom, 0).AsRow(8, Alignment.Right);
        var well = ButtonLook.Plain with { Face = Theme.Ink.WithAlpha(0.6f) };
        // ToArray creates the buttons once. The lists below go through the faces repeatedly, and a
        // lazy query would add three more buttons on every pass.
        var faces = Enumerable
            .Range(0, RewardCount)
            .Select(index =>
                strip
                    .AddBlankButton("Reward", well, () => row.OnClickRewardShowDesc(index))
                    .Sized(RewardWidth, 72)
                    .Face()
            )
            .ToArray();
        // The item is the parent of the face, so that hiding it takes the face and its contents
        // along.
        row.RewardItems = [.. faces.Select(face => face.Transform.Parent!.SceneObject)];
        row.ImgItemBgs = [.. faces.Select(face => face.AddSelectionFrame())];
        row.ImgItemIcons = [.. faces.Select(face => face.AddPicture().Stretched(4, 8, 4, 20))];
        row.TextItemCount =
        [
            .. faces.Select(face =>
                face.AddLabel("", TextStyle.Caption with { Color = Theme.Text }).AlongBottom(20, above: 2)
            ),
        ];
        (row.GroupRewardDesc, row.TextRewardName, row.TextRewardDesc) = AddNamePopups(
            faces,
            Alignment.Bottom,
            -10,
            row
        );
        (row.GroupUpRewardDesc, row.TextUpRewardName, row.TextUpRewardDesc) = AddNamePopups(
            faces,
            Alignment.Top,
            10,
            row
        );
        row.DiamondSprite = CurrencyIcons.Diamond;
    }

    /// <summary>
    /// Adds one hidden popup per face, in the order of the faces, so index n in the three returned
    /// arrays belongs to reward n.
    /// </summary>
    private static (SceneObject[] Popups, Label[] Names, Label[] Descriptions) AddNamePopups(
        Image[] faces,
        Alignment side,
        float offset,
        QuestsItem row
    )
    {
        var look = ButtonLook.Plain with { Face = Theme.Ink, Edge = Theme.Amber };
        var popups = faces
            .Select(face =>
                face.AddBlankButton("Name", look, row.OnClickBtnCloseDesc).Sized(144, 28).At(side, 0, offset).Hidden()
            )
            .ToArray();
        // Runs twice over the same popups, first for the names and then for the descriptions, so a
        // popup ends up with two labels that cover the same area.
        Label[] AddLabels() =>
            [
                .. popups.Select(popup =>
                    popup.Face().AddLabel("", TextStyle.Caption with { Color = Theme.Text }).Stretched(6, 0, 6, 0)
                ),
            ];
        return ([.. popups.Select(popup => popup.SceneObject)], AddLabels(), AddLabels());
    }
}
