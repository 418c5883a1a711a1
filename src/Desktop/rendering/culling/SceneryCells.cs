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

    private readonly Triangle[] triangles;
    private readonly Cell[] cells;
    private readonly List<(float Distance, int Index)> inSight = [];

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

            var bounds = Bounds.FromMinMax(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (at > 0 && order[at] >> 32 == order[at - 1] >> 32)
                found[^1] = new Cell(found[^1].Bounds.Including(bounds), found[^1].First, at + 1);
            else
                found.Add(new Cell(bounds, at, at + 1));
        }
        cells = [.. found];
    }

    /// <summary>Replaces the contents of <paramref name="indices"/>, nearest cell first.</summary>
    public void Select(View view, List<int> indices)
    {
        inSight.Clear();
        for (var index = 0; index < cells.Length; index++)
        {
            if (view.Sees(cells[index].Bounds))
                inSight.Add((Vector3.DistanceSquared(cells[index].Bounds.Center, view.Position), index));
        }
        inSight.Sort();

        CollectionsMarshal.SetCount(indices, triangles.Length * 3);
        var chosen = CollectionsMarshal.AsSpan(indices);
        var (eye, count) = (view.Position.ToNumerics(), 0);
        foreach (var (_, index) in inSight)
        foreach (ref readonly var triangle in triangles.AsSpan(cells[index].First..cells[index].End))
        {
            (chosen[count], chosen[count + 1], chosen[count + 2]) = (triangle.A, triangle.B, triangle.C);
            count += Plane.DotCoordinate(triangle.Plane, eye) > 0f ? 3 : 0;
        }
        CollectionsMarshal.SetCount(indices, count);
    }

    /// <summary>Cells that are very far apart may share a number, which costs only some culling.</summary>
    private static int CellOf((Vector3 A, Vector3 B, Vector3 C) corners)
    {
        const int Mask = 1023;
        var (x, y, z) = (corners.A + corners.B + corners.C) / (3f * CellSide) + Vector3.Up * 0.2f;
        return (Maths.FloorToInt(x) & Mask) << 20 | (Maths.FloorToInt(y) & Mask) << 10 | Maths.FloorToInt(z) & Mask;
    }

    private readonly record struct Triangle(Plane Plane, int A, int B, int C);

    private readonly record struct Cell(Bounds Bounds, int First, int End);
}
