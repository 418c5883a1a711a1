namespace Redoubt.Engine;

/// <summary>How a push acts on a body.</summary>
public enum PushKind
{
    /// <summary>A force that lasts for the next physics step.</summary>
    Force,

    /// <summary>An instant change of momentum.</summary>
    Impulse,

    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets physics move its object, with the colliders on and below it as its shape. While kinematic it only follows its
/// transform. Writing its transform is a teleport.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>The solver divides by the mass.</summary>
    private const float LeastMass = 1e-3f;

    [NotCloned]
    private Vector3 velocity,
        angularVelocity,
        force,
        torque;

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, LeastMass);
            Reshape();
        }
    } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Sweeps the body along its path at each step, so that it stops at exactly the first thing in its way.</summary>
    public bool IsSwept { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            UpdateMembership();
        }
    }

    /// <summary>In metres a second. A kinematic body has none.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 CenterOfMass
    {
        get
        {
            RefreshShape();
            return Transform.Position + Transform.Rotation * localCentre;
        }
    }

    public void AddForce(Vector3 push, PushKind kind = PushKind.Force)
    {
        if (kind == PushKind.Force)
            SetMotion(ref force, force + push);
        else
            Velocity += kind == PushKind.Impulse ? push / Mass : push;
    }

    public void AddTorque(Vector3 twist, PushKind kind = PushKind.Force)
    {
        if (kind == PushKind.Force)
            SetMotion(ref torque, torque + twist);
        else
            AngularVelocity += kind == PushKind.Impulse ? SpinFrom(twist) : twist;
    }

    /// <summary>Adds a torque about the object's own axes.</summary>
    public void AddRelativeTorque(Vector3 twist, PushKind kind = PushKind.Force) => AddTorque(Rotation * twist, kind);

    public void AddForceAtPosition(Vector3 push, Vector3 position, PushKind kind = PushKind.Force)
    {
        AddForce(push, kind);
        AddTorque(Vector3.Cross(position - CenterOfMass, push), kind);
    }

    /// <summary>
    /// Pushes the body away from a blast, less with distance and not at all beyond the radius (0 for no limit).
    /// <paramref name="upwards"/> makes the push come from that far below the blast, which lifts the body.
    /// </summary>
    public void AddExplosionForce(
        float strength,
        Vector3 centre,
        float radius,
        float upwards = 0f,
        PushKind kind = PushKind.Force
    )
    {
        Vector3 own = CenterOfMass;
        float share = radius > 0f ? 1f - Vector3.Distance(own, centre) / radius : 1f;
        if (share > 0f)
            AddForce((own - centre + Vector3.Up * upwards).Normalized * (strength * share), kind);
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || motion.Equals(value))
            return;
        motion = value;
        WakeUp();
    }

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        RefreshShape();
        return Rotation * Vector3.Scale(Rotation.Inverse * angularImpulse, inverseInertia);
    }
}
