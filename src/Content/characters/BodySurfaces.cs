namespace Redoubt.Content;

/// <summary>The physic materials of fighters.</summary>
public static class BodySurfaces
{
    /// <summary>For hit areas: a bullet raises a puff and leaves no mark.</summary>
    public static readonly PhysicMaterial Flesh = new(nameof(Flesh));

    /// <summary>For the capsule that a fighter walks in, which no mapping lists.</summary>
    public static readonly PhysicMaterial Capsule = new(nameof(Capsule));
}
