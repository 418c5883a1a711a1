/*
 * Carries the facts of one strike from the code that detects it to the OnHit handlers. It is a
 * struct, so senders adapt a template using "with" without touching the template itself, though a
 * list in BuffIds would still be shared between such copies. Handlers tell gun, melee and
 * explosion hits apart through Type, whose numeric order the two range tests rely on.
 */
namespace Game;

/// <summary>One hit, sent to the struck object as the message "OnHit". It drives effects and never changes health.</summary>
public struct Hit(
    Vector3 position,
    Vector3 normal,
    float damage,
    float additionFactor,
    SceneObject? attacker,
    SceneObject? target,
    HitType type,
    float reactionDelay,
    GunEffects? effects,
    float pow,
    float radius,
    bool isExplosion,
    bool isAreaOfEffect,
    WeaponPowerType weaponPowerType,
    List<int>? buffIds,
    int weaponFeatureMask,
    BodyPart? lastHitBodyPart
)
{
    public const string Message = "OnHit";

    public Vector3 Position = position;

    /// <summary>Points away from the struck surface.</summary>
    public Vector3 Normal = normal;
    public float Damage = damage;
    public float AdditionFactor = additionFactor;
    public SceneObject? Attacker = attacker;
    public SceneObject? Target = target;
    public HitType Type = type;
    public float ReactionDelay = reactionDelay;
    public GunEffects? Effects = effects;
    public Component? MeleeEffects;

    /// <summary>The strength of the push.</summary>
    public float Pow = pow;
    public float Radius = radius;
    public bool IsExplosion = isExplosion;
    public bool IsAreaOfEffect = isAreaOfEffect;
    public WeaponPowerType WeaponPowerType = weaponPowerType;
    public List<int>? BuffIds = buffIds;
    public int WeaponFeatureMask = weaponFeatureMask;
    public bool IsFirstBullet;
    public bool IgnoreHitAnim;
    public bool IgnoreHitDamage;
    public BodyPart? LastHitBodyPart = lastHitBodyPart;

    /// <summary>
    /// Pistol to Sniper, 0 to 3, pass here, and Fist to SniperMelee, 4 to 9, pass IsMelee.
    /// Explosion is 10 and passes neither.
    /// </summary>
    public readonly bool IsGunHit => Type < HitType.Fist;
    public readonly bool IsMelee => Type is >= HitType.Fist and <= HitType.SniperMelee;
}

/// <summary>
/// Guns come first, then melee, then the explosion. A new value must go inside its own range, or
/// IsGunHit and IsMelee will misjudge it. Pistol is also what a hit built without a type holds.
/// </summary>
public enum HitType
{
    Pistol = 0,
    Rifle = 1,
    Shotgun = 2,
    Sniper = 3,
    Fist = 4,
    Machete = 5,
    PistolMelee = 6,
    RifleMelee = 7,
    ShotgunMelee = 8,
    SniperMelee = 9,
    Explosion = 10,
}

public enum WeaponPowerType
{
    None = 0,
    Light = 1,
    Middle = 2,
    Heavy = 3,
}
