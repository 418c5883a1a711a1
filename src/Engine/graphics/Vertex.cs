namespace Redoubt.Engine;

/// <summary>A corner of a mesh. It carries its own finish, so that a model of many materials is one draw.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Where on the texture it lies; (0, 0) is the top left.</summary>
    public Vector2 Uv = uv;

    /// <summary>The paint, as a colour picker shows it (sRGB). The texture and the material's colour multiply it.</summary>
    public Color Color = color;

    /// <summary>How much of the sky is hidden: 0 in the open, 1 deep in a corner.</summary>
    public float Occlusion;

    /// <summary>0 is matt, 1 polished.</summary>
    public float Gloss;

    /// <summary>At 1, reflections take the paint's colour and outweigh it.</summary>
    public float Metal;

    /// <summary>How brightly the paint shines by itself: 1 is as bright as it is painted, and 4 is the most.</summary>
    public float Glow;

    /// <summary>Lamplight worked out beforehand, as linear red, green and blue from 0 to 4.</summary>
    public Vector3 BakedLight;

    /// <summary>Which picture of a stacked texture it wears.</summary>
    public int TextureLayer;
}

/// <summary>The one or two bones that move a vertex.</summary>
public readonly record struct BoneWeight(int Bone, int SecondBone = 0, float SecondShare = 0f);
