/*
 * Finds centres and nearest points, and supplies the geometry for testing whether something blocks
 * a camera. NearClipPlanePoints yields the four corners that CullingRayCast takes as its targets.
 * The transform overloads for centres reduce to positions and share the rule that an empty list
 * gives zero.
 */
namespace TavrinFPSRuntime;

public static partial class AMath
{
    /// <summary>
    /// Points from the first vector to the second: 1 and 3 on an axis give 2.
    /// </summary>
    public static Vector3 Difference(Vector3 vector, Vector3 otherVector) => otherVector - vector;

    /// <summary>
    /// Aggregate without a seed throws on an empty list, hence the count test.
    /// </summary>
    public static Vector3 CenterOfVectors(IReadOnlyList<Vector3> points) =>
        points.Count > 0 ? points.Aggregate((sum, point) => sum + point) / points.Count : Vector3.Zero;

    public static Vector3 CenterOfVectors(IReadOnlyList<Transform> transforms) =>
        CenterOfVectors([.. transforms.Select(transform => transform.Position)]);

    public static Vector3 HorizontalCenterOfVectors(IReadOnlyList<Vector3> points) => CenterOfVectors(points).WithY(0);

    public static Vector3 HorizontalCenterOfVectors(IReadOnlyList<Transform> transforms) =>
        CenterOfVectors(transforms).WithY(0);

    /// <summary>
    /// MinBy throws on an empty list of structs, so that case gives zero, which looks the same as a
    /// real point at the origin.
    /// </summary>
    public static Vector3 GetNearestVector(Vector3 center, IReadOnlyList<Vector3>? points) =>
        points is { Count: > 0 } ? points.MinBy(point => Vector3.Distance(center, point)) : Vector3.Zero;

    /// <summary>
    /// For a reference type MinBy gives null on an empty list, so no count test is needed.
    /// </summary>
    public static Transform? GetNearestTransform(Vector3 center, IReadOnlyList<Transform>? transforms) =>
        transforms?.MinBy(transform => Vector3.Distance(center, transform.Position));

    /// <summary>The corners that the camera's near plane would have if the camera stood at a position.</summary>
    public static ClipPlanePoints NearClipPlanePoints(Camera camera, Vector3 position, float clipPlaneMargin)
    {
        // Half the plane's height is near distance times the tangent of half the view angle,
        // widened by the margin: 0.3 at 60 degrees gives about 0.173, and a margin of 0.5 makes it
        // about 0.26.
        var halfHeight =
            camera.NearClip * Maths.Tan(camera.FieldOfView * 0.5f * Maths.DegToRad) * (1 + clipPlaneMargin);
        var up = camera.Transform.Up * halfHeight;
        var right = camera.Transform.Right * (halfHeight * camera.Aspect);
        var middle = position + camera.Transform.Forward * camera.NearClip;
        return new ClipPlanePoints(middle - right + up, middle + right + up, middle - right - up, middle + right - up);
    }

    /// <summary>Casts towards the four corners, lower ones first, and gives the first hit.</summary>
    public static bool CullingRayCast(
        Vector3 from,
        ClipPlanePoints to,
        out RayHit hit,
        float distance,
        LayerMask cullingLayer
    )
    {
        hit = default;
        foreach (var corner in (ReadOnlySpan<Vector3>)[to.LowerLeft, to.LowerRight, to.UpperLeft, to.UpperRight])
        {
            // The corner sets only the direction; the reach is distance. The first hit in corner
            // order wins, even if another corner's hit is nearer.
            if (Physics.Raycast(from, corner - from, out hit, distance, cullingLayer, Triggers.Ignore))
                return true;
        }
        return false;
    }
}

/// <summary>The corners of a camera's near plane, in the world.</summary>
public record struct ClipPlanePoints(Vector3 UpperLeft, Vector3 UpperRight, Vector3 LowerLeft, Vector3 LowerRight);
