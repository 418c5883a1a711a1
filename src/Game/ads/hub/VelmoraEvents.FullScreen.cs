/*
 * Raises the events of full-screen videos, mostly on calls from the AdvertManager's listeners for
 * loading and playing. Each raiser passes straight to its event's handlers, with no pairing or
 * stored state as rewarded videos have. Texts passed in do not reach the handlers.
 */
namespace Game;

// The events of full-screen videos.
public sealed partial class VelmoraEvents
{
    /// <summary>
    /// Handlers add up here, unlike those of most rewarded events, so a screen that subscribes must
    /// also unsubscribe or it will go on being called.
    /// </summary>
    public static AdEvent<Action> onInterstitialAdReadyEvent = new();
    public static AdEvent<Action<VelmoraError>> onInterstitialAdLoadFailedEvent = new();
    public static AdEvent<Action> onInterstitialAdOpenedEvent = new();
    public static AdEvent<Action> onInterstitialAdClosedEvent = new();
    public static AdEvent<Action> onInterstitialAdShowSucceededEvent = new();
    public static AdEvent<Action<VelmoraError>> onInterstitialAdShowFailedEvent = new();
    public static AdEvent<Action> onInterstitialAdClickedEvent = new();
    public static AdEvent<Action> onInterstitialAdRewardedEvent = new();

    public void onInterstitialAdReady() => onInterstitialAdReadyEvent.Handlers?.Invoke();

    /// <summary>
    /// Handlers learn only that the load failed: the error has code -1 and no description.
    /// </summary>
    public void onInterstitialAdLoadFailed(string text) =>
        onInterstitialAdLoadFailedEvent.Handlers?.Invoke(getErrorFromErrorObject(text));

    public void onInterstitialAdOpened(string text) => onInterstitialAdOpenedEvent.Handlers?.Invoke();

    public void onInterstitialAdClosed(string text) => onInterstitialAdClosedEvent.Handlers?.Invoke();

    public void onInterstitialAdShowSucceeded(string text) => onInterstitialAdShowSucceededEvent.Handlers?.Invoke();

    public void onInterstitialAdShowFailed(string text) =>
        onInterstitialAdShowFailedEvent.Handlers?.Invoke(getErrorFromErrorObject(text));

    public void onInterstitialAdClicked(string text) => onInterstitialAdClickedEvent.Handlers?.Invoke();

    public void onInterstitialAdRewarded(string text) => onInterstitialAdRewardedEvent.Handlers?.Invoke();
}
