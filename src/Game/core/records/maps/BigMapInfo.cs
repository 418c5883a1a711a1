using System.Text.Json.Serialization;

namespace Game;

/// <summary>One map of the map table, whose order is the order of progress.</summary>
public sealed class BigMapInfo
{
    public int Id { get; set; }
    public string MapIconPath { get; set; } = null!;
    public string ShowName { get; set; } = null!;
    public string CNShowName { get; set; } = null!;
    public int ChangeAreaWaveCount { get; set; }
    public int UnitsId { get; set; }
    public string SceneName { get; set; } = null!;
    public string SceneAnchorPath { get; set; } = null!;
    public float SceneDefaultAngle { get; set; }
    public List<UnitInfo>? UnitInfos { get; set; }
    public Dictionary<int, int>? AssignSlotWeaponDic { get; set; }
    public bool SniperMode { get; set; }
    public string? SceneCameraPath { get; set; }
    public bool CarrierMode { get; set; }

    /// <summary>How many progress levels the map takes.</summary>
    public int WaveCount { get; set; }
    public int UnlockLevel { get; set; }

    /// <summary>An endless map borrows the scene of a map drawn at random.</summary>
    public bool Infinity { get; set; }
    public float CullDistance { get; set; }
    public GameMode GameMode { get; set; }
    public int TeamSize { get; set; }

    /// <summary>The score at which a side wins the stronghold.</summary>
    public float StrongholdDuration { get; set; }

    /// <summary>The maps that must have been won before this one opens.</summary>
    public List<int>? UnlockPassedSceneIds { get; set; }

    [JsonIgnore]
    public string RealShowName => Texts.Choose(CNShowName, ShowName);

    /// <summary>Takes over another map's battle settings and keeps this row's identity.</summary>
    public void CloneBigMap(BigMapInfo origin)
    {
        ChangeAreaWaveCount = origin.ChangeAreaWaveCount;
        UnitsId = origin.UnitsId;
        SceneName = origin.SceneName;
        SceneAnchorPath = origin.SceneAnchorPath;
        SceneDefaultAngle = origin.SceneDefaultAngle;
        UnitInfos = origin.UnitInfos;
        AssignSlotWeaponDic = origin.AssignSlotWeaponDic;
        SniperMode = origin.SniperMode;
        SceneCameraPath = origin.SceneCameraPath;
        CarrierMode = origin.CarrierMode;
        WaveCount = origin.WaveCount;
        UnlockLevel = origin.UnlockLevel;
        CullDistance = origin.CullDistance;
        GameMode = origin.GameMode;
        TeamSize = origin.TeamSize;
    }
}

/// <summary>The rules of a battle.</summary>
public enum GameMode
{
    TeamDeath,
    Stronghold,
}
