namespace Redoubt.Content;

/// <summary>Ready-made flat outlines for the builder's extrusions.</summary>
public static class Outline
{
    public static Corner[] Rectangle(Vector2 min, Vector2 max, float radius = 0f) =>
        [(min.X, min.Y, radius), (max.X, min.Y, radius), (max.X, max.Y, radius), (min.X, max.Y, radius)];

    /// <summary>Points of an arc, anticlockwise from the first axis; spread it into an outline for an archway.</summary>
    public static Corner[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => fromDegrees + (toDegrees - fromDegrees) * step / steps)
                .Select(degrees => new Corner(OnCircle(centre, radius, degrees))),
        ];

    /// <summary>The outline of a bent strip that follows a line: a handle, a guard, a bracket.</summary>
    public static Corner[] Strip(float thickness, params Corner[] line)
    {
        var outline = new Corner[line.Length * 2];
        var half = thickness / 2f;
        for (var i = 0; i < line.Length; i++)
        {
            var (point, radius) = line[i];
            var arriving = i > 0 ? point - line[i - 1].Point : line[1].Point - point;
            var leaving = i < line.Length - 1 ? line[i + 1].Point - point : arriving;
            var offset = Contour.Mitre(arriving.Normalized, leaving.Normalized) * half;
            var widening = radius > 0f ? MathF.Sign(Vector2.Cross(arriving, leaving)) * half : 0f;
            outline[i] = new Corner(point + offset, MathF.Max(0f, radius + widening));
            outline[^(i + 1)] = new Corner(point - offset, MathF.Max(0f, radius - widening));
        }

        return outline;
    }

    private static Vector2 OnCircle(Vector2 centre, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return centre + new Vector2(cos, sin) * radius;
    }
}
