using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>
/// Hands the solver the contacts of each moving body. The solver knows those bodies alone: scenery, characters and
/// animated bones are all its one fixed body, which is why they cost nothing while no body is near.
/// </summary>
internal sealed class ContactFinder(
    World solver,
    ColliderIndex colliders,
    CollisionMatrix matrix,
    ContactReports reports
)
{
    /// <summary>Shapes this close count as touching.</summary>
    public const float Margin = 0.01f;

    /// <summary>Below this closing speed nothing bounces, so that bodies come to rest.</summary>
    private const float BounceSpeed = 1f;

    /// <summary>Leaves the nearest-point search, whose figures round differently, the cases that are close.</summary>
    private const float Slack = 1e-3f;

    private readonly PairHistory<ColliderPiece> held = new();
    private readonly List<ColliderPiece> candidates = [];

    public void Find(List<RigidBody> bodies, float step)
    {
        held.BeginStep();
        foreach (RigidBody body in bodies)
        {
            if (body.IsSleeping)
                continue;
            if (body.IsSwept)
                AdvanceToImpact(body, step);
            foreach (Collider collider in body.Solids)
            {
                foreach (ColliderPiece piece in collider.Pieces)
                    FindFor(body, piece, step);
            }
        }

        foreach (var pair in held.Before)
        {
            if (pair.Item1.Collider.SimulatedBody is { IsSleeping: true })
                held.Now.Add(pair);
            else if (!held.Now.Contains(pair))
                Release(pair.Item1, pair.Item2);
        }
    }

    private static bool CanMeet(RigidBody body, Collider own, Collider other) =>
        other.SimulatedBody != body && !own.Ignores(other) && !body.IsJointedTo(other.SimulatedBody);

    /// <summary>Puts a fast body where it would first touch something in this step, however thin that is.</summary>
    private void AdvanceToImpact(RigidBody body, float step)
    {
        Vector3 direction = body.Velocity.Normalized;
        float reach = body.Velocity.Length * step;
        float nearest = reach;
        foreach (Collider collider in body.Solids)
        {
            foreach (ColliderPiece piece in collider.Pieces)
            {
                if (reach < piece.Shape.InnerRadius)
                    continue;
                Gather(collider, piece.Extent.Swept(direction * reach));
                foreach (ColliderPiece other in candidates)
                {
                    if (
                        CanMeet(body, collider, other.Collider)
                        && piece.Shape.Sweep(other.Shape, direction, nearest, float.PositiveInfinity, out Impact impact)
                    )
                        nearest = impact.Distance;
                }
            }
        }
        if (nearest < reach)
            body.Shift(direction * nearest);
    }

    private void FindFor(RigidBody body, ColliderPiece piece, float step)
    {
        // Contacts that are still a step away hold the body back too. A swept body would snag on those it only passes.
        Vector3 motion = body.IsSwept ? Vector3.Zero : body.Velocity * step;
        Gather(piece.Collider, piece.Extent.Swept(motion).Grown(Margin));
        foreach (ColliderPiece other in candidates)
        {
            if (!CanMeet(body, piece.Collider, other.Collider) || held.Now.Contains((other, piece)))
                continue;

            Vector3 relative = (other.Collider.SimulatedBody?.Velocity ?? Vector3.Zero) - body.Velocity;
            if (IsSurelyBeyond(piece.Shape, other.Shape, Margin + relative.Length * step))
                continue;

            Separation separation = piece.Shape.SeparationFrom(other.Shape);
            float closing = Vector3.Dot(relative, separation.Normal);
            if (separation.Gap > Margin + (body.IsSwept ? 0f : MathF.Max(0f, closing * step)))
                continue;

            Hold(piece, other, separation, closing);
            reports.Add(piece.Collider, new Contact(other.Collider, separation.Point, separation.Normal, relative));
        }
    }

    /// <summary>
    /// Whether a capsule is surely further than <paramref name="reach"/> from a triangle. Most of the triangles of the
    /// ground near a bone are passed over thus, without the search for the nearest points.
    /// </summary>
    private static bool IsSurelyBeyond(in Convex own, in Convex other, float reach) =>
        own.Kind == ConvexKind.Capsule && other.Kind == ConvexKind.Triangle && own.LeastGapTo(other) > reach + Slack;

    private void Gather(Collider own, in Extent region) =>
        colliders.Gather(region, matrix.MaskOf(own.SceneObject.Layer), ColliderKinds.Solids, candidates);

    private void Hold(ColliderPiece own, ColliderPiece other, in Separation separation, float closing)
    {
        held.Now.Add((own, other));
        own.Collider.SimulatedBody!.IsTouching = true;
        JVector onOther = separation.Point.ToSolver();
        JVector onOwn = (separation.Point + separation.Normal * separation.Gap).ToSolver();
        JVector normal = separation.Normal.ToSolver();
        var ownBody = own.Collider.SimulatedBody.Solved!;
        var otherBody = other.Collider.SimulatedBody?.Solved ?? solver.NullBody;

        // The pair may be held from when the other piece belonged to another body.
        if (solver.GetArbiter(other.Id, own.Id, out Arbiter? arbiter) && arbiter.Body1 != otherBody)
            solver.Remove(arbiter);
        solver.GetOrCreateArbiter(other.Id, own.Id, otherBody, ownBody, out arbiter);

        if (separation.Gap <= Margin)
            HoldEnds(arbiter, own.Shape, other.Shape, separation);
        solver.RegisterContact(arbiter, onOther, onOwn, normal);

        PhysicMaterial? first = own.Collider.Material;
        PhysicMaterial? second = other.Collider.Material;
        ref ContactData data = ref arbiter.Handle.Data;
        data.Friction =
            ((first?.Friction ?? PhysicMaterial.DefaultFriction) + (second?.Friction ?? PhysicMaterial.DefaultFriction))
            / 2f;
        data.Restitution = closing < BounceSpeed ? 0f : MathF.Max(first?.Bounciness ?? 0f, second?.Bounciness ?? 0f);
    }

    /// <summary>A shape held at one point would rock, so each corner or round end that touches is held as well.</summary>
    private void HoldEnds(Arbiter arbiter, in Convex own, in Convex other, in Separation separation)
    {
        for (int i = 0; i < own.CornerCount; i++)
        {
            Vector3 end = own.Corner(i) - separation.Normal * own.Radius;
            float height = Vector3.Dot(end - separation.Point, separation.Normal);
            Vector3 below = end - separation.Normal * height;
            if (height <= Margin && Vector3.Distance(other.ClosestPoint(below), below) <= Margin)
                solver.RegisterContact(arbiter, below.ToSolver(), end.ToSolver(), separation.Normal.ToSolver());
        }
    }

    /// <summary>The solver cannot see its fixed body's pieces move or vanish, so it is told when they let go.</summary>
    private void Release(ColliderPiece own, ColliderPiece other)
    {
        if (solver.GetArbiter(other.Id, own.Id, out Arbiter? arbiter))
            arbiter.Handle.Data.UsageMask = 0;
    }
}
