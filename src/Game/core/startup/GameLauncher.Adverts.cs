/*
 * Requests the first adverts and keeps a full-screen advert loading after each close or failed
 * load. Begin calls StartAdverts once, which subscribes to the advert events and then asks for the
 * loads. The handlers post their work to MainThreadDispatcher, so listeners, timers and the
 * loading mask are touched only on the main thread, in the order of posting. Game code sets the
 * listener fields, and RunOnce clears them after use.
 */
namespace Game;

// The first advert loads, and the full-screen advert's callbacks. Those may come on any thread, so they only log and post.
public sealed partial class GameLauncher
{
    /// <summary>
    /// Both delays are seconds of game time, because TimerDelay stands still while the game is
    /// paused.
    /// </summary>
    private const float ReloadDelayAfterFailure = 5f;
    private const float ReloadDelayAfterClose = 1f;

    public bool IsBannerLoaded;
    public bool preloadedInsterstitial;

    // Each listener runs at most once per setting.
    public Action? OnInterstitialEndListener;
    public Action? OnInterstitialShowListener;
    public Action? OnInterstitialShowFailedListener;
    public Action? OnInterstitialAdClickedListener;

    public void PreloadInsterstitial()
    {
        // With full-screen adverts switched off, the flag stays false, so a later call can still
        // start the load once StaticDatas.IsInsterstitial is true.
        if (preloadedInsterstitial || !StaticDatas.IsInsterstitial)
            return;

        preloadedInsterstitial = true;
        LoadInterstitial();
        Log.Info("PreloadedInsterstitial");
    }

    /// <summary>
    /// Subscribing comes before the load requests, so that an early result is not missed. A second
    /// call would add the handlers again and run them twice per event.
    /// </summary>
    private void StartAdverts()
    {
        VelmoraEvents.onInterstitialAdReadyEvent += OnInterstitialReady;
        VelmoraEvents.onInterstitialAdLoadFailedEvent += OnInterstitialLoadFailed;
        VelmoraEvents.onInterstitialAdShowSucceededEvent += OnInterstitialShowSucceeded;
        VelmoraEvents.onInterstitialAdShowFailedEvent += OnInterstitialShowFailed;
        VelmoraEvents.onInterstitialAdClickedEvent += OnInterstitialClicked;
        VelmoraEvents.onInterstitialAdOpenedEvent += OnInterstitialOpened;
        VelmoraEvents.onInterstitialAdClosedEvent += OnInterstitialClosed;

        PreregisterNotificaton();
        AdvertManager.self.LoadExpressBannerAd();
        Velmora.Agent.loadRewardedVideo();
        PreloadInsterstitial();
    }

    private void OnInterstitialReady() { }

    private void OnInterstitialShowSucceeded() { }

    /// <summary>
    /// The show listener hangs on the opened event; the show-succeeded handler is empty. The field
    /// is read when the task runs, not when the event arrives.
    /// </summary>
    private void OnInterstitialOpened() => MainThreadDispatcher.AddTask(() => RunOnce(ref OnInterstitialShowListener));

    private void OnInterstitialClicked() =>
        MainThreadDispatcher.AddTask(() => RunOnce(ref OnInterstitialAdClickedListener));

    /// <summary>
    /// No advert will close after a failed load, so the end listener is dropped without being run,
    /// and the mask is taken down.
    /// </summary>
    private void OnInterstitialLoadFailed(VelmoraError error)
    {
        Log.Info("onInterstitialAdLoadFailedEvent: " + error);
        MainThreadDispatcher.AddTask(() =>
        {
            if (!StaticDatas.IsInsterstitial)
                return;
            TimerDelay.Schedule(ReloadDelayAfterFailure, LoadInterstitial);
            OnInterstitialEndListener = null;
            HideLoadingMask();
        });
    }

    private void OnInterstitialClosed()
    {
        Log.Info("onInterstitialAdClosedEvent ");
        MainThreadDispatcher.AddTask(() =>
        {
            if (!StaticDatas.IsInsterstitial)
                return;
            // Scheduled before the listener runs, so an exception there, which the dispatcher
            // logs, cannot cost the next load.
            TimerDelay.Schedule(ReloadDelayAfterClose, LoadInterstitial);
            RunOnce(ref OnInterstitialEndListener);
            HideLoadingMask();
        });
    }

    private void OnInterstitialShowFailed(VelmoraError error) =>
        MainThreadDispatcher.AddTask(() =>
        {
            if (StaticDatas.IsInsterstitial)
                RunOnce(ref OnInterstitialShowFailedListener);
            // The mask goes whether or not full-screen adverts are switched on; only the listener
            // depends on the switch.
            HideLoadingMask();
        });

    private static void LoadInterstitial() => Velmora.Agent.loadInterstitial();

    private static void HideLoadingMask() => EventDispatcher.TriggerEvent(Texts.EventShowLoading, false);

    /// <summary>
    /// The listener is passed by ref so that the caller's field itself is cleared, not a copy of
    /// it.
    /// </summary>
    private static void RunOnce(ref Action? listener)
    {
        listener?.Invoke();
        listener = null;
    }
}
