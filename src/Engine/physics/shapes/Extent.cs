/*
 * Bounds that enclose shapes and their paths; Between sorts its corners, while the other
 * operations take Min and Max as given.
 */
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>An axis-aligned box kept by its corners, the form that is quickest to test.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Between(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public Extent Grown(float margin) => new(Min - Vector3.One * margin, Max + Vector3.One * margin);

    public Extent Joined(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Covers the start, the end and everything between, so a slanted motion takes in empty corners
    /// too.
    /// </summary>
    public Extent Swept(Vector3 motion) => Joined(new Extent(Min + motion, Max + motion));

    /// <summary>
    /// Boxes that merely touch overlap, which lets flat ones count.
    /// </summary>
    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y;

    public JBoundingBox ToSolver() => new(Min.ToSolver(), Max.ToSolver());
}
