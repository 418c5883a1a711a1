/*
 * Answers advert requests through CallbackQueue, so a listener is never called from inside its own
 * load call. The public methods differ only in the success reports they hand to Load, which swaps
 * them for a single error when the settings ask for a failure.
 */
namespace Redoubt.Platform;

/// <summary>Loads adverts. Each load is answered after the load time of the settings, with an advert or an error.</summary>
public sealed class AdLoader : Asset
{
    public const int OfflineCode = 1;
    public const int NoFillCode = 2;

    internal AdLoader() { }

    public void LoadRewardVideoAd(AdSlot slot, IRewardVideoAdListener listener) =>
        Load(listener, () => listener.OnRewardVideoAdLoad(new RewardVideoAd(slot)), listener.OnRewardVideoCached);

    public void LoadFullScreenVideoAd(AdSlot slot, IFullScreenVideoAdListener listener) =>
        Load(listener, () => listener.OnFullScreenVideoAdLoad(new()), listener.OnFullScreenVideoCached);

    public void LoadExpressBannerAd(AdSlot slot, IExpressAdListener listener) =>
        Load(listener, () => listener.OnExpressAdLoad([new ExpressAd { Size = slot.ExpressViewSize }]));

    public void LoadNativeAd(AdSlot slot, INativeAdListener listener)
    {
        // One banner goes into both the list and the direct argument, so AdScreen.Remove, which
        // compares references, recognises it from either.
        var banner = new ScreenBanner();
        Load(listener, () => listener.OnNativeAdLoad(new HostObject(new HostList(banner)), banner));
    }

    public void LoadSplashAd(AdSlot slot, ISplashAdListener listener) =>
        Load(listener, () => listener.OnSplashAdLoad(new SplashAd()));

    private static void Load(IAdLoadListener listener, params Action[] reportsOfSuccess)
    {
        AdBehaviour behaviour = PlatformSettings.Current.Adverts;
        // The settings are judged when the load is requested, not when it is answered. Being
        // offline outranks having no fill, so with both set the listener gets code 1.
        Action[] reports = behaviour switch
        {
            { Reachable: false } => [() => listener.OnError(OfflineCode, "no network")],
            { NoFill: true } => [() => listener.OnError(NoFillCode, "no fill")],
            _ => reportsOfSuccess,
        };
        // All reports get the same delay and keep their order, so a video is handed over before it
        // is reported as cached.
        foreach (Action report in reports)
            CallbackQueue.Post(report, behaviour.LoadSeconds);
    }
}
