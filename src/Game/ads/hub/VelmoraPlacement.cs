namespace Game;

/// <summary>A place where a rewarded video plays, and what it pays there.</summary>
public sealed class VelmoraPlacement(string rewardName, int rewardAmount, string placementName)
{
    public string getRewardName() => rewardName;

    public int getRewardAmount() => rewardAmount;

    public string getPlacementName() => placementName;
}
