namespace Game;

/// <summary>The player's state in one tutorial step.</summary>
public sealed class GuideInfo
{
    public int Id { get; set; }
    public GuideState GuideState { get; set; }
    public GuideStaticData StaticData { get; set; } = null!;
}

/// <summary>Where a tutorial step stands.</summary>
public enum GuideState
{
    Deactive,
    Active,
    Guiding,
    Finished,
    WaitFinished,
}
