/*
 * Requests a splash advert, shows it through the host's splash manager and removes its view when
 * it is over. Both load methods end in LoadSplash, which differs only in the slot it is given.
 * SplashAdListener stores the loaded advert, attaches the listeners and shows it at once, so there
 * is no separate call to show it. SplashAdInteractionListener then has the host destroy the view
 * on a skip, a timeout, a close or a click that starts no download. The two express listeners log
 * and leave the view alone.
 */
namespace Game;

// The splash advert, which the host puts on the screen as soon as it has loaded.
public sealed partial class AdvertManager
{
    public SplashAd? splashAd;
    public SplashAd? expressSplashAd;

    private HostObject? mSplashAdManager;

    private static int splashCodeId => SlotIds.Splash;

    private static AdSlot SplashSlot => SlotFor(splashCodeId) with { ImageSize = PortraitImage };

    /// <summary>
    /// Opened at the first call and kept for the life of this manager, so that showing and
    /// destroying go to the same host object.
    /// </summary>
    public HostObject GetSplashAdManager() =>
        mSplashAdManager ??= Host.OpenClass(Host.SplashAdManagerClass).Call<HostObject>("getSplashAdManager");

    public void LoadSplashAd() => LoadSplash(SplashSlot);

    /// <summary>
    /// Adds a view size as large as the screen to a copy of the common slot. The answer goes to the
    /// same listener, so this advert too lands in splashAd.
    /// </summary>
    public void LoadExpressSplashAd() =>
        LoadSplash(SplashSlot with { ExpressViewSize = new Vector2(Screen.Width, Screen.Height) });

    /// <summary>
    /// The activity and the splash manager are fetched now and handed to the listener, so its
    /// callbacks need not look them up.
    /// </summary>
    private void LoadSplash(AdSlot slot) =>
        AdNative.LoadSplashAd(slot, new SplashAdListener(this, GetActivity(), GetSplashAdManager()));

    private sealed class SplashAdListener(AdvertManager example, HostObject activity, HostObject splashAdManager)
        : ISplashAdListener
    {
        private const int INTERACTION_TYPE_DOWNLOAD = 4;

        public void OnError(int code, string message) => Log.Info($"splash load Onerror:{code}:{message}");

        public void OnTimeout() { }

        public void OnSplashAdLoad(SplashAd? ad)
        {
            if (ad is null)
                return;

            example.splashAd = ad;
            Log.Info("splash load Onsucc:");
            // Attached before the advert is shown, so that no click, skip or close can come before
            // there is a listener for it.
            ad.InteractionListener = new SplashAdInteractionListener(activity, splashAdManager);
            if (ad.InteractionType == INTERACTION_TYPE_DOWNLOAD)
            {
                Log.Info("splash is download type ");
                ad.DownloadListener = new AppDownloadListener();
            }
            splashAdManager.Call("showSplashAd", activity, ad.Handle);
        }

        private sealed class SplashAdInteractionListener(HostObject activity, HostObject splashAdManager)
            : ISplashAdInteractionListener
        {
            public void OnAdClicked(int type)
            {
                Log.Info("splash Ad OnAdClicked type " + type);
                // A click on a download advert, type 4, leaves the splash up until it is skipped,
                // closed or runs out. A click of another type takes it down at once.
                if (type != INTERACTION_TYPE_DOWNLOAD)
                    DestorySplash();
            }

            public void OnAdShow(int type) => Log.Info("splash Ad OnAdShow");

            public void OnAdSkip()
            {
                Log.Info("splash Ad OnAdSkip");
                DestorySplash();
            }

            public void OnAdTimeOver()
            {
                Log.Info("splash Ad OnAdTimeOver");
                DestorySplash();
            }

            public void OnAdClose() => DestorySplash();

            private void DestorySplash() => splashAdManager.Call("destorySplashView", activity);
        }
    }

    /// <summary>For a network that shows express splash adverts itself, so that the game only listens.</summary>
    public sealed class ExpressSplashAdListener : ISplashAdListener
    {
        public void OnError(int code, string message) => Log.Info($"expressSplash load Onerror:{code}:{message}");

        public void OnSplashAdLoad(SplashAd? ad) { }

        public void OnTimeout() { }
    }

    /// <inheritdoc cref="ExpressSplashAdListener"/>
    public sealed class ExpressSplashAdInteractionListener(AdvertManager example) : ISplashAdInteractionListener
    {
        public void OnAdClicked(int type) => Log.Info("expressSplash Ad OnAdClicked");

        public void OnAdShow(int type) => Log.Info("expressSplash Ad OnAdShow");

        public void OnAdSkip() => Log.Info("expressSplash Ad OnAdSkip");

        public void OnAdTimeOver() => Log.Info("expressSplash Ad OnAdTimeOver");

        public void OnAdClose()
        {
            Log.Info("expressSplash Ad OnAdClose");
            // Lets go of the reference and makes no call to the host, because the network owns the
            // view here.
            example.expressSplashAd = null;
        }
    }
}
