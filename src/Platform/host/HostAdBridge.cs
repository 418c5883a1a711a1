namespace Redoubt.Platform;

/// <summary>The host's own advert bridge. Of all that such a bridge may offer, this one has the banner.</summary>
internal sealed class HostAdBridge
{
    private ScreenBanner? banner;

    public HostAdBridge GetInstance() => this;

    public void LoadBanner(string size, int width, int height, int position, string placement)
    {
        Log.Info($"Host banner: {size} {width}x{height} at position {position}, placement \"{placement}\"");
        DestroyBanner();
        banner = new ScreenBanner();
        DisplayBanner();
    }

    public void DisplayBanner()
    {
        if (banner is not null)
            AdScreen.Current.Banner = banner;
    }

    public void HideBanner() => AdScreen.Current.Remove(banner);

    public void DestroyBanner()
    {
        HideBanner();
        banner = null;
    }
}
