namespace Redoubt.Engine;

/// <summary>A band that its object leaves behind as it moves. It starts at the object and ends at its oldest point.</summary>
public sealed class TrailRenderer : RibbonRenderer, IAnimated
{
    [NotCloned]
    private readonly List<(Vector3 Point, float Time)> points = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.5f;
    public float LeastStep { get; set; } = 0.1f;

    public override int PointCount => points.Count == 0 ? 0 : points.Count + 1;

    public void Clear() => points.Clear();

    void IAnimated.Animate()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Point, Transform.Position) >= LeastStep)
            points.Add((Transform.Position, Time.Now));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Runtime.Service<AnimationSystem>().Effects.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Runtime.Service<AnimationSystem>().Effects.Remove(this);
        Clear();
    }

    private protected override (Vector3 Point, float Along) WorldPoint(int index) =>
        index == 0
            ? (Transform.Position, 0)
            : (points[^index].Point, Maths.Clamp01((Time.Now - points[^index].Time) / Seconds));
}
