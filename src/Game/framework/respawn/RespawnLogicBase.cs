namespace TavrinFPSRuntime;

/// <summary>Decides when an object comes back, and how. It serves the handler that initialised it last.</summary>
public abstract class RespawnLogicBase
{
    protected Transform target = null!;
    protected RespawnHandler respawnHandler = null!;

    [NotCloned]
    protected SpawnSettings? spawnSettings;
    protected PoolObject? poolObject;

    public virtual void Initialize(Transform target, SpawnSettings? spawnSettings, RespawnHandler respawnHandler)
    {
        this.target = target;
        this.spawnSettings = spawnSettings;
        this.respawnHandler = respawnHandler;
        poolObject = target.Get<PoolObject>();
    }

    public abstract void Respawn();

    /// <summary>Whether the target must be respawned now.</summary>
    public abstract bool Execute();
}
