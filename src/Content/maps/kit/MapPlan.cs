namespace Redoubt.Content;

/// <summary>The layers that scenery stands on.</summary>
public enum SceneryLayer
{
    Wall,
    Ground,
    Roof,
}

/// <summary>A place and a heading in a map.</summary>
public readonly record struct MapPoint(Vector3 Position, Quaternion Rotation);

/// <summary>A box that stops fighters and shots. A filled one is also drawn as just that box.</summary>
public sealed record MapSolid(MapPoint Centre, Vector3 Size, PhysicMaterial Surface, SceneryLayer Layer, bool IsFilled);

/// <summary>Something in a map that is more than scenery, and is made anew for each battle.</summary>
public sealed record LiveObject(string Name, MapPoint Place, Action<SceneObject> Build, bool IsOnCard);

/// <summary>Everything about a map but its looks.</summary>
public sealed class MapPlan
{
    public List<MapSolid> Solids { get; } = [];

    /// <summary>The opaque boxes among the map's shapes, which hide what lies behind them.</summary>
    public List<PlacedBox> OpaqueBoxes { get; } = [];
    public List<LiveObject> LiveObjects { get; } = [];
    public List<MapPoint> FriendPoints { get; } = [];
    public List<MapPoint> EnemyPoints { get; } = [];
    public List<MapPoint> StrongholdPoints { get; } = [];
}
