namespace Redoubt.Platform;

/// <summary>An advert that covers the screen and counts down. It can be skipped until then, and closed afterwards.</summary>
public abstract class CoveringAd : Asset
{
    private float endTime;
    private int showings;

    public IAppDownloadListener? DownloadListener { get; set; }

    public float Seconds { get; } = PlatformSettings.Current.Adverts.VideoSeconds;

    public float SecondsLeft => MathF.Max(endTime - Time.UnscaledNow, 0f);

    public bool HasEnded { get; private set; }

    private bool IsOnScreen => AdScreen.Current.Cover == this;

    public void Click()
    {
        if (IsOnScreen)
            ReportClick();
    }

    /// <summary>The player leaves: a skip before the end, and a close after it.</summary>
    public void Leave()
    {
        if (!IsOnScreen)
            return;

        AdScreen.Current.Remove(this);
        if (HasEnded)
            ReportClose();
        else
            ReportSkip();
    }

    private protected void Present()
    {
        AdScreen.Current.Cover = this;
        HasEnded = false;
        endTime = Time.UnscaledNow + Seconds;

        // A video that was skipped may be shown again before its first countdown is over.
        int showing = ++showings;
        CallbackQueue.Post(() => End(showing), Seconds);
    }

    private protected abstract void ReportClick();

    private protected abstract void ReportEnd();

    private protected abstract void ReportSkip();

    private protected abstract void ReportClose();

    private void End(int showing)
    {
        if (!IsOnScreen || showing != showings)
            return;
        HasEnded = true;
        ReportEnd();
    }
}
