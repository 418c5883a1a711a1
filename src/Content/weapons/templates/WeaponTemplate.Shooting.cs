/*
 * Adds the system that fires the weapon's shots. AddShooting takes a launcher with its projectile
 * for the two launcher scripts and rays for the rest, then sets fire mode, rate, recoil, sounds
 * and flash on whichever came back. What is particular to rays or launchers stays in the two
 * helper methods.
 */
namespace Redoubt.Content;

// What leaves the muzzle.
public sealed partial class WeaponTemplate
{
    private const float Range = 200;

    private void AddShooting()
    {
        var shooting = Handling.Script switch
        {
            ViewScript.GrenadeLauncher => AddLauncher(Projectiles.Grenade()),
            ViewScript.RocketLauncher => AddLauncher(Projectiles.Rocket()),
            _ => AddRays(),
        };
        shooting.fireMode = Handling.Repeats
            ? WeaponShootingSystem.FireMode.Free
            : WeaponShootingSystem.FireMode.Single;
        shooting.freeFireRate = shooting.singleFireRate = Handling.Pause;
        shooting.isScopeFire = HasTelescope;
        shooting.recoilMapping = Recoil.Of(Handling);
        shooting.fireSounds = new FireSounds { dryFireSounds = [Sounds.DryFire] };
        // The first match wins: a handgun gets the small flash whatever its kick. For the others,
        // a kick of exactly 1 gets the rifle flash and exactly 3 the large one.
        shooting.fireMuzzles =
        [
            Handling switch
            {
                { Script: ViewScript.Handgun } or { Kick: < 1 } => Effects.SmallFlash,
                { Kick: < 3 } => Effects.RifleFlash,
                _ => Effects.LargeFlash,
            },
        ];
    }

    private WeaponShootingSystem AddRays() =>
        root.Add<WeaponRayShootingSystem>(rays =>
        {
            // A ray starts a metre ahead of its fire point, and has to start at the eye.
            rays.firePoint = root.AddChild("Fire Point", Vector3.Back).Transform;
            rays.fireRange = Range;
            rays.cullingLayer = Layers.FireObjectsLayerMasks;
            // The impulse is split among the pellets, so their number must be at least one. A kick
            // of 4 with 8 pellets gives each 12 * 4 / 8 = 6.
            rays.bulletItem = new BulletItem
            {
                id = $"bullet-{id}",
                ballsNumber = Handling.Pellets,
                ballsVariance = Handling.PelletSpread,
                impulse = 12f * Handling.Kick / Handling.Pellets,
                decalMapping = Effects.BulletMarks,
            };
        });

    private WeaponShootingSystem AddLauncher(PhysicsRocket projectile)
    {
        projectile.poolObjectID = $"projectile-{id}";
        // Attack is read once, while the template is built, so the weapon table must have an entry
        // for this id by then.
        projectile.shellItem.damage = GameDataManager.WeaponInfoDic[id].Attack;
        // Launcher requires the physics shooting system on its own object, so both go on the root.
        root.Add<Launcher>();
        return root.Add<WeaponPhysicsShootingSystem>(launcher =>
        {
            launcher.firePoint = root.AddChild("Fire Point").Transform;
            launcher.bullet = projectile;
        });
    }
}
