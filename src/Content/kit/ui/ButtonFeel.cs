/*
 * Each frame it eases the shine's alpha and the face's scale toward targets read afresh from the
 * control's state, so an interrupted hover or press turns back from wherever it had got to.
 */
namespace Redoubt.Content;

/// <summary>Makes a control answer the pointer: it lights up and ticks on hover, and sinks when pressed.</summary>
public sealed class ButtonFeel : Component, IPointerEnter
{
    private const float Swiftness = 24f;
    private const float HoverShine = 0.16f;
    private const float PressedScale = 0.96f;

    public Control Control = null!;
    public Transform Face = null!;
    public Graphic Shine = null!;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Control.Interactable && !Input.MouseActsAsFinger)
            UiSound.Play(Sounds.Hover);
    }

    /// <summary>
    /// A share of 1 lands on the targets at once, so no leftover shine or sinking fades out when it
    /// reappears.
    /// </summary>
    protected override void OnEnabled() => Approach(1);

    /// <summary>
    /// At 60 frames a second the share is 24 / 60 = 0.4 of the remaining way. Unscaled time keeps
    /// buttons answering while the game is paused.
    /// </summary>
    protected override void OnFrame() => Approach(Swiftness * Time.UnscaledDelta);

    private void Approach(float share)
    {
        var isPressed = Control is { Interactable: true, IsPressed: true };
        var isLit = Control is { Interactable: true, IsHovered: true, IsPressed: false };
        Shine.Alpha = Maths.Lerp(Shine.Alpha, isLit ? HoverShine : 0, share);
        Face.LocalScale = Vector3.One * Maths.Lerp(Face.LocalScale.X, isPressed ? PressedScale : 1, share);
    }
}
