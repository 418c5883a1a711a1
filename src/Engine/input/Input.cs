namespace Redoubt.Engine;

/// <summary>Keys, mouse and touches as they stand in this frame. Positions are pixels from the bottom left.</summary>
public static class Input
{
    /// <summary>The pointer id of the mouse, also when it acts as a finger.</summary>
    public const int MouseId = 1000;

    /// <summary>What one count of mouse motion adds to the axes "Mouse X" and "Mouse Y".</summary>
    public const float AxisUnitsPerMouseCount = 0.02f;

    private static InputState State => Runtime.Service<InputState>();

    /// <summary>While set, the window hides and holds the cursor, and the mouse does not reach the UI.</summary>
    public static bool CursorLocked
    {
        get => State.CursorLocked;
        set => State.CursorLocked = value;
    }

    public static bool MouseActsAsFinger
    {
        get => State.MouseActsAsFinger;
        set => State.MouseActsAsFinger = value;
    }

    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Raw counts in this frame; right and up are positive.</summary>
    public static Vector2 MouseMotion => State.MouseMotion;

    /// <summary>Notches in this frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Post(DeviceEvent deviceEvent) => State.Post(deviceEvent);

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);

    public static bool IsHeld(string button) => IsHeld(KeyOf(button));

    public static bool WasPressed(string button) => WasPressed(KeyOf(button));

    public static bool WasReleased(string button) => WasReleased(KeyOf(button));

    /// <summary>As <see cref="RawAxis"/>, but the key axes ease in and out.</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => State.Horizontal.Smoothed,
            "Vertical" => State.Vertical.Smoothed,
            _ => RawAxis(name),
        };

    /// <summary>The named axis; an unknown name reads 0.</summary>
    public static float RawAxis(string name) =>
        name switch
        {
            "Horizontal" => State.Horizontal.Raw,
            "Vertical" => State.Vertical.Raw,
            "Mouse X" => MouseMotion.X * AxisUnitsPerMouseCount,
            "Mouse Y" => MouseMotion.Y * AxisUnitsPerMouseCount,
            "Mouse ScrollWheel" => Wheel,
            _ => 0,
        };

    public static bool TryGetTouch(int id, out Touch touch)
    {
        var touches = Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            touch = touches[i];
            if (touch.Id == id)
                return true;
        }
        touch = default;
        return false;
    }

    private static Key KeyOf(string button) =>
        button switch
        {
            "Fire" => Key.MouseLeft,
            "Aim" => Key.MouseRight,
            "Jump" => Key.Space,
            "Submit" => Key.Enter,
            "Cancel" => Key.Escape,
            _ => Key.None,
        };
}
