/*
 * Exercises the rules for damage, protection, healing, death and waking. The narrower tests put
 * one health component in an EmptyStage, while those that need a moving, shooting player or a
 * shootable target use a TestYard. Each test builds its own stage, changes health through
 * TakeDamage, SetHealth or ForceDead, lets time pass with Run where the rule depends on it, and
 * then compares health, callbacks or player stats.
 */
namespace Redoubt.Tests;

public sealed class HealthTests
{
    [Fact]
    public void A_head_hit_kills_once_whatever_its_damage_and_credits_all_that_was_left()
    {
        using var yard = TestYard.At<RangeStation>();
        var victim = yard.Station.Targets[0];
        var news = new List<string>();
        victim.OnDeadCallback += (isHead, _) => news.Add($"dead {isHead}");
        victim.OnTakeDamageCallback += amount => news.Add($"hurt {amount}");

        // The negative amount is reported as 20 and leaves 80 of 100. The head hit of 0 then
        // credits those 80, which makes the 100 damage asserted below. The last hit lands on a
        // dead target: it is still reported as "hurt 5" but adds neither damage nor a kill.
        victim.TakeDamage(-20, default, yard.Player, isHead: false);
        victim.TakeDamage(0, default, yard.Player, isHead: true);
        victim.TakeDamage(5, default, yard.Player, isHead: true);

        Assert.Equal(["hurt 20", "dead True", "hurt 0", "hurt 5"], news);
        Assert.Equal((100, 1), (yard.Player.Stats[BattleStatType.Damage], yard.Player.Stats[BattleStatType.Kill]));
    }

    [Theory]
    [InlineData(0, 44)]
    [InlineData(10, 57)]
    [InlineData(60, 100)]
    [InlineData(-1, 100)]
    public void Protection_soaks_up_hits_and_the_multiplier_is_added_once_it_is_gone(int protection, int healthLeft)
    {
        using var stage = new EmptyStage();
        var health = Dummy.AddTo(new SceneObject(), Vector3.Zero);
        var area = health.GetInChildren<HealthHitArea>()!;
        (area.protection, area.multiplier) = (protection, 3);

        // With protection 0 each hit costs 25 + 3, so 100 - 56 = 44. With 10, the first hit lets
        // 15 through without the multiplier and the second costs 28, leaving 57. A protection of
        // 60 absorbs both hits, and -1 lets nothing through.
        area.TakeDamage(25, default, null, false);
        area.TakeDamage(25, default, null, false);

        Assert.Equal(healthLeft, health.Health);
    }

    [Fact]
    public void Each_hit_restarts_the_wait_before_health_comes_back()
    {
        using var stage = new EmptyStage();
        var health = new SceneObject().Add<CharacterHealth>(life =>
            life.regenerationSettings = new(rate: 1, value: 5, delay: 3)
        );

        health.TakeDamage(10, default, null, false);
        stage.Run(2);
        // This hit comes two seconds into the first wait. Health is therefore still 87 after
        // another 2.9 seconds, gains two steps of 5 by 4.2 seconds, and the third step stops at
        // 100 instead of reaching 102.
        health.TakeDamage(3, default, null, false);
        stage.Run(2.9f);
        Assert.Equal(87, health.Health);
        stage.Run(1.3f);
        Assert.Equal(97, health.Health);
        stage.Run(1.1f);
        Assert.Equal(100, health.Health);
    }

    [Fact]
    public void A_new_death_cancels_a_delayed_waking()
    {
        using var stage = new EmptyStage();
        var health = new SceneObject().Add<ObjectHealth>(life => life.wakeUpDelay = 2);
        var wakings = 0;
        health.OnWakeUpCallback += () => wakings++;

        // Health rises at 1.5 and 4.5 seconds. The waking due at 3.5 is cancelled by the death at
        // 3, and the second, due at 6.5, is still pending when the loop ends at 6.
        foreach (var value in new[] { 0, 50, 0, 50 })
        {
            health.SetHealth(value);
            stage.Run(1.5f);
        }
        Assert.Equal(0, wakings);
        stage.Run(0.6f);
        Assert.Equal(1, wakings);
    }

    [Fact]
    public void A_death_that_hurts_the_body_again_is_still_only_one_death()
    {
        using var stage = new EmptyStage();
        var health = new SceneObject().Add<ObjectHealth>();
        var deaths = 0;
        health.OnDeadCallback += (_, _) =>
        {
            deaths++;
            // Hitting the body from inside its own death callback would recurse or count twice if
            // the body were not already treated as dead by then.
            health.TakeDamage(10, default, null, isHead: true);
        };

        health.TakeDamage(500, default, null, isHead: false);

        Assert.Equal((1, 0), (deaths, health.Health));
    }

    [Fact]
    public void A_fall_hurts_by_its_landing_speed_and_a_jump_does_not()
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Player.CharacterHealth.velocityDamageProperties = [new(damage: 30, minVelocity: 10, maxVelocity: 100)];
        var full = yard.Player.Health;

        yard.HoldFor(1.5f, Key.Space);
        Assert.Equal(full, yard.Player.Health);
        yard.Place = (0, 6, 2);
        yard.Run(2);
        Assert.Equal(full - 30, yard.Player.Health);
    }

    [Fact]
    public void The_dead_neither_move_nor_fire_and_wake_standing_still_facing_the_new_way()
    {
        using var yard = TestYard.At<RangeStation>();
        // Turning and running first gives the waking something to reset, since the later checks
        // expect both place and view to be near zero.
        yard.MoveMouse((1200, 400));
        yard.HoldFor(0.5f, Key.W, Key.LeftShift);
        var rounds = yard.Weapon.Reload.ammoCount;

        yard.Player.ForceDead();
        var fellAt = yard.Place;
        yard.HoldFor(1, Key.W, Key.MouseLeft);
        Assert.Equal((fellAt, rounds), (yard.Place, yard.Weapon.Reload.ammoCount));
        Assert.InRange(Camera.Main!.Transform.Position.Y, 0.2f, 0.6f);

        yard.RunUntil(() => yard.Player.IsAliving);
        yard.Run(1);
        Assert.InRange(yard.Place.Length, 0, 0.05f);
        Assert.InRange(yard.View.Length, 0, 0.01f);
        yard.HoldFor(0.3f, Key.MouseLeft);
        Assert.True(yard.Weapon.Reload.ammoCount < rounds);
    }
}
