/*
 * Keeps a battle's shared state and does its upkeep at each physics step. OnStart empties what the
 * last battle left and makes new parents for bullets and effects, while OnEnd lets go of the
 * actors and settles the timed removals. OnFixedUpdate steps the slow motion, which drives the
 * global Time.Scale, and counts the steps. CreateAttackInfo fills a record taken from the
 * AttackInfos stack, or a new one when the stack is empty.
 */
namespace Game;

/// <summary>The services that a battle shares: pooled effects, timed destruction, attack records and slow motion.</summary>
public partial class BattleManager
{
    private const float DefaultSlowDownScale = 0.05f;

    /// <summary>The one manager, made at start-up.</summary>
    public static BattleManager instance = null!;

    public readonly AgentManager<Actor> ActorManager = new();
    public readonly List<Actor> Entities = [];
    public readonly Stack<BaseAttackInfo> AttackInfos = [];

    public bool IsEnableSounds = true;
    public bool IsEnableEffects = true;
    public Transform? BulletObjects;
    public Transform? EffectObjects;

    public Actor? Player;
    public int PlayerVisibleDistiance = 30;
    public bool IsCheckPlayerVisible = true;
    public bool IsPlayerNeverVisible;

    /// <summary>Physics steps of slow motion still to run; a negative count calls it off.</summary>
    public int GameSlowDownCount;
    public float GameSlowDownScale;
    public bool IsIgnoreAllSlow;
    public int FixedUpdateInterval = 1;
    public int FixedUpdateCount;

    public static BattleManager Current => instance;

    /// <summary>
    /// OnDestroyUpdate takes this off its items, so an override changes the pace of timed removal
    /// and leaves DeltaTime alone.
    /// </summary>
    public virtual float GameDeltaTime => Time.PhysicsStep;
    public float DeltaTime => Time.PhysicsStep;

    public void OnAwake()
    {
        GameSlowDownCount = 0;
        GameSlowDownScale = DefaultSlowDownScale;
        FixedUpdateCount = 0;
    }

    public void OnStart()
    {
        Entities.Clear();
        // Carries out what is still pending, callbacks included, rather than just dropping it.
        CleanupDestroyItems();
        BulletObjects = new SceneObject(nameof(BulletObjects)).Transform;
        EffectObjects = new SceneObject(nameof(EffectObjects)).Transform;
        AttackInfos.Clear();
    }

    public void OnUpdate() { }

    public void OnLateUpdate() { }

    public void OnFixedUpdate()
    {
        if (!IsIgnoreAllSlow)
            StepSlowMotion();
        FixedUpdateCount++;
    }

    public void OnEnd()
    {
        Entities.Clear();
        ActorManager.PasueAll();
        ActorManager.Clear();
        CleanupDestroyItems();
    }

    /// <summary>
    /// With no player every position is hearable; otherwise it must be nearer than the limit, so at
    /// exactly 30 units it is not.
    /// </summary>
    public virtual bool IsPlayerHearable(Vector3 position) =>
        !Player.Exists() || Vector3.Distance(Player.Transform.Position, position) < PlayerVisibleDistiance;

    public virtual bool IsPlayerVisible(Vector3 position, float duration) => !IsPlayerNeverVisible;

    public virtual BaseAttackInfo CreateAttackInfo(
        Actor? sender,
        int actionId,
        int hitIdx,
        float strength,
        Actor? dataHolder
    )
    {
        var attack = GetNewAttackInfo();
        attack.sender = sender;
        attack.dataHolder = dataHolder;
        attack.actionId = actionId;
        attack.hitIdx = hitIdx;
        attack.strength = strength;
        return attack;
    }

    public virtual BaseAttackInfo GetNewAttackInfo()
    {
        if (!AttackInfos.TryPop(out var attack))
            return CreateNewAttackInfo();

        // Gives the reused record a new id, so that it is not taken for the attack it recorded
        // before.
        attack.TakeNextId();
        return attack;
    }

    public virtual BaseAttackInfo CreateNewAttackInfo() => new();

    private void StepSlowMotion()
    {
        // A count of 3 gives two steps that set GameSlowDownScale and a third that puts the scale
        // back to 1.
        if (GameSlowDownCount > 0)
        {
            GameSlowDownCount--;
            Time.Scale = GameSlowDownCount > 0 ? GameSlowDownScale : 1;
        }
        else if (GameSlowDownCount < 0 && Time.Scale < 1)
        {
            // A negative count ends the slow motion in one step and is then reset to zero.
            Time.Scale = 1;
            GameSlowDownCount = 0;
        }
    }
}
