namespace Game;

/// <summary>A fighter: the player, a friendly bot or an enemy. Its side and its other components tell them apart.</summary>
public partial class Actor : Component
{
    /// <summary>What an actor without a health component reports as its health.</summary>
    private const int EndlessHealth = 999999999;
    private const float SpawnEffectLife = 3f;

    /// <summary>The spawn type of an enemy that comes with an effect.</summary>
    private const int DrillingSpawn = 1;

    private static readonly string[] EffectPointNames =
    [
        "ef_00",
        "ef_01",
        "ef_02",
        "Weapon_R",
        "Weapon_L",
        "Grenade_R",
        "Grenade_L",
        "fire_00",
        "Hand_R",
    ];

    private static int nextUniqueId = 1;

    public readonly Dictionary<BattleStatType, int> Stats = [];

    /// <summary>The effect points of the body by name; null where the body has none of that name.</summary>
    public readonly Dictionary<string, Transform?> EPDic = [];
    public readonly List<Actor> SlaveActors = [];

    private int spawnType;

    public int UniqueId { get; private set; }
    public int GroupId { get; set; }
    public ActorInfo Info { get; set; } = null!;
    public EnemyType EnemyType { get; set; }
    public int SpawnPointId { get; set; }
    public Actor? Master { get; set; }
    public Actor? CurrentAimActor { get; set; }
    public BattleDropInfo? DropInfo { get; set; }

    /// <summary>The survivor that a rescue mode would tie to this character; no mode of this game has one.</summary>
    public RescueInfo? SurvivalRescueInfo { get; set; }

    /// <summary>The multiplier of pushes from hits and explosions.</summary>
    public float ForceScale { get; set; } = 1f;

    public bool IsShowAvatar { get; set; } = true;
    public bool IsTransparent { get; set; }
    public bool IsRagdollMotor { get; set; }
    public bool IsSignLookAround { get; set; }
    public bool IsFireReady { get; set; }

    /// <summary>The first-person controller, which only the player has.</summary>
    public FPController Controller { get; private set; } = null!;
    public AICore? AICore { get; private set; }
    public CharacterHealth CharacterHealth { get; private set; } = null!;

    public bool IsPlayer => GameWorld.Instance?.CurrentPlayer?.UniqueId == UniqueId;
    public bool IsFriend => GroupId == GameHelper.GroupPlayerId;
    public bool IsEnemy => !IsFriend;
    public bool IsAliving => Health > 0;
    public int MaxHealth => CharacterHealth?.MaxHealth ?? EndlessHealth;
    public float HealthFraction => (float)Health / MaxHealth;

    /// <summary>Writing it neither kills nor revives.</summary>
    public int Health
    {
        get => CharacterHealth?.Health ?? EndlessHealth;
        set => CharacterHealth?.Health = value;
    }

    private bool IsAirborne => EnemyType is EnemyType.Fly or EnemyType.Propeller;

    /// <summary>Sets a newly placed actor up; its side must be set first.</summary>
    public virtual void Init(ActorInfo info, AIConfig? aiConfig)
    {
        Info = info;
        DropInfo = null;
        foreach (var name in EffectPointNames)
            EPDic[name] = GameHelper.FindInChildren(Transform, name);
        ResetStats();

        var onEnemySide = GroupId == GameHelper.GroupEnemyId;
        CharacterHealth.MaxHealth = onEnemySide ? EnemyMaxHealth() : info.HP;
        CharacterHealth.SetHealth(MaxHealth, null, false);
        if (IsPlayer)
            ReportHealth();

        ForceScale = IsAirborne ? 0 : info.ForceScale;
        if (info.Type == ActorType.Drone)
            GameWorld.Instance.DroneCount++;
        if (!IsAirborne && IsEnemy && spawnType == DrillingSpawn)
            BattleManager.Current.GameFxSpawner(
                Texts.EnemySpawnEffectPath,
                Transform.Position,
                Transform.Rotation,
                SpawnEffectLife
            );
    }

    protected override void OnCreated()
    {
        CharacterHealth = Get<CharacterHealth>()!;
        Controller = Get<FPController>()!;
        Controller?.Owner = this;
        AICore = Get<AICore>();
        switchRoutine = new CoroutineObject<int>(this);
        UniqueId = nextUniqueId++;
        spawnType = Rng.Range(0, 15) < 12 ? Rng.Range(0, 2) : DrillingSpawn;
        CurrentSlotId = NoSlot;
        ResetStats();
    }

    protected override void OnEnabled() => Actors.Register(this);

    protected override void OnDisabled() => Actors.Unregister(this);

    protected override void OnDestroyed() => Actors.Unregister(this);

    private void ResetStats()
    {
        foreach (var stat in Enum.GetValues<BattleStatType>())
            Stats[stat] = 0;
    }

    private void ReportHealth() => EventDispatcher.TriggerEvent(Texts.EventUpdateHP, Health, MaxHealth);
}

public enum BattleStatType
{
    Kill = 0,
    Assist = 1,
    Died = 2,
    Damage = 3,
    HeadKill = 4,
}

public enum EnemyType
{
    Normal = 0,
    Fly = 1,
    Bomb = 2,
    Propeller = 7,
}
