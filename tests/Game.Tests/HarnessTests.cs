/*
 * Checks that ForgetPreviousGame restores a changed counter, an emptied list and the launcher
 * instance.
 */
namespace Redoubt.Tests;

public sealed class HarnessTests
{
    [Fact]
    public void A_new_game_knows_nothing_of_the_one_before()
    {
        // Called first too, so that the count below is taken from a fresh state.
        HeadlessGame.ForgetPreviousGame();
        int signInDays = StaticDatas.LoginRewards.Count;
        GameLauncher launcher = GameLauncher.Instance;
        GameDataManager.BattleCount = 7;
        StaticDatas.LoginRewards.Clear();

        HeadlessGame.ForgetPreviousGame();

        Assert.Equal(0, GameDataManager.BattleCount);
        Assert.Equal(signInDays, StaticDatas.LoginRewards.Count);
        Assert.NotSame(launcher, GameLauncher.Instance);
    }
}
