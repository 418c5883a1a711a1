namespace Game;

/// <summary>Pushes its rigid body with a steady force.</summary>
public sealed class AddsustainingForce : Component
{
    public Vector3 Force;

    protected override void OnPhysicsStep() => Require<RigidBody>().AddForce(Force);
}
