/*
 * Turns a flat outline into a solid with two caps. The public methods differ only in the plane
 * they lay the outline in, and Extrude does the rest. It traces the outline once for the wall and
 * once drawn in by the bevel for the caps, then joins the two with sloping strips. Points stay in
 * the coordinates of the current place until AddVertex moves them into the mesh.
 */
namespace Redoubt.Content;

// Flat outlines given a thickness. An outline may run either way round, and may be concave.
public sealed partial class MeshBuilder
{
    /// <summary>A shape drawn from the side, as (forward, up) points, with a width about <paramref name="x"/>.</summary>
    public MeshBuilder Profile(float width, Corner[] outline, float? bevel = null, float x = 0f) =>
        Extrude(new Placement(Vector3.Right * x, Vector3.Forward, Vector3.Up, Vector3.Right), outline, width, bevel);

    /// <summary>A shape drawn from the front, as (right, up) points, between two depths.</summary>
    public MeshBuilder Section(float fromZ, float toZ, Corner[] outline, float? bevel = null) =>
        Extrude(
            Placement.Identity with
            {
                Origin = Vector3.Forward * ((fromZ + toZ) / 2f),
            },
            outline,
            MathF.Abs(toZ - fromZ),
            bevel
        );

    /// <summary>A shape drawn from above, as (right, forward) points, between two heights.</summary>
    public MeshBuilder Slab(float fromY, float toY, Corner[] outline, float? bevel = null) =>
        Extrude(
            new Placement(Vector3.Up * ((fromY + toY) / 2f), Vector3.Right, Vector3.Forward, Vector3.Up),
            outline,
            MathF.Abs(toY - fromY),
            bevel
        );

    private MeshBuilder Extrude(Placement plane, Corner[] outline, float thickness, float? bevel)
    {
        BeginShape();
        var half = thickness / 2f;
        // The cut stops short of half the thickness, so that some wall is left between the bevels.
        // A width of 0.03 with a bevel of 0.02 gives a half of 0.015 and a cut of 0.0135, and the
        // wall runs from -0.0015 to 0.0015.
        var cut = MathF.Min(bevel ?? state.Bevel, half * 0.9f);
        var corners = Contour.Anticlockwise(outline);
        var wall = Contour.Trace(corners, cut);
        // The strips below join wall and cap by index, so both traces must give the same number of
        // points in the same order.
        var cap = Contour.Trace(corners, cut, inset: cut);
        var capTriangles = Triangulation.Fill(cap);

        (Vector3, Vector3) OnWall(int i, float side) =>
            (Lift(wall[i].Position, side * (half - cut)), plane.Direction(Flat(wall[i].Normal)));
        (Vector3, Vector3) OnCap(int i, float side) => (Lift(cap[i].Position, side * half), plane.Z * side);
        Vector3 Lift(Vector2 point, float depth) => plane.Point(new Vector3(point.X, point.Y, depth));

        for (var i = 0; i < wall.Count; i++)
        {
            var next = (i + 1) % wall.Count;
            AddPatch([OnWall(i, -1f), OnWall(next, -1f), OnWall(next, 1f), OnWall(i, 1f)], wall[i].Worn);
            for (var side = -1f; side <= 1f && cut > 0f; side += 2f)
                AddPatch([OnWall(i, side), OnWall(next, side), OnCap(next, side), OnCap(i, side)], true, plane.Z);
        }

        for (var side = -1f; side <= 1f; side += 2f)
        {
            var first = VertexCount;
            for (var i = 0; i < cap.Count; i++)
            {
                var (position, normal) = OnCap(i, side);
                AddVertex(position, normal, Project(position, normal));
            }

            // Both caps can use the same triangles, because AddTriangle winds each one to agree
            // with its normals, and those point opposite ways.
            foreach (var (a, b, c) in capTriangles)
                AddTriangle(first + a, first + b, first + c);
        }

        return this;
    }

    private static Vector3 Flat(Vector2 vector) => new(vector.X, vector.Y, 0f);

    private void AddPatch(ReadOnlySpan<(Vector3 Position, Vector3 Normal)> points, bool worn, Vector3? facing = null)
    {
        if (points[0].Position == points[1].Position && points[2].Position == points[3].Position)
            return;

        var first = VertexCount;
        // One direction serves all four corners, since corners projected on different planes would
        // smear the texture. The sum need not have unit length, as Project only compares the sizes
        // of its parts.
        var projection = facing ?? points[0].Normal + points[1].Normal;
        foreach (var (position, normal) in points)
            AddVertex(position, normal, Project(position, projection), worn);
        AddQuad(first, first + 1, first + 2, first + 3);
    }
}
