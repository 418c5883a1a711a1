/*
 * Starts the routine of a spawn entry, either on the first frame for entries flagged for it or on
 * request by id. The entries do the placing themselves; the manager hosts their routines, so the
 * delays of one entry do not hold up another.
 */
namespace TavrinFPSRuntime;

/// <summary>Holds a scene's spawn entries and runs them side by side.</summary>
public class SpawnManager : Component
{
    public SpawnSettings[] spawnItems = [];

    public void ExecuteSpawnItem(string id)
    {
        if (GetSpawnItem(id) is { } entry)
            StartRoutine(entry.ExecuteSpawn(this));
    }

    /// <summary>
    /// The first match wins. An unknown id gives null, and ExecuteSpawnItem then starts nothing.
    /// </summary>
    public SpawnSettings? GetSpawnItem(string id) => Array.Find(spawnItems, entry => entry.id == id);

    public SpawnSettings GetSpawnItem(int index) => spawnItems[index];

    public void SetSpawnItem(int index, SpawnSettings entry) => spawnItems[index] = entry;

    /// <summary>Overwrites every entry with that id.</summary>
    public void SetSpawnItem(string id, SpawnSettings entry)
    {
        for (int i = 0; i < spawnItems.Length; i++)
        {
            if (spawnItems[i].id == id)
                spawnItems[i] = entry;
        }
    }

    public int GetSpawnItemsLenght() => spawnItems.Length;

    public SpawnSettings[] GetSpawnItems() => spawnItems;

    public void SetSpawnItems(SpawnSettings[] value) => spawnItems = value;

    protected override void OnFirstFrame()
    {
        foreach (SpawnSettings entry in spawnItems)
        {
            if (entry.executeOnStart)
                StartRoutine(entry.ExecuteSpawn(this));
        }
    }
}
