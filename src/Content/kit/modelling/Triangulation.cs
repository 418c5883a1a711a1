/*
 * Turns an outline into triangles whose corners are indices into the caller's list. Fill keeps a
 * shrinking list of the indices still in play. FindEar picks the next corner to cut, with
 * HoldsAPoint as one of its tests, and Around names that corner and its two neighbours.
 */
namespace Redoubt.Content;

/// <summary>Fills an anticlockwise outline, convex or not, with triangles by clipping its ears.</summary>
internal static class Triangulation
{
    public static List<(int A, int B, int C)> Fill(List<ContourPoint> outline)
    {
        var left = new List<int>(outline.Count);
        for (var i = 0; i < outline.Count; i++)
        {
            // A point that all but coincides with its successor is left out, as it would only add
            // triangles without area. The indices still refer to the full outline.
            if ((outline[i].Position - outline[(i + 1) % outline.Count].Position).LengthSquared > 1e-10f)
                left.Add(i);
        }

        var triangles = new List<(int, int, int)>(left.Count);
        // Each pass removes one point, so n kept points end as n - 2 triangles, and fewer than
        // three give none.
        while (left.Count >= 3)
        {
            var ear = FindEar(outline, left);
            triangles.Add(Around(left, ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static (int Before, int Tip, int After) Around(List<int> left, int at) =>
        (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

    /// <summary>The ear with the shortest base. An outline that crosses itself may have none: then any point goes.</summary>
    private static int FindEar(List<ContourPoint> outline, List<int> left)
    {
        var (best, shortest) = (0, float.MaxValue);
        for (var at = 0; at < left.Count; at++)
        {
            var (before, tip, after) = Around(left, at);
            var (a, b, c) = (outline[before].Position, outline[tip].Position, outline[after].Position);
            var length = (c - a).LengthSquared;
            if (length < shortest && Vector2.Cross(b - a, c - b) >= 0f && !HoldsAPoint(outline, left, a, b, c))
                (best, shortest) = (at, length);
        }

        return best;
    }

    private static bool HoldsAPoint(List<ContourPoint> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var index in left)
        {
            var point = outline[index].Position;
            if (point == a || point == b || point == c)
                continue;
            // A point on the base, from c to a, counts as inside; one on either of the other two
            // sides does not.
            if (
                Vector2.Cross(b - a, point - a) > 0f
                && Vector2.Cross(c - b, point - b) > 0f
                && Vector2.Cross(a - c, point - c) >= 0f
            )
                return true;
        }

        return false;
    }
}
