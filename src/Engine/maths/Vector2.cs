/*
 * Adds, scales, measures and blends pairs of floats held in a mutable value type. Lengths and
 * distances rest on Dot, while angles need Cross and Dot together. The arithmetic returns new
 * vectors, but the indexer's setter changes its own vector and SmoothDamp writes to the velocity
 * passed by reference. The caller must keep that velocity from one SmoothDamp call to the next.
 * Conversions link the type to Vector3, tuples and System.Numerics.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>A point or direction in a plane: +X right, +Y up.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    /// <summary>
    /// X and Y must stay fields: SmoothDamp passes velocity.X and velocity.Y by reference, which C#
    /// refuses for an ordinary property.
    /// </summary>
    public float X = x;
    public float Y = y;

    public static Vector2 Zero => new(0, 0);
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1, or zero for a vector too short to have a direction.</summary>
    public readonly Vector2 Normalized
    {
        get
        {
            var length = Length;
            // Testing before dividing keeps a zero vector from giving 0 / 0. A NaN length fails
            // the test as well and yields Zero. (3, 4) has length 5 and gives (0.6, 0.8).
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
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
        // A changed copy is built first and then assigned whole, so a bad axis throws before
        // anything is written.
        set =>
            this = axis switch
            {
                0 => this with { X = value },
                1 => this with { Y = value },
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
    }

    /// <summary>
    /// Z is lost without a cast: (1, 2, 3) sent through Vector2 and back becomes (1, 2, 0).
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0);

    /// <summary>
    /// An axis by axis product, not a dot product: (2, 3) * (4, 5) is (8, 15).
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => Scale(a, b);

    /// <summary>
    /// A zero divisor does not throw: (1, 0) / (0, 0) gives infinity in X and NaN in Y.
    /// </summary>
    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.X / b.X, a.Y / b.Y);

    /// <summary>Positive when <paramref name="b"/> lies anticlockwise of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Dropping the sign leaves 0 to 180, whichever direction comes first. Neither needs unit
    /// length, since Atan2 depends on the ratio and signs of its arguments: (1, 0) to (0, 2) has
    /// cross 2 and dot 0, so 90.
    /// </summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>Degrees from one direction to another, positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        from == Zero || to == Zero ? 0 : MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.RadToDeg;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator -(Vector2 v) => new(-v.X, -v.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator *(Vector2 v, float factor) => new(v.X * factor, v.Y * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator *(float factor, Vector2 v) => new(v.X * factor, v.Y * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator /(Vector2 v, float divisor) => new(v.X / divisor, v.Y / divisor);

    /// <summary>
    /// Compares exactly, with no tolerance. A vector holding NaN is unequal even to itself, and 0
    /// equals -0.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => a.X == b.X && a.Y == b.Y;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector2((float X, float Y) v) => new(v.X, v.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vector2(System.Numerics.Vector2 v) => new(v.X, v.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly System.Numerics.Vector2 ToNumerics() => new(X, Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>
    /// Saves the square root when only comparing, but the limit must be squared too: for a range of
    /// 5, test against 25.
    /// </summary>
    public static float DistanceSquared(Vector2 a, Vector2 b) => (a - b).LengthSquared;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    /// <summary>
    /// A t outside 0 to 1 runs past the ends: (0, 0) to (10, 0) at 1.5 gives (15, 0).
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>
    /// Each axis is chosen on its own, so the result may be neither input: (1, 5) and (3, 2) give
    /// (1, 2).
    /// </summary>
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    /// <summary>
    /// Comparing squares lets a vector within the limit return unchanged without a root. (3, 4)
    /// with limit 2 has 25 &gt; 4, so it becomes (1.2, 1.6).
    /// </summary>
    public static Vector2 ClampLength(Vector2 v, float maxLength) =>
        v.LengthSquared > maxLength * maxLength ? v.Normalized * maxLength : v;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var offset = target - current;
        var distance = offset.Length;
        // A last short step returns the target itself, so there is no overshoot or rounding error
        // on arrival. The zero test guards the division even when maxStep is negative. From (0, 0)
        // to (3, 4) with step 1, the factor is 1 / 5, giving (0.6, 0.8).
        return distance == 0 || distance <= maxStep ? target : current + offset * (maxStep / distance);
    }

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(
        Vector2 current,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float delta
    ) =>
        new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta)
        );

    public readonly Vector2 WithX(float x) => new(x, Y);

    public readonly Vector2 WithY(float y) => new(X, y);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    /// <summary>
    /// Unlike ==, float.Equals treats NaN as equal to NaN, so a vector holding NaN can still be
    /// found in a hashed collection.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    /// <summary>
    /// Two decimals and a fixed culture suit logs, not storage: 0.004 prints as 0.00.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00})");
}
