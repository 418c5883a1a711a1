/*
 * Builds the layer table in one run of static initialisers: Named hands out numbers from the list
 * of names, the next fields turn numbers into single-bit masks, and the last ones join those into
 * sets for scenery, obstacles, aiming and firing. The initialisers run in textual order, so Names
 * must stay above the layers, and the layers above the masks. RegisterNames later passes the same
 * list to LayerNames.
 */
namespace Game.Utils;

/// <summary>The game's physics layers, and the masks that its queries use.</summary>
public static class Layers
{
    /// <summary>
    /// These two ids are not drawn from Names. The value 2 is also ScopeLayer's number, so the two
    /// kinds must not be mixed.
    /// </summary>
    public const int GroupPlayerId = 0;
    public const int GroupEnemyId = 2;

    // A layer's number is its place here. Layer 0 is the one that every new object starts on.
    private static readonly List<string> Names = ["Default"];

    /// <summary>
    /// Item gets 1, Scope 2, and so on. Inserting a name here shifts the numbers of the new names
    /// after it.
    /// </summary>
    public static readonly int ItemLayer = Named("Item");
    public static readonly int ScopeLayer = Named("Scope");
    public static readonly int ZonesLayer = Named("Zone");
    public static readonly int ShieldLayer = Named("Shield");
    public static readonly int CorpsesLayer = Named("Corpses");
    public static readonly int WeaponLayer = Named("Weapon");
    public static readonly int MissileLayer = Named("Missile");
    public static readonly int ObjectsLayer = Named("Objects");
    public static readonly int BulletLayer = Named("Bullets");
    public static readonly int PlayerBulletLayer = Named("PlayerBullets");
    public static readonly int ResistantWallLayer = Named("ResistantWall");
    /// <summary>
    /// The list already starts with this name, so the result is 0 and its mask is 1. Ground, the
    /// next new name, gets 12.
    /// </summary>
    public static readonly int EnvironmentLayer = Named("Default");
    public static readonly int GroundLayer = Named("Ground");
    public static readonly int RoofLayer = Named("Roof");
    public static readonly int WallLayer = Named("Wall");
    public static readonly int UILayer = Named("UI");
    public static readonly int CharacterLayer = Named("Character");
    public static readonly int DeadCharacterLayer = Named("DeadCharacter");
    public static readonly int HitAreaLayer = Named("HitArea");
    /// <summary>
    /// The same name as BulletLayer's, so both fields hold 9.
    /// </summary>
    public static readonly int BulletsLayer = Named("Bullets");
    public static readonly int CoverLayer = Named("Cover");
    public static readonly int DroneLayer = Named("Drone");
    public static readonly int ForceFieldLayer = Named("ForceField");
    public static readonly int RemoteBodyLayer = Named("Remote Body");

    /// <summary>
    /// An int mask has room for layers 0 to 31, as a shift by 32 wraps round to bit 0. The names
    /// above end at 22.
    /// </summary>
    public static readonly int ItemLayerMask = 1 << ItemLayer;
    public static readonly int ScopeLayerMask = 1 << ScopeLayer;
    public static readonly int ZonesLayerMask = 1 << ZonesLayer;
    public static readonly int ShieldLayerMask = 1 << ShieldLayer;
    public static readonly int MissileLayerMask = 1 << MissileLayer;
    public static readonly int ResistantWallLayerMask = 1 << ResistantWallLayer;
    public static readonly int EnvironmentLayerMask = 1 << EnvironmentLayer;
    public static readonly int GroundLayerMask = 1 << GroundLayer;
    public static readonly int RoofLayerMask = 1 << RoofLayer;
    public static readonly int WallLayerMask = 1 << WallLayer;
    public static readonly int CharacterLayerMask = 1 << CharacterLayer;
    public static readonly int HitAreaLayerMask = 1 << HitAreaLayer;
    public static readonly int CoverLayerMasks = 1 << CoverLayer;
    public static readonly int DroneLayerMasks = 1 << DroneLayer;
    public static readonly int ForceFieldLayerMasks = 1 << ForceFieldLayer;

    /// <summary>
    /// Shifts bind tighter than the bitwise or, so this is 1024 | 512 = 1536.
    /// </summary>
    public static readonly int BulletLayerMask = 1 << PlayerBulletLayer | 1 << BulletLayer;
    /// <summary>
    /// Bits 0, 12, 14 and 13, which makes 28673.
    /// </summary>
    public static readonly int SceneLayerMasks = EnvironmentLayerMask | GroundLayerMask | WallLayerMask | RoofLayerMask;
    public static readonly int AutoFireObjectsLayerMasks = SceneLayerMasks | HitAreaLayerMask;
    public static readonly int ObstacleLayerMasks =
        SceneLayerMasks | ShieldLayerMask | ResistantWallLayerMask | HitAreaLayerMask;
    public static readonly int InputFireLayerMasks =
        ShieldLayerMask | ForceFieldLayerMasks | MissileLayerMask | HitAreaLayerMask;
    public static readonly int InputAimLayerMasks = InputFireLayerMasks | SceneLayerMasks | CoverLayerMasks;
    public static readonly int FireObjectsLayerMasks = InputAimLayerMasks | ResistantWallLayerMask;
    /// <summary>
    /// The shield bit came in through InputFireLayerMasks; the complement clears it and keeps the
    /// rest.
    /// </summary>
    public static readonly int FireObjectsNoShieldLayerMasks = FireObjectsLayerMasks & ~ShieldLayerMask;

    /// <summary>Tells the running engine the layers' names, so that they can be looked up there too.</summary>
    public static void RegisterNames()
    {
        foreach (var (layer, name) in Names.Index())
            LayerNames.Set(layer, name);
    }

    private static int Named(string name)
    {
        // The comparison is exact and case-sensitive. A known name returns its first number, so
        // fields can share a layer.
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }
}
