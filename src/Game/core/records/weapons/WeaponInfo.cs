/*
 * Describes a weapon as table data, plus a few members computed from it. Texts are stored in two
 * languages, and the Real members pick one through Texts.Choose on each read, so nothing has to be
 * refreshed in the row. The computed properties are kept out of the JSON, which leaves the stored
 * columns as the one source. The enums give their first member the value zero, which is what a row
 * gets when it names none, except for the flags, where zero means no feature.
 */
using System.Text.Json.Serialization;

namespace Game;

/// <summary>One weapon or weapon skin of the weapon table.</summary>
public sealed class WeaponInfo
{
    public int ID { get; set; }
    public WeaponMasterType Type { get; set; }
    public string Name { get; set; } = null!;
    public string CNName { get; set; } = null!;
    public string Desc { get; set; } = null!;
    public string CNDesc { get; set; } = null!;
    public string PrefabName { get; set; } = null!;

    public string? HitActorName { get; set; }
    public string? HitSceneName { get; set; }
    /// <summary>
    /// The initializers here and below stand when a row omits the value, because deserialization
    /// sets only the properties present in the JSON. An explicit 0 still replaces them.
    /// </summary>
    public float HitActorLife { get; set; } = 2f;
    public float HitSceneLife { get; set; } = 2f;
    public string? CrossHair { get; set; }

    /// <summary>The damage of one hit.</summary>
    public int Attack { get; set; }
    /// <summary>
    /// Starts at 1, the neutral value for a factor, so a row without it does not get a zero.
    /// </summary>
    public float AttackFactor { get; set; } = 1f;
    public int LevelAttackGrow { get; set; }
    public bool IsAimFire { get; set; } = true;
    public bool IsScope { get; set; }
    public int MagazineSize { get; set; }

    /// <summary>Above zero, the row is a skin of that weapon.</summary>
    public int SkinHolderId { get; set; }
    public float BulletSpeed { get; set; }
    public float ReloadDuration { get; set; }
    public string? MuzzleName { get; set; }

    public string? HitExplodeName { get; set; }
    public float ExplodeRadius { get; set; }
    public float ExplodeForce { get; set; }
    public float HitExplodeLife { get; set; } = 2f;
    public bool ExplodeOnHit { get; set; }
    public bool ExplodeOnHitByLevelInfo { get; set; }

    public float DefaultLaserRadius { get; set; }
    public bool UseLevelBulletCount { get; set; }
    public bool UseLevelBulletScale { get; set; }
    public List<List<BulletSpawnInfo>>? BulletSpawnInfos { get; set; }
    public bool CanTraceOther { get; set; }
    public bool TraceTarget { get; set; }

    /// <summary>Keeps the weapon out of the weapon screens and the offers.</summary>
    public bool NoShowInLib { get; set; }
    public float BallisticOffset { get; set; }
    public List<int>? BuffIds { get; set; }
    public List<BuffParameterInjectionInfo>? BuffInjections { get; set; }
    public int ThrowItemMaxCount { get; set; }
    public int FeatureMask { get; set; }
    /// <summary>
    /// The element type is itself a set of flags, so one entry can combine several features.
    /// </summary>
    public List<WeaponFeatureType>? Features { get; set; }
    public bool IgnoreHitDamage { get; set; }

    /// <summary>The slot that the weapon belongs in: 0 light, 1 middle, 2 heavy.</summary>
    public int SlotLimit { get; set; }
    public string? GrenadeIconPath { get; set; }
    public WeaponGrade Grade { get; set; }

    public WeaponUnlockType UnlockType { get; set; }
    public string UnlockDesc { get; set; } = null!;
    public string UnlockDescCN { get; set; } = null!;
    public int UnlockLevel { get; set; }
    public int Coins { get; set; }
    public int Diamond { get; set; }
    public int UnlockADTimes { get; set; }
    public List<int>? UnlockDependIds { get; set; }

    public WeaponAttrType Attr1Type { get; set; }
    public string Attr1Name { get; set; } = null!;
    public string Attr1CNName { get; set; } = null!;
    public WeaponAttrType Attr2Type { get; set; }
    public string Attr2Name { get; set; } = null!;
    public string Attr2CNName { get; set; } = null!;
    public WeaponAttrType Attr3Type { get; set; }
    public string Attr3Name { get; set; } = null!;
    public string Attr3CNName { get; set; } = null!;
    public bool IgnoreAdditionalAmmo { get; set; }

    /// <summary>The reserve, in tens of rounds.</summary>
    public int MaxClipCount { get; set; }

    [JsonIgnore]
    public string RealName => Texts.Choose(CNName, Name);

    [JsonIgnore]
    public string RealDesc => Texts.Choose(CNDesc, Desc);

    [JsonIgnore]
    public string UnlockDescReal => Texts.Choose(UnlockDescCN, UnlockDesc);

    [JsonIgnore]
    public string Attr1RealName => Texts.Choose(Attr1CNName, Attr1Name);

    [JsonIgnore]
    public string Attr2RealName => Texts.Choose(Attr2CNName, Attr2Name);

    [JsonIgnore]
    public string Attr3RealName => Texts.Choose(Attr3CNName, Attr3Name);

    /// <summary>
    /// Plain concatenation adds no separator between the two parts: ID 12 gives the prefix followed
    /// directly by 12. The icon therefore has to be named after the weapon's ID.
    /// </summary>
    [JsonIgnore]
    public string IconPath => Texts.WeaponIconDirPath + ID;

    /// <summary>
    /// Keeps no reference to the sprite, so each call goes through Resources again. The result can
    /// be null, and callers must handle a weapon without an icon.
    /// </summary>
    public Sprite? LoadIcon() => Resources.Load<Sprite>(IconPath);

    /// <summary>
    /// Compares the three attribute columns only, not the level rows. With Attr1Type at Attack and
    /// the others left at None, Attack gives true and Reload gives false, but None also gives true
    /// because an unused column matches it.
    /// </summary>
    public bool HasAttribute(WeaponAttrType type) => Attr1Type == type || Attr2Type == type || Attr3Type == type;
}

/// <summary>The class of a weapon.</summary>
public enum WeaponMasterType
{
    /// <summary>
    /// Values follow the order of declaration, from 0 for Pistol to 9 for Explosive. Inserting a
    /// member in the middle would shift those after it and change the meaning of any number already
    /// stored.
    /// </summary>
    Pistol,
    Rifle,
    Shotgun,
    Sniper,
    RPGLauncher,
    Minigun,
    SubmachineGun,
    GrenadeLauncher,
    Bow,
    Explosive,
}

/// <summary>The rarity of a weapon, which scales its level rows.</summary>
public enum WeaponGrade
{
    Superior,
    Rare,
    Epic,
    Legendary,
    Special,
}

/// <summary>How the player comes to own a weapon.</summary>
public enum WeaponUnlockType
{
    None,
    LevelAndMoney,
    LoginReward,
    ADTimes,
    Quest,
}

/// <summary>What a weapon's shots do besides damage.</summary>
[Flags]
public enum WeaponFeatureType
{
    /// <summary>
    /// Each member owns one bit, so values can be joined: TrackAnother with Through is 1 + 8 = 9. A
    /// new member needs the next free power of two, 16.
    /// </summary>
    TrackAnother = 1,
    Boom = 2,
    Split = 4,
    Through = 8,
}
