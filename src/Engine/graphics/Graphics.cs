namespace Redoubt.Engine;

/// <summary>The way to the running engine's <see cref="GraphicsWorld"/>.</summary>
public static class Graphics
{
    public static GraphicsWorld World => Runtime.Service<GraphicsWorld>();
}
