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

    /// <summary>
    /// Renderers that are not shown yet but soon will be, such as the stocked copies of a battle. A host that draws
    /// gets ready to draw each once, in its next frame, so that the first one shown in a fight does not wait for that.
    /// </summary>
    public List<Renderer> ToGetReadyFor { get; } = [];
    public OverlayBatch Overlay { get; } = new();
    public Atmosphere Atmosphere => Lightings.Count > 0 ? Lightings[^1].Atmosphere : Atmosphere.Daylight;

    internal List<SceneLighting> Lightings { get; } = [];

    /// <summary>Asks for the renderers of a thing that is kept out of sight until it is needed: see <see cref="ToGetReadyFor"/>.</summary>
    public void GetReadyFor(SceneObject hidden)
    {
        if (IsDrawn)
            ToGetReadyFor.AddRange(hidden.GetAllInChildren<Renderer>(includeInactive: true));
    }

    public void Resize(int width, int height) =>
        (ScreenWidth, ScreenHeight) = (Math.Max(1, width), Math.Max(1, height));
}
