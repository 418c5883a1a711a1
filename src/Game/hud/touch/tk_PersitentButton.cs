namespace Moravex.MobileInput;

/// <summary>A button that stays under the finger that drags it, and goes home on release.</summary>
public sealed class tk_PersitentButton : Component, IPointerDown, IPointerUp, IDrag
{
    public bool Clamped;

    /// <summary>How far from home, in pixels, it follows when clamped.</summary>
    public float ClampArea;

    private Vector2 defaultPosition;
    private Vector3 defaultRawPosition;
    private int touchID;
    private bool init;

    private UiRect Rect => (UiRect)Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (init)
            touchID = pointer.Id;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (init && !(Clamped && Vector3.Distance(pointer.Position, defaultRawPosition) > ClampArea))
            Transform.Position = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (init)
            Rect.AnchoredPosition = defaultPosition;
    }

    /// <summary>Follows the pressing finger frame by frame, for a scene that sends no drags.</summary>
    public IEnumerator FollowTouch()
    {
        while (Input.TryGetTouch(touchID, out var touch))
        {
            Transform.Position = new Vector3(touch.Position.X, touch.Position.Y, Transform.Position.Z);
            yield return null;
        }
    }

    protected override void OnFirstFrame()
    {
        defaultPosition = Rect.AnchoredPosition;
        defaultRawPosition = Transform.Position;
        init = true;
    }
}
