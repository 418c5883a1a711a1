using System.Text.Json.Serialization;

namespace Game;

/// <summary>One step of the tutorial.</summary>
public sealed class GuideStaticData
{
    public int Id { get; set; }
    public string Name { get; set; } = null!;

    /// <summary>The step that must be finished first, if above zero.</summary>
    public int PreId { get; set; }
    public GuideEvent TriggerEvent { get; set; }
    public GuideEvent CompleteEvent { get; set; }

    [JsonPropertyName("GuidePrefabPath")]
    public string GuideDisplayPath { get; set; } = null!;
    public GuideObject GuideObject { get; set; }

    /// <summary>The steps that are finished together with this one.</summary>
    public List<int>? CloseIds { get; set; }

    /// <summary>A step whose being finished closes this one at the next start.</summary>
    public int ClosedByIdOnInit { get; set; }
    public int Order { get; set; }
    public GuideSpecialAction SpecialAction { get; set; }
}

/// <summary>The control that a tutorial step points at.</summary>
public enum GuideObject
{
    None,
    PlayBtn,
    PlayCtrlPanel,
    TalentBtn,
    BuyTalentBtn,
    SuperFireBtn,
    SecondWeaponSlot,
    BattleZoomBtn,
    FirstWeaponSlot,
    ThirdWeaponSlot,
    GrenadeBtn,
    TalentStudyBtn,
    StudyGetBtn,
    MainWeaponSlot0,
    MainWeaponSlot1,
    MainWeaponSlot2,
    FirstWeaponItem,
    SecondWeaponItem,
    UpgradeWeaponBtn,
    UnlockWeaponBtn,
    WeaponSlot0,
    WeaponSlot1,
}

/// <summary>What a tutorial step changes while it is shown.</summary>
public enum GuideSpecialAction
{
    None,
    ChangeSuperFireAD,
}
