namespace Redoubt.Content;

/// <summary>
/// A mesh builder set up for weapons. It works in millimetres, with the origin on the bore above the trigger and the
/// muzzle toward +Z; each of its properties is the builder with one paint of the finish chosen.
/// </summary>
public sealed partial class Gunsmith
{
    public const float Millimetre = 0.001f;

    private const float FillLight = 0.26f;
    private const float UsualBevel = 1.3f;

    private readonly Finish finish;

    public Gunsmith(Finish finish, TextureSet textures)
    {
        this.finish = finish;
        Mesh = new MeshBuilder(textures);
        Mesh.Scaled(Millimetre);
        Mesh.Bevel(UsualBevel).Bone((int)WeaponBone.Gun);
    }

    public MeshBuilder Mesh { get; }
    public MeshBuilder Body => Mesh.Paint(finish.Body);
    public MeshBuilder Furniture => Mesh.Paint(finish.Furniture);
    public MeshBuilder Steel => Mesh.Paint(finish.Steel);
    public MeshBuilder Bright => Mesh.Paint(finish.Bright);
    public MeshBuilder Accent => Mesh.Paint(finish.Accent);
    public MeshBuilder Rubber => Mesh.Paint(Finishes.Rubber);
    public MeshBuilder Recess => Mesh.Paint(Finishes.Recess);

    public MeshBuilder In(Paint paint) => Mesh.Paint(paint);

    /// <summary>Until the scope is disposed, shapes belong to a moving part.</summary>
    public MeshBuilder.Scope Moving(WeaponBone part)
    {
        var scope = Mesh.At(Vector3.Zero);
        Mesh.Bone((int)part);
        return scope;
    }

    /// <summary>A little light of its own, so that what the player holds stays readable in the shade.</summary>
    public static Vector3 Fill(in Vertex vertex) => Vector3.One * (FillLight * (1f - vertex.Occlusion));

    public void BothSides(Action describe) => Mesh.Mirrored(describe);

    /// <summary>
    /// Finishes the model. A flat side would catch the light evenly and look like card, so sides are shaded as if they
    /// bulged a little, and darken toward the underside.
    /// </summary>
    public Model Build(string name)
    {
        const float Bulge = 0.3f;
        const float DeepestShade = 0.4f;
        foreach (ref var vertex in Mesh.Vertices)
        {
            var height = vertex.Position.Y / Millimetre;
            var lean = Maths.Lerp(-Bulge, Bulge, Maths.InverseLerp(-60, 25, height)) * MathF.Abs(vertex.Normal.X);
            vertex.Normal = (vertex.Normal + Vector3.Up * lean).Normalized;
            vertex.Occlusion = MathF.Max(vertex.Occlusion, DeepestShade * Maths.InverseLerp(-10, -110, height));
            vertex.BakedLight = Fill(vertex);
        }

        return Mesh.Build(name);
    }
}

/// <summary>The animated objects of a weapon in hand, each named after its member.</summary>
public enum WeaponBone
{
    Gun,

    /// <summary>The slide, bolt or pump.</summary>
    Action,
    Magazine,

    /// <summary>Whatever swings: a hammer, a feed cover.</summary>
    Hinge,

    /// <summary>A loose cartridge, hidden inside the gun until it is loaded by hand.</summary>
    Round,
    RightHand,
    RightFingers,
    RightForearm,
    LeftHand,
    LeftFingers,
    LeftForearm,
}
