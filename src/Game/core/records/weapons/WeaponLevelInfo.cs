namespace Game;

/// <summary>One level of one weapon.</summary>
public sealed class WeaponLevelInfo
{
    public int LV { get; set; }

    /// <summary>Divides the weapon's reload duration.</summary>
    public float Reload { get; set; }

    /// <summary>The table's ammunition, before five stars double it.</summary>
    public int ExitReloadAmmo { get; set; }
    public int Ammo { get; set; }
    public int Attack { get; set; }
    public int Coins { get; set; }
    public int Diamond { get; set; }
    public int BulletCount { get; set; }
    public float BulletScale { get; set; }
    public float BulletBuffProb { get; set; }
    public float BulletExplodeProb { get; set; }
    public float BulletExplodeRadius { get; set; }
    public float BulletTraceProb { get; set; }
    public int BulletTraceMaxTimes { get; set; }
    public int LaserCount { get; set; }
    public float LaserRadius { get; set; }
    public float PlasmaProb { get; set; }
    public float PlasmaRadius { get; set; }
    public int PenetrateCount { get; set; }
    public float PenetrateRadius { get; set; }
    public float AdsorptionStrength { get; set; }
    public float AdsorptionRadius { get; set; }
    public float AdsorptionDuration { get; set; }
}

/// <summary>A statistic of a weapon level that the weapon screens can show as a bar.</summary>
public enum WeaponAttrType
{
    None,
    Attack,
    Reload,
    FrozenProb,
    SingleNumber,
    BulletVolume,
    IgniteProb,
    ExplosionProb,
    ExplosionRange,
    TrackingProb,
    TrackingTimes,
    LaserCount,
    LaserRadius,
    PlasmaProb,
    PlasmaRadius,
    PenetrateCount,
    PenetrateRadius,
    AdsorptionStrength,
    AdsorptionRadius,
    AdsorptionDuration,
}
