/*
 * Tests the player's own weapons in a yard with one target: firing, reloading, switching, trial
 * equipment, casings and quick melee. Input goes through the yard as held or tapped keys, and time
 * is run on until the effect is due. Results are read from the weapon's Shoot and Reload systems,
 * from its view or from the target's health. Many tests write ammunition counts directly first, so
 * that the expected numbers do not depend on the weapon's own data.
 */
using FireMode = TavrinFPSRuntime.WeaponShootingSystem.FireMode;

namespace Redoubt.Tests;

public sealed class ShootingTests : IDisposable
{
    private const int Rifle = 1001;
    private const int Pistol = 1011;
    private const int Shotgun = 1012;

    private readonly TestYard<QuickMeleeStation> yard = TestYard.At<QuickMeleeStation>();

    private CharacterHealth Target => yard.Station.Target;

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Single fires once however long the trigger is held, Queue fires three rounds and Free goes
    /// on while rounds last. A magazine that is empty from the start gives only "dry", without
    /// start or stop. Queue with 2 rounds reports "dry" in place of its third shot, while Free
    /// stops after its last round without one.
    /// </summary>
    [Theory]
    [InlineData(FireMode.Single, 30, "start fire stop")]
    [InlineData(FireMode.Single, 0, "dry")]
    [InlineData(FireMode.Queue, 30, "start fire fire fire stop")]
    [InlineData(FireMode.Queue, 2, "start fire fire dry stop")]
    [InlineData(FireMode.Free, 4, "start fire fire fire fire stop")]
    [InlineData(FireMode.Free, 0, "dry")]
    public void Holding_the_trigger_for_a_second_does_what_the_fire_mode_says(
        FireMode mode,
        int rounds,
        string expected
    )
    {
        // The reserve is set to 0 so that no reload can add shots to the story.
        var (shoot, ammo) = (yard.Weapon.Shoot!, yard.Weapon.Reload!);
        (ammo.ammoCount, ammo.clipCount) = (rounds, 0);
        shoot.ChangeFireMode(mode);
        List<string> story = [];
        shoot.onStartShootingEvent.Subscribe(() => story.Add("start"));
        shoot.onFireEvent.Subscribe(() => story.Add("fire"));
        shoot.onDryFireEvent.Subscribe(() => story.Add("dry"));
        shoot.onStopShootingEvent.Subscribe(() => story.Add("stop"));

        yard.HoldFor(1, Key.MouseLeft);

        Assert.Equal(expected, string.Join(' ', story));
    }

    [Fact]
    public void With_the_trigger_held_a_new_weapon_fires_only_from_the_hand_and_lets_go_when_put_away()
    {
        yard.Hold(Key.MouseLeft);
        yard.Step();
        var slot = yard.Player.AddOneWeapon(1005, replaceSlot: 1, trial: true);
        // A weapon added on trial comes with a full magazine, so the shots below need no reload.
        Assert.Equal(slot.Info!.MagazineSize, slot.Reload!.ammoCount);
        List<float> offsets = [];
        // The distance is 0 when the firing point lies exactly one unit behind the eyes. A shot
        // from a weapon not yet in the hand would show up as a larger offset.
        slot.Shoot!.OnFireCallback += () =>
            offsets.Add(Vector3.Distance(slot.Shoot.firePoint.Position + yard.Eyes.Forward, yard.Eyes.Position));

        yard.Player.ActivateWeapon(1);
        yard.RunUntil(() => offsets.Count >= 3 && tk_AutoFire.Instance!.IsShooting);
        // The view is switched off directly and no frame follows, so the trigger must be let go
        // during the deactivation itself.
        slot.Instance!.SceneObject.SetActive(false);

        Assert.All(offsets, offset => Assert.InRange(offset, 0, 0.15f));
        Assert.False(tk_AutoFire.Instance!.IsShooting);
    }

    [Fact]
    public void Each_death_of_a_target_is_reported_once_even_when_one_shot_kills_it_anew()
    {
        var shoot = (WeaponRayShootingSystem)yard.Weapon.Shoot!;
        var head = Target.Transform.FindDescendant("Head")!;
        var kills = 0;
        shoot.OnHealthKillCallback += _ => kills++;

        for (var life = 1; life <= 2; life++)
        {
            // Two head hits in a life may raise the count by one only. Relive then starts a new
            // life whose death counts again, which gives 1 and then 2.
            shoot.SendDamage(head, head.Position);
            shoot.SendDamage(head, head.Position);
            Assert.Equal(life, kills);
            Target.Owner!.Relive();
        }
    }

    [Fact]
    public void A_gun_put_away_zoomed_comes_back_at_the_hip()
    {
        var view = yard.Weapon.Instance!.Require<BaseWeaponAction>();
        yard.Player.AddOneWeapon(Pistol, replaceSlot: 1, trial: true);
        yard.Hold(Key.MouseRight);
        yard.RunUntil(() => view.IsAiming);

        Switch(1);
        // The button is released while the pistol is out, so the rifle never sees the release and
        // has to drop its zoom by itself.
        yard.Release(Key.MouseRight);
        Switch(0);

        Assert.False(view.IsAiming);
    }

    /// <summary>
    /// Default moves only the missing rounds: 10 of 30 with 100 in reserve takes 20 and leaves 80,
    /// and with 15 it ends at 25 and 0. Realistic gives up the loaded rounds for a whole magazine,
    /// so 100 becomes 70. When the reserve is smaller than a magazine, as with 20 and 25, it only
    /// tops up: 10 are taken and 15 stay.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 100, 30, 80)]
    [InlineData(false, 10, 15, 25, 0)]
    [InlineData(false, 30, 50, 30, 50)]
    [InlineData(true, 10, 100, 30, 70)]
    [InlineData(true, 20, 25, 30, 15)]
    public void A_reload_never_fills_a_magazine_past_its_size(
        bool realistic,
        int loaded,
        int reserve,
        int thenLoaded,
        int thenReserve
    )
    {
        var reload = (WeaponDefaultReloadSystem)yard.Weapon.Reload!;
        reload.reloadType = realistic
            ? WeaponDefaultReloadSystem.ReloadType.Realistic
            : WeaponDefaultReloadSystem.ReloadType.Default;
        (reload.maxAmmoCount, reload.ammoCount, reload.clipCount) = (30, loaded, reserve);

        yard.Tap(Key.R);
        // The reload time differs between weapons, so the wait is taken from the system, with a
        // little to spare.
        yard.Run(reload.baseReloadTime + 0.1f);

        Assert.Equal((thenLoaded, thenReserve), (reload.ammoCount, reload.clipCount));
    }

    [Fact]
    public void The_trigger_ends_a_shotguns_reload_after_the_shell_in_hand_and_a_refill_meanwhile_does_not_overfill_it()
    {
        yard.Arm(Shotgun);
        var reload = yard.Weapon.Reload!;
        reload.ammoCount = 1;
        yard.Tap(Key.R);
        // The first shell is in, so the reload is under way and shells remain to be loaded when
        // the trigger interrupts it.
        yard.RunUntil(() => reload.ammoCount == 2);

        yard.Hold(Key.MouseLeft);
        yard.RunUntil(() => !reload.IsReloading());
        yard.Release(Key.MouseLeft);
        // The shell already in hand may still go in, which makes 3; after that loading must stop.
        Assert.InRange(reload.ammoCount, 2, 3);

        yard.Run(1.5f);
        yard.Tap(Key.R);
        yard.RunUntil(() => reload.ammoCount == 4);
        // The refill comes between two shells. The shell that is still on its way must not lift
        // the count above the maximum.
        reload.Reset();
        yard.RunUntil(() => !reload.IsReloading());
        Assert.Equal(reload.maxAmmoCount, reload.ammoCount);
    }

    [Theory]
    [InlineData(Rifle)]
    [InlineData(Pistol)]
    public void A_weapon_on_trial_wears_everything_that_five_stars_give(int id)
    {
        yard.Arm(id);
        var plain = yard.Weapon.Instance!.Require<SightedViewScript>();
        Assert.Equal(
            (false, true, false),
            (plain.silencer, plain.ironSights, plain.FiveStarClip!.SceneObject.IsActive)
        );

        (GameMenu.Instance.IsChooseTrialWeapon, GameMenu.Instance.ShowingWeaponCanTrialId) = (true, id);
        yard.Arm(id);

        var best = yard.Weapon.Instance!.Require<SightedViewScript>();
        Assert.Equal((true, false, true), (best.silencer, best.ironSights, best.FiveStarClip!.SceneObject.IsActive));
        // With the silencer on, the aim has to sit at the second muzzle point, within a thousandth
        // of a unit.
        Assert.InRange(Vector3.Distance(best.MuzzleP2!.Position, best.Aim!.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void An_ejector_throws_a_pooled_casing_for_each_shot()
    {
        var shell = Template.Create("Casing");
        shell.Add<SphereCollider>(ball => ball.Radius = 0.02f);
        shell.Add<RigidBody>();
        var weapon = yard.Weapon.Instance!;
        weapon.SceneObject.Add<WeaponBulletShellEffect>(ejector =>
            (ejector.bulletShell, ejector.throwPoint) = (shell.Add<BulletShell>(), weapon)
        );

        yard.Tap(Key.MouseLeft);
        yard.Run(2);

        // Single fails on none as well as on two, so the one shot must throw exactly one casing.
        // After two seconds it lies near the ground, in front of the yard's origin.
        var casing = Assert.Single(Scenes.FindAll<BulletShell>()).Transform.Position - yard.InWorld(Vector3.Zero);
        Assert.InRange(casing.Y, 0, 0.1f);
        Assert.InRange(casing.Z, 0.6f, 4f);
    }

    [Fact]
    public void Quick_melee_hurts_only_in_reach_and_not_again_during_its_pause()
    {
        yard.Tap(Key.V);
        yard.Run(1);
        Assert.Equal(100, Target.Health);

        yard.Place = (0, 0, 3);
        yard.AimAt(Target.Transform.Position + Vector3.Up * Dummy.ChestHeight);
        // The first press at close range hurts the target. The second follows a quarter of a
        // second later, within the pause, so the damage is taken off only once.
        for (var press = 0; press < 2; press++)
        {
            yard.Tap(Key.V);
            yard.Run(0.25f);
        }

        Assert.Equal(100 - QuickMeleeStation.Damage, Target.Health);
    }

    private void Switch(int slot)
    {
        yard.Player.ActivateWeapon(slot);
        // Waits for the change to end, so that the next input meets the new weapon.
        yard.RunUntil(() => !yard.Player.IsChangingWeapon);
    }
}
