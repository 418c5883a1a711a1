namespace Redoubt.Platform;

/// <summary>A strip at the bottom of the screen that the player can dismiss.</summary>
public class ScreenBanner : Asset
{
    /// <summary>In the units of the game's screens.</summary>
    public Vector2 Size { get; internal set; } = new(300f, 35f);

    public virtual void Click() { }

    public virtual void Dismiss() => AdScreen.Current.Remove(this);
}

/// <summary>A banner that the network lays out itself, and that reports to listeners.</summary>
public sealed class ExpressAd : ScreenBanner
{
    private IDislikeListener? dislikeListener;

    public int SlideIntervalMilliseconds { get; set; }

    public IExpressAdInteractionListener? InteractionListener { get; set; }

    public HostObject Handle => new(this);

    public override void Click() => CallbackQueue.Post(() => InteractionListener?.OnAdClicked(this));

    public override void Dismiss()
    {
        base.Dismiss();
        CallbackQueue.Post(() => dislikeListener?.OnSelected(0, "dismissed"));
    }

    internal void Show(IExpressAdInteractionListener listener, IDislikeListener dislike)
    {
        InteractionListener = listener;
        dislikeListener = dislike;
        AdScreen.Current.Banner = this;
        CallbackQueue.Post(() => listener.OnAdViewRenderSucc(this, Size.X, Size.Y));
        CallbackQueue.Post(() => listener.OnAdShow(this));
    }
}
