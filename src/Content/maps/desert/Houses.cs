/*
 * Builds the town's houses from random rolls: full ones with fronts, parapets and rooftops, and
 * simple ones for the skyline. House sets the origin at the centre of the plot, draws the body,
 * then turns to each of the four sides and moves out to the wall, so RoofEdge and Front can work
 * as if the wall were z = 0. Front splits the wall into bays and hands each to a Facades method.
 * Placements are nested and end with their using scope, while paint and MaxEdge stay set on the
 * shared mesh, so the order of the calls matters.
 */
using static Redoubt.Content.Desert;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>The sides of a house that can be seen, and so get doors and windows.</summary>
[Flags]
internal enum Fronts
{
    /// <summary>
    /// House tests side n with 1 &lt;&lt; n, so the values must stay in the order of the quarter
    /// turns, with North as the unturned +Z side.
    /// </summary>
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    All = North | East | South | West,
}

/// <summary>The flat-roofed, plastered houses of Desert Town.</summary>
internal static class Houses
{
    public const float Storey = 3.1f;

    private const float Parapet = 0.55f;
    private const float BayWidth = 2.7f;

    public static MapBuilder House(
        this MapBuilder map,
        Vector2 from,
        Vector2 to,
        int storeys,
        Paint plaster,
        Fronts fronts = Fronts.All
    )
    {
        // The corners may come in either order, since only their absolute difference and midpoint
        // are used. Two storeys give 6.2 plus a random 0.15 to 0.6, which leaves room for the beam
        // ends above the top windows.
        var (size, height) = (Vector2.Abs(to - from), storeys * Storey + map.Between(0.15f, 0.6f));
        using var place = map.At((from + to) / 2f);
        map.Mesh.MaxEdge(float.MaxValue)
            .Paint(Cream.Shaded(0.92f))
            .Block((0f, height, 0f), (size.X - 0.3f, 0.03f, size.Y - 0.3f));
        // Must be set before map.Block, which draws the walls with whatever limit the mesh then
        // holds.
        map.Mesh.MaxEdge(fronts == Fronts.All ? MapBuilder.CellSize : 2f);
        map.Block(Vector3.Zero, (size.X, height, size.Y), plaster, bevel: 0f);
        // Rolled once per house so that its fronts match; Stone is listed twice and so comes up
        // half the time.
        var dado = map.OneOf(Stone, Stone, Terracotta.Tinted(0xC08A5E), plaster.Tinted(0x6FA6A0));
        for (var side = 0; side < 4; side++)
        {
            // Odd sides look along X, so width and depth swap: on a plot of 8 by 6, side 1 is 6
            // wide and lies 4 from the centre. The turn must come before the step outward, which
            // follows the turned axes.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            using var turned = map.At(Vector2.Zero, side * 90f);
            using var wall = map.At((0f, depth / 2f));
            RoofEdge(map, width, height, plaster);
            if (fronts.HasFlag((Fronts)(1 << side)))
                Front(map, width, storeys, height, dado);
        }

        // Only half turns are allowed here, because a quarter turn would swap the sides that size
        // describes.
        using (map.At(Vector2.Zero, map.OneOf(0f, 180f), height))
            Rooftop(map, size, plaster);
        return map;
    }

    /// <summary>A house of the skyline: only its outline and dark windows.</summary>
    public static void FarHouse(this MapBuilder map, Vector2 at, Vector3 size)
    {
        using var place = map.At(at, map.Between(-12f, 12f));
        var plaster = AnyPlaster(map);
        map.Mesh.MaxEdge(float.MaxValue).Paint(plaster).Block(Vector3.Zero, size);
        map.Mesh.Paint(Trim).Block((0f, size.Y - 0.5f, 0f), (size.X + 0.3f, 0.25f, size.Z + 0.3f));
        for (var side = 0; side < 4; side++)
        {
            using var turned = map.At(Vector2.Zero, side * 90f);
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // Rows go down from the top a storey at a time while above 2: a height of 12 gives
            // 9.8, 6.7 and 3.6, and a height of 4.2 or less gives none.
            for (var y = size.Y - 2.2f; y > 2f; y -= Storey)
                foreach (var x in (float[])[-width / 4f, width / 4f])
                    map.Mesh.Paint(map.OneOf(Gloom, Gloom, Teal))
                        .Picture((x, y, depth / 2f + 0.04f), (0.8f, 1.2f), Vector3.Forward);
        }
        if (map.Dice.Next(4) == 0)
            map.Mesh.Cupola((0f, size.Y, 0f), MathF.Min(size.X, size.Z) * 0.36f, map.OneOf(Chalk, TealTiles));
        else
            map.Mesh.Paint(plaster)
                .Block((size.X * 0.2f, size.Y, 0f), (size.X * 0.4f, map.Between(0.8f, 2.2f), size.Z * 0.5f));
    }

    public static MeshBuilder Cupola(this MeshBuilder mesh, Vector3 foot, float radius, Paint paint)
    {
        // Scaling by the radius makes the numbers below multiples of it, so the finial's tip is at
        // two radii. Profile pairs are distance along the axis, then radius.
        using var place = mesh.At(foot, scale: radius);
        return mesh.Paint(Trim)
            .Cylinder(Vector3.Zero, (0f, 0.25f, 0f), 1.05f, sides: 12)
            .Paint(paint)
            .Turned(
                (0f, 0.25f, 0f),
                Vector3.Up,
                [(0f, 0.95f), (0.28f, 1f), (0.58f, 0.9f), (0.85f, 0.66f), (1.05f, 0.34f), (1.25f, 0.03f)],
                sides: 12
            )
            .Paint(Brass)
            .Turned(
                (0f, 1.45f, 0f),
                Vector3.Up,
                [(0f, 0.03f), (0.12f, 0.09f), (0.22f, 0.025f), (0.55f, 0.005f)],
                sides: 6
            );
    }

    private static void RoofEdge(MapBuilder map, float width, float height, Paint plaster)
    {
        // Runs from the left corner to 0.3 short of the right one, where the next side's 0.3 thick
        // parapet fills in. The four pieces so close the ring without overlapping, and the post
        // below covers the joint.
        map.Mesh.MaxEdge(4f).Paint(plaster).Block((-0.15f, height, -0.15f), (width - 0.3f, Parapet, 0.3f));
        map.Mesh.Paint(Trim).Block((-0.15f, height + Parapet, -0.15f), (width - 0.3f, 0.1f, 0.44f));
        map.Mesh.Block((width / 2f - 0.16f, height - 0.05f, -0.16f), (0.52f, Parapet + 0.4f, 0.52f));
    }

    private static void Front(MapBuilder map, float width, int storeys, float height, Paint dado)
    {
        // The strip sticks out 0.05 and is 0.05 longer at the right end only, which fills the
        // outer corner against the next side's strip.
        map.Mesh.MaxEdge(MapBuilder.CellSize).Paint(dado).Block((0.025f, 0f, 0f), (width + 0.05f, 0.85f, 0.1f));
        map.Mesh.MaxEdge(4f).Paint(Timber);
        for (var x = -width / 2f + 0.7f; x < width / 2f - 0.5f; x += 0.95f)
            map.Mesh.Box((x, height - 0.25f, 0.15f), (0.15f, 0.15f, map.Between(0.5f, 0.7f)));
        for (var storey = 1; storey < storeys; storey++)
            map.Mesh.Paint(Trim).Box((0.035f, storey * Storey + 0.1f, 0f), (width + 0.07f, 0.14f, 0.14f));

        // A wall 8 wide gives (int)2.96 = 2 bays of 4 each; the minimum of 1 keeps narrow walls
        // from dividing by zero below.
        var bays = Math.Max(1, (int)(width / BayWidth));
        var doorBay = map.Dice.Next(bays);
        for (var bay = 0; bay < bays; bay++)
        for (var storey = 0; storey < storeys; storey++)
        {
            // Centres the bay and lifts it to its storey: with 2 bays on a width of 8, x is -2 and
            // 2.
            using var place = map.At(((bay + 0.5f) * width / bays - width / 2f, 0f), height: storey * Storey);
            // Only the door bay gets an entrance, so a front has exactly one. In the lists below a
            // repeated entry is a weight: upstairs, windows of either kind take four chances in
            // six, and a balcony or cooler one each.
            if (storey == 0 && bay == doorBay)
                map.OneOf<Action<MapBuilder>>(Facades.Door, Facades.ArchedDoor, Facades.Shop)(map);
            else if (storey == 0)
                map.OneOf<Action<MapBuilder>>(Facades.Window, Facades.Window, Facades.BareBrick, Facades.HungRug)(map);
            else
                map.OneOf<Action<MapBuilder>>(
                    Facades.Window,
                    Facades.Window,
                    Facades.ArchedWindow,
                    Facades.ArchedWindow,
                    Facades.Balcony,
                    Facades.Cooler
                )(map);
        }

        if (map.Dice.Next(3) == 0)
            Facades.Drainpipe(map, width / 2f - 0.3f, height);
        for (var drift = 0; drift < bays; drift++)
            map.WallFoot(map.Between(-0.42f, 0.42f) * width);
    }

    private static void Rooftop(MapBuilder map, Vector2 size, Paint plaster)
    {
        var mesh = map.Mesh.MaxEdge(4f);
        // Keeps Y at 0, so that -corner is the opposite corner at the same roof level.
        var corner = new Vector3(size.X / 2f - 1.5f, 0f, size.Y / 2f - 1.5f);
        switch (map.Dice.Next(4))
        {
            case 0:
                mesh.Cupola(Vector3.Zero, MathF.Min(size.X, size.Y) * 0.3f, Chalk);
                // Returns rather than breaks, so a roof with a cupola gets no aerial.
                return;
            case 1:
                mesh.Paint(plaster)
                    .Block(corner, (2.2f, 2.2f, 2.2f))
                    .Paint(Trim)
                    .Block(corner.WithY(2.2f), (2.5f, 0.15f, 2.5f));
                break;
            // Rolls 2 and 3 both land here, so half the roofs carry a water tank.
            default:
                using (mesh.At(corner))
                {
                    mesh.Paint(Iron).Around(4, Vector3.Up, () => mesh.Block((0.45f, 0f, 0.45f), (0.07f, 1f, 0.07f)));
                    mesh.Paint(Steel(map.OneOf(0x8FA5A8, 0xA8683F)))
                        .Turned((0f, 1f, 0f), Vector3.Up, [(0f, 0.72f), (1.2f, 0.72f), (1.45f, 0.1f)], sides: 10);
                }
                break;
        }

        mesh.Paint(Iron).Block(-corner, (0.05f, 3f, 0.05f));
        mesh.Row(3, (0f, -0.3f, 0f), () => mesh.Box(-corner + Vector3.Up * 2.9f, (0.9f, 0.03f, 0.03f)));
    }
}
