/*
 * Holds the lab's palette, created once and brought in by the lab's builders with using static.
 * Surfaces are Paints and lamps take plain Colors, so a glowing part and the light it throws are
 * set separately. Builders derive shades and variants as copies, which leaves the entries here
 * unchanged.
 */
namespace Redoubt.Content;

/// <summary>The Secret Lab's colours: white, graphite and cyan.</summary>
internal static class LabPaints
{
    public static readonly Paint White = Paint.Textured(0xF1F5F8, Textures.Panels, 3f);
    public static readonly Paint Enamel = Paint.Glossy(0xDDE3E8, 0.3f);
    /// <summary>
    /// Steel lends the scuffed texture, gloss and wear of the common props, so a change there shows
    /// in Graphite, Teal and Amber as well.
    /// </summary>
    public static readonly Paint Graphite = PropPaints.Steel(0x565F6C);
    public static readonly Paint Dark = Paint.Glossy(0x2A2F38, 0.2f);
    public static readonly Paint Alloy = Paint.Metallic(0xA9B3BD, 0.4f);
    public static readonly Paint Teal = PropPaints.Steel(0x2C8C9C);
    public static readonly Paint Amber = PropPaints.Steel(0xE3AE2E);
    public static readonly Paint Ceiling = Paint.Textured(0x76808E, Textures.Panels, 4f);
    public static readonly Paint Deck = Paint.Textured(0x77818E, Textures.Panels, 4f);
    public static readonly Paint CleanTiles = Paint.Textured(0xB5C1CB, Textures.Tiles, 4f);
    public static readonly Paint DarkTiles = Paint.Textured(0x596373, Textures.Tiles, 3f);
    public static readonly Paint Screed = Paint.Textured(0x8F959B, Textures.Concrete, 3f);
    public static readonly Paint Grating = Paint.Textured(0x626B77, Textures.Corrugated, 0.8f);

    public static readonly Paint Cyan = Paint.Glowing(0x2FD8F5, 1.5f);
    public static readonly Paint Green = Paint.Glowing(0x52F0A4, 1.3f);
    public static readonly Paint Warning = Paint.Glowing(0xFFB12E, 1.6f);
    public static readonly Paint Tube = Paint.Glowing(0xF0FAFF, 2.5f);
    /// <summary>
    /// An alpha of 0.16 makes this mostly clear, so it has to be drawn through SeeThrough, as the
    /// windows do.
    /// </summary>
    public static readonly Paint Glass = new(Color.Hex(0x9FE8F5, 0.16f)) { Gloss = 0.8f, Glow = 0.3f };

    /// <summary>
    /// LightPanels uses one such colour for both the tube and its lamp, which keeps the two
    /// matched.
    /// </summary>
    public static readonly Color CoolLight = Color.Hex(0xE6F2FF);
    public static readonly Color WarmLight = Color.Hex(0xFFE9C8);
    public static readonly Color CyanLight = Color.Hex(0x3FD4FF);
    public static readonly Color GreenLight = Color.Hex(0x5CFFC0);
}
