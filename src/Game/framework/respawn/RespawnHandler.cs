/*
 * Polls a respawn logic each frame and calls Respawn in any frame where Execute answers true. Bind
 * ties the two together: it looks up the spawn entry by ID and hands it to the logic with this
 * object's transform. It runs on creation and again from Initialize, and a logic must pass through
 * it before being polled, since that gives it its target.
 */
namespace TavrinFPSRuntime;

/// <summary>Asks its logic each frame whether its object must be brought back.</summary>
public class RespawnHandler : Component
{
    public RespawnLogicBase? respawnLogic;
    public SpawnManager? spawnManager;
    public string spawnSettingsID = "";

    [NotCloned]
    private SpawnSettings? spawnSettings;

    public void Initialize(RespawnLogicBase? respawnLogic, SpawnManager? spawnManager, string spawnSettingsID)
    {
        this.respawnLogic = respawnLogic;
        this.spawnManager = spawnManager;
        this.spawnSettingsID = spawnSettingsID;
        Bind();
    }

    public SpawnManager? GetSpawnManager() => spawnManager;

    public void SetSpawnManager(SpawnManager? value) => spawnManager = value;

    public string GetSpawnItemID() => spawnSettingsID;

    /// <summary>
    /// Changes the ID alone; the entry in use stays until Bind looks it up again.
    /// </summary>
    public void SetSpawnItemID(string value) => spawnSettingsID = value;

    public SpawnSettings? GetSpawnItem() => spawnSettings;

    public void SetSpawnItem(SpawnSettings? value) => spawnSettings = value;

    protected override void OnCreated() => Bind();

    protected override void OnFrame()
    {
        if (respawnLogic?.Execute() == true)
            respawnLogic.Respawn();
    }

    private void Bind()
    {
        // Without a live manager the entry already held, such as one given to SetSpawnItem, is
        // passed on.
        if (spawnManager.Exists())
            spawnSettings = spawnManager.GetSpawnItem(spawnSettingsID);
        respawnLogic?.Initialize(Transform, spawnSettings, this);
    }
}
