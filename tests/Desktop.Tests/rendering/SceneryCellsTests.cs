/*
 * Tests which triangles SceneryCells picks from a wall of squares, with and without a block in
 * front, and whether SceneryForesight hands over that same pick in advance. AimedView sets up the
 * view, and Choose returns the picked vertex indices, three to a triangle. The wall is shared by
 * the tests, and its row-by-row index order is what lets them tell hidden rows from visible ones.
 */
using Redoubt.Desktop;
using Redoubt.Engine;

namespace Redoubt.Tests;

/// <summary>Runs an engine of its own for the occluder's object; the window's tests run the built program instead.</summary>
public sealed class SceneryCellsTests : IDisposable
{
    private const int Columns = 12;
    private const int Rows = 9;
    private const float Side = 0.25f;
    private const float WallDistance = 10.5f;

    /// <summary>The rows wholly behind the block; the next one rises above its edge.</summary>
    private const int HiddenRows = 4;

    private static readonly Vector3 Eye = new(1.5f, 1.2f, 0f);

    /// <summary>A wall across the view, of small squares row by row from the bottom, inside a single cell.</summary>
    private static readonly SceneryCells Wall = new(MakeWall());

    private readonly Runtime engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_occluder_leaves_out_what_it_hides_of_a_cell_and_keeps_the_order_of_the_rest()
    {
        var open = Choose(AimedView());
        var blocked = Choose(AimedView(LowBlock()));

        // Two triangles a square give 12 x 9 x 2 = 216, so the open view must choose the whole
        // wall.
        Assert.Equal(Columns * Rows * 2, open.Count / 3);
        Assert.True(blocked.Count < open.Count);
        // Six indices a square make the hidden rows 4 x 12 x 6 = 288 indices long. The remaining
        // 360 must end the blocked list unchanged, while of the hidden rows it is enough that some
        // triangles are gone.
        var risingAbove = open.Skip(HiddenRows * Columns * 6).ToList();
        Assert.Equal(risingAbove, blocked.Skip(blocked.Count - risingAbove.Count));

        // A place of -1 would be a triangle that the open view lacks, and places out of order
        // would mean that the triangles were shuffled.
        var places = Triangles(blocked).Select(triangle => Triangles(open).IndexOf(triangle)).ToList();
        Assert.DoesNotContain(-1, places);
        Assert.Equal(places.Order(), places);
    }

    [Fact]
    public void Foresight_gives_what_the_view_it_was_started_for_would_choose_and_nothing_to_another()
    {
        using var foresight = new SceneryForesight();
        var view = AimedView(LowBlock());

        foresight.Add(Wall);
        // The wall is added before the start, since the foresight works for the view given there.
        foresight.Start(view);
        var other = AimedView();
        // This view differs in both its eye, one unit higher, and its lack of a block.
        other.Aim(Eye + Vector3.Up, Quaternion.Identity, Lens, intoTexture: false, []);

        // The refused view is tried first, which also shows that a refusal leaves the result for
        // the right view to take.
        Assert.False(foresight.TryTake(Wall, other, out _));
        Assert.True(foresight.TryTake(Wall, view, out var foreseen));
        Assert.Equal(Choose(view), foreseen.ToArray());
        foresight.Close();
        // The view is the one that succeeded above, so closing is what makes this fail.
        Assert.False(foresight.TryTake(Wall, view, out _));
    }

    private static readonly Lens Lens = new(60f, 1280, 720, 0.1f, 600f);

    private static View AimedView(params List<Occluder> occluders)
    {
        var view = new View { Layers = LayerMask.All };
        view.Aim(Eye, Quaternion.Identity, Lens, intoTexture: false, occluders);
        return view;
    }

    /// <summary>A box halfway to the wall, whose top is level with the eye: it hides the wall's lower rows.</summary>
    private static Occluder LowBlock()
    {
        var block = new SceneObject("Block");
        block.Transform.Position = new Vector3(1.5f, -1f, WallDistance / 2f);
        // The top is at -1 + 4.4 / 2 = 1.2, the eye's height, so the line of sight over it stays
        // at 1.2 up to the wall. Rows 0 to 3 end at 1.0 and are hidden; row 4 spans 1.0 to 1.25
        // and shows. The width of 8 reaches past both ends of the wall, which is 3 wide.
        return block.Add<Occluder>(occluder => occluder.Size = new Vector3(8f, 4.4f, 0.5f));
    }

    private static List<int> Choose(View view)
    {
        var chosen = new ChosenTriangles();
        Wall.Select(view, chosen);
        return chosen.Indices;
    }

    private static List<(int, int, int)> Triangles(List<int> indices) =>
        indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToList();

    private static Mesh MakeWall()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            // Squares share no vertices: each adds four of its own, and its indices count from the
            // first of them.
            var first = vertices.Count;
            foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
            {
                var corner = new Vector3((column + x) * Side, (row + y) * Side, WallDistance);
                vertices.Add(new Vertex(corner, -Vector3.Forward, Vector2.Zero, Color.White));
            }
            // Both triangles share the diagonal from the first corner to the third. The tests rely
            // on these six indices a square.
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh("Wall", [.. vertices], [.. indices]);
    }
}
