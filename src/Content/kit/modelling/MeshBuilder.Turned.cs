/*
 * Sweeps a contour round an axis to make rods, pipes, rings and balls. Each public method ends in
 * Revolve with a list of contour points, whose X is the distance along the axis and whose Y is the
 * radius. Revolve opens a place with its forward axis along the given one, walks the contour in
 * pairs of points, and joins the two circles of each pair with quads. It does not close the
 * contour itself, so closed shapes must repeat their first point at the end.
 */
namespace Redoubt.Content;

// Solids of revolution.
public sealed partial class MeshBuilder
{
    /// <summary>A rod between two points, or a cone when the end radius differs.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 12,
        float? bevel = null
    ) => Turned(from, to - from, [(0f, radius), ((to - from).Length, endRadius ?? radius)], sides, bevel);

    /// <summary>A cylinder that one can see through.</summary>
    public MeshBuilder Pipe(Vector3 from, Vector3 to, float radius, float bore, int sides = 12, float? bevel = null)
    {
        var length = (to - from).Length;
        return Hollow(from, to - from, Outline.Rectangle(new(0f, bore), new(length, radius)), sides, bevel);
    }

    /// <summary>A solid turned about an axis from (distance along, radius) points. Both ends are closed.</summary>
    public MeshBuilder Turned(Vector3 origin, Vector3 axis, Corner[] profile, int sides = 12, float? bevel = null)
    {
        // The profile is copied, so the caller's array stays as it was. An end that is off the
        // axis gets a point on it, which makes the flat end face: a cylinder of radius 1 and
        // length 3 becomes (0, 0), (0, 1), (3, 1), (3, 0). The tip of a cone is already at radius
        // 0 and gets none.
        List<Corner> line = [.. profile];
        if (line[0].Point.Y > 0f)
            line.Insert(0, (line[0].Point.X, 0f));
        if (line[^1].Point.Y > 0f)
            line.Add((line[^1].Point.X, 0f));
        var contour = Contour.Trace(Contour.Anticlockwise([.. line]), bevel ?? state.Bevel, closed: false);
        return Revolve(origin, axis, contour, sides);
    }

    /// <summary>A ring turned about an axis from a closed outline of (distance along, radius) points: a tyre, a hood.</summary>
    public MeshBuilder Hollow(Vector3 origin, Vector3 axis, Corner[] outline, int sides = 12, float? bevel = null)
    {
        var contour = Contour.Trace(Contour.Anticlockwise(outline), bevel ?? state.Bevel);
        contour.Add(contour[0]);
        return Revolve(origin, axis, contour, sides);
    }

    /// <summary>A ring of round wire.</summary>
    public MeshBuilder Ring(Vector3 centre, Vector3 axis, float radius, float wireRadius, int sides = 16)
    {
        const int WireSides = 6;
        var contour = new List<ContourPoint>();
        // Seven points for six sides, as the last lies on the first to close the wire.
        for (var i = 0; i <= WireSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / WireSides);
            var normal = new Vector2(cos, sin);
            contour.Add(new ContourPoint(new Vector2(0f, radius) + normal * wireRadius, normal, false));
        }

        return Revolve(centre, axis, contour, sides);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) =>
        Sphere(centre, Vector3.One * radius, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 12) => Globe(centre, radii, sides, MathF.PI);

    /// <summary>The upper half of a ball, open below.</summary>
    public MeshBuilder Dome(Vector3 centre, Vector3 radii, int sides = 12) =>
        Globe(centre, radii, sides, MathF.PI / 2f);

    private MeshBuilder Globe(Vector3 centre, Vector3 radii, int sides, float sweep)
    {
        // Rings are spaced about as widely as the sides: 12 sides give a ball 6 and a dome 3. At
        // least 2 keep a coarse one from becoming a plain cone.
        var rings = Math.Max(2, (int)MathF.Ceiling(sides * sweep / MathF.Tau));
        var contour = new List<ContourPoint>();
        for (var ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = MathF.SinCos(sweep * ring / rings);
            contour.Add(new ContourPoint(new Vector2(cos, sin), new Vector2(cos, sin), false));
        }

        // The contour is that of a unit ball, whose normals equal its points. The place stretches
        // it to the radii.
        using (At(centre, Quaternion.Identity, radii))
            return Revolve(Vector3.Zero, Vector3.Up, contour, sides);
    }

    private MeshBuilder Revolve(Vector3 origin, Vector3 axis, List<ContourPoint> contour, int sides)
    {
        using var place = Along(origin, axis);
        // This must follow Along, because the texture scale is taken from the place that is
        // current.
        BeginShape();
        // The texture repeats round the widest circle, rounded to a whole number so that its ends
        // meet at the seam. A radius of 0.5 with 2 metres to a tile gives 1.57, which becomes 2. A
        // girth of one repeat or less is left as it is.
        var girth = MathF.Tau * contour.Max(point => point.Position.Y) * uvScale.X;
        if (girth > 1f)
            girth = MathF.Round(girth);

        var travelled = 0f;
        var shared = -1;
        for (var i = 0; i + 1 < contour.Count; i++)
        {
            var (from, to) = (contour[i], contour[i + 1]);
            var length = (to.Position - from.Position).Length * uvScale.Z;
            var worn = from.Worn && state.Paint.Wear > 0f;
            if (length < 1e-6f)
            {
                // Two points at one position can still differ in normal. Dropping the shared
                // circle makes the next strip start with its own normal, which keeps the edge
                // sharp.
                shared = -1;
                continue;
            }

            // Plain strips that follow one another share a circle, which saves vertices and shades
            // smoothly across. A worn strip needs circles of its own, since its vertices have
            // another colour.
            var start = shared >= 0 && !worn ? shared : AddCircle(from, sides, girth, travelled, worn);
            travelled -= length;
            var end = AddCircle(to, sides, girth, travelled, worn);
            for (var side = 0; side < sides; side++)
                AddQuad(start + side, start + side + 1, end + side + 1, end + side);
            shared = worn ? -1 : end;
        }

        return this;
    }

    private int AddCircle(ContourPoint point, int sides, float girth, float v, bool worn)
    {
        var first = VertexCount;
        // One vertex more than there are sides: the last has the position of the first but u at
        // the full girth, where the first has 0. Without it the last quad would run the whole
        // texture backwards.
        for (var side = 0; side <= sides; side++)
        {
            // Half a step round, so that a hexagonal or octagonal bar lies on a flat.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            var position = new Vector3(sin * point.Position.Y, -cos * point.Position.Y, point.Position.X);
            var normal = new Vector3(sin * point.Normal.Y, -cos * point.Normal.Y, point.Normal.X);
            AddVertex(position, normal, new Vector2(girth * side / sides, v), worn);
        }

        return first;
    }
}
