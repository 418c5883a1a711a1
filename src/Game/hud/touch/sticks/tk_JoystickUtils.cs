/// <summary>Places touches on a canvas.</summary>
public static class tk_JoystickUtils
{
    /// <summary>The world point of the canvas that lies under the touch at this index.</summary>
    public static Vector3 TouchPosition(Canvas canvas, int touchIndex)
    {
        var screenPoint = Input.Touches[touchIndex].Position;
        if (!canvas.InWorld || (canvas.Camera ?? Camera.Main) is not { } camera)
            return screenPoint;

        var ray = camera.ScreenPointToRay(screenPoint);
        var normal = canvas.Transform.Forward;
        var approach = Vector3.Dot(ray.Direction, normal);
        var gap = Vector3.Dot(canvas.Transform.Position - ray.Origin, normal);
        return approach == 0 ? canvas.Transform.Position : ray.Origin + ray.Direction * (gap / approach);
    }
}
