/*
 * Does the arithmetic and geometry of three floats in space, as a mutable value type. Dot gives
 * lengths and projections, Cross gives perpendiculars and turns, and the angle methods combine
 * both. ProjectOnPlane builds on Project, Perpendicular builds on ProjectOnPlane, and Slerp hands
 * its turning to Quaternion, so a change low down reaches the methods above. SmoothDamp treats the
 * axes separately and updates a velocity that the caller must keep between calls.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>A point or direction in space: +X right, +Y up, +Z forward.</summary>
public struct Vector3(float x, float y, float z = 0) : IEquatable<Vector3>
{
    /// <summary>
    /// The fields are passed by reference in SmoothDamp, so they cannot become ordinary properties.
    /// The constructor's z defaults to 0, which puts new(x, y) in the plane Z = 0.
    /// </summary>
    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vector3 Zero => new(0, 0, 0);
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    /// <summary>
    /// The squares are summed before the root, so a component near 1E20 overflows to an infinite
    /// length although the component itself is finite.
    /// </summary>
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1, or zero for a vector too short to have a direction.</summary>
    public readonly Vector3 Normalized
    {
        get
        {
            var length = Length;
            // Too short a vector, or one whose length is NaN, gives Zero, so callers such as
            // Perpendicular compare the result with Zero to detect a missing direction.
            return length > Maths.Tiny ? this / length : Zero;
        }
    }

    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                2 => Z,
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
        // The indexer replaces the whole value only once the axis has been matched; any axis but
        // 0, 1 or 2 throws and leaves the vector as it was.
        set =>
            this = axis switch
            {
                0 => this with { X = value },
                1 => this with { Y = value },
                2 => this with { Z = value },
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
    }

    /// <summary>Some unit vector at a right angle to this one.</summary>
    public readonly Vector3 Perpendicular
    {
        get
        {
            var unit = Normalized;
            // The helper axis must not be nearly parallel to the vector, or projecting it would
            // leave almost nothing to normalise. Below 0.9 in Y, Up keeps a length of at least
            // about 0.43; otherwise Right is used. So (0, 0, 1) gives Up, (0, 1, 0) gives Right,
            // and a vector with no direction gives Up.
            return unit == Zero ? Up : ProjectOnPlane(MathF.Abs(unit.Y) < 0.9f ? Up : Right, unit).Normalized;
        }
    }

    /// <summary>
    /// Order matters: Cross(Right, Up) is Forward, and swapping the two gives Back. Parallel
    /// vectors give zero, and the length grows with both inputs.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>Turns the direction evenly while the length changes linearly.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        // Clamped before the branch, so the turn, the length and the straight-line fallback share
        // one t.
        t = Maths.Clamp01(t);
        // A vector this short has no direction to turn from or to, so the blend is a straight line
        // instead.
        if (a.Length <= Maths.Tiny || b.Length <= Maths.Tiny)
            return Lerp(a, b, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t);
        // The product runs left to right: the unit direction is turned first and then stretched.
        // Lengths 2 and 4 at t = 0.5 give length 3.
        return turn * a.Normalized * Maths.Lerp(a.Length, b.Length, t);
    }

    public static Vector3 Project(Vector3 v, Vector3 onto)
    {
        var lengthSquared = onto.LengthSquared;
        // Dividing by the squared length means onto need not be a unit vector: (3, 4, 0) onto (2,
        // 0, 0) has 6 / 4 = 1.5, giving (3, 0, 0). Tiny is squared to match the squared length.
        return lengthSquared > Maths.Tiny * Maths.Tiny ? onto * (Dot(v, onto) / lengthSquared) : Zero;
    }

    /// <summary>
    /// What remains after removing the part along the normal. The normal may have any length; one
    /// too short to project on leaves v unchanged.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>
    /// The normal must be of unit length, as nothing here divides by its length. (1, -1, 0) off Up
    /// has dot -1 and gives (1, 1, 0). Flipping the normal changes nothing, since its sign enters
    /// twice.
    /// </summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) =>
        direction - normal * (2 * Dot(direction, normal));

    /// <summary>Degrees between two directions, 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        from == Zero || to == Zero ? 0 : MathF.Atan2(Cross(from, to).Length, Dot(from, to)) * Maths.RadToDeg;

    /// <summary>The angle, negative when the turn is anticlockwise as seen from the tip of the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Dot(axis, Cross(from, to)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(Vector3 v, float factor) => new(v.X * factor, v.Y * factor, v.Z * factor);

    /// <summary>
    /// There is no operator for Vector3 times Vector3, unlike Vector2; use Scale, Dot or Cross to
    /// say which product is meant.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(float factor, Vector3 v) => new(v.X * factor, v.Y * factor, v.Z * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator /(Vector3 v, float divisor) => new(v.X / divisor, v.Y / divisor, v.Z / divisor);

    /// <summary>
    /// Exact on all three axes, so computed positions that differ only by rounding are unequal.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public static implicit operator Vector3((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vector3(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly System.Numerics.Vector3 ToNumerics() => new(X, Y, Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    /// <summary>
    /// Compare this with a squared range; it orders distances as Distance does, without the root.
    /// </summary>
    public static float DistanceSquared(Vector3 a, Vector3 b) => (a - b).LengthSquared;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>
    /// With Max, this gives the opposite corners of the axis-aligned box around two points. NaN on
    /// an axis carries through.
    /// </summary>
    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    public static Vector3 ClampLength(Vector3 v, float maxLength) =>
        v.LengthSquared > maxLength * maxLength ? v.Normalized * maxLength : v;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var offset = target - current;
        var distance = offset.Length;
        // Returning target at or within one step makes the arrival exact, so callers can test it
        // with ==. The zero test prevents a division by zero when maxStep is negative.
        return distance == 0 || distance <= maxStep ? target : current + offset * (maxStep / distance);
    }

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float delta
    ) =>
        new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta)
        );

    public readonly Vector3 WithX(float x) => new(x, Y, Z);

    /// <summary>
    /// Returns a copy. WithY(0) flattens an offset onto the floor plane, as NavAgent does to ignore
    /// height.
    /// </summary>
    public readonly Vector3 WithY(float y) => new(X, y, Z);

    public readonly Vector3 WithZ(float z) => new(X, Y, z);

    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);

    /// <summary>
    /// Differs from == on NaN, which counts as equal here, as hashed collections need.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    /// <summary>
    /// HashCode is seeded afresh for each process, so never save or send the result.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00})");
}
