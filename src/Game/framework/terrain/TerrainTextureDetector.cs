namespace TavrinFPSRuntime;

/// <summary>Answers which texture dominates at a point of a terrain, from a copy of its painting.</summary>
public struct TerrainTextureDetector
{
    /// <summary>Null in the entry left for a terrain without data.</summary>
    public Terrain? terrain;

    private TerrainData terrainData = null!;
    private int alphamapWidth;
    private int alphamapHeight;

    /// <summary>Indexed by row (along Z), column (along X) and texture.</summary>
    private float[,,] splatmapData = null!;
    private int numTextures;

    public TerrainTextureDetector(Terrain terrain)
    {
        this.terrain = terrain;
        SetTerrainData(terrain.Data!);
    }

    public void SetTerrainData(TerrainData data)
    {
        terrainData = data;
        alphamapWidth = data.WeightColumns;
        alphamapHeight = data.WeightRows;
        splatmapData = data.CopyWeights();
        numTextures = splatmapData.GetLength(2);
    }

    public readonly Vector3 ConvertToSplatMapCoordinate(Vector3 worldPosition)
    {
        var offset = worldPosition - terrain!.Transform.Position;
        return new Vector3(
            offset.X / terrainData.Size.X * terrainData.WeightColumns,
            0,
            offset.Z / terrainData.Size.Z * terrainData.WeightRows
        );
    }

    /// <summary>A point beyond the terrain's edge answers as the edge does.</summary>
    public readonly int GetActiveTextureId(Vector3 worldPosition)
    {
        var cell = ConvertToSplatMapCoordinate(worldPosition);
        var column = Maths.Clamp((int)cell.X, 0, alphamapWidth - 1);
        var row = Maths.Clamp((int)cell.Z, 0, alphamapHeight - 1);
        var best = 0;
        for (var i = 1; i < numTextures; i++)
        {
            if (splatmapData[row, column, i] > splatmapData[row, column, best])
                best = i;
        }
        return best;
    }

    public readonly Texture? GetActiveTexture(Vector3 worldPosition) =>
        terrainData.Layers.ElementAtOrDefault(GetActiveTextureId(worldPosition));

    public readonly Terrain? GetTerrain() => terrain;

    public readonly TerrainData GetTerrainData() => terrainData;

    public readonly int GetAlphamapWidth() => alphamapWidth;

    public readonly int GetAlphamapHeight() => alphamapHeight;

    public readonly float[,,] GetSplatmapData() => splatmapData;

    public readonly int GetNumTextures() => numTextures;
}
