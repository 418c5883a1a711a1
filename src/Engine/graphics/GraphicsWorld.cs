namespace Redoubt.Engine;

/// <summary>Everything that there is to draw in one running engine. The host reads it after each frame.</summary>
public sealed class GraphicsWorld
{
    public int ScreenWidth { get; private set; } = 1280;
    public int ScreenHeight { get; private set; } = 720;

    /// <summary>Set by a host that draws. Without one, nothing need be made ready for drawing.</summary>
    public bool IsDrawn { get; set; }

    /// <summary>Starts with room for a battle's renderers, stocked copies shown included, so it never grows in a fight.</summary>
    public List<Renderer> Renderers { get; } = new(1024);
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Occluder> Occluders { get; } = [];
    public OverlayBatch Overlay { get; } = new();
    public Atmosphere Atmosphere => Lightings.Count > 0 ? Lightings[^1].Atmosphere : Atmosphere.Daylight;

    internal List<SceneLighting> Lightings { get; } = [];

    public void Resize(int width, int height) =>
        (ScreenWidth, ScreenHeight) = (Math.Max(1, width), Math.Max(1, height));
}
