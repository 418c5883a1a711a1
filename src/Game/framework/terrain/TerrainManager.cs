/*
 * Names the surface at a point, so that sound mappings can look it up. On creation it finds the
 * scene's terrains and makes an entry for each one not excluded; SurfaceOf later matches a
 * collider to its detector by scene object. Detectors copy the painting when built, so terrains
 * added or repainted afterwards go unseen until CacheAllTerrains runs again.
 */
namespace TavrinFPSRuntime;

/// <summary>Keeps a texture detector for each terrain of the scene.</summary>
public class TerrainManager : Singleton<TerrainManager>
{
    /// <summary>The names of terrains to leave out.</summary>
    public string[] excludingTerrains = [];

    [NotCloned]
    public TerrainTextureDetector[]? terrainTextureDetectors;

    /// <summary>
    /// Called without an argument it leaves out no terrain: excludingTerrains counts only when
    /// passed in, as OnCreated does.
    /// </summary>
    public void CacheAllTerrains(string[]? excluding = null) =>
        terrainTextureDetectors = [
            .. Scenes
                .FindAll<Terrain>()
                .Where(terrain => excluding?.Contains(terrain.Name) != true)
                .Select(terrain => terrain.Data is null ? default : new TerrainTextureDetector(terrain)),
        ];

    /// <summary>What mappings know a surface by: a terrain's dominant texture, or any other collider's material.</summary>
    public Asset? SurfaceOf(Collider collider, Vector3 point)
    {
        if (collider.SceneObject.Tag != TNC.Terrain || terrainTextureDetectors is null)
            return collider.Material;
        foreach (var detector in terrainTextureDetectors)
        {
            if (detector.terrain?.SceneObject == collider.SceneObject)
                return detector.GetActiveTexture(point);
        }
        // A terrain that was left out or has no data has no surface, so footsteps find no sounds
        // for it.
        return null;
    }

    /// <summary>
    /// The detector is a struct, so the caller gets a copy; a changed one must be put back with
    /// SetTerrainTextureDetector.
    /// </summary>
    public TerrainTextureDetector GetTerrainTextureDetector(int index) => terrainTextureDetectors![index];

    public void SetTerrainTextureDetector(int index, TerrainTextureDetector value) =>
        terrainTextureDetectors![index] = value;

    public int GetTerrainTextureDetectorsLength() => terrainTextureDetectors?.Length ?? 0;

    public string GetExcludingTerrain(int index) => excludingTerrains[index];

    public void SetExcludingTerrain(int index, string value) => excludingTerrains[index] = value;

    public TerrainTextureDetector[]? GetTerrainTextureDetectors() => terrainTextureDetectors;

    public void SetTerrainTextureDetectors(TerrainTextureDetector[]? value) => terrainTextureDetectors = value;

    public string[] GetExcludingTerrains() => excludingTerrains;

    public void SetExcludingTerrains(string[] value) => excludingTerrains = value;

    protected override void OnCreated() => CacheAllTerrains(excludingTerrains);
}
