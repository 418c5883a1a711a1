namespace Redoubt.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below a half.</summary>
    Cutout,
    SeeThrough,
    Additive,
}

/// <summary>How a mesh or an effect is coloured. Renderers share one until they ask for their own copy.</summary>
public sealed class Material : Asset
{
    /// <summary>The number that scales the glow of the vertices. A material without it glows in full.</summary>
    public const string Emission = "_Emission";

    private Dictionary<string, float>? numbers;
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, TexturePlacement>? placements;

    public Material(string name = "Material") => Name = name;

    /// <summary>Lit and untextured: the vertices say everything.</summary>
    public static Material Plain { get; } = new("Plain");

    public string Name { get; }

    /// <summary>Multiplies the vertices' colour and the texture.</summary>
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blending Blending { get; set; }

    /// <summary>An unlit surface shows exactly its colour. Effects are never lit.</summary>
    public bool IsLit { get; set; } = true;
    public bool IsTwoSided { get; set; }
    public bool IsFogged { get; set; } = true;

    /// <summary>
    /// Makes the texture's alpha mean "does not glow" on an opaque, lit surface: where it is 0, the surface shines
    /// with this strength. For glowing seams and screens.
    /// </summary>
    public float TextureGlow { get; set; }

    public bool HasFloat(string name) => numbers != null && numbers.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0f) =>
        numbers != null && numbers.TryGetValue(name, out var value) ? value : fallback;

    public Material SetFloat(string name, float value)
    {
        (numbers ??= [])[name] = value;
        return this;
    }

    public Vector4 GetVector(string name) => vectors?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (vectors ??= [])[name] = value;

    /// <summary>Where a further, named texture lies on the surface.</summary>
    public TexturePlacement GetPlacement(string name) =>
        placements != null && placements.TryGetValue(name, out var found) ? found : new(Vector2.Zero, Vector2.One);

    public void SetTextureOffset(string name, Vector2 offset) =>
        (placements ??= [])[name] = GetPlacement(name) with { Offset = offset };

    public void SetTextureScale(string name, Vector2 scale) =>
        (placements ??= [])[name] = GetPlacement(name) with { Scale = scale };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers == null ? null : new(numbers);
        copy.vectors = vectors == null ? null : new(vectors);
        copy.placements = placements == null ? null : new(placements);
        return copy;
    }
}

/// <summary>The shift and repeat of a texture over a surface.</summary>
public readonly record struct TexturePlacement(Vector2 Offset, Vector2 Scale);
