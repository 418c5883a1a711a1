namespace Game;

/// <summary>A reward that changes a spawn chance; -1 leaves a value alone.</summary>
public sealed class InterveneReward
{
    public RewardType RewardType { get; set; }
    public int RewardId { get; set; }
    public float InterveneMultiplyFactor { get; set; }
    public float IntervenePlusFactor { get; set; }
    public float InterveneAssignFactor { get; set; } = -1f;
    public int EnemyMaxCount { get; set; } = -1;
}
