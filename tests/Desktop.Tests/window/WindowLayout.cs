namespace Redoubt.Tests;

/// <summary>Where the screens put what the window tests look at and click, and how each screen is told apart.</summary>
internal static class WindowLayout
{
    public static readonly Area Title = new(40, 25, 300, 80);
    public static readonly Area PlayButton = new(960, 590, 270, 60);
    public static readonly Area TasksButton = new(1000, 38, 105, 32);
    public static readonly Area RewardClose = new(1089, 102, 24, 24);

    /// <summary>Scenery that no menu panel covers: the soldier and the sandbags behind him.</summary>
    public static readonly Area MenuBackdrop = new(960, 180, 282, 360);

    public static readonly Area OwnScore = new(505, 8, 70, 40);
    public static readonly Area EnemyScore = new(680, 8, 70, 40);
    public static readonly Area RoundsLeft = new(1195, 668, 40, 28);

    /// <summary>The battle's view above the weapon, clear of the HUD.</summary>
    public static readonly Area BattleView = new(100, 80, 1080, 400);

    /// <summary>On the touch layout, screen that no stick or button covers: the look area alone.</summary>
    public static readonly Area OpenScreen = new(600, 200, 40, 40);

    public static readonly Area ResumeButton = new(655, 548, 280, 40);
    public static readonly Area LeaveButton = new(340, 548, 220, 40);

    /// <summary>The clear menu: the title and the play button in their full colours.</summary>
    public static bool ShowsMenu(ScreenPicture picture) =>
        picture.ShareOf(Title, IsGold) > 0.08
        && picture.ShareOf(Title, IsWhite) > 0.04
        && picture.ShareOf(PlayButton, IsGold) > 0.5;

    /// <summary>The menu dimmed under a panel: the title is still there, only darker.</summary>
    public static bool ShowsDimmedMenu(ScreenPicture picture) =>
        picture.ShareOf(Title, IsGold) < 0.01 && picture.ShareOf(Title, IsDarkGold) > 0.08;

    /// <summary>What a new player sees first: the daily reward's panel, with its close button, over the dimmed menu.</summary>
    public static bool ShowsDailyReward(ScreenPicture picture) =>
        ShowsDimmedMenu(picture) && picture.ShareOf(RewardClose, IsWhite) > 0.03;

    public static bool ShowsHud(ScreenPicture picture) =>
        picture.ShareOf(OwnScore, IsTeal) > 0.3 && picture.ShareOf(EnemyScore, IsRed) > 0.3;

    /// <summary>The pause panel over the dimmed HUD.</summary>
    public static bool ShowsPausePanel(ScreenPicture picture) =>
        picture.ShareOf(ResumeButton, IsGold) > 0.5 && picture.ShareOf(OwnScore, IsTeal) < 0.05;

    public static bool IsGold(Rgb pixel) => pixel is { R: > 180, G: > 110, B: < 90 } && pixel.R > pixel.G;

    public static bool IsWhite(Rgb pixel) => pixel is { R: > 180, G: > 180, B: > 180 };

    private static bool IsDarkGold(Rgb pixel) =>
        pixel is { R: > 50, G: > 35 } && pixel.R > pixel.G && pixel.R > pixel.B + 30;

    private static bool IsTeal(Rgb pixel) => pixel is { G: > 80, B: > 90 } && pixel.R < pixel.G - 30;

    private static bool IsRed(Rgb pixel) => pixel.R > 100 && pixel.R > pixel.G + 50;
}
