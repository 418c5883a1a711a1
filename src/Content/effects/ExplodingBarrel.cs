namespace Redoubt.Content;

/// <summary>The red fuel barrel: a few shots set it off, and it sets off its neighbours. Its root is at its foot.</summary>
internal static class ExplodingBarrel
{
    private const float Radius = 0.31f;
    private const float Height = 0.92f;
    private const float Reach = 3.2f;

    private static readonly Model Drum = Model.Of("Exploding barrel", Describe);

    public static SceneObject Build()
    {
        var barrel = new SceneObject("Barrel");
        // The blast spreads from its own object, which so must be the barrel's middle.
        var body = barrel.AddChild("Body", at: (0, Height / 2, 0));
        Drum.AddTo(body);
        body.Add<BoxCollider>(box =>
            (box.Size, box.Material) = ((1.8f * Radius, Height, 1.8f * Radius), Surfaces.Metal)
        );
        body.Add<ExplosionObject>(fuel =>
        {
            fuel.health = fuel.maxHealth = 45;
            fuel.radius = Reach;
            fuel.explosionEffect = Effects.PassingExplosion;
            // Distances are to an object's origin, which can lie beyond the reach that its collider is within.
            fuel.explosionProperties = new ExplosionMapping
            {
                mappingValues = [Band(60, 0, 1.8f), Band(45, 1.8f, Reach), Band(10, Reach, Reach + 0.3f)],
            };
        });
        return barrel;
    }

    private static ExplosionProperty Band(int damage, float from, float to) =>
        new(damage, amplitude: 1, impulse: 30 * damage, upwardsModifier: 1, from, to, shake: null);

    private static void Describe(MeshBuilder mesh)
    {
        const float top = Height / 2;
        var red = Paint.Textured(0xD2321F, Textures.Scuffed, tileSize: 1) with { Gloss = 0.45f };
        mesh.Paint(red).Cylinder((0, -top, 0), (0, top - 0.02f, 0), Radius - 0.015f, sides: 16);
        mesh.Paint(red.Shaded(0.75f));
        foreach (var y in new[] { -top + 0.015f, -0.17f, 0.17f, top - 0.015f })
            mesh.Ring((0, y, 0), Vector3.Up, Radius - 0.015f, 0.016f, sides: 16);
        mesh.Paint(Paint.Metallic(0x8A8E94))
            .Cylinder((0.16f, top - 0.02f, 0.05f), (0.16f, top + 0.005f, 0.05f), 0.04f, sides: 8);
        mesh.Around(3, Vector3.Up, () => WarningSign(mesh));
    }

    private static void WarningSign(MeshBuilder mesh)
    {
        const float face = Radius - 0.014f;
        mesh.Paint(Paint.Matt(0xF7C81E))
            .Section(face - 0.03f, face + 0.003f, [(0, 0.13f), (0.115f, 0), (0, -0.13f), (-0.115f, 0)], bevel: 0.002f);
        Corner[] flame =
        [
            (0.005f, 0.075f),
            (0.02f, 0.025f),
            (0.034f, 0.038f),
            (0.045f, -0.02f),
            (0.022f, -0.06f),
            (-0.022f, -0.06f),
            (-0.045f, -0.02f),
            (-0.03f, 0.025f),
            (-0.018f, 0.008f),
        ];
        mesh.Paint(Paint.Matt(0x1E1C1A)).Section(face, face + 0.005f, flame, bevel: 0);
    }
}
