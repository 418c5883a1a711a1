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
        Assert.Equal((3, 1, model.Bounds), (scenery.VertexCount, scenery.TriangleCount, scenery.Bounds));
    }

    private static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0f), -Vector3.Forward, default, Color.White);
}
