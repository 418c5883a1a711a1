/*
 * LoadWeaponLevelInfos reads the rows by weapon id, then for each row of a known weapon lets
 * ApplyGrade rewrite attack, ammo and prices in place, and RaiseMaxima lift the shared maxima to
 * the results. The weapon table must be loaded first, because the grade, attack factor and
 * attributes come from WeaponInfoDic.
 */
namespace Game;

// The level rows of the weapons, and the greatest value of each statistic, which is the full scale of its bar.
public static partial class GameDataManager
{
    /// <summary>
    /// Ordinary grades multiply by 1.2 to the power of the grade and round down: 10 at grade value
    /// 2 gives 14.4, so 14. Special weapons leave this curve and use the factors below, rounded up:
    /// a price of 10 gives 8.5, so 9.
    /// </summary>
    private const float GradeGrowth = 1.2f;
    private const float SpecialAttackFactor = 0.6f;
    private const float SpecialPriceFactor = 0.85f;
    private const int DoubleAmmoStars = 5;

    public static Dictionary<int, List<WeaponLevelInfo>> WeaponLevelInfos = null!;

    /// <summary>
    /// The starting values of ammo, attack and reload are above zero and act as floors, since Raise
    /// does not lower a maximum.
    /// </summary>
    public static int WeaponMaxAmmo = 1;
    public static int WeaponMaxAttack = 1;
    public static float WeaponMaxReload = 0.1f;
    public static float WeaponMaxFrozenProb;
    public static int WeaponMaxSingleNumber;
    public static float WeaponMaxBulletVolume;
    public static float WeaponMaxIgniteProb;
    public static float WeaponMaxExplosionProb;
    public static float WeaponMaxExplosionRange;
    public static float WeaponMaxTrackingProb;
    public static int WeaponMaxTrackingTimes;
    public static int WeaponMaxLaserCount;
    public static float WeaponMaxLaserRadius;
    public static float WeaponMaxPlasmaProb;
    public static float WeaponMaxPlasmaRadius;
    public static int WeaponMaxPenetrateCount;
    public static float WeaponMaxPenetrateRadius;
    public static float WeaponMaxAdsorptionStrength;
    public static float WeaponMaxAdsorptionRadius;
    public static float WeaponMaxAdsorptionDuration;

    public static void LoadWeaponLevelInfos()
    {
        WeaponLevelInfos = GameHelper.ReadDataServiceRequest<Dictionary<int, List<WeaponLevelInfo>>>(
            "Datas/WeaponLvUp"
        );
        foreach (var (weaponId, levels) in WeaponLevelInfos)
        {
            // Rows of a weapon missing from the weapon table stay in the dictionary ungraded and
            // do not touch the maxima.
            if (!WeaponInfoDic.TryGetValue(weaponId, out var weapon))
                continue;

            foreach (var level in levels)
            {
                // Grading comes first so that the maxima see the final values. It must run once
                // per row, since a second pass would scale the scaled numbers.
                ApplyGrade(weapon, level);
                RaiseMaxima(weapon, level);
            }
        }
    }

    /// <summary>
    /// The level is a position in the list, from 0, and one outside it throws; an unknown weapon
    /// gives null.
    /// </summary>
    public static WeaponLevelInfo? GetWeaponLevelInfo(int weaponId, int level) =>
        WeaponLevelInfos.TryGetValue(weaponId, out var levels) ? levels[level] : null;

    /// <summary>
    /// Finds the first threshold above the level, so the list must ascend. With thresholds 5 and
    /// 10, for example, level 4 gives 1 and level 5 gives 2; level 10 also gives 2, as the number
    /// of thresholds is the cap.
    /// </summary>
    public static int CalculateStarByLevel(int level)
    {
        var thresholds = StaticDatas.WeaponLevelStarLibrary;
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (thresholds[i] > level)
                return i + 1;
        }
        return thresholds.Count;
    }

    private static void ApplyGrade(WeaponInfo weapon, WeaponLevelInfo level)
    {
        level.Attack = ScaleByGrade(level.Attack, weapon.Grade, SpecialAttackFactor);
        level.Attack = (int)MathF.Ceiling(level.Attack * weapon.AttackFactor);
        // Keeps the ammo as it was before the doubling below.
        level.ExitReloadAmmo = level.Ammo;
        if (CalculateStarByLevel(level.LV - 1) >= DoubleAmmoStars)
            level.Ammo *= 2;
        // The test leaves a zero or negative price as it is; growth of 1.2, rounded down, would
        // turn -1 into -2.
        if (level.Coins > 0)
            level.Coins = ScaleByGrade(level.Coins, weapon.Grade, SpecialPriceFactor);
        if (level.Diamond > 0)
            level.Diamond = ScaleByGrade(level.Diamond, weapon.Grade, SpecialPriceFactor);
    }

    // The tables are balanced for 32-bit arithmetic, in which 100 x 0.6 rounds up to 61.
    private static int ScaleByGrade(int value, WeaponGrade grade, float specialFactor) =>
        grade == WeaponGrade.Special
            ? (int)MathF.Ceiling(value * specialFactor)
            : (int)MathF.Floor(value * MathF.Pow(GradeGrowth, (int)grade));

    private static void RaiseMaxima(WeaponInfo weapon, WeaponLevelInfo level)
    {
        // The row's value is the divisor here: for the same ReloadDuration, a smaller Reload gives
        // a greater statistic.
        Raise(ref WeaponMaxReload, weapon.ReloadDuration / level.Reload);
        Raise(ref WeaponMaxAmmo, level.Ammo);
        Raise(ref WeaponMaxAttack, level.Attack);
        Raise(ref WeaponMaxSingleNumber, level.BulletCount);
        Raise(ref WeaponMaxBulletVolume, level.BulletScale);
        Raise(ref WeaponMaxExplosionProb, level.BulletExplodeProb);
        Raise(ref WeaponMaxExplosionRange, level.BulletExplodeRadius);
        Raise(ref WeaponMaxTrackingProb, level.BulletTraceProb);
        Raise(ref WeaponMaxTrackingTimes, level.BulletTraceMaxTimes);
        Raise(ref WeaponMaxLaserCount, level.LaserCount);
        Raise(ref WeaponMaxLaserRadius, level.LaserRadius);
        Raise(ref WeaponMaxPlasmaProb, level.PlasmaProb);
        Raise(ref WeaponMaxPlasmaRadius, level.PlasmaRadius);
        Raise(ref WeaponMaxPenetrateCount, level.PenetrateCount);
        Raise(ref WeaponMaxPenetrateRadius, level.PenetrateRadius);
        Raise(ref WeaponMaxAdsorptionStrength, level.AdsorptionStrength);
        Raise(ref WeaponMaxAdsorptionRadius, level.AdsorptionRadius);
        Raise(ref WeaponMaxAdsorptionDuration, level.AdsorptionDuration);
        // BulletBuffProb serves both effects, and the weapon's attributes decide which maximum it
        // may raise.
        if (weapon.HasAttribute(WeaponAttrType.FrozenProb))
            Raise(ref WeaponMaxFrozenProb, level.BulletBuffProb);
        if (weapon.HasAttribute(WeaponAttrType.IgniteProb))
            Raise(ref WeaponMaxIgniteProb, level.BulletBuffProb);
    }

    private static void Raise<T>(ref T maximum, T value)
        where T : IComparable<T>
    {
        if (value.CompareTo(maximum) > 0)
            maximum = value;
    }
}
