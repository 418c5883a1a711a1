namespace Redoubt.Platform;

/// <summary>An advert for the start of the program. When its time is over, its listener takes it off the screen.</summary>
public sealed class SplashAd : CoveringAd
{
    private const int OpensPage = 2;

    /// <summary>What a click does, by the network's numbering. The stand-in's adverts never offer a download.</summary>
    public int InteractionType => OpensPage;

    public ISplashAdInteractionListener? InteractionListener { get; set; }

    public HostObject Handle => new(this);

    internal void Show()
    {
        CallbackQueue.Post(() => InteractionListener?.OnAdShow(InteractionType));
        Present();
    }

    private protected override void ReportClick() =>
        CallbackQueue.Post(() => InteractionListener?.OnAdClicked(InteractionType));

    private protected override void ReportEnd() => CallbackQueue.Post(() => InteractionListener?.OnAdTimeOver());

    private protected override void ReportSkip() => CallbackQueue.Post(() => InteractionListener?.OnAdSkip());

    private protected override void ReportClose() => CallbackQueue.Post(() => InteractionListener?.OnAdClose());
}
