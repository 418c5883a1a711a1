/*
 * Carries out advert calls on Android by one of two routes. Rewarded and full-screen videos go to
 * the AdvertManager, while user data, offerwall, banner, demand-only and placement calls go to a
 * host object reached through getBridge. Bridge calls are made by name, mostly with nameof, so a
 * method's C# name is also the name that the bridge must know. The bridge is opened at the first
 * call that needs it and then kept for all instances.
 */
using System.Globalization;
using System.Text.Json;

namespace Game;

/// <summary>Sends videos to the <see cref="AdvertManager"/>, and everything else to the host's bridge by method name.</summary>
public sealed class AndroidAgent : VelmoraIAgent
{
    /// <summary>
    /// Read from the host once, when the class is first set up.
    /// </summary>
    public static readonly string AndroidBridge = Host.AdBridgeClass;

    private const string EngineName = "Redoubt";

    private static HostObject? _androidBridge;

    /// <summary>
    /// Does not touch the bridge, so creating the agent works before the bridge can be opened.
    /// </summary>
    public AndroidAgent() => Log.Info("AndroidAgent ctr");

    public void onApplicationPause(bool pause)
    {
        if (pause)
            AdvertManager.self.OnPause();
        else
            AdvertManager.self.OnResume();
    }

    /// <summary>
    /// Renaming this method, or another that uses nameof, also changes the name sent to the bridge.
    /// </summary>
    public void setAge(int age) => getBridge().Call(nameof(setAge), age);

    public void setGender(string gender) => getBridge().Call(nameof(setGender), gender);

    public void setMediationSegment(string segment) => getBridge().Call(nameof(setMediationSegment), segment);

    public string getAdvertiserId() => getBridge().Call<string>(nameof(getAdvertiserId));

    public void validateIntegration() { }

    public void shouldTrackNetworkState(bool track) { }

    public bool setDynamicUserId(string dynamicUserId) =>
        getBridge().Call<bool>(nameof(setDynamicUserId), dynamicUserId);

    public void setAdaptersDebug(bool enabled) => getBridge().Call(nameof(setAdaptersDebug), enabled);

    public void setUserId(string userId) => getBridge().Call(nameof(setUserId), userId);

    /// <summary>
    /// Neither init overload does anything on this agent; initDemandOnly is the one that reaches
    /// the bridge.
    /// </summary>
    public void init(string appKey) { }

    public void init(string appKey, params string[] adUnits) { }

    public void initDemandOnly(string appKey, params string[] adUnits)
    {
        // The engine name and versions go first, so the bridge has them before it starts up.
        getBridge().Call("setPluginData", EngineName, Velmora.pluginVersion(), Velmora.engineVersion());
        // The ad units travel as a single array argument behind the key, not as one argument each.
        getBridge().Call(nameof(initDemandOnly), appKey, adUnits);
    }

    public void loadRewardedVideo() => AdvertManager.self.LoadRewardAd();

    public void showRewardedVideo(string? scene) => AdvertManager.self.ShowRewardAd(scene);

    public bool isRewardedVideoAvailable() => AdvertManager.self.isRewardedVideoAvailable();

    public bool isRewardedVideoLoading() => AdvertManager.self.isRewardedVideoLoading();

    public bool isRewardedVideoReady() => AdvertManager.self.isRewardedVideoReady();

    public bool isRewardedVideoPlacementCapped(string placementName) =>
        getBridge().Call<bool>(nameof(isRewardedVideoPlacementCapped), placementName);

    /// <summary>
    /// Asks the bridge for a placement as JSON and reads three fields from it. Null or empty JSON
    /// gives null; text that is not JSON, a missing field or an amount that is not a whole number
    /// throws.
    /// </summary>
    public VelmoraPlacement? getPlacementInfo(string name)
    {
        if (getBridge().Call<string?>(nameof(getPlacementInfo), name) is not { Length: > 0 } json)
            return null;

        using var document = JsonDocument.Parse(json);
        // ToString gives the same text for the number 5 and the string "5", so the amount may
        // arrive in either form.
        string TextOf(string key) => document.RootElement.GetProperty(key).ToString();
        int amount = int.Parse(TextOf("reward_amount"), CultureInfo.InvariantCulture);
        return new VelmoraPlacement(TextOf("reward_name"), amount, TextOf("placement_name"));
    }

    /// <summary>
    /// The dictionary is turned into JSON text during the call, so later changes to it have no
    /// effect until it is passed again.
    /// </summary>
    public void setRewardedVideoServerParams(Dictionary<string, string> parameters) =>
        getBridge().Call(nameof(setRewardedVideoServerParams), JsonSerializer.Serialize(parameters));

    public void clearRewardedVideoServerParams() => getBridge().Call(nameof(clearRewardedVideoServerParams));

    public void showDemandOnlyRewardedVideo(string instanceId) =>
        getBridge().Call(nameof(showDemandOnlyRewardedVideo), instanceId);

    /// <summary>
    /// Sends the same bridge name as the overload above; the extra argument is what tells the two
    /// apart.
    /// </summary>
    public void showDemandOnlyRewardedVideo(string instanceId, string placementName) =>
        getBridge().Call(nameof(showDemandOnlyRewardedVideo), instanceId, placementName);

    public bool isDemandOnlyRewardedVideoAvailable(string instanceId) =>
        getBridge().Call<bool>(nameof(isDemandOnlyRewardedVideoAvailable), instanceId);

    public void loadInterstitial() => AdvertManager.self.LoadFullScreenVideoAd();

    public void showInterstitial() => AdvertManager.self.ShowFullScreenVideoAd();

    /// <summary>
    /// The placement name is dropped, so both overloads show the same video.
    /// </summary>
    public void showInterstitial(string placementName) => showInterstitial();

    /// <summary>
    /// Answers for the full-screen video that showInterstitial plays, so the two must keep using
    /// the same source.
    /// </summary>
    public bool isInterstitialReady() => AdvertManager.self.isFullScreenAvailable();

    public bool isInterstitialPlacementCapped(string placementName) =>
        getBridge().Call<bool>(nameof(isInterstitialPlacementCapped), placementName);

    public void loadDemandOnlyInterstitial(string instanceId) =>
        getBridge().Call(nameof(loadDemandOnlyInterstitial), instanceId);

    public void showDemandOnlyInterstitial(string instanceId) =>
        getBridge().Call(nameof(showDemandOnlyInterstitial), instanceId);

    public void showDemandOnlyInterstitial(string instanceId, string placementName) =>
        getBridge().Call(nameof(showDemandOnlyInterstitial), instanceId, placementName);

    public bool isDemandOnlyInterstitialReady(string instanceId) =>
        getBridge().Call<bool>(nameof(isDemandOnlyInterstitialReady), instanceId);

    public void showOfferwall() => getBridge().Call(nameof(showOfferwall));

    public void showOfferwall(string placementName) => getBridge().Call(nameof(showOfferwall), placementName);

    public bool isOfferwallAvailable() => getBridge().Call<bool>(nameof(isOfferwallAvailable));

    public void getOfferwallCredits() => getBridge().Call(nameof(getOfferwallCredits));

    /// <summary>
    /// Goes through the longer overload, so the bridge sees one form of the call with five
    /// arguments.
    /// </summary>
    public void loadBanner(VelmoraBannerSize size, VelmoraBannerPosition position) => loadBanner(size, position, "");

    /// <summary>
    /// The bridge gets plain values: the size is split into its parts and the position goes as its
    /// number, so renumbering that enum would change what is sent.
    /// </summary>
    public void loadBanner(VelmoraBannerSize size, VelmoraBannerPosition position, string placementName) =>
        getBridge().Call(nameof(loadBanner), size.Description, size.Width, size.Height, (int)position, placementName);

    public void destroyBanner() => getBridge().Call(nameof(destroyBanner));

    public void displayBanner() => getBridge().Call(nameof(displayBanner));

    public void hideBanner() => getBridge().Call(nameof(hideBanner));

    public bool isBannerPlacementCapped(string placementName) =>
        getBridge().Call<bool>(nameof(isBannerPlacementCapped), placementName);

    public void setConsent(bool consent) => getBridge().Call(nameof(setConsent), consent);

    /// <summary>
    /// Opens the class at the first call and keeps the object from its getInstance. If that throws,
    /// nothing is stored and the next call tries again.
    /// </summary>
    private static HostObject getBridge() =>
        _androidBridge ??= Host.OpenClass(AndroidBridge).Call<HostObject>("getInstance");
}
