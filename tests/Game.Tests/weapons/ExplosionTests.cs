/*
 * Sets off rockets, bullets, grenades and barrels beside Victim objects, which record each call as
 * a damage and a head flag, and checks who was hit, how often and with which flag. The helpers at
 * the end build walls, projectile templates and barrels in an EmptyStage, where time passes only
 * as a test runs it. Two tests use GrenadePath alone, which works out a throw without a flying
 * object. xUnit makes a new instance for each test, so each has its own stage.
 */
namespace Redoubt.Tests;

public sealed class ExplosionTests : IDisposable
{
    /// <summary>
    /// One band that deals 200 up to and including distance 2 and nothing beyond. Tests share this
    /// object, so none may change it.
    /// </summary>
    private static readonly ExplosionMapping NearBandOnly = new() { mappingValues = [new(200, 0, 0, 0, 0, 2, null)] };

    private readonly EmptyStage game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rocket_into_a_corner_splashes_once_around_where_it_struck_and_flies_again_from_the_pool()
    {
        // The wall faces stand at z = 10 and x = 1. From (-3, 0, 6) the rocket flies diagonally
        // and has 4 to go along each axis, so it meets both walls together, and two contacts must
        // make one splash.
        Wall((50, 0, 10.5f), (100, 5, 1));
        Wall((1.5f, 0, 0), (1, 5, 100));
        var near = Victim.At((-1, 0, 9.5f));
        // Stands 1 from the centre of the first wall's block but about 49 from the corner, so it
        // would be hit only if the splash were placed at the wall instead of the point of impact.
        var atWallsOrigin = Victim.At((50, 0, 9.5f));
        var template = Projectile<PhysicsRocket>();
        (template.damageRadius, template.overlapDamage, template.delayedTime) = (3, 7, 1);
        template.explosionEffect = template.SceneObject.AddChild("Effect").Add<ParticleSystem>();

        for (var shot = 1; shot <= 2; shot++)
        {
            var rocket = PoolManager.Instance.CreateOrPop(template, (-3, 0, 6), Quaternion.Identity)!;
            rocket.Require<RigidBody>().AddForce((28, 0, 28), PushKind.Impulse);
            game.Run(1.1f);

            // Calls add up over the shots, so the second round expects two entries, one for each
            // flight.
            Assert.Equal(Enumerable.Repeat((7, false), shot), near.Calls);
        }
        Assert.Empty(atWallsOrigin.Calls);
    }

    [Fact]
    public void A_physical_bullet_deals_its_own_damage_with_the_head_flag_and_goes_straight_back()
    {
        var head = Victim.At((0, 0, 5), isHead: true);
        var bullet = PoolManager.Instance.CreateOrPop(Projectile<PhysicsBullet>())!;

        bullet.Require<RigidBody>().Velocity = Vector3.Forward * 60;
        // At speed 60 the bullet covers 12 in this time, well past the head at 5.
        game.Run(0.2f);

        Assert.Equal([(5, true)], head.Calls);
        Assert.False(bullet.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_head_in_no_band_is_called_without_the_flag_that_would_kill_it(bool byGrenade)
    {
        // Both victims stand inside the radius of 4 and are called, but only the one at distance 2
        // is within the band. The one at 3 gets damage 0, and its flag must be dropped as well.
        var onBandsEdge = Victim.At((2, 0, 0), isHead: true);
        var beyondBands = Victim.At((-3, 0, 0), isHead: true);

        if (byGrenade)
        {
            var grenade = Projectile<PhysicsGrenade>();
            (grenade.radius, grenade.cullingLayer, grenade.explosionProperties) = (4, LayerMask.All, NearBandOnly);
            grenade.explosionEffect = grenade.SceneObject.AddChild("Effect").Add<ParticleSystem>();
            grenade.Clone().Explosion();
        }
        else
        {
            Barrel(Vector3.Zero).TakeDamage(100, Vector3.Zero, null, false);
        }

        Assert.Equal([(200, true)], onBandsEdge.Calls);
        Assert.Equal([(0, false)], beyondBands.Calls);
    }

    [Fact]
    public void Barrels_set_each_other_off_once_each_and_one_can_wake_after_a_countdown()
    {
        // The third barrel is 3 from the first, beyond the band of 2, but 1.5 from the second. It
        // can therefore go off only through the second one's blast.
        ExplosionObject[] barrels = [Barrel(Vector3.Zero), Barrel((1.5f, 0, 0)), Barrel((3, 0, 0))];
        List<string> story = [];
        foreach (var barrel in barrels)
            barrel.OnDeadCallback += () => story.Add($"dead {Array.IndexOf(barrels, barrel)}");
        barrels[0].OnWakeUpCallback += () => story.Add("awake");

        // A negative amount costs health too: 30 off a full 100 leaves 70.
        barrels[0].TakeDamage(-30, Vector3.Zero, null, false);
        Assert.Equal(70, barrels[0].Health);
        barrels[0].TakeDamage(150, Vector3.Zero, null, false);
        Assert.All(barrels, barrel => Assert.False(barrel.SceneObject.IsActive));

        barrels[0].wakeUpDelay = 2;
        barrels[0].SceneObject.SetActive(true);
        barrels[0].SetHealth(50);
        // The delay is 2 seconds, so the barrel must still be asleep at 1.9 and awake at 2.1.
        game.Run(1.9f);
        Assert.Equal(["dead 0", "dead 1", "dead 2"], story);
        game.Run(0.2f);
        Assert.Equal("awake", story[^1]);
    }

    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(8f, 3f)]
    [InlineData(12f, -4f)]
    public void A_computed_throw_passes_through_its_target(float far, float high)
    {
        Vector3 target = (0, high, far);
        List<Vector3> path = [];

        // At speed 20 a step of 0.005 seconds puts the points about 0.1 apart, so a path through
        // the target must have a point within 0.1 of it.
        GrenadePath.Calculate(
            Vector3.Zero,
            target,
            speed: 20,
            new(Gravity: 10, Bounciness: 0, Duration: 3, StepSeconds: 0.005f),
            path
        );

        Assert.InRange(path.Min(point => Vector3.Distance(point, target)), 0, 0.1f);
    }

    [Fact]
    public void A_grenade_step_bounces_short_of_a_wall_and_from_rest_only_begins_to_fall()
    {
        Wall((0, 0, 1.5f), Vector3.One);
        (Vector3 position, Vector3 velocity) = (Vector3.Zero, Vector3.Zero);

        // The step moves by the old velocity and then adds gravity, so from rest the place stays
        // and the velocity becomes 10 × 0.1 = 1 downward.
        GrenadePath.Step(ref position, ref velocity, 0.1f, gravity: 10, bounciness: 0.3f);
        Assert.Equal((Vector3.Zero, Vector3.Down), (position, velocity));

        velocity = Vector3.Forward * 20;
        // The block's face is at z = 1 and the free step would reach 2. The grenade stops 0.05
        // short, and its speed of 20 turns round and shrinks to 0.3 of itself, 6.
        GrenadePath.Step(ref position, ref velocity, 0.1f, gravity: 0, bounciness: 0.3f);
        Assert.Equal(0.95f, position.Z, 0.001f);
        Assert.Equal(-6f, velocity.Z, 0.001f);
    }

    private static void Wall(Vector3 centre, Vector3 size) =>
        new SceneObject("Wall").AddChild("Block", centre).Add<BoxCollider>(box => box.Size = size);

    private static T Projectile<T>()
        where T : PhysicsShell, new()
    {
        var root = Template.Create("Projectile");
        root.Add<SphereCollider>(ball => ball.Radius = 0.05f);
        // Without gravity a shot flies straight, and a swept body keeps a ball of radius 0.05 from
        // passing through a wall between two steps.
        root.Add<RigidBody>(body => (body.IsSwept, body.UseGravity) = (true, false));
        return root.Add<T>(shell => shell.shellItem = new BulletItem());
    }

    /// <summary>
    /// The radius of 4 decides who is called and the band decides the damage, so a body between 2
    /// and 4 away is called with 0.
    /// </summary>
    private static ExplosionObject Barrel(Vector3 place)
    {
        var barrel = new SceneObject("Barrel");
        barrel.Transform.Position = place;
        barrel.Add<SphereCollider>();
        return barrel.Add<ExplosionObject>(fuel =>
            (fuel.radius, fuel.explosionProperties, fuel.explosionEffect) = (4, NearBandOnly, Template.Create("Fire"))
        );
    }
}
