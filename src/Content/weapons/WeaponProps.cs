namespace Redoubt.Content;

/// <summary>Weapons and ammunition seen whole and without hands: on the ground, in flight and on icons.</summary>
public static class WeaponProps
{
    private const int IconWidth = 512;
    private const int IconHeight = 256;
    private const float IconView = 12f;
    private const float IconMargin = 1.08f;

    private static readonly Finish Ordnance = new(Finishes.Metal(0x5B6B3C, 0.35f), Finishes.Rubber);
    private static readonly Lazy<Model> GrenadeModel = new(() => Modelled("Grenade", ShapeGrenade));
    private static readonly Lazy<Model> ShellModel = new(() => Modelled("Grenade shell", ShapeShell));
    private static readonly Lazy<Model> RocketModel = new(() => Modelled("Rocket", RocketLauncher.Rocket));

    /// <summary>Bright and from the camera's side, so that a dark gun reads on a dark panel.</summary>
    private static readonly Atmosphere IconLight = new()
    {
        ToSun = (0.75f, 0.62f, 0.25f),
        SunStrength = 1.3f,
        SkyLight = new Color(1.15f, 1.2f, 1.3f),
        BounceLight = new Color(1.15f, 1.12f, 1.1f),
    };

    /// <summary>A hand grenade, 11 cm tall, round its centre.</summary>
    public static Model Grenade => GrenadeModel.Value;

    /// <summary>What the grenade launcher fires.</summary>
    public static Model GrenadeShell => ShellModel.Value;
    public static Model Rocket => RocketModel.Value;

    /// <summary>Shows a weapon on an object, with its trigger at the origin and its muzzle toward +Z.</summary>
    public static SceneObject AddWhole(SceneObject holder, int weaponId)
    {
        Armoury.Weapons[weaponId].Whole.AddTo(holder);
        return holder;
    }

    /// <summary>The weapon from the side with its muzzle to the right, photographed when it is first shown.</summary>
    public static Sprite Icon(int weaponId) =>
        new(Texture.Photograph($"Weapon {weaponId}", IconWidth, IconHeight, () => Pose(weaponId)));

    private static Photo Pose(int weaponId)
    {
        const float SmallestFrame = 0.2f;
        var bounds = Armoury.Weapons[weaponId].Whole.Mesh.Bounds;
        var frame = MathF.Max(SmallestFrame, MathF.Max(bounds.Size.Y, bounds.Size.Z * IconHeight / IconWidth));
        var distance = frame * IconMargin / 2f / MathF.Tan(IconView / 2f * Maths.DegToRad);
        var from = bounds.Center + new Vector3(1f, 0.12f, 0.06f).Normalized * distance;
        return new Photo(AddWhole(Template.Create("Weapon"), weaponId), from, bounds.Center)
        {
            FieldOfView = IconView,
            Atmosphere = IconLight,
        };
    }

    private static Model Modelled(string name, Action<Gunsmith> describe)
    {
        var gun = new Gunsmith(Ordnance, new TextureSet());
        describe(gun);
        return gun.Build(name);
    }

    private static void ShapeGrenade(Gunsmith gun)
    {
        gun.Body.Sphere((0, -8, 0), (32, 42, 32));
        foreach (var (y, radius) in (Vector2[])[(-30, 27), (-8, 32), (14, 27)])
            gun.Rubber.Ring((0, y, 0), Vector3.Up, radius, 1.6f, sides: 12);
        gun.Accent.Cylinder((0, 26, 0), (0, 33, 0), 17);
        gun.Steel.Cylinder((0, 33, 0), (0, 54, 0), 11);
        gun.Bright.Profile(14, Outline.Strip(3, (-10, 56), (16, 56, 8), (36, 12, 30), (35, -28)));
        gun.Bright.Ring((-15, 38, -4), Vector3.Right, 13, 1.5f, sides: 12);
    }

    private static void ShapeShell(Gunsmith gun)
    {
        gun.Body.Cylinder((0, 0, -40), (0, 0, 10), 20);
        gun.In(Finishes.Brass).Sphere((0, 0, 10), (20, 20, 34));
    }
}
