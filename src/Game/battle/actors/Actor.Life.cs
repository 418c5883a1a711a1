namespace Game;

public partial class Actor
{
    /// <summary>A hit less than this many seconds before a death earns an assist.</summary>
    private const float AssistWindow = 5f;

    /// <summary>The game time of each attacker's latest hit on this actor.</summary>
    public readonly Dictionary<Actor, float> Attackers = [];

    public float DeathTime { get; private set; }

    /// <summary>Called by the health component, once for each death.</summary>
    public void OnDead(Actor? attacker, bool isHeadKill)
    {
        GameWorld.Instance?.OnActorDied(this);
        DeathTime = Time.Now;
        SceneObject.Layer = Layers.DeadCharacterLayer;

        var isPlayersKill = attacker is { IsPlayer: true } && IsEnemy;
        if (isPlayersKill && isHeadKill)
            EventDispatcher.TriggerEvent(Texts.EventOnHeadShot, 0);

        // Backwards, because each of these deaths takes its actor out of the list.
        for (var i = SlaveActors.Count - 1; i >= 0; i--)
        {
            if (SlaveActors[i].Exists())
                SlaveActors[i].ForceDead();
        }

        CreditDeath(attacker, isHeadKill);
        if (isPlayersKill)
            CountPlayersKill(isHeadKill);
        if (IsPlayer)
            UserData.ContinuousDeathTimes++;
    }

    public void Relive()
    {
        CharacterHealth.SetHealth(MaxHealth, null, false);
        SceneObject.Layer = Layers.CharacterLayer;
        Attackers.Clear();
        if (IsPlayer)
        {
            ReportHealth();
            foreach (var slot in WeaponDic.Values)
                slot.Reload?.Reset();
            if (Controller.cameraControl.isZooming)
                Controller.cameraControl.ZoomOut();
        }

        tk_AutoFire.Instance?.IsShooting = false;
    }

    /// <summary>Kills the actor, with nobody to credit.</summary>
    public void ForceDead()
    {
        if (IsAliving)
            CharacterHealth.SetHealth(0, null, false);
    }

    public void Die() => ForceDead();

    public void ForceDestroy() => ForceDead();

    private void CreditDeath(Actor? killer, bool isHeadKill)
    {
        if (killer != null)
        {
            killer.Stats[BattleStatType.Kill]++;
            if (isHeadKill)
                killer.Stats[BattleStatType.HeadKill]++;
        }

        Stats[BattleStatType.Died]++;
        foreach (var (helper, hitTime) in Attackers)
        {
            if (helper != killer && Time.Now - hitTime < AssistWindow)
                helper.Stats[BattleStatType.Assist]++;
        }

        Attackers.Clear();
    }

    private static void CountPlayersKill(bool isHeadKill)
    {
        if (isHeadKill)
        {
            GameMenu.Instance.LevelCacheHeadKillCount++;
            UserData.TotalHeadKillEnemyCount++;
        }
        else
        {
            GameMenu.Instance.LevelCacheNormalKillCount++;
            UserData.TotalNormalKillEnemyCount++;
        }
    }
}
