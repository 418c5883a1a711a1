namespace Game;

/// <summary>Overrides numbers of a buff template; each flag says whether the value after it counts.</summary>
public sealed class BuffParameterInjectionInfo
{
    public int StaticBuffTemplateId { get; set; }
    public bool IsReplaceAffectValue { get; set; }
    public int ReplaceAffectValue { get; set; }
    public bool IsReplaceAffectPercent { get; set; }
    public float ReplaceAffectPercent { get; set; }
    public bool IsReplaceProb { get; set; }
    public float ReplaceProb { get; set; }
    public bool IsReplaceSummonRadius { get; set; }
    public float ReplaceSummonRadius { get; set; }
    public bool IsReplaceSummonForceFactor { get; set; }
    public float ReplaceSummonForceFactor { get; set; }
}
