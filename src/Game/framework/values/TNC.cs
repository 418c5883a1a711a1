namespace TavrinFPSRuntime;

/// <summary>The tags and object names that content must carry.</summary>
public static class TNC
{
    public const string Player = "Player";
    public const string Weapon = "Weapon";
    public const string Camera = "FPCamera";
    public const string CameraLayer = "FPWeaponLayer";
    public const string AI = "AI";
    public const string Terrain = "Terrain";

    public static readonly string[] AllTags = [Player, Weapon, Camera, CameraLayer, AI, Terrain];
}
