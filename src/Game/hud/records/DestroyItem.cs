namespace Game.Core;

/// <summary>How a queued thing is destroyed.</summary>
public enum DestroyType
{
    /// <summary>The object goes back to the pool.</summary>
    PooledObject,

    /// <summary>The actor is killed.</summary>
    Entity,
}

/// <summary>Something that waits in the battle manager's queue to be destroyed.</summary>
public sealed class DestroyItem(DestroyType type, object? instance, float seconds, Action? callback)
{
    private static int _id = 1;

    public int Id { get; } = _id++;
    public object? Instance { get; set; } = instance;

    /// <summary>Game time left.</summary>
    public float Seconds { get; set; } = seconds;
    public DestroyType Type { get; set; } = type;

    /// <summary>Runs just before the destruction.</summary>
    public Action? Callback { get; set; } = callback;

    /// <summary>Cancelled or done.</summary>
    public bool IsDestroyed { get; set; }
}
