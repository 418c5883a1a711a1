/*
 * Holds shared paints, made once and then reused by the props and the lab. A caller that wants a
 * variant takes a changed copy by means of with, so the shared paint stays as it is.
 */
namespace Redoubt.Content;

/// <summary>The paints of things that turn up in every map.</summary>
public static class PropPaints
{
    public static readonly Paint Boards = Paint.Textured(0xB98F5C, Textures.Planks, 1.8f) with { Variation = 0.07f };
    public static readonly Paint Timber = Paint.Textured(0x8A643F, Textures.Wood, 1.2f) with { Variation = 0.06f };
    public static readonly Paint Concrete = Paint.Textured(0xB9B6AE, Textures.Concrete);
    public static readonly Paint Sacking = Paint.Textured(0xB8A47A, Textures.Cloth, 0.9f) with { Variation = 0.08f };
    /// <summary>
    /// Going through Steel gives it the same gloss and wear as the lab's painted metal.
    /// </summary>
    public static readonly Paint Iron = Steel(0x464A50);
    public static readonly Paint Rubber = Paint.Matt(0x34353A);
    public static readonly Paint Hazard = Paint.Textured(0xFFFFFF, Textures.Hazard, 1.6f);

    /// <summary>Painted steel.</summary>
    public static Paint Steel(int rgb) =>
        Paint.Textured(rgb, Textures.Scuffed, 1.5f) with
        {
            Gloss = 0.25f,
            Wear = 0.14f,
        };
}
