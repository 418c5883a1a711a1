/*
 * Builds the sign-in popup: a grid of six small cards with a tall card beside it, all run by a
 * LoginRewardPanel. Build sets the popup's size from the card sizes, places an area for each card
 * and lets AddCard fill it. AddCard creates the widgets for every state of a card at once, and the
 * LoginRewardItem on the area holds the references needed to switch between them.
 */
namespace Redoubt.Content;

/// <summary>The seven-day sign-in: six small cards, and a tall one for tomorrow's reward.</summary>
public static class SignInScreen
{
    private const int Columns = 3;
    private const int SmallCards = 6;
    private const float CardWidth = 208;
    private const float CardHeight = 200;
    private const float Gap = 12;
    private const float TallCardWidth = 280;

    public static LoginRewardPanel Build(UiRect canvas)
    {
        // Two rows and the gap between them, 2 × 200 + 12 = 412. The 2 is SmallCards / Columns
        // written out, so a change to either constant has to be made here too.
        const float GridHeight = 2 * CardHeight + Gap;
        // Each of the three columns brings a gap with it, and the last one separates the grid from
        // the tall card: 3 × 220 + 280 = 940, plus the margins.
        var width = Columns * (CardWidth + Gap) + TallCardWidth + 2 * Theme.ScreenMargin;
        var popup = canvas.AddPopup("Sign-in", Theme.Say("七日签到", "SEVEN-DAY SIGN-IN"), width, GridHeight + 144);
        var panel = popup.RunBy<LoginRewardPanel>(signIn => signIn.OnClickClose);
        popup.CloseButton.WithClickSound();
        popup
            .Body.AddLabel(
                "每天领取一件武器皮肤，无需连续签到",
                "One weapon skin for each day that you come. Missed days cost nothing.",
                TextStyle.Caption
            )
            .AlongBottom(20, above: -4);

        List<LoginRewardItem> cards = [];
        for (var i = 0; i < SmallCards; i++)
        {
            // Fills the grid row by row. For i = 4 this gives row 1 and column 1, so the card sits
            // at x = 220 and y = -212; y is negated because down is negative.
            var (row, column) = Math.DivRem(i, Columns);
            var place = popup.Body.AddArea($"Card {i + 1}").Sized(CardWidth, CardHeight);
            cards.Add(
                AddCard(
                    place.At(Alignment.TopLeft, column * (CardWidth + Gap), -row * (CardHeight + Gap)),
                    Theme.Raised
                )
            );
        }
        // The tall card comes last and so gets index 6, after the small cards at 0 to 5. The panel
        // receives the cards in this order.
        cards.Add(
            AddCard(
                popup.Body.AddArea("Tomorrow").Sized(TallCardWidth, GridHeight).At(Alignment.TopRight),
                Color.Hex(0x245271)
            )
        );
        panel.LoginRewardItems = [.. cards];
        return panel;
    }

    /// <summary>
    /// The area must have its size before this call, because the reward's size is worked out from
    /// it.
    /// </summary>
    private static LoginRewardItem AddCard(UiRect area, Color color)
    {
        var card = area.SceneObject.Add<LoginRewardItem>();
        // Three backgrounds fill the same area, one for each state: waiting, claimed and due. The
        // lock and the selection frame are children of theirs, so they appear and vanish with
        // them.
        var waiting = area.AddCard("Waiting", color);
        waiting.AddIcon(Icons.Lock, 22, Theme.Line).At(Alignment.Bottom, 0, 17);
        card.ImgBGNormal = waiting.SceneObject;
        card.ImgBGRewarded = area.AddCard("Claimed", Theme.Ink).SceneObject;
        var due = area.AddCard("Due", Color.Hex(0x5C4620));
        due.AddSelectionFrame();
        card.ImgBGReward = due.SceneObject;

        card.TextDay = area.AddLabel("", TextStyle.Strong).AlongTop(28, below: 8, sides: 12);
        // The reward is half as high as the card is wide: 204 by 104 on a small card, 276 by 140
        // on the tall one.
        var middle = area.AddArea("Reward")
            .Sized(area.SizeDelta.X - 4, area.SizeDelta.X / 2)
            .At(Alignment.Centre, 0, 18);
        card.ImgIcon = middle.AddShowcase(Theme.Text.WithAlpha(0.35f));
        card.TextCount = middle.AddLabel("", TextStyle.Body with { Size = 17 }).AlongBottom(22, above: -16, sides: 10);

        // The claim button and the check mark share the footer, as they belong to different states
        // of the card.
        var footer = area.AddArea("Footer").AlongBottom(36, above: 10, sides: 12);
        card.ImgGet = footer.AddButton("领取", "CLAIM", ButtonLook.Primary, null).Stretched().SceneObject;
        card.ImgRewarded = footer.AddIcon(Icons.Check, 32, Theme.Good).SceneObject;
        return card;
    }
}
