/*
 * Checks ShapeIndices.Of, which points each index of a mesh at the first vertex with the same
 * place and bones, so that differences in normal, colour or texture position don't split a shape.
 */
using Redoubt.Desktop;
using Redoubt.Engine;

namespace Redoubt.Tests;

public sealed class ShapeIndicesTests
{
    private static readonly Vector3 Corner = new(1f, 2f, 3f);

    [Fact]
    public void Corners_of_one_place_and_the_same_bones_become_one_vertex_and_nothing_else_does()
    {
        Vertex[] vertices =
        [
            new(Corner, Vector3.Up, new Vector2(0f, 0f), Color.White),
            new(Corner, Vector3.Right, new Vector2(0.5f, 0f), Color.Red),
            new(Corner, Vector3.Up, new Vector2(0f, 0f), Color.White),
            new(Vector3.Zero, Vector3.Up, new Vector2(0f, 0f), Color.White),
            new(Corner, Vector3.Up, new Vector2(0f, 0f), Color.White),
        ];
        BoneWeight[] bones = [new(1), new(1), new(2), new(1), new(1, 2, 0.5f)];
        var mesh = new Mesh("Part", vertices, [4, 3, 2, 1, 0, 3], bones);

        // Vertex 1 shares place and bone with vertex 0, so index 1 becomes 0. Vertices 2 and 4 are
        // at that place with other bones, and vertex 3 is elsewhere, so they keep their own
        // numbers.
        Assert.Equal([4, 3, 2, 0, 0, 3], ShapeIndices.Of(mesh)!);
    }

    [Fact]
    public void Packed_corners_are_compared_by_place_and_bones_alone()
    {
        var plain = new Vertex(Corner, Vector3.Up, new Vector2(0f, 0f), Color.White);
        var painted = new Vertex(Corner, Vector3.Forward, new Vector2(1f, 1f), Color.Blue) { Gloss = 1f };
        PackedVertex[] packed =
        [
            PackedVertex.From(plain, new BoneWeight(3)),
            PackedVertex.From(painted, new BoneWeight(3)),
            PackedVertex.From(painted, new BoneWeight(4)),
        ];

        // The first two differ in all but place and bone 3, and merge; the third differs from the
        // second by its bone alone, and stays.
        Assert.Equal([0, 0, 2], ShapeIndices.Of(new Mesh("Crate", packed, [0, 1, 2]))!);
    }

    [Fact]
    public void A_mesh_that_let_its_vertices_go_has_none()
    {
        var mesh = new Mesh("Wall", [new PackedVertex()], [0, 0, 0]);
        mesh.LetVerticesGo();

        // Without vertices to compare, the result is null and not an empty list.
        Assert.Null(ShapeIndices.Of(mesh));
    }
}
