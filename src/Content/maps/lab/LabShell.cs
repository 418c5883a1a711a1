/*
 * Builds the lab's rooms, its walls with doors and windows, and the fittings on them. LabWall lays
 * a place along the wall, with z as the distance from its start, and walks through the openings,
 * calling Stretch for the plain parts and Opening for the gaps; both add their cornices through
 * Cornices. Room and LightPanels are separate calls that should get the same corners, so that
 * lights fall between beams. Wall fittings are placed from the wall's middle line and drawn
 * towards positive z.
 */
using static Redoubt.Content.LabPaints;

namespace Redoubt.Content;

/// <summary>A gap in a wall, placed by the distance of its middle from the wall's start.</summary>
internal readonly record struct LabOpening(float Along, float Width, bool IsWindow = false, float Height = 2.9f);

/// <summary>The walls, floors and ceilings of the Secret Lab, and what is fixed to them.</summary>
internal static class LabShell
{
    /// <summary>
    /// The fittings use fixed depths that suit half of this, 0.25, so a thicker wall would swallow
    /// some of them.
    /// </summary>
    public const float WallThickness = 0.5f;

    private const float DadoHeight = 1.05f;
    private const float FloorCell = 0.95f;
    /// <summary>
    /// A wish and not an exact distance: Stretch rounds to whole bays and divides its length
    /// evenly.
    /// </summary>
    private const float RibSpacing = 4f;

    /// <summary>
    /// The first corner must have the smaller x and y, since the size is taken as the difference
    /// and used for the solids.
    /// </summary>
    public static MapBuilder Room(this MapBuilder map, Vector2 from, Vector2 to, float height, Paint floor)
    {
        var (middle, size) = ((from + to) / 2f, to - from);
        using var place = map.At(middle);
        // The floor's solid reaches from -1 up to 0, so its top is level with the drawn floor.
        map.Solid((0, -1, 0), (size.X, 1, size.Y), Surfaces.Of(floor), SceneryLayer.Ground);
        map.Solid((0, height, 0), (size.X, 0.5f, size.Y), Surfaces.Metal, SceneryLayer.Roof);
        var (x, z) = (size.X / 2, size.Y / 2);
        // The corners go round the opposite way to the floor's, so the ceiling faces down and the
        // floor up.
        map.Mesh.Paint(Ceiling).Quad((-x, height, -z), (x, height, -z), (x, height, z), (-x, height, z));
        map.Mesh.MaxEdge(FloorCell).Paint(floor).Quad((-x, 0, -z), (-x, 0, z), (x, 0, z), (x, 0, -z));

        map.Mesh.MaxEdge(2.5f).Paint(Graphite);
        var beams = Maths.RoundToInt(size.X / 5);
        // Starting at 1 leaves out the ends, where the walls are. A room 20 long gets beams at -5,
        // 0 and 5; one shorter than 7.5 gets none.
        for (var beam = 1; beam < beams; beam++)
            map.Mesh.Box((-x + size.X * beam / beams, height - 0.16f, 0), (0.35f, 0.32f, size.Y));
        return map;
    }

    /// <summary>Rows of light panels under a ceiling, one in each bay between its beams.</summary>
    public static MapBuilder LightPanels(
        this MapBuilder map,
        Vector2 from,
        Vector2 to,
        float height,
        int rows,
        Color light,
        float strength
    )
    {
        var size = to - from;
        // This must use the same rounding as the beams in Room. A length of 20 gives four bays
        // with middles at 2.5, 7.5, 12.5 and 17.5, between beams at 5, 10 and 15. At least one bay
        // is kept for short rooms.
        var bays = Math.Max(1, Maths.RoundToInt(size.X / 5));
        for (var bay = 0; bay < bays; bay++)
        for (var row = 0; row < rows; row++)
        {
            using var place = map.At(
                from + new Vector2(size.X * (bay + 0.5f) / bays, size.Y * (row + 0.5f) / rows),
                0,
                height
            );
            map.Mesh.MaxEdge(4).Paint(Dark).Box((0, -0.06f, 0), (2.5f, 0.12f, 0.9f));
            map.Mesh.Paint(Tube with { Color = light })
                .Row(2, (0, 0, 0.38f), () => map.Mesh.Box((0, -0.125f, -0.19f), (2.3f, 0.03f, 0.28f)));
            // The lamp hangs 0.9 below the ceiling, and its range grows with the height so that
            // the light still reaches the floor.
            map.Lamp((0, -0.9f, 0), light, range: height + 2.2f, strength);
        }
        return map;
    }

    /// <summary>A panelled wall with a dark dado, a line of light and ribs, the same on both faces.</summary>
    public static MapBuilder LabWall(
        this MapBuilder map,
        Vector2 from,
        Vector2 to,
        float height,
        params LabOpening[] openings
    )
    {
        using var place = map.Mesh.Along((from.X, 0, from.Y), (to.X - from.X, 0, to.Y - from.Y));
        var reached = 0f;
        // Openings must come in order along the wall and must not overlap, because reached just
        // moves forward. In a wall of 10, an opening 2 wide at 4 gives a stretch from 0 to 3, the
        // opening, and a stretch from 5 to 10.
        foreach (var opening in openings)
        {
            Stretch(map, reached, opening.Along - opening.Width / 2, height);
            Opening(map, opening, height);
            reached = opening.Along + opening.Width / 2;
        }
        Stretch(map, reached, (to - from).Length, height);
        return map;
    }

    /// <summary>A flat marking on the floor.</summary>
    public static MapBuilder FloorMark(this MapBuilder map, Vector2 at, Vector2 size, Paint paint, float facing = 0)
    {
        // Lifts the marking off the floor, since two surfaces at one height would flicker.
        const float Lift = 0.012f;
        using var place = map.At(at, facing, Lift);
        var (x, z) = (size.X / 2, size.Y / 2);
        map.Mesh.Paint(paint).Quad((-x, 0, -z), (-x, 0, z), (x, 0, z), (x, 0, -z));
        return map;
    }

    /// <summary>Three arrowheads on the floor.</summary>
    public static MapBuilder Chevrons(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing, 0.012f);
        Corner[] head = [(-0.6f, 0), (0, 0.45f), (0.6f, 0), (0.6f, 0.28f), (0, 0.73f), (-0.6f, 0.28f)];
        // The slab reaches 0.01 down from a place at 0.012, so its underside stays just above the
        // floor.
        map.Mesh.Paint(Enamel).Row(3, (0, 0, 0.6f), () => map.Mesh.Slab(-0.01f, 0, head));
        return map;
    }

    /// <summary>A framed screen or sign, on the face of a wall whose middle line passes through the place.</summary>
    public static MapBuilder WallPicture(
        this MapBuilder map,
        Vector2 at,
        float facing,
        Paint picture,
        Vector2 size,
        float height = 2.1f
    )
    {
        using var place = map.At(at, facing, height);
        // The frame spans z 0.26 to 0.46, just clear of the wall's face at 0.25, and the picture
        // lies 0.008 in front of it.
        map.Mesh.Paint(Dark).Box((0, 0, 0.36f), (size.X + 0.14f, size.Y + 0.14f, 0.2f), 0.03f);
        map.Mesh.Paint(picture).Picture((0, 0, 0.468f), size, Vector3.Forward);
        return map;
    }

    public static MapBuilder WallFan(this MapBuilder map, Vector2 at, float facing, float height, float radius = 0.55f)
    {
        using var place = map.At(at, facing, height);
        var mesh = map.Mesh;
        mesh.Paint(Graphite).Box((0, 0, 0.34f), (radius * 2.4f, radius * 2.4f, 0.2f), 0.05f);
        mesh.Paint(Dark.Shaded(0.5f)).Cylinder((0, 0, 0.4f), (0, 0, 0.45f), radius);
        mesh.Paint(Alloy)
            .Pipe((0, 0, 0.4f), (0, 0, 0.56f), radius * 1.08f, radius)
            .Cylinder((0, 0, 0.4f), (0, 0, 0.54f), radius * 0.2f, sides: 6);
        // The blades run from 0.15 to 0.95 of the radius, so they start inside the hub and stay
        // within the ring. The turn of 16 degrees gives them their pitch.
        mesh.Around(5, Vector3.Forward, () =>
            mesh.Box((0, radius * 0.55f, 0.5f), (radius * 0.42f, radius * 0.8f, 0.015f), turn: (0, 16, 0))
        );
        return map;
    }

    /// <summary>A straight pipe with a collar every few metres.</summary>
    public static MapBuilder PipeRun(this MapBuilder map, Vector3 from, Vector3 to, float radius, Paint paint)
    {
        // The pipe is cut into equal lengths of about 3, and at least one. A run of 7 becomes two
        // lengths of 3.5, with a collar in the middle of each.
        var lengths = Math.Max(1, Maths.RoundToInt((to - from).Length / 3));
        var (step, half) = ((to - from) / lengths, (to - from).Normalized * 0.07f);
        map.Mesh.Row(lengths, step, () =>
        {
            map.Mesh.Paint(paint).Cylinder(from, from + step, radius, sides: 8);
            map.Mesh.Paint(Dark).Cylinder(from + step / 2 - half, from + step / 2 + half, radius * 1.25f, sides: 8);
        });
        return map;
    }

    private static void Stretch(MapBuilder map, float from, float to, float height)
    {
        var (middle, length) = ((from + to) / 2, to - from);
        map.Block((0, 0, middle), (WallThickness, height, length), White, bevel: 0);
        map.Mesh.Paint(Graphite).Block((0, 0, middle), (WallThickness + 0.1f, DadoHeight, length));
        Cornices(map.Mesh, middle, length, height);
        using var coarse = map.At(Vector2.Zero);
        // The strip is narrower than the dado by 0.025 on each face, so it sits back on the dado's
        // top edge.
        map.Mesh.MaxEdge(8).Paint(Cyan).Block((0, DadoHeight, middle), (WallThickness + 0.05f, 0.045f, length));

        map.Mesh.MaxEdge(2.2f).Paint(Enamel.Shaded(0.86f));
        var bays = Maths.RoundToInt(length / RibSpacing);
        // Ribs stand between bays and not at the ends. A stretch of 12 gets them at 4 and 8 from
        // its start; one shorter than 6 gets none.
        for (var rib = 1; rib < bays; rib++)
            map.Mesh.Block((0, 0, from + length * rib / bays), (WallThickness + 0.2f, height, 0.4f), 0.05f);
    }

    // A tall wall has a low room behind it, which needs a cornice too.
    private static void Cornices(MeshBuilder mesh, float middle, float length, float wallHeight)
    {
        const float Depth = 0.36f;
        // Distinct keeps a wall of just the room's height from getting the same cornice twice.
        foreach (var top in new[] { SecretLab.RoomHeight, wallHeight }.Distinct())
            mesh.Paint(Graphite).Block((0, top - Depth, middle), (WallThickness + 0.24f, Depth, length));
    }

    private static void Opening(MapBuilder map, LabOpening opening, float wallHeight)
    {
        const float Jamb = 0.28f;
        const float Haunch = 0.5f;
        const float FrameDepth = WallThickness + 0.3f;
        var (half, top, mesh) = (opening.Width / 2, opening.Height, map.Mesh);
        using var place = map.At((0, opening.Along));
        // Fills the wall above the opening, so the wall must be higher than the opening.
        map.Block((0, top, 0), (WallThickness, wallHeight - top, opening.Width), White, bevel: 0);
        Cornices(mesh, 0, opening.Width, wallHeight);

        // The frame overlaps the gap by 0.04 to hide the wall's cut edge. For a width of 2 its
        // inner face is at 0.96 and its outer one at 1.28.
        var (inner, outer) = (half - 0.04f, half + Jamb);
        // One closed outline of distance and height: up the inside of one leg, over the slanted
        // corners, down the other, and back round the outside.
        Corner[] frame =
        [
            (-outer, 0),
            (-inner, 0),
            (-inner, top - Haunch),
            (Haunch - inner, top - 0.04f),
            (inner - Haunch, top - 0.04f),
            (inner, top - Haunch),
            (inner, 0),
            (outer, 0),
            (outer, top),
            (outer - Jamb, top + Jamb),
            (Jamb - outer, top + Jamb),
            (-outer, top),
        ];
        mesh.Paint(opening.IsWindow ? Graphite : Teal).Profile(FrameDepth, frame, 0.04f);
        if (opening.IsWindow)
        {
            map.Block(Vector3.Zero, (WallThickness + 0.1f, DadoHeight, opening.Width), Graphite);
            // The thin solid closes the window above the dado, so the glass cannot be walked or
            // shot through as an open door can.
            map.Solid((0, DadoHeight, 0), (0.06f, top - DadoHeight, opening.Width), Surfaces.Stone);
            map.SeeThrough(glass =>
                glass.Paint(Glass).Block((0, DadoHeight, 0), (0.04f, top - DadoHeight, opening.Width))
            );
            // A window ends here; the lamp over the frame and the striped threshold belong to
            // doors.
            return;
        }
        mesh.Paint(Tube).Box((0, top + Jamb / 2, 0), (FrameDepth + 0.03f, 0.07f, opening.Width * 0.4f));
        map.FloorMark(Vector2.Zero, (FrameDepth, opening.Width), PropPaints.Hazard);
    }
}
