namespace Game;

/// <summary>An enemy waiting in the spawner's queue.</summary>
public sealed class EnemySpawnQueueInfo
{
    /// <summary>The actor id.</summary>
    public int ActorName { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion PointRot { get; set; }
    public Quaternion Rotation { get; set; }
    public AIConfig? AiConfig { get; set; }
    public int PresetAnchorId { get; set; }
}
