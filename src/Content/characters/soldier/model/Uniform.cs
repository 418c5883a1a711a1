namespace Redoubt.Content;

/// <summary>What one side wears. Friends are light above and round in outline; enemies are dark, masked and angular.</summary>
public sealed class Uniform
{
    /// <summary>Keeps the colour of a side readable in a dim room.</summary>
    private const float SideGlow = 0.14f;

    private static readonly Texture Mottling = Textures.CamouflageOf(
        "Uniform",
        Color.White,
        Color.White.Shaded(0.87f),
        Color.White.Shaded(0.74f)
    );

    private Uniform() { }

    public static Uniform Friend { get; } =
        new()
        {
            Shirt = Mottled(0x2F7BE0),
            Trousers = Mottled(0x3463AC),
            Vest = Cloth(0x8D9BAB),
            Pouches = Cloth(0x5E6C7E),
            Armour = Paint.Glossy(0xCFDAE4, 0.35f),
            Helmet = Paint.Glossy(0x3A86EA, 0.35f) with { Glow = SideGlow },
            Lens = Paint.Glowing(0x55DCFF, 0.9f) with { Gloss = 0.9f },
        };

    public static Uniform Enemy { get; } =
        new()
        {
            Shirt = Mottled(0xE8481F),
            Trousers = Mottled(0xA5341F),
            Vest = Cloth(0x34333A),
            Pouches = Cloth(0x57504F),
            Armour = Paint.Glossy(0xF26522, 0.35f),
            Helmet = Paint.Glossy(0xD8381C, 0.35f) with { Glow = SideGlow },
            Lens = Paint.Glowing(0xFFB43A, 1.3f) with { Gloss = 0.9f },
            IsRaider = true,
        };

    internal Model Model => field ??= Model.Of("Soldier", mesh => new SoldierModel(mesh, this).Describe());

    internal Paint Shirt { get; private init; } = null!;
    internal Paint Trousers { get; private init; } = null!;
    internal Paint Vest { get; private init; } = null!;
    internal Paint Pouches { get; private init; } = null!;
    internal Paint Armour { get; private init; } = null!;
    internal Paint Helmet { get; private init; } = null!;
    internal Paint Lens { get; private init; } = null!;

    /// <summary>
    /// The paints that say which side he is on from afar, which no map's scenery should come near. A raider's armour
    /// is in his side's colour; a friend's is pale.
    /// </summary>
    public IReadOnlyList<Paint> SidePaints => IsRaider ? [Shirt, Trousers, Helmet, Armour] : [Shirt, Trousers, Helmet];

    /// <summary>Wears a gas mask, heavy shoulder plates and air tanks in place of a scarf and a radio pack.</summary>
    internal bool IsRaider { get; private init; }

    private static Paint Mottled(int rgb) => Paint.Textured(rgb, Mottling, tileSize: 0.6f) with { Glow = SideGlow };

    private static Paint Cloth(int rgb) => new(rgb) { Wear = 0.05f };
}
