namespace Game;

/// <summary>A price.</summary>
public sealed class CostInfo
{
    public CurrencyType Type { get; set; }
    public int Count { get; set; }
    public float Percent { get; set; }
}

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    Free,
    Coin,
    Diamond,
    MaxHpPercent,
}
