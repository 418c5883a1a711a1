namespace Redoubt.Platform;

/// <summary>The advert network's host-side class that puts a splash advert on the screen and takes it off.</summary>
internal sealed class HostSplashAdManager
{
    private SplashAd? shown;

    public HostSplashAdManager GetSplashAdManager() => this;

    public void ShowSplashAd(HostObject activity, HostObject ad)
    {
        shown = (SplashAd)ad.Target;
        shown.Show();
    }

    public void DestorySplashView(HostObject activity) => AdScreen.Current.Remove(shown);
}

/// <summary>The advert network's host-side class that shows a native banner at a size that the game gives.</summary>
internal sealed class HostNativeAdManager
{
    private Vector2? size;

    public HostNativeAdManager GetNativeAdManager() => this;

    public void SetSize(float width, float height) => size = new Vector2(width, height);

    public void ShowNativeBannerAd(HostObject activity, HostObject ad)
    {
        var banner = (ScreenBanner)ad.Target;
        banner.Size = size ?? banner.Size;
        AdScreen.Current.Banner = banner;
    }
}

/// <summary>A list of the host's objects.</summary>
internal sealed class HostList(params object[] items)
{
    public int Size() => items.Length;

    public object Get(int index) => items[index];
}
