namespace TavrinFPSRuntime;

/// <summary>A store of idle instances of one template.</summary>
public abstract class PoolContainerBase
{
    /// <summary>What a container does when it is asked for an instance and has none.</summary>
    public enum Allocator
    {
        /// <summary>Makes one, and room to keep it.</summary>
        Free,

        /// <summary>Gives nothing.</summary>
        Fixed,

        /// <summary>Makes one, which is destroyed if it comes back to a full container.</summary>
        Dynamic,
    }

    public abstract int GetLength();
}
