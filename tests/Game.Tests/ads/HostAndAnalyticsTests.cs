/*
 * Covers the border between the game and its host: messages coming in, remote values, analytics
 * going out and the bridge's calls. Incoming reports are sent as JSON text through
 * Host.SendMessage or handed straight to VelmoraEvents, and the tests then step the game and look
 * at what the handlers heard or which StaticDatas values changed. Analytics are read back from the
 * journal file or from the game's own record list. Tests that need files keep them in a
 * ScratchFolder, declared before the game so that the game is disposed first.
 */
using System.Text.Json;

namespace Redoubt.Tests;

public sealed class HostAndAnalyticsTests
{
    /// <summary>
    /// Each word of reports is sent as its own message. "Close Close Reward" gives "closed
    /// rewarded", so a repeated close is heard once and the reward is held back behind it. The
    /// lower-case "reward" is not recognised, which leaves only "closed".
    /// </summary>
    [Theory]
    [InlineData("Reward Close", "closed rewarded")]
    [InlineData("Close Close Reward", "closed rewarded")]
    [InlineData("Reward Skip", "skipped rewarded")]
    [InlineData("Skip", "skipped")]
    [InlineData("reward Close", "closed")]
    public void Whichever_the_host_reports_first_the_reward_comes_last(string reports, string expected)
    {
        using var game = TestGame.AtMainMenu();
        var heard = new List<string>();
        // This event keeps only the handler added last, so "replaced" must not turn up in any
        // expected text.
        VelmoraEvents.onRewardedVideoAdClosedEvent += () => heard.Add("replaced");
        VelmoraEvents.onRewardedVideoAdClosedEvent += () => heard.Add("closed");
        VelmoraEvents.onRewardedVideoAdRewardedEvent += _ => heard.Add("rewarded");
        VelmoraEvents.onRewardedVideoAdShowSkipedEvent += () => heard.Add("skipped");

        foreach (string report in reports.Split(' '))
            Host.SendMessage(
                Host.ReceiverName,
                "OnMessage",
                $$"""{"method":"OnRewardVideoEvent","params":"{{report}}"}"""
            );
        // No frame runs between the reports, so the order heard cannot come from their timing.
        game.Step();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"method":"updateConfig"}""")]
    public void A_broken_message_is_logged_and_changes_nothing(string message)
    {
        using var game = TestGame.AtMainMenu();
        // Nine differs from 2, the value a game has without this remote value, so a fall back to
        // the default would show too.
        StaticDatas.WeaponTrailInterval = 9;

        Host.SendMessage(Host.ReceiverName, "OnMessage", message);
        game.Step();

        // Taking the exception out also keeps Dispose from failing the test over it.
        Assert.Single(game.TakeExceptions());
        Assert.Equal(9, StaticDatas.WeaponTrailInterval);
    }

    [Fact]
    public void Remote_values_come_from_the_settings_file_and_again_when_the_host_changes_one()
    {
        using var folder = new ScratchFolder();
        string file = Path.Combine(folder.Path, "settings.json");
        File.WriteAllText(file, """{ "remoteValues": { "inter_bcount": 3, "wp_trail": false } }""");

        using var game = TestGame.AtMainMenu(new GameSetup { Options = new() { Settings = GameSettings.Read(file) } });
        // The first two values come from the file; the interval is not in it and keeps its default
        // of 2.
        Assert.Equal(
            (3, false, 2),
            (StaticDatas.InsterstitalOpenLevel, StaticDatas.IsWeaponTrail, StaticDatas.WeaponTrailInterval)
        );

        // The spaces around the number must not stop it from being read as 7.
        Host.UpdateRemoteValue("wp_trail_interval", " 7 ");
        game.Step();
        Assert.Equal(7, StaticDatas.WeaponTrailInterval);
    }

    [Fact]
    public void Events_reach_the_file_from_both_services_with_their_header_and_without_the_keys()
    {
        using var folder = new ScratchFolder();
        var settings = new GameSettings
        {
            Analytics = new AnalyticsKeys { AppKey = "secret", AppId = "secret" },
        };
        using var game = new TestGame(
            new GameSetup
            {
                DataFolder = folder.Path,
                Options = new() { Settings = settings },
            }
        );

        // The header wins over the event's own pairs, so lev is 4 and not 99. The scene_id of -1
        // and the null value are left out, while a scene_lev of 0 is kept.
        GameHelper.SetEventHeader(level: 4, scene_id: -1, scene_lev: 0);
        GameHelper.LogHeaderEvent("probe", "lev", 99, "absent", null, "on", true);

        string[] lines = File.ReadAllLines(Path.Combine(folder.Path, AnalyticsJournal.FileName));
        // One event writes one line for each of the two services, so the last two lines both
        // belong to the probe. Raw text is compared, which makes the order of the keys count.
        Assert.All(lines[^2..], line =>
            Assert.Equal(
                """{"lev":"4","on":"True","scene_lev":"0"}""",
                JsonDocument.Parse(line).RootElement.GetProperty("parameters").GetRawText()
            )
        );
        Assert.Equal(2, lines.Count(line => line.Contains("LoginNewUser")));
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    [Fact]
    public void The_developer_mode_reports_nothing()
    {
        using var game = TestGame.AtMainMenu(
            new GameSetup { Options = new() { Settings = new() { SuperGame = true } } }
        );

        Assert.Empty(game.Analytics);
    }

    [Fact]
    public void The_bridge_passes_calls_on_and_names_one_that_the_host_lacks()
    {
        using var game = TestGame.AtMainMenu();

        AdvertManager.self.SetCustomHeader(1, 2, 3);
        Velmora.Agent.setGender("MALE");

        Assert.Contains("level 1, scene 2", Log.Recent.Last(entry => entry.Text.StartsWith("Host")).Text);
        // The argument decides here: "MALE" goes through, while "male" raises an exception that
        // names the call.
        Assert.Contains("setGender", Assert.Throws<HostException>(() => Velmora.Agent.setGender("male")).Message);
    }

    [Fact]
    public void An_ordinary_event_keeps_each_distinct_handler_and_reads_the_pairs_of_the_host()
    {
        using var game = TestGame.AtMainMenu();
        var heard = new List<string>();
        // Both subscriptions of Note make equal delegates, so the second counts as a repeat; the
        // lambda is a different handler and stays.
        void Note(string instanceId, bool available) => heard.Add($"{instanceId} {available}");
        VelmoraEvents.onRewardedVideoAvailabilityChangedDemandOnlyEvent += Note;
        VelmoraEvents.onRewardedVideoAvailabilityChangedDemandOnlyEvent += Note;
        VelmoraEvents.onRewardedVideoAvailabilityChangedDemandOnlyEvent += (_, _) => heard.Add("other");

        VelmoraEvents.self.onRewardedVideoAvailabilityChangedDemandOnly("");
        // The number 7 arrives as the text "7", and "TRUE" is read as a bool without regard to
        // case.
        VelmoraEvents.self.onRewardedVideoAvailabilityChangedDemandOnly("""[7, "TRUE"]""");

        Assert.Equal(["7 True", "other"], heard);
    }
}
