/*
 * Holds the paints and the light colour that the snow map's builders share, so a change here shows
 * wherever one is used.
 */
namespace Redoubt.Content;

/// <summary>The Snow Outpost's colours: white, slate and orange.</summary>
internal static class SnowPaints
{
    /// <summary>
    /// Boulders, drifts, pines and peaks also read its Color alone to whiten single vertices or
    /// faces, so they follow a new tone.
    /// </summary>
    public static readonly Paint Snow = Paint.Textured(0xF3F6FB, Textures.Snow, 3f) with { Wear = 0 };
    public static readonly Paint Concrete = Paint.Textured(0x939BA6, Textures.Concrete, 2.5f);
    public static readonly Paint Slate = PropPaints.Steel(0x4D5B6E);
    public static readonly Paint SlateSheet = Paint.Textured(0x66778D, Textures.Corrugated, 1.8f);
    public static readonly Paint Orange = PropPaints.Steel(0xE6A33C);
    public static readonly Paint White = PropPaints.Steel(0xDFE3E8);
    public static readonly Paint Dark = Paint.Matt(0x272C35);
    public static readonly Paint Rock = Paint.Textured(0x5F6E88, Textures.Concrete, 4f) with { Variation = 0.1f };
    public static readonly Paint Needles = new(0x2F5A55) { Variation = 0.16f, Wear = 0 };
    public static readonly Paint Tarpaulin = Paint.Textured(0x8E9488, Textures.Cloth, 0.9f) with { Variation = 0.08f };
    public static readonly Paint Boards = PropPaints.Boards.Tinted(0x7F8C7A);
    public static readonly Paint Window = Paint.Glowing(0xFFC56E, 1.5f);
    /// <summary>
    /// The stronghold's ring, its curtain of light and its lamps all take their colour from this.
    /// </summary>
    public static readonly Paint Beacon = Paint.Glowing(0xFF7A18, 1.5f);

    /// <summary>
    /// A bare colour for lights, not a paint for surfaces.
    /// </summary>
    public static readonly Color WarmLight = Color.Hex(0xFFB866);
}
