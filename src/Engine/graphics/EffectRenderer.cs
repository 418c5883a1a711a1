namespace Redoubt.Engine;

/// <summary>Something that is shaped anew for each camera that sees it: particles, a line, a trail, a sprite.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>Adds its quads, which wear its material. Never called in a run without a window.</summary>
    public abstract void Draw(EffectBatch batch);
}
