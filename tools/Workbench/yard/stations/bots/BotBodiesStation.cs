/*
 * Sets up three bots, each for other body components. The croucher walks a route under a beam that
 * Describe builds; the other two are puppets that stand still, made by AddPuppet and then given
 * their own parts in Open. OnFrame tells the watcher where the player is, and throws a ball at the
 * stumbler on a key.
 */
namespace Redoubt.Workbench;

/// <summary>The body components that the riflemen do without: crouching, looking, IK, dropping things and falling over.</summary>
public sealed class BotBodiesStation : Station
{
    /// <summary>
    /// Height of the side walls and of the beam's underside, so the beam rests on the walls.
    /// </summary>
    private const float BeamHeight = 1.85f;
    private const float BallSpeed = 14;

    private static readonly Vector3 StumblerPlace = (3, 0, 7);
    private static readonly Model Case = Model.Of("Case", mesh =>
        mesh.Paint(PropPaints.Steel(0xE0A82E)).Box(Vector3.Zero, (0.35f, 0.25f, 0.2f))
    );
    private static readonly Model Ball = Model.Of("Ball", mesh =>
        mesh.Paint(PropPaints.Steel(0x56606B)).Sphere(Vector3.Zero, 0.25f)
    );

    private SceneObject plot = null!;

    public override string Hint =>
        "One ducks under the beam; one watches you and drops his case when killed; K bowls the third over.";

    public AICore Croucher { get; private set; } = null!;
    public AICore Watcher { get; private set; } = null!;
    public AICore Stumbler { get; private set; } = null!;
    public SceneObject Luggage { get; private set; } = null!;

    public override void Describe(MapBuilder map)
    {
        // Beam and walls form a passage from z 6.5 to 9.5, with 2.6 between the walls. The
        // croucher's route runs through its middle at x = -3.5, from z 4 to 12, so he has room to
        // stand up on both sides.
        map.Block((-3.5f, BeamHeight, 8), (3, 0.3f, 3), PropPaints.Concrete, layer: SceneryLayer.Roof);
        map.Block((-4.9f, 0, 8), (0.2f, BeamHeight, 3), PropPaints.Concrete);
        map.Block((-2.1f, 0, 8), (0.2f, BeamHeight, 3), PropPaints.Concrete);
    }

    public override void Open(SceneObject plot)
    {
        // AddPuppet reads this field, so it must be set before the first puppet is made.
        this.plot = plot;
        Croucher = YardBots.AddSoldier(plot, (-3.5f, 0, 4)).With(YardBots.Patrol(plot, (-3.5f, 0, 4), (-3.5f, 0, 12)));
        Croucher.Require<NavAgent>().Speed = 1.4f;
        Croucher.SceneObject.Add<AIAutoCroucher>(croucher => croucher.crouchObstacleLayer = Layers.SceneLayerMasks);

        Watcher = AddPuppet((0, 0, 6));
        Watcher.SceneObject.Add<AILookAt>(look => look.head = Watcher.Transform.FindDescendant(nameof(HumanBone.Head)));
        Watcher.SceneObject.Add<DynamicRagdoll>();
        // The case comes after AddPuppet on purpose: it has a rigid body of its own, and AddPuppet
        // would have made it a hit area like the limbs.
        GiveLuggage(Watcher.SceneObject);

        Stumbler = AddPuppet(StumblerPlace);
        Stumbler.SceneObject.Add<AIAdaptiveRagdoll>();
        Stumbler.SceneObject.Add<AIIKSystem>(ik =>
        {
            ik.leftFoot = Stumbler.Transform.FindDescendant(nameof(HumanBone.LeftFoot));
            ik.rightFoot = Stumbler.Transform.FindDescendant(nameof(HumanBone.RightFoot));
            ik.groundLayer = Layers.SceneLayerMasks;
        });
    }

    public override void OnFrame()
    {
        // The component holds a position and not a transform, so it has to be told anew each
        // frame.
        Watcher.Require<AILookAt>().lookAtTargetPosition = Player.Transform.Position;
        if (Input.WasPressed(Key.K))
            Bowl();
    }

    /// <summary>
    /// Makes a bot that only stands, with a hit area on each rigid body in its tree. The body must
    /// be added before the loop, because the limbs come with it, and inactive ones are included so
    /// that none is missed.
    /// </summary>
    private AICore AddPuppet(Vector3 at)
    {
        var bot = YardBots.AddFrame(plot, at).With(new AIIdleBehaviour { name = "Stand" });
        Soldier.AddBody(bot.SceneObject, Uniform.Enemy, SoldierGraphs.Puppet);
        foreach (var limb in bot.GetAllInChildren<RigidBody>(includeInactive: true))
            limb.SceneObject.Add<HealthHitArea>();
        return bot;
    }

    /// <summary>
    /// Hangs the case at the bot's side as a child with its own collider, of the same size as the
    /// model. The dropper gets a reference to it and throws it up and backwards.
    /// </summary>
    private void GiveLuggage(SceneObject bot)
    {
        Luggage = bot.AddChild("Case", (0.55f, 0.8f, 0));
        Luggage.Layer = Layers.CorpsesLayer;
        Case.AddTo(Luggage);
        Luggage.Add<BoxCollider>(box => box.Size = (0.35f, 0.25f, 0.2f));
        Luggage.Add<RigidBody>();
        bot.Add<AIItemDropper>(dropper => dropper.items = [new(Luggage, throwForce: 3, throwDirection: (0, 1, -1))]);
    }

    /// <summary>
    /// The ball starts 3 behind the stumbler along the world's z axis, at a height of 1.4, and
    /// flies straight at him: at 14 per second it covers the distance in about 0.2 seconds. It
    /// belongs to no plot, so the timed Destroy is what clears it away.
    /// </summary>
    private void Bowl()
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = Stumbler.Transform.Position + (0, 1.4f, -3);
        Ball.AddTo(ball);
        ball.Add<SphereCollider>(sphere => sphere.Radius = 0.25f);
        ball.Add<RigidBody>(body => (body.Mass, body.IsSwept) = (20, true)).Velocity = Vector3.Forward * BallSpeed;
        ball.Destroy(afterSeconds: 2);
    }
}
