/*
 * Gives the game one shared entry point for adverts and passes the calls on to a platform agent,
 * here an AndroidAgent. The facade implements the same interface as that agent, so a new interface
 * method needs a body in both. The call with a rule of its own is setGender, which filters its
 * input; the others hand over their arguments unchanged. Reading Agent creates the facade and its
 * platform agent at first use, while the static version methods need no instance.
 */
namespace Game;

/// <summary>The facade through which the game asks for adverts. Outcomes come back through <see cref="VelmoraEvents"/>.</summary>
public sealed class Velmora : VelmoraIAgent
{
    /// <summary>
    /// setGender compares with these exactly, case included.
    /// </summary>
    public const string GenderMale = "male";
    public const string GenderFemale = "female";
    public const string GenderUnknown = "unknown";

    private static Velmora? _instance;

    /// <summary>
    /// Typed as the interface, so this is the one line in the class that ties it to a platform.
    /// </summary>
    private readonly VelmoraIAgent _platformAgent = new AndroidAgent();

    /// <summary>
    /// Private, so that other code has to go through Agent and shares one instance.
    /// </summary>
    private Velmora() { }

    public static Velmora Agent => _instance ??= new Velmora();

    /// <summary>
    /// AndroidAgent sends this to the bridge with the engine version, before it starts the
    /// demand-only adverts.
    /// </summary>
    public static string pluginVersion() => "1.0.0";

    /// <summary>
    /// The version of the assembly that holds Runtime. An assembly without a version gives an empty
    /// string, not null.
    /// </summary>
    public static string engineVersion() => $"{typeof(Runtime).Assembly.GetName().Version}";

    public void onApplicationPause(bool pause) => _platformAgent.onApplicationPause(pause);

    public void setAge(int age) => _platformAgent.setAge(age);

    /// <summary>
    /// Null or any other text, such as "Male" with a capital, is ignored without an error, and the
    /// gender set before stays.
    /// </summary>
    public void setGender(string gender)
    {
        if (gender is GenderMale or GenderFemale or GenderUnknown)
            _platformAgent.setGender(gender);
    }

    public void setMediationSegment(string segment) => _platformAgent.setMediationSegment(segment);

    public string getAdvertiserId() => _platformAgent.getAdvertiserId();

    public void validateIntegration() => _platformAgent.validateIntegration();

    public void shouldTrackNetworkState(bool track) => _platformAgent.shouldTrackNetworkState(track);

    public bool setDynamicUserId(string dynamicUserId) => _platformAgent.setDynamicUserId(dynamicUserId);

    public void setAdaptersDebug(bool enabled) => _platformAgent.setAdaptersDebug(enabled);

    public void setUserId(string userId) => _platformAgent.setUserId(userId);

    public void init(string appKey) => _platformAgent.init(appKey);

    /// <summary>
    /// A call with just a key binds to the overload above; this one is chosen when ad units are
    /// given.
    /// </summary>
    public void init(string appKey, params string[] adUnits) => _platformAgent.init(appKey, adUnits);

    public void initDemandOnly(string appKey, params string[] adUnits) =>
        _platformAgent.initDemandOnly(appKey, adUnits);

    public void loadRewardedVideo() => _platformAgent.loadRewardedVideo();

    /// <summary>
    /// The scene may be null: GetPositionScene returns that for a tag it has no scene for.
    /// </summary>
    public void showRewardedVideo(string? scene) => _platformAgent.showRewardedVideo(scene);

    /// <summary>
    /// RewardVideoRequest asks this before it pauses the game, and a false answer leads to a retry
    /// instead of a show.
    /// </summary>
    public bool isRewardedVideoAvailable() => _platformAgent.isRewardedVideoAvailable();

    public bool isRewardedVideoLoading() => _platformAgent.isRewardedVideoLoading();

    public bool isRewardedVideoReady() => _platformAgent.isRewardedVideoReady();

    public bool isRewardedVideoPlacementCapped(string placementName) =>
        _platformAgent.isRewardedVideoPlacementCapped(placementName);

    /// <summary>
    /// Callers must expect null, which AndroidAgent returns when the bridge has nothing to tell
    /// about the name.
    /// </summary>
    public VelmoraPlacement? getPlacementInfo(string name) => _platformAgent.getPlacementInfo(name);

    public void setRewardedVideoServerParams(Dictionary<string, string> parameters) =>
        _platformAgent.setRewardedVideoServerParams(parameters);

    public void clearRewardedVideoServerParams() => _platformAgent.clearRewardedVideoServerParams();

    public void showDemandOnlyRewardedVideo(string instanceId) =>
        _platformAgent.showDemandOnlyRewardedVideo(instanceId);

    public void showDemandOnlyRewardedVideo(string instanceId, string placementName) =>
        _platformAgent.showDemandOnlyRewardedVideo(instanceId, placementName);

    public bool isDemandOnlyRewardedVideoAvailable(string instanceId) =>
        _platformAgent.isDemandOnlyRewardedVideoAvailable(instanceId);

    public void loadInterstitial() => _platformAgent.loadInterstitial();

    /// <summary>
    /// The outcome does not come back from this call, so listeners must be set beforehand, as
    /// GameHelper does.
    /// </summary>
    public void showInterstitial() => _platformAgent.showInterstitial();

    /// <summary>
    /// The name is passed on, but AndroidAgent shows the same video with or without it.
    /// </summary>
    public void showInterstitial(string placementName) => _platformAgent.showInterstitial(placementName);

    /// <summary>
    /// On false, GameHelper.PlayInterstitialAd skips the video and runs its listener at once.
    /// </summary>
    public bool isInterstitialReady() => _platformAgent.isInterstitialReady();

    public bool isInterstitialPlacementCapped(string placementName) =>
        _platformAgent.isInterstitialPlacementCapped(placementName);

    public void loadDemandOnlyInterstitial(string instanceId) => _platformAgent.loadDemandOnlyInterstitial(instanceId);

    public void showDemandOnlyInterstitial(string instanceId) => _platformAgent.showDemandOnlyInterstitial(instanceId);

    public void showDemandOnlyInterstitial(string instanceId, string placementName) =>
        _platformAgent.showDemandOnlyInterstitial(instanceId, placementName);

    public bool isDemandOnlyInterstitialReady(string instanceId) =>
        _platformAgent.isDemandOnlyInterstitialReady(instanceId);

    public void showOfferwall() => _platformAgent.showOfferwall();

    public void showOfferwall(string placementName) => _platformAgent.showOfferwall(placementName);

    public bool isOfferwallAvailable() => _platformAgent.isOfferwallAvailable();

    public void getOfferwallCredits() => _platformAgent.getOfferwallCredits();

    /// <summary>
    /// Calls the agent's own short overload, which leaves the choice of a default placement name to
    /// the platform.
    /// </summary>
    public void loadBanner(VelmoraBannerSize size, VelmoraBannerPosition position) =>
        _platformAgent.loadBanner(size, position);

    public void loadBanner(VelmoraBannerSize size, VelmoraBannerPosition position, string placementName) =>
        _platformAgent.loadBanner(size, position, placementName);

    public void destroyBanner() => _platformAgent.destroyBanner();

    /// <summary>
    /// For a banner that is already loaded; GameHelper.ShowBanner calls loadBanner when there is
    /// none yet.
    /// </summary>
    public void displayBanner() => _platformAgent.displayBanner();

    public void hideBanner() => _platformAgent.hideBanner();

    public bool isBannerPlacementCapped(string placementName) => _platformAgent.isBannerPlacementCapped(placementName);

    public void setConsent(bool consent) => _platformAgent.setConsent(consent);
}
