/*
 * Starts a real battle from the menu and takes the bots' behaviours away before the fight begins.
 * The order matters: the bots can be collected only once the player exists, and they are stilled
 * before the wait for the battle, so they have not moved off by the time a test starts.
 */
namespace Redoubt.Tests;

/// <summary>A battle whose bots have their minds switched off, so that only what the test does happens.</summary>
public sealed class QuietBattle : TestGame
{
    public const int Lab = 3;
    public const int Stronghold = 4;

    public QuietBattle(int mapId = Lab, Action? beforeBattle = null)
    {
        // beforeBattle runs in the menu, after the panels are closed and before the map is
        // started.
        ClosePanels();
        beforeBattle?.Invoke();
        Menu.PlayMap(GameDataManager.BigMapInfos.Single(map => map.Id == mapId));
        RunUntil(() => World.CurrentPlayer.Exists());
        (Friends, Enemies) = ([.. World.currentFriends.Values], [.. World.currentEnemies.Values]);
        foreach (var bot in Friends.Concat(Enemies))
        {
            bot.AICore!.RemoveAllBehaviours();
            bot.Require<NavAgent>().Enabled = false;
        }

        RunUntil(() => IsInBattle && !Player.IsChangingWeapon);
    }

    public GameWorld World => GameWorld.Instance;
    public Actor Player => World.CurrentPlayer!;
    public Actor[] Friends { get; }
    public Actor[] Enemies { get; }

    public static void Hurt(Actor victim, int damage, Actor? by, bool inTheHead = false) =>
        victim.CharacterHealth.TakeDamage(damage, victim.BodyPosition, by, inTheHead);
}
