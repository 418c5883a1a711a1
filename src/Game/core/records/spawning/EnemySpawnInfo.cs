/*
 * Describes an area's enemies as plain data: fixed and assigned enemies are AssignEnemyAnchor
 * entries, while the two dictionaries hold float values under int keys. Every collection starts as
 * null, not empty, so a reader must check before it enumerates.
 */
namespace Game;

/// <summary>The enemies of one area and what lets them in.</summary>
public sealed class EnemySpawnInfo
{
    public float Delay { get; set; }
    public int PresetTriggerId { get; set; }
    public int WaitTriggerId { get; set; }
    public int TotalEnemyCount { get; set; }
    public List<AssignEnemyAnchor>? FixedPresetEnemys { get; set; }
    public List<AssignEnemyAnchor>? FixedReserveEnemys { get; set; }
    /// <summary>
    /// Unlike the two fixed lists, this one is nested, so a reader needs two loops, and an inner
    /// list can be empty.
    /// </summary>
    public List<List<AssignEnemyAnchor>>? AssignEnemyAnchors { get; set; }
    public Dictionary<int, float>? PresetEnemyProbDic { get; set; }
    public Dictionary<int, float>? EnemyProbDic { get; set; }
    public List<int>? OpenDoorIds { get; set; }
    public bool IsBossWave { get; set; }
}

/// <summary>An enemy assigned to an anchor.</summary>
public sealed class AssignEnemyAnchor
{
    public int ActorId { get; set; }
    public int AnchorId { get; set; }
    public AIConfig? AIConfig { get; set; }
    public string? BossAreaName { get; set; }
    public string? BossShowPrefabPath { get; set; }
}
