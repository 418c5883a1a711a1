namespace Redoubt.Engine;

/// <summary>A band through a row of points that faces the camera, tapering and fading from its start to its end.</summary>
public abstract class RibbonRenderer : EffectRenderer
{
    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;
    public float WidthMultiplier { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public abstract int PointCount { get; }

    public sealed override void Draw(EffectBatch batch)
    {
        (EffectVertex Left, EffectVertex Right) last = default;
        for (int i = 0; i < PointCount; i++)
        {
            var (point, along) = WorldPoint(i);
            Vector3 direction =
                WorldPoint(Math.Min(i + 1, PointCount - 1)).Point - WorldPoint(Math.Max(i - 1, 0)).Point;
            Vector3 across =
                batch.Across(point, direction) * (float.Lerp(StartWidth, EndWidth, along) * WidthMultiplier / 2);
            Color color = Color.Lerp(StartColor, EndColor, along);
            var left = new EffectVertex(point - across, new Vector2(along, 0), color);
            var right = new EffectVertex(point + across, new Vector2(along, 1), color);
            if (i > 0)
                batch.Quad(last.Left, left, right, last.Right);
            last = (left, right);
        }
    }

    /// <summary>A point, and how far along the band it counts as lying, from 0 to 1.</summary>
    private protected abstract (Vector3 Point, float Along) WorldPoint(int index);
}
