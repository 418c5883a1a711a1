namespace Game;

/// <summary>A door, trigger or obstacle of a map.</summary>
public sealed class UnitInfo
{
    public int Id { get; set; }
    public UnitType Type { get; set; }
    public int AnchorId { get; set; }
    public string? ObstaclePath { get; set; }
    public int CloseByTrigger { get; set; }
    public bool CloseByAreaClear { get; set; }
}

/// <summary>The kind of a map unit.</summary>
public enum UnitType
{
    Default,
    Door,
    Trigger,
}
