/*
 * Builds and keeps the models of one weapon design in one finish. Each property asks for a model
 * by name, and Kept returns the stored one or runs the build under a lock. Most builds go through
 * Piece, which lets the design or a Gunsmith method describe shapes on a given bone, then sets the
 * material's glow. The reflex glass and the arms are built apart, because the glass has its own
 * material and the arms use textures shared by all instances.
 */
namespace Redoubt.Content;

/// <summary>The meshes of one weapon in one finish, each modelled when first needed.</summary>
public sealed class WeaponModels
{
    private const float SeamGlow = 1.8f;
    private const float FiveStarGlow = 2.2f;

    /// <summary>
    /// Shared by the arms of all instances, and also the lock in Kept. The lock has to be static
    /// too, since one per instance would let two weapons build arms on this set at once.
    /// </summary>
    private static readonly TextureSet HandTextures = new();
    private static readonly Material Glass = new(nameof(Glass)) { Blending = Blending.SeeThrough, IsLit = false };

    private readonly TextureSet textures = new();
    /// <summary>
    /// Keyed by property name, so two pieces under one name would return whichever was built first.
    /// </summary>
    private readonly Dictionary<string, Model> pieces = [];
    private readonly Finish finish;

    public WeaponModels(WeaponDesign design, Finish finish)
    {
        Design = design;
        // Both with expressions make copies, so the caller's finish keeps its own accent glow.
        this.finish = finish with { Accent = finish.Accent with { Glow = FiveStarGlow } };
    }

    public WeaponDesign Design { get; }

    public Model Body => Piece(nameof(Body), Design.Body);
    public Model Magazine => Piece(nameof(Magazine), gun => Design.Magazine(gun, false), WeaponBone.Magazine);
    public Model FiveStarMagazine =>
        Piece(nameof(FiveStarMagazine), gun => Design.Magazine(gun, true), WeaponBone.Magazine);
    public Model IronSights => Piece(nameof(IronSights), Design.Sights, Layout.SightsOn, dimsTrim: false);
    public Model Laser => Piece(nameof(Laser), gun => gun.LaserModule(Layout.Laser));
    public Model Silencer => Piece(nameof(Silencer), gun => gun.Silencer(Layout.Muzzle, Layout.SilencerRadius));
    /// <summary>
    /// Needs a layout with a ReflexMount: reading Value throws when it is null. The same holds for
    /// ReflexGlass.
    /// </summary>
    public Model ReflexSight =>
        Piece(
            nameof(ReflexSight),
            gun => gun.ReflexSight(Layout.ReflexMount!.Value, Layout.ReflexScale),
            Layout.SightsOn
        );
    public Model ReflexGlass => Kept(nameof(ReflexGlass), ModelReflexGlass);
    public Model Eyepiece => Piece(nameof(Eyepiece), gun => gun.Eyepiece(Layout.Sight), dimsTrim: false);
    public Model LoadedRocket => Piece(nameof(LoadedRocket), Design.Projectile, WeaponBone.Round);

    /// <summary>The plain weapon in one piece, for props and icons.</summary>
    public Model Whole => Piece(nameof(Whole), gun =>
        {
            Design.Body(gun);
            Design.Magazine(gun, extended: false);
            Design.Sights(gun);
            Design.Projectile(gun);
        });
    public Model Arms => Kept(nameof(Arms), ModelArms);

    private WeaponLayout Layout => Design.Layout;

    private Model Piece(
        string name,
        Action<Gunsmith> describe,
        WeaponBone part = WeaponBone.Gun,
        bool dimsTrim = true
    ) => Kept(name, () =>
        {
            // A fresh builder for each piece, though all of them share this weapon's textures.
            var gun = new Gunsmith(finish, textures);
            using (gun.Moving(part))
                describe(gun);
            var model = gun.Build(name);
            model.Material.TextureGlow = SeamGlow;
            if (dimsTrim)
                model.Material.SetFloat(Material.Emission, 0f);
            return model;
        });

    private Model Kept(string name, Func<Model> build)
    {
        lock (HandTextures)
            return pieces.TryGetValue(name, out var model) ? model : pieces[name] = build();
    }

    private Model ModelReflexGlass()
    {
        var gun = new Gunsmith(finish, textures);
        using (gun.Moving(Layout.SightsOn))
            gun.ReflexGlass(Layout.ReflexMount!.Value, Layout.ReflexScale);
        // Bypasses Gunsmith.Build, so the glass gets neither the bulged shading nor baked light.
        return new Model(gun.Mesh.ToMesh(nameof(ReflexGlass)), Glass);
    }

    private Model ModelArms()
    {
        var mesh = new MeshBuilder(HandTextures);
        using (mesh.Scaled(Gunsmith.Millimetre))
        {
            var right = new GlovedHand(mesh, HandShape.Firing);
            right.Hand(WeaponBone.RightHand, WeaponBone.RightFingers);
            right.Forearm(WeaponBone.RightForearm, wearsWatch: false);

            var left = new GlovedHand(mesh, Layout.LeftShape);
            // HandShape describes a right hand, so the left one is modelled mirrored. The forearm
            // is made after this scope has closed.
            using (mesh.Flipped())
                left.Hand(WeaponBone.LeftHand, WeaponBone.LeftFingers);
            left.Forearm(WeaponBone.LeftForearm, wearsWatch: true);
        }

        // Gunsmith.Build does not run here, so the fill light is added by hand; without it the
        // arms would lack the light that the gun has.
        foreach (ref var vertex in mesh.Vertices)
            vertex.BakedLight = Gunsmith.Fill(vertex);
        return mesh.Build(nameof(Arms));
    }
}
