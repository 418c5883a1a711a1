/*
 * Builds the lab's furniture from boxes, cylinders, outlines and flat pictures. A piece opens a
 * place at its spot and facing, then draws around its own origin, with z pointing to the front.
 * Block is placed by the middle of its base and Box by its centre, which matters when heights are
 * changed. Pictures sit a few millimetres in front of the surface behind them, so that the two do
 * not flicker through each other. Nested places shift the origin for repeated parts, and close at
 * the end of their scope.
 */
using static Redoubt.Content.LabPaints;

namespace Redoubt.Content;

/// <summary>What the Secret Lab's staff work at. Each piece has its front along its facing.</summary>
internal static class LabFurniture
{
    /// <summary>
    /// The row is centred on the place, and one solid covers it whole. A count of at least one is
    /// expected, since the end panels and the pipes are drawn whatever the count.
    /// </summary>
    public static MapBuilder ServerRacks(
        this MapBuilder map,
        Vector2 at,
        float facing,
        int count,
        bool backToBack = true
    )
    {
        const float Width = 0.86f;
        const float Height = 2.3f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh.MaxEdge(3);
        map.Solid(Vector3.Zero, (count * Width, Height, 1), Surfaces.Metal);
        // The half turn puts the same panel, sign and slots on both ends. This has to come before
        // the origin moves to the first rack, because it turns about the middle of the row.
        mesh.Around(2, Vector3.Up, () =>
        {
            var end = count * Width / 2;
            mesh.Paint(Enamel).Block((end, 0.12f, 0), (0.05f, Height - 0.24f, 0.84f), 0.02f);
            mesh.Paint(Teal).Picture((end + 0.03f, 1.85f, 0), (0.8f, 0.22f), Vector3.Right);
            mesh.Paint(Dark)
                .Row(6, (0, 0.09f, 0), () => mesh.Picture((end + 0.03f, 0.35f, 0), (0.6f, 0.04f), Vector3.Right));
        });
        // Moves the origin to the middle of the first rack, from where Row steps along by one
        // width. Four racks stand at -1.29, -0.43, 0.43 and 1.29.
        using var first = map.At((-(count - 1) * Width / 2, 0));
        mesh.Row(count, (Width, 0, 0), () =>
        {
            mesh.Paint(Graphite.Shaded(0.8f)).Block(Vector3.Zero, (Width - 0.02f, Height, 1), 0.035f);
            // Two turns give the rack a front on both sides; one turn leaves its back plain.
            mesh.Around(backToBack ? 2 : 1, Vector3.Up, () =>
            {
                mesh.Paint(LabPictures.Blades).Picture((0, 1.12f, 0.506f), (Width - 0.16f, 1.9f), Vector3.Forward);
                mesh.Paint(Cyan).Picture((0, 2.17f, 0.506f), (Width - 0.3f, 0.035f), Vector3.Forward);
            });
        });
        // The origin is still at the first rack, so the two pipes rise to the ceiling from there
        // and not from the middle of the row.
        mesh.Paint(Teal).Cylinder((0, Height, 0), (0, SecretLab.RoomHeight, 0), 0.07f, sides: 6);
        mesh.Paint(Dark).Cylinder((0.2f, Height, 0.1f), (0.2f, SecretLab.RoomHeight, 0.1f), 0.05f, sides: 6);
        return map;
    }

    public static MapBuilder ControlDesk(this MapBuilder map, Vector2 at, float facing, float height = 0)
    {
        using var place = map.At(at, facing, height);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (2.4f, 1.1f, 0.8f), Surfaces.Metal);
        // The outline is given as depth and height and drawn out over the width of 2.4. Its front
        // lip reaches 0.45, which is 0.05 beyond the solid.
        mesh.Paint(Enamel)
            .Profile(
                2.4f,
                [
                    (-0.4f, 0.1f),
                    (0.1f, 0.1f),
                    (0.15f, 0.65f),
                    (0.45f, 0.74f),
                    (0.45f, 0.82f),
                    (-0.15f, 0.92f),
                    (-0.2f, 1.12f),
                    (-0.4f, 1.12f),
                ],
                0.03f
            );
        mesh.Paint(Dark).Block((0, 0, -0.15f), (2.3f, 0.1f, 0.42f)).Box((0, 0.6f, -0.4f), (2.1f, 0.5f, 0.03f));
        mesh.Paint(Cyan).Box((0, 0.95f, -0.4f), (1.6f, 0.03f, 0.02f));
        // The offset also picks the look: the middle station shows the scan, the outer two show
        // charts, and the left one has amber keys. Moving a station past zero would change these
        // too.
        foreach (var x in (float[])[-0.75f, 0, 0.75f])
        {
            using var station = map.At((x, 0));
            mesh.Paint(Dark)
                .Box((0, 1.26f, -0.22f), (0.66f, 0.42f, 0.05f), 0.015f)
                .Box((0, 0.87f, 0.2f), (0.55f, 0.03f, 0.26f), turn: (9, 0, 0));
            mesh.Paint(x == 0 ? LabPictures.Scan : LabPictures.Charts)
                .Picture((0, 1.26f, -0.19f), (0.6f, 0.36f), Vector3.Forward);
            mesh.Paint(x < 0 ? Warning : Cyan)
                .Row(4, (0.11f, 0, 0), () => mesh.Box((-0.165f, 0.888f, 0.2f), (0.06f, 0.02f, 0.06f)));
        }
        return map;
    }

    /// <summary>
    /// Draws a chair without adding a solid, so it does not block the way as the desk does.
    /// </summary>
    public static MapBuilder OfficeChair(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        mesh.Paint(Alloy).Cylinder((0, 0.06f, 0), (0, 0.46f, 0), 0.03f, sides: 6);
        // Five feet slope from the column down to the floor. Dark stays in force for the post of
        // the backrest on the next line.
        mesh.Paint(Dark).Around(5, Vector3.Up, () => mesh.Beam((0, 0.1f, 0), (0, 0.025f, 0.3f), (0.04f, 0.04f)));
        mesh.Beam((0, 0.46f, -0.2f), (0, 0.8f, -0.27f), (0.06f, 0.03f));
        mesh.Paint(Teal)
            .Block((0, 0.44f, 0), (0.48f, 0.08f, 0.46f), 0.03f)
            .Box((0, 0.82f, -0.24f), (0.44f, 0.42f, 0.07f), 0.03f, (-8, 0, 0));
        return map;
    }

    /// <summary>
    /// The drawers run right through the body and stand out by 0.015 at front and back, so the
    /// bench can be used from either side.
    /// </summary>
    public static MapBuilder Workbench(this MapBuilder map, Vector2 at, float facing)
    {
        const float Top = 1f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (3.2f, Top, 1.1f), Surfaces.Metal);
        mesh.Paint(Enamel).Block((0, 0.1f, 0), (3.05f, 0.84f, 0.96f), 0.02f);
        mesh.Paint(Dark)
            .Block(Vector3.Zero, (2.95f, 0.1f, 0.85f))
            .Block((0, Top - 0.06f, 0), (3.2f, 0.06f, 1.1f), 0.015f);
        // Starting at -1.11 with a step of 0.74 centres the four drawer columns: -1.11, -0.37,
        // 0.37 and 1.11.
        mesh.Row(4, (0.74f, 0, 0), () =>
        {
            mesh.Paint(Teal).Box((-1.11f, 0.8f, 0), (0.68f, 0.18f, 0.99f));
            mesh.Paint(Enamel.Shaded(0.9f)).Box((-1.11f, 0.41f, 0), (0.68f, 0.52f, 0.99f));
            mesh.Paint(Dark).Box((-1.11f, 0.6f, 0), (0.24f, 0.03f, 1.03f));
        });

        // From here on the origin lies on the bench top, so heights start from zero again. The
        // choice of 0 or 180 degrees swaps the ends, which makes benches differ.
        using var surface = map.At(Vector2.Zero, map.OneOf(0, 180), Top);
        for (var flask = 0; flask < 5; flask++)
        {
            var size = map.Between(0.8f, 1.3f);
            // The flask is scaled about its foot, so it stands on the bench at whatever size. The
            // five keep to x between -1.35 and -0.27, clear of the instruments on the other half.
            using var spot = mesh.At((-1.35f + flask * 0.27f, 0, map.Between(-0.35f, 0.35f)), scale: size);
            mesh.Paint(map.OneOf(Cyan, Green, Warning) with { Glow = 0.7f })
                .Cylinder(Vector3.Zero, (0, 0.11f, 0), 0.08f, 0.04f, sides: 6);
            mesh.Paint(Enamel).Cylinder((0, 0.11f, 0), (0, 0.22f, 0), 0.036f, 0.02f, sides: 6);
        }
        mesh.Paint(Enamel)
            .Block((0.35f, 0, 0), (0.22f, 0.05f, 0.3f))
            .Beam((0.35f, 0.03f, -0.12f), (0.35f, 0.36f, -0.08f), (0.07f, 0.07f));
        mesh.Paint(Dark).Cylinder((0.35f, 0.16f, 0.06f), (0.35f, 0.48f, -0.1f), 0.035f, sides: 6);
        mesh.Paint(Enamel).Block((1.1f, 0, 0), (0.62f, 0.42f, 0.55f), 0.05f);
        mesh.Around(2, Vector3.Up, () => mesh.Paint(Enamel).Block((0.75f, 0, 0.42f), (0.2f, 0.008f, 0.15f)));
        // The housing is 0.55 deep, so pictures at 0.28 and -0.28 give it a screen on both faces.
        mesh.Paint(LabPictures.Scan)
            .Picture((1.1f, 0.22f, 0.28f), (0.44f, 0.26f), Vector3.Forward)
            .Picture((1.1f, 0.22f, -0.28f), (0.44f, 0.26f), Vector3.Back);
        return map;
    }

    /// <summary>
    /// The doors are centred as a row on a body 0.08 wider than they are together.
    /// </summary>
    public static MapBuilder Lockers(this MapBuilder map, Vector2 at, float facing, int count)
    {
        const float Width = 0.55f;
        using var place = map.At(at, facing);
        var mesh = map.Mesh.MaxEdge(3);
        map.Block(Vector3.Zero, (count * Width + 0.08f, 2.05f, 0.55f), Graphite, 0.02f);
        // Moves the origin to the first door, just in front of the body, whose face is at 0.275.
        // With three lockers the doors stand at -0.55, 0 and 0.55.
        using var first = map.At((-(count - 1) * Width / 2, 0.28f));
        mesh.Row(count, (Width, 0, 0), () =>
        {
            // Taking 0.05 off the width leaves a dark gap between neighbouring doors.
            mesh.Paint(Teal with { Variation = 0.08f }).Block((0, 0.12f, 0), (Width - 0.05f, 1.86f, 0.04f));
            mesh.Paint(Dark)
                .Row(3, (0, 0.07f, 0), () => mesh.Picture((0, 1.68f, 0.026f), (0.3f, 0.03f), Vector3.Forward));
            mesh.Paint(Alloy).Box((0.17f, 1.05f, 0.03f), (0.035f, 0.16f, 0.04f));
        });
        return map;
    }

    /// <summary>A sealed case for equipment, waist high; more can be stacked on it.</summary>
    public static MapBuilder SealedCase(this MapBuilder map, Vector2 at, float facing, int high = 1)
    {
        const float Height = 1.05f;
        var mesh = map.Mesh;
        for (var level = 0; level < high; level++)
        {
            // Multiplying by the level keeps the lowest case exactly on its facing, while the
            // second may turn by up to 10 degrees and the third by up to 20.
            using var place = map.At(at, facing + level * map.Between(-10, 10), level * Height);
            mesh.MaxEdge(3);
            map.Solid(Vector3.Zero, (1.7f, Height, 1.15f), Surfaces.Metal);
            // Enamel is listed twice so that it comes up more often than Teal.
            mesh.Paint(map.OneOf(Enamel, Enamel, Teal)).Block((0, 0.04f, 0), (1.64f, Height - 0.07f, 1.08f), 0.08f);
            mesh.Paint(Graphite)
                .Box((0, 0.76f, 0), (1.67f, 0.05f, 1.11f))
                .Mirrored(() => mesh.Block((0.58f, 0, 0), (0.16f, Height, 1.15f), 0.05f));
            mesh.Paint(Dark).Box((0, 0.5f, 0), (1.7f, 0.1f, 0.4f));
            // At 1.095 deep the label runs through the body of 1.08 and shows on both faces.
            mesh.Paint(PropPaints.Hazard).Box((0, 0.3f, 0), (0.7f, 0.16f, 1.095f));
            mesh.Paint(Cyan).Box((0, 0.58f, 0), (0.22f, 0.05f, 1.1f));
        }
        return map;
    }

    /// <summary>
    /// The trough carries two posts and a lamp bar. The posts start at its rim at 0.9 and are 1.15
    /// long, so they meet the bar at 2.05.
    /// </summary>
    public static MapBuilder Planter(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Block(Vector3.Zero, (2.6f, 0.9f, 0.8f), Enamel, 0.06f);
        mesh.Paint(Dark).Block((0, 0.88f, 0), (2.44f, 0.03f, 0.64f)).Block((0, 2.05f, 0), (2.6f, 0.08f, 0.4f));
        mesh.Mirrored(() => mesh.Block((1.25f, 0.9f, 0), (0.05f, 1.15f, 0.08f)));
        mesh.Paint(Teal)
            .Box((0, 0.3f, 0), (2.62f, 0.14f, 0.82f))
            .Paint(Tube)
            .Block((0, 2.03f, 0), (2.3f, 0.02f, 0.22f));
        for (var plant = 0; plant < 5; plant++)
        {
            // The largest scale of 1.25 brings the 0.72 leaves to 1.8 above the floor, which stays
            // under the lamp at 2.03.
            using var spot = mesh.At(
                (-0.96f + plant * 0.48f, 0.9f, 0),
                (0, map.Between(0, 90), 0),
                map.Between(0.8f, 1.25f)
            );
            mesh.Paint(new Paint(0x4FA85C) { Variation = 0.18f, Glow = 0.15f });
            // Five leaves lean outward and three taller ones stand more upright. They are single
            // flat quads, so they need both sides drawn to be seen from all round.
            mesh.Around(5, Vector3.Up, () =>
                mesh.Quad(
                    Vector3.Zero,
                    (-0.09f, 0.32f, 0.14f),
                    (0, 0.46f, 0.36f),
                    (0.09f, 0.32f, 0.14f),
                    twoSided: true
                )
            );
            mesh.Around(3, Vector3.Up, () =>
                mesh.Quad(
                    Vector3.Zero,
                    (-0.07f, 0.42f, -0.04f),
                    (0, 0.72f, -0.14f),
                    (0.07f, 0.42f, -0.04f),
                    twoSided: true
                )
            );
        }
        return map;
    }

    public static MapBuilder HologramTable(this MapBuilder map, Vector2 at)
    {
        using var place = map.At(at);
        map.Solid(Vector3.Zero, (1.9f, 1, 1.9f), Surfaces.Metal);
        // The pairs are height, then radius: a narrow waist of 0.75 that widens to a top of 1.15.
        map.Mesh.Paint(Enamel)
            .Turned(
                Vector3.Zero,
                Vector3.Up,
                [(0, 0.95f), (0.15f, 0.95f), (0.3f, 0.75f), (0.65f, 0.8f), (0.85f, 1.15f), (1, 1.15f)]
            );
        map.Mesh.Paint(Dark)
            .Cylinder((0, 1, 0), (0, 1.02f, 0), 1.02f)
            .Paint(Cyan)
            .Ring((0, 1.02f, 0), Vector3.Up, 0.8f, 0.02f);
        Vector3 heart = (0, 1.75f, 0);
        // The sphere and its rings use the Cyan set for the rim above. The rings share one tilted
        // axis, turned three times about the upright, so they cross round the heart.
        map.Mesh.Sphere(heart, 0.12f, 8)
            .Around(3, Vector3.Up, () => map.Mesh.Ring(heart, (0.8f, 0.6f, 0), 0.55f, 0.01f));
        // The halo has an alpha of 0.22, so it goes through SeeThrough and not into the ordinary
        // mesh.
        map.SeeThrough(light => light.Paint(Cyan with { Color = Cyan.Color.WithAlpha(0.22f) }).Sphere(heart, 0.4f));
        return map.Lamp(heart + Vector3.Up * 0.7f, CyanLight, 4.5f, 0.5f);
    }
}
