namespace Game;

/// <summary>One wave of enemies.</summary>
public sealed class WaveInfo
{
    public List<SpawnInfo> SpawnInfos { get; set; } = null!;
}

/// <summary>One entry of a wave: who comes, where, how many and when.</summary>
public sealed class SpawnInfo
{
    public int Place { get; set; }
    public int Total { get; set; }
    public float Delay { get; set; }
    public float Interval { get; set; }
    public int Actor { get; set; }
    public bool IsAwaitDead { get; set; }
    public float MaxAwaitTime { get; set; }
    public int ActorType { get; set; }
}
