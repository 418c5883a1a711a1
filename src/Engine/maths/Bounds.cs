/*
 * Keeps a box as centre and full size and works out its corners on each read. Point and merge
 * operations go through Min and Max, and merged corners return to centre and size by way of
 * FromMinMax.
 */
namespace Redoubt.Engine;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size * 0.5f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// Clamping leaves an inside point where it is, so points on the faces count as contained.
    /// </summary>
    public readonly bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public readonly bool Intersects(Bounds other)
    {
        // Centre distance less both half sizes, per axis. Centres 3 apart with sizes 2 and 4 give
        // 3 - 1 - 2 = 0, and touching counts.
        var gap = Vector3.Abs(Center - other.Center) - Extents - other.Extents;
        return gap.X <= 0 && gap.Y <= 0 && gap.Z <= 0;
    }

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Max(Min, Vector3.Min(Max, point));

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) =>
        FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by a margin on every side.</summary>
    public readonly Bounds Expanded(float margin) => new(Center, Size + Vector3.One * (2 * margin));
}
