namespace Redoubt.Engine;

/// <summary>The size of the window's picture, in pixels.</summary>
public static class Screen
{
    public static int Width => Graphics.World.ScreenWidth;
    public static int Height => Graphics.World.ScreenHeight;
    public static Vector2 Size => new(Width, Height);
}
