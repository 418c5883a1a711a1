namespace Redoubt.Platform;

/// <summary>The entry point of the advert network's stand-in, which is local and has no threads.</summary>
public static class AdNetworkSdk
{
    public static HostObject CurrentActivity =>
        Host.OpenClass(Host.PlayerClass).GetField<HostObject>("currentActivity");

    public static AdLoader CreateAdLoader() => new();

    /// <summary>A desktop has no permissions to ask for.</summary>
    public static void RequestPermissionIfNecessary() { }

    public static void ShowExpressBanner(
        HostObject activity,
        HostObject expressAd,
        IExpressAdInteractionListener listener,
        IDislikeListener dislike
    ) => ((ExpressAd)expressAd.Target).Show(listener, dislike);

    public static void DestroyExpressAd(HostObject expressAd) => AdScreen.Current.Remove(expressAd.Target);
}
