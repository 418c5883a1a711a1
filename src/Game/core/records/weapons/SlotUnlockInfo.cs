namespace Game;

/// <summary>The rule that opens one weapon slot.</summary>
public sealed class SlotUnlockInfo
{
    public UnlockType UnlockType { get; set; }
    public int UnlockLevel { get; set; }
    public int UnlockCoin { get; set; }
}

/// <summary>The kind of condition that opens a weapon slot.</summary>
public enum UnlockType
{
    Unlocked,
    Level,
    Diamond,
    Coin,
    LevelAndCoin,
    LevelAndDiamond,
    SpinWheel,
    LevelAndVideo,
}
