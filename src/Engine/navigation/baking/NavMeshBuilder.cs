namespace Redoubt.Engine;

/// <summary>Bakes a navigation mesh from world triangles, given three corners each and in any winding.</summary>
public sealed class NavMeshBuilder
{
    private readonly NavBakeSettings _settings;
    private readonly NavGrid _grid;
    private readonly SolidRasteriser _rasteriser;

    /// <param name="area">What is baked, seen from above; its height plays no part.</param>
    public NavMeshBuilder(Bounds area, NavBakeSettings settings)
    {
        _settings = settings;
        var width = Math.Max(1, (int)MathF.Ceiling(area.Size.X / settings.CellSize));
        var depth = Math.Max(1, (int)MathF.Ceiling(area.Size.Z / settings.CellSize));
        _grid = new NavGrid(area.Min.X, area.Min.Z, settings.CellSize, width, depth);
        _rasteriser = new SolidRasteriser(_grid, settings.MaxSlope);
    }

    /// <summary>Adds a convex body, which is solid inside.</summary>
    public void AddConvex(ReadOnlySpan<Vector3> corners) => _rasteriser.AddConvex(corners);

    /// <summary>Adds a surface of any shape, which may have floors inside or below it.</summary>
    public void AddSurface(ReadOnlySpan<Vector3> corners)
    {
        for (var i = 0; i + 2 < corners.Length; i += 3)
            _rasteriser.AddConvex(corners.Slice(i, 3));
    }

    public NavMesh Build()
    {
        var floors = new FloorFinder(_grid, _settings, _rasteriser.Columns);
        var patches = new PatchBuilder(_grid, floors.Cells, floors.Standable).Build();
        return new NavMesh(_grid, floors.Cells, floors.ColumnStarts, patches, _settings.StepHeight);
    }
}
