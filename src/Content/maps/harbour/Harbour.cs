/*
 * Holds the harbour's shared paints, two painted tile textures and the means to put worn lettering
 * on things. Lettering makes a texture and Stencil sticks it on the see-through mesh at the
 * builder's current place. The container paints all go through Ribbed, so a change there or in
 * PaintRibs shows on containers, cladding and roof alike.
 */
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The paints of Freight Harbour: rust, navy and weathered grey, with amber for its machines.</summary>
internal static class Harbour
{
    /// <summary>
    /// Static fields are set from top to bottom, so both textures must stay above the paints:
    /// Ribbed reads Ribs, and would find null if a paint came first.
    /// </summary>
    private static readonly Texture Ribs = Painter.Tile("Ribs", PaintRibs);
    private static readonly Texture Slabs = Painter.Tile("Slabs", PaintSlabs);

    public static readonly Paint Apron = Paint.Textured(0xA9A49E, Slabs, 4f) with { Variation = 0f, Wear = 0f };
    public static readonly Paint Asphalt = Paint.Textured(0x77767C, Textures.Concrete, 2.5f) with { Variation = 0f };
    public static readonly Paint Brick = Paint.Textured(0xA9705A, Textures.Brick, 2.6f);
    public static readonly Paint Rust = Ribbed(0x7A4E4A);
    public static readonly Paint Navy = Ribbed(0x3E4B62);
    public static readonly Paint Sage = Ribbed(0x5F8F88);
    public static readonly Paint Ivory = Ribbed(0xD5D0C4);
    public static readonly Paint Mustard = Ribbed(0xD6A042);
    public static readonly Paint Cladding = Ribbed(0x93A0AE);
    public static readonly Paint Amber = Steel(0xF0AB2E);
    public static readonly Paint Girder = Steel(0x44526B);
    public static readonly Paint White = Steel(0xE8E6E0);
    public static readonly Paint Glass = Paint.Glossy(0x2C3C55, 0.9f);
    public static readonly Paint LitGlass = Paint.Glowing(0xFFC878, 0.9f);
    public static readonly Paint Bulb = Paint.Glowing(0xFFE6B8, 3f);
    public static readonly Paint Cardboard = Paint.Textured(0xC29A66, Textures.Plaster) with { Variation = 0.09f };
    public static readonly Paint YellowLine = Paint.Textured(0xE0B040, Textures.Concrete, 1f);
    public static readonly Paint WhiteLine = Paint.Textured(0xDAD8D2, Textures.Concrete, 1f);
    public static readonly Color Lamplight = Color.Hex(0xFFD9A0);

    /// <summary>
    /// Rust and Navy are listed twice, so each comes up 2 times in 7 and the others once in 7. Each
    /// call draws once from the map's Dice.
    /// </summary>
    public static Paint AnyContainer(MapBuilder map) => map.OneOf(Rust, Rust, Navy, Navy, Sage, Ivory, Mustard);

    /// <summary>Worn lettering on a clear ground, to be stuck on with <see cref="Stencil"/>.</summary>
    public static Texture Lettering(string text, float height = 84f) => Painter.Picture(text, 512, 128, sheet =>
        {
            // Wear thins the ink unevenly: a cloud value of 0.4 gives 0.7 of its alpha, and the
            // clamp keeps that share between 0.45 and 0.9, so letters neither vanish nor turn
            // fully opaque.
            var wear = sheet.Clouds(40, 6);
            sheet.Text(text, (256f, 64f), height, Color.White);
            sheet.Pixels((u, v, ink) => ink.WithAlpha(ink.A * Maths.Clamp(wear.At(u, v) * 3f - 0.5f, 0.45f, 0.9f)));
        });

    /// <summary>
    /// The height is a quarter of the width, to match Lettering's 512 by 128 sheet; a texture of
    /// another shape would be stretched.
    /// </summary>
    public static void Stencil(
        this MapBuilder map,
        Texture lettering,
        Vector3 centre,
        float width,
        Vector3 facing,
        int rgb = 0xF2EEE4
    ) =>
        map.SeeThrough(mesh =>
            mesh.Paint(new Paint(rgb) { Texture = lettering }).Picture(centre, (width, width / 4f), facing)
        );

    private static Paint Ribbed(int rgb) =>
        Paint.Textured(rgb, Ribs, 2.6f) with
        {
            Variation = 0.06f,
            Gloss = 0.2f,
            Metal = 0.05f,
        };

    private static void PaintRibs(Painter tile)
    {
        var (streaks, rust) = (tile.Clouds(26, 2), Color.Hex(0xB98560));
        // Eight ribs across the tile. At u 0.3 the rib's phase is 0.4, on the dark flank (0.66).
        // Each rib starts and ends at full brightness, so the tile repeats without a seam.
        tile.Shade(
            (u, _) =>
                (u * 8f % 1f) switch
                {
                    < 0.38f => 1f,
                    < 0.5f => 0.66f,
                    < 0.88f => 0.87f,
                    _ => 1f,
                }
        );
        // Tints the shaded colour, so the ribs still show through. Rust sets in where the streaks
        // pass 0.58 and is at 0.4 of its strength at 0.68.
        tile.Pixels((u, v, steel) => Color.Lerp(steel, steel * rust, (streaks.At(u, v) - 0.58f) * 4f));
        tile.Mottle(4, 4, 0.09f).Speckle(50, 1.6f, Color.Hex(0x6B4530, 0.35f));
    }

    private static void PaintSlabs(Painter tile)
    {
        var joint = Color.Black.WithAlpha(0.3f);
        tile.Mottle(3, 3, 0.13f, 4).Mottle(90, 90, 0.07f, 1).Speckle(200, 0.9f, Color.Black.WithAlpha(0.16f));
        // Joints run along two edges only; the neighbouring tiles supply the other two, so lines
        // are not doubled.
        tile.Rectangle(Vector2.Zero, (Painter.TileSize, 1.5f), joint)
            .Rectangle(Vector2.Zero, (1.5f, Painter.TileSize), joint);
    }
}
