/*
 * Plays the two rewarded offers, a weapon unlock and a weapon trial, through every way a video can
 * end. Each outcome name is turned into a network by WithNetworkFor and into the player's clicks
 * by SitThrough, so both must know the same names. The tests then check that only "watched"
 * changes the saved data or the next battle.
 */
namespace Redoubt.Tests;

/// <summary>The videos behind the armoury's and the trial's buttons, as a player meets them.</summary>
public sealed class OfferVideoTests
{
    private const int Shotgun = 1012;

    public static TheoryData<string> Outcomes => ["watched", "skipped", "failing", "unfilled", "offline"];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Only_a_watched_video_counts_toward_a_weapon_and_the_button_works_again(string outcome)
    {
        using var game = WithNetworkFor(outcome);
        game.Click("WEAPONS");
        game.SelectWeapon(Shotgun);

        // The second round proves that the button recovers from every outcome. For "watched" the
        // count goes 1, 2, and two are enough to unlock the weapon.
        for (var video = 1; video <= 2; video++)
        {
            game.Click("UNLOCK");
            SitThrough(game, outcome);
            Assert.Equal(outcome == "watched" ? video : 0, UserData.GetWeaponVideoSeenCount(Shotgun));
        }

        Assert.Equal(outcome == "watched", UserData.UnlockedWeaponIds.Contains(Shotgun));
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Only_a_watched_video_puts_the_trial_weapon_into_the_next_battle(string outcome)
    {
        using var game = WithNetworkFor(outcome);
        // The trial is offered at the menu after two battles have been entered and left.
        for (var visit = 0; visit < 2; visit++)
        {
            game.StartBattle();
            game.Tap(Key.Escape);
            game.Click("LEAVE BATTLE");
        }

        game.Click("TRY IT");
        SitThrough(game, outcome);
        game.StartBattle();

        // One weapon is the player's own; the second is there only if the trial was paid for.
        Assert.Equal(outcome == "watched" ? 2 : 1, GameWorld.Instance.CurrentPlayer!.WeaponDic.Count);
    }

    [Fact]
    public void A_skipped_video_of_one_offer_is_not_paid_by_a_watched_one_of_another()
    {
        using var game = TestGame.WithAdverts();
        game.Click("WEAPONS");
        game.SelectWeapon(Shotgun);
        game.Click("UNLOCK");
        game.SkipVideo();
        game.ClosePanels();

        game.Click("SKINS");
        game.Click("UNLOCK");
        game.WatchVideo();

        // The watched video pays for 10011 alone, and the shotgun's skipped request gains nothing
        // from it.
        Assert.Equal([1001, 10011], UserData.UnlockedWeaponIds);
        Assert.Equal(0, UserData.GetWeaponVideoSeenCount(Shotgun));
    }

    /// <summary>
    /// "watched" and "skipped" match none of these comparisons and get a network that works.
    /// </summary>
    private static TestGame WithNetworkFor(string outcome) =>
        TestGame.WithAdverts(
            new AdBehaviour
            {
                PlaybackError = outcome == "failing",
                NoFill = outcome == "unfilled",
                Reachable = outcome != "offline",
            }
        );

    private static void SitThrough(TestGame game, string outcome)
    {
        if (outcome == "watched")
        {
            game.WatchVideo();
        }
        else if (outcome == "skipped")
        {
            game.SkipVideo();
        }
        else
        {
            // The three failing outcomes end in a message box, which has to be closed before the
            // menu can be used again.
            game.RunUntil(() => game.Menu.MessageBox.IsOpen);
            game.Settle();
            game.Click("OK");
        }
        game.AssertRunsUnmasked();
    }
}
