/*
 * Appends a shape's surface to a list, three corners to a triangle, without clearing what the list
 * already holds. A triangle gives its own corners in their given order, a box gives 12 triangles,
 * and a capsule gives 32 that approximate its round surface from within.
 */
namespace Redoubt.Engine;

// The surface as triangles whose normal, Cross(b - a, c - a), points outward.
internal readonly partial struct Convex
{
    private const int CapsuleSides = 8;

    public void AppendTriangles(List<Vector3> corners)
    {
        if (Kind == ConvexKind.Triangle)
            corners.AddRange([A, B, C]);
        else if (Kind == ConvexKind.Box)
            AppendBox(corners);
        else
            AppendCapsule(corners);
    }

    private void AppendBox(List<Vector3> corners)
    {
        ReadOnlySpan<Vector3> axes =
        [
            Rotation * Vector3.Right * B.X,
            Rotation * Vector3.Up * B.Y,
            Rotation * Vector3.Forward * B.Z,
        ];
        for (int axis = 0; axis < 3; axis++)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                Vector3 middle = A + axes[axis] * side;
                // Turning u round with the side reverses the winding, so Cross(u, v) points away
                // from the centre on both opposite faces.
                Vector3 u = axes[(axis + 1) % 3] * side;
                Vector3 v = axes[(axis + 2) % 3];
                AppendQuad(corners, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
            }
        }
    }

    private void AppendCapsule(List<Vector3> corners)
    {
        // A sphere has no axis of its own, so it takes the upright one; its side quads then have
        // no area and only the two caps show.
        Vector3 axis = A == B ? Vector3.Up : (B - A).Normalized;
        Vector3 across = axis.Perpendicular.Normalized * Radius;
        for (int side = 0; side < CapsuleSides; side++)
        {
            Vector3 from = Quaternion.AngleAxis(360f * side / CapsuleSides, axis) * across;
            Vector3 to = Quaternion.AngleAxis(360f * (side + 1) / CapsuleSides, axis) * across;
            AppendQuad(corners, A + from, A + to, B + to, B + from);
            // Each cap is a cone of flat triangles up to the tip. The far end runs from, to and
            // the near end to, from, because they face opposite ways.
            corners.AddRange([B + from, B + to, B + axis * Radius, A + to, A + from, A - axis * Radius]);
        }
    }

    /// <summary>
    /// The corners must follow one another around the edge; both halves then share the diagonal
    /// from a to c and the same winding.
    /// </summary>
    private static void AppendQuad(List<Vector3> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        corners.AddRange([a, b, c, a, c, d]);
}
