/*
 * Loads express adverts through AdNative and keeps one of each type in its own field. One listener
 * class serves the three types and uses the type number to choose the field. A banner goes from
 * LoadExpressBannerAd through the listener to ShowExpressBannerAd without a further call. When the
 * player picks a dislike reason, the advert is destroyed and a new banner load is scheduled, which
 * starts that path again.
 */
namespace Game;

// Express adverts, which the network lays out itself. The banner shows as soon as it has loaded.
public sealed partial class AdvertManager
{
    private const int FeedType = 0;
    private const int BannerType = 1;
    private const int InterstitialType = 2;
    /// <summary>
    /// 30000 milliseconds is 30 seconds between slides.
    /// </summary>
    private const int BannerSlideMilliseconds = 30000;
    private const float SecondsToNextBanner = 5f;

    public ExpressAd? mExpressFeedad;
    public ExpressAd? mExpressBannerAd;
    public ExpressAd? mExpressInterstitialAd;

    private static int bannerCodeId => SlotIds.Banner;

    public void LoadExpressBannerAd()
    {
        // Starts from the common slot settings and overrides only those named here. One advert is
        // asked for, which matches the listener's use of the first in the list.
        AdSlot slot = SlotFor(bannerCodeId) with
        {
            ExpressViewSize = new Vector2(300f, 35f),
            SupportsDeepLink = true,
            AdCount = 1,
            IsHorizontal = true,
        };
        AdNative.LoadExpressBannerAd(slot, new ExpressAdListener(this, BannerType));
    }

    public void ShowExpressBannerAd()
    {
        // This holds before the first load has succeeded, and again after a dislike has destroyed
        // the banner.
        if (mExpressBannerAd is null)
        {
            Log.Error(LoadFirstMessage);
            return;
        }

        mExpressBannerAd.SlideIntervalMilliseconds = BannerSlideMilliseconds;
        AdNetworkSdk.ShowExpressBanner(
            GetActivity(),
            mExpressBannerAd.Handle,
            new ExpressAdInteractionListener(BannerType),
            new ExpressAdDislikeCallback(this, BannerType)
        );
    }

    private sealed class ExpressAdListener(AdvertManager example, int type) : IExpressAdListener
    {
        /// <summary>
        /// A failed load is only logged: the field keeps its value and no new load is scheduled.
        /// </summary>
        public void OnError(int code, string message) => Log.Error("onExpressAdError: " + message);

        public void OnExpressAdLoad(IReadOnlyList<ExpressAd> ads)
        {
            Log.Error("OnExpressAdLoad");
            // Takes the first advert. A null or empty list does not match the pattern, so the held
            // advert stays as it was.
            if (ads is not [var ad, ..])
                return;

            switch (type)
            {
                case InterstitialType:
                    example.mExpressInterstitialAd = ad;
                    break;
                case BannerType:
                    // The field must be set before the call, because ShowExpressBannerAd reads the
                    // banner from it.
                    example.mExpressBannerAd = ad;
                    example.ShowExpressBannerAd();
                    break;
                case FeedType:
                    example.mExpressFeedad = ad;
                    // A banner gets its interaction listener when it is shown, a feed advert here
                    // when it loads.
                    ad.InteractionListener = new ExpressAdInteractionListener(FeedType);
                    break;
            }
        }
    }

    private sealed class ExpressAdInteractionListener(int type) : IExpressAdInteractionListener
    {
        public void OnAdViewRenderSucc(ExpressAd ad, float width, float height) =>
            Log.Error("express OnAdViewRenderSucc,type:" + type);

        public void OnAdViewRenderError(ExpressAd ad, int code, string message) =>
            Log.Error("express OnAdViewRenderError,type:" + type);

        public void OnAdShow(ExpressAd ad) => Log.Error("express OnAdShow,type:" + type);

        public void OnAdClicked(ExpressAd ad) => Log.Error("express OnAdClicked,type:" + type);

        public void OnAdClose(ExpressAd ad) => Log.Error("express OnAdClose,type:" + type);
    }

    /// <summary>
    /// Ends the life of a disliked advert; cancelling or refusing leaves it in place.
    /// </summary>
    private sealed class ExpressAdDislikeCallback(AdvertManager example, int type) : IDislikeListener
    {
        public void OnSelected(int index, string text)
        {
            Log.Error("express dislike OnSelected:" + text);
            if (type == BannerType)
                Destroy(ref example.mExpressBannerAd);
            else if (type == FeedType)
                Destroy(ref example.mExpressFeedad);
            // Five seconds later the load runs and, if it succeeds, shows the new banner itself.
            TimerDelay.Schedule(SecondsToNextBanner, example.LoadExpressBannerAd);
        }

        public void OnCancel() => Log.Error("express dislike OnCancel");

        public void OnRefuse() => Log.Error("express dislike onRefuse");

        /// <summary>
        /// Taking the field by reference lets this clear it as well as destroy the advert. The
        /// handle is used first, since clearing the field drops the manager's hold on it. An empty
        /// field is left alone.
        /// </summary>
        private static void Destroy(ref ExpressAd? ad)
        {
            if (ad is not null)
                AdNetworkSdk.DestroyExpressAd(ad.Handle);
            ad = null;
        }
    }
}
