/*
 * Answers area queries about fighters and measures angle, range and gap between two of them. A
 * search calls Gather, which empties the shared cacheTargets and fills the shared _bufferHits with
 * overlapping colliders, nearest first; Counts then filters by activity, tag and side, and the
 * search applies its own shape or score. Those that give several actors return a copy of
 * cacheTargets, so the result outlives the next search. Both buffers are static, so one search
 * must be finished before another starts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>Finds the fighters near a point: in a cone, a box or a sphere, or the closest one.</summary>
/// <remarks>Null tags match any tag, and a negative side to ignore ignores none.</remarks>
public static partial class ActorUtils
{
    public const float AngleToRad = Maths.DegToRad;

    /// <summary>A candidate for the closest target must score below this.</summary>
    private const int WorstScore = 999;

    /// <summary>The sphere that is searched for a box, in units of the box's largest size.</summary>
    private const float BoxSearchScale = 1.5f;

    private static readonly List<Actor> cacheTargets = [];
    /// <summary>
    /// Holds 256 colliders, not actors: in a denser crowd the farthest are left out, and an actor
    /// with many limbs takes up several places.
    /// </summary>
    private static readonly Collider[] _bufferHits = new Collider[256];

    /// <summary>Null when nothing at all is within <paramref name="dist"/>.</summary>
    public static Actor[]? FindTargetsWithinSight(
        Vector3 forward,
        Vector3 position,
        float angle,
        float dist,
        LayerMask layerMasks,
        string[]? tags,
        float entityRadius,
        int ignoreGroupId
    )
    {
        var colliders = Gather(position, dist, layerMasks);
        foreach (var collider in colliders)
        {
            var actor = collider.Get<Actor>() ?? collider.Get<BodyPart>()?.Owner;
            if (!Counts(collider, actor, tags, ignoreGroupId))
                continue;

            var offset = actor.Transform.Position - position;
            // With an entityRadius of 1, a target 2 units straight to the side measures 45 degrees
            // and not 90, so a full angle of 120 includes it.
            var inCone =
                ConeAngle(forward, offset, entityRadius) <= angle / 2 && IsAhead(forward, offset, entityRadius);
            // Within the actor's own radius the direction does not matter. Beyond it, the actor
            // must be in the cone, and its radius adds to the reach: 0.5 on a dist of 5 allows
            // 5.5.
            if (offset.Length <= actor.BodyRadius || (offset.Length <= actor.BodyRadius + dist && inCone))
                Collect(actor);
        }

        // An empty array means that colliders were found but none passed, so callers must handle
        // both it and null.
        return colliders.IsEmpty ? null : [.. cacheTargets];
    }

    public static Actor[] FindTargetsWithinBox(
        Vector3 forward,
        Vector3 right,
        Vector3 position,
        float width,
        float height,
        float front,
        float back,
        LayerMask layerMasks,
        string[]? tags,
        int ignoreGroupId
    )
    {
        // The box's farthest corner is at most about 1.22 times the largest size away, so the
        // sphere covers it: for width 2, height 2 and front 4 the radius is 6.
        var largest = Maths.Max(Maths.Max(width, height), Maths.Max(front, back));
        foreach (var collider in Gather(position, largest * BoxSearchScale, layerMasks))
        {
            var actor = collider.Get<Actor>();
            if (!Counts(collider, actor, tags, ignoreGroupId))
                continue;

            var offset = actor.Transform.Position - position;
            // Forward and right must be unit vectors for these to be distances. The actor's size
            // widens the box: with width 2 and radius 0.5, it is let in up to 1.5 to either side.
            var ahead = Vector3.Dot(offset, forward);
            var withinHeight = Maths.Abs(actor.BodyPosition.Y - position.Y) <= (height + actor.BodyHeight) / 2;
            var withinLength = ahead >= -(actor.BodyRadius + back) && ahead <= actor.BodyRadius + front;
            var withinWidth = Maths.Abs(Vector3.Dot(offset, right)) <= width / 2 + actor.BodyRadius;
            if (withinHeight && withinLength && withinWidth)
                Collect(actor);
        }

        return [.. cacheTargets];
    }

    /// <summary>Null when nothing at all is within <paramref name="dist"/>.</summary>
    public static Actor[]? FindTargetsWithinSphere(
        Vector3 position,
        float dist,
        LayerMask layerMasks,
        string[]? tags,
        int ignoreGroupId
    )
    {
        var colliders = Gather(position, dist, layerMasks);
        foreach (var collider in colliders)
        {
            var actor = collider.Get<Actor>();
            if (Counts(collider, actor, tags, ignoreGroupId))
                Collect(actor);
        }

        return colliders.IsEmpty ? null : [.. cacheTargets];
    }

    /// <summary>Prefers what is near and straight ahead, and never trades a target for one on a higher layer.</summary>
    public static Actor? FindClosestTargetWithinSight(
        Vector3 forward,
        Vector3 position,
        float angle,
        float dist,
        float entityRadius,
        LayerMask layerMasks,
        string[]? tags,
        int ignoreGroupId
    )
    {
        Actor? best = null;
        // Scores start as squared distances, so the limit of 999 ends the search at about 31.6
        // units even if dist is larger. The highest layer number lets the first target be on any
        // layer.
        var (bestScore, bestLayer) = ((float)WorstScore, int.MaxValue);
        foreach (var collider in Gather(position, dist, layerMasks))
        {
            var actor = collider.Get<Actor>() ?? collider.Get<BodyPart>()?.Owner;
            if (!Counts(collider, actor, tags, ignoreGroupId))
                continue;

            var offset = actor.Transform.Position - position;
            var score = offset.LengthSquared;
            // An angle of 0 or less, or of 360 or more, switches off both the cone and the penalty
            // for bearing.
            if (angle is > 0 and < 360)
            {
                var coneAngle = ConeAngle(forward, offset, entityRadius);
                if (
                    (offset.Length > actor.BodyRadius && coneAngle > angle / 2)
                    || !IsAhead(forward, offset, entityRadius)
                )
                    continue;
                // Bearing makes a target seem farther: at 3 units and 60 degrees it scores 9 x
                // 2.05, about 18.4, and loses to one dead ahead at 4 units with 16.
                score *= 1 + coneAngle * AngleToRad;
            }

            if (score < bestScore && collider.SceneObject.Layer <= bestLayer)
                (best, bestScore, bestLayer) = (actor, score, collider.SceneObject.Layer);
        }

        return best;
    }

    public static Actor? FindClosestetTarget(
        Vector3 position,
        float maxDist,
        LayerMask layerMasks,
        string[]? tags,
        int ignoreGroupId
    )
    {
        Actor? best = null;
        float bestScore = WorstScore;
        foreach (var collider in Gather(position, maxDist, layerMasks))
        {
            var actor = collider.Get<Actor>();
            // Counts does not look at life, so the dead are turned away here.
            if (!Counts(collider, actor, tags, ignoreGroupId) || !actor.IsAliving)
                continue;

            var score = Vector3.DistanceSquared(actor.BodyPosition, position);
            if (score < bestScore)
                (best, bestScore) = (actor, score);
        }

        return best;
    }

    /// <summary>
    /// Also true when there is no target or it is dead.
    /// </summary>
    public static bool IsTargetInvaild(Actor agent, float range) => !IsTargetRange(agent, range);

    /// <summary>Whether the actor that <paramref name="agent"/> aims at lives and is within range.</summary>
    public static bool IsTargetRange(Actor agent, float range)
    {
        var target = agent.CurrentAimActor;
        return target.Exists()
            && target.IsAliving
            && Vector3.Distance(target.BodyPosition, agent.BodyPosition) <= target.BodyRadius + range;
    }

    public static float GetTargetAngle(Actor agent, Actor target) =>
        Vector3.Angle(target.Transform.Position - agent.Transform.Position, agent.Transform.Forward);

    /// <summary>The gap between the two bodies.</summary>
    public static float GetTargetRealDistance(Actor agent, Actor target) =>
        Vector3.Distance(agent.BodyPosition, target.BodyPosition) - agent.BodyRadius - target.BodyRadius;

    /// <summary>
    /// The span looks into _bufferHits itself, so the next call overwrites what it shows.
    /// </summary>
    private static ReadOnlySpan<Collider> Gather(Vector3 position, float radius, LayerMask layers)
    {
        cacheTargets.Clear();
        return Util.Overlap(position, radius, layers, _bufferHits);
    }

    /// <summary>
    /// The tag and the active state are read from the collider's object, so a limb is judged by its
    /// own tag and not its owner's.
    /// </summary>
    private static bool Counts(
        Collider collider,
        [NotNullWhen(true)] Actor? actor,
        string[]? tags,
        int ignoreGroupId
    ) =>
        actor != null
        && collider.SceneObject.IsActiveInScene
        && (tags == null || tags.Contains(collider.SceneObject.Tag))
        && (ignoreGroupId < 0 || actor.GroupId != ignoreGroupId);

    private static void Collect(Actor actor)
    {
        if (!cacheTargets.Contains(actor))
            cacheTargets.Add(actor);
    }

    /// <summary>Measured from behind the looker, so that the cone is as wide as its body where it starts.</summary>
    private static float ConeAngle(Vector3 forward, Vector3 offset, float entityRadius) =>
        Vector3.Angle(forward, offset + forward * (1 + entityRadius));

    /// <summary>
    /// Allows for half the looker's radius: with a radius of 1, a target 0.4 behind still counts as
    /// ahead and one 0.6 behind does not.
    /// </summary>
    private static bool IsAhead(Vector3 forward, Vector3 offset, float entityRadius) =>
        Vector3.Dot(forward, offset + forward * (entityRadius / 2)) >= 0;
}
