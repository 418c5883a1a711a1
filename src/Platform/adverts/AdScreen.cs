namespace Redoubt.Platform;

/// <summary>The adverts that are on the screen. The overlay draws them, and passes on what the player does to them.</summary>
public sealed class AdScreen
{
    public static AdScreen Current => Runtime.Service<AdScreen>();

    /// <summary>The video or splash advert that covers the game, if any.</summary>
    public CoveringAd? Cover { get; internal set; }

    public ScreenBanner? Banner { get; internal set; }

    internal void Remove(object? ad)
    {
        if (Cover == ad)
            Cover = null;
        if (Banner == ad)
            Banner = null;
    }
}
