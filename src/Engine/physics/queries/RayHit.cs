namespace Redoubt.Engine;

/// <summary>Whether a query finds trigger colliders.</summary>
public enum Triggers
{
    Include,
    Ignore,
}

/// <summary>What a ray or a cast met. After a miss its collider and transform are null.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider?.Body;

    /// <summary>The transform of the collider's rigid body if it has one, else the collider's own.</summary>
    public Transform Transform => Collider?.HitTransform!;
}
