/*
 * Keeps a grid of random values and blends between the four nearest, wrapping at the edges so that
 * the noise repeats. Each further octave is another instance with twice the cells both ways, which
 * At mixes in recursively.
 */
namespace Redoubt.Content;

/// <summary>Smooth noise in 0..1 that repeats over the unit square.</summary>
public sealed class TilingNoise
{
    private readonly int across;
    private readonly int down;
    private readonly float[] lattice;
    private readonly TilingNoise? finer;

    public TilingNoise(Random dice, int across, int down, int octaves)
    {
        (this.across, this.down) = (across, down);
        lattice = new float[across * down];
        for (var i = 0; i < lattice.Length; i++)
            lattice[i] = dice.NextSingle();
        // All octaves draw from the same dice, coarsest first, so their order fixes the pattern.
        finer = octaves > 1 ? new TilingNoise(dice, across * 2, down * 2, octaves - 1) : null;
    }

    public float At(float u, float v)
    {
        const float FinerShare = 0.4f;
        var (x, y) = ((u - MathF.Floor(u)) * across, (v - MathF.Floor(v)) * down);
        // With 4 cells across, u = 0.9 gives x = 3.6: left is 3 and right wraps to 0. The
        // remainder also catches x rounding up to 4.
        var (left, top) = ((int)x % across, (int)y % down);
        var (right, bottom) = ((left + 1) % across, (top + 1) % down);
        var (sideways, downward) = (Ease(x - (int)x), Ease(y - (int)y));
        var value = float.Lerp(
            float.Lerp(lattice[top * across + left], lattice[top * across + right], sideways),
            float.Lerp(lattice[bottom * across + left], lattice[bottom * across + right], sideways),
            downward
        );
        return finer == null ? value : float.Lerp(value, finer.At(u, v), FinerShare);
    }

    /// <summary>
    /// Flat at 0 and 1, so no creases show along the grid lines.
    /// </summary>
    private static float Ease(float t) => t * t * (3f - 2f * t);
}
