/*
 * Builds the templates of the grenade and the rocket, which share one recipe and differ in model,
 * speed, splash and gravity. The physics sit on the root, while the visible shape is a child that
 * ProjectileFlight moves by itself. Damage and pool id are left to AddLauncher, which knows the
 * weapon.
 */
namespace Redoubt.Content;

/// <summary>The templates of what the two launchers fire.</summary>
internal static class Projectiles
{
    private const float Lifetime = 6;

    public static PhysicsRocket Grenade() =>
        Build("Grenade Shell", WeaponProps.GrenadeShell, speed: 25, splashRadius: 2.5f, falls: true);

    public static PhysicsRocket Rocket() =>
        Build("Rocket", WeaponProps.Rocket, speed: 40, splashRadius: 3.2f, falls: false);

    private static PhysicsRocket Build(string name, Model model, float speed, float splashRadius, bool falls)
    {
        var root = Template.Create(name);
        root.Layer = Layers.PlayerBulletLayer;
        root.Add<SphereCollider>(collider => (collider.Radius, collider.Material) = (0.05f, Surfaces.Metal));
        // The ball is only 0.1 across. At 40 a second and, say, 50 steps a second, a rocket moves
        // 0.8 per step, and sweeping catches what lies between.
        root.Add<RigidBody>(body => (body.Mass, body.UseGravity, body.IsSwept) = (1f, falls, true));
        root.Add<AudioSource>();

        var explosion = Effects.Explosion.Clone(root.Transform);
        explosion.SetActive(false);
        root.Add<ProjectileFlight>(flight =>
        {
            // The trail hangs from the shape and not from the root, so the smoke follows what the
            // player sees.
            flight.Shape = model.AddTo(root.AddChild("Shape"));
            flight.Trail = Effects.SmokeTrail.Clone(flight.Shape.Transform).Require<ParticleSystem>();
        });
        return root.Add<PhysicsRocket>(rocket =>
        {
            // At a mass of one, the impulse is the speed.
            rocket.shellItem = new BulletItem { impulse = speed, decalMapping = Effects.ScorchMarks };
            rocket.damageRadius = splashRadius;
            rocket.overlapDamage = 12;
            rocket.overlapImpulse = 14;
            rocket.cullingLayer = Layers.FireObjectsLayerMasks;
            rocket.explosionEffect = explosion.Require<ParticleSystem>();
            rocket.delayedTime = Lifetime;
        });
    }
}
