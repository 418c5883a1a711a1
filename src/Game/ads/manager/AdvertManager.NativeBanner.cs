/*
 * Loads one native banner and shows it on demand. LoadNativeNannerAd asks the network,
 * NativeAdListener keeps the host's handle when the answer comes, and ShowNativeNannerAd needs
 * that handle. While a handle is kept, further loads are refused, until DisposeAds clears it.
 */
namespace Game;

// The native banner, which the host shows in the menu's banner rectangle.
public sealed partial class AdvertManager
{
    // The network's own forms of the native adverts stay empty, because the host's handles below serve instead.
    public ScreenBanner? bannerAd;
    public ScreenBanner? intersititialAd;

    public HostObject? mBannerAd;
    public HostObject? mIntersititialAd;

    private HostObject? mNativeAdManager;

    public HostObject GetNativeAdManager() =>
        mNativeAdManager ??= Host.OpenClass(Host.NativeAdManagerClass).Call<HostObject>("getNativeAdManager");

    public void LoadNativeNannerAd()
    {
        if (mBannerAd is not null)
        {
            Log.Error("广告已经加载");
            return;
        }

        AdSlot slot = SlotFor(bannerCodeId) with
        {
            SupportsDeepLink = true,
            ImageSize = (600, 90),
            IsNativeBanner = true,
            AdCount = 1,
        };
        AdNative.LoadNativeAd(slot, new NativeAdListener(this));
    }

    public void ShowNativeNannerAd()
    {
        if (mBannerAd is null)
        {
            Log.Error(LoadFirstMessage);
            return;
        }

        // Read anew at each show, so the banner takes the rectangle's present size. The size goes
        // to the host before the advert does.
        Rect place = GameMenu.Instance.BannerRect;
        GetNativeAdManager().Call("setSize", place.Width, place.Height);
        GetNativeAdManager().Call("showNativeBannerAd", GetActivity(), mBannerAd);
    }

    private sealed class NativeAdListener(AdvertManager adHolder) : INativeAdListener
    {
        public void OnError(int code, string message) => Log.Error("OnNativeAdError: " + message);

        public void OnNativeAdLoad(HostObject list, ScreenBanner ad)
        {
            // One handle fills both fields. An empty list leaves them as they were, so a show may
            // still be refused after this callback.
            if (list.Call<int>("size") > 0)
                adHolder.mBannerAd = adHolder.mIntersititialAd = list.Call<HostObject>("get", 0);
            Log.Info("OnNativeAdLoad");
        }
    }
}
