/*
 * Runs one spawn entry as a coroutine. ExecuteSpawn either enrols a target that is already in the
 * scene, or goes through its waves and calls Place for each copy. Place asks for a position and a
 * rotation, clones the target or takes a copy from the pool, and hands the result to Enrol, which
 * sets up the respawn handler and then raises OnSpawnCallback. The point index is the one piece of
 * state that carries over between copies, waves and runs.
 */
namespace TavrinFPSRuntime;

/// <summary>Places copies of one object in timed waves, and gives each a handler that will respawn it.</summary>
public class SpawnSettings : SpawnSettingsBase
{
    public enum Placement
    {
        /// <summary>At the first point.</summary>
        Point,

        /// <summary>At each point in turn.</summary>
        MultiplePoints,

        /// <summary>Anywhere on a level disc around the first point.</summary>
        Sphere,
    }

    public SceneObject target = null!;
    public Placement placement = Placement.Point;
    public Transform[] points = [];
    public Vector3 rotation;
    /// <summary>
    /// Read for Sphere placement alone.
    /// </summary>
    public float radius;
    public int instanceCount = 1;
    public int repeatCount = 1;
    public float executeDelay;
    public float instantiateDelay;
    public float repeatDelay;

    /// <summary>The target is already in the scene, and is only given its handler.</summary>
    public bool sceneObject;
    public bool executeOnStart = true;
    public bool isPoolObject;
    public RespawnLogicBase? respawnLogic;
    public EventList onSpawnEditorEvent = new();

    /// <summary>
    /// Index of the next point to hand out. It is kept with the entry and not reset by
    /// ExecuteSpawn, so a second run goes on from where the first one stopped.
    /// </summary>
    private int currentSpawnPoint;

    public event Action<SceneObject>? OnSpawnCallback;

    public override IEnumerator ExecuteSpawn(SpawnManager manager)
    {
        // This path needs no points and waits for no delay. It raises OnSpawnCallback through
        // Enrol but does not invoke onSpawnEditorEvent, which belongs to Place.
        if (sceneObject)
        {
            Enrol(target, manager);
            yield break;
        }
        // Point and Sphere read the first point, and MultiplePoints takes a remainder by the
        // length, so an empty array must be stopped here. Because this is an iterator, the
        // exception comes when the routine is first advanced, not when ExecuteSpawn is called.
        if (points.Length == 0)
            throw new InvalidOperationException($"The spawn entry \"{id}\" has no points.");

        // The component goes onto the target itself, once, and serves the whole run. Changing
        // isPoolObject during a run therefore takes effect at the next one.
        PoolObject? pooled = isPoolObject ? target.GetOrAdd<PoolObject>() : null;
        yield return Wait.Seconds(executeDelay);
        // The wait after a copy also follows the last copy of a wave, so both delays add up
        // between waves: with 0.5 and 2 seconds, the next wave starts 2.5 seconds after the last
        // copy. Two waves of three copies place six; a count of zero places nothing.
        for (int wave = 0; wave < repeatCount; wave++)
        {
            for (int placed = 0; placed < instanceCount; placed++)
            {
                Place(pooled, manager);
                yield return Wait.Seconds(instantiateDelay);
            }
            yield return Wait.Seconds(repeatDelay);
        }
    }

    /// <summary>Placements and respawns share one cycle of points.</summary>
    public Vector3 GetSpawnPosition() =>
        placement switch
        {
            Placement.Point => points[0].Position,
            Placement.MultiplePoints => NextPoint().Position,
            Placement.Sphere => AMath.RandomPositionInCircle(points[0].Position, radius),
            _ => Vector3.Zero,
        };

    public Quaternion GetSpawnRotation() => Quaternion.Euler(rotation);

    public Transform GetPoint(int index) => points[index];

    public void SetPoint(int index, Transform point) => points[index] = point;

    public SceneObject GetTarget() => target;

    public void SetTarget(SceneObject value) => target = value;

    public Placement GetPlacement() => placement;

    public void SetPlacement(Placement value) => placement = value;

    public Transform[] GetPoints() => points;

    public void SetPoints(Transform[] value) => points = value;

    public Vector3 GetRotation() => rotation;

    public void SetRotation(Vector3 value) => rotation = value;

    public float GetRadius() => radius;

    public void SetRadius(float value) => radius = value;

    public int GetInstanceCount() => instanceCount;

    public void SetInstanceCount(int value) => instanceCount = value;

    public int GetRepeatCount() => repeatCount;

    public void SetRepeatCount(int value) => repeatCount = value;

    public float GeExecuteDelay() => executeDelay;

    public void SetExecuteDelay(float value) => executeDelay = value;

    public float GetInstantiateDelay() => instantiateDelay;

    public void SetInstantiateDelay(float value) => instantiateDelay = value;

    public float GetRepeatDelay() => repeatDelay;

    public void SetRepeatDelay(float value) => repeatDelay = value;

    public bool ExecuteOnStart() => executeOnStart;

    public void ExecuteOnStart(bool value) => executeOnStart = value;

    public bool SceneObject() => sceneObject;

    public void SceneObject(bool value) => sceneObject = value;

    public bool IsPoolObject() => isPoolObject;

    public void IsPoolObject(bool value) => isPoolObject = value;

    public EventList OnSpawnEditorEvent() => onSpawnEditorEvent;

    public void OnSpawnEditorEvent(EventList value) => onSpawnEditorEvent = value;

    public RespawnLogicBase? GetRespawnLogic() => respawnLogic;

    public void SetRespawnLogic(RespawnLogicBase? value) => respawnLogic = value;

    private Transform NextPoint()
    {
        // The points may have been swapped for a shorter array since the index was stored, so the
        // remainder is taken before reading too. A stored 4 with three points reads point 1 and
        // leaves 2 for the next call.
        Transform point = points[currentSpawnPoint % points.Length];
        currentSpawnPoint = (currentSpawnPoint + 1) % points.Length;
        return point;
    }

    private void Place(PoolObject? pooled, SpawnManager manager)
    {
        SceneObject? placed =
            pooled == null
                ? target.Clone(GetSpawnPosition(), GetSpawnRotation())
                : PoolManager.Instance.CreateOrPop(pooled, GetSpawnPosition(), GetSpawnRotation());
        // Without a copy there is no handler and no event, but the wave goes on and its delay
        // still applies.
        if (placed == null)
            return;
        Enrol(placed, manager);
        onSpawnEditorEvent.Invoke();
    }

    private void Enrol(SceneObject placed, SpawnManager manager)
    {
        // The handler is initialised before the callback, so listeners receive an object that is
        // already enrolled. A handler that is already there is initialised again rather than
        // doubled.
        placed.GetOrAdd<RespawnHandler>().Initialize(respawnLogic, manager, id);
        OnSpawnCallback?.Invoke(placed);
    }
}
