using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Redoubt.Engine;

/// <summary>
/// Hangs its object's rigid body from another, as a limb hangs from a body. Limits are in degrees from the pose that
/// the two had when the joint was created. The two bodies do not collide with each other.
/// </summary>
public sealed class BallJoint : Component
{
    private const float LeastSwing = 2f;
    private const float MostAngle = 177f;

    // Limits give a little and push back gently; hard ones make a lying body twitch.
    private const float LimitSoftness = 0.002f;
    private const float LimitBias = 0.08f;

    [NotCloned]
    private RigidBody? body;

    [NotCloned]
    private Quaternion restRotation;

    [NotCloned]
    private Vector3 restAnchor;

    [NotCloned]
    private Links? links;

    [NotCloned]
    private bool hasChanged;

    /// <summary>How many times each body had joined the simulation when the links last took their measure.</summary>
    [NotCloned]
    private (int Own, int Connected) measuredAt;

    /// <summary>What the body hangs from; with none, it hangs from the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The pivot in the connected body's space. It is worked out while <see cref="AutoConnectedAnchor"/> is on.</summary>
    public Vector3 ConnectedAnchor
    {
        get =>
            !AutoConnectedAnchor ? field
            : body == null ? AnchorSeenFromConnected()
            : restAnchor;
        set => Change(ref field, value);
    }

    public bool AutoConnectedAnchor
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The axis of the twist limits, in this object's space. For a knee or an elbow, the hinge.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>The axis of <see cref="Swing1Limit"/>; <see cref="Swing2Limit"/> is about the third axis.</summary>
    public Vector3 SwingAxis { get; set; } = Vector3.Up;

    public float LowTwistLimit
    {
        get;
        set => Change(ref field, value);
    } = -20f;
    public float HighTwistLimit
    {
        get;
        set => Change(ref field, value);
    } = 70f;
    public float Swing1Limit
    {
        get;
        set => Change(ref field, value);
    } = 40f;
    public float Swing2Limit
    {
        get;
        set => Change(ref field, value);
    } = 40f;

    private Quaternion ConnectedRotation => ConnectedBody?.Rotation ?? Quaternion.Identity;

    protected override void OnCreated()
    {
        restRotation = ConnectedRotation.Inverse * Transform.Rotation;
        restAnchor = AnchorSeenFromConnected();
    }

    protected override void OnEnabled()
    {
        body = Require<RigidBody>();
        body.Joints.Add(this);
    }

    protected override void OnDisabled()
    {
        body?.Joints.Remove(this);
        Unlink();
    }

    internal void BeforeSolving(World solver)
    {
        SolverBody parent = ConnectedBody?.Solved ?? solver.NullBody;
        SolverBody child = body!.Solved!;
        if (links is not { Socket.IsValid: true } || links.Socket.Body1 != parent || links.Socket.Body2 != child)
            Link(solver, parent, child);
        else if (measuredAt != JoiningsNow())
            Measure(child);
        else if (!hasChanged && parent != solver.NullBody)
            return;

        hasChanged = false;
        links!.Socket.Anchor1 = (
            ConnectedBody?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor
        ).ToSolver();
        links.Twist.Limit = AngularLimit.FromDegree(
            MathF.Max(LowTwistLimit, -MostAngle),
            MathF.Min(HighTwistLimit, MostAngle)
        );
        links.Swing.SetLimits(SwingRange(Swing2Limit), SwingRange(Swing1Limit));
    }

    /// <summary>Links a body that does not move yet, so that its first fall makes no new links; they measure again then.</summary>
    internal void LinkAhead(World solver)
    {
        if (links is { Socket.IsValid: true } || body?.Solved is not { } child)
            return;
        if (ConnectedBody != null && ConnectedBody.Solved == null)
            return;
        Link(solver, ConnectedBody?.Solved ?? solver.NullBody, child);
    }

    private static AngularLimit SwingRange(float degrees) =>
        AngularLimit.FromDegree(0f, Math.Clamp(degrees, LeastSwing, MostAngle));

    private void Link(World solver, SolverBody parent, SolverBody child)
    {
        Unlink();
        links = new Links(
            solver,
            solver.CreateConstraint<BallSocket>(parent, child),
            solver.CreateConstraint<TwistAngle>(parent, child),
            solver.CreateConstraint<EllipticalConeLimit>(parent, child)
        );
        Measure(child);
    }

    private (int, int) JoiningsNow() => (body!.Joinings, ConnectedBody?.Joinings ?? 0);

    /// <summary>
    /// Sets the links up from the pose that the bodies have now. Kept links are set up again each time a ragdoll falls,
    /// just as new ones would be.
    /// </summary>
    private void Measure(SolverBody child)
    {
        measuredAt = JoiningsNow();
        links!.Socket.Initialize(Transform.TransformPoint(Anchor).ToSolver());

        // The solver measures angles from the pose that it is shown now, so it is shown the rest pose for a moment.
        Quaternion rest = ConnectedRotation * restRotation;
        var actual = child.Data.Orientation;
        child.Data.Orientation = rest.ToSolver();
        var axis = (rest * Axis.Normalized).ToSolver();
        links.Twist.Initialize(axis, axis, AngularLimit.Full);
        links.Swing.Initialize(
            axis,
            axis,
            (rest * SwingAxis).ToSolver(),
            SwingRange(Swing2Limit),
            SwingRange(Swing1Limit)
        );
        child.Data.Orientation = actual;
        links.Twist.Softness = links.Swing.Softness = LimitSoftness;
        links.Twist.Bias = links.Swing.Bias = LimitBias;
    }

    private void Unlink()
    {
        if (links is { Socket.IsValid: true })
        {
            links.Solver.Remove(links.Socket);
            links.Solver.Remove(links.Twist);
            links.Solver.Remove(links.Swing);
        }
        links = null;
    }

    private Vector3 AnchorSeenFromConnected()
    {
        Vector3 pivot = Transform.TransformPoint(Anchor);
        return ConnectedBody?.Transform.InverseTransformPoint(pivot) ?? pivot;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        hasChanged = true;
    }

    private sealed record Links(World Solver, BallSocket Socket, TwistAngle Twist, EllipticalConeLimit Swing);
}
