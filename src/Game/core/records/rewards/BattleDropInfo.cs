namespace Game;

/// <summary>How the chance of a drop grows over a battle.</summary>
public sealed class BattleDropInfo
{
    public float BaseRate { get; set; }
    public float WaveGrow { get; set; }
    public float SceneGrow { get; set; }
    public int MaxCount { get; set; }
    public float GrowWidth { get; set; }
}
