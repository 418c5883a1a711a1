/*
 * Builds rounded and irregular shapes from rows of points. Limb makes a row of each oval section
 * and Sheet makes one of each line of samples, and both hand the rows to Grid, which joins
 * neighbours with quads and asks GridNormal for smooth shading. Rock goes another way: it gives
 * each triangle its own flat normal through AddFacet, so its edges stay visible. The order of
 * points within a row and of rows within a grid decides which way a surface faces.
 */
namespace Redoubt.Content;

// Shapes without straight edges: tubes, limbs, sheets and rocks.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Each end of a limb gets this many rings beyond its full section, so a path of two points
    /// makes six rings.
    /// </summary>
    private const int DomeRings = 2;

    /// <summary>A cable, rail or hose of one radius through some points.</summary>
    public MeshBuilder Tube(float radius, Vector3[] path, int sides = 8) =>
        Limb([.. path.Select(point => new PathPoint(point, radius, radius))], sides, roundness: 0.2f);

    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Limb([(from, radius), (to, endRadius ?? radius)], sides);

    /// <summary>
    /// A smooth tube whose oval section changes along its path: an arm, a torso, a trunk, a sandbag. Each end bulges
    /// by <paramref name="roundness"/> times its radius; <paramref name="squareness"/> 1 makes the section boxy.
    /// </summary>
    public MeshBuilder Limb(PathPoint[] path, int sides = 8, float roundness = 1f, float squareness = 0f)
    {
        var rings = new List<Vector3[]>();
        var right = Facing(path[1].Position - path[0].Position) * Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            var (centre, halfWidth, halfHeight) = path[i];
            var arriving = i > 0 ? Placement.Unit(centre - path[i - 1].Position) : Vector3.Zero;
            var leaving = i < path.Length - 1 ? Placement.Unit(path[i + 1].Position - centre) : Vector3.Zero;
            var forward = Placement.Unit(arriving + leaving);
            // The last ring's right axis is carried on and only loses its part along the new
            // direction. Working it out afresh at each point could make the tube twist where the
            // path turns.
            right = Placement.Unit(right - forward * Vector3.Dot(right, forward));
            var up = Vector3.Cross(forward, right);

            var bulge = forward * (MathF.Min(halfWidth, halfHeight) * roundness);
            var firstStep = i == 0 ? -DomeRings : 0;
            var lastStep = i == path.Length - 1 ? DomeRings : 0;
            for (var step = firstStep; step <= lastStep; step++)
            {
                // At the start, step runs over -2, -1 and 0: the sine goes from -1 to 0 while the
                // section grows from almost nothing through 0.71 to full size. The far end does
                // the reverse, and points between the ends get the one ring at step 0.
                var (sin, cos) = MathF.SinCos(MathF.PI / 2f * step / DomeRings);
                var (across, upward) = (right * (halfWidth * cos), up * (halfHeight * cos));
                rings.Add(Oval(centre + bulge * sin, across, upward, sides, squareness));
            }
        }

        return Grid([.. rings], wraps: true);
    }

    /// <summary>
    /// A smooth sheet through <c>point(u, v)</c> for u and v in 0..1: an awning, a dune, a flag. With u along +X and v
    /// along +Z it faces up.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> point, bool twoSided = false)
    {
        var grid = new Vector3[rows + 1][];
        for (var row = 0; row <= rows; row++)
        {
            grid[row] = new Vector3[columns + 1];
            for (var column = 0; column <= columns; column++)
                grid[row][column] = point((float)column / columns, (float)row / rows);
        }

        Grid(grid, wraps: false);
        // Reversing the rows turns the direction along the grid round, which flips every normal
        // that GridNormal finds.
        return twoSided ? Grid([.. Enumerable.Reverse(grid)], wraps: false) : this;
    }

    /// <summary>A faceted boulder; each seed gives another.</summary>
    public MeshBuilder Rock(Vector3 centre, Vector3 radii, int seed, float roughness = 0.25f, int sides = 7)
    {
        BeginShape();
        var dice = new Random(seed);
        var rings = sides / 2 + 1;
        var points = new Vector3[rings + 1, sides];
        for (var ring = 0; ring <= rings; ring++)
        for (var side = 0; side < sides; side++)
        {
            var (width, height) = MathF.SinCos(MathF.PI * ring / rings);
            // Half a step of turn per ring staggers the points like bricks. The two draws for each
            // point happen in a fixed order, poles included, so changing their number or order
            // changes the boulder that a seed gives.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + ring / 2f + dice.NextSingle() * 0.4f) / sides);
            var reach = 1f + (dice.NextSingle() * 2f - 1f) * roughness;
            var offset = new Vector3(sin * width * radii.X, height * radii.Y, cos * width * radii.Z);
            var isPole = ring == 0 || ring == rings;
            // The roughness is left out at the poles, because a different reach for each side
            // would pull the one tip apart into several.
            points[ring, side] = isPole ? centre + offset * 0.85f : centre + offset * reach;
        }

        for (var ring = 0; ring < rings; ring++)
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            AddFacet(points[ring, side], points[ring + 1, side], points[ring, next]);
            AddFacet(points[ring, next], points[ring + 1, side], points[ring + 1, next]);
        }

        return this;
    }

    private static Vector3[] Oval(Vector3 centre, Vector3 across, Vector3 up, int sides, float squareness)
    {
        var ring = new Vector3[sides + 1];
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            // This factor moves a point of the circle out to the square around it: at 45 degrees
            // it is 1 / 0.707, or about 1.41, and on the axes it is 1.
            var toSquare = 1f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            ring[side] = centre + (across * -sin - up * cos) * Maths.Lerp(1f, toSquare, squareness);
        }

        // The first point is repeated to close the ring, so that the seam can hold two texture
        // coordinates at one position.
        ring[sides] = ring[0];
        return ring;
    }

    private MeshBuilder Grid(Vector3[][] grid, bool wraps)
    {
        BeginShape();
        var (rows, columns) = (grid.Length, grid[0].Length);
        // The widths of the middle row set u for all rows. The end rings of a tube have almost no
        // girth, so measuring each row by itself would squeeze the texture there.
        var middle = grid[rows / 2];
        var first = VertexCount;
        var v = 0f;
        for (var row = 0; row < rows; row++)
        {
            v += (grid[row][0] - grid[Math.Max(0, row - 1)][0]).Length * uvScale.Z;
            var u = 0f;
            for (var column = 0; column < columns; column++)
            {
                u += (middle[column] - middle[Math.Max(0, column - 1)]).Length * uvScale.X;
                AddVertex(grid[row][column], GridNormal(grid, row, column, wraps), new Vector2(u, v));
                var here = first + row * columns + column;
                if (row > 0 && column > 0)
                    AddQuad(here - columns - 1, here - columns, here, here - 1);
            }
        }

        return this;
    }

    private static Vector3 GridNormal(Vector3[][] grid, int row, int column, bool wraps)
    {
        var last = grid[row].Length - 1;
        if (wraps && (row == 0 || row == grid.Length - 1))
        {
            // The ends of a tube shrink to a point, which faces away from the ring beside it.
            var beside = grid[row == 0 ? 1 : row - 1];
            // Three points about a third of the way apart give the plane of the ring. With 8 sides
            // they are points 0, 2 and 5.
            var area = Vector3.Cross(beside[last / 3] - beside[0], beside[last * 2 / 3] - beside[0]);
            return Placement.Unit(row == 0 ? area : -area);
        }

        // In a ring the last point repeats the first, so both step over the copy and use the same
        // neighbours, last - 1 and 1. Their normals then match and the seam does not show. An open
        // sheet uses the edge point itself instead.
        var before = column > 0 ? column - 1 : (wraps ? last - 1 : 0);
        var after = column < last ? column + 1 : (wraps ? 1 : last);
        var across = Placement.Unit(grid[row][after] - grid[row][before]);
        var here = grid[row][column];
        var along = Vector3.Zero;
        if (row > 0)
            along += Placement.Unit(here - grid[row - 1][column]);
        if (row < grid.Length - 1)
            along += Placement.Unit(grid[row + 1][column] - here);
        return Placement.Unit(Vector3.Cross(along, across));
    }
}
