/*
 * Pins the order of the phases within one frame. A Reporter, two routines, a tween and the draw
 * callback each add a word to the shared Diary lines, and the joined text is compared after a
 * single step.
 */
namespace Redoubt.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var reporter = new SceneObject().Add<Reporter>();
        reporter.SceneObject.Add<Animator>();
        reporter.StartRoutine(After(Wait.EndOfFrame, "end"));
        reporter.StartRoutine(After(null, "routine"));
        Tween.On(reporter.Transform).Then(() => Diary.Lines.Add("tween"));
        // Asked for before the frame starts, yet every phase still reaches the object; its
        // destruction comes last.
        reporter.SceneObject.Destroy();
        Input.Post(DeviceEvent.KeyDown(Key.W));

        // The frame lasts exactly one physics step, so that "physics" appears once.
        Engine.Step(Time.PhysicsStep, draw: () => Diary.Lines.Add("draw"));

        Assert.Equal("input physics frame routine tween animator late overlay draw end destroyed", Diary.Take());
    }

    private static IEnumerator After(object? wait, string line)
    {
        yield return wait;
        Diary.Lines.Add(line);
    }

    private sealed class Reporter : Component, IRootMotionHandler
    {
        public void OnRootMotion() => Diary.Lines.Add("animator");

        protected override void OnFrameStart() => Diary.Lines.Add(Input.WasPressed(Key.W) ? "input" : "no input");

        protected override void OnPhysicsStep() => Diary.Lines.Add("physics");

        protected override void OnFrame() => Diary.Lines.Add("frame");

        protected override void OnLateFrame() => Diary.Lines.Add("late");

        protected override void OnDrawOverlay() => Diary.Lines.Add("overlay");

        protected override void OnDestroyed() => Diary.Lines.Add("destroyed");
    }
}
