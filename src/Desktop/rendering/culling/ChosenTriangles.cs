namespace Redoubt.Desktop;

/// <summary>The indices of the triangles that a view was given of scenery meshes, and the scratch of choosing them.</summary>
internal sealed class ChosenTriangles
{
    public List<int> Indices { get; } = [];
    public List<(float Distance, int Index)> CellsInSight { get; } = [];
}
