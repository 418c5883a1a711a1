/*
 * Gives a spawn manager two sets of settings: three barrels that come by themselves, and a rain of
 * pooled duds that G sets off by its id. Open must run first, since the key handler needs the
 * manager and the status line needs the pooled template.
 */
namespace Redoubt.Workbench;

/// <summary>A spawn manager that places barrels along a row of points, and rains pooled grenades on a disc.</summary>
public sealed class SpawnManagerStation : Station
{
    public const string Barrels = nameof(Barrels);
    public const string Rain = nameof(Rain);
    public const float RainRadius = 2;

    /// <summary>
    /// The template, not a spawned dud; the status line finds the pool by it.
    /// </summary>
    private PoolObject pooledDud = null!;

    public override string Hint => "The barrels come in a timed wave. Press G for two waves of pooled duds.";

    /// <summary>
    /// Shows 0 as long as there is no container for the template.
    /// </summary>
    public override string Status =>
        $"Duds waiting in the pool: {PoolManager.Instance.GetPoolContainer(pooledDud)?.GetLength() ?? 0}";

    public SpawnManager Manager { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        // Points are children of the plot, so their coordinates are relative to it.
        Transform Point(float x, float y, float z) => plot.AddChild("Point", (x, y, z)).Transform;

        var barrels = new SpawnSettings
        {
            id = Barrels,
            target = Effects.Barrel,
            placement = SpawnSettings.Placement.MultiplePoints,
            points = [Point(-3, 0, 11), Point(0, 0, 11), Point(3, 0, 11)],
            instanceCount = 3,
            executeDelay = 1.5f,
            instantiateDelay = 0.4f,
        };
        var dud = YardArms.LooseGrenade("Dud", mass: 1);
        pooledDud = dud.Add<PoolObject>(pooled => pooled.delayedTime = 3);
        // One press drops 6 duds twice, 12 in all, around a point 3 above the ground.
        var rain = new SpawnSettings
        {
            id = Rain,
            target = dud,
            isPoolObject = true,
            executeOnStart = false,
            placement = SpawnSettings.Placement.Sphere,
            points = [Point(0, 3, 5)],
            radius = RainRadius,
            instanceCount = 6,
            repeatCount = 2,
            repeatDelay = 0.5f,
        };
        Manager = plot.Add<SpawnManager>(manager => manager.spawnItems = [barrels, rain]);
    }

    public override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            Manager.ExecuteSpawnItem(Rain);
    }
}
