namespace Game;

/// <summary>How one kind of scope zooms, shakes and locks on.</summary>
public sealed class ScopeInfo
{
    public float Fov { get; set; }
    public Vector3 AimOffset { get; set; }
    public ScopeMode Mode { get; set; }
    public float ShakeForce { get; set; }
    public float LockSpeed { get; set; }
}

/// <summary>The kind of a scope.</summary>
public enum ScopeMode
{
    None,
    Zoom,
    Lock,
    Scope,
}
