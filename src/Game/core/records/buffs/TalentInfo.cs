/*
 * Describes a talent as plain data without logic; unset numbers are 0 and unset texts null.
 */
namespace Game;

/// <summary>One talent of the player.</summary>
public sealed class TalentInfo
{
    public TalentType TalentType { get; set; }
    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Desc { get; set; }
    public string? DescNoAdd { get; set; }
    public string? Icon { get; set; }
    public BuffType BuffType { get; set; }
    public int Count { get; set; }
    public float GrowPercent { get; set; }
    public int MaxLevel { get; set; }
    public int UnLockLevel { get; set; }
}

/// <summary>How a talent is gained.</summary>
public enum TalentType
{
    /// <summary>
    /// The zero value, and so the type of a talent that sets none.
    /// </summary>
    Training,
    Study,
}
