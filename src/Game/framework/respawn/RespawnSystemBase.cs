namespace TavrinFPSRuntime;

/// <summary>A component that brings its object back by its own means, without a handler.</summary>
public abstract class RespawnSystemBase : Component
{
    public abstract void Respawn();
}
