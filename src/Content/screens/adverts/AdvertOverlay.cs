/*
 * Mirrors the state of AdScreen.Current on the screen once a frame. OnLateFrame shows or hides the
 * cover and the banner, and Follow updates the cover's buttons, progress and text. AdvertScreens
 * fills the public fields and puts this component on the canvas above both, so hiding them does
 * not stop the updates.
 */
namespace Redoubt.Content;

/// <summary>Shows what the stand-in advert network has on the screen, and passes the player's clicks on to it.</summary>
public sealed class AdvertOverlay : Component
{
    public UiRect cover = null!;
    public Transform emblem = null!;
    public UiButton skipButton = null!;
    public UiButton closeButton = null!;
    public Label status = null!;
    public Image progress = null!;
    public UiRect banner = null!;
    public UiButton dismissButton = null!;

    /// <summary>
    /// What the text was last written for. The advert is part of it, so a new one with the same
    /// seconds still gets its own text.
    /// </summary>
    private (CoveringAd Ad, int SecondsLeft)? shownStatus;

    protected override void OnLateFrame()
    {
        AdScreen screen = AdScreen.Current;
        cover.SceneObject.SetActive(screen.Cover is not null);
        if (screen.Cover is { } ad)
            Follow(ad);

        banner.SceneObject.SetActive(screen.Banner is not null && IsMenuShown());
        if (screen.Banner is { } strip)
            banner.SizeDelta = strip.Size;
    }

    // The menu keeps the bottom centre free for the strip; a battle's controls fill it, so there the strip waits.
    private static bool IsMenuShown() => GameMenu.Instance.Exists() && GameMenu.Instance.menuPanel.IsActiveInScene;

    private void Follow(CoveringAd ad)
    {
        const float turnDegreesPerSecond = 40f;

        skipButton.SceneObject.SetActive(!ad.HasEnded);
        closeButton.SceneObject.SetActive(ad.HasEnded);
        // With 6 of 15 seconds left the bar stands at 0.6.
        progress.FillAmount = ad.HasEnded ? 1f : 1f - ad.SecondsLeft / ad.Seconds;
        emblem.LocalEulerAngles = new Vector3(0f, 0f, ad.SecondsLeft * turnDegreesPerSecond);

        // Rounded up, so 4.2 shows as 5, and held at 1 or more until the advert ends, because
        // StatusOf reads 0 as the end.
        int secondsLeft = ad.HasEnded ? 0 : Math.Max(1, (int)MathF.Ceiling(ad.SecondsLeft));
        // Writes the text only when the second or the advert changes, not every frame.
        if (shownStatus != (ad, secondsLeft))
            status.Text = StatusOf(ad is RewardVideoAd, secondsLeft);
        shownStatus = (ad, secondsLeft);
    }

    private static string StatusOf(bool pays, int secondsLeft) =>
        (pays, secondsLeft) switch
        {
            (true, 0) => Theme.Say("已获得奖励", "Reward earned"),
            (true, _) => Theme.Say($"{secondsLeft} 秒后获得奖励", $"Reward in {secondsLeft} s"),
            (false, 0) => Theme.Say("广告已结束", "The advert is over"),
            (false, _) => Theme.Say($"剩余 {secondsLeft} 秒", $"{secondsLeft} s left"),
        };
}
