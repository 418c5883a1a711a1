namespace Game;

/// <summary>Where one bullet of a shot starts, and which way it points.</summary>
public sealed class BulletSpawnInfo
{
    public Vector3 Position { get; set; }
    public Vector3 Angle { get; set; }
}
