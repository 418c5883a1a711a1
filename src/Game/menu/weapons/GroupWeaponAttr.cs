/*
 * Turns one weapon attribute into a value text, a gain text and a bar fill. Init reads the
 * weapon's figures at the shown level and at the next, and its switch picks a formatter for the
 * attribute: Number for plain values, Chance for probabilities, and Reload for times derived from
 * a speed. Each returns a Reading, which Init then copies to the widgets. The maximums that scale
 * the bars come from GameDataManager through the static using.
 */
using static Game.GameDataManager;

namespace Game;

/// <summary>One attribute of a weapon: its value at a level, its gain at the next level, and a bar.</summary>
public sealed class GroupWeaponAttr : Component
{
    // Steps to a unit, when a number is rounded
    private const float Coarse = 100f;
    /// <summary>
    /// The finer step keeps four decimals, so that a small gain does not round away to zero: 0.0012
    /// stays 0.0012 here but becomes 0 with the coarse step.
    /// </summary>
    private const float Fine = 10000f;

    public Label TextName = null!;
    public Image ImgProgressFG = null!;
    public Label TextNumber = null!;
    public Label TextNumberAdd = null!;

    public void Init(
        int weaponId,
        WeaponAttrType attrType,
        string attrName,
        int index,
        WeaponListPanel? groupWeaponListNew,
        int showWeaponLevel
    )
    {
        var now = GetWeaponLevelInfo(weaponId, showWeaponLevel)!;
        // There is no next level to look up at the maximum, so the current figures stand in for it
        // and the gain comes out as zero.
        var next = UserData.CheckWeaponMaxLevel(weaponId, showWeaponLevel)
            ? now
            : GetWeaponLevelInfo(weaponId, showWeaponLevel + 1)!;
        TextName.Text = attrName;

        // An attribute without an arm gives null. Its name is still set, but the numbers and the
        // bar keep what they had.
        Reading? reading = attrType switch
        {
            WeaponAttrType.Reload => Reload(WeaponInfoDic[weaponId].ReloadDuration, now.Reload, next.Reload),
            WeaponAttrType.Attack => Number(now.Attack, next.Attack, WeaponMaxAttack),
            WeaponAttrType.FrozenProb => Chance(now.BulletBuffProb, next.BulletBuffProb, WeaponMaxFrozenProb),
            WeaponAttrType.SingleNumber => Number(now.BulletCount, next.BulletCount, WeaponMaxSingleNumber),
            WeaponAttrType.BulletVolume => Number(now.BulletScale, next.BulletScale, WeaponMaxBulletVolume),
            WeaponAttrType.IgniteProb => Chance(now.BulletBuffProb, next.BulletBuffProb, WeaponMaxIgniteProb),
            WeaponAttrType.ExplosionProb => Chance(
                now.BulletExplodeProb,
                next.BulletExplodeProb,
                WeaponMaxExplosionProb
            ),
            WeaponAttrType.ExplosionRange => Number(
                now.BulletExplodeRadius,
                next.BulletExplodeRadius,
                WeaponMaxExplosionRange,
                Coarse
            ),
            WeaponAttrType.TrackingProb => Chance(now.BulletTraceProb, next.BulletTraceProb, WeaponMaxTrackingProb),
            WeaponAttrType.TrackingTimes => Number(
                now.BulletTraceMaxTimes,
                next.BulletTraceMaxTimes,
                WeaponMaxTrackingTimes
            ),
            WeaponAttrType.LaserCount => Number(now.LaserCount, next.LaserCount, WeaponMaxLaserCount),
            WeaponAttrType.LaserRadius => Number(now.LaserRadius, next.LaserRadius, WeaponMaxLaserRadius, Fine),
            WeaponAttrType.PlasmaProb => Chance(now.PlasmaProb, next.PlasmaProb, WeaponMaxPlasmaProb),
            WeaponAttrType.PlasmaRadius => Number(now.PlasmaRadius, next.PlasmaRadius, WeaponMaxPlasmaRadius, Fine),
            WeaponAttrType.PenetrateCount => Number(now.PenetrateCount, next.PenetrateCount, WeaponMaxPenetrateCount),
            WeaponAttrType.PenetrateRadius => Number(
                now.PenetrateRadius,
                next.PenetrateRadius,
                WeaponMaxPenetrateRadius,
                Fine
            ),
            WeaponAttrType.AdsorptionStrength => Number(
                now.AdsorptionStrength,
                next.AdsorptionStrength,
                WeaponMaxAdsorptionStrength,
                Fine
            ),
            WeaponAttrType.AdsorptionRadius => Number(
                now.AdsorptionRadius,
                next.AdsorptionRadius,
                WeaponMaxAdsorptionRadius,
                Fine
            ),
            WeaponAttrType.AdsorptionDuration => Number(
                now.AdsorptionDuration,
                next.AdsorptionDuration,
                WeaponMaxAdsorptionDuration,
                Fine
            ),
            _ => null,
        };
        if (reading is not null)
            (TextNumber.Text, TextNumberAdd.Text, ImgProgressFG.FillAmount) = reading;
    }

    /// <summary>
    /// Without gainSteps the raw difference is printed, which can show float noise: 0.3 - 0.2
    /// prints as 0.10000001, and rounding with Fine makes it 0.1. The float parameters also keep
    /// now / max fractional for whole counts.
    /// </summary>
    private static Reading Number(float now, float next, float max, float? gainSteps = null) =>
        new(now.ToString(), "+" + (gainSteps is { } steps ? Round(next - now, steps) : next - now), now / max);

    /// <summary>
    /// Probabilities are fractions of 1 and are shown as percentages. Going from 0.125 to 0.15
    /// gives "12.5%" and "+2.5%". The bar divides the unscaled fraction, so max must be a fraction
    /// too.
    /// </summary>
    private static Reading Chance(float now, float next, float max) =>
        new(Round(now * 100f, Coarse) + "%", "+" + Round((next - now) * 100f, Coarse) + "%", now / max);

    /// <summary>
    /// The level holds a speed, so the time is the duration divided by it, and a higher speed shows
    /// as a reduction. A duration of 2 with speeds 1 and 1.25 gives 2 seconds, then 1.6, so the
    /// gain reads "-0.4". The bar is inverted: a shorter reload fills more of it.
    /// </summary>
    private static Reading Reload(float duration, float speedNow, float speedNext)
    {
        var seconds = duration / speedNow;
        return new Reading(
            Round(seconds, Coarse).ToString(),
            "-" + Round(seconds - duration / speedNext, Fine),
            1f - seconds / WeaponMaxReload
        );
    }

    /// <summary>
    /// Steps of 100 keep two decimals. Exact halves go to the even neighbour, as MathF.Round does
    /// by default: 0.125 becomes 0.12.
    /// </summary>
    private static float Round(float value, float steps) => MathF.Round(value * steps) / steps;

    private sealed record Reading(string Value, string Gain, float Fill);
}
