/*
 * Checks how a mesh gives up or packs its vertices to save memory, which it does only when
 * CanLetVerticesGo is set. Each test treats an ordinary mesh and a scenery mesh with the same
 * corners alike, so the ordinary one shows what must stay unchanged. Packing and letting go are
 * separate steps: the first keeps a smaller form, the second drops that too.
 */
namespace Redoubt.Tests;

public sealed class MeshVertexTests
{
    [Fact]
    public void Only_scenery_lets_its_vertices_go_and_keeps_what_drawing_it_needs()
    {
        Vertex[] corners = [Corner(0f, 0f), Corner(1f, 0f), Corner(0f, 1f)];
        var model = new Mesh("Model", [.. corners], [0, 1, 2]);
        var scenery = new Mesh("Scenery", [.. corners], [0, 1, 2]) { CanLetVerticesGo = true };

        model.LetVerticesGo();
        scenery.LetVerticesGo();

        Assert.Equal(corners, model.Vertices);
        Assert.False(scenery.HasVertices);
        Assert.Throws<InvalidOperationException>(() => scenery.Vertices);
        // Counts and bounds must outlive the vertices, here 3 corners and 1 triangle.
        Assert.Equal((3, 1, model.Bounds), (scenery.VertexCount, scenery.TriangleCount, scenery.Bounds));
    }

    [Fact]
    public void Packed_scenery_keeps_its_exact_corners_and_packs_its_finish_into_bytes_also_when_made_packed()
    {
        var corner = Corner(0.1f, 0.7f) with { Color = new Color(1f, 0.5f, 0f), BakedLight = new Vector3(1f, 0f, 4f) };
        corner.TextureLayer = 3;
        var model = new Mesh("Model", [corner, Corner(1f, 0f), Corner(0f, 1f)], [0, 1, 2]);
        var scenery = new Mesh("Scenery", [corner, Corner(1f, 0f), Corner(0f, 1f)], [0, 1, 2])
        {
            CanLetVerticesGo = true,
        };

        model.Pack();
        scenery.Pack();

        Assert.Null(model.Packed);
        // The packed form still counts as having vertices, although the full ones can no longer be
        // read.
        Assert.True(scenery.HasVertices);
        Assert.Throws<InvalidOperationException>(() => scenery.Vertices);
        Assert.Equal(model.Corners(0), scenery.Corners(0));
        var packed = scenery.Packed![0];
        // A colour part of 0.5 is 127.5 of 255 and rounds to 128. Baked light of 1 becomes 128 and
        // of 4 becomes 255, and the texture layer takes the fourth byte.
        Assert.Equal(
            (new PackedColor(255, 128, 0, 255), new PackedColor(128, 0, 255, 3)),
            (packed.Color, packed.BakedAndLayer)
        );
        // A mesh made from packed vertices may let them go without being told so.
        var madePacked = new Mesh("Made packed", scenery.Packed, [0, 1, 2]);
        Assert.Equal(
            (scenery.Bounds, scenery.Corners(0), true),
            (madePacked.Bounds, madePacked.Corners(0), madePacked.CanLetVerticesGo)
        );

        scenery.LetVerticesGo();
        Assert.False(scenery.HasVertices);
        Assert.Null(scenery.Packed);
    }

    private static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0f), -Vector3.Forward, default, Color.White);
}
