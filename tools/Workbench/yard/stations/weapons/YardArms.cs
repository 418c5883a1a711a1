namespace Redoubt.Workbench;

/// <summary>What the weapon stations share: free hands, weapon rows of their own, and a grenade to hold.</summary>
internal static class YardArms
{
    private const string BlastPath = "Effects/" + nameof(Effects.Explosion);

    /// <summary>Hides the weapons that the actor loads, and gives a new place in front of the eyes for others.</summary>
    public static SceneObject FreeHands(SceneObject player)
    {
        var usual = player.Require<FPController>().weaponsContainer;
        usual.SceneObject.SetActive(false);
        return usual.Parent!.SceneObject.AddChild("Yard weapons");
    }

    public static Transform EyesOf(Actor player) => player.Controller.cameraControl.instanceTransform;

    /// <summary>Puts a row into the weapon table for as long as the game runs.</summary>
    public static WeaponInfo AddRow(int id, float blastRadius = 0)
    {
        var row = new WeaponInfo
        {
            ID = id,
            Type = WeaponMasterType.Rifle,
            Attack = 20,
            MagazineSize = 30,
            NoShowInLib = true,
            ExplodeRadius = blastRadius,
            ExplodeForce = 300,
            HitExplodeName = blastRadius > 0 ? BlastPath : null,
            HitExplodeLife = 3,
        };
        return GameDataManager.WeaponInfoDic[id] = row;
    }

    /// <summary>A template of a loose grenade that bounces.</summary>
    public static SceneObject LooseGrenade(string name, float mass)
    {
        var grenade = Template.Create(name);
        grenade.Layer = Layers.MissileLayer;
        WeaponProps.Grenade.AddTo(grenade.AddChild("Shape"));
        grenade.Add<SphereCollider>(ball =>
            (ball.Radius, ball.Material) = (0.05f, new PhysicMaterial("Grenade") { Bounciness = 0.3f })
        );
        grenade.Add<RigidBody>(body => (body.Mass, body.Drag, body.AngularDrag) = (mass, 0.3f, 8));
        grenade.Add<AudioSource>(source => (source.Clip, source.SpatialBlend) = (Sounds.GrenadeBounce, 1));
        return grenade;
    }

    /// <summary>A hand grenade held as a weapon, which the fire button throws.</summary>
    public static SceneObject AddHeldGrenade(SceneObject hands, int count)
    {
        var held = hands.AddChild("Hand grenade");
        WeaponProps.Grenade.AddTo(held.AddChild("Shape", (0.18f, -0.15f, 0.5f)));
        held.SetLayerOfTree(Layers.WeaponLayer);
        held.Add<WeaponAmmoSystem>(ammo => ammo.ammoCount = ammo.maxAmmoCount = count);
        held.Add<WeaponGrenadeSystem>(thrower =>
        {
            thrower.grenade = PooledGrenade();
            thrower.throwPoint = held.AddChild("Release", (0.1f, 0, 0.6f)).Transform;
            (thrower.force, thrower.timeToThrow, thrower.throwRate) = (7, 0.15f, 0.5f);
        });
        return held;
    }

    private static PhysicsGrenade PooledGrenade()
    {
        const float Reach = 4;
        var root = LooseGrenade("Pooled grenade", mass: 1);
        var explosion = Effects.Explosion.Clone(root.Transform);
        explosion.SetActive(false);
        explosion.Require<AudioSource>().PlayOnEnable = false;
        return root.Add<PhysicsGrenade>(grenade =>
        {
            grenade.delayedTime = 1.5f;
            grenade.grenadeObject = root.Transform.Find("Shape")!.SceneObject;
            grenade.radius = Reach;
            grenade.cullingLayer = Layers.FireObjectsLayerMasks;
            grenade.explosionEffect = explosion.Require<ParticleSystem>();
            grenade.explosionSound = Sounds.Explosion;
            grenade.explosionProperties = new ExplosionMapping
            {
                mappingValues =
                [
                    new(damage: 60, amplitude: 1, impulse: 900, upwardsModifier: 1, 0, Reach, shake: null),
                ],
            };
        });
    }
}
