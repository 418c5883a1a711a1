namespace Redoubt.Engine;

/// <summary>
/// A corner as drawing reads it: its finish, light and bones in bytes, 48 bytes against a <see cref="Vertex"/>'s 80.
/// </summary>
public readonly record struct PackedVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    PackedColor Color,
    PackedColor Finish,
    PackedColor BakedAndLayer,
    PackedColor BoneWeights
)
{
    /// <summary>The brightest baked light and glow that the bytes hold.</summary>
    public const float BrightestLight = 4f;

    /// <summary>The baked light is kept as the square root of its share, so that dim light keeps its shades.</summary>
    public static PackedVertex From(in Vertex vertex, BoneWeight weight)
    {
        var baked = System.Numerics.Vector3.SquareRoot(vertex.BakedLight.ToNumerics() / BrightestLight);
        return new PackedVertex(
            vertex.Position,
            vertex.Normal,
            vertex.Uv,
            PackedColor.From(vertex.Color),
            PackedColor.From(vertex.Occlusion, vertex.Gloss, vertex.Metal, vertex.Glow / BrightestLight),
            PackedColor.From(baked.X, baked.Y, baked.Z, 0f) with
            {
                A = (byte)vertex.TextureLayer,
            },
            PackedColor.From(0f, 0f, weight.SecondShare, 0f) with
            {
                R = (byte)weight.Bone,
                G = (byte)weight.SecondBone,
            }
        );
    }

    public static void Pack(Mesh mesh, Span<PackedVertex> packed)
    {
        var vertices = mesh.Vertices;
        for (var index = 0; index < packed.Length; index++)
            packed[index] = From(vertices[index], mesh.BoneWeights?[index] ?? default);
    }
}
