namespace Game;

/// <summary>The host's names for the kinds of advert.</summary>
public static class VelmoraAdUnits
{
    public static string REWARDED_VIDEO => "rewardedvideo";
    public static string INTERSTITIAL => "interstitial";
    public static string OFFERWALL => "offerwall";
    public static string BANNER => "banner";
}
