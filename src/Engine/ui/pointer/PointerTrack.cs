/*
 * Keeps the state of one gesture in separate targets for hover, press, drag and wheel, each found
 * by climbing from the object under the pointer. Press fills the press and drag targets, Move may
 * turn the press into a drag, and Release or Cancel empties both. Handlers are told through the
 * targets, which remember their listeners from when they were set.
 */
namespace Redoubt.Engine;

/// <summary>Follows one pointer through hover, press, drag and release, and tells the objects concerned.</summary>
internal sealed class PointerTrack(UiSystem ui, int id)
{
    private const float DragThresholdPixels = 10f;

    private readonly PointerEvent pointer = new() { Id = id };
    private readonly PointerTarget hovered = new();
    private readonly PointerTarget pressed = new();
    private readonly PointerTarget dragged = new();
    private readonly PointerTarget scrolled = new();
    private bool isDragging;

    public int Id => id;

    public void Press(Vector2 position)
    {
        // A press that arrives before the last one was released closes the old gesture first, so
        // its handlers still hear the end.
        Cancel();
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = default;
        Hover();
        var hit = Hit();
        pressed.Set(PointerTarget.Climb(hit, HandlesPresses));
        // Climbs separately from the press, so a button can take the press while an ancestor
        // stands ready for the drag.
        dragged.Set(PointerTarget.Climb(hit, c => c is IDrag or IDragStart or IDragEnd));
        pressed.Send<IPointerDown>(pointer, (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(Vector2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (dragged.Object is null || pointer.Delta == default)
            return;
        // Distance is taken from the press point, not the last move: a press at (100, 100) moved
        // to (106, 108) is exactly 10 pixels away and starts the drag. That same move then also
        // sends OnDrag.
        if (!isDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThresholdPixels)
            BeginDrag();
        if (isDragging)
            dragged.Send<IDrag>(pointer, (handler, e) => handler.OnDrag(e));
    }

    public void Release()
    {
        // Decided before OnPointerUp runs, since a handler may move or hide objects and so change
        // the hit test. A release over a different press target is no click.
        var isClick =
            !isDragging && pressed.Object is not null && PointerTarget.Climb(Hit(), HandlesPresses) == pressed.Object;
        pressed.Send<IPointerUp>(pointer, (handler, e) => handler.OnPointerUp(e));
        // Checked again because OnPointerUp may have hidden or destroyed the object.
        if (isClick && !pressed.IsGone)
            pressed.Send<IPointerClick>(pointer, (handler, e) => handler.OnPointerClick(e));
        pressed.Set(null);
        EndDrag();
    }

    /// <summary>Ends the gesture without a click.</summary>
    public void Cancel()
    {
        EndPress();
        EndDrag();
    }

    public void ReleaseHiddenTargets()
    {
        if (pressed.IsGone)
            EndPress();
        if (dragged.IsGone)
            EndDrag();
    }

    public void TurnWheel(float notches)
    {
        pointer.Wheel = notches;
        scrolled.Set(PointerTarget.Climb(Hit(), c => c is IWheel));
        scrolled.Send<IWheel>(pointer, (handler, e) => handler.OnWheel(e));
        scrolled.Set(null);
        pointer.Wheel = 0;
    }

    public void Hover() => SetHovered(PointerTarget.Climb(Hit(), c => c is IPointerEnter or IPointerExit));

    public void Leave() => SetHovered(null);

    private static bool HandlesPresses(Component component) => component is IPointerDown or IPointerUp or IPointerClick;

    private SceneObject? Hit() => ui.HitTest(pointer.Position)?.SceneObject;

    private void SetHovered(SceneObject? target)
    {
        // Staying on the same object sends nothing, so this can be called every frame.
        if (target == hovered.Object)
            return;
        hovered.Send<IPointerExit>(pointer, (handler, e) => handler.OnPointerExit(e));
        hovered.Set(target);
        hovered.Send<IPointerEnter>(pointer, (handler, e) => handler.OnPointerEnter(e));
    }

    private void BeginDrag()
    {
        isDragging = true;
        // A button inside a scroll view gives the gesture up to the view.
        if (pressed.Object != dragged.Object)
            EndPress();
        dragged.Send<IDragStart>(pointer, (handler, e) => handler.OnBeginDrag(e));
    }

    private void EndPress()
    {
        pressed.Send<IPointerUp>(pointer, (handler, e) => handler.OnPointerUp(e));
        pressed.Set(null);
    }

    private void EndDrag()
    {
        // The drag target is set at press time, so without this test it would hear an end to a
        // drag that never began.
        if (isDragging)
            dragged.Send<IDragEnd>(pointer, (handler, e) => handler.OnEndDrag(e));
        isDragging = false;
        dragged.Set(null);
    }
}
