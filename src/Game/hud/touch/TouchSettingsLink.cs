namespace Game;

/// <summary>Hands the player's saved sensitivity and auto-fire choice to the touch controls whenever they are shown.</summary>
public sealed class TouchSettingsLink : Component
{
    private const float ReferenceScreenHeight = 720f;

    public BattleHUDPanel Hud = null!;

    /// <summary>The look sensitivity with the settings slider at its default, on a screen of the reference height.</summary>
    public float NeutralSensitivity = 2f;

    protected override void OnFirstFrame() => Hud.ApplyAutoFire();

    // A stroke across the screen turns the view equally far however many pixels the screen has.
    protected override void OnFrameStart() =>
        tk_MobileInput.TouchPadSensitivity =
            NeutralSensitivity
            * ((float)StaticDatas.TouchMoveFactor / StaticDatas.DefaultTouchMoveFactorInt)
            * (ReferenceScreenHeight / Screen.Height);
}
