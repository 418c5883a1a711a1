/*
 * Turns outline corners into points with outward normals, from which a shape's edge can be built.
 * Trace finds the edges that meet at each corner and hands them to TraceCorner, which adds one
 * point for a smooth corner, two for a sharp one or an arc for a rounded one. The outline must run
 * anticlockwise, because the outward side and the sign of a turn both rest on it; Trace does not
 * check this, so pass doubtful outlines through Anticlockwise first.
 */
namespace Redoubt.Content;

/// <summary>A traced point of an outline; <see cref="Worn"/> marks the start of a chamfer.</summary>
internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, bool Worn);

/// <summary>Turns the corners of an anticlockwise outline into points with normals, rounded or chamfered.</summary>
internal static class Contour
{
    private const float SmoothTurn = 0.55f;
    private const float TurnPerSegment = 0.5f;
    private const float LongestCut = 0.49f;

    /// <summary>Traces the outline, shrunk by the inset. The number of points does not depend on the inset.</summary>
    public static List<ContourPoint> Trace(Corner[] corners, float bevel, float inset = 0f, bool closed = true)
    {
        var points = new List<ContourPoint>(corners.Length * 3);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var arriving = corner.Point - corners[(i + corners.Length - 1) % corners.Length].Point;
            var leaving = corners[(i + 1) % corners.Length].Point - corner.Point;
            // An open outline's ends have one edge only; using it twice makes the turn zero, which
            // yields a single point.
            if (!closed && i == 0)
                arriving = leaving;
            if (!closed && i == corners.Length - 1)
                leaving = arriving;
            TraceCorner(points, corner, arriving, leaving, bevel, inset);
        }

        return points;
    }

    /// <summary>
    /// Sums twice the signed area. An outline already in order comes back as the same array, a
    /// clockwise one as a reversed copy.
    /// </summary>
    public static Corner[] Anticlockwise(Corner[] corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i].Point, corners[(i + 1) % corners.Length].Point);
        return area >= 0f ? corners : [.. Enumerable.Reverse(corners)];
    }

    /// <summary>The shift of a corner that moves both its edges outward by one unit.</summary>
    public static Vector2 Mitre(Vector2 arriving, Vector2 leaving) =>
        (Outward(arriving) + Outward(leaving)) / MathF.Max(0.2f, 1f + Vector2.Dot(arriving, leaving));

    private static Vector2 Outward(Vector2 direction) => new(direction.Y, -direction.X);

    private static void TraceCorner(
        List<ContourPoint> points,
        Corner corner,
        Vector2 arriving,
        Vector2 leaving,
        float bevel,
        float inset
    )
    {
        // Limits a cut to 0.49 of the shorter edge, so the cuts at both ends of an edge cannot
        // meet.
        var room = MathF.Min(arriving.Length, leaving.Length) * LongestCut;
        arriving = arriving.Normalized;
        leaving = leaving.Normalized;
        var turn = MathF.Atan2(Vector2.Cross(arriving, leaving), Vector2.Dot(arriving, leaving));
        var mitre = Mitre(arriving, leaving);
        var tip = corner.Point - mitre * inset;
        var sharp = corner.Radius <= 0f;
        // Tests the turn and never the inset, as does the segment count below; that keeps the
        // number of points equal between insets. A sharp corner counts as smooth below about 31
        // degrees.
        if (MathF.Abs(turn) < (sharp ? SmoothTurn : 0.01f))
        {
            points.Add(new ContourPoint(tip, mitre.Normalized, false));
            return;
        }

        var side = MathF.Sign(turn);
        var slope = MathF.Tan(MathF.Abs(turn) / 2f);
        // Only outward sharp corners are bevelled. Inward ones get radius zero: two points in one
        // place with different normals, hence a hard crease.
        var wanted = sharp ? (side > 0 ? bevel : 0f) : corner.Radius;
        var radius = MathF.Min(wanted, room / slope);
        if (radius > 0f)
            radius = MathF.Max(0f, radius - side * inset);

        var first = Outward(arriving);
        var centre = tip - arriving * (radius * slope) - first * (side * radius);
        // A rounded right angle gives 1.57 / 0.5, so four segments and five points.
        var segments = sharp ? 1 : (int)MathF.Ceiling(MathF.Abs(turn) / TurnPerSegment);
        for (var step = 0; step <= segments; step++)
        {
            var (sin, cos) = MathF.SinCos(turn * step / segments);
            var normal = new Vector2(first.X * cos - first.Y * sin, first.X * sin + first.Y * cos);
            points.Add(new ContourPoint(centre + normal * (side * radius), normal, sharp && step == 0));
        }
    }
}
