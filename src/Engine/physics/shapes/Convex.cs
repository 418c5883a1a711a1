/*
 * Holds one of three kinds of shape in the same few fields, so what A, B and C mean depends on
 * Kind. The factory methods fill them in world space, and the rest of the struct reads them by
 * kind. Corner sees only the core, while Furthest and Extent include the radius. Through
 * SupportMap and GetCenter the collision library can measure any kind without knowing which it is.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>
/// Several branches on the kind end in a catch-all, which is the box in CornerCount but the
/// triangle in Center, so a new kind needs a look at each of them.
/// </summary>
internal enum ConvexKind
{
    Capsule,
    Box,
    Triangle,
}

/// <summary>
/// A convex shape in world space: a core (segment, box or triangle) grown by a radius. A sphere is a capsule of no
/// length.
/// </summary>
internal readonly partial struct Convex : ISupportMappable
{
    public readonly ConvexKind Kind;

    /// <summary>A capsule's two ends, a triangle's corners, or a box's centre and half size.</summary>
    public readonly Vector3 A,
        B,
        C;

    /// <summary>
    /// Turns only a box; the points of the other kinds are already placed, and theirs is the
    /// identity.
    /// </summary>
    public readonly Quaternion Rotation;
    public readonly float Radius;

    private Convex(ConvexKind kind, Vector3 a, Vector3 b, Vector3 c, Quaternion rotation, float radius) =>
        (Kind, A, B, C, Rotation, Radius) = (kind, a, b, c, rotation, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new(ConvexKind.Capsule, from, to, default, Quaternion.Identity, radius);

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(ConvexKind.Box, centre, halfSize, default, rotation, 0f);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new(ConvexKind.Triangle, a, b, c, Quaternion.Identity, 0f);

    public Vector3 Center =>
        Kind switch
        {
            ConvexKind.Capsule => (A + B) * 0.5f,
            ConvexKind.Box => A,
            _ => (A + B + C) / 3f,
        };

    public int CornerCount =>
        Kind switch
        {
            ConvexKind.Capsule => 2,
            ConvexKind.Triangle => 3,
            _ => 8,
        };

    /// <summary>The radius of the largest ball that fits around the centre.</summary>
    public float InnerRadius => Kind == ConvexKind.Box ? MathF.Min(B.X, MathF.Min(B.Y, B.Z)) : Radius;

    public Extent Extent
    {
        get
        {
            if (Kind == ConvexKind.Capsule)
                return Extent.Between(A, B).Grown(Radius);
            if (Kind == ConvexKind.Triangle)
                return Extent.Between(A, B).Joined(new Extent(C, C));

            // Each half edge adds its absolute share to every axis. A half size of (2, 1, 1)
            // turned a quarter about Y gives (0, 0, 2), (0, 1, 0) and (1, 0, 0), so a reach of (1,
            // 1, 2).
            Vector3 reach =
                Vector3.Abs(Rotation * new Vector3(B.X, 0f, 0f))
                + Vector3.Abs(Rotation * new Vector3(0f, B.Y, 0f))
                + Vector3.Abs(Rotation * new Vector3(0f, 0f, B.Z));
            return new Extent(A - reach, A + reach);
        }
    }

    /// <summary>
    /// B is a size in a box but a position in the other kinds, so only there does it stay as it is.
    /// </summary>
    public Convex Moved(Vector3 offset) =>
        new(Kind, A + offset, Kind == ConvexKind.Box ? B : B + offset, C + offset, Rotation, Radius);

    /// <summary>One of the <see cref="CornerCount"/> corners of the core.</summary>
    public Vector3 Corner(int index)
    {
        if (Kind != ConvexKind.Box)
            return index switch
            {
                0 => A,
                1 => B,
                _ => C,
            };
        // The three lowest bits of the index pick the sides along X, Y and Z: 5 is binary 101 and
        // gives (1, -1, 1).
        Vector3 signs = new((index & 1) == 0 ? -1 : 1, (index & 2) == 0 ? -1 : 1, (index & 4) == 0 ? -1 : 1);
        return A + Rotation * Vector3.Scale(B, signs);
    }

    /// <summary>The point of the shape that lies furthest along a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        if (Kind == ConvexKind.Box)
        {
            // In the box's own space the furthest corner simply takes the signs of the direction:
            // a half size of (2, 1, 1) and a local direction of (0.3, -5, 4) give (2, -1, 1).
            Vector3 local = Rotation.Inverse * direction;
            Vector3 corner = new(
                MathF.CopySign(B.X, local.X),
                MathF.CopySign(B.Y, local.Y),
                MathF.CopySign(B.Z, local.Z)
            );
            return A + Rotation * corner;
        }

        Vector3 best = Vector3.Dot(B - A, direction) > 0f ? B : A;
        if (Kind == ConvexKind.Triangle)
            return Vector3.Dot(C - best, direction) > 0f ? C : best;

        // The direction need not be of unit length. One of no length gives a core end without the
        // radius, which avoids a division by zero.
        float length = direction.Length;
        return length > 0f ? best + direction * (Radius / length) : best;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Furthest(direction.ToEngine()).ToSolver();

    public void GetCenter(out JVector point) => point = Center.ToSolver();
}
