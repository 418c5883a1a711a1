/*
 * Searches for targets by kind, and counts them. FindType.Player is answered from GameWorld, with
 * living forced targets ahead of the player, while the fighter kinds go through LivingOfKind, a
 * sphere query filtered by IsOfKind. FindTargetByAngleDistance passes each candidate to
 * CheckTargetInAngleDistance, which also gives the angle limit for the next one. The list from
 * LivingOfKind is the shared cacheTargets, so it must be used up before another search starts.
 */
namespace Game;

public static partial class ActorUtils
{
    private static GameWorld World => GameWorld.Instance;
    /// <summary>
    /// Null unless the player passes Exists(), so the methods here need only a null test.
    /// </summary>
    private static Actor? Player => World.CurrentPlayer.Exists() ? World.CurrentPlayer : null;

    /// <summary>The target of a kind that is nearest to the forward direction; the player is found anywhere.</summary>
    public static Actor? FindTargetByAngleDistance(
        FindType findType,
        Vector3 position,
        Vector3 forward,
        float angle,
        float distance,
        bool checkRayCast
    )
    {
        if (findType == FindType.ForcePlayer)
            return Player;
        if (findType == FindType.Player)
            return World.ForcedTargets.Find(IsLiving) ?? (Player is { IsTransparent: false } ? Player : null);

        Actor? best = null;
        foreach (var actor in LivingOfKind(findType, position, distance))
        {
            if (actor.IsFriend && (actor.IsTransparent || actor.Info.CantBeTarget))
                continue;
            // Without the ray check, a limit of 60 degrees falls to 40 once an actor at 40 passes;
            // one at 50 then fails and one at 20 takes over.
            if (CheckTargetInAngleDistance(actor, position, forward, distance, angle, checkRayCast, out var narrowed))
                (best, angle) = (actor, narrowed);
        }

        return best;
    }

    /// <param name="lessAngle">The angle for the next call of a search, narrowed to this actor's on a pass.</param>
    public static bool CheckTargetInAngleDistance(
        Actor actor,
        Vector3 position,
        Vector3 forward,
        float distance,
        float angle,
        bool checkRayCast,
        out float lessAngle
    )
    {
        lessAngle = angle;
        var toHead = actor.HeadPosition - position;
        var actorAngle = Vector3.Angle(forward, toHead);
        // An angle equal to the limit fails, but a distance equal to it passes.
        if (actorAngle >= angle || toHead.Length > distance)
            return false;

        if (checkRayCast)
        {
            if (
                !Physics.Linecast(
                    position,
                    actor.HeadPosition,
                    out var hit,
                    Layers.FireObjectsLayerMasks,
                    Triggers.Ignore
                )
            )
                return true;
            // A hit on the actor's own colliders still counts as a clear view; anything else in
            // between hides it.
            if (!hit.Transform.IsWithin(actor.Transform))
                return false;
        }

        lessAngle = actorAngle;
        return true;
    }

    public static int FindTargetAmountByDistance(FindType findType, Vector3 position, float distance)
    {
        bool IsNear(Actor actor) => Vector3.Distance(actor.Transform.Position, position) <= distance;

        if (findType == FindType.Player && World.ForcedTargets.Count > 0)
            return World.ForcedTargets.Count(actor => IsLiving(actor) && IsNear(actor));
        if (findType == FindType.Player)
            return Player != null && IsNear(Player) ? 1 : 0;

        // The sphere finds colliders that merely reach into it, so the distance to the actor's own
        // position is tested again here.
        return LivingOfKind(findType, position, distance)
            .Count(actor => IsNear(actor) && !(findType == FindType.PlayerAndFriend && actor.IsTransparent));
    }

    private static bool IsLiving(Actor actor) => actor.Exists() && actor.IsAliving;

    private static List<Actor> LivingOfKind(FindType kind, Vector3 position, float distance)
    {
        // Gather empties cacheTargets first, and Collect keeps an actor with several colliders
        // from being listed twice.
        foreach (var collider in Gather(position, distance, Layers.CharacterLayerMask))
        {
            if (collider.Get<Actor>() is { IsAliving: true } actor && IsOfKind(actor, kind))
                Collect(actor);
        }

        return cacheTargets;
    }

    /// <summary>
    /// A player on the friendly side counts under PlayerAndFriend but not under Friend. Player and
    /// ForcePlayer match nobody here.
    /// </summary>
    private static bool IsOfKind(Actor actor, FindType kind) =>
        kind switch
        {
            FindType.Enemy => actor.GroupId == GameHelper.GroupEnemyId,
            FindType.Friend => actor.IsFriend && !actor.IsPlayer,
            FindType.PlayerAndFriend => actor.IsFriend,
            _ => false,
        };
}

public enum FindType
{
    Player = 0,
    Enemy = 1,
    Friend = 2,
    PlayerAndFriend = 3,
    ForcePlayer = 4,
}
