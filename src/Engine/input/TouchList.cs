namespace Redoubt.Engine;

/// <summary>
/// Turns finger events into per-frame touches. Every touch begins in one frame and ends in a later one, and the frames
/// in which it travelled show that travel before it ends.
/// </summary>
internal sealed class TouchList
{
    private readonly List<Touch> touches = [];
    private readonly List<DeviceEvent> waiting = [];
    private readonly List<int> heldBack = [];

    public IReadOnlyList<Touch> Current => touches;

    public void Post(DeviceEvent fingerEvent) => waiting.Add(fingerEvent);

    public void LiftAll()
    {
        waiting.Clear();
        foreach (var touch in touches)
            waiting.Add(DeviceEvent.FingerUp(touch.Id, touch.Position));
    }

    public void Advance(bool multiTouch)
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Phase == TouchPhase.Ended)
                touches.RemoveAt(i);
            else
                touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        }

        heldBack.Clear();
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var next = waiting[i];
            if (!heldBack.Contains(next.Finger) && TryApply(next, multiTouch))
                continue;
            heldBack.Add(next.Finger);
            waiting[kept++] = next;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>False when the event would hide this frame's phase, and so has to wait for the next frame.</summary>
    private bool TryApply(DeviceEvent next, bool multiTouch)
    {
        var index = IndexOf(next.Finger);
        if (index < 0)
        {
            if (next.Kind == DeviceEventKind.FingerDown && (multiTouch || touches.Count == 0))
                touches.Add(new Touch(next.Finger, next.Value, default, TouchPhase.Began));
            return true;
        }

        var touch = touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        // A slow frame can take a whole stroke and its lift; readers of strokes go by the moved phase and would lose it.
        if (next.Kind == DeviceEventKind.FingerUp && touch.Phase == TouchPhase.Moved)
            return false;

        var delta = touch.Delta + (next.Value - touch.Position);
        var phase = delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
        touches[index] = new Touch(
            touch.Id,
            next.Value,
            delta,
            next.Kind == DeviceEventKind.FingerUp ? TouchPhase.Ended : phase
        );
        return true;
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }
        return -1;
    }
}
