/*
 * Checks how the weapons behave in a player's hands: where shots land, which clicks count, how
 * recoil settles and what explosions leave behind. Each test builds a yard at the range, arms a
 * weapon if it needs another, aims with AimAt and fires through the keys. Results are then read
 * from callbacks, player statistics or the objects in the scene, after enough time has run for
 * projectiles and effects.
 */
namespace Redoubt.Tests;

public sealed class ShootingFeelTests
{
    private const int Rifle = 1001;
    private const int Pistol = 1011;
    private const int GrenadeLauncher = 1051;
    private const int RocketLauncher = 1071;

    public static TheoryData<int> RayWeapons => [Rifle, 1005, Pistol, 1012, 1031, 1104, 1201];
    /// <summary>
    /// Built from the ray weapons, so an id added there also goes through the general test. The
    /// launchers are kept apart because the ray test casts the shooting system to
    /// WeaponRayShootingSystem.
    /// </summary>
    public static TheoryData<int> AllWeapons => [.. RayWeapons, GrenadeLauncher, RocketLauncher];

    [Theory]
    [MemberData(nameof(RayWeapons))]
    public void Spread_aside_a_shot_lands_on_the_crosshair_from_point_blank_to_sixty_metres(int weaponId)
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Arm(weaponId);
        var gun = (WeaponRayShootingSystem)yard.Weapon.Shoot;
        RemoveSpread(gun);

        foreach (var distance in new[] { 0.45f, 5, 60 })
        {
            // Stands the player the given distance from the backstop. The aim point is 0.2 to the
            // side, which at 0.45 makes for a steep angle and shows up any offset between eye and
            // muzzle.
            yard.Place = (3, 0, RangeStation.BackstopDistance - distance);
            yard.Run(2);
            yard.AimAt(yard.InWorld((3.2f, 2, RangeStation.BackstopDistance)));
            yard.Run(1);
            // Taken before the shot, so recoil cannot shift the reference point. It is what the
            // centre of the view meets on the scene layers.
            Physics.Raycast(
                yard.Eyes.Position,
                yard.Eyes.Forward,
                out var underCrosshair,
                layers: Layers.SceneLayerMasks
            );
            // A new list for each distance. The handlers of earlier passes stay attached but add
            // to their own lists, so old hits are not mixed in.
            var hits = new List<RayHit>();
            gun.OnFireHitCallback += hits.Add;

            yard.Tap(Key.MouseLeft);

            Assert.NotEmpty(hits);
            // Holds for every hit reported, so a weapon that sends out several balls must put each
            // within 3 centimetres.
            Assert.All(hits, hit => Assert.InRange(Vector3.Distance(hit.Point, underCrosshair.Point), 0, 0.03f));
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_clicks_fire_ten_pistol_rounds_even_when_each_lasts_less_than_a_frame(int framesPerSecond)
    {
        using var yard = TestYard.At<RangeStation>(new GameSetup { FrameSeconds = 1f / framesPerSecond });
        yard.Arm(Pistol);
        var shots = 0;
        yard.Weapon.Shoot.OnFireCallback += () => shots++;

        for (var click = 0; click < 10; click++)
        {
            yard.Hold(Key.MouseLeft);
            // No step comes between press and release, so both fall within one frame and a check
            // of whether the button is down now would miss the click. The 0.3 seconds that follow
            // keep the clicks apart.
            yard.Release(Key.MouseLeft);
            yard.Run(0.3f);
        }

        Assert.Equal(10, shots);
    }

    [Theory]
    [InlineData(GrenadeLauncher, 0)]
    [InlineData(RocketLauncher, 1)]
    public void A_launcher_fires_along_the_crosshair_and_its_kill_is_the_players(int weaponId, int target)
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Arm(weaponId);
        var victim = yard.Station.Targets[target];
        yard.AimAt(victim.Transform.Position + Vector3.Up * Dummy.HeadHeight);

        yard.Tap(Key.MouseLeft);
        // The kill is awaited because a projectile needs time to fly; a miss runs into the limit.
        yard.RunUntil(() => !victim.IsAlive(), withinSeconds: 1.5f);

        Assert.Equal(1, yard.Player.Stats[BattleStatType.Kill]);
    }

    [Theory]
    [MemberData(nameof(AllWeapons))]
    public void Every_weapon_aims_fires_on_the_move_reloads_and_aims_again(int weaponId)
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Arm(weaponId);
        var (magazine, look) = (yard.Weapon.Reload, yard.Controller.cameraControl);

        yard.HoldFor(0.5f, Key.W, Key.MouseRight);
        yard.HoldFor(0.1f, Key.W, Key.MouseRight, Key.MouseLeft);
        Assert.True(magazine.ammoCount < magazine.maxAmmoCount);
        Assert.Contains(yard.Weapon.Instance.GetAllInChildren<AudioSource>(), source => source.IsPlaying);

        yard.Run(1.5f);
        yard.Tap(Key.R);
        // The aim button goes down during the reload and stays down, so the weapon has to return
        // to the sight by itself once it is loaded.
        yard.Hold(Key.MouseRight);
        // Both conditions are needed, so that neither a full magazine in a reload still running
        // nor a reload that ended without filling it will do.
        yard.RunUntil(() => magazine.ammoCount == magazine.maxAmmoCount && !magazine.IsReloading(), withinSeconds: 8);
        yard.Run(0.5f);
        Assert.Equal(look.zoomSettings.fieldOfView, look.cameraComponent.FieldOfView);
    }

    [Fact]
    public void A_burst_climbs_and_the_view_comes_most_of_the_way_back()
    {
        using var yard = TestYard.At<RangeStation>();

        yard.HoldFor(1, Key.MouseLeft);
        // Read at the end of the burst, before the view begins to settle.
        var climb = yard.View.Y;
        yard.Run(1.5f);

        Assert.InRange(climb, 2, 12);
        // The length takes in sideways drift as well as height: after a climb of 6 degrees no more
        // than 2 may remain.
        Assert.InRange(yard.View.Length, 0, climb / 3);
    }

    [Fact]
    public void A_shot_barrel_sets_off_its_neighbour_and_leaves_nothing_behind()
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Place = (2, 0, 6);
        // Lets the new place take effect before the aim is worked out from it.
        yard.Step();
        yard.AimAt(yard.Station.Barrels[0].Transform.Position);

        yard.HoldFor(0.5f, Key.MouseLeft);
        // Barrel 0 alone is aimed at, so the other has to be set off by its explosion.
        Assert.All(yard.Station.Barrels, barrel => Assert.False(barrel.IsAlive()));
        Assert.Equal(2, Scenes.FindAll<RemoveAfter>().Length);

        yard.Run(4);
        Assert.Empty(Scenes.FindAll<RemoveAfter>());
        Assert.Empty(Scenes.FindAll<FlyingCasing>());
    }

    /// <summary>
    /// The first row aims at the bare ground, where the mark must show; the second at the chest of
    /// a target, where it must not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1.5f, Dummy.ChestHeight, false)]
    public void A_rocket_scorches_the_ground_but_leaves_no_mark_hanging_where_a_target_stood(
        float x,
        float height,
        bool shows
    )
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Arm(RocketLauncher);
        yard.AimAt(yard.InWorld((x, height, 8)));

        yard.Tap(Key.MouseLeft);
        yard.Run(1);

        // The mark is expected to exist in both cases, and the difference lies in whether its
        // renderer is enabled.
        Assert.Equal(shows, Scenes.Find<FitsItsSurface>()!.Require<MeshRenderer>().Enabled);
    }

    /// <summary>
    /// Works on the gun in hand, so it has to be called after arming; a gun armed later needs a
    /// call of its own.
    /// </summary>
    private static void RemoveSpread(WeaponRayShootingSystem gun)
    {
        gun.recoilMapping = null;
        gun.bulletItem.ballsVariance = 0;
    }
}
