/*
 * Carries a rewarded video from the click to its outcome. Play mutes and masks the game, checks
 * the network, subscribes to the hub, pauses, and then shows a video or asks for a retry. After
 * that the hub's events and the retry callbacks decide which handler runs. Closing, a failed show,
 * skipping and a failed retry each call VideoBreak.End, which undoes the pause, mask and mute.
 */
namespace Game;

/// <summary>One request for a rewarded video, from the button to its outcome. The hub's handlers keep it alive.</summary>
internal sealed class RewardVideoRequest(
    Action<VelmoraPlacement?>? reward,
    Action? end,
    Action<VelmoraError>? fail,
    string tag,
    int mapId
)
{
    private readonly RewardVideoReport report = new(tag, mapId);

    public void Play()
    {
        // Logged before the network check, so clicks made offline count too.
        report.ButtonClicked();
        VideoBreak.MuteMusic();
        VideoBreak.ShowMask(true);
        if (!GameHelper.IsConnectingNetwork())
        {
            // The game is not paused yet, so the mask and music are put back one by one instead of
            // through VideoBreak.End.
            VideoBreak.ShowMask(false);
            VideoBreak.RestoreMusic();
            ShowMessage(Texts.String_CheckNetwork);
            return;
        }

        report.Requested();
        // Handlers must be in place before a video can start, or its first events would find
        // nobody listening.
        Subscribe();
        bool isAvailable = Velmora.Agent.isRewardedVideoAvailable();
        GameLauncher.Instance.VideoPause();
        if (isAvailable)
            Show();
        else
            VelmoraEvents.self.RetryRewardVideo(OnRetrySucceeded, OnRetryFailed);
    }

    private void Subscribe()
    {
        VelmoraEvents.onRewardedVideoAdClickedEvent += _ => Post(report.Clicked);
        VelmoraEvents.onRewardedVideoAdRewardedEvent += placement => Post(() => OnRewarded(placement));
        // The callback runs here when the video ends and again from OnClosed, so it must bear
        // being called twice.
        if (end is not null)
            VelmoraEvents.onRewardedVideoAdEndedEvent += () => Post(end);
        VelmoraEvents.onRewardedVideoAdClosedEvent += () => Post(OnClosed);
        VelmoraEvents.onRewardedVideoAdShowFailedEvent += error => Post(() => OnShowFailed(error));
        VelmoraEvents.onRewardedVideoAdOpenedEvent += () => Post(report.Opened);
        VelmoraEvents.onRewardedVideoAdShowSkipedEvent += () => Post(OnSkipped);
    }

    private void Show()
    {
        Velmora.Agent.showRewardedVideo(GameHelper.GetPositionScene(tag));
        // Counts the call to show; the hub's opened event is reported apart, through Opened.
        report.Shown();
    }

    private void OnRetrySucceeded()
    {
        Show();
        report.RetrySucceeded();
    }

    private void OnRetryFailed()
    {
        VelmoraEvents.ClearEvents();
        VideoBreak.End();
        ShowMessage(Texts.String_NoVideoContent);
        report.NoVideo();
    }

    private void OnClosed()
    {
        VideoBreak.End();
        end?.Invoke();
        // Comes after the caller's callback, so whatever that adds to the counters is cleared too.
        VideoBreak.ResetPacingCounters();
    }

    private void OnRewarded(VelmoraPlacement? placement)
    {
        report.Rewarded();
        reward?.Invoke(placement);
        // Sent once the reward callback has returned.
        report.Ended("success");
    }

    private void OnShowFailed(VelmoraError error)
    {
        VideoBreak.End();
        fail?.Invoke(error);
        // Reports an opening as well, so that the "fail" end event has a show event before it. The
        // pacing counters stay as they are.
        report.Opened();
        report.Ended("fail");
    }

    private void OnSkipped()
    {
        VelmoraEvents.ClearEvents();
        VideoBreak.End();
        // A skipped video resets the pacing like a watched one, though this handler runs neither
        // reward nor end.
        VideoBreak.ResetPacingCounters();
        report.Ended("skip");
    }

    private static void Post(Action work) => MainThreadDispatcher.AddTask(work);

    private static void ShowMessage(string content) =>
        EventDispatcher.TriggerEvent(Texts.EventShowMessageBox, true, new MessageBoxModel { Content = content });
}
