/*
 * Packs layer numbers into an int, with implicit conversions both ways so that masks combine with
 * the plain integer operators.
 */
namespace Redoubt.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);
    public static LayerMask All => new(~0);

    public static implicit operator int(LayerMask mask) => mask.Bits;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // A negative layer, such as the -1 of a failed name lookup, adds nothing; shifting by -1
        // would set bit 31.
        foreach (var layer in layers)
            bits |= layer >= 0 ? 1 << layer : 0;
        return bits;
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
