namespace Redoubt.Platform;

/// <summary>Hears that a load failed. Every kind of load has a listener that extends this.</summary>
public interface IAdLoadListener
{
    void OnError(int code, string message);
}

public interface IRewardVideoAdListener : IAdLoadListener
{
    void OnRewardVideoAdLoad(RewardVideoAd ad);
    void OnRewardVideoCached();
    void OnExpressRewardVideoAdLoad(RewardVideoAd ad);
}

public interface IFullScreenVideoAdListener : IAdLoadListener
{
    void OnFullScreenVideoAdLoad(FullScreenVideoAd ad);
    void OnFullScreenVideoCached();
    void OnExpressFullScreenVideoAdLoad(FullScreenVideoAd ad);
}

public interface IExpressAdListener : IAdLoadListener
{
    void OnExpressAdLoad(IReadOnlyList<ExpressAd> ads);
}

public interface INativeAdListener : IAdLoadListener
{
    void OnNativeAdLoad(HostObject list, ScreenBanner ad);
}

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

public interface IRewardAdInteractionListener : IVideoAdInteractionListener
{
    void OnRewardVerify(bool rewardVerify, int rewardAmount, string rewardName);
}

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
