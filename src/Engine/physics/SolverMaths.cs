/*
 * Copies components across in the same order, X to X and so on, without changing axes or units.
 */
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>Converts between the engine's maths types and the solver's.</summary>
internal static class SolverMaths
{
    public static JVector ToSolver(this Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Scaled to unit length, so (0, 0, 0, 2) arrives as (0, 0, 0, 1).
    /// </summary>
    public static JQuaternion ToSolver(this Quaternion q) => JQuaternion.Normalize(new(q.X, q.Y, q.Z, q.W));

    public static Vector3 ToEngine(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quaternion ToEngine(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
