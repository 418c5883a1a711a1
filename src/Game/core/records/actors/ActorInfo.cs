using System.Text.Json.Serialization;

namespace Game;

/// <summary>One kind of character: a player avatar, a friendly bot or an enemy.</summary>
public sealed class ActorInfo
{
    /// <summary>Never filled: the id of a row is its key in the actor table.</summary>
    [JsonIgnore]
    public int Id { get; set; }
    public string? Name { get; set; }
    public string Prefab { get; set; } = null!;
    public int HP { get; set; }
    public int Attack { get; set; }
    public float AttackFactor { get; set; } = 1f;
    public float Speed { get; set; }

    /// <summary>Scales the push that hits give the character.</summary>
    public float ForceScale { get; set; } = 1f;
    public bool IsBoss { get; set; }
    public bool IsHelicopter { get; set; }
    public float SpeedWithoutAnim { get; set; }
    public int WeaponId { get; set; }
    public string SpawnPointGroup { get; set; } = "21";
    public float FlightHeight { get; set; }
    public bool UsePointAngle { get; set; } = true;
    public bool DestroyOnDead { get; set; }
    public AIConfig? AIConfig { get; set; }
    public bool UsePlayerTalentHp { get; set; }
    public bool UsePlayerAttack { get; set; }
    public bool SpawnIgnoreNav { get; set; }
    public ActorType Type { get; set; }
    public bool CantBeTarget { get; set; }
    public float OverrideGunFireRate { get; set; }
    public bool ForceMinDamage { get; set; }
    public string? SurvivalSoundPath { get; set; }
}

/// <summary>The body of a character.</summary>
public enum ActorType
{
    Human,
    Drone,
    Helicopter,
}
