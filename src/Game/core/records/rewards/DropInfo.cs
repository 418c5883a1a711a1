namespace Game;

/// <summary>What an actor drops.</summary>
public sealed class DropInfo
{
    public DropType Type { get; set; }
    public int RewardCount { get; set; }
    public string? PrefabPath { get; set; }
    public float Life { get; set; }
    public bool IsHeadKill { get; set; }
}

/// <summary>The kind of a drop.</summary>
public enum DropType
{
    None,
    Coin,
    Diamond,
    HP,
}
