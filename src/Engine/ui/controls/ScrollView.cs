/*
 * Turns drags, wheel notches and leftover speed into one scroll offset and shifts Content to
 * match. The offset is computed from the content's position whenever it is needed, so moves made
 * elsewhere are picked up. Drag events set it directly, and the wheel only adds to wheelTravel.
 * OnLateFrame then arranges the content, coasts if no pointer is dragging, and raises OnScrolled
 * if the offset or range differs from the last report.
 */
namespace Redoubt.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollLimit
{
    Clamped,
    Elastic,
    None,
}

/// <summary>Moves its content, a child of the viewport, along one direction by drag and wheel.</summary>
public sealed class ScrollView : Component, IDragStart, IDrag, IDragEnd, IWheel
{
    private const float OverpullShare = 0.35f;
    /// <summary>
    /// Shared by the speed estimate, the wheel and the spring back. At 60 frames a second, the
    /// easing in Coast covers about a fifth of the remaining way per frame.
    /// </summary>
    private const float SettleRate = 14f;
    private const float FrictionRate = 4f;
    private const float RestSpeed = 4f;
    private const float EndTolerance = 0.05f;

    public UiRect Content = null!;
    public bool IsVertical;
    public bool HasInertia = true;
    public ScrollLimit Limit = ScrollLimit.Elastic;

    /// <summary>Units to a notch. With 0 the wheel is left to other components.</summary>
    public float WheelStep = 120;

    /// <summary>Raised when the content has moved or the room to move it has changed.</summary>
    public EventList OnScrolled = new();
    public EventList OnDragBegan = new();
    public EventList OnDragEnded = new();

    private int? draggingPointer;
    private float grabOffset;
    private float velocity;
    private float wheelTravel;
    /// <summary>
    /// NaN equals nothing, so the first late frame reports. It also marks that there is no earlier
    /// offset to measure speed from.
    /// </summary>
    private (float Offset, float Range) reported = (float.NaN, 0);

    public UiRect Viewport => (UiRect)Content.Parent!;

    /// <summary>From 0 with the left or top end in view to 1 with the other end.</summary>
    public float NormalizedPosition
    {
        get
        {
            // The tolerance lets rounding errors still read as exactly 0 or 1. When Range is 0,
            // one of the two tests catches the offset before the division.
            if (Offset <= EndTolerance)
                return 0;
            return Offset >= Range - EndTolerance ? 1 : Offset / Range;
        }
        set => (Offset, velocity, wheelTravel) = (value * Range, 0, 0);
    }

    /// <summary>The direction in which the content moves as the view scrolls on.</summary>
    private Vector2 Onward => IsVertical ? Vector2.Up : Vector2.Left;

    private float Range => Math.Max(0, (Content.Size - Viewport.Size)[IsVertical ? 1 : 0]);

    private float Offset
    {
        get
        {
            var position = Content.LocalPosition;
            return IsVertical
                ? position.Y + Content.Rect.YMax - Viewport.Rect.YMax
                : Viewport.Rect.XMin - (position.X + Content.Rect.XMin);
        }
        set => Content.AnchoredPosition += Onward * (value - Offset);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The first pointer owns the drag until it ends; others are ignored.
        if (draggingPointer is not null)
            return;
        (draggingPointer, velocity, wheelTravel) = (pointer.Id, 0, 0);
        // Measured from the press, so the content also makes up the distance covered before the
        // drag began.
        grabOffset = Offset - Along(pointer.PressPosition);
        OnDragBegan.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != draggingPointer)
            return;
        var wanted = grabOffset + Along(pointer.Position);
        var inside = Limited(wanted);
        // Beyond an end only 0.35 of the excess shows: with a range of 200, a wanted offset of 300
        // gives 235.
        Offset = Limit == ScrollLimit.Elastic ? Maths.Lerp(inside, wanted, OverpullShare) : inside;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id != draggingPointer)
            return;
        draggingPointer = null;
        OnDragEnded.Invoke();
    }

    /// <summary>
    /// Holds the distance still to go, so quick notches add up but stop at the limit. At offset 150
    /// of 200, a wheel of -1 with a step of 120 leaves 50 to travel.
    /// </summary>
    public void OnWheel(PointerEvent pointer) =>
        wheelTravel = WheelStep == 0 ? 0 : Limited(Offset + wheelTravel - pointer.Wheel * WheelStep) - Offset;

    protected override void OnDisabled() => (draggingPointer, velocity, wheelTravel) = (null, 0, 0);

    protected override void OnLateFrame()
    {
        // Must come first, as Range depends on the content's size.
        Content.Get<Layout>()?.Arrange();
        var seconds = Time.UnscaledDelta;
        if (draggingPointer is null)
            Coast(seconds);
        else if (HasInertia && seconds > 0 && !float.IsNaN(reported.Offset))
            velocity = Maths.Lerp(velocity, (Offset - reported.Offset) / seconds, SettleRate * seconds);

        if (reported == (Offset, Range))
            return;
        reported = (Offset, Range);
        OnScrolled.Invoke();
    }

    /// <summary>
    /// Uses the viewport's space because it stays put while the content moves under the pointer.
    /// </summary>
    private float Along(Vector2 screenPoint) => Vector2.Dot(Viewport.ScreenToLocal(screenPoint), Onward);

    private float Limited(float offset) => Limit == ScrollLimit.None ? offset : Maths.Clamp(offset, 0, Range);

    private void Coast(float seconds)
    {
        // The exponential makes the motion independent of frame rate: two half steps cover as much
        // as one whole step.
        var easing = 1 - MathF.Exp(-SettleRate * seconds);
        // Easing alone would never arrive, so the last unit is taken in one step.
        var wheelStep = MathF.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * easing;
        wheelTravel -= wheelStep;
        velocity = MathF.Abs(velocity) < RestSpeed ? 0 : velocity * MathF.Exp(-FrictionRate * seconds);

        var offset = Offset + wheelStep + velocity * seconds;
        var inside = Limited(offset);
        // Passing an end kills the speed. Elastic content eases back while more than one unit out,
        // then snaps; other limits snap at once.
        if (inside != offset)
        {
            velocity = 0;
            var springs = Limit == ScrollLimit.Elastic && MathF.Abs(inside - offset) > 1;
            offset = springs ? Maths.Lerp(offset, inside, easing) : inside;
        }
        if (offset != Offset)
            Offset = offset;
    }
}
