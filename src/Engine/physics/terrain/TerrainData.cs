namespace Redoubt.Engine;

/// <summary>The shape of a terrain and how its textures are mixed over it. Rows run along Z, columns along X.</summary>
public sealed class TerrainData : Asset
{
    /// <summary>Width, the height that a sample of 1 stands for, and length, in metres.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Heights by [row, column], from corner to corner, as shares of <see cref="Size"/>.Y.</summary>
    public float[,] Heights { get; init; } = new float[2, 2];

    /// <summary>The textures that are painted on the ground.</summary>
    public Texture[] Layers { get; init; } = [];

    /// <summary>How much of each layer shows, by [row, column, layer].</summary>
    public float[,,] Weights { get; init; } = new float[1, 1, 0];

    public int WeightColumns => Weights.GetLength(1);
    public int WeightRows => Weights.GetLength(0);

    public float[,,] CopyWeights() => (float[,,])Weights.Clone();

    /// <summary>A sample of the height grid, measured from the terrain's corner.</summary>
    public Vector3 GridPoint(int row, int column) =>
        new(
            Size.X * column / (Heights.GetLength(1) - 1),
            Size.Y * Heights[row, column],
            Size.Z * row / (Heights.GetLength(0) - 1)
        );
}
