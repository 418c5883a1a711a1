/*
 * Builds crates, drums, pallets, tyres and wheels from plain shapes, as extension methods that
 * hand back their builder so that calls can be chained. A prop on the map opens a place with At,
 * puts down a box-shaped solid and draws the finer shapes on map.Mesh. The place lasts until the
 * method returns, so positions inside are relative to the prop, and CrateStack can nest whole
 * crates in its own place. Paint set on the mesh stays in force for the shapes that follow it.
 */
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>Goods that stand about in a map, and give cover.</summary>
public static class CargoProps
{
    public const float CrateSide = 1.15f;
    public const float PalletHeight = 0.14f;

    public static MapBuilder Crate(
        this MapBuilder map,
        Vector2 at,
        float facing = 0f,
        float side = CrateSide,
        float height = 0f,
        Paint? boards = null
    )
    {
        using var place = map.At(at, facing, height);
        var (half, batten) = (side / 2f, side * 0.11f);
        // The corner posts are set in by half their thickness, so their outer faces end flush with
        // the solid. For a side of 1.15 the batten is 0.1265 and the edge 0.512.
        var edge = half - batten / 2f;
        boards ??= Boards;
        map.Solid(Vector3.Zero, Vector3.One * side, Surfaces.Of(boards));
        // The boarded body is 0.03 smaller than the solid on its sides and top, which leaves the
        // battens standing out.
        map.Mesh.Paint(boards).Block(Vector3.Zero, new Vector3(side - 0.06f, side - 0.03f, side - 0.06f));
        map.Mesh.Paint(boards.Shaded(0.8f) with { Texture = Textures.Wood });
        // One side is described and turned four times: a post at one corner, a bottom rail, a top
        // rail and a diagonal brace. A second post here would double up with the next side's.
        map.Mesh.Around(4, Vector3.Up, () =>
            map
                .Mesh.Block((edge, 0f, edge), (batten, side, batten))
                .Block((0f, 0f, edge), (side - 2f * batten, batten, batten))
                .Block((0f, side - batten, edge), (side - 2f * batten, batten, batten))
                .Beam(
                    (batten - half, batten, half - 0.03f),
                    (half - batten, side - batten, half - 0.03f),
                    (0.04f, batten)
                )
        );
        return map;
    }

    /// <summary>Two crates side by side and a small one before them; from 2 high, more on top.</summary>
    public static MapBuilder CrateStack(
        this MapBuilder map,
        Vector2 at,
        float facing = 0f,
        int high = 2,
        Paint? boards = null
    )
    {
        using var place = map.At(at, facing);
        // The centres are 1.22 apart, so crates of 1.15 leave a gap of 0.07 before their slight
        // turns.
        map.Crate((-0.6f, 0f), map.Between(-3f, 3f), boards: boards)
            .Crate((0.62f, 0.05f), map.Between(-5f, 5f), boards: boards);
        // Even turned by 25 degrees, the small crate reaches back to about -0.585, just clear of
        // the big ones.
        map.Crate((0.5f, -1.05f), map.Between(5f, 25f), side: 0.7f, boards: boards);
        // Level 0 is the pair on the ground, so a high of 3 adds crates at 1.15 and 2.3, and a
        // high of 1 adds none. At x -0.3 the upper crate rests on both lower ones.
        for (var level = 1; level < high; level++)
            map.Crate((-0.3f, 0f), map.Between(-14f, 14f), height: level * CrateSide, boards: boards);
        return map;
    }

    /// <summary>An oil drum that does not explode. Never paint one red.</summary>
    public static MapBuilder Drum(this MapBuilder map, Vector2 at, Paint paint, float height = 0f)
    {
        using var place = map.At(at, map.Between(0f, 360f), height);
        map.Solid(Vector3.Zero, (0.54f, 0.92f, 0.54f), Surfaces.Metal);
        // The pairs are height, then radius. The last two turn inward and down by 0.03, which
        // leaves a raised rim.
        map.Mesh.Paint(paint)
            .Turned(Vector3.Zero, Vector3.Up, [(0f, 0.3f), (0.92f, 0.3f), (0.92f, 0.275f), (0.89f, 0.27f)]);
        map.Mesh.Paint(paint.Shaded(0.78f));
        // The hoops reach a radius of 0.316, so they stand 0.016 out from the drum's side.
        foreach (var hoop in (float[])[0.28f, 0.6f])
            map.Mesh.Turned((0f, hoop, 0f), Vector3.Up, [(0f, 0f), (0f, 0.316f), (0.035f, 0.316f), (0.035f, 0f)]);
        return map;
    }

    public static MapBuilder Pallet(this MapBuilder map, Vector2 at, float facing = 0f, int count = 1)
    {
        using var place = map.At(at, facing);
        // One solid serves the whole pile and ignores the small shifts of the single pallets;
        // three pallets make it 0.42 high.
        map.Solid(Vector3.Zero, (1.2f, PalletHeight * count, 1.2f), Surfaces.Wood);
        for (var level = 0; level < count; level++)
        {
            // This place closes at the end of each pass, so the shifts do not add up from level to
            // level.
            using var one = map.At((map.Between(-0.04f, 0.04f), 0f), map.Between(-4f, 4f), level * PalletHeight);
            map.Mesh.Paint(Timber).Row(3, (0.55f, 0f, 0f), () => map.Mesh.Block((-0.55f, 0f, 0f), (0.1f, 0.11f, 1.2f)));
            map.Mesh.Paint(Boards with { Texture = Textures.Wood });
            // The boards lie on bearers 0.11 high and are 0.03 thick, which adds up to
            // PalletHeight. Change these together, or the pile gains gaps or overlaps.
            map.Mesh.Row(4, (0f, 0f, 0.33f), () => map.Mesh.Block((0f, 0.11f, -0.5f), (1.2f, 0.03f, 0.2f)));
        }
        return map;
    }

    public static MapBuilder Tyres(this MapBuilder map, Vector2 at, int count = 3)
    {
        const float Width = 0.26f;
        using var place = map.At(at);
        map.Solid(Vector3.Zero, (0.75f, Width * count, 0.75f), Surfaces.Sand);
        // Tyre is placed by its centre, hence the half: the first three lie at 0.13, 0.39 and
        // 0.65.
        for (var level = 0; level < count; level++)
            map.Mesh.Tyre(
                (map.Between(-0.05f, 0.05f), Width * (level + 0.5f), map.Between(-0.05f, 0.05f)),
                Vector3.Up,
                0.43f,
                Width
            );
        return map;
    }

    public static MeshBuilder Tyre(this MeshBuilder mesh, Vector3 centre, Vector3 axis, float radius, float width)
    {
        // The profile runs from bore to bore over the tread, which keeps the full radius for the
        // middle 60% of the width and slopes to the shoulders.
        var (half, bore, shoulder) = (width / 2f, radius * 0.55f, radius * 0.88f);
        return mesh.Paint(Rubber)
            .Hollow(
                centre,
                axis,
                [
                    (-half, bore),
                    (-half, shoulder),
                    (-half * 0.6f, radius),
                    (half * 0.6f, radius),
                    (half, shoulder),
                    (half, bore),
                ]
            );
    }

    /// <summary>
    /// The axle lies along x. The hub's radius of 0.58 is a little more than the tyre's bore of
    /// 0.55, so the two overlap without a gap. The mesh is left painted Iron.
    /// </summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, Vector3 centre, float radius, float width, Paint hub) =>
        mesh.Tyre(centre, Vector3.Right, radius, width)
            .Paint(hub)
            .Cylinder(
                centre - Vector3.Right * width * 0.35f,
                centre + Vector3.Right * width * 0.35f,
                radius * 0.58f,
                sides: 8
            )
            .Paint(Iron)
            .Cylinder(
                centre - Vector3.Right * width * 0.5f,
                centre + Vector3.Right * width * 0.5f,
                radius * 0.2f,
                sides: 6
            );
}
