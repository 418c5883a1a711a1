/*
 * Builds flat triangles, four-cornered faces and pictures, and holds the helpers that give flat
 * surfaces their normals, cells and texture coordinates. Each public method calls BeginShape
 * first, because the vertices added after it take their colour and texture scale from there. Faces
 * are split into a grid of cells by AddFace, while facets stay whole.
 */
namespace Redoubt.Content;

// Single flat faces. A face is seen from the side on which its corners run clockwise.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, bool twoSided = false)
    {
        BeginShape();
        AddFacet(a, b, c);
        if (twoSided)
            AddFacet(c, b, a);
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, bool twoSided = false)
    {
        BeginShape();
        var normal = Placement.Unit(Vector3.Cross(c - a, d - b));
        AddFace(a, b, c, d, normal);
        // The corners keep their order here, since AddTriangle winds by the normal that is passed
        // in. Triangle has to reverse its corners instead, because AddFacet works out the normal
        // from their order.
        if (twoSided)
            AddFace(a, b, c, d, -normal);
        return this;
    }

    /// <summary>An upright rectangle that shows the paint's whole texture once: a sign, a screen, a stencil.</summary>
    public MeshBuilder Picture(Vector3 centre, Vector2 size, Vector3 facing)
    {
        using var place = Along(centre, -facing);
        BeginShape();
        var first = VertexCount;
        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0f, 0f), (0f, 1f), (1f, 1f), (1f, 0f)])
            AddVertex(new Vector3((u - 0.5f) * size.X, (0.5f - v) * size.Y, 0f), -Vector3.Forward, new Vector2(u, v));
        AddQuad(first, first + 1, first + 2, first + 3);
        return this;
    }

    private void AddFacet(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Placement.Unit(Vector3.Cross(b - a, c - a));
        AddTriangle(
            AddVertex(a, normal, Project(a, normal)),
            AddVertex(b, normal, Project(b, normal)),
            AddVertex(c, normal, Project(c, normal))
        );
    }

    private void AddFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var (columns, rows) = (Divisions(b - a), Divisions(d - a));
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var across = (float)column / columns;
            var position = Vector3.Lerp(Vector3.Lerp(a, b, across), Vector3.Lerp(d, c, across), (float)row / rows);
            AddVertex(position, normal, Project(position, normal));
            var here = first + row * (columns + 1) + column;
            // A row holds columns + 1 vertices. With 2 columns, the first cell is complete at
            // vertex 4 and joins 0, 1, 4 and 3, counted from the first.
            if (row > 0 && column > 0)
                AddQuad(here - columns - 2, here - columns - 1, here, here - 1);
        }
    }

    /// <summary>
    /// An edge 5 long with a limit of 2 gives 3 cells. The floor of 1 covers edges without length
    /// and the default limit, and keeps AddFace from dividing by zero.
    /// </summary>
    private int Divisions(Vector3 edge) =>
        Math.Max(1, (int)MathF.Ceiling(state.Place.Direction(edge).Length / state.MaxEdge));

    /// <summary>Texture coordinates from the nearest axis plane, so that every surface shows its texture at one scale.</summary>
    private Vector2 Project(Vector3 position, Vector3 normal)
    {
        var tiles = Vector3.Scale(position, uvScale);
        var (x, y, z) = (MathF.Abs(normal.X), MathF.Abs(normal.Y), MathF.Abs(normal.Z));
        // On an upward face with 2 metres to a tile and a place of scale 1, a point at x = 3, z =
        // 1 gets (0.5, 1.5). The axis that the normal mostly follows is the one left out.
        if (y > x && y > z)
            return new Vector2(tiles.Z, tiles.X);
        return x > z ? new Vector2(tiles.Z, -tiles.Y) : new Vector2(tiles.X, -tiles.Y);
    }
}
