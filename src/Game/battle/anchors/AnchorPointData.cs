namespace Game;

/// <summary>The points of a map, zone by zone. A battle uses the first zone.</summary>
public sealed class AnchorPointData
{
    public List<ZoneTemplateInfo> Infos = [];
}

/// <summary>The points of one zone.</summary>
public sealed class ZoneTemplateInfo
{
    public Transform? SpawnPoint;
    public Transform? ExitPoint;

    /// <summary>Where the player's side spawns.</summary>
    public List<Transform> CoverPoints = [];
    public List<Transform> EnemyPoints = [];

    /// <summary>Where the bots walk in a stronghold fight.</summary>
    public List<Transform> BattlePoints = [];
}
