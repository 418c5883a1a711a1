/*
 * Raises the events of rewarded videos and pairs the reward with the close, which may be reported
 * in either order. The first of the two is remembered in static flags, and the second completes
 * the pair through PayReward, which raises the reward and resets the flags. A skip also pays a
 * reward that is waiting. Subscribing a new close or reward handler resets the pairing, so
 * handlers belong in place before the video is shown.
 */
namespace Game;

// The events of rewarded videos. Whichever of reward and close is reported first, the close is raised first.
public sealed partial class VelmoraEvents
{
    public static AdEvent<Action<VelmoraError>> onRewardedVideoAdShowFailedEvent = new(keepsOne: true);
    public static AdEvent<Action> onRewardedVideoAdOpenedEvent = new(keepsOne: true);
    /// <summary>
    /// ResetPairing runs when a new handler is taken on, so a close left over from an earlier video
    /// cannot pay the next one. Subscribing the same handler again returns early and resets
    /// nothing.
    /// </summary>
    public static AdEvent<Action> onRewardedVideoAdClosedEvent = new(keepsOne: true, ResetPairing);
    public static AdEvent<Action> onRewardedVideoAdStartedEvent = new(keepsOne: true);
    public static AdEvent<Action> onRewardedVideoAdEndedEvent = new(keepsOne: true);
    public static AdEvent<Action<VelmoraPlacement?>> onRewardedVideoAdRewardedEvent = new(keepsOne: true, ResetPairing);
    public static AdEvent<Action<VelmoraPlacement?>> onRewardedVideoAdClickedEvent = new(keepsOne: true);
    /// <summary>
    /// Without keepsOne, several listeners can follow availability at once, and ClearEvents leaves
    /// them subscribed.
    /// </summary>
    public static AdEvent<Action<bool>> onRewardedVideoAvailabilityChangedEvent = new();
    public static AdEvent<Action> onRewardedVideoAdShowSkipedEvent = new(keepsOne: true);

    /// <summary>
    /// Between reports at most one of the two flags is set: isClosed while a reward may still come,
    /// isRewarded while the close is awaited.
    /// </summary>
    private static bool isClosed;
    private static bool isRewarded;
    private static VelmoraPlacement? lastSsp;

    private static string Pairing => $" closed:{isClosed} reward:{isRewarded}";

    /// <summary>Drops the handlers of a video's outcomes. Those of its opening and start stay.</summary>
    public static void ClearEvents()
    {
        // The pairing flags are not touched here; the next new close or reward handler resets
        // them.
        onRewardedVideoAdClickedEvent.Clear();
        onRewardedVideoAdRewardedEvent.Clear();
        onRewardedVideoAdEndedEvent.Clear();
        onRewardedVideoAdClosedEvent.Clear();
        onRewardedVideoAdShowFailedEvent.Clear();
        onRewardedVideoAdShowSkipedEvent.Clear();
    }

    public void onRewardedVideoAdShowFailed(string text) =>
        onRewardedVideoAdShowFailedEvent.Handlers?.Invoke(getErrorFromErrorObject(text));

    public void onRewardedVideoAdOpened(string text) => onRewardedVideoAdOpenedEvent.Handlers?.Invoke();

    public void onRewardedVideoAdClicked(string text) =>
        onRewardedVideoAdClickedEvent.Handlers?.Invoke(getPlacementFromObject(text));

    public void onRewardedVideoAvailabilityChanged(string text) =>
        onRewardedVideoAvailabilityChangedEvent.Handlers?.Invoke(text == "true");

    public void onRewardedVideoAdStarted(string text)
    {
        Log.Info("onRewardedVideoAdStarted:" + onRewardedVideoAdStartedEvent.HasHandlers);
        onRewardedVideoAdStartedEvent.Handlers?.Invoke();
    }

    public void onRewardedVideoAdEnded(string text)
    {
        Log.Info("onRewardedVideoAdEnded:" + onRewardedVideoAdEndedEvent.HasHandlers);
        onRewardedVideoAdEndedEvent.Handlers?.Invoke();
    }

    public void onRewardedVideoAdClosed(string text)
    {
        Log.Info("onRewardedVideoAdClosed:" + onRewardedVideoAdClosedEvent.HasHandlers + Pairing);
        // A close reported again before the reward is not raised twice.
        if (!isClosed)
            onRewardedVideoAdClosedEvent.Handlers?.Invoke();

        // For reward then close, the close has just been raised and the reward follows now. For
        // close then reward, onRewardedVideoAdRewarded pays at once.
        if (isRewarded)
            PayReward();
        else
            isClosed = true;
    }

    public void onRewardedVideoAdRewarded(string text)
    {
        Log.Info("onRewardedVideoAdRewarded:" + onRewardedVideoAdRewardedEvent.HasHandlers + Pairing);
        // With no handler the reward is not remembered, so a later close does not try to pay it.
        if (!onRewardedVideoAdRewardedEvent.HasHandlers)
            return;

        lastSsp = getPlacementFromObject(text);
        if (isClosed)
            PayReward();
        else
            isRewarded = true;
    }

    public void onRewardedVideoAdShowSkip()
    {
        onRewardedVideoAdShowSkipedEvent.Handlers?.Invoke();
        // Pays a reward that was waiting for its close, without waiting further.
        if (isRewarded)
            PayReward();
    }

    private static void PayReward()
    {
        // The placement must be handed over before ResetPairing sets it to null.
        onRewardedVideoAdRewardedEvent.Handlers?.Invoke(lastSsp);
        ResetPairing();
    }

    private static void ResetPairing() => (isRewarded, isClosed, lastSsp) = (false, false, null);
}
