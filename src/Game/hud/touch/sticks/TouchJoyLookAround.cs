/*
 * Moves a thumb within a circle and turns the hold into flags on the current player. A press marks
 * the player as looking around when the HUD is in that mode, and as ready to fire otherwise.
 * OnFrame keeps the fire flag up to date during a drag, and Recenter ends the hold and informs the
 * HUD. Init must run before the first drag, since the radius is 0 until then.
 */
namespace Game;

/// <summary>The stick of the look-around mode: it flags the player while held, and letting go ends the mode.</summary>
public sealed class TouchJoyLookAround : Component, IPointerDown, IPointerUp, IDrag
{
    private const float HeldAlpha = 0.5f;
    private const float FreeAlpha = 0.3f;
    private const float TravelInKnobWidths = 0.6f;

    public UiGroup Group = null!;
    public UiRect TouchJoystick = null!;
    public UiRect thumb = null!;

    private float _mRadius;
    private bool isPressed;
    private bool isDragging;

    private static bool IsPlaying => GameMenu.Instance.state == GameState.Playing;

    /// <summary>
    /// A thumb 100 wide may travel 60 from the centre.
    /// </summary>
    public void Init() => _mRadius = thumb.Size.X * TravelInKnobWidths;

    public void UpdateDrag()
    {
        var player = GameWorld.Instance.CurrentPlayer;
        // Needs a drag as well as a press, and a player marked as looking around is never made
        // ready to fire here.
        if (player.Exists() && isDragging && IsPlaying)
            player.IsFireReady = isPressed && !player.IsSignLookAround;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Group.Alpha = HeldAlpha;
        isPressed = true;
        var player = GameWorld.Instance.CurrentPlayer;
        if (!IsPlaying || !player.Exists())
            return;

        var isLookAround = GameMenu.Instance.BattleHUDPanel.IsLookAround;
        // Only ever sets the mark; a press outside the mode leaves an earlier one standing.
        player.IsSignLookAround |= isLookAround;
        player.IsFireReady = !isLookAround;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isPressed)
            return;
        thumb.AnchoredPosition = Vector2.ClampLength(TouchJoystick.ScreenToLocal(pointer.Position), _mRadius);
        isDragging = true;
    }

    public void OnPointerUp(PointerEvent pointer) => Recenter();

    public void Recenter()
    {
        isPressed = isDragging = false;
        thumb.AnchoredPosition = Vector2.Zero;
        Group.Alpha = FreeAlpha;
        UpdateDrag();
        // The thumb recentres in any game state, but the HUD is told only during play.
        if (IsPlaying)
            GameMenu.Instance.BattleHUDPanel.UpdateSignLookState();
    }

    protected override void OnFrame() => UpdateDrag();
}
