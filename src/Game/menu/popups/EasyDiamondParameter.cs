namespace Game;

/// <summary>A request for a burst of currency icons that fly to a counter. A count of 0 means a handful.</summary>
public sealed class EasyDiamondParameter(
    Vector3 spawnPosition,
    Vector3 targetPosition,
    DiamondSpawnerType type,
    int count,
    bool isLevelFly
)
{
    public Vector3 SpawnPosition = spawnPosition;
    public Vector3 TargetPosition = targetPosition;
    public DiamondSpawnerType Type = type;
    public int Count = count == 0 ? Rng.Range(8, 12) : count;
    public bool IsLevelFly = isLevelFly;
}

/// <summary>The picture that a flying icon shows.</summary>
public enum DiamondSpawnerType
{
    Diamond,
    Coin,
    Exp,
}
