using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Redoubt.Engine;

/// <summary>
/// Takes a solver through what falling bodies ask of it: bodies, joints, contacts and steps. In a throwaway solver,
/// this compiles the solver's code, which would otherwise hold up the frame of the first death. In a world's own
/// solver, it gives the solver's tables room for the bodies, links and contacts of a battle's corpses, which would
/// otherwise grow during the fight.
/// </summary>
public static class SolverRehearsal
{
    private const float Step = 1f / 60f;

    public static void Run()
    {
        using var solver = PhysicsWorld.NewSolver();
        Run(solver, bodies: 2);
    }

    /// <summary>A chain of jointed bodies, each touching the ground, stepped a few times and removed again.</summary>
    internal static void Run(World solver, int bodies)
    {
        var chain = new List<SolverBody>(bodies);
        for (var i = 0; i < bodies; i++)
        {
            var body = solver.CreateRigidBody();
            body.Damping = (0f, 0f);
            body.Position = new JVector(0f, -i, 0f);
            body.DeactivationThreshold = (0.1f, 0.1f);
            if (i > 0)
                Link(solver, chain[i - 1], body);
            Touch(solver, body, i);
            chain.Add(body);
        }

        for (var i = 0; i < 3; i++)
            solver.Step(Step, multiThread: false);
        foreach (var body in chain)
            solver.Remove(body);
    }

    private static void Link(World solver, SolverBody parent, SolverBody child)
    {
        var axis = JVector.UnitY;
        var limit = AngularLimit.FromDegree(0f, 45f);
        solver.CreateConstraint<BallSocket>(parent, child).Initialize(parent.Position);
        solver.CreateConstraint<TwistAngle>(parent, child).Initialize(axis, axis, AngularLimit.Full);
        solver.CreateConstraint<EllipticalConeLimit>(parent, child).Initialize(axis, axis, JVector.UnitX, limit, limit);
    }

    /// <summary>A contact with the ground, under keys that no collider's pieces reach, as they count up from one.</summary>
    private static void Touch(World solver, SolverBody body, int index)
    {
        var key = ulong.MaxValue - 2 * (ulong)index;
        solver.GetOrCreateArbiter(key - 1, key, solver.NullBody, body, out var arbiter);
        var below = body.Position - new JVector(0f, 0.5f, 0f);
        solver.RegisterContact(arbiter, below, below + new JVector(0f, 0.01f, 0f), JVector.UnitY);
    }
}
