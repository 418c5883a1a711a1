namespace Game;

/// <summary>How the chance of a special enemy grows with the player's level.</summary>
public sealed class ActorRollInfo
{
    public EnemyType Type { get; set; }
    public int StartLV { get; set; }

    /// <summary>Levels for each rise of the chance by <see cref="Factor"/>.</summary>
    public int Step { get; set; }
    public float Factor { get; set; }
    public float Min { get; set; }
    public float Max { get; set; }
    public bool IsBoss { get; set; }

    public float ChanceAt(int level) =>
        level < StartLV ? 0 : Maths.Clamp(Min + Factor * ((level - StartLV) / Step), Min, Max);
}
