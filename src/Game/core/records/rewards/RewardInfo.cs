namespace Game;

/// <summary>One reward, such as that of a sign-in day.</summary>
public sealed class RewardInfo
{
    public int Id { get; set; }
    public RewardType Type { get; set; }
    public BuffType BuffType { get; set; }
    public int Count { get; set; }
    public float GrowPercent { get; set; }
    public int WeaponId { get; set; }
    public string? EffectPath { get; set; }
}

/// <summary>The kind of a reward.</summary>
public enum RewardType
{
    Diamond,
    DiamondRatio,
    Coin,
    BonusRatio,
    Buff,
    Weapon,
    EnemySpawnProb,
}
