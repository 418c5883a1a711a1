namespace Redoubt.Engine;

public enum InputEventKind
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
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, int Finger = 0)
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, key);

    /// <summary>The cursor is now at this position.</summary>
    public static InputEvent MouseMoved(Vector2 position) => new(InputEventKind.MouseMoved, Value: position);

    /// <summary>The mouse itself moved by this many counts; right and up are positive.</summary>
    public static InputEvent MouseMotion(Vector2 counts) => new(InputEventKind.MouseMotion, Value: counts);

    /// <summary>The wheel turned; away from the player is positive.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, Value: new Vector2(0, notches));

    public static InputEvent FingerDown(int id, Vector2 position) => OfFinger(InputEventKind.FingerDown, id, position);

    public static InputEvent FingerMoved(int id, Vector2 position) => OfFinger(InputEventKind.FingerMoved, id, position);

    public static InputEvent FingerUp(int id, Vector2 position) => OfFinger(InputEventKind.FingerUp, id, position);

    /// <summary>Lets go of every key and finger, for when the window will not hear of their release.</summary>
    public static InputEvent ReleaseAll() => new(InputEventKind.ReleaseAll);

    private static InputEvent OfFinger(InputEventKind kind, int id, Vector2 position)
    {
        // Controls use negative ids to mean "no finger".
        ArgumentOutOfRangeException.ThrowIfNegative(id);
        return new InputEvent(kind, Value: position, Finger: id);
    }
}
