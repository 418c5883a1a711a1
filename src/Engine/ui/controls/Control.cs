/*
 * Keeps the hover and press flags of a control and tints Target to match. Pointer events go
 * through SetState, which stores both flags and fades to the new look, while enabling and setting
 * Interactable restart the look with a zero fade. Here Interactable affects only the tint: the
 * flags go on following the pointer, and derived controls test it before they act.
 */
namespace Redoubt.Engine;

/// <summary>The hover, press and disabled looks that buttons, toggles and sliders share.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float FadeSeconds = 0.08f;

    /// <summary>The graphic that takes the tints.</summary>
    public Graphic? Target;
    public Color NormalTint = new(0.92f, 0.92f, 0.92f);
    public Color HoverTint = Color.White;
    public Color PressTint = new(0.72f, 0.72f, 0.72f);
    public Color DisabledTint = new(0.6f, 0.6f, 0.6f, 0.6f);

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowLook(0);
        }
    } = true;

    [field: NotCloned]
    public bool IsHovered { get; private set; }

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => SetState(IsHovered, true);

    public void OnPointerUp(PointerEvent pointer) => SetState(IsHovered, false);

    public void OnPointerEnter(PointerEvent pointer) => SetState(true, IsPressed);

    public void OnPointerExit(PointerEvent pointer) => SetState(false, IsPressed);

    protected override void OnEnabled()
    {
        // Drops flags left from before it was disabled, so it does not come back looking pressed.
        IsHovered = IsPressed = false;
        ShowLook(0);
    }

    private void SetState(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        ShowLook(FadeSeconds);
    }

    private void ShowLook(float seconds)
    {
        // Disabled outranks pressed, which outranks hovered, so a held control keeps PressTint
        // after the pointer leaves it.
        var restingTint = IsHovered ? HoverTint : NormalTint;
        var tint = IsPressed ? PressTint : restingTint;
        Target?.CrossFade(Interactable ? tint : DisabledTint, seconds);
    }
}
