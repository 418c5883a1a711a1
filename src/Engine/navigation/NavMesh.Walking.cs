namespace Redoubt.Engine;

public sealed partial class NavMesh
{
    private const int Unblocked = -1;

    /// <summary>In metres: a line that ends on an edge of the mesh has not hit it.</summary>
    private const float TouchingDistance = 0.001f;

    internal bool CanWalkStraight(NavPoint from, NavPoint to)
    {
        var end = Trace(from, to.Position.X, to.Position.Z, out var blockedSide);
        return blockedSide == Unblocked && MathF.Abs(end.Position.Y - to.Position.Y) <= _stepHeight;
    }

    internal bool IsFree(NavPoint from, Vector3 offset)
    {
        Trace(from, from.Position.X + offset.X, from.Position.Z + offset.Z, out var blockedSide);
        return blockedSide == Unblocked;
    }

    /// <summary>Moves over the floor, sliding along whatever is in the way.</summary>
    internal NavPoint Slide(NavPoint from, Vector3 offset)
    {
        var (x, z) = (from.Position.X + offset.X, from.Position.Z + offset.Z);
        var reached = Trace(from, x, z, out var blockedSide);
        if (blockedSide == Unblocked)
            return reached;

        return NavSide.CrossesX(blockedSide)
            ? Trace(reached, reached.Position.X, z, out _)
            : Trace(reached, x, reached.Position.Z, out _);
    }

    /// <summary>Follows a straight line from cell to cell as far as the floor goes.</summary>
    private NavPoint Trace(NavPoint from, float toX, float toZ, out int blockedSide)
    {
        var cell = from.Cell;
        var (dx, dz) = (toX - from.Position.X, toZ - from.Position.Z);
        var sideX = dx > 0 ? NavSide.East : NavSide.West;
        var sideZ = dz > 0 ? NavSide.North : NavSide.South;
        var nextX = ShareToEdge(_grid.ToWorldX(_cells[cell].X + (dx > 0 ? 1 : 0)) - from.Position.X, dx);
        var nextZ = ShareToEdge(_grid.ToWorldZ(_cells[cell].Z + (dz > 0 ? 1 : 0)) - from.Position.Z, dz);
        var (strideX, strideZ) = (_grid.CellSize / MathF.Abs(dx), _grid.CellSize / MathF.Abs(dz));
        blockedSide = Unblocked;
        // A line that is not a number goes nowhere. Otherwise neither share ever becomes one, so the nearer edge is
        // found with a plain comparison: this loop runs for every cell crossed, and walkers cross many every frame.
        if (float.IsNaN(nextX) || float.IsNaN(nextZ))
            return PointIn(cell, toX, toZ);

        while (true)
        {
            var crossesX = nextX < nextZ;
            var share = crossesX ? nextX : nextZ;
            if (share >= 1)
                return PointIn(cell, toX, toZ);

            var side = crossesX ? sideX : sideZ;
            var beyond = _cells[cell].Links[side];
            if (beyond == NavCell.None)
            {
                if ((1 - share) * (MathF.Abs(dx) + MathF.Abs(dz)) > TouchingDistance)
                    blockedSide = side;
                return PointIn(cell, from.Position.X + dx * share, from.Position.Z + dz * share);
            }

            cell = beyond;
            if (crossesX)
                nextX += strideX;
            else
                nextZ += strideZ;
        }
    }

    private static float ShareToEdge(float gap, float travel) =>
        travel == 0 ? float.PositiveInfinity : MathF.Max(0, gap / travel);
}
