/*
 * Keeps the registers of living bots and answers questions about them. SpawnFriend places an ally
 * and enters it, OnActorDied takes the dead out again, and both registers are keyed by the actor's
 * UniqueId. The two searches for a closest enemy scan currentEnemies and share IsCandidate as
 * their filter. StopAllActors and RemoveBots go through both registers by way of ExistingBots, the
 * latter when the world tears down.
 */
namespace Game;

public sealed partial class GameWorld
{
    private const float NavSnapRadius = 2f;

    /// <summary>The living enemies by unique id.</summary>
    public readonly Dictionary<int, Actor> currentEnemies = [];

    /// <summary>The living friendly bots by unique id. The player is never among them.</summary>
    public readonly Dictionary<int, Actor> currentFriends = [];

    /// <summary>Decoys: whoever looks for the player finds these first.</summary>
    public readonly List<Actor> ForcedTargets = [];

    public Actor SpawnFriend(int id, Vector3 position, Quaternion rotation)
    {
        var info = GameDataManager.ActorInfos[id];
        // With no navigation mesh within NavSnapRadius, the given position is used unchanged.
        if (!info.SpawnIgnoreNav && Navigation.TryFindNearest(position, NavSnapRadius, out var onMesh))
            position = onMesh;

        var friend = Templates.PlaceActor(info, position, rotation);
        // OnActorDied chooses the register by this group, so without it a dead friend would stay
        // listed.
        friend.GroupId = GameHelper.GroupFriendId;
        friend.Init(info, null);
        currentFriends[friend.UniqueId] = friend;
        return friend;
    }

    /// <summary>
    /// The player matches neither group, but is still unlinked from a master and reported to the
    /// spawner.
    /// </summary>
    public void OnActorDied(Actor actor)
    {
        if (actor.GroupId == GameHelper.GroupEnemyId)
        {
            currentEnemies.Remove(actor.UniqueId);
            // Drops even if the id was not registered, so each death must be reported once.
            RemainSubLevelEnemyCount--;
        }
        else if (actor.GroupId == GameHelper.GroupFriendId)
        {
            currentFriends.Remove(actor.UniqueId);
        }

        actor.Master?.SlaveActors.Remove(actor);
        actor.Master = null;
        if (enemySpawner.Exists())
            enemySpawner.OnActorDied(actor);
    }

    /// <summary>Suspends every bot's mind when a side has won. The player keeps the controls.</summary>
    public void StopAllActors()
    {
        foreach (var bot in ExistingBots())
            bot.AICore?.IsSuspended = true;
    }

    /// <summary>The living enemy nearest to the direction in which <paramref name="origin"/> faces.</summary>
    public Actor? FindAngleClosestEnemy(Transform origin, bool withoutOrigin)
    {
        Actor? closest = null;
        // Vector3.Angle gives at most 180, so the first candidate beats this start value. With
        // angles 50, 20 and 35, the second enemy wins, however far away it is.
        var bestAngle = 360f;
        foreach (var enemy in currentEnemies.Values)
        {
            if (!IsCandidate(enemy, origin, withoutOrigin))
                continue;

            var angle = Vector3.Angle(origin.Forward, enemy.Transform.Position - origin.Position);
            if (angle < bestAngle)
                (closest, bestAngle) = (enemy, angle);
        }

        return closest;
    }

    /// <param name="maxSqrtDist">The distance, not its square, within which to look.</param>
    public Actor? FindDistanceClosestEnemy(Transform origin, bool withoutOrigin, float maxSqrtDist)
    {
        Actor? closest = null;
        // The limit shrinks to the best squared distance so far. A range of 10 starts at 100; an
        // enemy at 6 lowers it to 36, and one at 8 (64) then fails. An enemy exactly at the range
        // is not found.
        var limit = maxSqrtDist * maxSqrtDist;
        foreach (var enemy in currentEnemies.Values)
        {
            if (!IsCandidate(enemy, origin, withoutOrigin))
                continue;

            var squared = Vector3.DistanceSquared(enemy.Transform.Position, origin.Position);
            if (squared < limit)
                (closest, limit) = (enemy, squared);
        }

        return closest;
    }

    private static bool IsCandidate(Actor enemy, Transform origin, bool withoutOrigin) =>
        enemy.Exists() && enemy.IsAliving && !(withoutOrigin && enemy.Transform == origin);

    private IEnumerable<Actor> ExistingBots() =>
        currentEnemies.Values.Concat(currentFriends.Values).Where(bot => bot.Exists());

    private void RemoveBots(Action<Actor> remove)
    {
        // Iterates over a copy, so the callback may change the registers. Clearing afterwards also
        // drops entries whose actor no longer exists, which ExistingBots skips.
        foreach (var bot in ExistingBots().ToList())
            remove(bot);
        currentEnemies.Clear();
        currentFriends.Clear();
    }
}
