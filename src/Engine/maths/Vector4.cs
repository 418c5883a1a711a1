/*
 * Carries four floats with the same arithmetic as the smaller vectors, but without angles, cross
 * products or conversions to them. W is an ordinary fourth component: it counts in Dot, and
 * through it in lengths, distances and normalising, and nothing here divides by it as a
 * homogeneous coordinate. The methods return new values, while the fields and the indexer's setter
 * change a vector in place.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>Four numbers that travel together, such as a shader parameter or a sprite's borders.</summary>
public struct Vector4(float x, float y, float z, float w) : IEquatable<Vector4>
{
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    public static Vector4 Zero => new(0, 0, 0, 0);
    public static Vector4 One => new(1, 1, 1, 1);

    /// <summary>
    /// W is included: (1, 2, 2, 4) has squares adding to 25 and so length 5, where the first three
    /// alone would give 3.
    /// </summary>
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1, or zero for a vector too short to have a direction.</summary>
    public readonly Vector4 Normalized
    {
        get
        {
            var length = Length;
            // All four components are divided by the shared length, so W is scaled too. Zero and
            // NaN lengths fail the test and give Zero.
            return length > Maths.Tiny ? this / length : Zero;
        }
    }

    public float this[int axis]
    {
        // Axes run 0 to 3 in the order X, Y, Z, W; anything else throws, negative numbers
        // included.
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                2 => Z,
                3 => W,
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
        // The assignment happens after the switch has produced a value, so a rejected axis leaves
        // all four numbers alone.
        set =>
            this = axis switch
            {
                0 => this with { X = value },
                1 => this with { Y = value },
                2 => this with { Z = value },
                3 => this with { W = value },
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 operator -(Vector4 v) => new(-v.X, -v.Y, -v.Z, -v.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 operator *(Vector4 v, float factor) =>
        new(v.X * factor, v.Y * factor, v.Z * factor, v.W * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 operator *(float factor, Vector4 v) =>
        new(v.X * factor, v.Y * factor, v.Z * factor, v.W * factor);

    /// <summary>
    /// A zero divisor raises no exception; it gives infinities, or NaN where the component is also
    /// 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 operator /(Vector4 v, float divisor) =>
        new(v.X / divisor, v.Y / divisor, v.Z / divisor, v.W / divisor);

    /// <summary>
    /// No tolerance is applied, and NaN in any component makes the vector unequal to itself.
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z && a.W == b.W;

    public static bool operator !=(Vector4 a, Vector4 b) => !(a == b);

    public static implicit operator Vector4((float X, float Y, float Z, float W) v) => new(v.X, v.Y, v.Z, v.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Vector4(System.Numerics.Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// The way in from System.Numerics is implicit but the way out must be called by name.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly System.Numerics.Vector4 ToNumerics() => new(X, Y, Z, W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static float Distance(Vector4 a, Vector4 b) => (a - b).Length;

    public static float DistanceSquared(Vector4 a, Vector4 b) => (a - b).LengthSquared;

    /// <summary>
    /// Holds t between the ends; use LerpUnclamped where overshoot is wanted.
    /// </summary>
    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    /// <summary>
    /// At t = 1 rounding may leave the result slightly off b, because b is rebuilt from a and the
    /// difference.
    /// </summary>
    public static Vector4 LerpUnclamped(Vector4 a, Vector4 b, float t) => a + (b - a) * t;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector4 Scale(Vector4 a, Vector4 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z, a.W * b.W);

    public readonly void Deconstruct(out float x, out float y, out float z, out float w) => (x, y, z, w) = (X, Y, Z, W);

    /// <summary>
    /// Uses float.Equals, so NaN matches NaN here though not under ==. GetHashCode must go on
    /// combining the same four fields, or equal vectors could hash apart.
    /// </summary>
    public readonly bool Equals(Vector4 other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Vector4 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    /// <summary>
    /// Rounds to two decimals and always uses a point as the decimal mark, so differing vectors can
    /// print alike.
    /// </summary>
    public override readonly string ToString() =>
        FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00}, {W:0.00})");
}
