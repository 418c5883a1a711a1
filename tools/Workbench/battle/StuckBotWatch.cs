/*
 * Keeps, for each bot, the place and time of its last progress, and counts a bot once when that
 * time lies too far back. Look has to run every frame, as BattleRun does, because it judges only
 * the moment it sees.
 */
namespace Redoubt.Workbench;

/// <summary>Counts the bots that wanted to walk for ten seconds on end and got less than a metre away.</summary>
public sealed class StuckBotWatch
{
    private const float Patience = 10f;
    private const float LeastDistance = 1f;

    private readonly Dictionary<Actor, (Vector3 Position, float Time)> lastProgress = [];
    private readonly HashSet<Actor> stuck = [];

    public int Count => stuck.Count;

    public void Look()
    {
        for (var i = 0; i < Actors.Count; i++)
        {
            var bot = Actors.Get(i);
            var position = bot.Transform.Position;
            var isKnown = lastProgress.TryGetValue(bot, out var last);
            // The stored place stays put while a bot creeps, so small steps add up: 0.6 m twice
            // straight on makes 1.2 m and restarts the clock.
            if (!isKnown || !WantsToWalk(bot) || Vector3.Distance(position, last.Position) >= LeastDistance)
                lastProgress[bot] = (position, Time.Now);
            else if (Time.Now - last.Time >= Patience && stuck.Add(bot))
                Console.Error.WriteLine(
                    $"{bot.Name} is stuck at {position}, in \"{bot.AICore!.activeBehaviour!.name}\"."
                );
        }
    }

    private static bool WantsToWalk(Actor bot) =>
        bot is { IsAliving: true, AICore: { } core }
        && (
            core.activeBehaviour is AIWalkingBehaviour || core.GetNavMeshAgent() is { HasPath: true, IsStopped: false }
        );
}
