/*
 * Runs the game for a long time without a player, once with random input and once as battles in a
 * row, and checks the figures each command returns.
 */
namespace Redoubt.Tests;

public sealed class EnduranceTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_monkey_finds_no_exception_and_no_dead_end(bool adverts, bool touch)
    {
        var options = new LaunchOptions { Adverts = adverts, Touch = touch };

        MonkeyFigures found = MonkeyCommand.Play(frames: 15_000, seed: 1, options);

        Assert.Equal((0, 0), (found.Exceptions, found.DeadEnds));
        // A run that never reached a battle would pass the other checks without testing much.
        Assert.NotEqual(0, found.Battles);
        Assert.Empty(found.AskedInVain);
    }

    [Fact]
    public void Battles_back_to_back_leave_nothing_behind()
    {
        SoakFigures found = SoakCommand.Soak(battles: 10);

        Assert.Equal((0, 0), (found.Exceptions, found.FailedStarts));
        Assert.Empty(found.Grown);
        Assert.Empty(found.AskedInVain);
        // Counts of zero would mean that nothing was measured.
        Assert.NotEqual(0, found.Last.Textures);
        Assert.NotEqual(0, found.Last.EventListeners);
    }
}
