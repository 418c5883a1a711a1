/*
 * Defines the shared paints for weapon parts and the ready-made finishes built from them. The
 * factory methods at the end set texture, tile size, gloss and wear; the static properties call
 * them once, when the class is initialised, and adjust the result through copies made using
 * "with". Finish also calls Metal for its default steel and bright paints, so a number changed
 * there shows beyond the skins.
 */
namespace Redoubt.Content;

/// <summary>The materials that weapons are made of, and the twelve skins.</summary>
public static class Finishes
{
    private const float PatternMetres = 0.26f;

    /// <summary>
    /// Built on Polymer, so it keeps that paint's scuffed texture and tile size, and follows when
    /// they change.
    /// </summary>
    public static Paint Rubber { get; } = Polymer(0x35383D) with { Gloss = 0.12f, Wear = 0.05f };
    public static Paint Recess { get; } = new(0x111215) { Occlusion = 0.8f, Wear = 0f };
    public static Paint Brass { get; } = Paint.Metallic(0xC4963C, gloss: 0.75f) with { Metal = 0.85f };
    public static Paint Copper { get; } = Paint.Metallic(0xC4703F, gloss: 0.7f);
    public static Paint ShellRed { get; } = Paint.Glossy(0x9E2A25, 0.4f);
    public static Paint Lens { get; } = Paint.Metallic(0x1C4468, gloss: 1f) with { Metal = 1f, Wear = 0f };
    public static Paint SightDot { get; } = Paint.Glowing(0x7CFF6B, 1.4f);

    public static Finish Woodland { get; } =
        Coated(Pattern(SkinPatterns.Woodland), accent: 0xC9D46A) with
        {
            Steel = Metal(0x33382F),
        };

    public static Finish Inferno { get; } =
        new(Pattern(SkinPatterns.Flames, gloss: 0.6f), Metal(0x7A1C16, gloss: 0.7f))
        {
            Accent = Paint.Glossy(0xFFC83A),
        };

    public static Finish Neon { get; } =
        new(Pattern(SkinPatterns.Neon, gloss: 0.6f), Polymer(0x3A2468)) { Accent = Paint.Glossy(0x2EF2FF) };

    public static Finish Gilded { get; } =
        new(Gold(SkinPatterns.Engraving), Polymer(0xE9E0CB) with { Gloss = 0.6f })
        {
            // Gold without an engraving has no texture, which keeps the polished parts plain
            // beside the engraved body.
            Bright = Gold(),
            Accent = Paint.Glossy(0xC2202F),
        };

    public static Finish Sandstorm { get; } = Coated(Pattern(SkinPatterns.Sandstorm), accent: 0x35B6A8);

    public static Finish Magma { get; } = Coated(Pattern(SkinPatterns.Magma), accent: 0xFF5A14);

    public static Finish Tiger { get; } = Coated(Pattern(SkinPatterns.Tiger, gloss: 0.45f), accent: 0xFFE3B0);

    public static Finish Arctic { get; } =
        Coated(Pattern(SkinPatterns.Arctic), accent: 0x5FC8FF) with
        {
            Steel = Metal(0x66727F),
        };

    public static Finish Circuit { get; } = Coated(Pattern(SkinPatterns.Circuit, gloss: 0.55f), accent: 0x3CFFB0);

    public static Finish Nightfall { get; } = Coated(Pattern(SkinPatterns.Stars, gloss: 0.65f), accent: 0xC9B6FF);

    public static Finish Jade { get; } =
        new(Gold(SkinPatterns.Engraving), Pattern(SkinPatterns.Jade, gloss: 0.85f))
        {
            Bright = Gold(),
            Accent = Gold(),
        };

    /// <summary>
    /// Shares its golds and accent with Gilded. It differs in the dark furniture and in a steel of
    /// its own, where Gilded keeps the default of Finish.
    /// </summary>
    public static Finish Golden { get; } =
        new(Gold(SkinPatterns.Engraving), Polymer(0x201E1D) with { Gloss = 0.6f })
        {
            Steel = Metal(0x33302C),
            Bright = Gold(),
            Accent = Paint.Glossy(0xC2202F),
        };

    /// <summary>
    /// Finish calls this for its defaults while the skins above are still being initialised, so it
    /// must not read a static property of this class that is declared further down: that would not
    /// be set yet.
    /// </summary>
    public static Paint Metal(int rgb, float gloss = 0.55f) =>
        new(rgb)
        {
            Texture = Textures.Scuffed,
            TileSize = 0.22f,
            Gloss = gloss,
            Metal = 0.65f,
            Wear = 0.22f,
        };

    public static Paint Polymer(int rgb) =>
        new(rgb)
        {
            Texture = Textures.Scuffed,
            TileSize = 0.14f,
            Gloss = 0.25f,
            Wear = 0.09f,
        };

    /// <summary>
    /// Wear is the one setting kept from Polymer, at 0.09; the other three are replaced.
    /// </summary>
    public static Paint Wood(int rgb) => Polymer(rgb) with { Texture = Textures.Wood, TileSize = 0.2f, Gloss = 0.45f };

    private static Paint Gold(Texture? engraving = null) =>
        Paint.Metallic(0xE3A93A, gloss: 0.8f) with
        {
            Metal = 0.9f,
            Texture = engraving,
            TileSize = 0.09f,
        };

    private static Paint Pattern(Texture pattern, float gloss = 0.25f) =>
        new(Color.White)
        {
            Texture = pattern,
            TileSize = PatternMetres,
            Gloss = gloss,
        };

    /// <summary>
    /// One paint covers body and furniture, so the pattern runs across both. Steel and bright parts
    /// stay at the defaults of Finish unless a skin replaces them, as Woodland does with its steel.
    /// </summary>
    private static Finish Coated(Paint coat, int accent) => new(coat, coat) { Accent = Paint.Glossy(accent) };
}
