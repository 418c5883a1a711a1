/*
 * Drives a battle through the RunBattle routine, which Init starts and ExitBattle stops. The
 * routine waits until the menu has left the lost state and spawns both teams; while the state is
 * Playing, it then checks the rules at each interval and revives the dead whose time has come.
 * Deaths come in through OnActorDied, which scores them and puts the actor in deadActors, where
 * ReviveTheDue finds it.
 */
namespace Game;

/// <summary>Runs one battle: spawns both teams, checks the rules, revives the dead and declares the result.</summary>
public sealed partial class EnemySpawner : Component
{
    /// <summary>The behaviour that every bot must have, and that is given the points to walk.</summary>
    public const string WalkingBehaviour = "Walking";

    private const float CheckInterval = 0.1f;
    private const float RelivePanelDelay = 0.5f;
    private const float GroundSearch = 1f;
    private const float SpawnRadius = 0.5f;

    private readonly List<Actor> deadActors = [];
    private readonly List<EnemySpawnQueueInfo> enemySpawnQueue = [];
    private Routine? enemySpawner;

    private static GameWorld World => GameWorld.Instance;
    private static GameMenu Menu => GameMenu.Instance;
    private static BattleHUDPanel Hud => Menu.BattleHUDPanel;

    /// <summary>Every enemy asked for in this battle, where it was to stand.</summary>
    public IReadOnlyList<EnemySpawnQueueInfo> EnemySpawnQueue => enemySpawnQueue;

    public void Init()
    {
        enemySpawnQueue.Clear();
        enemySpawner = StartRoutine(RunBattle());
    }

    public void ExitBattle()
    {
        enemySpawner?.Stop();
        enemySpawnQueue.Clear();
    }

    public Actor AddEnemyToWorld(
        int actorName,
        Vector3 position,
        Quaternion pointRot,
        Quaternion rotation,
        AIConfig? aiConfig,
        int presetAnchorId
    )
    {
        var info = GameDataManager.ActorInfos[actorName];
        // The point is raised by FlightHeight before ground is sought 1 unit above and below it.
        // With a height of 0 the actor is set on the ground; with 3 over flat ground none is
        // found, and it stays in the air.
        position = GameHelper.AlignToGround(position + Vector3.Up * info.FlightHeight, GroundSearch, GroundSearch);
        var facing = info.UsePointAngle ? pointRot : rotation;
        GameHelper.FreeActorSpawnRadius(position, facing, SpawnRadius);
        enemySpawnQueue.Add(
            new EnemySpawnQueueInfo
            {
                ActorName = actorName,
                Position = position,
                PointRot = rotation,
                Rotation = rotation,
            }
        );

        var enemy = Templates.PlaceActor(info, position, facing);
        enemy.EnemyType = EnemyType.Normal;
        enemy.SpawnPointId = presetAnchorId;
        enemy.GroupId = GameHelper.GroupEnemyId;
        enemy.Info = info;
        // Side, info and the entry in currentEnemies are in place before Init, so whatever Init
        // sets going finds them.
        World.currentEnemies[enemy.UniqueId] = enemy;
        enemy.Init(info, aiConfig);
        return enemy;
    }

    /// <summary>Every death scores for the other side, whatever caused it.</summary>
    public void OnActorDied(Actor actor)
    {
        // Needs one call for each death: a second would score again and queue a second revival.
        CountKill(actor);
        deadActors.Add(actor);
        if (actor.IsPlayer)
            TimerDelay.Schedule(RelivePanelDelay, () => ShowRelivePanel(actor));
    }

    private IEnumerator RunBattle()
    {
        var moment = Wait.Seconds(CheckInterval);
        // Waits at least one interval, and then for as long as the menu still shows the last
        // defeat.
        do yield return moment;
        while (Menu.state == GameState.Lost);

        SpawnTeams();
        yield return null;
        while (Menu.state is not (GameState.Ready or GameState.Playing))
            yield return moment;

        UserData.InfinityBigMapIndex = GameDataManager.GetInfinityRandomBigMapIndex();
        // DoStoronghold moves this on by one second at a time to make up for missed steps. Left at
        // 0 with the clock at 60, it would score on check after check until it caught up.
        lastCheckTime = Time.Now;
        var nextCheck = Wait.RealSeconds(CheckInterval);
        while (Menu.state == GameState.Playing)
        {
            // The check that ends the battle revives nobody.
            if (!UpdateLogic())
                ReviveTheDue();
            yield return nextCheck;
        }
    }

    private void SpawnTeams()
    {
        // Each side walks its own points first and then the other's. The bots of a side share one
        // list, so a change to it reaches them all.
        List<Transform> friendRoute = [.. World.PlayerPoints, .. World.EnemyPoints];
        List<Transform> enemyRoute = [.. World.EnemyPoints, .. World.PlayerPoints];
        if (World.GameMode == GameMode.Stronghold)
            friendRoute = enemyRoute = [.. World.BattlePoints];

        // The first pair is the player and an enemy: a team size of 3 gives the player, two
        // friends and three enemies.
        for (var pair = 0; pair < World.BigMapInfo.TeamSize; pair++)
        {
            var point = Draw(World.PlayerPoints);
            if (pair == 0)
                World.SpawnPlayer(point.Position, point.Rotation);
            else
                GiveRoute(World.SpawnFriend(GameDataManager.FriendIds[0], point.Position, point.Rotation), friendRoute);

            point = Draw(World.EnemyPoints);
            var enemy = AddEnemyToWorld(
                GameDataManager.EnemyIds[0],
                point.Position,
                point.Rotation,
                point.Rotation,
                null,
                0
            );
            GiveRoute(enemy, enemyRoute);
        }
        // Comes after the spawning, since Fill searches the scene for the weapons, bots and
        // colliders that it stocks for.
        BattleStock.Fill(World.BigMapInfo.TeamSize);
        if (World.GameMode == GameMode.Stronghold)
            PrepareHoldTexts();
    }

    /// <summary>
    /// Points are drawn with repeats, so two actors can get the same one. The list must not be
    /// empty, as indexing it would throw.
    /// </summary>
    private static Transform Draw(List<Transform> points) => points[Rng.Range(0, points.Count)];

    private static void GiveRoute(Actor bot, List<Transform> route)
    {
        // A bot without an AICore is refused here too, since null fails the pattern.
        if (bot.AICore?.GetBehaviour(WalkingBehaviour) is not AIWalkingBehaviour walking)
            throw new InvalidOperationException($"The bot \"{bot.SceneObject.Name}\" has no walking behaviour.");

        var map = bot.SceneObject.GetOrAdd<DestinationMap>();
        map.destinations = route;
        walking.SetDestinationMap(map);
    }

    /// <summary>The death may have ended the battle, or the player may have left it, since this was scheduled.</summary>
    private static void ShowRelivePanel(Actor player)
    {
        if (Menu.state == GameState.Playing && player.Exists())
            Hud.ShowRelivePanel(true);
    }

    private void ReviveTheDue()
    {
        // Goes backwards, because RemoveAt shifts only the later entries, which have been seen
        // already.
        for (var i = deadActors.Count - 1; i >= 0; i--)
        {
            var actor = deadActors[i];
            var elapsed = Time.Now - actor.DeathTime;
            // With a ReviveTime of 5, a player dead for 3 seconds is shown 2, and is revived at
            // the first check that finds more than 5.
            if (elapsed > StaticDatas.ReviveTime)
            {
                deadActors.RemoveAt(i);
                Revive(actor);
            }
            else if (actor.IsPlayer)
            {
                Hud.UpdateReliveTimer(StaticDatas.ReviveTime - elapsed);
            }
        }
    }

    private static void Revive(Actor actor)
    {
        var point = Draw(actor.IsFriend ? World.PlayerPoints : World.EnemyPoints);
        // Moved before Relive, so that the actor comes to life at the new point and not where it
        // fell.
        actor.Transform.Position = point.Position;
        actor.Transform.Rotation = point.Rotation;
        actor.Relive();
        if (actor.IsPlayer)
            Hud.ShowRelivePanel(false);
        else if (actor.IsFriend)
            World.currentFriends[actor.UniqueId] = actor;
        else
            World.currentEnemies[actor.UniqueId] = actor;
    }
}
