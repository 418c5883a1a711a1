/*
 * Turns pointer events into the OnPress, OnRelease, OnEnter and OnExit hooks that subclasses
 * override, and changes the target image to match. The press look outranks the highlight, and the
 * highlight outranks the normal look. The image's own sprite is saved at the first swap and put
 * back when the button returns to normal.
 */
namespace Game;

/// <summary>A button that acts when it is pressed, without waiting for the release.</summary>
public class PressButton : EventSubscriber, IPointerDown, IPointerEnter, IPointerExit, IPointerUp
{
    public PressButtonSettings Button = PressButtonSettings.Default();

    private Sprite? _savedNormalSprite;
    /// <summary>
    /// True while the image wears its own sprite; _savedNormalSprite is read only while this is
    /// false.
    /// </summary>
    private bool _isNormalSpriteRightNow = true;
    private bool _isPressed;
    private bool _isHighlighted;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        _changeGraphic(Button.PressColor, Button.PressSprite);
        OnPress();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        _isHighlighted = true;
        ShowRestingLook();
        OnEnter();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _isHighlighted = false;
        ShowRestingLook();
        OnExit();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Cleared first, because ShowRestingLook does nothing while the button is pressed.
        _isPressed = false;
        ShowRestingLook();
        OnRelease();
    }

    public virtual void OnPress() { }

    public virtual void OnRelease() { }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    protected override void OnDisabled()
    {
        // A button hidden under a finger must not come back pressed or highlighted. OnRelease is
        // not called in this case.
        _isPressed = _isHighlighted = false;
        _changeGraphicBack();
    }

    private void ShowRestingLook()
    {
        if (_isPressed)
            return;
        if (_isHighlighted)
            _changeGraphic(Button.HighlightColor, Button.HighlightSprite);
        else
            _changeGraphicBack();
    }

    private void _changeGraphic(Color color, Sprite? sprite)
    {
        if (Button.Target is not { } image)
            return;
        if (sprite is not null)
        {
            // Going from highlight to press swaps twice, and saving again then would keep the
            // highlight sprite as the normal one.
            if (_isNormalSpriteRightNow)
                _savedNormalSprite = image.Sprite;
            _isNormalSpriteRightNow = false;
            image.Sprite = sprite;
        }
        image.Color = color;
    }

    private void _changeGraphicBack()
    {
        if (Button.Target is not { } image)
            return;
        if (!_isNormalSpriteRightNow)
            image.Sprite = _savedNormalSprite;
        _isNormalSpriteRightNow = true;
        image.Color = Button.NormalColor;
    }
}
