namespace Redoubt.Platform;

/// <summary>A loaded video, and what both kinds report while they play.</summary>
public abstract class VideoAd<TListener> : CoveringAd
    where TListener : class, IVideoAdInteractionListener
{
    public TListener? InteractionListener { get; set; }

    public void Show()
    {
        if (PlatformSettings.Current.Adverts.PlaybackError)
        {
            Report(listener => listener.OnVideoError());
            return;
        }

        Report(listener => listener.OnAdShow());
        Present();
    }

    private protected void Report(Action<TListener> news)
    {
        if (InteractionListener is { } listener)
            CallbackQueue.Post(() => news(listener));
    }

    private protected override void ReportClick() => Report(listener => listener.OnAdVideoBarClick());

    private protected override void ReportEnd() => Report(listener => listener.OnVideoComplete());

    private protected override void ReportSkip() => Report(listener => listener.OnSkippedVideo());

    private protected override void ReportClose() => Report(listener => listener.OnAdClose());
}

/// <summary>A video that earns a reward when it is watched to its end. After a skip it reports nothing more.</summary>
public sealed class RewardVideoAd(AdSlot slot) : VideoAd<IRewardAdInteractionListener>
{
    private protected override void ReportEnd()
    {
        base.ReportEnd();
        Report(listener => listener.OnRewardVerify(rewardVerify: true, slot.RewardAmount, slot.RewardName));
    }
}

/// <summary>A video between battles. A skip is followed by a close, which is what lets the game go on.</summary>
public sealed class FullScreenVideoAd : VideoAd<IVideoAdInteractionListener>
{
    private protected override void ReportSkip()
    {
        base.ReportSkip();
        ReportClose();
    }
}
