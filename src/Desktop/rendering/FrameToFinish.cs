namespace Redoubt.Desktop;

/// <summary>What the last steps of a frame need of it: the scene's picture, if a camera drew one, and the interface.</summary>
internal sealed class FrameToFinish
{
    public Framebuffer? Scene { get; set; }
    public OverlayFrame Overlay { get; } = new();
    public int Width { get; set; }
    public int Height { get; set; }
}
