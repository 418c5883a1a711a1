/*
 * Plays battles with the bots' minds on and checks what must hold for a whole one: it reaches a
 * result, it repeats for a given seed, and its dead come back. An AutoPlayer stands in for the
 * person in the first two tests, while the last leaves the player idle and follows one enemy.
 */
namespace Redoubt.Tests;

public sealed class WholeBattleTests
{
    public static TheoryData<int> MapIds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(MapIds))]
    public void Every_map_is_played_to_its_result_and_left_clean(int mapId)
    {
        using var game = TestGame.InBattle(mapId, new GameSetup { Seed = 1, FrameSeconds = 1f / 30 });

        var battle = new BattleRun(game, new AutoPlayer(seed: 1)).PlayToEnd();

        Assert.Equal(0, battle.StuckBots);
        Assert.True(battle.PlayerKills > 0);
        Assert.Equal(battle.Result == "win", game.Hud.WinPanel.SceneObject.IsActive);
        // Together with the line above, this demands exactly one panel: win for "win", lose for
        // any other result.
        Assert.NotEqual(game.Hud.WinPanel.SceneObject.IsActive, game.Hud.LosePanel.SceneObject.IsActive);

        game.LeaveBattle();
        Assert.Equal(GameState.Ready, game.Menu.state);
        Assert.Empty(Actors.All);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        static Vector3[] PlacesAfterHalfAMinute(int seed)
        {
            using var game = TestGame.InBattle(QuietBattle.Lab, new GameSetup { Seed = seed, FrameSeconds = 1f / 30 });
            var player = new AutoPlayer(seed);
            // 900 frames of 1/30 second make 30 seconds. The player acts before each step, so that
            // his input counts in that frame.
            for (var frame = 0; frame < 900; frame++)
            {
                player.Play(game.Setup.FrameSeconds);
                game.Step();
            }

            return [.. Actors.All.Select(actor => actor.Transform.Position)];
        }

        var first = PlacesAfterHalfAMinute(seed: 5);

        Assert.Equal(first, PlacesAfterHalfAMinute(seed: 5));
        // Guards the check above, which would also pass if nobody moved or the seed were ignored.
        Assert.NotEqual(first, PlacesAfterHalfAMinute(seed: 6));
    }

    [Fact]
    public void A_revived_bot_stands_up_at_a_spawn_point_and_walks_on_from_there()
    {
        using var game = TestGame.InBattle(QuietBattle.Lab);
        game.Run(4);
        var enemy = GameWorld.Instance.currentEnemies.Values.First();

        enemy.Die();
        Assert.DoesNotContain(enemy, GameWorld.Instance.currentEnemies.Values);
        // Death takes the enemy out of the collection at once, but the object is kept and comes
        // alive again, so the same reference is used throughout.
        game.RunUntil(() => enemy.IsAliving, withinSeconds: 5.3f);
        game.Step(3);

        var point = GameWorld.Instance.EnemyPoints.MinBy(point =>
            Vector3.Distance(point.Position, enemy.Transform.Position)
        )!;
        Assert.InRange(Vector3.Distance(point.Position, enemy.Transform.Position), 0, 0.3f);
        // A head 1.3 to 1.8 above the point means that the bot stands upright and is not still
        // lying in its death pose.
        Assert.InRange(enemy.Transform.FindDescendant("Head")!.Position.Y - point.Position.Y, 1.3f, 1.8f);
        Assert.Contains(enemy, GameWorld.Instance.currentEnemies.Values);
        game.RunUntil(() => Vector3.Distance(point.Position, enemy.Transform.Position) > 2, withinSeconds: 4);
    }
}
