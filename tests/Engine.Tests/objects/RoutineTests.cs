/*
 * Pins how routines start, wait, stop and reuse their handles. Sequence builds the routines: it
 * writes texts to the steps list and yields all else as a wait, so the list shows how far each
 * routine came. The test framework makes a new instance for each test, so the list and the owner
 * start fresh.
 */
namespace Redoubt.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> steps = [];
    private readonly Stepper owner;

    public RoutineTests() => owner = new SceneObject().Add<Stepper>();

    [Fact]
    public void Starting_runs_to_the_first_wait_through_nested_routines()
    {
        // Starting runs into the nested routine and stops at its null, so only "inner" is written.
        // When the nested one ends, the outer one goes on in the same step, without another frame.
        Routine waiting = owner.StartRoutine(Sequence(Sequence("inner", null, "late"), "outer"));
        Routine brief = owner.StartRoutine(Sequence(Sequence("brief")));

        Assert.Equal(["inner", "brief"], steps);
        Assert.Equal((true, false), (waiting.IsRunning, brief.IsRunning));

        Step();
        Assert.Equal(["inner", "brief", "late", "outer"], steps);
    }

    [Fact]
    public void Every_wait_costs_a_frame_even_one_that_is_already_over()
    {
        owner.StartRoutine(Sequence(Wait.Seconds(0f), "a", Wait.Until(() => true), "b", Wait.RealSeconds(0f), "c"));

        for (int frame = 0; frame < 3; frame++)
        {
            // Checked before the step: none of the three waits has anything left to wait for, but
            // each still holds back its text until the next frame.
            Assert.Equal(frame, steps.Count);
            Step();
        }
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void At_time_scale_zero_only_real_time_passes()
    {
        owner.StartRoutine(Sequence(Wait.Seconds(1f), "scaled"));
        owner.StartRoutine(Sequence(Wait.PhysicsStep, "physics"));
        owner.StartRoutine(Sequence(Wait.RealSeconds(1f), "real"));

        Time.Scale = 0f;
        Run(2f);
        Assert.Equal(["real"], steps);

        Time.Scale = 1f;
        // Slightly more than the one second of scaled time that the first routine still needs in
        // full, as none passed at scale 0.
        Run(1.05f);
        Assert.Equal(["real", "physics", "scaled"], steps);
    }

    [Fact]
    public void Routines_survive_disabling_and_are_dropped_with_their_object()
    {
        owner.StartRoutine(Sequence(null, "disabled", null, "inactive"));

        owner.Enabled = false;
        Step();
        owner.SceneObject.SetActive(false);
        // The object is inactive, so not even the text ahead of the first wait is written.
        // Activating it again brings back neither routine.
        owner.StartRoutine(Sequence("never started"));
        owner.SceneObject.SetActive(true);
        Step(2);

        Assert.Equal(["disabled"], steps);
    }

    [Fact]
    public void A_routine_that_deactivates_its_object_finishes_its_step()
    {
        IEnumerator HideSelf()
        {
            // Drops the running routine, but the code up to the next yield still completes.
            owner.SceneObject.SetActive(false);
            steps.Add("same step");
            yield return null;
            steps.Add("next step");
        }

        owner.StartRoutine(HideSelf());
        Step(2);

        Assert.Equal(["same step"], steps);
    }

    [Theory]
    [InlineData(1f / 144f, 144, 50)]
    [InlineData(1f / 50f, 50, 50)]
    [InlineData(3f, 1, 5)]
    public void Physics_steps_keep_pace_with_the_frames_but_a_long_frame_is_cut(float frame, int frames, int expected)
    {
        Step(frames, frame);

        Assert.Equal(expected, owner.PhysicsSteps);
        Assert.Equal(0.02f, owner.DeltaInStep);
    }

    [Fact]
    public void A_routine_started_by_a_component_as_it_is_removed_does_not_outlive_it()
    {
        // Started from OnDestroyed, in the middle of the removal, so routines have to be dropped
        // after that callback as well.
        owner.LastWords = Sequence(null, "haunting");

        owner.RemoveNow();
        Step(2);

        Assert.Empty(steps);
    }

    [Fact]
    public void A_spent_handle_serves_again_only_once_the_scheduler_has_let_go_of_it()
    {
        Routine first = owner.StartRoutine(Sequence(null, "first"));
        first.Stop();
        // The stopped handle is still in the scheduler's hands until the next step, so a new one
        // is made here. After the step the same request gets it back.
        Routine second = owner.StartRoutine(Sequence(null, "second"), whenDone: null, spent: first);
        Assert.NotSame(first, second);

        Step();
        Routine third = owner.StartRoutine(Sequence(null, "third"), whenDone: null, spent: first);
        // The handle offered here is running, so it must not be taken over.
        Routine fourth = owner.StartRoutine(Sequence(null, "fourth"), whenDone: null, spent: third);
        Assert.Same(first, third);
        Assert.NotSame(third, fourth);

        Step();
        Assert.Equal(["second", "third", "fourth"], steps);
        Assert.False(third.IsRunning);
    }

    [Fact]
    public void A_spare_handle_has_not_run_and_serves_the_first_start()
    {
        Routine spare = owner.SpareRoutine();
        Assert.False(spare.IsRunning);

        Routine started = owner.StartRoutine(Sequence("now", null, "later"), whenDone: null, spent: spare);
        Assert.Same(spare, started);
        Assert.True(started.IsRunning);
        Assert.Equal(["now"], steps);

        Step(2);
        Assert.Equal(["now", "later"], steps);
        Assert.False(started.IsRunning);
    }

    /// <summary>Writes down each text, and yields everything else.</summary>
    private IEnumerator Sequence(params object?[] items)
    {
        foreach (object? item in items)
        {
            // A null is not a string, so it is yielded and costs one frame.
            if (item is string text)
                steps.Add(text);
            else
                yield return item;
        }
    }

    private sealed class Stepper : Component
    {
        public int PhysicsSteps;
        public float DeltaInStep;
        public IEnumerator? LastWords;

        protected override void OnDestroyed()
        {
            if (LastWords is not null)
                StartRoutine(LastWords);
        }

        protected override void OnPhysicsStep() => (PhysicsSteps, DeltaInStep) = (PhysicsSteps + 1, Time.Delta);
    }
}
