namespace Game.Orvel;

// How screens ask for a rewarded video, a full-screen video or the banner.
public static partial class GameHelper
{
    private const int WinsBetweenInterstitials = 3;

    private static float lastInsterstitialTime;

    private static bool AdvertsAreOff => GameDataManager.SuperGame || GameDataManager.Testing;

    /// <summary>
    /// Plays a video for a reward. <paramref name="end"/> runs when the video ends and again when it closes;
    /// <paramref name="reward"/> runs after that. Without a network or a video none runs, and a message box says so.
    /// </summary>
    public static void PlayRewardVideo(
        Action<VelmoraPlacement?>? reward,
        Action? end,
        Action<VelmoraError>? fail,
        string tag,
        int mapId
    )
    {
        if (AdvertsAreOff)
            reward?.Invoke(null);
        else
            new RewardVideoRequest(reward, end, fail, tag, mapId).Play();
    }

    /// <summary>Plays a full-screen video if one is ready. The listener runs when it closes, or at once without one.</summary>
    public static void PlayInterstitialAd(Action? listener, string tag, int level)
    {
        if (!AdvertsAreOff && StaticDatas.IsInsterstitial)
        {
            GameLauncher.Instance.OnInterstitialEndListener = null;
            if (Velmora.Agent.isInterstitialReady())
            {
                ShowInterstitial(listener, tag, level);
                return;
            }
        }
        listener?.Invoke();
    }

    /// <summary>The pacing rule: whether the player has played and won enough since the last full-screen video.</summary>
    public static bool CheckInterstitialAdCanPlay()
    {
        float quietStart =
            UserData.LoginTimes == 1
                ? StaticDatas.InsterstitialFirstLoginDelay
                : StaticDatas.InsterstitialOtherTimesLoginDelay;

        return GameLoader.Instance.GameTime > quietStart
            && UserData.AdditionalLevel >= StaticDatas.InsterstitalOpenLevel
            && Time.UnscaledNow - lastInsterstitialTime >= StaticDatas.InsterstitialCD
            && GameDataManager.LevelSucceedTimes >= WinsBetweenInterstitials
            && GameDataManager.TotalPlayDuration > StaticDatas.InsterstitialMinPlayTime;
    }

    public static void ShowBanner()
    {
        if (GameLauncher.Instance.IsBannerLoaded)
            Velmora.Agent.displayBanner();
        else
            Velmora.Agent.loadBanner(VelmoraBannerSize.BANNER, VelmoraBannerPosition.BOTTOM);
    }

    public static void HideBanner() => Velmora.Agent.hideBanner();

    public static string GetPositionType(string tag) => Texts.VideoPositionTypes.GetValueOrDefault(tag, tag);

    public static string? GetPositionScene(string tag) => Texts.VideoPositionScenes.GetValueOrDefault(tag);

    public static bool IsConnectingNetwork() => Host.IsInternetReachable;

    /// <summary>A screen may report a watched video here; nothing follows from it.</summary>
    public static void OnVideoPlaySucceed() { }

    private static void ShowInterstitial(Action? listener, string tag, int level)
    {
        GameLauncher launcher = GameLauncher.Instance;
        VideoBreak.ShowMask(true);
        VideoBreak.ResetPacingCounters();
        lastInsterstitialTime = Time.UnscaledNow;
        launcher.VideoPause();
        VideoBreak.MuteMusic();

        launcher.OnInterstitialEndListener = () =>
        {
            listener?.Invoke();
            ResumeAfterInterstitial();
        };
        launcher.OnInterstitialShowFailedListener = ResumeAfterInterstitial;
        launcher.OnInterstitialShowListener = () => LogEvent("InterstitialSucceed", "tag", tag);
        launcher.OnInterstitialAdClickedListener = () => LogEvent("InterstitialClicked", "tag", tag);

        Velmora.Agent.showInterstitial();
        LogEvent("Interstitial", "tag", tag, "level", level);
    }

    private static void ResumeAfterInterstitial()
    {
        GameLauncher.Instance.VideoResume();
        VideoBreak.RestoreMusic();
    }
}
