using System.Numerics;
using System.Runtime.InteropServices;
using Vector3 = Redoubt.Engine.Vector3;

namespace Redoubt.Desktop;

/// <summary>
/// A scenery mesh's triangles, sorted into small cells. A software renderer spends one processor's time on every
/// vertex that it is given, so it pays well to hand it only triangles that are in sight and face the eye.
/// </summary>
internal sealed class SceneryCells
{
    private const float CellSide = 3f;

    /// <summary>
    /// A cell's triangles are also culled in runs of this many, in the order that they are drawn, so that what an
    /// occluder hides of a cell, or what lies out of sight, is left out without changing the order of the rest.
    /// </summary>
    private const int TrianglesPerRun = 16;

    private readonly Triangle[] triangles;
    private readonly Cell[] cells;
    private readonly Bounds[] runs;

    public SceneryCells(Mesh mesh)
    {
        var order = new long[mesh.TriangleCount];
        for (var index = 0; index < order.Length; index++)
            order[index] = (long)CellOf(mesh.Corners(index)) << 32 | (uint)index;
        Array.Sort(order);

        var found = new List<Cell>();
        triangles = new Triangle[order.Length];
        for (var at = 0; at < order.Length; at++)
        {
            var index = (int)order[at];
            var (a, b, c) = mesh.Corners(index);
            var normal = Vector3.Cross(b - a, c - a);
            var plane = new Plane(normal.ToNumerics(), -Vector3.Dot(normal, a));
            triangles[at] = new Triangle(
                plane,
                mesh.Indices[index * 3],
                mesh.Indices[index * 3 + 1],
                mesh.Indices[index * 3 + 2]
            );

            var bounds = BoundsOf((a, b, c));
            if (at > 0 && order[at] >> 32 == order[at - 1] >> 32)
                found[^1] = found[^1] with { Bounds = found[^1].Bounds.Including(bounds), End = at + 1 };
            else
                found.Add(new Cell(bounds, at, at + 1, FirstRun: 0));
        }
        cells = [.. found];
        runs = BoundRuns(mesh, order);
    }

    /// <summary>
    /// Adds what the view sees to what was chosen before, nearest cell first. Views on several threads may choose at
    /// once, each into its own list.
    /// </summary>
    public void Select(View view, ChosenTriangles chosenTriangles)
    {
        var (inSight, indices) = (chosenTriangles.CellsInSight, chosenTriangles.Indices);
        inSight.Clear();
        var most = 0;
        for (var index = 0; index < cells.Length; index++)
        {
            if (!view.Sees(cells[index].Bounds))
                continue;
            inSight.Add((Vector3.DistanceSquared(cells[index].Bounds.Center, view.Position), index));
            most += cells[index].End - cells[index].First;
        }
        inSight.Sort();

        var start = indices.Count;
        CollectionsMarshal.SetCount(indices, start + most * 3);
        var chosen = CollectionsMarshal.AsSpan(indices);
        var (eye, count) = (view.Position.ToNumerics(), start);
        foreach (var (_, index) in inSight)
        {
            var cell = cells[index];
            var isSplit = cell.End - cell.First > TrianglesPerRun;
            for (var (first, run) = (cell.First, cell.FirstRun); first < cell.End; first += TrianglesPerRun, run++)
            {
                if (isSplit && !view.Sees(runs[run]))
                    continue;
                foreach (
                    ref readonly var triangle in triangles.AsSpan(first..Math.Min(first + TrianglesPerRun, cell.End))
                )
                {
                    (chosen[count], chosen[count + 1], chosen[count + 2]) = (triangle.A, triangle.B, triangle.C);
                    count += Plane.DotCoordinate(triangle.Plane, eye) > 0f ? 3 : 0;
                }
            }
        }
        CollectionsMarshal.SetCount(indices, count);
    }

    /// <summary>The bounds of each cell's runs, given where each of the sorted triangles came from.</summary>
    private Bounds[] BoundRuns(Mesh mesh, long[] order)
    {
        var found = new List<Bounds>();
        for (var index = 0; index < cells.Length; index++)
        {
            cells[index] = cells[index] with { FirstRun = found.Count };
            for (var first = cells[index].First; first < cells[index].End; first += TrianglesPerRun)
            {
                var bounds = BoundsOf(mesh.Corners((int)order[first]));
                for (var at = first + 1; at < Math.Min(first + TrianglesPerRun, cells[index].End); at++)
                    bounds = bounds.Including(BoundsOf(mesh.Corners((int)order[at])));
                found.Add(bounds);
            }
        }
        return [.. found];
    }

    private static Bounds BoundsOf((Vector3 A, Vector3 B, Vector3 C) corners) =>
        Bounds.FromMinMax(
            Vector3.Min(corners.A, Vector3.Min(corners.B, corners.C)),
            Vector3.Max(corners.A, Vector3.Max(corners.B, corners.C))
        );

    /// <summary>Cells that are very far apart may share a number, which costs only some culling.</summary>
    private static int CellOf((Vector3 A, Vector3 B, Vector3 C) corners)
    {
        const int Mask = 1023;
        var (x, y, z) = (corners.A + corners.B + corners.C) / (3f * CellSide) + Vector3.Up * 0.2f;
        return (Maths.FloorToInt(x) & Mask) << 20 | (Maths.FloorToInt(y) & Mask) << 10 | Maths.FloorToInt(z) & Mask;
    }

    private readonly record struct Triangle(Plane Plane, int A, int B, int C);

    /// <summary>Triangles from <see cref="First"/> up to <see cref="End"/>, whose runs start at <see cref="FirstRun"/>.</summary>
    private readonly record struct Cell(Bounds Bounds, int First, int End, int FirstRun);
}
