namespace Game;

/// <summary>The definition of one quest.</summary>
public sealed class QuestsStaticData
{
    public int Id { get; set; }
    public string? DescTip { get; set; }
    public string? DescTipColor { get; set; }
    public string? Desc { get; set; }
    public AcceptType AcceptType { get; set; }
    public CompleteType CompleteType { get; set; }
    public int CompleteCount { get; set; }

    /// <summary>Conditions on a counted event, where -1 means any.</summary>
    public int CompleteParam1 { get; set; }
    public int CompleteParam2 { get; set; }
    public List<int>? CompleteParams { get; set; }

    /// <summary>The quests that open when this one is rewarded.</summary>
    public List<int>? OpenOtherIds { get; set; }
    public List<QuestRewardInfo>? Rewards { get; set; }
    public int ActiveSceneId { get; set; } = -1;

    /// <summary>Below zero, the quest starts afresh after its reward.</summary>
    public int ActiveCount { get; set; }
}

/// <summary>One reward of a quest.</summary>
public sealed class QuestRewardInfo
{
    public RewardType Type { get; set; }
    public int Id { get; set; }
    public int Quality { get; set; }
    public int Count { get; set; } = 1;
}

/// <summary>How a quest is taken up.</summary>
public enum AcceptType
{
    Default,
    Daily,
    OtherComplete,
    ShowSkill,
    WaveEnemySpawn,
    OnRelive,
    OnStartPlay,
}

/// <summary>The event that counts towards a quest.</summary>
public enum CompleteType
{
    NormalKill,
    HeadKill,
    GetCoin,
    GetDiamond,
    PayCoin,
    PayDiamond,
    QuestsCompleted,
    PassScene,
    PassWave,
    PassWeapon,
    PassTimer,
}
