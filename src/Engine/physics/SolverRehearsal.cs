using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>
/// Takes a throwaway solver through what the first falling body asks of it: bodies, joints, a contact and steps.
/// The solver's code for these is compiled on first use, which would otherwise hold up the frame of the first death.
/// </summary>
public static class SolverRehearsal
{
    private const float Step = 1f / 60f;

    public static void Run()
    {
        using var solver = PhysicsWorld.NewSolver();
        var parent = solver.CreateRigidBody();
        var child = solver.CreateRigidBody();
        child.Damping = (0f, 0f);
        child.Position = new JVector(0f, -1f, 0f);
        child.DeactivationThreshold = (0.1f, 0.1f);

        var axis = JVector.UnitY;
        var limit = AngularLimit.FromDegree(0f, 45f);
        solver.CreateConstraint<BallSocket>(parent, child).Initialize(JVector.Zero);
        solver.CreateConstraint<TwistAngle>(parent, child).Initialize(axis, axis, AngularLimit.Full);
        solver.CreateConstraint<EllipticalConeLimit>(parent, child).Initialize(axis, axis, JVector.UnitX, limit, limit);

        solver.GetOrCreateArbiter(1, 2, solver.NullBody, child, out var arbiter);
        solver.RegisterContact(arbiter, new JVector(0f, -1.5f, 0f), new JVector(0f, -1.49f, 0f), JVector.UnitY);
        for (var i = 0; i < 3; i++)
            solver.Step(Step, multiThread: false);
        solver.Remove(child);
    }
}
