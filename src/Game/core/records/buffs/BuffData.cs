/*
 * Carries the settings of a buff as plain data, with no logic or checks of its own. Settings left
 * out keep the defaults below, and optional lists stay null rather than empty, so readers must
 * test for that.
 */
namespace Game;

/// <summary>The template of one buff.</summary>
public sealed class BuffData
{
    public int Id { get; set; }
    /// <summary>
    /// The null! only quiets the compiler: the value is null until something assigns it.
    /// </summary>
    public string Name { get; set; } = null!;
    public string Desc { get; set; } = null!;
    public List<BuffTriggerEvent>? TriggerEvents { get; set; }
    public BuffType AffectType { get; set; }
    public int AffectValue { get; set; }
    /// <summary>
    /// Starts at 1 and not 0, as do SummonForceFactor and Prob.
    /// </summary>
    public float AffectPercent { get; set; } = 1f;
    public float SummonRadius { get; set; }
    public float SummonForceFactor { get; set; } = 1f;
    public BuffType ReferenceType { get; set; }
    public float Interval { get; set; }
    public float Duration { get; set; }
    public float Prob { get; set; } = 1f;
    public List<string>? EffectPaths { get; set; }
    public List<string>? ExitEffectPaths { get; set; }
    public List<int>? UIEffectIndexs { get; set; }
    public List<int>? AdditionalBuffIds { get; set; }
    public List<int>? AttachBuffIds { get; set; }
    public List<BuffTriggerEvent>? ExitEvents { get; set; }
    /// <summary>
    /// Is Actor when left unset, so it cannot show by itself whether anything is summoned.
    /// </summary>
    public SummonType SummonType { get; set; }
    public string? SummonPropPath { get; set; }
    public bool CyclePassiveBuff { get; set; }
    public bool DespawnSlaveOnExitSummonBuff { get; set; }
    public bool DontChangeTarget { get; set; }
    public string Icon { get; set; } = null!;
    public bool IgnoreBoss { get; set; }
}

/// <summary>What starts or ends a buff.</summary>
public enum BuffTriggerEvent
{
    /// <summary>
    /// Values count up from 0, so OnBulletExplode is 17. Inserting a member shifts those after it,
    /// which matters wherever the number is stored.
    /// </summary>
    AtOnce,
    Attach,
    OnHit,
    OnThrowItemExplode,
    OtherBuffTrigger,
    OnFirstBulletHit,
    OnHitOtherWithoutWeapon,
    OnKillOther,
    OnBeHit,
    OnHitOther,
    OnDead,
    OnRelive,
    BeBigHeadOnSpawn,
    OnExitPlayerBigHead,
    BeActorScaleOnSpawn,
    OnExitPlayerActorScale,
    OnWaveClear,
    OnBulletExplode,
}

/// <summary>What a buff summons.</summary>
public enum SummonType
{
    Actor,
    Prop,
}
