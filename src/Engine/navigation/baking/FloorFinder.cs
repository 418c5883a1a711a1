/*
 * Turns solid columns into the linked floor cells from which the patches and the mesh are built.
 * The constructor does the work, and its order matters: CollectFloors fills the cells, their
 * ceilings and the column starts, LinkNeighbours needs all three, and TrimEdges tells an edge by
 * its missing links. Trimmed cells stay in the array, unlinked and marked in Standable, so that
 * cell indices and column starts remain valid.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>Finds the squares of floor on which a body fits, and joins those that are a step apart.</summary>
internal sealed class FloorFinder
{
    private readonly NavGrid _grid;
    private readonly NavBakeSettings _settings;
    private readonly List<float> _ceilings;

    public FloorFinder(NavGrid grid, NavBakeSettings settings, SolidColumns solids)
    {
        _grid = grid;
        _settings = settings;
        _ceilings = new List<float>(grid.ColumnCount);
        ColumnStarts = new int[grid.ColumnCount + 1];
        Cells = CollectFloors(solids);
        Standable = new bool[Cells.Length];
        Array.Fill(Standable, true);
        LinkNeighbours();
        // One ring for each cell of clearance: at the default settings, two rings of 0.15 take off
        // 0.3.
        for (var ring = 0; ring < settings.CellsPerClearance; ring++)
            TrimEdges();
    }

    public NavCell[] Cells { get; }

    /// <summary>The first cell of each column; the next entry is one past its last.</summary>
    public int[] ColumnStarts { get; }

    /// <summary>False for the cells too near a wall or a ledge.</summary>
    public bool[] Standable { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private NavCell[] CollectFloors(SolidColumns solids)
    {
        var cells = new List<NavCell>(_grid.ColumnCount);
        // Zero is the index of a real cell, so links that lead nowhere must be set to None.
        var blank = new NavCell { Patch = NavCell.None };
        ((Span<int>)blank.Links).Fill(NavCell.None);
        for (var column = 0; column < _grid.ColumnCount; column++)
        {
            for (var entry = solids.Lowest(column); entry != NavCell.None; entry = solids.Above(entry))
            {
                var above = solids.Above(entry);
                var ceiling = above == NavCell.None ? float.MaxValue : solids[above].Bottom;
                var span = solids[entry];
                // The gap runs up to the underside of the next solid: with a headroom of 1.75, a
                // floor at 0 under a beam at 1.5 gives no cell.
                if (!span.Walkable || ceiling - span.Floor < _settings.Headroom)
                    continue;

                cells.Add(blank with { X = column % _grid.Width, Z = column / _grid.Width, Height = span.Floor });
                _ceilings.Add(ceiling);
            }

            ColumnStarts[column + 1] = cells.Count;
        }

        return [.. cells];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LinkNeighbours()
    {
        // East and north are enough, as Link writes both directions.
        for (var cell = 0; cell < Cells.Length; cell++)
        {
            Link(cell, NavSide.East);
            Link(cell, NavSide.North);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Link(int cell, int side)
    {
        var x = Cells[cell].X + NavSide.StepX(side);
        var z = Cells[cell].Z + NavSide.StepZ(side);
        if (!_grid.Contains(x, z))
            return;

        var column = _grid.ColumnAt(x, z);
        for (var other = ColumnStarts[column]; other < ColumnStarts[column + 1]; other++)
        {
            var (here, there) = (Cells[cell].Height, Cells[other].Height);
            // A body that crosses needs room between the higher floor and the lower ceiling.
            // Floors at 0 and 0.3 with ceilings at 2 and 2.5 leave 1.7, too little for 1.75,
            // though each cell alone has room.
            var opening = MathF.Min(_ceilings[cell], _ceilings[other]) - MathF.Max(here, there);
            if (MathF.Abs(here - there) > _settings.StepHeight || opening < _settings.Headroom)
                continue;

            Cells[cell].Links[side] = other;
            Cells[other].Links[NavSide.Opposite(side)] = cell;
            return;
        }
    }

    /// <summary>Takes one ring of cells off every edge of the floor.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void TrimEdges()
    {
        // The edge is collected before any link is cut; otherwise each cut would expose the next
        // cell, and one pass could take far more than one ring.
        var edge = new List<int>();
        for (var cell = 0; cell < Cells.Length; cell++)
        {
            if (Standable[cell] && !IsSurrounded(cell))
                edge.Add(cell);
        }

        foreach (var cell in edge)
        {
            Standable[cell] = false;
            for (var side = 0; side < NavSide.Count; side++)
            {
                var other = Cells[cell].Links[side];
                if (other != NavCell.None)
                    Cells[other].Links[NavSide.Opposite(side)] = NavCell.None;
                Cells[cell].Links[side] = NavCell.None;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsSurrounded(int cell)
    {
        // Turning once more from each neighbour reaches a corner, East then North for example, so
        // all eight cells around are checked.
        for (var side = 0; side < NavSide.Count; side++)
        {
            var other = Cells[cell].Links[side];
            if (other == NavCell.None || Cells[other].Links[NavSide.Next(side)] == NavCell.None)
                return false;
        }

        return true;
    }
}
