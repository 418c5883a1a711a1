/*
 * Hands a SpawnManager two entries that differ in side and in pooling, and lets it do the
 * spawning. Each entry reports back through its spawn callback, which is how Targets gets filled.
 */
namespace Redoubt.Workbench;

/// <summary>Two targets that come back after their death: one a plain clone, one from the pool.</summary>
public sealed class RespawningTargetsStation : Station
{
    public const float DelaySeconds = 2;

    public override string Hint => "Shoot a target: it comes back at the next of its places.";

    public List<CharacterHealth> Targets { get; } = [];

    public override void Open(SceneObject plot) =>
        plot.Add<SpawnManager>(manager =>
            manager.spawnItems = [Entry(plot, x: -2, isPooled: false), Entry(plot, x: 2, isPooled: true)]
        );

    /// <summary>
    /// The second point is twice as far to the side as the first: x = -2 gives (-2, 0, 6) and (-4,
    /// 0, 11), so the two entries never share a place.
    /// </summary>
    private SpawnSettings Entry(SceneObject plot, float x, bool isPooled)
    {
        var target = Dummy.AddTo(Template.Create("Holder"), Vector3.Zero).SceneObject;
        if (isPooled)
            target.Add<PoolObject>(pooled => pooled.delayedTime = -1);
        var entry = new SpawnSettings
        {
            id = isPooled ? "Pooled" : "Plain",
            target = target,
            isPoolObject = isPooled,
            placement = SpawnSettings.Placement.MultiplePoints,
            points = [plot.AddChild("Near", (x, 0, 6)).Transform, plot.AddChild("Far", (2 * x, 0, 11)).Transform],
            respawnLogic = new OnDeathRespawnLogic { delayBeforeSpawn = DelaySeconds },
        };
        // Nothing is taken out of the list here, so it holds one item per spawn in order of
        // spawning, and the latest target is the last item.
        entry.OnSpawnCallback += spawned => Targets.Add(spawned.Require<CharacterHealth>());
        return entry;
    }
}
