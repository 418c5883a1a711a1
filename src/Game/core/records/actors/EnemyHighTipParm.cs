namespace Game;

/// <summary>A warning that a dangerous enemy is taking aim.</summary>
public sealed class EnemyHighTipParm(Actor actor, float duration, EnemyHighTipType type)
{
    public Actor Actor { get; set; } = actor;
    public float Duration { get; set; } = duration;
    public EnemyHighTipType Type { get; set; } = type;
}

/// <summary>The marker that a warning shows.</summary>
public enum EnemyHighTipType
{
    DependOnWeapon,
    Sniper,
    RPG,
    Grenade,
    Strafe,
}
