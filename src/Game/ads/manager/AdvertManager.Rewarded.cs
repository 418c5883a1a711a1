/*
 * Keeps at most one rewarded video in hand and replaces it once it is used up. LoadRewardAd sends
 * a request, RewardVideoAdListener stores the answer in rewardAd, and ShowRewardAd plays it.
 * RewardAdInteractionListener then passes the playback callbacks on to VelmoraEvents, and starts
 * the next load after a close, a skip or repeated errors. The flags isRewardLoading and
 * isRewardPlaying tie these steps together: the first bars a second request, the second lets
 * OnResume notice a video that vanished while it played.
 */
using System.Globalization;

namespace Game;

// Loading and showing rewarded videos.
public sealed partial class AdvertManager
{
    private const int PlaybackErrorsBeforeReload = 2;

    /// <summary>
    /// Counts the loads begun, failed ones included. It is static, so a new manager goes on with
    /// the ids where the last one stopped.
    /// </summary>
    private static int rewardRequesIdx;

    private RewardVideoAd? rewardAd;
    private int rewardAdErrorCount;
    private bool isRewardLoading;
    private bool isRewardPlaying;

    /// <summary>The slot of the rewarded video that was requested last.</summary>
    public static int RewardCodeId => LatestOf(rewardCodeIds, rewardRequesIdx);

    /// <summary>The error code of the last load; empty if it did not fail.</summary>
    public static string RewardRequestCode { get; private set; } = "";

    private static int[] rewardCodeIds => SlotIds.Rewarded;

    public void LoadRewardAd()
    {
        if (isRewardLoading)
        {
            Log.Error("广告加载中");
            return;
        }

        DropRewardAd();
        isRewardLoading = true;
        Log.Warning("激励视频开始加载");
        // Counted before the slot is built, because RewardCodeId looks one back. With three ids
        // the loads take the indices 0, 1, 2, 0; counting afterwards would give the first id to
        // both of the first two loads.
        rewardRequesIdx++;
        AdSlot slot = VideoSlotFor(RewardCodeId) with
        {
            RewardName = "金币",
            RewardAmount = 1,
            UserId = "user123",
            MediaExtra = "media_extra",
        };
        AdNative.LoadRewardVideoAd(slot, new RewardVideoAdListener(this));
    }

    public void ShowRewardAd(string? placementName)
    {
        if (rewardAd is null)
        {
            Log.Error(LoadFirstMessage);
            return;
        }
        isRewardPlaying = true;
        rewardAd.Show();
    }

    /// <summary>Whether a video is held. If none is held or on its way, this starts a load.</summary>
    public bool isRewardedVideoAvailable()
    {
        // A missing video does not start a load during playback, since the close, the skip or the
        // resume has yet to settle that video.
        if (!isRewardLoading && !isRewardPlaying && rewardAd is null)
            LoadRewardAd();
        return isRewardedVideoReady();
    }

    public bool isRewardedVideoLoading() => isRewardLoading;

    public bool isRewardedVideoReady() => rewardAd is not null;

    public void OnPause() { }

    /// <summary>A video that was dropped while it played counts as closed.</summary>
    public void OnResume()
    {
        // Applies when rewardAd was cleared during playback, as DisposeAds does. The flag is reset
        // before the event, so the next resume does not report the same close again.
        if (!isRewardPlaying || rewardAd is not null)
            return;
        isRewardPlaying = false;
        VelmoraEvents.self.onRewardedVideoAdClosed("");
    }

    private void DropRewardAd()
    {
        rewardAd = null;
        rewardAdErrorCount = 0;
    }

    private void ReplaceRewardAd()
    {
        // Dropped here as well as in LoadRewardAd, which returns before its own drop if a load is
        // running; the used video must go in either case.
        DropRewardAd();
        LoadRewardAd();
    }

    private sealed class RewardVideoAdListener(AdvertManager adHolder) : IRewardVideoAdListener
    {
        public void OnError(int code, string message)
        {
            Log.Error($"OnRewardError: {code}:{message}");
            // Without this the guard in LoadRewardAd would refuse later loads. Nothing is retried
            // here; the next call of isRewardedVideoAvailable can do that.
            adHolder.isRewardLoading = false;
            RewardRequestCode = code.ToString(CultureInfo.InvariantCulture);
        }

        public void OnRewardVideoAdLoad(RewardVideoAd ad)
        {
            Log.Info("OnRewardVideoAdLoad");
            ad.InteractionListener = new RewardAdInteractionListener(adHolder);
            ad.DownloadListener = new AppDownloadListener();
            adHolder.rewardAd = ad;
            adHolder.rewardAdErrorCount = 0;
            RewardRequestCode = "";
        }

        public void OnRewardVideoCached()
        {
            Log.Info("OnRewardVideoCached");
            // Loading ends here and not in OnRewardVideoAdLoad, so between the two callbacks the
            // video is held while a load still counts as running.
            adHolder.isRewardLoading = false;
            RewardRequestCode = "";
        }

        public void OnExpressRewardVideoAdLoad(RewardVideoAd ad) => Log.Info("OnExpressRewardVideoAdLoad");
    }

    private sealed class RewardAdInteractionListener(AdvertManager adHolder) : IRewardAdInteractionListener
    {
        public void OnAdShow()
        {
            Log.Info("rewardVideoAd show");
            VelmoraEvents.self.onRewardedVideoAdOpened("");
        }

        public void OnAdVideoBarClick()
        {
            Log.Info("rewardVideoAd bar click");
            VelmoraEvents.self.onRewardedVideoAdClicked("");
        }

        public void OnAdClose()
        {
            adHolder.isRewardPlaying = false;
            Log.Info("rewardVideoAd close");
            VelmoraEvents.self.onRewardedVideoAdClosed("");
            adHolder.ReplaceRewardAd();
        }

        public void OnVideoComplete()
        {
            Log.Info("rewardVideoAd complete");
            VelmoraEvents.self.onRewardedVideoAdEnded("");
        }

        public void OnVideoError()
        {
            adHolder.isRewardPlaying = false;
            Log.Error("rewardVideoAd error");
            VelmoraEvents.self.onRewardedVideoAdShowFailed("");
            // The first error keeps the video for another try and leaves the count at 1. The
            // second makes it 2 and replaces the video, which sets the count back to 0.
            if (++adHolder.rewardAdErrorCount >= PlaybackErrorsBeforeReload)
                adHolder.ReplaceRewardAd();
        }

        public void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName)
        {
            adHolder.isRewardPlaying = false;
            Log.Info($"verify:{rewardVerify} amount:{rewardAmount} name:{rewardName}");
            VelmoraEvents.self.onRewardedVideoAdRewarded("");
        }

        public void OnSkippedVideo()
        {
            Log.Info("rewardVideoAd OnSkippedVideo");
            adHolder.isRewardPlaying = false;
            Log.Info("rewardVideoAd close");
            VelmoraEvents.self.onRewardedVideoAdShowSkip();
            adHolder.ReplaceRewardAd();
        }
    }
}
