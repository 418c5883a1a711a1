namespace Game;

/// <summary>Decides when the mouse belongs to the battle, and what Esc and a lost focus do. It is always active.</summary>
// Before the input controller, which goes by the capture.
[RunOrder(-20)]
public sealed class MouseCapture : Component
{
    /// <summary>Cleared for touch controls, which need the pointer.</summary>
    public bool capturesMouse = true;

    private static BattleHUDPanel Hud => GameMenu.Instance.BattleHUDPanel;

    /// <summary>Until the HUD shows, a pause would freeze the spawner with no panel to leave by.</summary>
    private static bool IsInBattle => GameMenu.Instance.state == GameState.Playing && Hud.SceneObject.IsActiveInScene;

    private static bool IsFighting =>
        IsInBattle && !GameLauncher.Instance.isGamePaused && !GameLauncher.Instance.isVideoPaused;

    protected override void OnFrameStart()
    {
        var isEscaping = Input.WasPressed(Key.Escape);
        if (IsFighting && (isEscaping || !App.HasFocus))
            Hud.OnClickPauseBattle();
        else if (isEscaping && !GameLauncher.Instance.isVideoPaused)
            CloseTopPanel();
        Input.CursorLocked = capturesMouse && IsFighting;
    }

    private static void CloseTopPanel()
    {
        if (ClosesOnEscape.Topmost is { } panel)
            panel.close.Invoke();
        else if (IsInBattle)
            Hud.OnClickClosePausePanel();
    }
}
