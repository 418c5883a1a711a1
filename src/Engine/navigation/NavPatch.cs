namespace Redoubt.Engine;

/// <summary>A rectangle of cells inside which every straight line can be walked.</summary>
internal sealed class NavPatch(int minX, int minZ, int maxX, int maxZ)
{
    public int MinX { get; } = minX;
    public int MinZ { get; } = minZ;
    public int MaxX { get; } = maxX;
    public int MaxZ { get; } = maxZ;

    /// <summary>Patches with the same island can be reached from each other.</summary>
    public int Island { get; set; } = -1;
    public NavPortal[] Portals { get; set; } = [];
}

/// <summary>The stretch of a patch's edge that leads into another patch.</summary>
/// <param name="Across">The world coordinate of the edge.</param>
/// <param name="From">Where the stretch begins along the edge.</param>
/// <param name="To">Where it ends.</param>
/// <param name="FromCell">The cell on this side at its beginning.</param>
/// <param name="ToCell">The cell on this side at its end.</param>
internal readonly record struct NavPortal(
    int Target,
    int Side,
    float Across,
    float From,
    float To,
    int FromCell,
    int ToCell
);
