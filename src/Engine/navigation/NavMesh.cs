/*
 * Keeps the baked floor as cells sorted by column and answers where a position lies on it.
 * TryLocate first looks in the column under the position, within a step's height, and failing that
 * measures the distance to the patches. Either way it yields a NavPoint, whose cell is where the
 * patch and island lookups and the walking methods start, so that they need no search by height.
 */
namespace Redoubt.Engine;

/// <summary>Everywhere on a map that a body can stand. It never changes once baked, so it can be shared.</summary>
public sealed partial class NavMesh
{
    internal const int AnyIsland = -1;

    /// <summary>In cells. A point put on the mesh lies this far inside, so that it belongs to one cell only.</summary>
    private const float EdgeInset = 0.05f;

    private readonly NavGrid _grid;
    private readonly NavCell[] _cells;
    /// <summary>
    /// Column c owns the cells from entry c up to, but not including, entry c + 1, so an empty
    /// column has two equal entries.
    /// </summary>
    private readonly int[] _columnStarts;
    private readonly float _stepHeight;

    internal NavMesh(NavGrid grid, NavCell[] cells, int[] columnStarts, NavPatch[] patches, float stepHeight)
    {
        _grid = grid;
        _cells = cells;
        _columnStarts = columnStarts;
        _stepHeight = stepHeight;
        Patches = patches;
    }

    internal NavPatch[] Patches { get; }

    /// <summary>Finds the nearest point of the mesh within a radius.</summary>
    public bool TryFindNearest(Vector3 position, float radius, out Vector3 nearest)
    {
        var found = TryLocate(position, radius, AnyIsland, out var point);
        nearest = found ? point.Position : position;
        return found;
    }

    internal int PatchOf(NavPoint point) => _cells[point.Cell].Patch;

    internal int IslandOf(NavPoint point) => Patches[PatchOf(point)].Island;

    internal NavPoint PointIn(int cell, float x, float z) => new(new Vector3(x, _cells[cell].Height, z), cell);

    internal bool TryLocate(Vector3 position, float radius, int island, out NavPoint nearest)
    {
        if (TryFindUnderfoot(position, MathF.Min(radius, _stepHeight), island, out nearest))
            return true;

        var found = false;
        var best = radius * radius;
        for (var index = 0; index < Patches.Length; index++)
        {
            var patch = Patches[index];
            if (island != AnyIsland && patch.Island != island)
                continue;

            var x = ClampToCells(position.X, _grid.ToWorldX(patch.MinX), _grid.ToWorldX(patch.MaxX + 1));
            var z = ClampToCells(position.Z, _grid.ToWorldZ(patch.MinZ), _grid.ToWorldZ(patch.MaxZ + 1));
            var flat = (x - position.X) * (x - position.X) + (z - position.Z) * (z - position.Z);
            // The distance in plan can't exceed the full one, so a patch that fails here is
            // dropped before its cell is looked up.
            if (flat > best)
                continue;

            var point = PointIn(CellOfPatch(index, x, z), x, z);
            var rise = point.Position.Y - position.Y;
            if (flat + rise * rise <= best)
                (best, nearest, found) = (flat + rise * rise, point, true);
        }

        return found;
    }

    /// <summary>
    /// With cells 0.15 wide the inset is 0.0075. Without it, a point on the far edge would fall
    /// into the column beyond the patch.
    /// </summary>
    private float ClampToCells(float value, float from, float to)
    {
        var inset = EdgeInset * _grid.CellSize;
        return Math.Clamp(value, from + inset, to - inset);
    }

    /// <summary>
    /// The loop has no end test: the column must hold a cell of this patch, which is why x and z
    /// are clamped to its rectangle first.
    /// </summary>
    private int CellOfPatch(int patch, float x, float z)
    {
        var cell = _columnStarts[_grid.ColumnAt(_grid.ToColumnX(x), _grid.ToColumnZ(z))];
        while (_cells[cell].Patch != patch)
            cell++;
        return cell;
    }

    private bool TryFindUnderfoot(Vector3 position, float reach, int island, out NavPoint point)
    {
        point = default;
        var (x, z) = (_grid.ToColumnX(position.X), _grid.ToColumnZ(position.Z));
        if (!_grid.Contains(x, z))
            return false;

        var column = _grid.ColumnAt(x, z);
        for (var cell = _columnStarts[column]; cell < _columnStarts[column + 1]; cell++)
        {
            if (_cells[cell].Patch == NavCell.None || MathF.Abs(_cells[cell].Height - position.Y) > reach)
                continue;

            point = PointIn(cell, position.X, position.Z);
            // The first standable floor within reach decides. If it is on another island,
            // TryLocate goes on to the patches.
            return island == AnyIsland || IslandOf(point) == island;
        }

        return false;
    }
}
