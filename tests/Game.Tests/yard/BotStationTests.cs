/*
 * Watches bots choose behaviours, move their bodies and take damage, along with the bars, effects
 * and area props that go with them. The tests place the player or deal damage, then poll until a
 * state appears or run for a fixed time and check a range. Steps within a test build on each
 * other: health lost, behaviours reached and objects dropped carry over to the next check.
 */
namespace Redoubt.Tests;

public sealed class BotStationTests
{
    [Fact]
    public void The_melee_bot_waits_until_it_sees_the_player_then_runs_up_and_strikes()
    {
        using var yard = TestYard.At<MeleeBotStation>();
        yard.Run(1);
        Assert.Equal("Wait", yard.Station.Bot.activeBehaviour!.name);

        yard.Place = (1, 0, 5);
        yard.RunUntil(() => yard.Player.Health < 100, withinSeconds: 5);
        // Counted from the first strike, exactly two more must land in these 2 seconds. At an even
        // pace that means one strike every 0.67 to 1 second.
        yard.Run(2);

        Assert.Equal(100 - 3 * MeleeBotStation.Damage, yard.Player.Health);
    }

    [Fact]
    public void The_bots_follow_flee_and_patrol_by_their_conditions()
    {
        using var yard = TestYard.At<BotBehavioursStation>();
        var station = yard.Station;
        float Gap(AICore bot) => Vector3.Distance(bot.Transform.Position, yard.Player.Transform.Position);
        // Polls forward from the present moment, so consecutive calls also check that the
        // behaviours come in that order.
        void Becomes(AICore bot, string behaviour) =>
            yard.RunUntil(() => bot.activeBehaviour!.name == behaviour, withinSeconds: 5);

        // One place serves two opposite checks: the follower must close in on the player while the
        // shy bot keeps at least 4 units away.
        yard.Place = (-2.5f, 0, 5);
        yard.Run(3);
        Assert.InRange(Gap(station.Follower), 1.5f, 2.3f);
        Assert.InRange(Gap(station.Shy), 4, 9);
        yard.Place = (5.5f, 0, 0.5f);
        Becomes(station.Follower, "Wait");

        Becomes(station.Sentry, "Patrol");
        Becomes(station.Sentry, "Rest");

        (int Damage, string Behaviour)[] hits =
        [
            (1, "Awake"),
            (5, "Awake"),
            (BotBehavioursStation.StartlingDamage, "Flee"),
            (60, "Give up"),
        ];
        // The hits fall on the same bot with no reset between them, so each expected behaviour
        // depends on the rows before it and the rows can't be reordered.
        foreach (var (damage, behaviour) in hits)
        {
            QuietBattle.Hurt(station.Sleeper.Owner!, damage, by: yard.Player);
            yard.Step(3);
            Assert.Equal(behaviour, station.Sleeper.activeBehaviour!.name);
        }
    }

    [Fact]
    public void The_bodies_duck_look_drop_things_and_get_up_after_a_fall()
    {
        using var yard = TestYard.At<BotBodiesStation>();
        var station = yard.Station;
        static Transform Head(AICore bot) => bot.Transform.FindDescendant("Head")!;

        // The gap between 1.25 and 1.4 makes the bot really duck and rise; a small sway of the
        // head can't satisfy both waits.
        yard.RunUntil(() => Head(station.Croucher).Position.Y < 1.25f, withinSeconds: 5);
        yard.RunUntil(() => Head(station.Croucher).Position.Y > 1.4f, withinSeconds: 5);

        yard.Place = (-4, 0, 2);
        yard.Run(1);
        // The player stands on the negative X side, so a head turned to him has a clearly negative
        // X in its forward direction.
        Assert.True(Head(station.Watcher).Forward.X < -0.2f);

        station.Watcher.Owner!.Die();
        yard.Run(2);
        // Without a parent the luggage no longer moves with the body, and its height shows that it
        // has fallen to the ground.
        Assert.Null(station.Luggage.Transform.Parent);
        Assert.InRange(station.Luggage.Transform.Position.Y, 0, 0.3f);

        yard.Tap(Key.K);
        yard.RunUntil(() => Head(station.Stumbler).Position.Y < 0.6f, withinSeconds: 3);
        Assert.False(station.Stumbler.Enabled());
        yard.RunUntil(() => station.Stumbler.Enabled(), withinSeconds: 10);
        yard.Run(1);
        Assert.InRange(Head(station.Stumbler).Position.Y, 1.3f, 1.8f);
    }

    [Fact]
    public void A_hit_shows_bars_and_a_number_and_a_head_kill_bursts()
    {
        using var yard = TestYard.At<HealthBarsStation>();
        var (station, target) = (yard.Station, yard.Station.Target.Owner!);

        // The aim bar belongs to whatever the player is aiming at, so the view has to be on the
        // target before the hit.
        yard.AimAt(target.Transform.Position + Vector3.Up * Dummy.ChestHeight);
        QuietBattle.Hurt(target, 50, by: yard.Player);
        yard.Run(0.3f);
        // 50 damage leaving 0.75 on both bars means that a full bar stands for 200 health.
        Assert.Equal(
            (0.75f, 0.75f),
            (station.OverheadBar.ImgHPProgress.FillAmount, station.AimBar.ImgEnemyHPValue.FillAmount)
        );
        Assert.Equal((1, 1), (station.OverheadBar.Group.Alpha, station.AimBar.Require<UiGroup>().Alpha));
        Assert.Equal("50", Scenes.Find<HitEnemyNumberHandler>()!.TextDamage.Text);

        yard.Run(3);
        Assert.Equal(0, station.OverheadBar.Group.Alpha);
        Assert.Null(Scenes.Find<HitEnemyNumberHandler>());

        QuietBattle.Hurt(target, 1, by: yard.Player, inTheHead: true);
        // The burst must not exist yet right after the hit; it has to appear during the next
        // second, with at least one chip flung more than 1 unit.
        Assert.Null(Scenes.Find<EffectHandler>());
        yard.Run(1);
        Assert.NotNull(Scenes.Find<EffectHandler>());
        Assert.Contains(Scenes.Find<HeadShotEffectHandler>()!.ResetObjects, chip => chip.LocalPosition.Length > 1);
        Assert.Equal(0, station.AimBar.Require<UiGroup>().Alpha);
    }

    [Fact]
    public void The_fire_pulses_until_it_burns_out_and_the_vortex_drags_bodies_in()
    {
        using var yard = TestYard.At<AreaPropsStation>();
        var sack = yard.Station.Sacks[0];
        // The log goes on before the fire is lit, so that no pulse is missed.
        var hits = sack.SceneObject.Add<HitLog>().Hits;

        yard.Tap(Key.B);
        yard.Run(0.4f);
        Assert.Empty(hits);
        yard.Run(4);
        // About 4.4 seconds after lighting, 5 or 6 pulses are accepted because the last may fall
        // on either side of the end.
        Assert.InRange(hits.Count, 5, 6);
        Assert.All(hits, hit => Assert.Equal(20, hit.Damage));
        Assert.Null(Scenes.Find<PropLaya>());

        yard.Tap(Key.V);
        yard.Run(3);
        Assert.InRange((sack.Transform.Position - yard.Station.Centre).WithY(0).Length, 0, 1.5f);
    }
}
