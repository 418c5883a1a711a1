namespace Redoubt.Engine;

/// <summary>A band through given points: a beam, a tracer, a ring.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.Forward];

    /// <summary>Whether the points are in the world, or else in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; }

    public override int PointCount => Points.Length;

    private protected override (Vector3 Point, float Along) WorldPoint(int index) =>
        (
            UsesWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]),
            (float)index / Math.Max(Points.Length - 1, 1)
        );
}
