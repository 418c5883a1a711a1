/*
 * Builds the score plates, the goal plate between them and the stronghold display, and leaves the
 * changing parts on the BattleHUDPanel. Build adds the sides first, then the centre, then the
 * stronghold, and that order matters because later shapes cover earlier ones. AddSide and
 * AddCentrePlate are shared so that mirrored or stacked plates keep the same measures.
 */
namespace Redoubt.Content;

/// <summary>The scoreboard at the top of the HUD, with the stronghold's state under it.</summary>
internal static class HudScore
{
    private const float Height = 44;

    public static void Build(UiRect root, BattleHUDPanel hud)
    {
        // The two side plates take 224 of the 288, leaving 64. The centre plate is 76 wide, so it
        // overlaps them by 6 at either end and leaves no gap at the slants.
        var board = root.AddArea("Score").Sized(288, Height).At(Alignment.Top, 0, -12);
        hud.BlueTeamScope = AddSide(board, UiShapes.BackSlant, Theme.Friend, Alignment.TopLeft);
        hud.RedTeamScope = AddSide(board, UiShapes.Slant, Theme.Enemy, Alignment.TopRight);

        var target = AddCentrePlate(board, Theme.Panel);
        target.AddLabel("目标", "GOAL", TextStyle.Caption with { Size = 12 }).AlongTop(18, below: 2);
        hud.MatchTargetScope = target
            .AddLabel("", TextStyle.Strong with { Color = Theme.Amber })
            .AlongBottom(24, above: 2);
        AddStronghold(board, hud);
    }

    private static Label AddSide(UiRect board, Sprite shape, Color color, Alignment place)
    {
        var plate = board
            .AddShape(shape, color.Shaded(0.5f).WithAlpha(0.88f))
            .Named("Side")
            .Sized(112, Height)
            .At(place);
        var leansBack = place == Alignment.TopLeft;
        // The strip is 3 high, because it is anchored to the bottom edge and its top inset is -3.
        // The inset of 10 follows the slant: the strip runs from 10 to 112 on the left plate and
        // from 0 to 102 on the right one.
        plate.AddShape(null, color).Spanning((0, 0), (1, 0), new Insets(leansBack ? 10 : 0, -3, leansBack ? 0 : 10, 0));
        return plate.AddLabel("0", TextStyle.Display(30)).Stretched(14, 0, 14, 3).Shadowed();
    }

    private static Image AddCentrePlate(UiRect board, Color color) =>
        board.AddShape(UiShapes.Tab, color).Named("Centre").Sized(76, Height).At(Alignment.Top);

    private static void AddStronghold(UiRect board, BattleHUDPanel hud)
    {
        var tip = board.AddArea("Stronghold");
        hud.StrongholdTip = tip.SceneObject;
        // Opaque, unlike the side plates, because it lies exactly over the goal plate and must
        // hide the text there while the tip is active.
        AddCentrePlate(tip, Theme.Panel.WithAlpha(1)).AddIcon(Icons.Flag, 26, Theme.Amber);

        // Negative offsets hang these parts under the board: the track lies 6 to 12 below its
        // bottom edge and the state band 16 to 44 below.
        var track = tip.AddShape(null, Theme.Ink.WithAlpha(0.7f))
            .Named("Progress")
            .AlongBottom(6, above: -12, sides: 10);
        hud.ImgFriendProgress = track.AddShape(null, Theme.Friend);
        hud.ImgEnemyProgress = track.AddShape(null, Theme.Enemy);
        hud.ImgEnemyProgress.Fill = ImageFill.Leftward;

        var band = tip.AddShape(UiShapes.Band, Theme.Ink.WithAlpha(0.7f))
            .Named("State")
            .AlongBottom(28, above: -44, sides: -24);
        // The four captions fill the same band and would print over one another, so only one
        // should be active at a time.
        hud.TextStrongholdIdle = AddCaption(band, "据点无人占领", "STRONGHOLD OPEN", Theme.Text);
        hud.TextStrongholdFriend = AddCaption(band, "我方占领中", "WE HOLD IT", Theme.Friend);
        hud.TextStrongholdEnemy = AddCaption(band, "敌方占领中", "THE ENEMY HOLDS IT", Theme.Enemy);
        hud.TextStrongholdFight = AddCaption(band, "据点争夺中", "CONTESTED", Theme.Amber);
    }

    private static Label AddCaption(Image band, string chinese, string english, Color color) =>
        band.AddLabel(chinese, english, TextStyle.Strong with { Size = 16, Color = color });
}
