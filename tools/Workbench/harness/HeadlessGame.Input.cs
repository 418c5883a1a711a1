namespace Redoubt.Workbench;

// What a player does. Everything goes through the input queue, as a window's events do.
public partial class HeadlessGame
{
    private static UiSystem Ui => Runtime.Service<UiSystem>();

    /// <summary>Puts a key down, from the next frame on.</summary>
    public void Hold(Key key) => Input.Post(DeviceEvent.KeyDown(key));

    public void Release(Key key) => Input.Post(DeviceEvent.KeyUp(key));

    /// <summary>Presses a key for one frame, and lets go of it for another.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    /// <summary>Raw mouse counts for the next frame; right and up are positive.</summary>
    public void MoveMouse(Vector2 counts) => Input.Post(DeviceEvent.MouseMotion(counts));

    public void ClickAt(Vector2 screenPoint, int times = 1)
    {
        Input.Post(DeviceEvent.MouseMoved(screenPoint));
        for (int i = 0; i < times; i++)
            Tap(Key.MouseLeft);
    }

    /// <summary>Drags the mouse between two screen points, over a few frames.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Frames = 6;
        Input.Post(DeviceEvent.MouseMoved(from));
        Hold(Key.MouseLeft);
        for (int frame = 0; frame <= Frames; frame++)
        {
            Input.Post(DeviceEvent.MouseMoved(Vector2.Lerp(from, to, (float)frame / Frames)));
            Step();
        }
        Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Clicks a control where a player could. It is an error if it is hidden or covered.</summary>
    public void Click(SceneMember control, int times = 1) =>
        ClickAt(
            ReachablePointOf(control)
                ?? throw new InvalidOperationException($"{control} cannot be clicked: {Obstacle(control)}."),
            times
        );

    public bool CanClick(SceneMember control) => ReachablePointOf(control) is not null;

    /// <summary>A screen point at which a pointer would reach the control, its middle if that is free.</summary>
    public static Vector2? ReachablePointOf(SceneMember control)
    {
        var rect = control.Require<UiRect>();
        if (!rect.SceneObject.IsActiveInScene)
            return null;

        Rect area = rect.ScreenRect;
        ReadOnlySpan<float> fractions = [0.5f, 0.2f, 0.8f];
        foreach (float across in fractions)
        {
            foreach (float up in fractions)
            {
                Vector2 point = area.Min + area.Size * new Vector2(across, up);
                bool isOnScreen = point.X < Screen.Width && point.Y < Screen.Height;
                if (isOnScreen && Ui.HitTest(point)?.Transform.IsWithin(rect) == true)
                    return point;
            }
        }
        return null;
    }

    private static string Obstacle(SceneMember control)
    {
        var rect = control.Require<UiRect>();
        if (!rect.SceneObject.IsActiveInScene)
            return "it is hidden";
        return Ui.HitTest(rect.ScreenRect.Center) is { } cover ? $"{cover} is in front" : "it takes no hits";
    }
}
