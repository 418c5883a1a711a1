/*
 * Turns queued device events into the input state of one frame. Post only enqueues; BeginFrame
 * wipes what belonged to the last frame, applies the queue in order, then advances the touches and
 * the two key axes. Which keys are down carries over between frames, while presses, releases,
 * motion, wheel and mouse events last for one. When the mouse acts as a finger, its left button
 * also drives a touch under Input.MouseId.
 */
namespace Redoubt.Engine;

/// <summary>The queue of input events, and what they add up to in the present frame.</summary>
public sealed class InputState
{
    /// <summary>
    /// Sizes arrays that are indexed by a key's number, so every number in Key must stay below this
    /// count.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<DeviceEvent> queue = new();
    private readonly List<DeviceEvent> mouseEvents = [];
    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private readonly TouchList touches = new();

    public bool CursorLocked { get; set; }
    public bool MouseActsAsFinger { get; set; }
    public bool MultiTouch { get; set; } = true;
    public Vector2 MousePosition { get; private set; } = new(-1, -1);
    public Vector2 MouseMotion { get; private set; }
    public float Wheel { get; private set; }
    public IReadOnlyList<Touch> Touches => touches.Current;

    internal KeyAxis Horizontal { get; } = new(Key.D, Key.Right, Key.A, Key.Left);
    internal KeyAxis Vertical { get; } = new(Key.W, Key.Up, Key.S, Key.Down);

    /// <summary>This frame's cursor moves and left-button changes, in the order in which they happened.</summary>
    internal IReadOnlyList<DeviceEvent> MouseEvents => mouseEvents;

    public void Post(DeviceEvent deviceEvent) => queue.Enqueue(deviceEvent);

    // A tap inside one frame reads as held for that frame, so that code which polls levels sees it too.
    public bool IsHeld(Key key) => down[(int)key] || pressed[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    internal void BeginFrame(float seconds)
    {
        Array.Clear(pressed);
        Array.Clear(released);
        mouseEvents.Clear();
        MouseMotion = default;
        Wheel = 0;

        while (queue.TryDequeue(out var next))
            Apply(next);

        // Touches and axes advance only once the queue is empty, so that they work from this
        // frame's events and keys.
        touches.Advance(MultiTouch);
        Horizontal.Advance(this, seconds);
        Vertical.Advance(this, seconds);
    }

    private void Apply(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case DeviceEventKind.KeyDown or DeviceEventKind.KeyUp:
                SetKey(next.Key, next.Kind == DeviceEventKind.KeyDown);
                break;
            case DeviceEventKind.MouseMoved:
                MoveCursor(next);
                break;
            case DeviceEventKind.MouseMotion:
                MouseMotion += next.Value;
                break;
            case DeviceEventKind.Wheel:
                Wheel += next.Value.Y;
                break;
            case DeviceEventKind.ReleaseAll:
                touches.LiftAll();
                // Going through SetKey makes held keys read as released in this frame; keys
                // already up are skipped.
                for (var key = 0; key < KeyCount; key++)
                    SetKey((Key)key, false);
                break;
            default:
                touches.Post(next);
                break;
        }
    }

    private void MoveCursor(DeviceEvent move)
    {
        MousePosition = move.Value;
        mouseEvents.Add(move);
        if (MouseActsAsFinger && down[(int)Key.MouseLeft])
            touches.Post(DeviceEvent.FingerMoved(Input.MouseId, MousePosition));
    }

    private void SetKey(Key key, bool isDown)
    {
        // A repeated KeyDown for a held key changes nothing, so one press is reported once. Down
        // then up within one frame sets both pressed and released and leaves down false.
        if (key == Key.None || down[(int)key] == isDown)
            return;
        down[(int)key] = isDown;
        (isDown ? pressed : released)[(int)key] = true;

        if (key != Key.MouseLeft)
            return;
        // DeviceEvent.KeyDown and KeyUp carry no position, so the event is rebuilt with where the
        // cursor stood at this point in the queue.
        if (!MouseActsAsFinger)
            mouseEvents.Add(
                new DeviceEvent(isDown ? DeviceEventKind.KeyDown : DeviceEventKind.KeyUp, key, MousePosition)
            );
        else if (isDown)
            touches.Post(DeviceEvent.FingerDown(Input.MouseId, MousePosition));
        else
            touches.Post(DeviceEvent.FingerUp(Input.MouseId, MousePosition));
    }
}
