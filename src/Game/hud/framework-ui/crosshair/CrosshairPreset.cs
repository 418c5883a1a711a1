/*
 * Draws a crosshair in one pass that starts at DrawElementsLayout: it checks hideState, advances
 * the angle, turns the overlay and then calls OnElementsGUI, where a subclass places its pieces
 * through DrawElement. Initialize must have supplied the controller for hideState to count. The
 * overlay is left turned on return; Crosshair resets it once its presets are drawn.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>Lays out the pieces of a crosshair for a spread, turned about the screen's centre.</summary>
public abstract class CrosshairPreset : ICrosshairPreset
{
    public enum RotationSide
    {
        None,
        Left,
        Right,
    }

    private const float FullTurn = 360f;

    public RotationSide rotationSide;

    /// <summary>Degrees clockwise, while it does not spin.</summary>
    public float angle;
    public float rotationSpeed = 25f;

    /// <summary>Any of these flags on the controller hides it.</summary>
    public ControllerState hideState;

    private FPController? controller;
    /// <summary>
    /// Carries the turn from one drawing to the next while spinning; otherwise it is a copy of
    /// angle.
    /// </summary>
    private float updatedAngle;

    // Read at each use, so that a window resized in mid-battle does not swing the marks off the centre.
    private static Vector2 screenCenter => CrosshairUtility.GetScreenCenter();

    public virtual void Initialize(FPController controller) => this.controller = controller;

    public virtual void DrawElementsLayout(float spread)
    {
        // One shared flag is enough to hide it, and a hideState of 0 never does. Returning here
        // also pauses the spin, which resumes from the same angle.
        if (controller is not null && (controller.GetState() & hideState) != 0)
            return;
        ProcesssingRotation();
        Overlay.Rotate(updatedAngle, screenCenter);
        OnElementsGUI(spread);
    }

    /// <summary>
    /// Pieces are placed as if upright, since the overlay has been turned already.
    /// </summary>
    public abstract void OnElementsGUI(float spread);

    public void ProcesssingRotation()
    {
        if (rotationSide == RotationSide.None)
        {
            updatedAngle = angle;
            return;
        }
        var direction = rotationSide == RotationSide.Right ? 1 : -1;
        // Each call adds one frame's worth, so it should run once per drawing: at speed 25 and a
        // frame of 0.02 s that is half a degree, negative for Left.
        updatedAngle = AMath.Loop(updatedAngle + direction * rotationSpeed * Time.Delta, -FullTurn, FullTurn);
    }

    public ControllerState GetHideState() => hideState;

    public void SetHideState(ControllerState value) => hideState = value;

    public FPController? GetController() => controller;

    protected static Texture CreateSquadTexture(Color color) => CrosshairUtility.CreateTexture(color);

    protected static void DrawElement(
        Texture? texture,
        Rect rect,
        Color color,
        float outlineAmount,
        Color outlineColor,
        bool visible
    )
    {
        if (!visible)
            return;
        // Overlay.Color is shared by everything drawn, so it is put back at the end.
        var storedColor = Overlay.Color;
        if (outlineAmount > 0)
        {
            Overlay.Color = outlineColor;
            // The outline is the same texture on a larger rectangle. It must be drawn first, so
            // that the piece covers its middle and only the rim shows.
            Overlay.Draw(rect.Expanded(outlineAmount), texture);
        }
        Overlay.Color = color;
        Overlay.Draw(rect, texture);
        Overlay.Color = storedColor;
    }

    /// <summary>
    /// The offsets are added here, for the two overloads below as well, so callers must not add
    /// them themselves.
    /// </summary>
    protected static void DrawElement(CrosshairElement element, float x, float y, float width, float height)
    {
        var rect = new Rect(x + element.xPositionOffset, y + element.yPositionOffset, width, height);
        DrawElement(element.texture, rect, element.color, element.outlineAmount, element.outlineColor, element.visible);
    }

    protected static void DrawElement(CrosshairElement element, float x, float y) =>
        DrawElement(element, x, y, element.width, element.height);

    /// <summary>
    /// The rectangle's size takes the place of the element's own width and height, while the
    /// offsets still apply.
    /// </summary>
    protected static void DrawElement(CrosshairElement element, Rect rect) =>
        DrawElement(element, rect.X, rect.Y, rect.Width, rect.Height);
}
