namespace Game;

/// <summary>The game's one pool of short-lived objects: effects, numbers, debris and list rows.</summary>
public sealed class GamePoolManager
{
    private const string poolName = "GameEntities";

    public static readonly GamePoolManager instance = new();

    private Transform? despawnObjects;
    private bool isStarted;

    public static GamePoolManager Instance => instance;

    public EffectPool entityPool { get; set; } = null!;

    public void Initial()
    {
        if (isStarted)
            Release();
        entityPool = EffectPool.Create(poolName);
        despawnObjects = new SceneObject("CacheDespawnObjects").Transform;
        isStarted = true;
    }

    public void Release()
    {
        EffectPool.Find(poolName)?.Destroy();
        if (despawnObjects.Exists())
            despawnObjects.SceneObject.Destroy();
        isStarted = false;
    }

    /// <summary>Makes <paramref name="limit"/> instances ahead of use; beyond a positive <paramref name="maxLimit"/>, the oldest is reused.</summary>
    public void CreatePrefabPool(Transform template, int limit, int maxLimit) =>
        entityPool.Register(template.SceneObject, limit, maxLimit);

    /// <summary>Whether the pool is there to spawn from: it is made when the game world first runs.</summary>
    public bool IsStarted => isStarted;

    /// <summary>Makes inactive copies ahead of use until the template has at least this many.</summary>
    public void Stock(SceneObject template, int count) => entityPool.Stock(template, count);

    public bool IsSpawned(Transform instance) => isStarted && entityPool.IsSpawned(instance.SceneObject);

    public bool IsPrefabExists(string templateName) => entityPool.HasTemplate(templateName);

    public Transform? Spawn(string templateName, Vector3 position, Quaternion rotation, bool autoActive = true) =>
        entityPool.Spawn(templateName, position, rotation, autoActive)?.Transform;

    public Transform Spawn(SceneObject template, Vector3 position, Quaternion rotation, bool autoActive = true) =>
        entityPool.Spawn(template, position, rotation, autoActive).Transform;

    /// <summary>Takes an instance back after a delay. Objects that this pool did not spawn are left alone.</summary>
    public void Despawn(SceneObject? instance, float seconds = 0f, bool useParent = true)
    {
        if (instance.Exists() && entityPool.IsSpawned(instance))
            entityPool.Despawn(instance, seconds, useParent ? despawnObjects : null);
    }

    public void Despawn(Transform? instance, float seconds = 0f, bool useParent = true) =>
        Despawn(instance?.SceneObject, seconds, useParent);

    public void RecyleDespawnedObjects() => entityPool?.DestroyDespawned();
}
