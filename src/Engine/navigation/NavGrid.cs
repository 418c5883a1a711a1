/*
 * Converts between world positions and the square columns of a map, and numbers the four sides of
 * a cell so that turning and reversing are plain arithmetic.
 */
namespace Redoubt.Engine;

/// <summary>The square columns, seen from above, into which a map is cut.</summary>
internal readonly record struct NavGrid(float OriginX, float OriginZ, float CellSize, int Width, int Depth)
{
    public int ColumnCount => Width * Depth;

    public int ColumnAt(int x, int z) => z * Width + x;

    /// <summary>
    /// Rounds down, since a bare cast rounds towards zero: half a cell before the origin gives -1,
    /// which Contains rejects, and not column 0.
    /// </summary>
    public int ToColumnX(float x) => (int)MathF.Floor((x - OriginX) / CellSize);

    public int ToColumnZ(float z) => (int)MathF.Floor((z - OriginZ) / CellSize);

    public float ToWorldX(float x) => OriginX + x * CellSize;

    public float ToWorldZ(float z) => OriginZ + z * CellSize;

    public bool Contains(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;
}

/// <summary>The four sides of a cell, in turning order.</summary>
internal static class NavSide
{
    public const int East = 0;
    public const int North = 1;
    public const int West = 2;
    public const int South = 3;
    public const int Count = 4;

    public static int StepX(int side) =>
        side == East ? 1
        : side == West ? -1
        : 0;

    public static int StepZ(int side) =>
        side == North ? 1
        : side == South ? -1
        : 0;

    public static int Next(int side) => (side + 1) % Count;

    /// <summary>
    /// Two steps round the turning order: South (3) gives (3 + 2) % 4 = 1, North.
    /// </summary>
    public static int Opposite(int side) => (side + 2) % Count;

    public static bool CrossesX(int side) => side is East or West;
}
