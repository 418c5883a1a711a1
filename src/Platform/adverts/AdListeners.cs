namespace Redoubt.Platform;

/// <summary>Hears that a load failed. Every kind of load has a listener that extends this.</summary>
public interface IAdLoadListener
{
    void OnError(int code, string message);
}

/// <summary>Hears that a rewarded video has loaded, and then that it is cached.</summary>
public interface IRewardVideoAdListener : IAdLoadListener
{
    void OnRewardVideoAdLoad(RewardVideoAd ad);
    void OnRewardVideoCached();
    void OnExpressRewardVideoAdLoad(RewardVideoAd ad);
}

/// <summary>Hears that a full-screen video has loaded, and then that it is cached.</summary>
public interface IFullScreenVideoAdListener : IAdLoadListener
{
    void OnFullScreenVideoAdLoad(FullScreenVideoAd ad);
    void OnFullScreenVideoCached();
    void OnExpressFullScreenVideoAdLoad(FullScreenVideoAd ad);
}

/// <summary>Receives the express adverts of a load.</summary>
public interface IExpressAdListener : IAdLoadListener
{
    void OnExpressAdLoad(IReadOnlyList<ExpressAd> ads);
}

/// <summary>Receives the native adverts of a load, as a list of the host.</summary>
public interface INativeAdListener : IAdLoadListener
{
    void OnNativeAdLoad(HostObject list, ScreenBanner ad);
}

/// <summary>Receives the splash advert of a load.</summary>
public interface ISplashAdListener : IAdLoadListener
{
    void OnSplashAdLoad(SplashAd? ad);
    void OnTimeout();
}

/// <summary>Hears what happens while a video is on the screen.</summary>
public interface IVideoAdInteractionListener
{
    void OnAdShow();
    void OnAdVideoBarClick();
    void OnAdClose();
    void OnVideoComplete();
    void OnVideoError();
    void OnSkippedVideo();
}

/// <summary>Also hears that a video has earned its reward.</summary>
public interface IRewardAdInteractionListener : IVideoAdInteractionListener
{
    void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName);
}

/// <summary>Hears what happens to an express advert on the screen.</summary>
public interface IExpressAdInteractionListener
{
    void OnAdViewRenderSucc(ExpressAd ad, float width, float height);
    void OnAdViewRenderError(ExpressAd ad, int code, string message);
    void OnAdShow(ExpressAd ad);
    void OnAdClicked(ExpressAd ad);
    void OnAdClose(ExpressAd ad);
}

/// <summary>Hears that the player turned an advert down.</summary>
public interface IDislikeListener
{
    void OnSelected(int index, string text);
    void OnCancel();
    void OnRefuse();
}

/// <summary>Hears what happens while a splash advert is on the screen.</summary>
public interface ISplashAdInteractionListener
{
    void OnAdClicked(int type);
    void OnAdShow(int type);
    void OnAdSkip();
    void OnAdTimeOver();
    void OnAdClose();
}

/// <summary>Follows the download of an advertised app. The stand-in advertises none, and so never calls one.</summary>
public interface IAppDownloadListener
{
    void OnIdle();
    void OnDownloadActive(long totalBytes, long currBytes, string fileName, string appName);
    void OnDownloadPaused(long totalBytes, long currBytes, string fileName, string appName);
    void OnDownloadFailed(long totalBytes, long currBytes, string fileName, string appName);
    void OnDownloadFinished(long totalBytes, string fileName, string appName);
    void OnInstalled(string fileName, string appName);
}
