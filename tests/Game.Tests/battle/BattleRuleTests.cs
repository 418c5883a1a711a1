/*
 * Tests the rules that decide a battle: the score limit, coming back after death, the spawn queue,
 * battle time, the stronghold and falls off the map. Most tests open a QuietBattle, bring a
 * counter or position close to a limit and run the clock a little way past it. Results are read
 * from the menu's state, the HUD and the saved data. The anchor test needs no battle and builds
 * its scene objects on an EmptyStage.
 */
using System.Globalization;

namespace Redoubt.Tests;

public sealed class BattleRuleTests
{
    [Theory]
    [InlineData(true, false, GameState.LevelUp)]
    [InlineData(false, true, GameState.Lost)]
    [InlineData(true, true, GameState.LevelUp)]
    public void The_twentieth_death_decides_and_a_tie_goes_to_the_player(
        bool enemyDies,
        bool friendDies,
        GameState result
    )
    {
        using var game = new QuietBattle();
        // Both sides stand one death short of twenty. PlayerKillCount rises with enemy deaths and
        // EnemyKillCount with friendly ones, whoever caused them.
        var spawner = game.World.enemySpawner!;
        (spawner.PlayerKillCount, spawner.EnemyKillCount) = (19, 19);
        // A short run first shows that 19 on both sides decides nothing.
        game.Run(0.3f);
        Assert.Equal(GameState.Playing, game.Menu.state);

        // Killed by their own sides, which scores like any other death.
        if (enemyDies)
            QuietBattle.Hurt(game.Enemies[0], 500, by: game.Enemies[1]);
        if (friendDies)
            QuietBattle.Hurt(game.Friends[0], 500, by: game.Player);
        game.Run(6);

        Assert.Equal(result, game.Menu.state);
        // A tie ends the battle once, not once for each side.
        Assert.Equal(1, GameDataManager.BattleCount);
        // The label changes only when an enemy dies, so without such a death it still reads "0"
        // although the count was set to 19.
        Assert.Equal(enemyDies ? "20" : "0", game.Hud.BlueTeamScope.Text);
        // Six seconds after the deciding death the enemy is still down, so nobody is brought back
        // into a finished battle.
        Assert.Equal(!enemyDies, game.Enemies[0].IsAliving);
        Assert.True(game.Enemies[1].AICore!.IsSuspended);
    }

    [Fact]
    public void The_dead_player_sees_a_countdown_that_a_pause_holds_and_comes_back_whole()
    {
        using var game = new QuietBattle();
        game.Player.Die();
        // The panel is still hidden 0.4 seconds after the death and is up at one second.
        game.Run(0.4f);
        Assert.False(game.Hud.RelivePanel.IsActive);
        game.Run(0.6f);
        Assert.True(game.Hud.RelivePanel.IsActive);

        GameLauncher.Instance.GamePause();
        game.Run(8);
        // The eight paused seconds do not count. One second of five has been used, so about 4 are
        // left, and the 4.3 seconds after the pause are enough to finish.
        Assert.InRange(float.Parse(game.Hud.ReliveTimer.Text), 3.9f, 4.1f);
        GameLauncher.Instance.GameResume();
        game.Run(4.3f);

        Assert.Equal(100, game.Player.Health);
        Assert.False(game.Hud.RelivePanel.IsActive);
        Assert.Equal(1, UserData.ContinuousDeathTimes);
        Assert.Contains(game.World.PlayerPoints, point =>
            Vector3.Distance(point.Position, game.Player.Transform.Position) < 0.8f
        );
    }

    [Fact]
    public void The_countdown_shows_the_seconds_rounded_to_hundredths_whichever_it_showed_before()
    {
        using var game = new QuietBattle();
        // The values jump up and down and the first one returns at the end, so a text left over
        // from an earlier value would be noticed. Several lie at rounding edges, and one is below
        // zero.
        foreach (float seconds in (float[])[4.995f, 0.005f, 1.125f, 2f, 0f, -0.004f, 3.14159f, 4.995f])
        {
            game.Hud.UpdateReliveTimer(seconds);
            Assert.Equal(seconds.ToString("F2", CultureInfo.InvariantCulture), game.Hud.ReliveTimer.Text);
        }
    }

    [Fact]
    public void Each_enemy_asked_for_waits_in_the_spawn_queue_where_it_was_to_stand_until_the_battle_is_left()
    {
        using var game = new QuietBattle();
        var spawner = game.World.enemySpawner!;
        // The same list object is kept for the last check, so leaving the battle has to empty it
        // and not just put a new one in its place.
        var queue = spawner.EnemySpawnQueue;
        Assert.Equal(game.Enemies.Length, queue.Count);
        Assert.All(queue, entry => Assert.Equal(GameDataManager.EnemyIds[0], entry.ActorName));
        Assert.All(queue, entry => Assert.Contains(game.World.EnemyPoints, point => IsAbove(entry.Position, point)));

        var facing = Quaternion.Euler(0, 30, 0);
        var spot = game.World.EnemyPoints[0].Position + (0, 0.4f, 0);
        spawner.AddEnemyToWorld(GameDataManager.EnemyIds[0], spot, Quaternion.Euler(0, 90, 0), facing, null, 7);
        var asked = queue[^1];
        // Both stored rotations are the fourth argument, facing; the 90 degrees passed before it
        // show up in neither.
        Assert.Equal((facing, facing, 0, null), (asked.PointRot, asked.Rotation, asked.PresetAnchorId, asked.AiConfig));
        // The spot was asked for 0.4 above the point, but the entry holds the height of the point
        // itself.
        Assert.Equal(game.World.EnemyPoints[0].Position.Y, asked.Position.Y, 0.05f);

        game.LeaveBattle();
        Assert.Empty(queue);
    }

    [Fact]
    public void Battle_time_counts_while_the_battle_plays_and_past_five_minutes_the_rating_prompt_may_come()
    {
        using var game = new QuietBattle();
        // The total is saved data, so only its growth is compared: two seconds of play add 2, and
        // three paused seconds add nothing.
        var before = UserData.AccumulativeBattleTime;
        game.Run(2);
        Assert.Equal(before + 2, UserData.AccumulativeBattleTime, 0.05f);

        GameLauncher.Instance.GamePause();
        game.Run(3);
        GameLauncher.Instance.GameResume();
        Assert.Equal(before + 2, UserData.AccumulativeBattleTime, 0.05f);

        // Half a second is missing and a whole one is run, which shows that the total stops at the
        // limit instead of passing it.
        UserData.AccumulativeBattleTime = StaticDatas.RateMinBattleTime - 0.5f;
        game.Run(1);
        Assert.True(UserData.AccumulativeBattleTimeOver);
        Assert.Equal(StaticDatas.RateMinBattleTime, UserData.AccumulativeBattleTime, 0.05f);
    }

    [Fact]
    public void A_death_that_loses_the_battle_shows_no_relive_panel()
    {
        using var game = new QuietBattle();
        // The player's death is then the twentieth. One second later the relive panel would be up
        // after an ordinary death.
        game.World.enemySpawner!.EnemyKillCount = 19;

        game.Player.Die();
        game.Run(1);

        Assert.True(game.Hud.LosePanel.SceneObject.IsActive);
        Assert.False(game.Hud.RelivePanel.IsActive);
    }

    [Fact]
    public void The_stronghold_scores_for_a_side_alone_in_it_and_keeps_the_score_while_contested_or_empty()
    {
        using var game = new QuietBattle(QuietBattle.Stronghold);
        var (friend, enemy) = (game.Friends[0], game.Enemies[0]);
        var reports = new List<(StrongholdState, int, int)>();
        EventDispatcher.AddEventListener<StrongholdState, int, int>(Texts.EventUpdateStronghold, (state, side, score) =>
            reports.Add((state, side, score))
        );
        // Puts the named bots into the stronghold and the others at an enemy point, then waits for
        // the next report. Old reports are cleared after the move, and Single demands that exactly
        // one arrives.
        void Step(Actor[] inside, StrongholdState state, int side, int score)
        {
            foreach (var bot in (Actor[])[friend, enemy])
                bot.Transform.Position = (inside.Contains(bot) ? game.World.BattlePoints : game.World.EnemyPoints)[
                    0
                ].Position;
            reports.Clear();
            game.RunUntil(() => reports.Count > 0, withinSeconds: 1.2f);
            Assert.Equal((state, side, score), reports.Single());
        }

        // Side 0 is the friends' and 2 the enemies', while -1 stands for both side and score when
        // nobody scores. The friends' score goes 1, 2, is kept through the fight and the empty
        // step, and continues with 3.
        Step([], StrongholdState.Idle, -1, -1);
        Step([friend], StrongholdState.Hold, 0, 1);
        Step([friend], StrongholdState.Hold, 0, 2);
        Step([friend, enemy], StrongholdState.Fight, -1, -1);
        Step([], StrongholdState.Idle, -1, -1);
        Step([friend], StrongholdState.Hold, 0, 3);
        Step([enemy], StrongholdState.Hold, 2, 1);
        // The enemy's first second of holding has set the friends' 3 back to 0 on the HUD.
        Assert.Equal(("0 秒", "1 秒"), (game.Hud.BlueTeamScope.Text, game.Hud.RedTeamScope.Text));

        // The enemy already has one second, so this run ends about half a second short of the full
        // duration, and the next second passes it.
        game.Run(game.Menu.CurrentBigMapInfo.StrongholdDuration - 1.5f);
        Assert.Equal(GameState.Playing, game.Menu.state);
        game.Run(1);
        Assert.Equal(GameState.Lost, game.Menu.state);
    }

    [Fact]
    public void Whoever_falls_off_the_map_dies_and_scores_for_the_other_side()
    {
        using var game = new QuietBattle();

        // Two ways of falling are tried: the player is put below the ground, and a friend straight
        // into the dead zone. Each must count once.
        game.Player.Transform.Position += Vector3.Down * 4;
        game.Friends[0].Transform.Position = Scenes.FindByTag("DeadZone")!.Transform.Position;
        game.Run(3);

        Assert.Equal(2, game.World.RedTeamScope);
    }

    [Fact]
    public void An_anchor_sorts_its_zones_by_number_and_its_points_by_name()
    {
        using var game = new EmptyStage();
        var anchor = new SceneObject("Anchor");
        // A10 is added before A2 and also comes first as text, so only a comparison by number puts
        // A2 at index 0.
        anchor.AddChild("A10");
        var zone = anchor.AddChild("A2");
        foreach (var name in "100 101 150 301 99 201 1000 3".Split(' '))
            zone.AddChild(name);

        var handler = anchor.Add<ScenePointHandler>();
        // The points are read from the children, so these must all exist before the call.
        handler.ResetPointData();

        static string Names(params IEnumerable<Transform> points) =>
            string.Join(' ', points.Select(point => point.Name));
        var first = handler.Datas.Infos[0];
        Assert.Equal("100 99", Names(first.SpawnPoint!, first.ExitPoint!));
        // The names decide the group, not the order within it: 101 and 150 are cover, 301 is
        // battle, and 201, 1000 and 3 are enemy points in the order in which they were added.
        Assert.Equal(
            ["101 150", "301", "201 1000 3"],
            [Names(first.CoverPoints), Names(first.BattlePoints), Names(first.EnemyPoints)]
        );
    }

    /// <summary>
    /// Height is ignored, because an entry need not stand exactly at its point's level.
    /// </summary>
    private static bool IsAbove(Vector3 place, Transform point) =>
        Vector2.Distance((place.X, place.Z), (point.Position.X, point.Position.Z)) < 0.01f;
}
