namespace Redoubt.Content;

/// <summary>Spent cartridges.</summary>
internal static class Casings
{
    private static readonly Paint Brass = Paint.Metallic(0xE3B24C, gloss: 0.7f);

    private static readonly Model PistolModel = Model.Of("Pistol casing", mesh =>
        Case(mesh, length: 0.022f, radius: 0.0055f)
    );
    private static readonly Model RifleModel = Model.Of("Rifle casing", mesh =>
        Case(mesh, length: 0.034f, radius: 0.0055f).Cylinder((0.017f, 0, 0), (0.027f, 0, 0), 0.0036f, sides: 8)
    );
    private static readonly Model ShotgunModel = Model.Of("Shotgun shell", mesh =>
        Case(mesh, length: 0.014f, radius: 0.0105f)
            .Paint(Paint.Glossy(0xC4302A))
            .Cylinder((0.007f, 0, 0), (0.052f, 0, 0), 0.01f, sides: 8)
    );

    public static SceneObject Pistol() => Flying(PistolModel);

    public static SceneObject Rifle() => Flying(RifleModel);

    public static SceneObject Shotgun() => Flying(ShotgunModel);

    /// <summary>It lies along X, as it does in the gun when it leaves sideways along Z.</summary>
    private static MeshBuilder Case(MeshBuilder mesh, float length, float radius) =>
        mesh.Paint(Brass).Bevel(0.0006f).Cylinder((-length / 2, 0, 0), (length / 2, 0, 0), radius, sides: 8);

    private static SceneObject Flying(Model model)
    {
        // Drawn by the weapon's camera, or it would not line up with the port that it leaves.
        var casing = new SceneObject("Casing") { Layer = Layers.WeaponLayer };
        model.AddTo(casing).CastsShadow = false;
        casing.Add<AudioSource>(source => source.PitchVariation = 0.15f);
        casing.Add<FlyingCasing>();
        return casing;
    }
}
