namespace Game;

/// <summary>Factors that override a spawn chance; -1 leaves a value alone.</summary>
public sealed class OverrideProbInfo
{
    public float MultiplyFactor { get; set; }
    public float PlusFactor { get; set; }
    public float AssignFactor { get; set; } = -1f;
    public int EnemyMaxCount { get; set; } = -1;
}
