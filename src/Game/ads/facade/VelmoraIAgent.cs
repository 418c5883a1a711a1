/*
 * The calls that the game makes on a platform's adverts, reached through Velmora.Agent. The load
 * and show calls return nothing, so their outcomes come back through the events of VelmoraEvents.
 * The Boolean queries tell the present state and suit polling, as RetryRewardVideo does between
 * its waits.
 */
namespace Game;

/// <summary>What a platform does for the advert facade.</summary>
public interface VelmoraIAgent
{
    void onApplicationPause(bool pause);
    void setAge(int age);
    void setGender(string gender);
    void setMediationSegment(string segment);
    string getAdvertiserId();
    void validateIntegration();
    void shouldTrackNetworkState(bool track);
    bool setDynamicUserId(string dynamicUserId);
    void setAdaptersDebug(bool enabled);
    void setUserId(string userId);
    void init(string appKey);
    void init(string appKey, params string[] adUnits);
    void initDemandOnly(string appKey, params string[] adUnits);

    /// <summary>
    /// RetryRewardVideo calls this repeatedly while it waits, but not while isRewardedVideoLoading
    /// is true.
    /// </summary>
    void loadRewardedVideo();
    void showRewardedVideo(string? scene);
    /// <summary>
    /// The retry wait ends early on isRewardedVideoReady, but this answer then picks success or
    /// failure. An implementation whose two answers differ would report failure for a video that is
    /// ready.
    /// </summary>
    bool isRewardedVideoAvailable();
    bool isRewardedVideoLoading();
    bool isRewardedVideoReady();
    bool isRewardedVideoPlacementCapped(string placementName);
    /// <summary>
    /// Null is a permitted answer, so a caller must check before reading the reward.
    /// </summary>
    VelmoraPlacement? getPlacementInfo(string name);
    void setRewardedVideoServerParams(Dictionary<string, string> parameters);
    void clearRewardedVideoServerParams();
    void showDemandOnlyRewardedVideo(string instanceId);
    void showDemandOnlyRewardedVideo(string instanceId, string placementName);
    bool isDemandOnlyRewardedVideoAvailable(string instanceId);

    void loadInterstitial();
    void showInterstitial();
    void showInterstitial(string placementName);
    bool isInterstitialReady();
    bool isInterstitialPlacementCapped(string placementName);
    void loadDemandOnlyInterstitial(string instanceId);
    void showDemandOnlyInterstitial(string instanceId);
    void showDemandOnlyInterstitial(string instanceId, string placementName);
    bool isDemandOnlyInterstitialReady(string instanceId);

    void showOfferwall();
    void showOfferwall(string placementName);
    bool isOfferwallAvailable();
    void getOfferwallCredits();

    void loadBanner(VelmoraBannerSize size, VelmoraBannerPosition position);
    void loadBanner(VelmoraBannerSize size, VelmoraBannerPosition position, string placementName);
    void destroyBanner();
    void displayBanner();
    void hideBanner();
    bool isBannerPlacementCapped(string placementName);

    void setConsent(bool consent);
}
