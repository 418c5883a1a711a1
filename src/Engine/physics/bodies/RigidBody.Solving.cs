using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Redoubt.Engine;

// The exchange with the solver, which holds a counterpart only while the body is active and not kinematic.
public sealed partial class RigidBody
{
    private const float MaxSpin = 20f;

    /// <summary>Without it, round things would roll for ever.</summary>
    private const float RollingDrag = 4f;
    private const float SleepSpeed = 0.08f;
    private const float SleepSpin = 0.8f;
    private const float CalmSpeed = 0.4f;
    private const float TeleportDistance = 1e-3f;
    private const float TeleportDegrees = 0.2f;

    [NotCloned]
    private PhysicsWorld? world;

    [NotCloned]
    private bool isMember,
        isDisturbed;

    [NotCloned]
    private Vector3 solvedPosition,
        earlierPosition;

    [NotCloned]
    private Quaternion solvedRotation,
        earlierRotation;

    [NotCloned]
    internal SolverBody? Solved;

    [NotCloned]
    internal bool IsTouching;

    [NotCloned]
    private float calmSeconds;

    [NotCloned]
    internal readonly List<BallJoint> Joints = [];

    /// <summary>Counts the times the body has joined the simulation; its joints take their measure anew at each.</summary>
    [NotCloned]
    internal int Joinings;

    /// <summary>True once the body has lain still for a while; it is then left alone until something disturbs it.</summary>
    public bool IsSleeping => Solved is { IsActive: false } && !isDisturbed;

    /// <summary>Whether somebody else has moved the object since the last physics step.</summary>
    internal bool WasTeleported =>
        Vector3.Distance(Position, solvedPosition) > TeleportDistance
        || Quaternion.Angle(Rotation, solvedRotation) > TeleportDegrees;

    public void WakeUp() => isDisturbed = true;

    protected override void OnEnabled()
    {
        world = Runtime.Service<PhysicsWorld>();
        UpdateMembership();
    }

    protected override void OnDisabled() => UpdateMembership(leaving: true);

    internal bool IsJointedTo(RigidBody? other) => other != null && (HangsFrom(other) || other.HangsFrom(this));

    internal void BeforeSolving(World solver, float step)
    {
        bool isNew = Solved == null;
        Solved ??= CreateCounterpart(solver);
        if (Solved.MotionType != MotionType.Dynamic)
            Solved.MotionType = MotionType.Dynamic;
        bool isDisplaced = isNew || !solverKnowsShape || WasTeleported;
        if (!solverKnowsShape)
            SendShape(Solved);
        if (isDisplaced)
            SendPose(Solved);
        (earlierPosition, earlierRotation) = (solvedPosition, solvedRotation);
        if (IsSleeping)
            return;

        float spinDrag = IsTouching ? AngularDrag + RollingDrag : AngularDrag;
        IsTouching = false;
        velocity = (velocity + force * (step / Mass)) / (1f + Drag * step);
        angularVelocity = Vector3.ClampLength(
            (angularVelocity + SpinFrom(torque * step)) / (1f + spinDrag * step),
            MaxSpin
        );
        force = torque = Vector3.Zero;
        Solved.AffectedByGravity = UseGravity;
        GrowDrowsy(Solved, step);
        Solved.Data.Velocity = velocity.ToSolver();
        Solved.Data.AngularVelocity = angularVelocity.ToSolver();
        if (isDisturbed)
            Solved.SetActivationState(true);
    }

    internal void AfterSolving()
    {
        isDisturbed = false;
        if (!Solved!.IsActive)
        {
            velocity = angularVelocity = Vector3.Zero;
            return;
        }

        velocity = Solved.Velocity.ToEngine();
        angularVelocity = Solved.AngularVelocity.ToEngine();
        solvedRotation = Solved.Orientation.ToEngine();
        solvedPosition = Solved.Position.ToEngine() - solvedRotation * localCentre;
        ShowSolvedPose();
    }

    /// <summary>Moves the body within a step, without the move counting as a teleport.</summary>
    internal void Shift(Vector3 offset)
    {
        Position += offset;
        Solved!.Data.Position += offset.ToSolver();
    }

    internal void ShowPoseBetweenSteps(float share) =>
        Transform.SetPose(
            Vector3.Lerp(earlierPosition, solvedPosition, share),
            Quaternion.Slerp(earlierRotation, solvedRotation, share)
        );

    internal void ShowSolvedPose() => Transform.SetPose(solvedPosition, solvedRotation);

    internal static SolverBody CreateCounterpart(World solver)
    {
        SolverBody body = solver.CreateRigidBody();
        body.Damping = (0f, 0f);
        return body;
    }

    /// <summary>The longer a body has been going nowhere, the more trembling it can fall asleep with.</summary>
    private void GrowDrowsy(SolverBody body, float step)
    {
        calmSeconds = isDisturbed || velocity.Length > CalmSpeed ? 0f : calmSeconds + step;
        float tolerance = MathF.Max(1f, calmSeconds);
        body.DeactivationThreshold = (SleepSpin * tolerance, SleepSpeed * tolerance);
    }

    private bool HangsFrom(RigidBody other)
    {
        foreach (BallJoint joint in Joints)
        {
            if (joint.ConnectedBody == other)
                return true;
        }
        return false;
    }

    private void SendShape(SolverBody body)
    {
        RefreshShape();
        foreach (Collider collider in solids)
        {
            collider.SimulatedBody = this;
            if (!collider.Filing.Moves)
                world!.Colliders.StartMoving(collider);
        }
        var inverse = new JSymmetricMatrix
        {
            M11 = inverseInertia.X,
            M22 = inverseInertia.Y,
            M33 = inverseInertia.Z,
        };
        body.SetMassInertia(inverse, 1f / Mass, setAsInverse: true);
        solverKnowsShape = true;
    }

    private void SendPose(SolverBody body)
    {
        (solvedPosition, solvedRotation) = (Position, Rotation);
        body.Position = CenterOfMass.ToSolver();
        body.Orientation = solvedRotation.ToSolver();
        WakeUp();
    }

    private void UpdateMembership(bool leaving = false)
    {
        bool shouldBeMember = world != null && !leaving && !IsKinematic;
        if (leaving || IsKinematic)
            velocity = angularVelocity = force = torque = Vector3.Zero;

        if (shouldBeMember && !isMember)
        {
            world!.Add(this);
            Joinings++;
        }
        else if (isMember && !shouldBeMember)
        {
            world!.Remove(this, keepCounterpart: !leaving);
            ReleaseSolids();
        }

        // A body that turns kinematic keeps its counterpart, held still, so that a ragdoll that falls again makes
        // no new one, and a kinematic one gets its counterpart ahead, while the scene is set up. Leaving for good gives
        // it up.
        if (leaving && Solved != null)
        {
            world?.Forget(Solved);
            Solved = null;
        }
        else if (!leaving && IsKinematic && Solved == null && world != null)
        {
            Solved = world.Prepare(this);
        }

        if (isMember != shouldBeMember)
            Reshape();
        isMember = shouldBeMember;
        if (leaving)
            world = null;
    }
}
