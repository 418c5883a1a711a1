/*
 * Runs the life of a battle and passes the engine's callbacks on to BattleManager. NewPlay clears
 * the counters before the map loads, Play sets up the map's modes, points and a fresh spawner, and
 * OnExitBattle undoes this. The component itself outlasts a battle, so its lists and counters
 * carry over until Play resets them. Between those calls, the frame and physics callbacks drive
 * BattleManager, and IsSuspended holds that work back.
 */
namespace Game;

/// <summary>The hub of the running battle: it starts one on a loaded map, knows who is in it, and tears it down.</summary>
public sealed partial class GameWorld : Component
{
    private const string DeadZoneTag = "DeadZone";

    /// <summary>
    /// These three lists are refilled from the map's anchor by ReadAnchor at each Play.
    /// </summary>
    public readonly List<Transform> PlayerPoints = [];
    public readonly List<Transform> EnemyPoints = [];
    public readonly List<Transform> BattlePoints = [];

    /// <summary>The score of the player's side: kills, or seconds of holding the stronghold.</summary>
    public int BlueTeamScope;
    public int RedTeamScope;

    public SceneObject? AnchorInfo;
    public EnemySpawner? enemySpawner;

    /// <summary>The weapon slots that the player has used, oldest first.</summary>
    public readonly List<int> UsedWeaponSlotIds = [];
    public bool IsUsingTempWeapon;
    public bool IsUsingSuperFire;
    public int SuperFireUsingLevels;
    public int ReliveTimes;
    public int DroneCount;
    public int TotalSubLevelEnemyCount;
    /// <summary>
    /// Lowered by OnActorDied for each enemy that dies.
    /// </summary>
    public int RemainSubLevelEnemyCount;

    public readonly Dictionary<int, Renderer> Renderers = [];
    public readonly List<PropBase> DespawnOnWaveClearProps = [];
    public readonly List<SceneObject> FlyingGrenade = [];

    /// <summary>
    /// Null until OnCreated has run, despite the non-nullable type.
    /// </summary>
    public static GameWorld Instance { get; private set; } = null!;

    /// <summary>The map of the running or the last battle; null before the first.</summary>
    public BigMapInfo BigMapInfo { get; set; } = null!;
    /// <summary>
    /// Throws while no map has been set, since it reads through BigMapInfo.
    /// </summary>
    public GameMode GameMode => BigMapInfo.GameMode;

    /// <summary>True while the game is paused or a video plays.</summary>
    public bool IsSuspended { get; set; }
    public bool IsSniperMode { get; set; }
    public bool IsCarrierMode { get; set; }
    public SceneObject? SniperModeBulletCamera { get; set; }
    public CentreOfBattle? CentreOfBattle { get; set; }
    public Material? TransparentMaterial { get; set; }
    public Material? FrozenMaterial { get; set; }
    public Material? HologramMaterial { get; set; }

    private static BattleHUDPanel Hud => GameMenu.Instance.BattleHUDPanel;

    /// <summary>Called before the map scene loads.</summary>
    public void NewPlay()
    {
        // Play resets them again, so whatever changes during loading does not count.
        ResetCounters();
        GameMenu.Instance.IsUpdateUserLevel = false;
    }

    /// <summary>Starts the battle on the active map scene. The fighters appear a moment later.</summary>
    public void Play(BigMapInfo bigMapInfo, bool isRestore)
    {
        GameMenu.Instance.state = GameState.Playing;
        // Must be set before ReadAnchor, which takes the anchor's path from it.
        BigMapInfo = bigMapInfo;
        BattleManager.Current.OnStart();
        ResetCounters();
        DespawnOnWaveClearProps.Clear();
        FlyingGrenade.Clear();
        ClearRewardStatistics();

        IsSniperMode = bigMapInfo.SniperMode;
        // The camera is kept between battles, as OnExitBattle merely hides it, so it is made again
        // just when it no longer exists.
        if (IsSniperMode && !SniperModeBulletCamera.Exists())
            MakeBulletCamera();
        IsCarrierMode = bigMapInfo.CarrierMode;

        // GetOrAdd keeps a zone that already has a Shrink from getting a second one.
        foreach (var zone in Scenes.FindAllByTag(DeadZoneTag))
            zone.GetOrAdd<Shrink>();
        ReadAnchor();

        // A spawner left from a battle that did not end through OnExitBattle must not run beside
        // the new one.
        if (enemySpawner.Exists())
            enemySpawner.SceneObject.Destroy();
        enemySpawner = new SceneObject(nameof(EnemySpawner)).Add<EnemySpawner>();
        // Comes last, so that the map, the counters and the spawn points are in place when the
        // spawner starts.
        enemySpawner.Init();
    }

    /// <summary>The maps carry their own obstacles, so a map row's units add nothing.</summary>
    public void LoadObstacles(List<UnitInfo> units) { }

    public void OnPlayerHurtEnd() => Time.Scale = 1;

    /// <summary>Tears the battle down. The menu then unloads the map, and with it all that was spawned there.</summary>
    public void OnExitBattle()
    {
        Renderers.Clear();
        if (SniperModeBulletCamera.Exists())
            SniperModeBulletCamera.SetActive(false);
        // Both recovery events go out while the player still exists. The flags themselves stay set
        // until ResetCounters.
        if (IsUsingTempWeapon)
            EventDispatcher.TriggerEvent(Texts.EventRecoverTempWeapon);
        if (IsUsingSuperFire)
            EventDispatcher.TriggerEvent(Texts.EventRecoverSuperFireVideo);
        GameLauncher.Instance.GameResume();
        EventDispatcher.TriggerEvent(Texts.EventOnExitBattle);

        if (enemySpawner.Exists())
        {
            // The spawner ends its own battle before its object is destroyed.
            enemySpawner.ExitBattle();
            enemySpawner.SceneObject.Destroy();
        }

        enemySpawner = null;
        if (CurrentPlayer.Exists())
            CurrentPlayer.SceneObject.Destroy();
        // Also drops a pending ReliveAtEndOfFrame, which would otherwise go on to revive a
        // destroyed player.
        StopAllRoutines();
        // Done before BattleManager ends and the pool collects its objects.
        RemoveBots(bot => bot.SceneObject.Destroy());

        BattleManager.Current.OnEnd();
        GamePoolManager.instance.RecyleDespawnedObjects();
        AudioManager.CleanupAudioSources();
    }

    protected override void OnCreated()
    {
        Instance = this;
        BattleManager.Current.OnAwake();
        TransparentMaterial = Resources.Load<Material>(Texts.TransparentMaterialPath);
        FrozenMaterial = Resources.Load<Material>(Texts.FrozenMaterialPath);
        HologramMaterial = Resources.Load<Material>(Texts.HologramMaterialPath);
    }

    protected override void OnFirstFrame() => GamePoolManager.instance.Initial();

    protected override void OnFrame()
    {
        // Stands before the suspension check and uses unscaled time, so a pause or slow motion
        // does not shorten the total as long as the state is Playing.
        if (GameMenu.Instance.state == GameState.Playing)
            GameDataManager.TotalPlayDuration += Time.UnscaledDelta;
        if (IsSuspended)
            return;

        ListEnemiesOutOfView();
        BattleManager.Current.OnUpdate();
        // The sound source follows the player, and stays where it was while there is none.
        if (CurrentPlayer.Exists())
            SoundFxManager.Instance.Transform.Position = CurrentPlayer.Transform.Position;
        OcclusionCulling.Instance?.UpdateCulling();
    }

    protected override void OnPhysicsStep()
    {
        if (IsSuspended)
            return;

        // Unlike TotalPlayDuration, this stops during suspension and follows the time scale.
        if (GameMenu.Instance.state == GameState.Playing)
            UserData.AddAccumulativeBattleTime(Time.Delta);
        BattleManager.Current.OnFixedUpdate();
        BattleManager.Current.OnDestroyUpdate();
    }

    protected override void OnLateFrame()
    {
        if (!IsSuspended)
            BattleManager.Current.OnLateUpdate();
    }

    protected override void OnDestroyed()
    {
        // Here the bots go through the despawner instead of being destroyed, and this must precede
        // the pool's release.
        RemoveBots(bot => BattleManager.Current.GameFxDespawner(bot.SceneObject, 0));
        BattleManager.Current.OnEnd();
        GamePoolManager.instance.Release();
    }

    /// <summary>
    /// Clears the scores and the per-battle counters and flags. UsedWeaponSlotIds is left to
    /// SpawnPlayer, and the lists of props and grenades to Play.
    /// </summary>
    private void ResetCounters()
    {
        (BlueTeamScope, RedTeamScope) = (0, 0);
        (ReliveTimes, DroneCount) = (0, 0);
        (TotalSubLevelEnemyCount, RemainSubLevelEnemyCount) = (0, 0);
        (IsUsingSuperFire, SuperFireUsingLevels) = (false, 0);
        IsUsingTempWeapon = false;
    }

    private void MakeBulletCamera()
    {
        var path = Texts.SniperModeBulletCameraPath;
        SniperModeBulletCamera = BattleManager.Current.GameFxSpawner(path, Vector3.Zero, Quaternion.Identity);
        // Hidden until needed. If the spawner returned null, the next sniper battle tries again.
        SniperModeBulletCamera?.SetActive(false);
    }

    private void ReadAnchor()
    {
        // An anchor that still exists is reused; otherwise it is placed from the map's template,
        // and a missing template throws.
        if (!AnchorInfo.Exists())
            AnchorInfo = Templates.Place(BigMapInfo.SceneAnchorPath, Vector3.Zero, Quaternion.Identity);
        AnchorInfo.Transform.Position = Vector3.Zero;

        // The first zone supplies all the points, so the anchor needs a ScenePointHandler with at
        // least one entry.
        var zone = AnchorInfo.Get<ScenePointHandler>()!.Datas.Infos[0];
        Refill(PlayerPoints, zone.CoverPoints);
        Refill(EnemyPoints, zone.EnemyPoints);
        Refill(BattlePoints, zone.BattlePoints);
    }

    /// <summary>
    /// Copies into the existing list instead of replacing it, so whoever holds the list sees the
    /// new points, and the anchor's own list stays untouched.
    /// </summary>
    private static void Refill(List<Transform> points, List<Transform> from)
    {
        points.Clear();
        points.AddRange(from);
    }
}
