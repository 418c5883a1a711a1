/*
 * Blends four corner slopes of the unit cell around a point, first along x, then along y. Each
 * corner's slope comes from a hash of its cell coordinates, so equal inputs give equal results
 * with no stored table.
 */
namespace Redoubt.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, with about one feature to the unit; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.FloorToInt(x),
            cellY = Maths.FloorToInt(y);
        x -= cellX;
        y -= cellY;
        var across = Fade(x);
        var below = Maths.LerpUnclamped(Slope(cellX, cellY, x, y), Slope(cellX + 1, cellY, x - 1, y), across);
        var above = Maths.LerpUnclamped(
            Slope(cellX, cellY + 1, x, y - 1),
            Slope(cellX + 1, cellY + 1, x - 1, y - 1),
            across
        );
        return Maths.Clamp01(0.5f + 0.5f * Maths.LerpUnclamped(below, above, Fade(y)));
    }

    /// <summary>
    /// Runs from 0 to 1 with no slope or curvature at either end, which hides the seams between
    /// cells.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        var hash = (uint)cellX * 0x9E3779B1 + (uint)cellY * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        // The top two hash bits pick one of four diagonal slopes.
        return ((hash & 0x4000_0000) == 0 ? x : -x) + ((hash & 0x8000_0000) == 0 ? y : -y);
    }
}
