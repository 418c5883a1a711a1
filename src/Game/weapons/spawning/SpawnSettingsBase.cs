namespace TavrinFPSRuntime;

/// <summary>Something that a spawn manager can run.</summary>
public interface ISpawnSettings
{
    IEnumerator ExecuteSpawn(SpawnManager manager);
}

/// <summary>An entry of a spawn manager, known by its id.</summary>
public abstract class SpawnSettingsBase : ISpawnSettings
{
    public string id = "";

    public abstract IEnumerator ExecuteSpawn(SpawnManager manager);

    public string GetID() => id;

    public void SetID(string value) => id = value;
}
