namespace Redoubt.Desktop;

/// <summary>
/// Where the cameras draw before the picture is finished: with several samples a pixel on a graphics card, one on a
/// software renderer. When another context finishes the pictures, there are two, which take turns, so that the next
/// scene can be drawn while the last is finished; they share one depth, which only the scene's drawing uses.
/// </summary>
internal sealed class SceneBuffer(Gpu gpu)
{
    private const int Samples = 4;

    private readonly Framebuffer?[] pictures = new Framebuffer?[2];

    public bool KeepsTwo { get; set; }

    /// <summary>Which of the pictures <see cref="Next"/> gave last.</summary>
    public int Turn { get; private set; }

    public Framebuffer Current => pictures[Turn]!;

    public Framebuffer Next(int width, int height)
    {
        if (pictures[0] is not { } first || first.Width != width || first.Height != height)
        {
            pictures[1]?.Dispose();
            pictures[1] = null;
            pictures[0]?.Dispose();
            pictures[0] = first = new Framebuffer(gpu.Gl, width, height, gpu.IsSoftware ? 0 : Samples);
        }
        Turn = KeepsTwo ? 1 - Turn : 0;
        if (Turn == 1)
            pictures[1] ??= new Framebuffer(gpu.Gl, width, height, first.Samples, depthOf: first);
        return pictures[Turn]!;
    }
}
