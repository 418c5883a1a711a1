/*
 * Turns convex shapes, given as triangles, into one solid span for each grid column that they
 * touch. AddConvex cuts each triangle into rows along Z and each row into cells along X, and Fill
 * joins the heights found in a cell with what the same shape already left in that column. When all
 * triangles are done, the joined spans go into Columns, where they meet those of other shapes. The
 * scratch arrays are shared between calls, so shapes must be added one at a time.
 */
using System.Runtime.CompilerServices;
using Point = System.Numerics.Vector3;

namespace Redoubt.Engine;

/// <summary>Cuts triangles along the grid and records what they fill of each column.</summary>
internal sealed class SolidRasteriser(NavGrid grid, float maxSlope)
{
    /// <summary>
    /// A cut between two planes adds at most two corners to a convex polygon, so a triangle becomes
    /// at most five and then seven, which fits.
    /// </summary>
    private const int MaxCorners = 12;

    private readonly float _leastUpward = MathF.Cos(float.DegreesToRadians(maxSlope));
    private readonly SolidSpan[] _shape = new SolidSpan[grid.ColumnCount];
    private readonly bool[] _touched = new bool[grid.ColumnCount];
    private readonly List<int> _touchedColumns = [];

    public SolidColumns Columns { get; } = new(grid.ColumnCount);

    /// <summary>Fills each column from the lowest to the highest of the triangles, so that no floor is found inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddConvex(ReadOnlySpan<Vector3> corners)
    {
        for (var i = 0; i + 2 < corners.Length; i += 3)
            CutIntoRows(ToPoint(corners[i]), ToPoint(corners[i + 1]), ToPoint(corners[i + 2]));

        // Resetting the touched columns alone spares a pass over the whole grid. Old values may
        // stay in _shape, since Fill overwrites them on the next first touch.
        foreach (var column in _touchedColumns)
        {
            Columns.Add(column, _shape[column]);
            _touched[column] = false;
        }

        _touchedColumns.Clear();
    }

    private static Point ToPoint(Vector3 corner) => new(corner.X, corner.Y, corner.Z);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CutIntoRows(Point a, Point b, Point c)
    {
        var normal = Point.Cross(b - a, c - a);
        // Compares the normal's upward share with the cosine of the slope limit, without dividing.
        // At a limit of 45 degrees (0.707), a rise of 1 over 2 gives 0.894 and passes. The
        // absolute value makes winding irrelevant, and a triangle without area fails, as 0 is not
        // above 0.
        var walkable = MathF.Abs(normal.Y) > _leastUpward * normal.Length();
        var first = Math.Max(grid.ToColumnZ(MathF.Min(a.Z, MathF.Min(b.Z, c.Z))), 0);
        var last = Math.Min(grid.ToColumnZ(MathF.Max(a.Z, MathF.Max(b.Z, c.Z))), grid.Depth - 1);
        ReadOnlySpan<Point> triangle = [a, b, c];
        Span<Point> row = stackalloc Point[MaxCorners];
        for (var z = first; z <= last; z++)
        {
            var count = Slice(triangle, Point.UnitZ, grid.ToWorldZ(z), grid.ToWorldZ(z + 1), row);
            if (count > 0)
                CutIntoCells(row[..count], z, walkable);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CutIntoCells(ReadOnlySpan<Point> row, int z, bool walkable)
    {
        var (least, most) = Extent(row);
        var first = Math.Max(grid.ToColumnX(least.X), 0);
        var last = Math.Min(grid.ToColumnX(most.X), grid.Width - 1);
        // A flat row has the same height in each cell, so its cells need no cutting. Otherwise
        // least and most are replaced cell by cell, which is why first and last are taken
        // beforehand.
        var level = most.Y == least.Y;
        Span<Point> cell = stackalloc Point[MaxCorners];
        for (var x = first; x <= last; x++)
        {
            if (!level)
            {
                var count = Slice(row, Point.UnitX, grid.ToWorldX(x), grid.ToWorldX(x + 1), cell);
                if (count == 0)
                    continue;
                (least, most) = Extent(cell[..count]);
            }

            Fill(grid.ColumnAt(x, z), new SolidSpan(least.Y, most.Y, (least.Y + most.Y) / 2, walkable));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(int column, in SolidSpan span)
    {
        if (_touched[column])
        {
            // A box from 0 to 2 leaves spans at both heights, which join into one from 0 to 2 with
            // the upper surface.
            _shape[column] = SolidColumns.Join(_shape[column], span);
            return;
        }

        _touched[column] = true;
        _touchedColumns.Add(column);
        _shape[column] = span;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Point Least, Point Most) Extent(ReadOnlySpan<Point> polygon)
    {
        var (least, most) = (polygon[0], polygon[0]);
        foreach (var corner in polygon)
            (least, most) = (Point.MinNative(least, corner), Point.MaxNative(most, corner));
        return (least, most);
    }

    /// <summary>Writes the part of a convex polygon that lies between two planes, and gives its corner count.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Slice(ReadOnlySpan<Point> polygon, Point axis, float from, float to, Span<Point> slice)
    {
        var count = 0;
        var previous = polygon[^1];
        var before = Point.Dot(previous, axis);
        foreach (var corner in polygon)
        {
            var now = Point.Dot(corner, axis);
            // An edge that crosses both planes must yield its points in the order of travel, or
            // the slice's outline would cross itself. From 0 to 3 with planes at 1 and 2, they lie
            // at one third and two thirds.
            var (firstPlane, secondPlane) = now > before ? (from, to) : (to, from);
            // Strictly below zero means that the ends lie on opposite sides, so the division
            // cannot be by zero. A corner right on a plane is left to the inclusive test below and
            // is written once.
            if ((before - firstPlane) * (now - firstPlane) < 0)
                slice[count++] = previous + (corner - previous) * ((firstPlane - before) / (now - before));
            if ((before - secondPlane) * (now - secondPlane) < 0)
                slice[count++] = previous + (corner - previous) * ((secondPlane - before) / (now - before));
            if (now >= from && now <= to)
                slice[count++] = corner;
            (previous, before) = (corner, now);
        }

        return count;
    }
}
