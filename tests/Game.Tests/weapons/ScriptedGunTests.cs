/*
 * Fires the station's scripted gun with different loads at four dummies and reads the outcome from
 * the hits that each dummy has noted. Most tests aim the yard, call Shoot, which loads the gun,
 * taps the trigger and waits a second, and then compare HitCounts. The others work the gun, its
 * beams or its laser sight directly, frame by frame where timing matters. Aim and moved dummies
 * have to be set before the shot.
 */
using Load = Redoubt.Workbench.ScriptedGunStation.Load;

namespace Redoubt.Tests;

public sealed class ScriptedGunTests : IDisposable
{
    private readonly TestYard<ScriptedGunStation> yard = TestYard.At<ScriptedGunStation>();

    public ScriptedGunTests() => yard.AimAt(yard.InWorld((0, Dummy.ChestHeight + 0.25f, 6)));

    private Gun Gun => yard.Station.Gun;
    /// <summary>
    /// One digit for each dummy in station order: "1100" means that the first two were hit once
    /// each and the others not at all.
    /// </summary>
    private string HitCounts => string.Concat(yard.Station.Targets.Select(target => target.Hits.Count));

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Instant and Arrow stop at the first dummy, while Rocket and Piercing also reach the second.
    /// The last two dummies stay out of it with each load.
    /// </summary>
    [Theory]
    [InlineData(Load.Instant, "1000")]
    [InlineData(Load.Rocket, "1100")]
    [InlineData(Load.Piercing, "1100")]
    [InlineData(Load.Arrow, "1000")]
    public void One_shot_at_the_file_reaches_the_dummies_that_its_load_should_and_takes_no_health(
        Load load,
        string hits
    )
    {
        Shoot(load);

        Assert.Equal(hits, HitCounts);
        Assert.Equal(29, Gun.LoadedBullets);
        // Hits are noted but cost nothing, so a dummy can be struck repeatedly without dying.
        Assert.All(yard.Station.Targets, target => Assert.Equal(100, target.Require<Actor>().Health));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_splitting_shot_goes_on_as_two_that_split_no_further_also_from_a_gas_tank(bool atTheTank)
    {
        // A tank is struck like a body but has no actor.
        var struck = atTheTank ? ScriptedGunStation.TankPlace : yard.Station.Targets[0].Transform.LocalPosition;
        if (atTheTank)
            yard.AimAt(yard.InWorld(struck + (0, 0.7f, 0)));

        Shoot(Load.Splitting);

        var rounds = Scenes.FindAll<ProjectileScript>();
        // The struck round and the two that came out of it make three; a further split would raise
        // the count. Only those two may lie more than one unit beyond the struck place.
        Assert.Equal(3, rounds.Length);
        Assert.Equal(2, rounds.Count(round => round.Transform.Position.Z > yard.InWorld(struck).Z + 1));
    }

    [Fact]
    public void A_homing_shot_aimed_wide_finds_the_enemy_nearest_to_its_line()
    {
        yard.AimAt(yard.InWorld((6, 2, 7)));

        Shoot(Load.Homing);

        // The aim passes the dummies by, so the single hit on the fourth can only come from the
        // shot's turning.
        Assert.Equal("0001", HitCounts);
    }

    [Fact]
    public void A_rebounding_shot_turns_to_the_nearest_other_enemy_as_often_as_its_level_allows()
    {
        yard.AimAt(yard.Station.Targets[3].Transform.Position + Vector3.Up * Dummy.ChestHeight);
        // The shot strikes the fourth dummy and then rebounds twice, to the third and the second.
        // The first, moved aside to the left, must be left over.
        yard.Station.Targets[0].Transform.Position = yard.InWorld((-4, 0, 2));

        Shoot(Load.Rebounding);

        Assert.Equal("0111", HitCounts);
    }

    [Theory]
    [InlineData(true, "0001")]
    [InlineData(false, "0000")]
    public void A_projectile_shot_in_its_hit_box_goes_off_if_it_is_explosive_and_is_removed(bool explosive, string hits)
    {
        // The rocket has to be loaded first because Gun.Bullet is cloned below; Shoot changes the
        // load to an arrow later.
        yard.Station.Take(Load.Rocket);
        var drifting = Gun.Bullet!.Clone(yard.InWorld((3, 1.5f, 5)), Quaternion.Identity).Require<ProjectileScript>();
        (drifting.WeaponInfo, drifting.Owner, drifting.force) = (Gun.WeaponInfo, yard.Player, 0);
        drifting.WeaponInfo.ExplodeOnHit = explosive;
        drifting.Init(default);
        var hitBox = drifting.SceneObject.AddChild("Hit box");
        hitBox.Layer = Layers.MissileLayer;
        hitBox.Add<SphereCollider>(ball => ball.Radius = 0.3f);
        hitBox.Add<DespawnParentBullet>();

        yard.AimAt(drifting.Transform.Position);
        Shoot(Load.Arrow);

        Assert.True(drifting.IsDespawned);
        // The arrow itself reaches no dummy, so a hit on the fourth comes from the rocket's
        // explosion.
        Assert.Equal(hits, HitCounts);
    }

    [Fact]
    public void A_gun_told_to_spare_a_side_holds_its_shot_while_that_side_is_in_line()
    {
        Gun.FireWhenReady();
        for (var frame = 0; frame < 5; frame++)
        {
            // The condition has to be renewed before each step. The sixth step runs without it,
            // and the shot that was asked for at the start goes off within that step.
            Gun.SetFireCondition(sideToSpare: GameHelper.GroupEnemyId);
            yard.Step();
        }
        Assert.Equal("0000", HitCounts);

        yard.Step();

        Assert.Equal("1000", HitCounts);
    }

    [Fact]
    public void The_short_beam_fades_in_slower_than_out_and_ends_at_its_target_or_its_limit()
    {
        var beam = yard.Station.ShortBeam;
        var look = beam.Require<MeshRenderer>();

        yard.Tap(Key.L);
        yard.Run(0.15f);
        // After 0.15 s the beam is about half faded in, whereas the same time after the second tap
        // is enough to switch its renderer off.
        Assert.InRange(look.Material.Color.A, 0.4f, 0.6f);
        Assert.Equal(beam.MaxLength, beam.Transform.LocalScale.Z);

        yard.Place = (0, 0, 3);
        yard.Run(0.3f);
        // From the new place the target is about two units away, so the beam ends there and no
        // longer at MaxLength.
        Assert.InRange(beam.Transform.LocalScale.Z, 1.9f, 2.2f);

        yard.Tap(Key.L);
        yard.Run(0.15f);
        Assert.False(look.Enabled);
    }

    [Fact]
    public void The_laser_jumps_on_to_enemies_near_what_it_strikes_and_goes_out_afterwards()
    {
        yard.Station.Take(Load.Laser);

        yard.HoldFor(0.6f, Key.MouseLeft);
        var lit = Scenes.FindAll<LaserScope>().Length;
        yard.Run(0.5f);

        Assert.Equal([true, true, false, true], yard.Station.Targets.Select(target => target.Hits.Count > 0));
        // The gun's sight is a LaserScope too, so the test counts how many went out, not how many
        // there are.
        Assert.Equal(4, lit - Scenes.FindAll<LaserScope>().Length);
    }

    [Fact]
    public void The_gun_keeps_its_rate_after_standing_idle_runs_dry_and_is_loaded_again()
    {
        var dryFires = 0;
        Gun.EmptyFire += () => dryFires++;
        yard.Run(3);

        yard.HoldFor(0.9f, Key.MouseLeft);
        // Four rounds in 0.9 s: the three idle seconds before must not be saved up as extra shots.
        Assert.Equal(26, Gun.LoadedBullets);

        Gun.LoadedBullets = 0;
        yard.HoldFor(0.3f, Key.MouseLeft);
        yard.Tap(Key.R);
        // Holding the trigger on an empty magazine reports one dry fire, not one per frame.
        Assert.Equal((1, 30), (dryFires, Gun.LoadedBullets));
    }

    [Fact]
    public void The_laser_sight_shines_through_its_own_side()
    {
        var line = Gun.GetInChildren<LaserScope>()!.Require<LineRenderer>();
        yard.Step();
        var toFirst = line.Points[1].Z;

        yard.Station.Targets[0].Require<Actor>().GroupId = GameHelper.GroupFriendId;
        yard.Step();

        // Once the first dummy is a friend, the line runs on to the next one, 2 units further
        // back.
        Assert.Equal(toFirst + 2, line.Points[1].Z, 0.1f);
    }

    [Fact]
    public void Bullet_time_ends_with_its_projectile()
    {
        yard.Station.Take(Load.Rocket);
        Gun.Type = WeaponType.Sniper;
        GameWorld.Instance.IsSniperMode = true;

        yard.Tap(Key.MouseLeft);
        yard.Run(3);
        Assert.Equal(0.01f, Time.Scale);

        yard.RunUntil(() => yard.Station.Targets[0].Hits.Count > 0);
        yard.Step(3);
        // The fixed physics step has to be restored along with the time scale, or physics would go
        // on in the fine steps of slow motion.
        Assert.Equal((1f, StaticDatas.DefualtFixedDeltaTime), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void A_first_person_model_gets_a_slot_before_it_is_set_up()
    {
        // The template must be set before Init, which creates the model from it and leaves it
        // inactive.
        Gun.FirstPersonTemplate = Resources.Require<SceneObject>(Texts.WeaponPath + 1001);

        Gun.Init(yard.Player);

        Assert.Same(yard.Player, Gun.GunAction!.Gun.Owner);
        Assert.False(Gun.FirstPersonInst!.IsActive);
    }

    private void Shoot(Load load)
    {
        yard.Station.Take(load);
        // Two frames let the newly taken load settle before the trigger is tapped.
        yard.Step(2);
        yard.Tap(Key.MouseLeft);
        yard.Run(1);
    }
}
