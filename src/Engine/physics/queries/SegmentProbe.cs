using Jitter2.Collision;

namespace Redoubt.Engine;

/// <summary>
/// A stretch of a ray, tested against boxes with a margin to spare, so that it never misses a box that holds a point
/// of the stretch.
/// </summary>
internal readonly struct SegmentProbe(Vector3 start, Vector3 direction, float length)
{
    private readonly Vector3 inverse = new(1f / direction.X, 1f / direction.Y, 1f / direction.Z);

    /// <summary>Far more than the rounding of a box test; boxes that it lets in needlessly are only tested again.</summary>
    private const float Margin = 0.01f;

    public bool Meets(in TreeBox box)
    {
        float enter = 0f;
        float leave = length + Margin;
        return Narrow(start.X, direction.X, inverse.X, box.Min.X, box.Max.X, ref enter, ref leave)
            && Narrow(start.Y, direction.Y, inverse.Y, box.Min.Y, box.Max.Y, ref enter, ref leave)
            && Narrow(start.Z, direction.Z, inverse.Z, box.Min.Z, box.Max.Z, ref enter, ref leave);
    }

    private static bool Narrow(
        float from,
        float heading,
        float inverse,
        float min,
        float max,
        ref float enter,
        ref float leave
    )
    {
        (min, max) = (min - Margin, max + Margin);
        if (heading == 0f)
            return from >= min && from <= max;

        float near = (min - from) * inverse;
        float far = (max - from) * inverse;
        if (near > far)
            (near, far) = (far, near);
        enter = MathF.Max(enter, near);
        leave = MathF.Min(leave, far);
        return enter <= leave;
    }
}
