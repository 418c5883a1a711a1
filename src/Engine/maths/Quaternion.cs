/*
 * Stores a rotation as four floats and builds it from angles, an axis or directions. The
 * constructor takes the components as given, while rotating a vector, inverting and measuring
 * assume unit length, so the blends and EulerAngles normalise. Euler, Slerp and LookRotation do
 * their core work in System.Numerics and come back through the implicit conversion. LookRotation
 * and FromTo lean on each other's neighbours: the first falls back to the second when its up
 * vector is no help, and the second ends in AngleAxis.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>A rotation. Angles are degrees; a positive turn about +Y faces right, about +X looks down.</summary>
public struct Quaternion(float x, float y, float z, float w) : IEquatable<Quaternion>
{
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>
    /// Only flips the axis, which is the true inverse at unit length alone.
    /// </summary>
    public readonly Quaternion Inverse => new(-X, -Y, -Z, W);

    public readonly Quaternion Normalized
    {
        get
        {
            var length = MathF.Sqrt(Dot(this, this));
            // A default value is all zeros and has no length to divide by, so it becomes Identity.
            return length > Maths.Tiny ? new(X / length, Y / length, Z / length, W / length) : Identity;
        }
    }

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would take, each in 0..360.</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            var unit = Normalized;
            Vector3 right = unit * Vector3.Right,
                up = unit * Vector3.Up,
                forward = unit * Vector3.Forward;
            // The length of forward's horizontal part. It is never negative, which keeps pitch
            // within -90 to 90 degrees.
            var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
            var pitch = MathF.Atan2(-forward.Y, level);
            // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
            var vertical = level < 1e-3f;
            var yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
            var roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
            return new(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
        }
    }

    /// <summary>Rotates by <paramref name="b"/> first, then by <paramref name="a"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion operator *(Quaternion a, Quaternion b) =>
        new(
            a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
            a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
            a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
            a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var axis = new Vector3(q.X, q.Y, q.Z);
        // Gives the same result as q * v * inverse(q) for a unit quaternion, with two cross
        // products in place of two full multiplications.
        var twice = Vector3.Cross(axis, v) * 2;
        return v + twice * q.W + Vector3.Cross(axis, twice);
    }

    public static bool operator ==(Quaternion a, Quaternion b) => a.Equals(b);

    public static bool operator !=(Quaternion a, Quaternion b) => !a.Equals(b);

    public static implicit operator Quaternion(System.Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public readonly System.Numerics.Quaternion ToNumerics() => new(X, Y, Z, W);

    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        System.Numerics.Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        axis = axis.Normalized;
        if (axis == Vector3.Zero)
            return Identity;
        // The half angle is used because the quaternion acts on a vector twice. 90 degrees about
        // +Y gives (0, 0.707, 0, 0.707).
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad / 2);
        return new(axis.X * sin, axis.Y * sin, axis.Z * sin, cos);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>Points +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized;
        if (forward == Vector3.Zero)
            return Identity;
        // Zero when up is parallel to forward or has no length. No sideways direction can be had
        // then, so any roll will do.
        var right = Vector3.Cross(up, forward).Normalized;
        if (right == Vector3.Zero)
            return FromTo(Vector3.Forward, forward);
        // The given up need not be at right angles to forward; this one is, and has unit length
        // because its two factors do.
        up = Vector3.Cross(forward, right);
        // System.Numerics multiplies row vectors, so each row holds where an axis ends up. Filling
        // columns instead would give the inverse rotation.
        var basis = Matrix4x4.Identity;
        (basis.M11, basis.M12, basis.M13) = right;
        (basis.M21, basis.M22, basis.M23) = up;
        (basis.M31, basis.M32, basis.M33) = forward;
        return System.Numerics.Quaternion.CreateFromRotationMatrix(basis);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        to = to.Normalized;
        var axis = Vector3.Cross(from, to);
        // The axis vanishes for parallel directions. Equal ones need no turn, while opposite ones
        // need a half turn about some axis at right angles to them.
        if (axis.Length > Maths.Tiny)
            return AngleAxis(Vector3.Angle(from, to), axis);
        return Vector3.Dot(from, to) < 0 ? AngleAxis(180, from.Perpendicular) : Identity;
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>Degrees between two rotations, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // The turn that leads from a to b. Its vector part has the length of the half angle's sine
        // and W is the cosine. Dropping W's sign treats q and -q as the one rotation they are, so
        // a 270 degree turn measures as 90.
        var turn = a.Inverse * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length, MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    /// <summary>Cheaper than <see cref="Slerp"/>, and slightly uneven over wide angles.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Maths.Clamp01(t);
        var ofA = 1 - t;
        // A negative dot product means the two lie more than a half turn apart as stored; negating
        // b keeps its rotation and takes the short way round.
        var ofB = Dot(a, b) < 0 ? -t : t;
        return new Quaternion(
            a.X * ofA + b.X * ofB,
            a.Y * ofA + b.Y * ofB,
            a.Z * ofA + b.Z * ofB,
            a.W * ofA + b.W * ofB
        ).Normalized;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t)
    {
        Quaternion blend = System.Numerics.Quaternion.Slerp(a.ToNumerics(), b.ToNumerics(), Maths.Clamp01(t));
        return blend.Normalized;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // With 90 degrees to go and a limit of 30, this goes a third of the way. The zero test
        // prevents a division by zero when the limit is negative.
        return angle <= maxDegrees || angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>
    /// Compares components exactly, so q and -q differ here although they rotate alike; Angle gives
    /// 0 for them.
    /// </summary>
    public readonly bool Equals(Quaternion other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() => EulerAngles.ToString();

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    private static float WrappedDegrees(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        // -90 becomes 270, while -0.0005 becomes 0.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
