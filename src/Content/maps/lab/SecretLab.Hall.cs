/*
 * Builds the reactor hall in the middle of the laboratory: the core, the ring gallery round it,
 * and the bridges, landings and stairs that lead up to the gallery. Hall places what stands round
 * the centre and runs once. HallHalf runs twice, the second time turned by 180 degrees, which
 * gives a catwalk on both long sides. RingGallery and Catwalk share the gallery constants, because
 * the bridges end exactly at the gallery's outer edge. The mesh keeps its current paint from call
 * to call, so the order of Paint and drawing calls matters.
 */
using static Redoubt.Content.LabPaints;

namespace Redoubt.Content;

public sealed partial class SecretLab
{
    /// <summary>
    /// The walking surface, not the underside: the slabs hang below it, from 3.22 to 3.4.
    /// </summary>
    private const float CatwalkHeight = 3.4f;
    private const float CatwalkThickness = 0.18f;
    private const float CoreRadius = 1.35f;
    private const float GalleryInner = 2.1f;
    /// <summary>
    /// Measured, like GalleryInner, to the middle of a flat side; the corners lie at 4.4 / cos(22.5
    /// degrees), about 4.76.
    /// </summary>
    private const float GalleryOuter = 4.4f;

    private static void Hall(MapBuilder map)
    {
        map.Room((-HallEnd, -HallSide), (HallEnd, HallSide), HallHeight, Deck);
        map.LightPanels((-HallEnd, -HallSide), (HallEnd, HallSide), HallHeight, rows: 2, CoolLight, 0.2f);
        map.Mesh.Paint(PropPaints.Hazard).Pipe(Vector3.Zero, (0, 0.014f, 0), 3.75f, 3.3f, 24);
        map.Mesh.Paint(Cyan).Pipe(Vector3.Zero, (0, 0.014f, 0), 6.1f, 6f, 32);
        Reactor(map);
        RingGallery(map);
    }

    private static void Reactor(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.RoundSolid(2.9f, 1.1f, Surfaces.Metal).RoundSolid(1.8f, HallHeight, Surfaces.Metal);
        // Each pair is a height on the axis and the radius there: 3.1 at the floor, 2.5 at 1.1.
        mesh.Paint(Graphite)
            .Turned(
                Vector3.Zero,
                Vector3.Up,
                [(0, 3.1f), (0.25f, 3.1f), (0.35f, 2.9f), (0.9f, 2.8f), (1.1f, 2.5f)],
                16
            );
        mesh.Paint(Enamel).Turned(Vector3.Zero, Vector3.Up, [(1, 2.2f), (1.35f, 2.1f), (1.6f, 1.6f)], 16);
        mesh.Paint(Graphite).Turned(Vector3.Zero, Vector3.Up, [(1.36f, 2.1f), (1.44f, 1.96f)], 16);
        mesh.Turned(Vector3.Zero, Vector3.Up, [(7.9f, 1.6f), (8.2f, 2.2f), (8.7f, 2.3f), (9.3f, 3.2f)], 16);
        mesh.Paint(Graphite).Turned(Vector3.Zero, Vector3.Up, [(9.2f, 3.4f), (9.7f, 3.5f), (HallHeight, 4.2f)], 16);
        // The bands must stick out of the shapes behind them: at height 0.6 the foot's radius is
        // about 2.85, so 2.89 shows.
        mesh.Paint(Cyan)
            .Cylinder((0, 0.55f, 0), (0, 0.66f, 0), 2.89f, sides: 16)
            .Cylinder((0, 8.38f, 0), (0, 8.52f, 0), 2.3f, sides: 16);

        mesh.Paint(Paint.Glowing(0xB8F6FF, 3.5f)).Cylinder((0, 1.5f, 0), (0, 8, 0), 0.42f);
        mesh.Paint(Cyan).Around(6, Vector3.Up, () => mesh.Cylinder((0, 1.5f, 0.85f), (0, 8, 0.85f), 0.1f, sides: 6));
        map.SeeThrough(glass =>
            glass
                .Paint(Cyan with { Color = Cyan.Color.WithAlpha(0.38f) })
                .Cylinder((0, 1.6f, 0), (0, 7.9f, 0), CoreRadius, sides: 16)
        );
        foreach (var height in (float[])[3.1f, 5.3f, 6.7f])
        {
            mesh.Paint(Graphite).Pipe((0, height, 0), (0, height + 0.32f, 0), 1.68f, CoreRadius, 16, 0.06f);
            mesh.Paint(Cyan).Pipe((0, height + 0.13f, 0), (0, height + 0.19f, 0), 1.7f, 1.6f, 16);
        }

        // Stays open until the method ends and puts the fins on the diagonals.
        using var diagonal = map.At(Vector2.Zero, 45);
        mesh.Around(4, Vector3.Up, () =>
        {
            mesh.Paint(Enamel)
                .Profile(
                    0.42f,
                    [(1.5f, 1.2f), (2.9f, 0.6f), (2.9f, 1.1f), (1.9f, 2.4f), (1.9f, 7.2f), (2.7f, 8.9f), (1.5f, 8.2f)],
                    0.06f
                );
            FinTrim(mesh);
            mesh.Paint(Teal)
                .Tube(0.3f, [(0, 8.9f, 2.4f), (0, 8.7f, 5), (0, 8.9f, 7.5f), (0, 9.6f, 9), (0, HallHeight, 9.4f)]);
            mesh.Cable((0.5f, 8.4f, 2), (2.5f, HallHeight, 8), sag: 1.8f, radius: 0.05f);
        });
        foreach (var height in (float[])[2.2f, 6f])
        {
            // Opened inside the 45 degree frame above, so the turns add up to 90 and the lamps
            // hang between the fins, not inside them.
            using var between = map.At(Vector2.Zero, 45);
            mesh.Around(4, Vector3.Up, () => map.Lamp((0, height, 2.4f), CyanLight, 10f, 0.3f));
        }
    }

    /// <summary>
    /// Dark panels on the flanks of a fin's foot and a lit seam along its outer edge, so that the great white
    /// buttresses read as machined parts when a fighter stands against one.
    /// </summary>
    private static void FinTrim(MeshBuilder mesh)
    {
        // At 0.46 against the fin's 0.42 the panels stand 0.02 proud of each flank. Their points
        // lie inside the outline drawn in Reactor, so change both together.
        mesh.Paint(Graphite)
            .Profile(0.46f, [(1.7f, 1.32f), (2.62f, 0.92f), (2.62f, 1.28f), (1.86f, 2.24f), (1.7f, 2.24f)], 0.02f)
            .Profile(0.46f, [(1.62f, 2.9f), (1.8f, 2.9f), (1.8f, 6.7f), (1.62f, 6.7f)], 0.02f);
        var seam = (Vector2)(0.12f, 0.05f);
        // Follows the fin's outer edge 0.03 farther out: 2.9, 1.9 and 2.7 become 2.93, 1.93 and
        // 2.73.
        mesh.Paint(Cyan)
            .Beam((0, 1.12f, 2.93f), (0, 2.42f, 1.93f), seam)
            .Beam((0, 2.42f, 1.93f), (0, 7.2f, 1.93f), seam)
            .Beam((0, 7.2f, 1.93f), (0, 8.9f, 2.73f), seam);
    }

    /// <summary>The eight-sided walk round the core, open to the north and the south where the bridges join it.</summary>
    private static void RingGallery(MapBuilder map)
    {
        // Half an octagon's side is its distance from the centre times tan(22.5 degrees): 2.1
        // gives 0.87 and 4.4 gives 1.82, so the eight slabs meet edge to edge.
        var slope = MathF.Tan(MathF.PI / 8);
        var (inner, outer) = (GalleryInner * slope, GalleryOuter * slope);
        for (var side = 0; side < 8; side++)
        {
            using var place = map.At(Vector2.Zero, side * 45, CatwalkHeight);
            map.Mesh.Paint(Grating)
                .Slab(
                    -CatwalkThickness,
                    0,
                    [(-inner, GalleryInner), (inner, GalleryInner), (outer, GalleryOuter), (-outer, GalleryOuter)]
                );
            // A plain box as wide as the slab's outer edge, from 1.7 to 4.4 out; neighbours
            // overlap towards the core, which leaves no gaps at the joints.
            map.Solid(
                (0, -CatwalkThickness, (GalleryOuter + 1.7f) / 2),
                (outer * 2, CatwalkThickness, GalleryOuter - 1.7f),
                Surfaces.Metal,
                SceneryLayer.Ground
            );
            map.Mesh.Paint(Graphite).Beam((0, -0.25f, GalleryOuter - 0.3f), (0, -0.25f, 1.6f), (0.2f, 0.2f));
            // Sides 0 and 4 face the bridges, which a rail would block. The height is 0 because
            // the frame is already raised to CatwalkHeight.
            if (side % 4 != 0)
                CatwalkEdge(map, (-outer, 0, GalleryOuter), (outer, 0, GalleryOuter));
        }
    }

    /// <summary>
    /// The half turn takes (x, z) to (-x, -z), so what hangs on the north wall here appears on the
    /// south wall too.
    /// </summary>
    private static void HallHalf(MapBuilder map)
    {
        Catwalk(map);
        map.ControlDesk((-7.4f, 0), 270).OfficeChair((-8.3f, 0.6f), 70);
        map.SealedCase((-9.6f, 5), 20, high: 2).SealedCase((-5, -5.6f), -35).SealedCase((-10.3f, -6.6f), 5);
        map.RobotArm((-4.9f, 6), 130).GasBottles((-12.3f, -3.6f), 90).ExplodingBarrel((-8.1f, 6.2f));
        map.Chevrons((-12, 0), 90);

        map.WallPicture((-HallEnd, 0), 90, LabPictures.Charts, (4.6f, 2.6f), height: 6.3f);
        map.WallPicture((-4, HallSide), 180, LabPictures.Scan, (2.6f, 1.5f), height: 5.5f);
        map.WallPicture((0, HallSide), 180, LabPictures.Radiation, (1.7f, 1.7f), height: 5.6f);
        map.WallPicture((4, HallSide), 180, LabPictures.Charts, (2.6f, 1.5f), height: 5.5f);
        map.WallFan((-HallEnd, 6), 90, 6.3f, 1.1f).WallFan((-HallEnd, -6), 90, 6.3f, 1.1f);
        map.PipeRun((-HallEnd, 8.7f, 10.3f), (HallEnd, 8.7f, 10.3f), 0.3f, Teal)
            .PipeRun((-HallEnd, 8, 10.45f), (HallEnd, 8, 10.45f), 0.16f, Alloy);
        map.PipeRun((-12.3f, 8.7f, -HallSide), (-12.3f, 8.7f, HallSide), 0.3f, Teal);
        foreach (var z in (float[])[-6, 6])
            map.Lamp((-9, 4.5f, z), CoolLight, 8.5f, 0.42f);
    }

    private static void Catwalk(MapBuilder map)
    {
        const float Back = HallSide - LabShell.WallThickness / 2;
        const float Front = 8.3f;
        const float HalfLength = 4.9f;
        // Equals the outer half side in RingGallery, about 1.82, so the bridge is as wide as the
        // open side it meets.
        var bridge = GalleryOuter * MathF.Tan(MathF.PI / 8);
        var (middle, run, under) = (
            (Front + Back) / 2,
            BarrierProps.RunOf(CatwalkHeight),
            CatwalkHeight - CatwalkThickness
        );
        map.Block(
            (0, under, middle),
            (HalfLength * 2, CatwalkThickness, Back - Front),
            Grating,
            0,
            SceneryLayer.Ground
        );
        map.Block(
            (0, under, (GalleryOuter + Front) / 2),
            (bridge * 2, CatwalkThickness, Front - GalleryOuter),
            Grating,
            0,
            SceneryLayer.Ground
        );
        map.Mesh.Paint(Tube).Box((0, under - 0.02f, middle), (2.4f, 0.04f, 0.25f));
        map.Lamp((0, 2.5f, middle - 0.5f), CoolLight, 5.5f, 0.45f);
        map.Mesh.Mirrored(() =>
        {
            // The foot lies one run beyond the landing and the stairs climb back towards the
            // middle; the sloping rail on the next line uses the same two ends.
            map.Stairs((HalfLength + run, middle), 270, CatwalkHeight, Back - Front, Grating, open: true);
            map.Railing((HalfLength + run, 0, Front), (HalfLength, CatwalkHeight, Front), Amber);
            CatwalkEdge(map, (bridge, CatwalkHeight, Front), (HalfLength, CatwalkHeight, Front));
            CatwalkEdge(map, (bridge, CatwalkHeight, GalleryOuter), (bridge, CatwalkHeight, Front));
            map.Block((HalfLength - 0.2f, 0, Front + 0.15f), (0.3f, under, 0.3f), Graphite);
        });
    }

    /// <summary>
    /// Both ends lie on the walking surface in the current frame: RingGallery passes height 0,
    /// Catwalk passes CatwalkHeight.
    /// </summary>
    private static void CatwalkEdge(MapBuilder map, Vector3 from, Vector3 to)
    {
        map.Railing(from, to, Amber);
        map.Mesh.Paint(Graphite).Beam(from + Vector3.Down * 0.1f, to + Vector3.Down * 0.1f, (0.14f, 0.36f));
        // At 0.16 against the girder's 0.14, the strip shows 0.01 on either face.
        map.Mesh.Paint(Cyan).Beam(from + Vector3.Down * 0.12f, to + Vector3.Down * 0.12f, (0.16f, 0.04f));
    }
}
