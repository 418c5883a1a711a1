/*
 * Runs single bots on a bare, baked floor and watches how their behaviours switch, walk, see and
 * shoot. The constructor lays the floor for each test case, since xUnit makes a new instance for
 * each. Bot and Target then put fighters on it, and Rifleman is a Bot with a fixed combat
 * behaviour. A test advances the game by frames or seconds and reads callbacks, the agent's
 * destination or the actors' state.
 */
namespace Redoubt.Tests;

public sealed class BotMindTests : IDisposable
{
    private readonly EmptyStage game = new();

    public BotMindTests()
    {
        var ground = new SceneObject("Ground");
        // The box is 1 high with its centre at -0.5, so its top lies at height 0, where the bots
        // stand. It must exist before Bake, which needs ground to work on.
        ground.Add<BoxCollider>(box => (box.Center, box.Size) = ((0, -0.5f, 0), (40, 1, 40)));
        ground.Add<NavSurface>(surface => surface.Area = new Bounds(Vector3.Zero, (40, 0, 40))).Bake();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Of_several_transitions_that_hold_the_last_decides_and_muting_works_both_ways()
    {
        // The delay of 1000 seconds cannot pass in three frames, so this condition stays false
        // unless it is muted.
        var never = new DelayCondition { delay = 1000 };
        var start = new AIIdleBehaviour
        {
            name = "Start",
            transitions =
            [
                new("First", []),
                new("Second", [new DelayCondition { delay = 1000, mute = true }]),
                new("Third", [never]),
                new("Third", [], mute: true),
            ],
        };
        var bot = Bot(
            start,
            new AIIdleBehaviour { name = "First" },
            new AIIdleBehaviour { name = "Second" },
            new AIIdleBehaviour { name = "Third" }
        );
        var begun = new List<string>();
        // Start still shows up in the list although the callback is added after the bot is
        // switched on: the default behaviour begins only once the game steps.
        bot.OnSwitchBehaviourCallback += behaviour => begun.Add(behaviour.name);

        game.Step(3);

        // First is begun and then replaced by Second. First has no transitions of its own, so both
        // switches come from Start's list, worked through in order.
        Assert.Equal(["Start", "First", "Second"], begun);
    }

    [Fact]
    public void A_hit_is_felt_in_the_late_step_of_its_frame_and_forgotten_in_the_next()
    {
        // Kept in a variable so that it can still be asked after the bot has left Calm, the
        // behaviour that owns it.
        var pain = new OnTakeDamageCondition();
        var bot = Bot(
            new AIIdleBehaviour { name = "Calm", transitions = [new("Hurt", [pain])] },
            new AIIdleBehaviour { name = "Hurt" }
        );
        game.Step(2);
        Assert.Equal("Calm", bot.activeBehaviour!.name);

        bot.Owner!.CharacterHealth.TakeDamage(5, bot.Transform.Position, null, false);
        game.Step();
        Assert.Equal("Hurt", bot.activeBehaviour!.name);

        game.Step();
        Assert.False(pain.IsExecuted());
    }

    [Theory]
    [InlineData(WalkingType.Sequential, 3, "1 2 0 1 2")]
    [InlineData(WalkingType.Finite, 3, "1 2")]
    [InlineData(WalkingType.Random, 2, "0")]
    public void A_walk_visits_its_points_in_the_order_of_its_type(WalkingType type, int points, string order)
    {
        var route = new SceneObject("Route");
        var map = route.Add<DestinationMap>();
        map.destinations =
        [
            .. Enumerable.Range(0, points).Select(index => route.AddChild("Point", (index * 2, 0, 3)).Transform),
        ];
        var agent = Bot(
                new AIWalkingBehaviour
                {
                    name = "Walk",
                    walkingType = type,
                    destinationMap = map,
                }
            )
            .GetNavMeshAgent();

        var goals = new List<int>();
        // Finite walks and repeated random picks may never give five goals, so 600 frames is the
        // other way out.
        for (var frame = 0; frame < 600 && goals.Count < 5; frame++)
        {
            game.Step();
            // The cast comes before the division: x = 4 gives 4 / 2 = 2.
            var goal = (int)agent.Destination.X / 2;
            // A goal is noted only when it changes, so staying on one point counts once. The -1
            // for an empty list lets point 0 be the first entry.
            if (agent.HasPath && goals.LastOrDefault(-1) != goal)
                goals.Add(goal);
        }

        Assert.Equal(order, string.Join(' ', goals));
    }

    /// <summary>
    /// The last two cases close in on the edge of the cone: (8, -1) lies about 97 degrees from
    /// straight ahead and is seen, (8, -2) about 104 and is not. Their distances, 8.06 and 8.25,
    /// hardly differ.
    /// </summary>
    [Theory]
    [InlineData(0, 8, GameHelper.GroupEnemyId, false, true)]
    [InlineData(0, 8, GameHelper.GroupFriendId, false, false)]
    [InlineData(0, 8, GameHelper.GroupEnemyId, true, false)]
    [InlineData(8, -1, GameHelper.GroupEnemyId, false, true)]
    [InlineData(8, -2, GameHelper.GroupEnemyId, false, false)]
    public void A_bot_sees_opponents_in_its_cone_and_not_through_walls(
        float x,
        float z,
        int side,
        bool isWalled,
        bool isSeen
    )
    {
        var eyes = Bot(new AIIdleBehaviour()).Require<AIFieldOfView>();
        Target((x, 0, z), side);
        if (isWalled)
            new SceneObject("Wall").Add<BoxCollider>(box => (box.Center, box.Size) = ((0, 1, 4), (2, 2, 0.2f)));

        game.Run(0.5f);

        Assert.Equal(isSeen, eyes.HasVisibleTargets());
    }

    [Fact]
    public void A_rifleman_fires_at_his_rate_reloads_and_stops_when_the_target_is_dead()
    {
        var bot = Rifleman(Tactic.InPlace, magazine: 3);
        var target = Target((0, 0, 8), GameHelper.GroupEnemyId);
        var shots = new List<float>();
        ((AIRangedCombatBehaviour)bot.GetBehaviour(0)).OnFireCallback += () => shots.Add(Time.Now);

        game.Run(10);

        // Four gaps mean five shots: three from the magazine, 2 seconds to reload, then two more.
        // They end after about 3.5 seconds, so the rest of the 10 shows that firing has stopped.
        Assert.Equal([0.5, 0.5, 2, 0.5], shots.Zip(shots.Skip(1), (a, b) => Math.Round(b - a, 1)));
        Assert.False(target.IsAliving);
        Assert.Equal(1, bot.Owner!.Stats[BattleStatType.Kill]);
        // The target is 8 away and the preferred distance is 4, but a bot with this tactic must
        // not close in.
        Assert.Equal(0, bot.Transform.Position.Length, tolerance: 0.01);
    }

    [Fact]
    public void A_spinning_rifleman_circles_his_target()
    {
        var bot = Rifleman(Tactic.Spin, magazine: 0);
        var target = Target((6, 0, 6), GameHelper.GroupEnemyId);
        // Keeps the target from dying, since the bot would otherwise stop fighting before it had
        // gone round.
        target.CharacterHealth.SetMinHealth(1);
        var (turned, bearing) = (0f, Vector3.Zero);

        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            var offset = bot.Transform.Position - target.Transform.Position;
            // Small signed turns are summed because one angle between two directions cannot exceed
            // 180 degrees. The sign tells the way round, and either way is accepted at the end.
            turned += Vector3.SignedAngle(bearing, offset, Vector3.Up);
            bearing = offset;
        }

        Assert.True(MathF.Abs(turned) > 360);
        Assert.InRange(bearing.Length, 1.5f, 5);
    }

    /// <summary>
    /// Random accuracy and random tactics are off, so that the timing and the movement depend on
    /// the arguments alone.
    /// </summary>
    private static AICore Rifleman(Tactic tactic, int magazine) =>
        Bot(
            new AIRangedCombatBehaviour
            {
                bulletItem = new BulletItem { damage = 20 },
                cullingLayer = Layers.CharacterLayerMask,
                bulletCount = magazine,
                fireRate = 0.5f,
                accuracy = 1,
                randomAccuracy = false,
                tactic = tactic,
                randomTactic = false,
                distance = 4,
            }
        );

    /// <summary>
    /// Needs at least one behaviour; the first becomes the default, by its name. The stage stays
    /// inactive until the behaviours are set, so that the bot does not start without them.
    /// </summary>
    private static AICore Bot(params List<AIBehaviour> behaviours)
    {
        var stage = new SceneObject("Stage");
        stage.SetActive(false);
        var bot = Bots.Frame().Clone(stage.Transform);
        Soldier.AddFighter(bot, Uniform.Friend);
        var core = bot.Require<AICore>();
        (core.behaviours, core.defaultBehaviour) = (behaviours, behaviours[0].name);
        stage.SetActive(true);
        return core;
    }

    /// <summary>
    /// The uniform is the enemy's whatever the side, so GroupId alone makes a friend or an
    /// opponent. It is set on the model before cloning, so the clone has its side from the start.
    /// </summary>
    private static Actor Target(Vector3 place, int side)
    {
        var target = Bots.Frame();
        Soldier.AddFighter(target, Uniform.Enemy);
        target.Require<Actor>().GroupId = side;
        return target.Clone(place, Quaternion.Identity).Require<Actor>();
    }
}
