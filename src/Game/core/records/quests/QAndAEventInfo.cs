namespace Game;

/// <summary>A question with an outcome for yes and one for no.</summary>
public sealed class QAndAEventInfo
{
    public int Id { get; set; }
    public string? Name { get; set; }
    public string? Desc { get; set; }
    public string? DescYes { get; set; }
    public string? DescNo { get; set; }
    public int ItemIdYes { get; set; }
    public int ItemIdNo { get; set; }
    public float HpChangePercentYes { get; set; }
    public float HpChangePercentNo { get; set; }
    public int AmmoChangeYes { get; set; }
    public int AmmoChangeNo { get; set; }
}
