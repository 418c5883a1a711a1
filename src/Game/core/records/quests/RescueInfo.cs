/*
 * Describes a survivor as one row of plain data, with no logic of its own. The nullable members
 * start as null, so a reader must allow for a row without texts, icon, injected buff parameters or
 * final reward.
 */
namespace Game;

/// <summary>A survivor who can be rescued.</summary>
public sealed class RescueInfo
{
    public int Id { get; set; }
    public int ActorId { get; set; }
    public string? Name { get; set; }
    public string? Desc { get; set; }
    public bool IsDescPercent { get; set; }
    public string? IconPath { get; set; }
    public string? BattleFunction { get; set; }
    public int FightWaveCount { get; set; }
    public int NumberPerLevel { get; set; }
    public int MaxLevel { get; set; }
    public int BuffId { get; set; }
    public float Prob { get; set; }
    public int CollectionBuffId { get; set; }
    public List<BuffParameterInjectionInfo>? BuffInjections { get; set; }
    public RewardInfo? MaxLevelReward { get; set; }
}
