/*
 * Exercises what a battle offers to the rest of the game: effects, timed destruction, sounds,
 * explosions and target searches. Each test builds its own game in a using declaration, so the
 * game is disposed even when an assertion fails. Where time matters, Run moves it on; otherwise
 * the result is read at once, with no frame in between. Services asks for the current manager at
 * each use, so no test holds on to the manager of an earlier game.
 */
namespace Redoubt.Tests;

public sealed class BattleServiceTests
{
    private static BattleManager Services => BattleManager.Current;

    [Fact]
    public void An_effect_is_loaded_by_path_on_first_use_and_goes_back_after_its_life()
    {
        using var game = new QuietBattle();
        Resources.Register("Effects/Test/Puff", () => Template.Create("Puff"));

        var brief = Services.GameFxSpawner("Effects/Test/Puff", Vector3.One, Quaternion.Identity, life: 2)!;
        var lasting = Services.GameFxSpawner("Effects/Test/Puff", Vector3.One, Quaternion.Identity)!;
        game.Run(1.9f);
        Assert.True(brief.IsActive);
        // That makes 2.1 seconds in all, just past the life of 2, while the effect spawned without
        // a life must stay active.
        game.Run(0.2f);

        Assert.Equal((false, true), (brief.IsActive, lasting.IsActive));
        Assert.Null(Services.GameFxSpawner("Effects/Test/Missing", Vector3.One, Quaternion.Identity, life: 2));
    }

    [Fact]
    public void A_timed_destruction_runs_once_unless_it_is_called_off()
    {
        using var game = new QuietBattle();
        var calls = 0;
        Services.AddDestroyItem(DestroyType.Entity, game.Enemies[0], 1, () => calls++);
        // The value that AddDestroyItem returns is what calls the item off. Both callbacks raise
        // the same counter, so a count of 1 after 1.9 seconds means that only the first ran.
        Services.RemoveDestroyItem(Services.AddDestroyItem(DestroyType.Entity, game.Enemies[1], 1, () => calls++));

        game.Run(0.9f);
        Assert.Equal(0, calls);
        game.Run(1);

        Assert.Equal((1, false, true), (calls, game.Enemies[0].IsAliving, game.Enemies[1].IsAliving));
    }

    [Fact]
    public void The_ninth_sound_at_once_is_dropped()
    {
        using var game = TestGame.AtMainMenu();
        var sounds = SoundFxManager.Instance;
        var bang = sounds.CreateSound(Sounds.Explosion);

        // No frame runs between the calls, so no sound can end by itself: of nine requests eight
        // return something and one returns null. Stopping the sound must make room again.
        Assert.Equal(8, Enumerable.Range(0, 9).Count(_ => sounds.PlaySound(bang) != null));
        Assert.True(sounds.StopSound(bang));
        Assert.NotNull(sounds.PlaySound(bang));
    }

    [Fact]
    public void An_explosion_hits_each_opponent_once_through_its_body_parts_and_harms_nobody()
    {
        using var game = new QuietBattle();
        var (enemy, friend) = (game.Enemies[0], game.Friends[0]);
        // Both stand on the same spot, so only their sides can explain why one is hit and the
        // other is not.
        var centre = friend.Transform.Position = enemy.Transform.Position = new Vector3(0, 50, 0);
        foreach (var height in (float[])[1.5f, 2.2f])
        {
            var part = enemy.SceneObject.AddChild("Part", (0, height, 0));
            part.Layer = Layers.CharacterLayer;
            part.Add<SphereCollider>();
            part.Add<BodyPart>(bodyPart => bodyPart.Owner = enemy);
        }

        var (enemyHits, friendHits) = (enemy.SceneObject.Add<HitLog>().Hits, friend.SceneObject.Add<HitLog>().Hits);
        var weapon = new WeaponInfo { Type = WeaponMasterType.RPGLauncher, ExplodeRadius = 3 };
        // The blast lies 3 above the centre, which is 1.5 and 0.8 from the two parts. Its own
        // radius is 0, so the weapon's 3 is the reach under test. Two parts in reach must still
        // give one hit.
        GameHelper.DoExplosion(
            centre + Vector3.Up * 3,
            radius: 0,
            power: 7,
            weapon,
            game.Player,
            new Hit { Damage = 50 }
        );

        var hit = Assert.Single(enemyHits);
        Assert.Equal(
            (HitType.Explosion, WeaponPowerType.Heavy, 7, 50),
            (hit.Type, hit.WeaponPowerType, hit.Pow, hit.Damage)
        );
        Assert.NotNull(hit.LastHitBodyPart);
        Assert.Empty(friendHits);
        // The blast only delivers the hit; taking health off is not part of this call.
        Assert.Equal(enemy.MaxHealth, enemy.Health);
    }

    [Fact]
    public void Target_queries_tell_sides_and_shapes_apart()
    {
        using var game = new QuietBattle();
        var origin = new Vector3(0, 50, 0);
        var (ahead, aside, behind, friend) = (game.Enemies[0], game.Enemies[1], game.Enemies[2], game.Friends[0]);
        // Seen from the origin: ahead is 6 away at 0 degrees, aside 4.24 at 45, behind 2 at 180,
        // and the friend 1 at 0. The limits below are chosen to fall between these values.
        ahead.Transform.Position = origin + (0, 0, 6);
        aside.Transform.Position = origin + (3, 0, 3);
        behind.Transform.Position = origin + (0, 0, -2);
        friend.Transform.Position = origin + (0, 0, 1);
        var (forward, layers) = (Vector3.Forward, Layers.CharacterLayerMask);

        Assert.Equal(
            [ahead],
            ActorUtils.FindTargetsWithinSight(forward, origin, 40, 8, layers, null, 0, ignoreGroupId: 0)!
        );
        // Ignoring group -1 leaves nobody out, so the friend appears. The comparison minds the
        // order, here 1 away before 2.
        Assert.Equal(
            [friend, behind],
            ActorUtils.FindTargetsWithinBox(forward, Vector3.Right, origin, 2, 2, 4, 2, layers, null, -1)
        );
        Assert.Equal([behind, aside], ActorUtils.FindTargetsWithinSphere(origin, 5, layers, null, ignoreGroupId: 0)!);
        Assert.Equal(
            aside,
            ActorUtils.FindClosestTargetWithinSight(forward, origin, 120, 8, 0, layers, null, ignoreGroupId: 0)
        );
        Assert.Equal(behind, ActorUtils.FindClosestetTarget(origin, 8, layers, null, ignoreGroupId: 0));
        // Aside is nearer, yet ahead is expected: distance alone does not decide this query.
        Assert.Equal(
            ahead,
            ActorUtils.FindTargetByAngleDistance(FindType.Enemy, origin, forward, 90, 8, checkRayCast: false)
        );
        Assert.Equal(3, ActorUtils.FindTargetAmountByDistance(FindType.Enemy, origin, 8));
        // Measured from ahead, aside is 4.24 away and behind is 8, beyond the limit of 5. Without
        // withoutOrigin, ahead itself would be the closest at 0.
        Assert.Equal(aside, game.World.FindDistanceClosestEnemy(ahead.Transform, withoutOrigin: true, 5));
    }
}

/// <summary>Keeps the hits that its object is sent.</summary>
internal sealed class HitLog : Component
{
    public List<Hit> Hits { get; } = [];

    public void OnHit(Hit hit) => Hits.Add(hit);
}
