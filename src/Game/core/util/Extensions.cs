namespace Game;

/// <summary>Very strict comparisons, and where a UI rectangle lies on the screen.</summary>
public static class Extensions
{
    public static bool Approximately(this float left, float right) =>
        left - right is < float.Epsilon and >= -float.Epsilon;

    public static bool Approximately(this Vector3 left, Vector3 right) =>
        left.X.Approximately(right.X) && left.Y.Approximately(right.Y) && left.Z.Approximately(right.Z);

    public static bool Approximately(this Quaternion left, Quaternion right) =>
        left.X.Approximately(right.X)
        && left.Y.Approximately(right.Y)
        && left.Z.Approximately(right.Z)
        && left.W.Approximately(right.W);

    /// <summary>The rectangle in pixels from the top left. The UI lies in screen space, so any camera sees it alike.</summary>
    public static Rect GetScreenPositionFromRect(this UiRect rect, Camera? camera = null)
    {
        var area = rect.ScreenRect;
        return new Rect(area.X, Screen.Height - area.Y - area.Height, area.Width, area.Height);
    }
}
