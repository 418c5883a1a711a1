/*
 * Maps a pointer's place along the rectangle's width to a value between Min and Max. A press is
 * handled as a drag to the same point, so the value jumps there at once. Both go through the Value
 * setter, which updates the fill and handle before it tells listeners, and tells them only of a
 * real change.
 */
namespace Redoubt.Engine;

/// <summary>A value along its rectangle's width, shown by a fill and a handle, both optional.</summary>
public sealed class Slider : Control, IDrag
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public Image? Fill;

    /// <summary>Its anchors follow the value across its parent.</summary>
    public UiRect? Handle;
    public EventList<float> OnValueChanged = new();

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Clamping comes last, so a fractional limit wins over rounding: with Max 2.5, 2.7
            // rounds to 3 and ends at 2.5.
            field = Maths.Clamp(WholeNumbers ? Maths.Round(value) : value, Min, Max);
            Show();
            if (field != before)
                OnValueChanged.Invoke(field);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (UiRect)Transform;
        var share = Maths.InverseLerp(track.Rect.XMin, track.Rect.XMax, track.ScreenToLocal(pointer.Position).X);
        if (Interactable)
            Value = Maths.Lerp(Min, Max, share);
    }

    protected override void OnCreated() => Show();

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        if (Handle is null)
            return;
        // Equal X anchors leave no span between them, so the handle keeps its own width.
        Handle.AnchorMin = Handle.AnchorMin.WithX(share);
        Handle.AnchorMax = Handle.AnchorMax.WithX(share);
    }
}
