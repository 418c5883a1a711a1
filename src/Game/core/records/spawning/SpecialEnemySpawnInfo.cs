namespace Game;

/// <summary>Who may appear as one special kind of enemy, and where.</summary>
public sealed class SpecialEnemySpawnInfo
{
    public EnemyType EnemyType { get; set; }
    public List<int>? CanUseActorIds { get; set; }
    public List<string>? CanUseAnchorIds { get; set; }
    public bool IsSingleInWave { get; set; }
}
