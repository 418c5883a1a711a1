/*
 * Builds four bots as small state machines. Each is a list of named behaviours, and each Then
 * names the behaviour to go to and the condition for it. The names are plain strings, so a renamed
 * behaviour needs the same change in every Then that leads to it. Nothing has to run per frame
 * here, as the bots carry themselves once Open has set them up.
 */
using static TavrinFPSRuntime.AI.ComparingCondition;

namespace Redoubt.Workbench;

/// <summary>Four unarmed bots that between them use every behaviour and condition that the riflemen do not.</summary>
public sealed class BotBehavioursStation : Station
{
    /// <summary>
    /// The same number is the threshold in the sleeper's condition, so callers can pick a hit that
    /// startles him.
    /// </summary>
    public const int StartlingDamage = 10;

    public override string Hint => "Left to right: a follower, a shy one, a patrol, and a sleeper who flees when shot.";

    /// <summary>Follows the player from when he sees him until he loses him.</summary>
    public AICore Follower { get; private set; } = null!;

    /// <summary>Backs away while the player is near.</summary>
    public AICore Shy { get; private set; } = null!;

    /// <summary>Walks between two points and rests at each.</summary>
    public AICore Sentry { get; private set; } = null!;

    /// <summary>Wakes when hit, flees from a hard hit, and gives up when nearly dead.</summary>
    public AICore Sleeper { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        var player = Player.Transform;
        Follower = YardBots
            .AddSoldier(plot, (-4.5f, 0, 10))
            .With(
                Idle("Wait").Then("Follow", new OnFindTargetTransformCondition { target = player }),
                new AIFollowBehaviour { name = "Follow", target = player }.Then(
                    "Wait",
                    new OnLostTargetTransfromCondition { target = player }
                )
            );
        // He stands about 11 from the plot's origin, so with a view of 7 he does not notice a
        // player there, and the player has to walk up to him.
        Follower.Require<AIFieldOfView>().viewRadius = 7;
        // Makes him halt a little short of the player instead of walking into him.
        Follower.Require<NavAgent>().StoppingDistance = 2;

        // He starts to flee below 3 and stops only beyond 4. The gap keeps him from switching back
        // and forth at one border: at 3.5 he goes on with whatever he was doing.
        Shy = YardBots
            .AddSoldier(plot, (-1.5f, 0, 7))
            .With(
                Idle("Wait")
                    .Then(
                        "Flee",
                        new DistanceCondition
                        {
                            target = player,
                            comparison = Comparison.Less,
                            distance = 3,
                        }
                    ),
                Flee(player, 4)
                    .Then(
                        "Wait",
                        new DistanceCondition
                        {
                            target = player,
                            comparison = Comparison.Greater,
                            distance = 4,
                        }
                    )
            );

        // The route begins where he is placed. The way back from his rest goes by the name
        // "Patrol", so the behaviour that YardBots.Patrol returns has to bear that name.
        Sentry = YardBots
            .AddSoldier(plot, (2, 0, 5))
            .With(
                YardBots.Patrol(plot, (2, 0, 5), (2, 0, 12)).Then("Rest", new OnDestinationReachCondition()),
                Idle("Rest").Then("Patrol", new DelayCondition { delay = 2 })
            );

        // A chain without a way back. Any damage leads from sleep to waking, and only the awake
        // state has the condition for a hard hit. He flees whatever the distance until his health
        // is below 30, and the last state has no Then, so he stays in it.
        Sleeper = YardBots
            .AddSoldier(plot, (4.5f, 0, 6))
            .With(
                Idle("Sleep").Then("Awake", new OnTakeDamageCondition()),
                Idle("Awake").Then("Flee", new OnTakeDamageIntCondition { value = StartlingDamage }),
                Flee(player, 11)
                    .Then("Give up", new HealthCompareCondition { comparison = Comparison.Less, value = 30 }),
                Idle("Give up")
            );
    }

    /// <summary>
    /// Idle states differ only in their name, which is what the transitions look for.
    /// </summary>
    private static AIIdleBehaviour Idle(string name) => new() { name = name };

    /// <summary>
    /// The name is fixed because both bots that flee refer to it, so a bot can have only one such
    /// behaviour.
    /// </summary>
    private static AIRunAwayBehaviour Flee(Transform from, float within) =>
        new()
        {
            name = "Flee",
            target = from,
            minDistance = within,
        };
}
