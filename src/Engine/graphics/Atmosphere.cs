namespace Redoubt.Engine;

/// <summary>The light and air of a place: its sun, sky and fog. Colours are sRGB; strengths multiply linear light.</summary>
public sealed class Atmosphere : Asset
{
    /// <summary>What holds where no scene says otherwise.</summary>
    public static Atmosphere Daylight { get; } = new();

    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 ToSun { get; init; } = new(-0.45f, 0.75f, -0.5f);
    public Color SunColor { get; init; } = new(1f, 0.95f, 0.85f);
    public float SunStrength { get; init; } = 1.45f;

    /// <summary>The light on what faces up.</summary>
    public Color SkyLight { get; init; } = new(0.66f, 0.73f, 0.86f);

    /// <summary>The light on what faces down.</summary>
    public Color BounceLight { get; init; } = new(0.58f, 0.53f, 0.47f);

    public Color Zenith { get; init; } = new(0.25f, 0.5f, 0.85f);

    /// <summary>The colour of the sky's foot, and of the fog.</summary>
    public Color Horizon { get; init; } = new(0.8f, 0.86f, 0.9f);
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The share of the sky under cloud.</summary>
    public float CloudCover { get; init; } = 0.35f;

    /// <summary>The distance at which the fog hides half of a thing.</summary>
    public float FogHalfDistance { get; init; } = 250f;

    /// <summary>The space within which the sun casts shadows. The smaller it is, the sharper they are.</summary>
    public Bounds ShadowBounds { get; init; } = new(new Vector3(0f, 2f, 0f), new Vector3(12f, 6f, 12f));

    /// <summary>Scenery above the shadow bounds casts no shadow, so that the sun can stand in for ceiling lights.</summary>
    public bool IsIndoors { get; init; }

    /// <summary>The lamplight that reaches a moving thing at a point, to match <see cref="Vertex.BakedLight"/>.</summary>
    public Func<Vector3, Vector3>? LamplightAt { get; set; }
}
