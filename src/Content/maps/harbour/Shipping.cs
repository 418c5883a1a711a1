/*
 * Builds the harbour's largest props, a gantry crane and a container ship, as extensions that
 * return the builder for chaining. Each opens a place on the map and describes itself in local
 * coordinates, with +Z along its facing and mirrored parts given for one side only. GantryCrane
 * calls Hoist when it has a load, and Ship gets its plating from HullSide. Both set a coarse
 * MaxEdge, so that such big shapes are not split into the map's small cells.
 */
using static Redoubt.Content.Harbour;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The giants of Freight Harbour: its gantry cranes and the ship that they load.</summary>
internal static class Shipping
{
    /// <summary>
    /// The hull's plating starts 0.3 below this level, so no gap shows at the waterline.
    /// </summary>
    public const float SeaLevel = -1.8f;

    /// <summary>
    /// Height of the rail and deck amidships. The containers and the deckhouse stand on it; toward
    /// the bow the sheer lifts the rail higher.
    /// </summary>
    private const float Deck = 4.6f;
    private const float HalfBeam = 7f;
    private const float BoomHeight = 19f;

    private static readonly Texture ShipsName = Lettering("EVENING TERN", 58f);

    /// <summary>Stands on four legs, with its boom reaching along its facing.</summary>
    public static MapBuilder GantryCrane(this MapBuilder map, Vector2 at, float facing = 0f, Paint? load = null)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh.MaxEdge(7f);
        // The 3.4 is half the distance between the quay's rails, so the two must change together.
        foreach (var (x, z) in new[] { (-5f, -3.4f), (5f, -3.4f), (-5f, 3.4f), (5f, 3.4f) })
        {
            // Feet and legs go through map.Block and are solid. The rest of the frame is drawn on
            // the mesh alone and stops nobody.
            map.Block((x, 0.25f, z), (2.6f, 1f, 1f), Hazard, bevel: 0.08f)
                .Block((x, 1.25f, z), (0.9f, BoomHeight - 1.25f, 0.9f), Amber, bevel: 0.06f);
            // Two wheels per foot, 0.75 to either side of the leg; their centre height equals
            // their radius, so they touch the ground.
            mesh.Paint(Iron)
                .Row(2, (1.5f, 0f, 0f), () =>
                    mesh.Cylinder((x - 0.75f, 0.33f, z - 0.3f), (x - 0.75f, 0.33f, z + 0.3f), 0.33f, sides: 8)
                );
        }
        mesh.Paint(Amber);
        foreach (var z in (float[])[-3.4f, 3.4f])
            mesh.Box((0f, 9f, z), (10f, 0.9f, 0.7f))
                .Box((0f, BoomHeight - 0.3f, z), (11.2f, 1.1f, 1f))
                .Mirrored(() => mesh.Beam((5f, 9.4f, z), (0f, BoomHeight - 0.7f, z), (0.4f, 0.4f)));
        mesh.Mirrored(() =>
        {
            mesh.Box((5f, 9f, 0f), (0.7f, 0.9f, 6.8f))
                .Box((5f, BoomHeight - 0.6f, 0f), (0.7f, 0.8f, 6.8f))
                .Beam((5f, 9.4f, -3.4f), (5f, BoomHeight - 1f, 3.4f), (0.4f, 0.4f));
            // Twin boom girders run from z -12 to 26. The stays below must reach points within
            // that span, and the eight cross ties, from -11.6 to 25.5, fill it.
            mesh.Box((1.3f, BoomHeight + 0.8f, 7f), (0.6f, 1.2f, 38f));
            mesh.Beam((2.6f, BoomHeight, 3.4f), (0.4f, 29f, 2.6f), (0.5f, 0.5f))
                .Beam((1.3f, BoomHeight + 1f, -4f), (0.4f, 29f, 2.6f), (0.35f, 0.35f));
            foreach (var reach in (float[])[-11f, 14f, 24f])
                mesh.Paint(White).Beam((0.4f, 29f, 2.6f), (1.3f, BoomHeight + 1.3f, reach), (0.14f, 0.14f));
        });
        mesh.Paint(Amber).Row(8, (0f, 0f, 5.3f), () => mesh.Box((0f, BoomHeight + 1f, -11.6f), (2.2f, 0.4f, 0.4f)));
        mesh.Paint(Ivory)
            .Block((0f, BoomHeight + 1.4f, -7f), (4.6f, 2.8f, 6f))
            .Paint(Girder)
            .Block((0f, BoomHeight + 4.2f, -7f), (4.9f, 0.25f, 6.3f));
        // The glass is 0.04 wider than the cab but shorter, so it shows as a band on both sides
        // and stays hidden inside at the front and back.
        mesh.Paint(White)
            .Box((0f, BoomHeight - 1f, 6.5f), (2.2f, 2.3f, 2.4f), 0.15f)
            .Paint(LitGlass)
            .Box((0f, BoomHeight - 0.9f, 6.5f), (2.24f, 0.9f, 1.8f));
        mesh.Paint(Paint.Glowing(0xFF4030, 3f)).Box((0f, 29.4f, 2.6f), (0.5f, 0.5f, 0.5f));
        // Without a load the trolley, spreader and ropes are left out as well.
        if (load != null)
            Hoist(map, load);
        return map;
    }

    /// <summary>A container ship that heads along its facing, placed by its middle.</summary>
    public static MapBuilder Ship(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh.MaxEdge(6f);
        mesh.Mirrored(() => HullSide(mesh));
        // Set 0.05 outside the plating so the two do not coincide. The 9 m name, centred at z 10,
        // fits the straight part of the hull, which ends at 16.
        foreach (var side in (float[])[-1f, 1f])
            map.Stencil(ShipsName, (side * (HalfBeam + 0.05f), 3f, 10f), 9f, Vector3.Right * side);
        // Each stack's height is drawn once, as its loop starts: 1 to 3 levels. The integer
        // division takes one off in the foremost bay only, so that bay has 0 to 2 and may have
        // gaps.
        for (var bay = 0; bay < 5; bay++)
        for (var row = -2; row <= 2; row++)
        for (var (level, levels) = (0, map.Dice.Next(1, 4) - bay / 4); level < levels; level++)
            map.FarContainer(
                (row * 2.5f, Deck + level * Containers.Height, bay * 6.8f - 12f),
                (Containers.Width, Containers.Short),
                AnyContainer(map)
            );

        mesh.Paint(White)
            .Cylinder((0f, Deck, 26f), (0f, 13f, 26f), 0.22f, 0.1f, sides: 6)
            .Box((0f, 11f, 26f), (3f, 0.12f, 0.12f));
        // From here on, heights count from the deck and z from the deckhouse; the scope lasts to
        // the end of the method.
        using var house = map.At((0f, -21f), height: Deck);
        mesh.Block(Vector3.Zero, (11f, 9f, 7f), 0.15f)
            .Block((0f, 9f, 0.5f), (14.5f, 2.5f, 5f), 0.15f)
            .Block((0f, 11.5f, 0f), (0.3f, 5f, 0.3f))
            .Box((0f, 14.5f, 0f), (3.5f, 0.2f, 0.2f));
        mesh.Row(3, (0f, 2.8f, 0f), () => mesh.Block((0f, 2.6f, 0f), (12.2f, 0.18f, 8f)));
        mesh.Paint(Steel(0x7A4E4A))
            .Taper((0f, 0f, -5.5f), (4f, 3.6f), (0f, 13f, -6f), (3f, 2.6f), 0.3f)
            .Paint(Iron)
            .Block((0f, 13f, -6f), (3.1f, 0.9f, 2.7f));
        mesh.Window((0f, 10.4f, 3f), (13.4f, 1f), LitGlass, panes: 10);
        for (var cabin = 0; cabin < 12; cabin++)
        {
            // Four windows to a floor on three floors: cabin 6 gets along 0.5 and y 4.4. The
            // ledges above, at 2.6, 5.4 and 8.2, sit over these rows.
            var (along, y) = (cabin % 4 - 1.5f, cabin / 4 * 2.8f + 1.6f);
            // One draw settles lit or dark for this front window and the two side windows that
            // follow, as the paint stays set. Each picture lies 0.05 proud of its wall.
            mesh.Paint(map.OneOf(LitGlass, Glass)).Picture((along * 2.4f, y, 3.55f), (0.9f, 0.7f), Vector3.Forward);
            mesh.Mirrored(() => mesh.Picture((5.55f, y, along * 1.5f), (0.7f, 0.7f), Vector3.Right));
        }
        return map;
    }

    /// <summary>
    /// Runs inside the crane's place, so z 10 is measured along the boom from the crane's middle.
    /// </summary>
    private static void Hoist(MapBuilder map, Paint load)
    {
        const float Hook = 12.5f;
        using var place = map.At((0f, 10f));
        // Lowered by a container's height to bring its top level with the hook. Its facing of 84
        // is 90 less 6, which matches the spreader's turn of -6.
        using (map.At(Vector2.Zero, height: Hook - Containers.Height))
            map.ContainerStack(Vector2.Zero, 84f, Containers.Short, load);
        map.Mesh.Paint(Amber)
            .Box((0f, Hook + 0.2f, 0f), (6f, 0.35f, 1.4f), turn: (0f, -6f, 0f))
            .Paint(Girder)
            .Box((0f, BoomHeight, 0f), (3.4f, 0.6f, 2.4f));
        foreach (var z in (float[])[-0.5f, 0.5f])
            map.Mesh.Paint(Rubber)
                .Mirrored(() => map.Mesh.Beam((1.8f, Hook, z), (1.2f, BoomHeight, z * 2f), (0.06f, 0.06f)));
    }

    private static void HullSide(MeshBuilder mesh)
    {
        // From stern to stem: where each rib stands, its share of the beam at the rail and at the water, and its sheer.
        (float Z, float Rail, float Water, float Sheer)[] ribs =
        [
            (-31f, 0f, 0f, 0f),
            (-31f, 0.8f, 0.55f, 0f),
            (-25f, 1f, 1f, 0f),
            (16f, 1f, 1f, 0f),
            (22f, 0.86f, 0.62f, 0.9f),
            (27f, 0.56f, 0.24f, 1.6f),
            (31.5f, 0f, 0f, 2.2f),
        ];
        (float From, float To, Paint Paint)[] strakes =
        [
            (0f, 0.3f, Steel(0x7A4650)),
            (0.3f, 0.9f, Paint.Textured(0x3A4658, Textures.Panels, 6f)),
            (0.9f, 1f, White),
        ];
        // Each panel joins a rib to the one before it, hence the start at 1. The first two ribs
        // share z -31, so the panel between them closes the flat stern.
        for (var rib = 1; rib < ribs.Length; rib++)
        {
            foreach (var (from, to, paint) in strakes)
                mesh.Paint(paint with { Variation = 0f })
                    .Quad(Point(rib - 1, from), Point(rib - 1, to), Point(rib, to), Point(rib, from));
            // A strip of deck from the rail to the centre line; the mirrored side supplies the
            // other half.
            mesh.Paint(Steel(0x6D5A52))
                .Quad(Point(rib - 1, 1f), Point(rib - 1, 1f).WithX(0f), Point(rib, 1f).WithX(0f), Point(rib, 1f));
        }

        // Rise runs from 0 under the water to 1 at the rail, and sheer also draws the low end back
        // to rake the bow. Rib 4 goes from (4.34, -2.1, 20.2) at 0 to (6.02, 5.5, 22) at 1.
        Vector3 Point(int rib, float rise)
        {
            var (z, rail, water, sheer) = ribs[rib];
            return new Vector3(
                Maths.Lerp(water, rail, rise) * HalfBeam,
                Maths.Lerp(SeaLevel - 0.3f, Deck + sheer, rise),
                z - (1f - rise) * sheer * 2f
            );
        }
    }
}
