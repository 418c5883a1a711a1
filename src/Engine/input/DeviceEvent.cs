namespace Redoubt.Engine;

public enum DeviceEventKind
{
    KeyDown,
    KeyUp,
    MouseMoved,
    MouseMotion,
    Wheel,
    FingerDown,
    FingerMoved,
    FingerUp,
    ReleaseAll,
}

/// <summary>
/// One thing that the player did, as a window or a test reports it. Positions are pixels from the bottom left.
/// </summary>
public readonly record struct DeviceEvent(
    DeviceEventKind Kind,
    Key Key = Key.None,
    Vector2 Value = default,
    int Finger = 0
)
{
    public static DeviceEvent KeyDown(Key key) => new(DeviceEventKind.KeyDown, key);

    public static DeviceEvent KeyUp(Key key) => new(DeviceEventKind.KeyUp, key);

    /// <summary>The cursor is now at this position.</summary>
    public static DeviceEvent MouseMoved(Vector2 position) => new(DeviceEventKind.MouseMoved, Value: position);

    /// <summary>The mouse itself moved by this many counts; right and up are positive.</summary>
    public static DeviceEvent MouseMotion(Vector2 counts) => new(DeviceEventKind.MouseMotion, Value: counts);

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public static DeviceEvent Wheel(float notches) => new(DeviceEventKind.Wheel, Value: new Vector2(0, notches));

    public static DeviceEvent FingerDown(int id, Vector2 position) =>
        OfFinger(DeviceEventKind.FingerDown, id, position);

    public static DeviceEvent FingerMoved(int id, Vector2 position) =>
        OfFinger(DeviceEventKind.FingerMoved, id, position);

    public static DeviceEvent FingerUp(int id, Vector2 position) => OfFinger(DeviceEventKind.FingerUp, id, position);

    /// <summary>Lets go of every key and finger, for when the window will not hear of their release.</summary>
    public static DeviceEvent ReleaseAll() => new(DeviceEventKind.ReleaseAll);

    private static DeviceEvent OfFinger(DeviceEventKind kind, int id, Vector2 position)
    {
        // Controls use negative ids to mean "no finger".
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        return new DeviceEvent(kind, Value: position, Finger: id);
    }
}
