/*
 * Checks the daily sign-in reward: one claim a day, seven in all, paid as weapons or coins into
 * UserData. A day passes by skipping the calendar and restarting, after which the menu offers the
 * next claim.
 */
namespace Redoubt.Tests;

public sealed class SignInTests
{
    [Fact]
    public void Seven_days_pay_seven_weapons_however_far_apart_and_then_it_is_over()
    {
        using var folder = new ScratchFolder();
        using var game = new TestGame(new GameSetup { DataFolder = folder.Path });
        for (var day = 0; day < 7; day++)
        {
            game.Settle();
            game.Click("CLAIM");
            var reward = game.Menu.RewardedPanel;
            Assert.Equal(StaticDatas.LoginRewards[day].WeaponId, reward.cacheWeaponInfo.ID);
            Assert.Equal(reward.cacheWeaponInfo.CNName, reward.textName.Text);

            game.Restart();
            game.Settle();
            // A restart on the same day must not offer a second claim.
            Assert.False(game.Menu.IsShowingLoginRewardPanel);
            // The gap grows from one day to seven, so missed days neither lose nor skip a reward.
            game.SkipCalendar(TimeSpan.FromDays(day + 1));
            game.Restart();
        }
        game.Settle();

        Assert.False(game.Menu.IsShowingLoginRewardPanel);
        // Weapon 1001 is there from the start, and the seven rewards follow in the order they were
        // paid.
        Assert.Equal([1001, 10121, 10319, 10012, 10312, 11043, 10123, 12019], UserData.UnlockedWeaponIds);
    }

    [Fact]
    public void Tomorrow_s_reward_has_the_last_card_and_opening_twice_pays_one_day()
    {
        using var game = new TestGame();
        game.Settle();
        // A new game has already opened the panel by itself, so this is the second opening, after
        // which one CLAIM must still count once.
        game.Menu.OpenLoginRewardPanel();
        var cards = game.Menu.LoginRewardPanel.LoginRewardItems;
        Assert.Equal([0, 2, 3, 4, 5, 6, 1], cards.Select(card => card.cacheIndex));

        game.Click("CLAIM");
        game.Click("OK");
        game.Click("SIGN-IN");

        Assert.Equal(1, UserData.LoginRewardTimes);
        Assert.DoesNotContain(cards, card => card.ImgGet.IsActive);
    }

    [Fact]
    public void A_day_of_coins_shows_and_pays_its_count()
    {
        using var game = TestGame.AtMainMenu();
        StaticDatas.LoginRewards[0] = new RewardInfo { Type = RewardType.Coin, Count = 250 };
        game.Click("SIGN-IN");
        Assert.Equal("x250", game.Menu.LoginRewardPanel.LoginRewardItems[0].TextCount.Text);

        game.Click("CLAIM");

        Assert.Equal((250, 1), (UserData.Coin, UserData.LoginRewardTimes));
        // The coins are shown by 8 to 11 spawned objects, not by one for each of the 250.
        Assert.InRange(Scenes.FindAll<DiamondSpawner>().Length, 8, 11);
    }
}
