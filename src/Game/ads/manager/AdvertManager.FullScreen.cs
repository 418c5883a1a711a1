/*
 * Loads one full-screen video at a time, holds it and shows it on request. Two flags track loading
 * and playing, and the listeners passed to the network clear them and report the outcome to
 * VelmoraEvents. The hub must therefore exist before a load is started, since the listeners call
 * VelmoraEvents.self without a check. A caller can poll isFullScreenAvailable, which starts a load
 * itself when needed, and then call ShowFullScreenVideoAd.
 */
namespace Game;

// Loading and showing full-screen videos. A used one stays held until the launcher asks for the next.
public sealed partial class AdvertManager
{
    /// <summary>
    /// Static, so the count of requests goes on across instances of the manager.
    /// </summary>
    private static int fullscreenRequesIdx;

    private FullScreenVideoAd? fullScreenVideoAd;
    private bool isFSVideoLoading;
    private bool isFSVideoPlaying;

    /// <summary>The slot of the full-screen video that was requested last.</summary>
    public static int fullScreenCodeId => LatestOf(fullscreenCodeIds, fullscreenRequesIdx);

    private static int[] fullscreenCodeIds => SlotIds.FullScreen;

    public void LoadFullScreenVideoAd()
    {
        // One request at a time: a second call is turned away until a listener callback clears the
        // flag.
        if (isFSVideoLoading)
        {
            Log.Error("全屏广告加载中");
            return;
        }

        // The held video is given up before the request, so after a failed load there is none to
        // show.
        fullScreenVideoAd = null;
        isFSVideoLoading = true;
        Log.Warning("全屏视频开始加载");
        // Advanced before fullScreenCodeId is read, so that property goes on naming the requested
        // slot until the next load.
        fullscreenRequesIdx++;
        AdNative.LoadFullScreenVideoAd(VideoSlotFor(fullScreenCodeId), new FullScreenVideoAdListener(this));
    }

    public void ShowFullScreenVideoAd()
    {
        if (fullScreenVideoAd is null)
        {
            Log.Error(LoadFirstMessage);
            return;
        }
        isFSVideoPlaying = true;
        fullScreenVideoAd.Show();
    }

    /// <summary>Whether a video is held. If none is held or on its way, this starts a load.</summary>
    public bool isFullScreenAvailable()
    {
        // After a failed load both flags are false and the field is null, so the next poll tries
        // again. The field is read afresh below, so false means to ask later.
        if (!isFSVideoLoading && !isFSVideoPlaying && fullScreenVideoAd is null)
            LoadFullScreenVideoAd();
        return fullScreenVideoAd is not null;
    }

    private sealed class FullScreenVideoAdListener(AdvertManager adHolder) : IFullScreenVideoAdListener
    {
        public void OnError(int code, string message)
        {
            Log.Error("OnFullScreenError: " + message);
            // Cleared before the event is raised, so a handler may start a new load at once.
            adHolder.isFSVideoLoading = false;
            VelmoraEvents.self.onInterstitialAdLoadFailed("");
        }

        public void OnFullScreenVideoAdLoad(FullScreenVideoAd ad)
        {
            Log.Info("OnFullScreenAdLoad");
            adHolder.isFSVideoLoading = false;
            ad.InteractionListener = new FullScreenAdInteractionListener(adHolder);
            ad.DownloadListener = new AppDownloadListener();
            // Stored before the ready event, so a handler of it can show the video straight away.
            adHolder.fullScreenVideoAd = ad;
            VelmoraEvents.self.onInterstitialAdReady();
        }

        public void OnFullScreenVideoCached()
        {
            Log.Info("OnFullScreenVideoCached");
            adHolder.isFSVideoLoading = false;
        }

        public void OnExpressFullScreenVideoAdLoad(FullScreenVideoAd ad) { }
    }

    private sealed class FullScreenAdInteractionListener(AdvertManager adHolder) : IVideoAdInteractionListener
    {
        public void OnAdShow()
        {
            Log.Info("fullScreenVideoAd show");
            VelmoraEvents.self.onInterstitialAdShowSucceeded("");
        }

        public void OnAdVideoBarClick()
        {
            Log.Info("fullScreenVideoAd bar click");
            VelmoraEvents.self.onInterstitialAdClicked("");
        }

        public void OnAdClose()
        {
            // Cleared first, so handlers of the close no longer find the video marked as playing.
            adHolder.isFSVideoPlaying = false;
            Log.Info("fullScreenVideoAd close");
            VelmoraEvents.self.onInterstitialAdClosed("");
        }

        public void OnVideoComplete() => Log.Info("fullScreenVideoAd complete");

        public void OnSkippedVideo() => Log.Info("fullScreenVideoAd OnSkippedVideo");

        public void OnVideoError()
        {
            // A playback error also ends playing; otherwise the flag would go on blocking the load
            // in isFullScreenAvailable.
            adHolder.isFSVideoPlaying = false;
            Log.Info("fullScreenVideoAd OnVideoError");
            VelmoraEvents.self.onInterstitialAdShowFailed("");
        }
    }
}
