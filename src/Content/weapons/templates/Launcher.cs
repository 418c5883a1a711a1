namespace Redoubt.Content;

/// <summary>Credits what a launcher fires to whoever holds it, and keeps a loaded rocket in view.</summary>
public sealed class Launcher : Component
{
    private WeaponPhysicsShootingSystem shooting = null!;
    private WeaponReloadSystem ammunition = null!;
    private WeaponViewScript view = null!;

    protected override void OnCreated()
    {
        shooting = Require<WeaponPhysicsShootingSystem>();
        ammunition = Require<WeaponReloadSystem>();
        view = Require<WeaponViewScript>();
        shooting.OnFireBulletCallback += Launch;
    }

    // Reviving refills the tube without the reload that would show the rocket again.
    protected override void OnLateFrame()
    {
        if (view is RocketLauncherScriptVorn tube && ammunition.HasAmmo())
            tube.projectileRenderer?.Enabled = true;
    }

    private void Launch(PhysicsBullet projectile)
    {
        projectile.Owner = shooting.Owner;
        projectile.Require<ProjectileFlight>().Launch(view.Aim!.Transform.Position, Require<HitFeedback>());
    }
}
