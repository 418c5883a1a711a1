namespace TavrinFPSRuntime.UI;

/// <summary>Small helpers for crosshair presets.</summary>
public static class CrosshairUtility
{
    /// <summary>In whole pixels.</summary>
    public static Vector2 GetScreenCenter() => new(Screen.Width / 2, Screen.Height / 2);

    public static Texture CreateTexture() => CreateTexture(Color.White);

    public static Texture CreateTexture(Color color) => Texture.Solid(color);
}
