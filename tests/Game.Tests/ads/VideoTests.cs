/*
 * Follows rewarded and full-screen videos from the request to the moment the game gets control
 * back. RequestVideo passes three callbacks that write "reward", "end" or "fail" into heard, so a
 * test can compare which ran, how often and in what order. The network's behaviour is set through
 * AdBehaviour, and AssertRunsUnmasked then checks that time, loading mask and cover are back to
 * normal. Further tests deal with the pacing rule, the choice of slot and the build without
 * adverts.
 */
namespace Redoubt.Tests;

public sealed class VideoTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_watched_video_pauses_the_game_then_ends_twice_and_pays_once()
    {
        using var game = TestGame.WithAdverts();

        RequestVideo();
        game.Step(3);
        Assert.Equal(0f, Time.Scale);
        game.WatchVideo();
        // The extra seconds give a late or repeated callback time to show up in heard.
        game.Run(3f);

        // The end callback runs twice for one video, so a caller must bear the repeat; the reward
        // runs once, after both.
        Assert.Equal(["end", "end", "reward"], heard);
        game.AssertRunsUnmasked();
        AnalyticsRecord outcome = Assert.Single(game.Analytics, record => record.Event == "qd_ad_show_end");
        Assert.Equal(("success", "解锁武器"), (outcome.Parameters!["result"], outcome.Parameters["ad_position_type"]));
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_the_next_one_is_waited_for()
    {
        // With a load time of one second the video after the first is not ready when asked for,
        // and the second request has to wait for it.
        using var game = TestGame.WithAdverts(new AdBehaviour { LoadSeconds = 1f });

        RequestVideo();
        game.SkipVideo();
        // A skip runs none of the three callbacks, not even "end".
        Assert.Empty(heard);
        game.AssertRunsUnmasked();

        RequestVideo();
        game.WatchVideo();
        Assert.Single(heard, "reward");
        Assert.Contains(game.Analytics, record => record.Event == "RewardedVideoRetrySucceed");
    }

    /// <summary>
    /// The flag fails says whether the fail callback runs, and explains whether something is left
    /// in front of the play button. A playback error runs no callback, while the other three
    /// troubles do not call the player back silently but leave an explanation.
    /// </summary>
    [Theory]
    [InlineData("offline", false, true)]
    [InlineData("no fill", false, true)]
    [InlineData("too slow", false, true)]
    [InlineData("playback error", true, false)]
    public void A_video_that_cannot_play_pays_nothing_and_gives_the_game_back(string trouble, bool fails, bool explains)
    {
        using var game = TestGame.WithAdverts(
            new AdBehaviour
            {
                Reachable = trouble != "offline",
                NoFill = trouble == "no fill",
                LoadSeconds = trouble == "too slow" ? 60f : 0.5f,
                PlaybackError = trouble == "playback error",
            }
        );

        RequestVideo();
        // The slow video needs 60 seconds to load, so these six also prove that the request gives
        // up by itself.
        game.Run(6f);

        Assert.Equal(fails ? ["fail"] : [], heard);
        Assert.Equal(explains, !game.CanClick(game.Menu.BtnPlay));
        game.AssertRunsUnmasked();
    }

    [Fact]
    public void A_trial_video_that_is_closed_long_after_its_end_still_pays()
    {
        using var game = TestGame.WithAdverts();
        // The counter is put at its limit so that the trial is due now.
        GameDataManager.CurrentWeaponTrailInterval = StaticDatas.WeaponTrailInterval;
        game.Menu.TriggerWeaponTrial();
        game.Settle();

        game.Click("TRY IT");
        // The video lasts two seconds, so it is closed about three seconds after its end.
        game.Run(5f);
        game.WatchVideo();

        Assert.True(game.Menu.IsChooseTrialWeapon);
        game.AssertRunsUnmasked();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void After_a_video_the_music_follows_the_music_switch(bool music, bool effects)
    {
        using var game = TestGame.WithAdverts();
        (UserData.EnableSound, UserData.EnableVoice) = (music, effects);

        RequestVideo();
        game.SkipVideo();

        AudioSource player = Scenes.FindAll<AudioSource>().Single(source => source.Clip == Sounds.MenuMusic);
        // The two switches are set to opposite values in both cases, so music that followed the
        // effects switch would fail.
        Assert.Equal(music, player.Volume > 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_screen_video_follows_a_result_and_hands_the_menu_back(bool watched)
    {
        using var game = TestGame.WithAdverts();
        game.StartBattle();

        GameDataManager.BattleCount++;
        game.Menu.ToLost();
        game.Run(3f);
        game.Click("CONTINUE");
        // Time stands still right after the click, which shows that the video has taken over
        // before it is watched or skipped.
        Assert.Equal(0f, Time.Scale);
        if (watched)
            game.WatchVideo();
        else
            game.SkipVideo();

        game.AssertRunsUnmasked();
        Assert.True(game.CanClick(game.Menu.BtnPlay));
    }

    [Fact]
    public void After_a_wipe_a_video_still_pays_and_nothing_that_survived_is_doubled()
    {
        using var game = TestGame.WithAdverts();
        game.Click("SETTINGS");
        game.Click("WIPE SAVED DATA");
        game.Click("OK");
        game.ClosePanels();

        RequestVideo();
        game.WatchVideo();

        Assert.Single(heard, "reward");
        // A second copy of either object after the restart would be found here.
        Assert.Single(Scenes.FindAll<VelmoraEvents>());
        Assert.Single(Scenes.FindAll<MainThreadDispatcher>());
    }

    [Fact]
    public void The_shipped_build_pays_at_once_and_shows_no_advert()
    {
        using var game = TestGame.AtMainMenu();

        RequestVideo();

        // The reward comes within the call itself, before any frame has run, and without an "end".
        Assert.Equal(["reward"], heard);
        game.Run(2f);
        game.AssertRunsUnmasked();
        Assert.Null(AdScreen.Current.Banner);
    }

    /// <summary>
    /// The time must be more than 180 seconds, since exactly 180 is refused, and three wins are
    /// needed where two are too few.
    /// </summary>
    [Theory]
    [InlineData(180f, 3, false)]
    [InlineData(180.5f, 3, true)]
    [InlineData(180.5f, 2, false)]
    public void The_pacing_rule_wants_time_and_wins(float secondsSinceStart, int wins, bool allowed)
    {
        using var game = TestGame.AtMainMenu();
        // The cooldown is run out first, so that only the varied values decide. The clock is set
        // afterwards, where this run cannot shift it.
        game.Run(StaticDatas.InsterstitialCD);
        GameLoader.Instance.GameTime = secondsSinceStart;
        (GameDataManager.LevelSucceedTimes, GameDataManager.TotalPlayDuration) = (wins, 31f);

        Assert.Equal(allowed, GameHelper.CheckInterstitialAdCanPlay());
    }

    [Fact]
    public void A_video_is_replaced_from_the_other_slot_after_its_second_playback_error()
    {
        using var game = TestGame.WithAdverts(new AdBehaviour { PlaybackError = true });
        int[] slots = PlatformSettings.Current.AdvertSlots.Rewarded;
        var used = new List<int>();

        for (int attempt = 0; attempt < 5; attempt++)
        {
            // The slot is noted before each request. Two errors use up slot 0, two more use up
            // slot 1, and the fifth attempt is back at slot 0.
            used.Add(Array.IndexOf(slots, AdvertManager.RewardCodeId));
            RequestVideo();
            game.Run(1f);
        }

        Assert.Equal([0, 0, 1, 1, 0], used);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_full_screen_video_that_cannot_play_gives_the_game_back(bool noFill, bool playbackError)
    {
        using var game = TestGame.WithAdverts(new AdBehaviour { NoFill = noFill, PlaybackError = playbackError });

        GameHelper.PlayInterstitialAd(() => heard.Add("over"), "win", level: 0);
        game.Run(1f);

        // Only the missing fill runs the callback; a playback error gives the game back without
        // it.
        Assert.Equal(noFill ? ["over"] : [], heard);
        game.AssertRunsUnmasked();
    }

    private void RequestVideo() =>
        GameHelper.PlayRewardVideo(
            _ => heard.Add("reward"),
            () => heard.Add("end"),
            _ => heard.Add("fail"),
            Texts.VideoParameterADUnlockWeapon,
            mapId: 1
        );
}
