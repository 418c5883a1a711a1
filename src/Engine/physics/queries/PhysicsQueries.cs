/*
 * Answers each query in two steps: the collider index picks out candidate pieces, then the shape
 * of each piece decides whether it is really met. Cast keeps a single nearest hit, RaycastAll and
 * Overlap sort theirs through NearestHits, and IsBlocked hands the index the exact test to run.
 * The candidate list and the gatherer are shared by the queries, so one query must be through with
 * them before the next starts on the same object.
 */
namespace Redoubt.Engine;

/// <summary>Answers rays, casts and overlaps. Results go into the caller's lists, so queries may nest.</summary>
internal sealed class PhysicsQueries(ColliderIndex colliders)
{
    /// <summary>Stands in for an endless reach, which has no bounding box.</summary>
    private const float LongestReach = 1e5f;

    private readonly List<ColliderPiece> candidates = [];
    private readonly List<RayHit> overlaps = [];
    private readonly NearestHits nearestFirst = new();

    /// <summary>The nearest hit of a ray, or of a moving ball when the radius is above zero.</summary>
    public bool Cast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        int layers,
        Triggers triggers,
        out RayHit nearest
    )
    {
        nearest = default;
        GatherForCast(origin, radius, ref direction, ref reach, layers, triggers);
        foreach (ColliderPiece piece in candidates)
        {
            // Each hit shortens the reach for the pieces that follow, so no sorting is needed:
            // after a hit at 12 of a reach of 50, a piece first met at 30 is a miss.
            if (Hits(piece, origin, radius, direction, reach, out RayHit hit))
                (nearest, reach) = (hit, hit.Distance);
        }
        return nearest.Collider != null;
    }

    /// <summary>Whether a ray hits anything within its reach. It stops at the first hit that it finds.</summary>
    public bool IsBlocked(Vector3 origin, Vector3 direction, float reach, int layers, Triggers triggers)
    {
        direction = direction.Normalized;
        reach = MathF.Min(reach, LongestReach);
        if (direction == Vector3.Zero || reach <= 0f)
            return false;

        var ray = new RayTest(origin, direction, reach);
        return colliders.AnyWithin(origin, direction, reach, layers, KindsFor(triggers), candidates, ray);
    }

    public void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float reach,
        int layers,
        Triggers triggers,
        List<RayHit> hits
    )
    {
        hits.Clear();
        GatherForCast(origin, 0f, ref direction, ref reach, layers, triggers);
        foreach (ColliderPiece piece in candidates)
        {
            // The reach stays whole here, since farther hits count too. A collider made of several
            // pieces may be added several times; the gatherer keeps its nearest.
            if (Hits(piece, origin, 0f, direction, reach, out RayHit hit))
                nearestFirst.Add(hit);
        }
        nearestFirst.HandOver(hits);
    }

    /// <summary>The colliders that a ball touches, nearest first. The list is reused by the next call.</summary>
    public List<RayHit> Overlap(Vector3 centre, float radius, int layers, Triggers triggers)
    {
        overlaps.Clear();
        // The box around the ball also takes in pieces near its corners, which the distance check
        // drops: with a radius of 1, a nearest point at (0.9, 0.9, 0) from the centre is about
        // 1.27 away.
        colliders.Gather(new Extent(centre, centre).Grown(radius), layers, KindsFor(triggers), candidates);
        foreach (ColliderPiece piece in candidates)
        {
            // A centre inside the shape is its own closest point, so the distance is 0 and such
            // colliders come first.
            Vector3 point = piece.Shape.ClosestPoint(centre);
            float distance = Vector3.Distance(point, centre);
            if (distance <= radius)
                nearestFirst.Add(new RayHit(piece.Collider, point, Vector3.Zero, distance));
        }
        nearestFirst.HandOver(overlaps);
        return overlaps;
    }

    private static ColliderKinds KindsFor(Triggers triggers) =>
        triggers == Triggers.Include ? ColliderKinds.All : ColliderKinds.Solids;

    private static bool Hits(
        ColliderPiece piece,
        Vector3 origin,
        float radius,
        Vector3 direction,
        float reach,
        out RayHit hit
    )
    {
        bool met =
            radius > 0f
                ? Convex
                    .Sphere(origin, radius)
                    .Sweep(piece.Shape, direction, reach, Convex.SurfaceTolerance, out Impact impact)
                : piece.Shape.Raycast(origin, direction, reach, out impact);
        // This is filled in after a miss as well, collider included, so callers must go by the
        // returned value and not by the hit.
        hit = new RayHit(piece.Collider, impact.Point, impact.Normal, impact.Distance);
        return met;
    }

    /// <summary>
    /// Direction and reach go back by reference, so that the caller tests the pieces with the same
    /// unit direction and limited reach that gathered them. A query that can hit nothing empties
    /// the candidates, or the caller would go through those of an earlier query.
    /// </summary>
    private void GatherForCast(
        Vector3 origin,
        float radius,
        ref Vector3 direction,
        ref float reach,
        int layers,
        Triggers triggers
    )
    {
        direction = direction.Normalized;
        // An infinite reach times a zero part of the direction would be NaN and spoil the box of a
        // moving ball.
        reach = MathF.Min(reach, LongestReach);
        if (direction == Vector3.Zero || reach <= 0f)
            candidates.Clear();
        else if (radius > 0f)
            colliders.Gather(
                Extent.Between(origin, origin + direction * reach).Grown(radius),
                layers,
                KindsFor(triggers),
                candidates
            );
        else
            colliders.GatherAlong(origin, direction, reach, layers, KindsFor(triggers), candidates);
    }

    private readonly struct RayTest(Vector3 origin, Vector3 direction, float reach) : IPieceTest
    {
        public bool Passes(ColliderPiece piece) => Hits(piece, origin, 0f, direction, reach, out _);
    }
}
