/*
 * Plays clips that hold bones at known positions, then reads back which state is current and where
 * the bones ended up. Each test adds states to a fresh graph, attaches it to the figure with
 * Animate, makes its requests and steps the engine, by default a sixtieth of a second a frame. The
 * arm's X tells which clip is playing, or in what shares clips are mixed. Small nested classes
 * record callbacks, apply root motion or throw.
 */
namespace Redoubt.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly AnimatorGraph graph = new();
    private readonly SceneObject figure;
    private readonly Transform arm;
    private readonly Transform leg;

    public AnimatorTests()
    {
        // The leg sits beside the body, not under it, so a mask on "Body" takes in the arm and
        // leaves the leg out. The base constructor has started the engine by now; field
        // initialisers run before it.
        figure = new SceneObject("Figure");
        arm = figure.AddChild("Body").AddChild("Arm").Transform;
        leg = figure.AddChild("Leg").Transform;
    }

    [Fact]
    public void States_chain_by_exit_time_at_the_speed_of_a_parameter_and_raise_each_event_once()
    {
        List<string> heard = [];
        graph.Base.State("Idle", Held(0));
        var open = Held(1).Event(0, _ => heard.Add("start")).Event(0.5f, _ => heard.Add("click"));
        // At pace 2 the one-second clip takes half a second: Open still plays at 0.45 s, and by
        // 0.6 s Insert has taken over.
        graph.Base.State("Open", open).SpeedFrom("Pace").Then("Insert", fade: 0);
        graph.Base.State("Insert", Held(2)).Tagged("Loading").With(() => new Witness(heard)).Then("Idle", fade: 0);
        var animator = Animate();

        animator.SetFloat("Pace", 2);
        animator.Play("Open");
        Run(0.45f);
        Assert.True(animator.CurrentState().IsName("Open"));
        Run(0.15f);
        Assert.True(animator.CurrentState().IsTag("Loading"));
        Assert.Equal(2, arm.LocalPosition.X, 0.001f);
        Run(1.1f);

        Assert.True(animator.CurrentState().IsName("Idle"));
        Assert.Equal(["start", "click", "enter", "exit"], heard);
    }

    [Fact]
    public void A_cross_fade_passes_through_the_middle_and_an_interruption_does_not_jump()
    {
        graph.Base.State("A", Held(0));
        graph.Base.State("B", Held(4));
        graph.Base.State("C", Held(-4));
        var animator = Animate();

        animator.CrossFade("B", 0.5f);
        Step(15);
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);

        animator.CrossFadeInFixedTime("C", 1);
        Step();
        // The second fade sets out from the mixed pose: one frame of its 60 gives 2 + (-4 - 2) /
        // 60 = 1.9. Setting out from B's own 4 would give about 3.87.
        Assert.Equal(1.9f, arm.LocalPosition.X, 0.01f);
        Run(1.1f);
        Assert.Equal(-4, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void The_last_known_request_of_a_frame_wins_and_a_trigger_is_spent_once()
    {
        graph.Base.State("Idle", Held(0)).To("Inspect", 0, When.Triggered("Inspect"));
        graph.Base.State("Inspect", Held(1)).Then("Idle", fade: 0);
        graph.Base.State("Fire", Held(2)).Then("Idle", fade: 0);
        var animator = Animate();

        animator.Play("Inspect");
        animator.PlayInFixedTime("Fire", 0, startSeconds: 0.5f);
        // An unknown name leaves the request before it standing, so Fire plays.
        animator.Play("No such state");
        animator.SetTrigger("Inspect");
        Step();
        Assert.True(animator.CurrentState() is { Name: "Fire", NormalizedTime: > 0.5f });

        // Fire began halfway, so it ends after about 0.5 s and passes to Idle, where the trigger,
        // still waiting, leads on to Inspect. That spends it, so the next return to Idle stays
        // there.
        Run(0.6f);
        Assert.True(animator.CurrentState().IsName("Inspect"));
        Run(1.2f);
        Assert.True(animator.CurrentState().IsName("Idle"));
    }

    [Fact]
    public void Upper_layers_replace_or_add_by_weight_inside_their_masks_and_an_empty_state_shows_through()
    {
        graph.Base.State("Walk", Held(1));
        var upper = graph.AddLayer(weight: 0.5f, mask: "Body");
        upper.State("Empty");
        upper.State("Wave", Held(3)).Then("Empty");
        graph.AddLayer(additive: true).State("Lean", new AnimationClip(1).Hold("Leg", (10, 0, 0), (0, 30, 0)));
        var animator = Animate();

        animator.Play("Wave", 1);
        Step();
        // The upper layer moves the arm half the way from 1 to 3. The leg is outside its mask and
        // keeps Walk's 1 and 10 degrees, to which the additive layer adds 10 and 30.
        Assert.Equal(2, arm.LocalPosition.X, 0.001f);
        Assert.Equal(11, leg.LocalPosition.X, 0.001f);
        Assert.Equal(40, leg.LocalEulerAngles.Y, 0.1f);

        Run(1.3f);
        Assert.Equal(1, arm.LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// Between the centre and a point the share follows distance: (0, 1) is halfway to the clip of
    /// 4, giving 2. Past the outermost point it is clamped, so (0, 9) gives 8. Between two
    /// directions it follows the angle: at 45 degrees and distance 2, clips of 4 and 2 give 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 2)]
    [InlineData(0, 3, 6)]
    [InlineData(0, 9, 8)]
    [InlineData(-2, 0, -2)]
    [InlineData(1.4142f, 1.4142f, 3)]
    [InlineData(-1.4142f, 1.4142f, 1)]
    public void A_plane_blend_weighs_clips_by_direction_and_distance(float x, float y, float expected)
    {
        (Vector2, AnimationClip)[] points =
        [
            (new(0, 2), Held(4)),
            (new(0, 4), Held(8)),
            (new(2, 0), Held(2)),
            (new(-2, 0), Held(-2)),
        ];
        graph.Base.State("Move", new PlaneBlend("X", "Y", Held(0), points));
        var animator = Animate();

        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        Step();

        Assert.Equal(expected, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Disabled_it_leaves_the_bones_alone_and_reactivated_it_starts_over()
    {
        graph.Base.State("Draw", Held(1)).Then("Idle");
        graph.Base.State("Idle", Held(2));
        var animator = Animate();
        Run(2);

        animator.Enabled = false;
        arm.LocalPosition = Vector3.Up;
        Step();
        Assert.Equal(Vector3.Up, arm.LocalPosition);
        animator.Enabled = true;
        // Disabling alone keeps the current state; only deactivating the object sends the animator
        // back to its first one.
        Assert.True(animator.CurrentState().IsName("Idle"));

        figure.SetActive(false);
        figure.SetActive(true);
        Assert.True(animator.CurrentState().IsName("Draw"));
        // No frame is stepped after reactivation, so the first pose must already be on the bones.
        Assert.Equal(1, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void The_root_motion_handler_runs_every_frame_seen_or_unseen_and_alone_moves_the_object()
    {
        graph.Base.State("Stand", Held(0));
        graph.Base.State("Walk", new AnimationClip(1, loops: true) { RootVelocity = (0, 0, 2) });
        var handler = figure.Add<Mover>();
        var body = figure.Add<MeshRenderer>(renderer => renderer.Mesh = Mesh.Quad);
        var animator = Animate();
        figure.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        var eye = new SceneObject("Eye").Add<Camera>().Transform;
        eye.Position = new Vector3(0, 0, -5);

        Step(10);
        animator.Play("Walk");
        Step(15);
        // Out of sight a bot must walk on all the same.
        body.Enabled = false;
        eye.Rotation = Quaternion.Euler(0, 180, 0);
        Step(15);

        // Ten frames standing, 15 walking in sight and 15 out of sight. The 30 walking frames at 2
        // units a second make 1 unit, along X because the figure is turned by 90 degrees.
        Assert.Equal(40, handler.Calls);
        Assert.Equal(1, figure.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Keys_are_met_and_never_overshot()
    {
        // A steep rise followed by a nearly flat one tempts a smooth curve to swing past its keys.
        // The samples run from -0.1 to 2.19 s, so both ends are passed too.
        var path = new KeyedPath((0, (0, 0, 0)), (0.1f, (1, 0, 0)), (1, (1.1f, 0, 0)), (2, (0, 0, 0)));

        Assert.Equal(1, path.At(0.1f).X, 0.0001f);
        Assert.All(Enumerable.Range(-10, 230), step => Assert.InRange(path.At(step / 100f).X, -0.0001f, 1.1001f));
    }

    [Fact]
    public void Hidden_while_it_was_disabled_it_starts_over_too()
    {
        graph.Base.State("Draw", Held(1)).Then("Idle");
        graph.Base.State("Idle", Held(2));
        var animator = Animate();
        Run(2);

        animator.Enabled = false;
        figure.SetActive(false);
        figure.SetActive(true);
        animator.Enabled = true;

        Assert.True(animator.CurrentState().IsName("Draw"));
    }

    [Fact]
    public void A_behaviour_or_an_event_that_throws_costs_neither_the_root_motion_nor_the_next_event()
    {
        var heard = false;
        var clip = Held(0).Event(0, _ => throw new InvalidOperationException()).Event(0, _ => heard = true);
        graph.Base.State("Stand", clip).With(() => new Thrower());
        var handler = figure.Add<Mover>();
        Animate();

        Step();

        // One exception comes from the first event and one from the behaviour's update. Taking
        // them also empties the list that would otherwise fail the test on disposal.
        Assert.Equal((1, true, 2), (handler.Calls, heard, TakeExceptions().Length));
    }

    /// <summary>
    /// A one-second clip whose single number marks both bones: Held(2) puts arm and leg at X = 2
    /// and turns the leg by 20 degrees.
    /// </summary>
    private static AnimationClip Held(float x) =>
        new AnimationClip(1).Hold("Arm", (x, 0, 0)).Hold("Leg", (x, 0, 0), (0, x * 10, 0));

    private Animator Animate() => figure.Add<Animator>(animator => animator.Graph = graph);

    private sealed class Witness(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => heard.Add("enter");

        public override void OnStateExit(Animator animator, StateInfo state, int layer) => heard.Add("exit");
    }

    private sealed class Mover : Component, IRootMotionHandler
    {
        public int Calls { get; private set; }

        public void OnRootMotion()
        {
            Calls++;
            // Without this call the figure would stay in place, since the handler decides whether
            // root motion is applied.
            Require<Animator>().ApplyRootMotion();
        }
    }

    private sealed class Thrower : StateBehaviour
    {
        public override void OnStateUpdate(Animator animator, StateInfo state, int layer) =>
            throw new InvalidOperationException();
    }
}
