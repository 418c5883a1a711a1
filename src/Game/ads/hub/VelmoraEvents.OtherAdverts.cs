/*
 * Raises the events of offerwalls, banners and player segments, turning the host's text into an
 * argument where the event has one. Raisers hold no state, and each does nothing while its event
 * has no handler. Failures go through the shared error reader, and credits are read as JSON.
 */
using System.Text.Json;

namespace Game;

// For a host that has an offerwall, banners of its own or player segments.
public sealed partial class VelmoraEvents
{
    public static AdEvent<Action> onOfferwallOpenedEvent = new();
    public static AdEvent<Action> onOfferwallClosedEvent = new();
    public static AdEvent<Action<VelmoraError>> onOfferwallShowFailedEvent = new();
    public static AdEvent<Action<VelmoraError>> onGetOfferwallCreditsFailedEvent = new();
    /// <summary>
    /// The dictionary is null when the host sends the JSON literal null, so a handler must check
    /// it.
    /// </summary>
    public static AdEvent<Action<Dictionary<string, object>?>> onOfferwallAdCreditedEvent = new();
    public static AdEvent<Action<bool>> onOfferwallAvailableEvent = new();
    public static AdEvent<Action> onBannerAdLoadedEvent = new();
    public static AdEvent<Action> onBannerAdClickedEvent = new();
    public static AdEvent<Action> onBannerAdScreenPresentedEvent = new();
    public static AdEvent<Action> onBannerAdScreenDismissedEvent = new();
    public static AdEvent<Action> onBannerAdLeftApplicationEvent = new();
    public static AdEvent<Action<VelmoraError>> onBannerAdLoadFailedEvent = new();
    public static AdEvent<Action<string>> onSegmentReceivedEvent = new();

    public void onOfferwallOpened(string text) => onOfferwallOpenedEvent.Handlers?.Invoke();

    public void onOfferwallClosed(string text) => onOfferwallClosedEvent.Handlers?.Invoke();

    public void onOfferwallShowFailed(string text) =>
        onOfferwallShowFailedEvent.Handlers?.Invoke(getErrorFromErrorObject(text));

    public void onGetOfferwallCreditsFailed(string text) =>
        onGetOfferwallCreditsFailedEvent.Handlers?.Invoke(getErrorFromErrorObject(text));

    /// <summary>
    /// The text is parsed only if there is a handler, because the null-conditional call skips its
    /// argument otherwise. Malformed JSON therefore throws only while someone is subscribed. Values
    /// declared as object arrive as JsonElement, not as int or string, so {"credits":5} needs
    /// GetInt32 on its value rather than a cast.
    /// </summary>
    public void onOfferwallAdCredited(string json) =>
        onOfferwallAdCreditedEvent.Handlers?.Invoke(JsonSerializer.Deserialize<Dictionary<string, object>>(json));

    /// <summary>
    /// The match is exact: "true" gives true, while "True" gives false, unlike the demand-only
    /// availability event, which ignores case.
    /// </summary>
    public void onOfferwallAvailable(string text) => onOfferwallAvailableEvent.Handlers?.Invoke(text == "true");

    public void onBannerAdLoaded() => onBannerAdLoadedEvent.Handlers?.Invoke();

    public void onBannerAdClicked() => onBannerAdClickedEvent.Handlers?.Invoke();

    public void onBannerAdScreenPresented() => onBannerAdScreenPresentedEvent.Handlers?.Invoke();

    public void onBannerAdScreenDismissed() => onBannerAdScreenDismissedEvent.Handlers?.Invoke();

    public void onBannerAdLeftApplication() => onBannerAdLeftApplicationEvent.Handlers?.Invoke();

    public void onBannerAdLoadFailed(string text) =>
        onBannerAdLoadFailedEvent.Handlers?.Invoke(getErrorFromErrorObject(text));

    public void onSegmentReceived(string segment) => onSegmentReceivedEvent.Handlers?.Invoke(segment);
}
