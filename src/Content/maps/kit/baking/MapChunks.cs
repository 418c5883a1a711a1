namespace Redoubt.Content;

/// <summary>Cuts a map's one great mesh into squares that can be culled, leaving out what is buried in its solids.</summary>
internal static class MapChunks
{
    private const float ChunkSide = 18f;
    private const float NearMargin = 6f;
    private const int SkylineSectors = 12;
    private const float Lift = 0.005f;

    /// <summary>A chunk as it is cut: which vertices of the whole mesh it takes, in order, and its triangles over them.</summary>
    public sealed record Piece(string Name, int[] Taken, int[] Indices);

    public static List<Piece> Cut(Mesh whole, Bounds area, List<MapSolid> solids)
    {
        var filled = solids.Where(solid => solid.IsFilled).ToArray();
        var isBuried = new bool[whole.TriangleCount];
        Parallel.For(0, isBuried.Length, triangle => isBuried[triangle] = IsBuried(whole.Corners(triangle), filled));

        var newIndex = new int[whole.Vertices.Length];
        return
        [
            .. Enumerable
                .Range(0, whole.TriangleCount)
                .Where(triangle => !isBuried[triangle])
                .GroupBy(triangle => ChunkOf(whole.Corners(triangle), area))
                .Select(chunk => Extract(whole, chunk.Key.ToString(), [.. chunk], newIndex)),
        ];
    }

    private static (int Column, int Row) ChunkOf((Vector3 A, Vector3 B, Vector3 C) corners, Bounds area)
    {
        var offset = (corners.A + corners.B + corners.C) / 3f - area.Center;
        if (MathF.Abs(offset.X) < area.Extents.X + NearMargin && MathF.Abs(offset.Z) < area.Extents.Z + NearMargin)
            return (Maths.FloorToInt(offset.X / ChunkSide), Maths.FloorToInt(offset.Z / ChunkSide));
        return (int.MaxValue, Maths.FloorToInt(MathF.Atan2(offset.Z, offset.X) / MathF.Tau * SkylineSectors));
    }

    private static bool IsBuried((Vector3 A, Vector3 B, Vector3 C) corners, MapSolid[] filled)
    {
        var lift = Placement.Unit(Vector3.Cross(corners.B - corners.A, corners.C - corners.A)) * Lift;
        foreach (var solid in filled)
        {
            if (Holds(solid, corners.A + lift) && Holds(solid, corners.B + lift) && Holds(solid, corners.C + lift))
                return true;
        }
        return false;
    }

    private static bool Holds(MapSolid solid, Vector3 point)
    {
        var offset = point - solid.Centre.Position;
        if (offset.LengthSquared * 4f > solid.Size.LengthSquared)
            return false;

        // A face that lies on the solid's own side is lifted out of it; one that only ends there is not.
        var beyond = Vector3.Abs(solid.Centre.Rotation.Inverse * offset) - solid.Size / 2f;
        return MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)) < Lift / 5f;
    }

    /// <summary>Later shapes are details on earlier ones, so drawing them first spares the pixels that they hide.</summary>
    private static Piece Extract(Mesh whole, string name, List<int> triangles, int[] newIndex)
    {
        Array.Fill(newIndex, -1);
        var (used, indices) = (new List<int>(), new List<int>(triangles.Count * 3));
        triangles.Reverse();
        foreach (var triangle in triangles)
        foreach (var index in whole.Indices.AsSpan(triangle * 3, 3))
        {
            if (newIndex[index] < 0)
            {
                newIndex[index] = used.Count;
                used.Add(index);
            }
            indices.Add(newIndex[index]);
        }
        return new Piece(name, [.. used], [.. indices]);
    }
}
