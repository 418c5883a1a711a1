/*
 * Covers the standable cells of a grid with rectangular patches, joins neighbouring patches by
 * portals and gives connected patches a common island number. Build makes these three passes in an
 * order that matters: portals are found from the patch number in each cell, and islands are
 * flooded through the portals. A patch's number is its index in _patches, and the shared cell
 * array carries it, with NavCell.None for a cell not yet taken.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>Covers the floor with rectangles and finds the ways between them, so that a search has few nodes.</summary>
internal sealed class PatchBuilder(NavGrid grid, NavCell[] cells, bool[] standable)
{
    /// <summary>In cells. A search knows one entry point to a patch, so very large ones mislead it.</summary>
    private const int LongestSide = 40;

    /// <summary>In cells. Keeps the corners of a path off the very corner of a wall, where rounding decides.</summary>
    private const float PortalInset = 0.25f;

    private readonly List<NavPatch> _patches = [];
    private readonly List<int> _firstCells = [];
    /// <summary>
    /// Runs south to north, and _northEdge west to east, so both end in the north-east corner of
    /// the growing patch.
    /// </summary>
    private readonly List<int> _eastEdge = [];
    private readonly List<int> _northEdge = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavPatch[] Build()
    {
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (standable[cell] && cells[cell].Patch == NavCell.None)
                GrowPatch(cell);
        }

        for (var patch = 0; patch < _patches.Count; patch++)
            FindPortals(_patches[patch], _firstCells[patch]);
        NumberIslands();
        return [.. _patches];
    }

    /// <summary>
    /// Grows from the south-west corner, east and north in turn, so that open floor gives a patch
    /// close to square. A side that fails stays shut: its edge can only get longer, so whatever
    /// blocked it still does.
    /// </summary>
    private void GrowPatch(int first)
    {
        // The patch joins the list once it has grown, so until then Count is the number it will
        // have.
        cells[first].Patch = _patches.Count;
        _eastEdge.Clear();
        _northEdge.Clear();
        _eastEdge.Add(first);
        _northEdge.Add(first);
        var (eastOpen, northOpen) = (true, true);
        while (eastOpen || northOpen)
        {
            eastOpen = eastOpen && TryAdvance(_eastEdge, NavSide.East, _northEdge, NavSide.North);
            northOpen = northOpen && TryAdvance(_northEdge, NavSide.North, _eastEdge, NavSide.East);
        }

        var (least, most) = (cells[first], cells[_eastEdge[^1]]);
        _patches.Add(new NavPatch(least.X, least.Z, most.X, most.Z));
        _firstCells.Add(first);
    }

    /// <summary>Moves an edge one cell outward, if the whole row beyond it is free and of one piece.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TryAdvance(List<int> edge, int outward, List<int> otherEdge, int along)
    {
        if (otherEdge.Count == LongestSide)
            return false;

        // The whole row is checked before any cell is claimed, so a refusal changes nothing. Its
        // cells must also link to each other, or the patch would hold neighbours with no way
        // between them.
        var previous = NavCell.None;
        foreach (var cell in edge)
        {
            var beyond = cells[cell].Links[outward];
            if (beyond == NavCell.None || cells[beyond].Patch != NavCell.None)
                return false;
            if (previous != NavCell.None && cells[previous].Links[along] != beyond)
                return false;
            previous = beyond;
        }

        for (var i = 0; i < edge.Count; i++)
        {
            edge[i] = cells[edge[i]].Links[outward];
            cells[edge[i]].Patch = _patches.Count;
        }

        // The new corner belongs to both edges: one step east from a single cell leaves one cell
        // in the east edge and two in the north edge.
        otherEdge.Add(edge[^1]);
        return true;
    }

    private void FindPortals(NavPatch patch, int first)
    {
        var (stepsEast, stepsNorth) = (patch.MaxX - patch.MinX, patch.MaxZ - patch.MinZ);
        var portals = new List<NavPortal>();
        ScanEdge(first, NavSide.West, stepsNorth, portals);
        ScanEdge(first, NavSide.South, stepsEast, portals);
        ScanEdge(Walk(first, NavSide.East, stepsEast), NavSide.East, stepsNorth, portals);
        ScanEdge(Walk(first, NavSide.North, stepsNorth), NavSide.North, stepsEast, portals);
        patch.Portals = [.. portals];
    }

    private int Walk(int cell, int side, int steps)
    {
        for (var i = 0; i < steps; i++)
            cell = cells[cell].Links[side];
        return cell;
    }

    /// <summary>
    /// Joins neighbouring cells that face the same patch into one portal. If patches 5, 5, none and
    /// 7 lie beyond four cells, the first two give a portal to 5 and the last gives one to 7.
    /// </summary>
    private void ScanEdge(int cell, int side, int steps, List<NavPortal> portals)
    {
        var along = NavSide.CrossesX(side) ? NavSide.North : NavSide.East;
        var runStart = cell;
        for (var step = 0; step <= steps; step++)
        {
            var next = cells[cell].Links[along];
            var target = PatchBeyond(cell, side);
            // The end of the side is tested first, because next may be NavCell.None there, which
            // is no index.
            if (step == steps || PatchBeyond(next, side) != target)
            {
                if (target != NavCell.None)
                    portals.Add(MakePortal(target, side, runStart, cell));
                runStart = next;
            }

            cell = next;
        }
    }

    private int PatchBeyond(int cell, int side)
    {
        var beyond = cells[cell].Links[side];
        return beyond == NavCell.None ? NavCell.None : cells[beyond].Patch;
    }

    private NavPortal MakePortal(int target, int side, int fromCell, int toCell)
    {
        var (from, to) = (cells[fromCell], cells[toCell]);
        var farEdge = side is NavSide.East or NavSide.North ? 1 : 0;
        var (across, begin, end) = NavSide.CrossesX(side)
            ? (grid.ToWorldX(from.X + farEdge), grid.ToWorldZ(from.Z), grid.ToWorldZ(to.Z + 1))
            : (grid.ToWorldZ(from.Z + farEdge), grid.ToWorldX(from.X), grid.ToWorldX(to.X + 1));
        // A run over Z 3 to 5 is three cells long and keeps 2.5 of them; a single cell keeps half,
        // so begin stays below end.
        var inset = PortalInset * grid.CellSize;
        return new NavPortal(target, side, across, begin + inset, end - inset, fromCell, toCell);
    }

    /// <summary>
    /// An island takes the index of the patch where its flood began, so numbers can skip: with
    /// patches 0 and 1 joined and 2 apart, they are 0, 0 and 2. A patch must start with a negative
    /// number to count as unvisited.
    /// </summary>
    private void NumberIslands()
    {
        var open = new Stack<NavPatch>();
        for (var island = 0; island < _patches.Count; island++)
        {
            open.Push(_patches[island]);
            while (open.TryPop(out var patch))
            {
                if (patch.Island >= 0)
                    continue;

                patch.Island = island;
                foreach (var portal in patch.Portals)
                    open.Push(_patches[portal.Target]);
            }
        }
    }
}
