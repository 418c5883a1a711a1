/*
 * Drives a gun straight from input and rebuilds it for each kind of shot, with three dummies in a
 * file, a fourth to the side and a gas tank as targets. Open places the targets and calls Take,
 * which discards the current gun and makes a new one; Configure writes the weapon row and level
 * for the load and gives the gun a beam, a projectile or neither. OnFrame handles the keys and
 * then aims gun and sight at what the eyes see. It uses Gun, ShortBeam and sight, so Take must
 * have run first.
 */
namespace Redoubt.Workbench;

/// <summary>The gun that code fires, with each kind of thing that it can shoot, and a file of dummies.</summary>
public sealed class ScriptedGunStation : Station
{
    /// <summary>
    /// Each load has a row of its own, from 9001 for Instant to 9008 for Laser.
    /// </summary>
    private const int FirstRowId = 9001;
    private const int RifleId = 1001;
    private const float ProjectileSpeed = 30;

    /// <summary>Where the gas tank stands, off the line of the dummies.</summary>
    public static readonly Vector3 TankPlace = (-3, 0, 8);

    private static readonly Model Tank = Model.Of("Gas tank", mesh =>
        mesh.Paint(PropPaints.Steel(0x3F7A5A))
            .Cylinder((0, 0.05f, 0), (0, 1.1f, 0), 0.3f, bevel: 0.03f)
            .Dome((0, 1.1f, 0), (0.3f, 0.14f, 0.3f))
            .Paint(PropPaints.Iron)
            .Cylinder((0, 1.22f, 0), (0, 1.32f, 0), 0.05f)
            .Cylinder(Vector3.Zero, (0, 0.06f, 0), 0.32f)
            .Paint(PropPaints.Hazard)
            .Cylinder((0, 0.6f, 0), (0, 0.75f, 0), 0.305f)
    );

    /// <summary>
    /// Belongs to the current gun and is replaced with it in Take.
    /// </summary>
    private Transform sight = null!;

    /// <summary>
    /// The order matters: G moves on by adding one and wraps after Laser, and Configure adds the
    /// value to FirstRowId. A load added after Laser would not be reached unless the wrap in
    /// OnFrame changes too.
    /// </summary>
    public enum Load
    {
        Instant,
        Rocket,
        Piercing,
        Splitting,
        Homing,
        Rebounding,
        Arrow,
        Laser,
    }

    public override string Hint =>
        "Click: fire. R: load. G: the next kind of shot. L: the short green beam. Hits take no health. "
        + "A splitting shot splits at the gas tank too.";

    public override string Status =>
        $"<color=#ffb62e>{Loaded}</color> {Gun.LoadedBullets}/{Gun.MagazineSize}      Hits, near to far and then to the side: "
        + string.Join(", ", Targets.Select(target => target.Hits.Count));

    /// <summary>Three in a file straight ahead, then one to the side.</summary>
    public List<HitTally> Targets { get; } = [];
    public Gun Gun { get; private set; } = null!;
    public Laser ShortBeam { get; private set; } = null!;
    public Load Loaded { get; private set; }

    private Transform Eyes => YardArms.EyesOf(Player);

    public override void Describe(MapBuilder map) => map.Block((0, 0, 13.5f), (10, 3, 0.4f), PropPaints.Concrete);

    public override void Outfit(SceneObject player) => YardArms.FreeHands(player);

    public override void Open(SceneObject plot)
    {
        foreach (var place in (Vector3[])[(0, 0, 6), (0, 0, 8), (0, 0, 10), (3, 0, 7)])
            Targets.Add(HitTally.AddTo(plot, place));
        AddTank(plot.AddChild("Gas tank", TankPlace));
        Take(Load.Instant);
    }

    public override void OnFrame()
    {
        if (Input.WasPressed(Key.G))
            Take(Loaded == Load.Laser ? Load.Instant : Loaded + 1);
        // Flips between 0 and 1. A new gun starts at 0, so changing the load hides the beam again.
        if (Input.WasPressed(Key.L))
            ShortBeam.Alpha = 1 - ShortBeam.Alpha;
        if (AInput.GetButtonDown(INC.Reload))
            Gun.LoadMagazine();
        // Unlike the reload above, this asks for a shot in every frame while the button is held.
        if (AInput.GetButton(INC.Attack))
            Gun.TryFireNow();

        // Cast from the eyes and not from the gun, which sits to the right of and below them, so
        // that shots converge on the middle of the view.
        var seesSomething = Physics.Raycast(
            Eyes.Position,
            Eyes.Forward,
            out var seen,
            Gun.Distance,
            Layers.FireObjectsLayerMasks,
            Triggers.Ignore
        );
        // With nothing hit, the target is the point straight ahead at the gun's full distance, so
        // there is one in every frame.
        Gun.SetFireTarget(seesSomething ? seen.Point : Eyes.Position + Eyes.Forward * Gun.Distance);
        sight.LookAt(Gun.RaycastTarget);
    }

    public void Take(Load load)
    {
        // Gun is null only on the first call, from Open. Later the old gun is told to unload while
        // its object still exists.
        Gun?.OnUnload();
        Gun?.SceneObject.Destroy();

        var root = Eyes.SceneObject.AddChild($"{load} gun", (0.14f, -0.17f, 0.38f));
        // Stays inactive while its parts are added and configured; it is switched on just before
        // Init.
        root.SetActive(false);
        // Not on the weapon layer: that is drawn with a lens of its own, and the beams would miss the muzzle.
        WeaponProps.AddWhole(root.AddChild("Shape"), RifleId).Require<MeshRenderer>().CastsShadow = false;
        root.AddChild("Aim", (0, 0.06f, 0.55f));
        sight = root.AddChild("Laser sight", (0, 0.02f, 0.4f)).Transform;
        Beam(sight.SceneObject, Color.Hex(0xFF3020), width: 0.01f).pointer = Dot();
        ShortBeam = AddShortBeam(root.AddChild("Short beam"));
        root.Add<GunEffects>(effects => (effects.Fire, effects.HitScene) = (Effects.RifleFlash, Dot()));
        root.Add<AudioSource>();
        Gun = root.Add<Gun>(gun => Configure(gun, load));
        // Subscribed on each new gun, since the handler plays through that gun's own audio source.
        Gun.Fired += () => root.Require<AudioSource>().PlayOneShot(Sounds.RifleShot);
        root.SetActive(true);
        Gun.Init(Player);
        Loaded = load;
    }

    /// <summary>Struck like a body, but with no fighter in it.</summary>
    private static void AddTank(SceneObject tank)
    {
        tank.Tag = "GasTank";
        Tank.AddTo(tank.AddChild("Shape"));
        // Centred at 0.67 with a height of 1.34, the capsule spans 0 to 1.34 and so covers the
        // neck, which ends at 1.32.
        tank.Add<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Radius, capsule.Height, capsule.Material) = (
                (0, 0.67f, 0),
                0.3f,
                1.34f,
                Surfaces.Metal
            )
        );
        // Kinematic, so that shots and blasts do not push it over.
        tank.Add<RigidBody>(body => body.IsKinematic = true);
    }

    private static void Configure(Gun gun, Load load)
    {
        // Homing, for example, gets 9001 + 4 = 9005. Only the rocket has a blast radius, and with
        // 0 AddRow leaves the explosion effect unnamed.
        var row = YardArms.AddRow(gun.WeaponId = FirstRowId + (int)load, blastRadius: load == Load.Rocket ? 2.5f : 0);
        row.ExplodeOnHit = load == Load.Rocket;
        row.TraceTarget = load == Load.Homing;
        row.CanTraceOther = load == Load.Rebounding;
        row.DefaultLaserRadius = 1;
        // The loads without a feature here differ in other ways: the rocket and the homing shot
        // through the flags above, the arrow and the laser through what they fire.
        row.FeatureMask = load switch
        {
            Load.Piercing => (int)WeaponFeatureType.Through,
            Load.Splitting => (int)WeaponFeatureType.Split,
            Load.Rebounding => (int)WeaponFeatureType.TrackAnother,
            _ => 0,
        };
        // Stored under the same id as the row. Coming back to a load overwrites both entries, so
        // the tables do not grow.
        GameDataManager.WeaponLevelInfos[row.ID] =
        [
            new WeaponLevelInfo
            {
                Attack = 20,
                Ammo = 30,
                PenetrateCount = 0,
                PenetrateRadius = 1,
                BulletTraceMaxTimes = 2,
                BulletTraceProb = 1,
                LaserCount = 3,
                LaserRadius = 3.5f,
            },
        ];

        (gun.Type, gun.Rate, gun.FireDuration) = (WeaponType.Rifle, 4, 0.3f);
        gun.IsLaserBullet = load == Load.Laser;
        // Instant falls through both branches and leaves the gun with neither beam nor projectile.
        if (gun.IsLaserBullet)
            gun.LaserBllet = Beam(Template.Create("Laser bullet"), Color.Hex(0x50D0FF), width: 0.08f).SceneObject;
        else if (load != Load.Instant)
            gun.Bullet = Projectile(load);
    }

    private static SceneObject Projectile(Load load)
    {
        var root = Template.Create("Projectile");
        var effect = root.AddChild("effect");
        (load == Load.Splitting ? WeaponProps.GrenadeShell : WeaponProps.Rocket).AddTo(effect.AddChild("bullet"));
        if (load is Load.Rocket or Load.Homing or Load.Splitting)
            Effects.SmokeTrail.Clone(effect.Transform).Name = "smoke";
        // Without gravity the shot keeps to a straight line.
        root.Add<RigidBody>(body => body.UseGravity = false);
        root.Add<ProjectileScript>(flight =>
        {
            // Acting for one fixed step on a body of mass 1, this force adds ProjectileSpeed: with
            // a step of 0.02 it is 1500, and 1500 × 0.02 = 30.
            flight.force = ProjectileSpeed / StaticDatas.DefualtFixedDeltaTime;
            flight.isArrow = load == Load.Arrow;
            flight.despawnTime = 5;
        });
        return root;
    }

    /// <summary>
    /// Serves both the red sight on the gun and the laser bullet, which differ in holder, colour
    /// and width.
    /// </summary>
    private static LaserScope Beam(SceneObject holder, Color color, float width)
    {
        holder.Add<LineRenderer>(line =>
        {
            line.SharedMaterial = new Material("Beam") { IsLit = false, Blending = Blending.SeeThrough };
            line.StartColor = line.EndColor = color;
        });
        return holder.Add<LaserScope>(scope => (scope.CheckRayCast, scope.maxWidth) = (true, width));
    }

    private static Laser AddShortBeam(SceneObject holder)
    {
        holder.Add<MeshRenderer>().SharedMaterial = new Material("Short beam")
        {
            Color = Color.Hex(0x40FF60),
            IsLit = false,
            IsTwoSided = true,
            Blending = Blending.SeeThrough,
        };
        return holder.Add<Laser>(beam => beam.Alpha = 0);
    }

    /// <summary>
    /// Makes a new template at each call, so the sight's pointer and the hit mark do not share one.
    /// </summary>
    private static SceneObject Dot()
    {
        var dot = Template.Create("Laser dot");
        Model
            .Of("Laser dot", mesh => mesh.Paint(Paint.Glowing(0xFF3020)).Sphere(Vector3.Zero, Vector3.One * 0.025f))
            .AddTo(dot);
        return dot;
    }
}
