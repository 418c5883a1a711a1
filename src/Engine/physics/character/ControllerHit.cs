namespace Redoubt.Engine;

/// <summary>Where a character's last move was blocked.</summary>
[Flags]
public enum CollisionSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>Something that a character touched while it moved.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection)
{
    public RigidBody? Body => Collider.Body;
}

/// <summary>A component that hears of each collider that its object's character controller touches in a move.</summary>
public interface IControllerHitListener
{
    void OnControllerHit(ControllerHit hit);
}
