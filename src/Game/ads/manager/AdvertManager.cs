/*
 * Holds what the kinds of advert share: the network's loader, the host's activity, the slot
 * builders and the release of held adverts. A load starts from SlotFor or VideoSlotFor, adds its
 * own settings to the copy and passes it to AdNative with a listener. OnCreated must have run
 * before self, LogEvent or SetCustomHeader is used, because it sets the instance and the main
 * activity.
 */
using System.Globalization;

namespace Game;

/// <summary>The only class that talks to the advert network. It turns the network's callbacks into events of the hub.</summary>
public sealed partial class AdvertManager : Component
{
    private const string LoadFirstMessage = "请先加载广告";

    private static readonly (int, int) PortraitImage = (1080, 1920);

    public static AdvertManager self = null!;

    private HostObject mainActivity = null!;
    private HostObject? activity;
    private AdLoader? adNative;

    /// <summary>
    /// Reading this has effects: the loader is made once, but the log line and the permission
    /// request are repeated at each read. Take it when a load is really due.
    /// </summary>
    public AdLoader AdNative
    {
        get
        {
            adNative ??= AdNetworkSdk.CreateAdLoader();
            Log.Info("Advert: init");
            AdNetworkSdk.RequestPermissionIfNecessary();
            return adNative;
        }
    }

    /// <summary>
    /// Looked up at each use, so the ids follow the platform settings that are current then.
    /// </summary>
    private static AdSlotIds SlotIds => PlatformSettings.Current.AdvertSlots;

    public HostObject GetActivity() =>
        activity ??= Host.OpenClass(Host.PlayerClass).GetField<HostObject>("currentActivity");

    public void LogEvent(string eventName, string eventParams) => mainActivity.Call("logEvent", eventName, eventParams);

    public void SetCustomHeader(int level, int scene_id, int scene_lev) =>
        mainActivity.Call("setCustomHeader", level, scene_id, scene_lev);

    /// <summary>
    /// Clears references and leaves the playing flag alone, so that OnResume can still report a
    /// rewarded video dropped here as closed.
    /// </summary>
    public void DisposeAds()
    {
        rewardAd = null;
        fullScreenVideoAd = null;
        mBannerAd = null;
        mIntersititialAd = null;
        splashAd = null;
    }

    protected override void OnCreated()
    {
        self = this;
        mainActivity = AdNetworkSdk.CurrentActivity;
    }

    protected override void OnDestroyed() => DisposeAds();

    private static AdSlot SlotFor(int codeId) => new(codeId.ToString(CultureInfo.InvariantCulture));

    private static AdSlot VideoSlotFor(int codeId) =>
        SlotFor(codeId) with
        {
            SupportsDeepLink = true,
            ImageSize = PortraitImage,
            IsHorizontal = true,
        };

    /// <summary>The id of the latest of so many loads, which take the ids in turn; the first id before any.</summary>
    private static int LatestOf(int[] codeIds, int loads) => codeIds[Math.Max(loads - 1, 0) % codeIds.Length];

    private sealed class AppDownloadListener : IAppDownloadListener
    {
        public void OnIdle() { }

        public void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName) =>
            Log.Info("下载中，点击下载区域暂停");

        public void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName) =>
            Log.Info("下载暂停，点击下载区域继续");

        public void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName) =>
            Log.Error("下载失败，点击下载区域重新下载");

        public void OnDownloadFinished(long totalBytes, string fileName, string appName) =>
            Log.Info("下载完成，点击下载区域重新下载");

        public void OnInstalled(string fileName, string appName) => Log.Info("安装完成，点击下载区域打开");
    }
}
