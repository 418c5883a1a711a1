using Jitter2;
using Jitter2.Dynamics;

namespace Redoubt.Engine;

/// <summary>The colliders and moving bodies of one running engine, and the step that advances them.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const int Substeps = 4;

    /// <summary>Parents come before their children, so that writing a pose never displaces one already written.</summary>
    private readonly List<RigidBody> bodies = [];
    private readonly List<RigidBody> interpolated = [];
    private readonly List<RigidBody> prepared = [];
    private readonly ContactReports reports = new();
    private readonly TriggerWatch triggers;
    private World? solver;
    private ContactFinder? contacts;

    public PhysicsWorld()
    {
        Queries = new PhysicsQueries(Colliders);
        triggers = new TriggerWatch(Colliders, Matrix);

        // Made while the game loads rather than in the frame in which the first body starts to fall.
        StartSolver();
        Convex.PrepareOverlapSearch();
    }

    public CollisionMatrix Matrix { get; } = new();

    internal ColliderIndex Colliders { get; } = new();
    internal PhysicsQueries Queries { get; }

    internal int BodyCount => bodies.Count;

    /// <summary>The solver's own count, which has one fixed body of its own.</summary>
    internal int SolvedBodyCount => solver?.RigidBodies.Count ?? 0;

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }

    /// <summary>Draws with moving bodies part of the way from their previous step to their latest. Game code never sees that.</summary>
    internal void DrawBetweenSteps(float share, Action draw)
    {
        interpolated.Clear();
        foreach (RigidBody body in bodies)
        {
            if (body.Solved is { IsActive: true } && !body.WasTeleported)
                interpolated.Add(body);
        }

        foreach (RigidBody body in interpolated)
            body.ShowPoseBetweenSteps(share);
        draw();
        foreach (RigidBody body in interpolated)
            body.ShowSolvedPose();
    }

    internal void Step(float step)
    {
        if (prepared.Count > 0)
            LinkPrepared();
        if (bodies.Count > 0)
            Solve(solver ?? StartSolver(), step);
        reports.Deliver();
        triggers.Step();
    }

    /// <summary>
    /// Links the joints of the bodies prepared in this frame, so that the fighters spawned in it come with their links
    /// rather than making them in the next frame's step.
    /// </summary>
    internal void EndFrame()
    {
        if (prepared.Count > 0)
            LinkPrepared();
    }

    internal void Add(RigidBody body)
    {
        int place = bodies.Count;
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            if (bodies[i].Transform.IsWithin(body.Transform))
                place = i;
        }
        bodies.Insert(place, body);
    }

    /// <summary>Stops simulating the body. A counterpart that is kept stays in the solver, fixed and asleep.</summary>
    internal void Remove(RigidBody body, bool keepCounterpart)
    {
        bodies.Remove(body);
        foreach (Collider collider in body.Solids)
            reports.Forget(collider);
        if (body.Solved == null)
            return;
        if (keepCounterpart && solver != null)
        {
            body.Solved.MotionType = MotionType.Static;
            body.Solved.SetActivationState(false);
        }
        else
        {
            Forget(body.Solved);
        }
    }

    /// <summary>A counterpart made ahead for a body that does not move yet, fixed and asleep. Its joints link at the next step.</summary>
    internal Jitter2.Dynamics.RigidBody Prepare(RigidBody body)
    {
        var counterpart = RigidBody.CreateCounterpart(solver ?? StartSolver());
        counterpart.MotionType = MotionType.Static;
        prepared.Add(body);
        return counterpart;
    }

    internal void Forget(Jitter2.Dynamics.RigidBody counterpart)
    {
        if (solver != null && counterpart.IsValid)
            solver.Remove(counterpart);
    }

    private void LinkPrepared()
    {
        foreach (RigidBody body in prepared)
        {
            foreach (BallJoint joint in body.Joints)
                joint.LinkAhead(solver!);
        }
        RehearseFall();
        prepared.Clear();
    }

    /// <summary>
    /// Lets the prepared counterparts fall and stop again within the solver alone, with no step between: the solver
    /// gives each body's links their room then, which it would otherwise do at the ragdoll's first fall, in a fight.
    /// </summary>
    private void RehearseFall()
    {
        // Until their first step, prepared counterparts are still fixed, unless their body has left meanwhile.
        foreach (RigidBody body in prepared)
        {
            if (body.Solved is { IsValid: true } counterpart)
                counterpart.MotionType = MotionType.Dynamic;
        }
        foreach (RigidBody body in prepared)
        {
            if (body.Solved is { IsValid: true } counterpart)
                counterpart.MotionType = MotionType.Static;
        }
    }

    /// <summary>A solver set up as every physics world has it.</summary>
    internal static World NewSolver() =>
        new()
        {
            Gravity = Physics.Gravity.ToSolver(),
            SubstepCount = Substeps,
            SolverIterations = (solver: 4, relaxation: 2),
            SolveMode = SolveMode.Deterministic,
        };

    private World StartSolver()
    {
        solver = NewSolver();
        contacts = new ContactFinder(solver, Colliders, Matrix, reports);
        return solver;
    }

    private void Solve(World world, float step)
    {
        reports.BeginStep();
        foreach (RigidBody body in bodies)
            body.BeforeSolving(world, step);
        foreach (RigidBody body in bodies)
        {
            foreach (BallJoint joint in body.Joints)
                joint.BeforeSolving(world);
        }

        contacts!.Find(bodies, step);

        // A step in which every body sleeps would change nothing, yet the solver's upkeep of a step costs tens of
        // microseconds even then.
        if (IsAnyAwake())
            world.Step(step, multiThread: false);
        foreach (RigidBody body in bodies)
            body.AfterSolving();
    }

    private bool IsAnyAwake()
    {
        foreach (RigidBody body in bodies)
        {
            if (!body.IsSleeping)
                return true;
        }
        return false;
    }
}
