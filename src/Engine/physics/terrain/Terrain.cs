namespace Redoubt.Engine;

/// <summary>Solid ground made from a height grid. Its object marks the lowest corner and neither turns nor scales it.</summary>
public sealed class Terrain : Collider
{
    public TerrainData? Data
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override int PieceCount => Data == null ? 0 : (Data.Heights.GetLength(0) - 1) * CellsInRow * 2;

    private int CellsInRow => Data!.Heights.GetLength(1) - 1;

    /// <summary>How much of one texture layer shows at a point; beyond the edge, as at the edge.</summary>
    public float WeightAt(Vector3 point, int layer)
    {
        if (Data == null)
            return 0f;

        Vector3 local = point - Transform.Position;
        int row = Math.Clamp((int)(local.Z / Data.Size.Z * Data.WeightRows), 0, Data.WeightRows - 1);
        int column = Math.Clamp((int)(local.X / Data.Size.X * Data.WeightColumns), 0, Data.WeightColumns - 1);
        return Data.Weights[row, column, layer];
    }

    private protected override Convex PlacePiece(int piece)
    {
        var (row, column) = Math.DivRem(piece / 2, CellsInRow);
        Vector3 near = Corner(row, column);
        Vector3 far = Corner(row + 1, column + 1);
        return piece % 2 == 0
            ? Convex.Triangle(near, Corner(row + 1, column), far)
            : Convex.Triangle(near, far, Corner(row, column + 1));
    }

    private Vector3 Corner(int row, int column) => Transform.Position + Data!.GridPoint(row, column);
}
