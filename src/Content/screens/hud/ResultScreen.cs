/*
 * Builds a result screen for whichever ResultPanel type the caller names, and returns the panel
 * with its score and figure labels assigned. Add creates the hidden scrim and the panel first,
 * because the later steps write labels to that panel and take the leave action from it.
 * AddVerdict, AddScores and AddFigures then fill three areas whose names the Reveal clip uses as
 * paths, so names and clip must change together.
 */
namespace Redoubt.Content;

/// <summary>The screen at the end of a battle: the verdict, both teams' scores and the player's figures.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// These names serve both as the areas' names and as track paths in Reveal. A track whose path
    /// matches no area would have nothing to move.
    /// </summary>
    private const string Verdict = "Verdict";
    private const string Scores = "Scores";
    private const string Figures = "Figures";

    /// <summary>
    /// The parts arrive in overlapping steps: the word shrinks from 1.8 to 0.97 and settles at 1 by
    /// 0.32 seconds, the scores fade in from 0.15 to 0.4, and the figures from 0.3 to 0.55. The
    /// figures' last Y key, -100, is also their resting place, because AddFigures sets no position.
    /// </summary>
    private static readonly UiClip Reveal = new UiClip("Reveal")
        .Track(UiProperty.Alpha, (0, 0), (0.25f, 1))
        .Track($"{Verdict}/Word", UiProperty.Scale, (0, 1.8f), (0.22f, 0.97f), (0.32f, 1))
        .Track(Scores, UiProperty.Alpha, (0.15f, 0), (0.4f, 1))
        .Track(Figures, UiProperty.Alpha, (0.3f, 0), (0.55f, 1))
        .Track(Figures, UiProperty.Y, (0.3f, -124), (0.55f, -100));

    public static TPanel Add<TPanel>(
        UiRect root,
        string verdict,
        Color color,
        Sprite emblem,
        Func<TPanel, Action> leaveOf
    )
        where TPanel : ResultPanel, new()
    {
        // The panel type's name becomes the screen's name, so the win and lose screens differ
        // without another parameter.
        var screen = root.AddScrim(typeof(TPanel).Name, opacity: 0.82f).Hidden().Entering(Reveal).Rect;
        var panel = screen.SceneObject.Add<TPanel>();
        AddVerdict(screen, verdict, color, emblem);
        AddScores(screen, panel);
        AddFigures(screen, panel);
        screen
            .AddButton("返回主菜单", "CONTINUE", ButtonLook.Primary, leaveOf(panel))
            .Sized(296, 56)
            .At(Alignment.Centre, 0, -232);
        // Escape gets the same action as the button, so both ways out of the screen do the same
        // thing.
        screen.SceneObject.Add<ClosesOnEscape>().close.Bind(leaveOf(panel));
        return panel;
    }

    private static void AddVerdict(UiRect screen, string verdict, Color color, Sprite emblem)
    {
        // The areas are stacked around the centre: the verdict covers 120 to 232, the scores 4 to
        // 76, the figures -172 to -28 and the button -260 to -204. Changing one height means
        // checking its neighbours.
        var area = screen.AddArea(Verdict).Sized(1040, 112).At(Alignment.Centre, 0, 176);
        area.AddShape(UiShapes.Glow, color.WithAlpha(0.3f)).Sized(900, 440);
        area.AddShape(UiShapes.Band, color.Shaded(0.22f).WithAlpha(0.9f));
        area.AddShape(UiShapes.Band, color).AlongTop(2);
        area.AddShape(UiShapes.Band, color).AlongBottom(2);
        // The stripes begin 223 from the middle and the word's box ends at 200, so a verdict that
        // fits its box cannot touch them.
        area.AddShape(UiShapes.Stripes, color).Sized(66, 24).At(Alignment.Centre, -256);
        area.AddShape(UiShapes.Stripes, color).Sized(66, 24).At(Alignment.Centre, 256);
        area.AddIcon(emblem, 56, color).At(Alignment.Top, 0, 68);
        // Reveal looks for "Word" under the verdict area, so this name must match the path in the
        // clip.
        area.AddLabel(verdict, TextStyle.Display(72) with { LetterSpacing = 8 })
            .Named("Word")
            .Sized(400, 104)
            .Shadowed();
    }

    private static void AddScores(UiRect screen, ResultPanel panel)
    {
        var area = screen.AddArea(Scores).Sized(688, 72).At(Alignment.Centre, 0, 40);
        // The group lets one alpha value fade the area together with its children, which the
        // Scores track in Reveal relies on.
        area.SceneObject.Add<UiGroup>();
        area.AddLabel(":", TextStyle.Title with { Color = Theme.Muted });
        panel.TextBlueTeamScore = AddTeam(
            area,
            Theme.Say("我方", "ALLIES"),
            Theme.Friend,
            Alignment.Left,
            Alignment.Right
        );
        panel.TextRedTeamScore = AddTeam(
            area,
            Theme.Say("敌方", "ENEMY"),
            Theme.Enemy,
            Alignment.Right,
            Alignment.Left
        );
    }

    /// <summary>
    /// Outer is the side of the row where the plate and its name stand, and inner is the side the
    /// score is aligned to. Passing them mirrored brings both scores next to the colon. The two 320
    /// wide plates leave 48 of the 688 for it.
    /// </summary>
    private static Label AddTeam(UiRect area, string name, Color color, Alignment outer, Alignment inner)
    {
        var plate = area.AddCard(name, color.Shaded(0.42f)).Sized(320, 72).At(outer);
        plate
            .AddLabel(name, TextStyle.Strong with { Color = Color.Lerp(color, Theme.Text, 0.45f) })
            .Stretched(24, 0, 24, 0)
            .Aligned(outer);
        return plate.AddLabel("0", TextStyle.Display(48)).Stretched(24, 0, 28, 0).Aligned(inner).Shadowed();
    }

    private static void AddFigures(UiRect screen, ResultPanel panel)
    {
        // Four cards of 160 with three gaps of 16 make exactly 688, the width of the score row
        // above. A fifth figure would need new sizes.
        var row = screen.AddArea(Figures).Sized(688, 144).AsRow(16);
        row.SceneObject.Add<UiGroup>();
        panel.TextKill = AddFigure(row, Icons.Sight, "击杀", "KILLS");
        panel.TextDamage = AddFigure(row, Icons.Burst, "伤害", "DAMAGE");
        panel.TextAssist = AddFigure(row, Icons.Team, "助攻", "ASSISTS");
        panel.TextDied = AddFigure(row, Icons.Skull, "阵亡", "DEATHS");
    }

    private static Label AddFigure(UiRect row, Sprite icon, string chinese, string english)
    {
        var card = row.AddCard(english, Theme.Raised.Shaded(0.8f)).Sized(160, 144);
        card.AddIcon(icon, 28, Theme.Muted).At(Alignment.Top, 0, -16);
        card.AddLabel(chinese, english, TextStyle.Caption).AlongBottom(24, above: 12);
        // The insets leave the number a strip 56 high, between the icon, which ends 44 from the
        // top, and the caption, which ends 36 from the bottom.
        return card.AddLabel("0", TextStyle.Display(40)).Stretched(12, 48, 12, 40);
    }
}
