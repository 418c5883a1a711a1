namespace Redoubt.Tests;

// The places from which most stories start.
public partial class TestGame
{
    /// <summary>A new player who has closed the sign-in without claiming it.</summary>
    public static TestGame AtMainMenu(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.ClosePanels();
        return game;
    }

    public static TestGame InBattle(int mapId = 1, GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.StartBattle(mapId);
        return game;
    }
}
