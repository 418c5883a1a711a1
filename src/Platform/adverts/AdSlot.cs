namespace Redoubt.Platform;

/// <summary>A request for an advert: the place where it will show, and what suits that place.</summary>
public sealed record AdSlot(string CodeId)
{
    public bool SupportsDeepLink { get; init; }
    public (int Width, int Height) ImageSize { get; init; }
    public Vector2 ExpressViewSize { get; init; }
    public string RewardName { get; init; } = "";
    public int RewardAmount { get; init; }
    public string UserId { get; init; } = "";
    public string MediaExtra { get; init; } = "";
    public bool IsHorizontal { get; init; }
    public bool IsNativeBanner { get; init; }
    public int AdCount { get; init; } = 1;
}
