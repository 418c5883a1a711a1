/*
 * Carries battle progress as plain mutable data, with no logic or checks of its own. The
 * collections are created with the object, and readonly fixes only the references, so a caller
 * fills or clears them in place. The other values start at zero until the caller sets them.
 */
namespace Game;

/// <summary>The state of a battle in progress.</summary>
public sealed class BattleSnapshot
{
    /// <summary>
    /// Each value names its weapon itself through WeaponId, so the entry identifies the weapon
    /// without its key.
    /// </summary>
    public readonly Dictionary<int, WeaponStatus> WeaponStatus = [];
    public readonly List<int> DroneIds = [];
    public readonly List<int> BuffIds = [];
    public readonly List<int> AttchedBuffIds = [];
    public readonly List<int> LevelUseWeaponIds = [];

    public int CurrentAreaIndex { get; set; }
    public int CurrentSubLevel { get; set; }
    public float HP { get; set; }
    public float MaxHP { get; set; }
    public int CurrentSlotId { get; set; }
    public int GrenadeId { get; set; }
    public int GrenadeRemainCount { get; set; }
    public int Coin { get; set; }
    public int LevelCacheNormalKillCount { get; set; }
    public int LevelCacheHeadKillCount { get; set; }
    public int LevelCacheNormalKillCoin { get; set; }
    public int LevelCacheHeadKillCoin { get; set; }
    public int LevelCacheDiamond { get; set; }
    public float LevelPlayTime { get; set; }
}

/// <summary>One weapon within a snapshot.</summary>
public sealed class WeaponStatus
{
    public int WeaponId { get; set; }
    public int LoadedBulletsLeft { get; set; }
}
