/*
 * Builds the layers that cover a battle (revive, pause and result) and stores their handles on the
 * BattleHUDPanel, which supplies the pause actions. HudScreen.Build calls AddRelive early, inside
 * the instruments, so that the score and buttons added later draw over it. AddPause and AddResults
 * go on the root afterwards and so stand in front of the instruments.
 */
namespace Redoubt.Content;

/// <summary>The panels that interrupt a battle: waiting to revive, paused, and the result.</summary>
internal static class HudPanels
{
    private const int GiveUp = 0;

    public static void AddResults(UiRect root, BattleHUDPanel hud, UiGroup instruments)
    {
        // The leave action is passed as a selector because the panel that owns it does not exist
        // until ResultScreen.Add creates it.
        hud.WinPanel = ResultScreen.Add<WinPanel>(
            root,
            Theme.Say("胜利", "VICTORY"),
            Theme.Amber,
            Icons.Trophy,
            panel => panel.OnClickNext
        );
        hud.LosePanel = ResultScreen.Add<LosePanel>(
            root,
            Theme.Say("失败", "DEFEAT"),
            Theme.Enemy,
            Icons.Skull,
            panel => panel.OnClickContinue
        );
        // This has to follow both Add calls, since it reads the panels they return. The two share
        // one group, so either result can hide the same instruments.
        foreach (var panel in new ResultPanel[] { hud.WinPanel, hud.LosePanel })
            panel.SceneObject.Add<HidesWhileShown>(cover => cover.Group = instruments);
    }

    public static void AddRelive(UiRect root, BattleHUDPanel hud)
    {
        var panel = root.AddShape(UiShapes.Vignette, Theme.Ink.WithAlpha(0.8f))
            .Named("Relive panel")
            .Hidden()
            .Entering(UiWindows.FadeIn);

        var band = panel
            .AddShape(UiShapes.Band, Theme.Ink.WithAlpha(0.82f))
            .Sized(720, 112)
            .At(Alignment.Centre, 0, -152);
        band.AddShape(UiShapes.Band, Theme.Enemy).AlongTop(2);
        band.AddLabel("你已阵亡", "YOU ARE DOWN", TextStyle.Display(34) with { Color = Theme.Enemy })
            .AlongTop(48, below: 10);
        // Caption and countdown meet near the middle: the caption covers -160 to 0 and is
        // right-aligned, the timer covers 12 to 132 and is left-aligned, so the gap stays 12
        // whatever the number's length.
        band.AddLabel("重返战场", "Back in", TextStyle.Body with { Color = Theme.Muted })
            .Sized(160, 36)
            .At(Alignment.Bottom, -80, 12)
            .Aligned(Alignment.Right);
        hud.ReliveTimer = band.AddLabel("", TextStyle.Title with { Size = 28 })
            .Sized(120, 36)
            .At(Alignment.Bottom, 72, 12)
            .Aligned(Alignment.Left);
        hud.RelivePanel = panel.SceneObject;
    }

    public static void AddPause(UiRect root, BattleHUDPanel hud, bool touch)
    {
        var popup = root.AddPopup("Pause panel", Theme.Say("暂停", "PAUSED"), 656, touch ? 376 : 512)
            .ClosedBy(hud.OnClickClosePausePanel);
        hud.BackPanel = popup.Root.SceneObject;
        // The bottom inset of 72 keeps the controls list clear of the two buttons below.
        ControlsList.Add(popup.Body.AddArea("Controls").Stretched(0, 0, 0, 72), touch);

        popup
            .Body.AddButton(
                "退出战斗",
                "LEAVE BATTLE",
                ButtonLook.Danger,
                () => hud.OnClickBackToMain(GiveUp),
                Icons.Exit
            )
            .Sized(232, Theme.ButtonHeight)
            .At(Alignment.BottomLeft);
        popup
            .Body.AddButton("继续战斗", "RESUME", ButtonLook.Primary, hud.OnClickClosePausePanel, Icons.Play)
            .Sized(296, Theme.ButtonHeight)
            .At(Alignment.BottomRight);
    }
}
