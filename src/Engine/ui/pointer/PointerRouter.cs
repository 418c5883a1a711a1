/*
 * Replays one frame of input on pointer tracks, mouse first and then touches. The mouse keeps one
 * track throughout, while a finger's track is made when its id is first seen and dropped when the
 * touch ends. The tracks hold the gesture state; this class only decides which calls they get and
 * in what order.
 */
namespace Redoubt.Engine;

/// <summary>Feeds each frame's mouse events and touches to the track of their pointer.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private readonly PointerTrack mouse = new(ui, Input.MouseId);
    private readonly List<PointerTrack> fingers = [];

    public void Route(InputState input)
    {
        RouteMouse(input);
        for (var i = 0; i < input.Touches.Count; i++)
            RouteFinger(input.Touches[i]);
    }

    private void RouteMouse(InputState input)
    {
        if (input.CursorLocked)
        {
            // A locked cursor ends the press and any drag without a click, then clears the hover.
            mouse.Cancel();
            mouse.Leave();
            return;
        }

        mouse.ReleaseHiddenTargets();
        for (var i = 0; i < input.MouseEvents.Count; i++)
        {
            var next = input.MouseEvents[i];
            if (next.Kind == DeviceEventKind.KeyDown)
                mouse.Press(next.Value);
            else if (next.Kind == DeviceEventKind.KeyUp)
                mouse.Release();
            else
                mouse.Move(next.Value);
        }

        // Catches up with the final position before the wheel and hover hit tests, which use the
        // track's stored position.
        mouse.Move(input.MousePosition);
        if (input.Wheel != 0)
            mouse.TurnWheel(input.Wheel);
        if (!input.MouseActsAsFinger)
            mouse.Hover();
    }

    private void RouteFinger(Touch touch)
    {
        var track = TrackOf(touch.Id);
        if (touch.Phase == TouchPhase.Began)
        {
            track.Press(touch.Position);
            return;
        }

        track.ReleaseHiddenTargets();
        track.Move(touch.Position);
        if (touch.Phase == TouchPhase.Moved)
            track.Hover();
        if (touch.Phase != TouchPhase.Ended)
            return;
        // Release needs the track's last position for its click test, so it comes before the track
        // is dropped. A later touch with the same id starts afresh.
        track.Release();
        track.Leave();
        fingers.Remove(track);
    }

    private PointerTrack TrackOf(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        fingers.Add(new PointerTrack(ui, id));
        return fingers[^1];
    }
}
