/*
 * Covers the lifetime of routines, of the waits they yield and of singletons. Each test works in
 * an EmptyStage, where Step advances the routines by frames, so the moment at which a body
 * continues is controlled exactly. The handle tests watch IsProcessing and the results of Start
 * and Stop, and the wait test watches which waits report that they are done.
 */
namespace Redoubt.Tests;

public sealed class RoutineHandleTests
{
    [Fact]
    public void A_busy_handle_refuses_a_start_unless_it_is_forced()
    {
        using var stage = new EmptyStage();
        var handle = new CoroutineObject<string>(new SceneObject().Transform);
        var finished = new List<string>();

        Assert.True(handle.Start(Finish, "first"));
        Assert.False(handle.Start(Finish, "refused"));
        // The forced start drops the first body while it is waiting at its yield, so "first" is
        // never added.
        Assert.True(handle.Start(Finish, "forced", force: true));
        stage.Step(2);

        Assert.Equal(["forced"], finished);
        Assert.False(handle.IsProcessing());

        IEnumerator Finish(string name)
        {
            yield return null;
            finished.Add(name);
        }
    }

    [Fact]
    public void A_body_that_ends_in_its_first_step_leaves_the_handle_idle()
    {
        using var stage = new EmptyStage();
        var handle = new CoroutineObject(new SceneObject().Transform);

        // An empty array's enumerator ends on its first MoveNext, and no frame is stepped before
        // the checks, so the handle must notice the end within Start itself.
        handle.Start(Array.Empty<object>().GetEnumerator);

        Assert.False(handle.IsProcessing());
        Assert.False(handle.Stop());
    }

    [Fact]
    public void A_paused_wait_outlasts_its_condition_and_a_terminated_one_is_never_done()
    {
        using var stage = new EmptyStage();
        var (paused, terminated) = (
            new WaitForKeyCode(Key.F, InputEvent.Hold),
            new WaitForKeyCode(Key.G, InputEvent.Pressed)
        );
        var done = new List<TavrinYieldInstruction>();
        paused.OnDoneCallback += done.Add;
        terminated.OnDoneCallback += done.Add;
        // The array's enumerator yields the two waits in turn, so the second is reached only once
        // the first is done.
        var both = new SceneObject().Transform.StartRoutine(new[] { paused, terminated }.GetEnumerator());
        stage.Step();

        paused.Pause();
        stage.Hold(Key.F);
        stage.Step(3);
        Assert.Empty(done);

        paused.Resume();
        stage.Step(3);
        // G is never pressed. Terminating lets the routine finish, but the wait does not report
        // itself as done.
        terminated.Terminate();
        stage.Step();
        Assert.Equal([paused], done);
        Assert.False(both.IsRunning);
    }

    [Fact]
    public void A_singleton_makes_itself_once_and_again_after_it_is_destroyed()
    {
        using var stage = new EmptyStage();
        var first = ScreenFade.Instance;
        Assert.Same(first, ScreenFade.Instance);

        first.SceneObject.DestroyNow();

        Assert.NotSame(first, ScreenFade.Instance);
        Assert.Equal("[Singleton] - ScreenFade", ScreenFade.Instance.Name);
    }
}
