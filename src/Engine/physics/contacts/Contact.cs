namespace Redoubt.Engine;

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">The other collider's surface normal there.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, just before the touch.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public RigidBody? Body => Collider.Body;

    /// <summary>The transform of the other collider's rigid body if it has one, else that collider's own.</summary>
    public Transform Transform => Collider.HitTransform;
}

/// <summary>A component that hears when its object's collider or rigid body begins to touch something solid.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
