/*
 * Offers several explosives on keys, with two dummies and a barrel as targets. Outfit gives the
 * player hand grenades, and Open must follow it, since it looks them up for the status line. Open
 * also adds the weapon rows and sets the fields that the throws depend on. The fused grenade, the
 * smoke and the mine share Throw and differ in what is done to the template before it or to the
 * clone after it; the timed grenade uses another component with its own flight.
 */
namespace Redoubt.Workbench;

/// <summary>Every kind of grenade, a mine and a barrel, with dummies to feel their blasts.</summary>
public sealed class GrenadesStation : Station
{
    public const float FuseSeconds = 1.5f;

    private const int GrenadeId = 9101;
    private const float BlastRadius = 4;
    private const float ThrowSpeed = 7;

    private WeaponInfo row = null!;
    private WeaponAmmoSystem held = null!;
    private Transform ground = null!;

    public override string Hint =>
        "Click: hand grenade. G: fused. H: smoke. J: mine (step on it). K: timed. B: the barrel.";

    public override string Status =>
        $"Hand grenades: {held.ammoCount}. They alone take health; the other blasts swivel a dummy. Right dummy: {Target.Hits.Count} felt.";

    public HitTally Target { get; private set; } = null!;
    public ExplosiveBarrelScript Barrel { get; private set; } = null!;

    private Transform Eyes => YardArms.EyesOf(Player);
    /// <summary>
    /// An offset in the space of the eyes, so the starting point turns with the view: a little
    /// right, a little down and 0.7 ahead.
    /// </summary>
    private Vector3 Hand => Eyes.TransformPoint((0.2f, -0.15f, 0.7f));

    public override void Describe(MapBuilder map) => map.Block((0, 0, 9), (8, 2.5f, 0.4f), PropPaints.Concrete);

    public override void Outfit(SceneObject player) => YardArms.AddHeldGrenade(YardArms.FreeHands(player), count: 20);

    public override void Open(SceneObject plot)
    {
        row = YardArms.AddRow(GrenadeId, BlastRadius);
        YardArms.AddRow(ExplosiveBarrelScript.BlastWeaponId, BlastRadius).HitExplodeName = null;
        Target = HitTally.AddTo(plot, (1, 0, 7));
        HitTally.AddTo(plot, (-2, 0, 7.5f));

        // Found on the player only because Outfit has put a held grenade there.
        held = Player.GetInChildren<WeaponGrenadeSystem>()!.Require<WeaponAmmoSystem>();
        // Must be set before PlaceBarrel, which clones the barrel onto it.
        ground = plot.Transform;
        PlaceBarrel();
    }

    public override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            Throw(YardArms.LooseGrenade("Fused grenade", mass: 1), ThrowSpeed);
        if (Input.WasPressed(Key.H))
            ThrowSmoke();
        if (Input.WasPressed(Key.J))
            LayMine();
        if (Input.WasPressed(Key.K))
            ThrowTimed();
        // A barrel that has blown up leaves Barrel pointing at something that no longer exists. B
        // therefore sets off a standing barrel, and puts up a new one once it is gone.
        if (Input.WasPressed(Key.B) && Barrel.Exists())
            Barrel.explode = true;
        else if (Input.WasPressed(Key.B))
            PlaceBarrel();
    }

    /// <summary>
    /// The ring has a radius of 0.5 and so is one unit across; a scale of 8 makes it cover the
    /// blast radius of 4.
    /// </summary>
    private static SceneObject Marker()
    {
        var marker = Template.Create("Blast marker");
        Model
            .Of("Blast marker", mesh =>
                mesh.Paint(Paint.Glowing(0xFF4020)).Ring(Vector3.Zero, Vector3.Up, 0.5f, 0.008f, sides: 40)
            )
            .AddTo(marker);
        return marker;
    }

    private void PlaceBarrel()
    {
        var barrel = Effects.Barrel.Clone(ground);
        barrel.Transform.LocalPosition = (3, 0, 7);
        // The cloned barrel brings its own explosion component, which is taken off at once so that
        // the script added next is the one in charge.
        barrel.GetInChildren<ExplosionObject>()!.RemoveNow();
        Barrel = barrel.Add<ExplosiveBarrelScript>(fuel =>
            (fuel.Owner, fuel.explosionTemplate) = (Player, Effects.Explosion)
        );
    }

    /// <summary>
    /// Puts the grenade script on the template, clones it at the hand and returns the clone.
    /// Whatever the clone should inherit must be on the template before this call; what belongs to
    /// one throw is set on the result.
    /// </summary>
    private GrenadeScript Throw(SceneObject template, float speed)
    {
        var script = template.Add<GrenadeScript>(grenade =>
        {
            // The throw is a force that lasts for one physics step.
            grenade.minimumForce = grenade.maximumForce = speed / Time.PhysicsStep;
            grenade.grenadeTimer = FuseSeconds;
            grenade.impactSound = template.Require<AudioSource>();
        });
        var thrown = script.Clone(Hand, Eyes.Rotation);
        (thrown.WeaponInfo, thrown.Owner) = (row, Player);
        return thrown;
    }

    private void ThrowSmoke()
    {
        var smoke = Throw(YardArms.LooseGrenade("Smoke grenade", mass: 1), ThrowSpeed);
        (smoke.isSmokeGrenade, smoke.startSmokeTime, smoke.stopSmokeTime, smoke.destroyTimer) = (
            true,
            FuseSeconds,
            4,
            3
        );
        var cloud = Particles.Cloud(0, lifetime: (2f, 3f), size: (2f, 3f), Color.Hex(0xD8D8D8, 0.8f)) with
        {
            Duration = 1,
            Loops = true,
            Rate = 12,
            Spread = 180,
            Speed = (2f, 5f),
            Gravity = -0.2f,
        };
        smoke.smokeParticles = smoke.SceneObject.AddChild("Smoke").AddParticles(Particles.Smoke, cloud);
        // Stop ends the emission and Clear takes away what is already in the air, so the grenade
        // leaves the hand without a cloud.
        smoke.smokeParticles.Stop();
        smoke.smokeParticles.Clear();
    }

    private void LayMine()
    {
        var mine = YardArms.LooseGrenade("Mine", mass: 1);
        // As a trigger the sensor lets a foot pass into it instead of pushing it away. It goes on
        // the template before Throw, so that the clone has it.
        mine.Add<SphereCollider>(sensor => (sensor.Radius, sensor.IsTrigger) = (0.7f, true));
        Throw(mine, speed: 2).IsTrigger = true;
    }

    private void ThrowTimed()
    {
        var root = new SceneObject("Timed grenade");
        WeaponProps.Grenade.AddTo(root);
        // The whole timer is 2 * 1.5 = 3 seconds, of which the preview takes half. The preview
        // radius is the same constant as in the weapon row, so the ring and the blast agree.
        var grenade = root.Add<Grenade>(timed =>
        {
            (timed.WeaponId, timed.Timer, timed.PreviewTime) = (GrenadeId, 2 * FuseSeconds, FuseSeconds);
            (timed.Explosion, timed.ExplosionPreview) = (Effects.PassingExplosion, Marker());
            timed.ExplosionPreviewRadius = BlastRadius;
        });
        // The added 0.3 lifts the throw: looking level, it leaves at 7 forward and 2.1 up. Gravity
        // is negated because the world's points down, while Fly is given a positive pull.
        grenade.Fly(Hand, (Eyes.Forward + Vector3.Up * 0.3f) * ThrowSpeed, gravity: -Physics.Gravity.Y);
        grenade.Activate(Player);
    }
}
