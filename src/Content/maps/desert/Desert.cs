/*
 * Gathers the town's shared paints so that its builders, which import them with using static, draw
 * on one palette. Plaster and Cloth fix the texture and finish of their families, and a paint made
 * by them adds its colour and, if need be, an override. Callers adapt a paint by a with
 * expression, which makes a copy and leaves the shared field as it was.
 */
namespace Redoubt.Content;

/// <summary>The paints of Desert Town: ochre, chalk and clay, with teal for its woodwork.</summary>
internal static class Desert
{
    public static readonly Paint Sand = Paint.Textured(0xD9B787, Textures.Sand, 3f) with { Variation = 0f, Wear = 0f };
    public static readonly Paint Paving = Paint.Textured(0xCDB696, Textures.Masonry, 2.6f);
    public static readonly Paint Stone = Paint.Textured(0xC9A87C, Textures.Masonry, 2.2f);
    public static readonly Paint Brick = Paint.Textured(0xB9835C, Textures.Brick, 2.4f);
    public static readonly Paint Chalk = Plaster(0xF4E9D4);
    public static readonly Paint Ochre = Plaster(0xE4B674);
    public static readonly Paint Cream = Plaster(0xEBD2A4);
    public static readonly Paint Clay = Plaster(0xD39A72);
    public static readonly Paint Trim = Plaster(0xFAF2E2);
    public static readonly Paint Teal = Paint.Textured(0x35908F, Textures.Planks, 1.2f) with { Variation = 0.08f };
    public static readonly Paint TealTiles = Paint.Textured(0x39A5A3, Textures.Tiles, 1.4f) with { Gloss = 0.45f };
    /// <summary>
    /// This 0.1 replaces the 0.015 that Plaster sets.
    /// </summary>
    public static readonly Paint Terracotta = Plaster(0xB8825F) with { Variation = 0.1f };
    public static readonly Paint Brass = Paint.Metallic(0xC99A3F);
    public static readonly Paint Gloom = Paint.Matt(0x2B2A33) with { Occlusion = 0.4f };
    public static readonly Paint Leaf = Paint.Matt(0x6E9443) with { Variation = 0.14f };
    public static readonly Paint Cliff = Paint.Matt(0xC8926A) with { Variation = 0.05f };
    public static readonly Paint RedCloth = Cloth(0xA25868);
    public static readonly Paint TealCloth = Cloth(0x3A9796);
    public static readonly Paint GoldCloth = Cloth(0xE3A840);
    public static readonly Paint WhiteCloth = Cloth(0xF5ECD8);

    /// <summary>
    /// Cream fills two of the five places in the draw to weigh it above the rest. Trim and
    /// Terracotta stay out of it.
    /// </summary>
    public static Paint AnyPlaster(MapBuilder map) => map.OneOf(Chalk, Ochre, Cream, Cream, Clay);

    /// <summary>
    /// WhiteCloth is left out, so a caller that wants it has to name it, as NorthLane does.
    /// </summary>
    public static Paint AnyCloth(MapBuilder map) => map.OneOf(RedCloth, TealCloth, GoldCloth);

    private static Paint Plaster(int rgb) => Paint.Textured(rgb, Textures.Plaster, 4.5f) with { Variation = 0.015f };

    /// <summary>Its faint glow stands for the sun shining through.</summary>
    private static Paint Cloth(int rgb) => Paint.Textured(rgb, Textures.Cloth, 0.8f) with { Glow = 0.16f };
}
