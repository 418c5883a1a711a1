using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>
/// How two shapes lie to each other: the gap between them (negative when they overlap), the nearest point on the
/// obstacle, and the direction from there to the other shape.
/// </summary>
internal readonly record struct Separation(float Gap, Vector3 Point, Vector3 Normal);

// Closest points and gaps. Round shapes are measured directly, which stays exact against a floor a hundred metres wide.
internal readonly partial struct Convex
{
    private const float CoresTouch = 1e-4f;
    private const int SegmentHalvings = 18;

    /// <summary>The nearest point of the shape; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 core = ClosestCorePoint(point);
        return core + Vector3.ClampLength(point - core, Radius);
    }

    /// <summary>
    /// A capsule's least possible gap to a triangle, found cheaply: how far it lies clear of the triangle's plane, or of
    /// the triangle seen from the capsule's middle, whichever is more. Zero or less when that does not show them apart.
    /// </summary>
    public float LeastGapTo(in Convex triangle)
    {
        Vector3 middle = Center;
        float halfReach = Vector3.Distance(A, B) * 0.5f + Radius;
        float roundGap = Vector3.Distance(middle, triangle.ClosestOnTriangle(middle)) - halfReach;
        Vector3 normal = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
        float length = normal.Length;
        if (length <= 0f)
            return roundGap;
        normal /= length;
        float above = Vector3.Dot(Furthest(-normal) - triangle.A, normal);
        float below = Vector3.Dot(triangle.A - Furthest(normal), normal);
        return MathF.Max(roundGap, MathF.Max(above, below));
    }

    public Separation SeparationFrom(in Convex obstacle)
    {
        if (Kind == ConvexKind.Capsule)
            return CapsuleSeparationFrom(obstacle);
        if (obstacle.Kind != ConvexKind.Capsule)
            return GeneralSeparationFrom(obstacle);

        Separation reverse = obstacle.CapsuleSeparationFrom(this);
        return new Separation(reverse.Gap, reverse.Point + reverse.Normal * reverse.Gap, -reverse.Normal);
    }

    private Separation CapsuleSeparationFrom(in Convex obstacle)
    {
        Vector3 own = NearestOnSegmentTo(obstacle);
        Vector3 other = obstacle.ClosestCorePoint(own);
        float distance = Vector3.Distance(own, other);
        if (distance < CoresTouch && obstacle.Kind != ConvexKind.Capsule)
            return GeneralSeparationFrom(obstacle);

        Vector3 normal = distance < CoresTouch ? Vector3.Right : (own - other) / distance;
        return new Separation(distance - Radius - obstacle.Radius, other + normal * obstacle.Radius, normal);
    }

    /// <summary>The distance to a convex shape has one valley along a segment, so halving finds its bottom.</summary>
    private Vector3 NearestOnSegmentTo(in Convex obstacle)
    {
        Vector3 low = A;
        Vector3 high = B;
        Vector3 along = high - low;
        if (Vector3.Dot(obstacle.ClosestCorePoint(low) - low, along) <= 0f)
            return low;
        if (Vector3.Dot(obstacle.ClosestCorePoint(high) - high, along) >= 0f)
            return high;

        for (int i = 0; i < SegmentHalvings; i++)
        {
            Vector3 middle = (low + high) * 0.5f;
            if (Vector3.Dot(obstacle.ClosestCorePoint(middle) - middle, along) > 0f)
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>
    /// The library's search for the depth of an overlap keeps its working space per thread, made on its first use. This
    /// makes it on the calling thread, ahead of the first battle.
    /// </summary>
    internal static void PrepareOverlapSearch()
    {
        // A tilted box sunk into the ground is deep enough to need that space.
        Convex ground = Triangle(new Vector3(-5f, 0.1f, -5f), new Vector3(0f, 0.1f, 5f), new Vector3(5f, 0.1f, -5f));
        Convex box = Box(Vector3.Zero, new Vector3(0.2f, 0.15f, 0.15f), Quaternion.Euler(20f, 30f, 10f));
        _ = box.GeneralSeparationFrom(ground);
    }

    private Separation GeneralSeparationFrom(in Convex obstacle)
    {
        // Working around our own centre keeps the numbers small.
        Vector3 origin = Center;
        Convex first = obstacle.Moved(-origin);
        Convex second = Moved(-origin);
        JQuaternion upright = JQuaternion.Identity;
        if (
            NarrowPhase.MprEpa(
                first,
                second,
                upright,
                JVector.Zero,
                out var point,
                out _,
                out var normal,
                out var depth
            )
        )
            return new Separation(-depth, origin + point.ToEngine(), normal.ToEngine());
        if (NarrowPhase.Distance(first, second, upright, JVector.Zero, out point, out _, out normal, out float gap))
            return new Separation(gap, origin + point.ToEngine(), normal.ToEngine());

        // Neither apart nor overlapping: the surfaces just touch.
        Vector3 touch = obstacle.ClosestPoint(origin);
        return new Separation(0f, touch, touch == origin ? Vector3.Up : (origin - touch).Normalized);
    }

    private Vector3 ClosestCorePoint(Vector3 point) =>
        Kind switch
        {
            ConvexKind.Capsule => ClosestOnSegment(A, B, point),
            ConvexKind.Box => A + Rotation * Vector3.Max(-B, Vector3.Min(B, Rotation.Inverse * (point - A))),
            _ => ClosestOnTriangle(point),
        };

    private Vector3 ClosestOnTriangle(Vector3 point)
    {
        Vector3 normal = Vector3.Cross(B - A, C - A);
        if (IsWithinEdges(point, normal, 0f))
            return point - normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared);

        Vector3 best = Nearer(ClosestOnSegment(A, B, point), ClosestOnSegment(B, C, point), point);
        return Nearer(best, ClosestOnSegment(C, A, point), point);
    }

    private bool IsWithinEdges(Vector3 point, Vector3 normal, float slack) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), normal) > -slack
        && Vector3.Dot(Vector3.Cross(C - B, point - B), normal) > -slack
        && Vector3.Dot(Vector3.Cross(A - C, point - C), normal) > -slack;

    private static Vector3 Nearer(Vector3 first, Vector3 second, Vector3 point) =>
        (first - point).LengthSquared <= (second - point).LengthSquared ? first : second;

    private static Vector3 ClosestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        Vector3 along = to - from;
        float lengthSquared = along.LengthSquared;
        if (lengthSquared <= 0f)
            return from;
        return from + along * Math.Clamp(Vector3.Dot(point - from, along) / lengthSquared, 0f, 1f);
    }
}
