/*
 * Pins when components hear of creation, switching, scene loads, messages and destruction. Most
 * tests let Diary components write their callbacks into one shared list, then compare the text
 * that Diary.Take returns. Take also empties the list, so each call covers just what happened
 * since the one before, and a bare call discards the lines of the setup.
 */
namespace Redoubt.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void Switching_an_object_tells_its_active_descendants_inside_the_call()
    {
        var parent = new SceneObject("a");
        // Deactivated before anything is added, so that creation itself is put off: the diaries
        // hear nothing until the object is first activated.
        parent.SetActive(false);
        parent.Add<Diary>();
        parent.AddChild("b").Add<Diary>();
        SceneObject hidden = parent.AddChild("hidden");
        hidden.SetActive(false);
        hidden.Add<Diary>();
        Step();
        Assert.Equal("", Diary.Take());

        parent.SetActive(true);
        // All are created before any is enabled, so a component can rely on its neighbours in
        // OnEnabled. The hidden child stays silent because its own switch is still off.
        Assert.Equal("a:created b:created a:enabled b:enabled", Diary.Take());

        parent.SetActive(false);
        Step();
        Assert.Equal("a:disabled b:disabled", Diary.Take());

        parent.SetActive(true);
        Step(2);
        // The first-frame callback was still owed, since the object had been switched off again
        // before any frame ran. It comes once, ahead of the first of the two frames.
        Assert.Equal("a:enabled b:enabled a:first b:first a:frame b:frame a:frame b:frame", Diary.Take());
    }

    [Fact]
    public void Adding_switching_and_deactivating_are_heard_before_the_call_returns()
    {
        var owner = new SceneObject("a");
        Step();

        var diary = owner.Add<Diary>();
        Assert.Equal("a:created a:enabled", Diary.Take());
        diary.Enabled = false;
        Assert.Equal("a:disabled", Diary.Take());
        diary.Enabled = true;
        owner.SetActive(false);
        Assert.Equal("a:enabled a:disabled", Diary.Take());
    }

    [Fact]
    public void A_component_hears_of_its_switch_only_when_it_changes_and_is_stepped_once()
    {
        var diary = new SceneObject("a").Add<Diary>();
        Step();
        Diary.Take();

        // Already true, so this is not heard, and neither is the second switch to false. Going off
        // and on again must not enter the component twice, which would show as a second "a:frame".
        diary.Enabled = true;
        diary.Enabled = false;
        diary.Enabled = false;
        diary.Enabled = true;
        Step();

        Assert.Equal("a:disabled a:enabled a:frame", Diary.Take());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_the_whole_tree()
    {
        var parent = new SceneObject("a");
        var diary = parent.AddChild("b").Add<Diary>();
        Diary.Take();

        // Destruction is only noted here: the diary still exists and gets its first frame before
        // it is disabled and destroyed.
        parent.Destroy();
        Assert.True(diary.Exists());
        Step();

        Assert.Equal("b:first b:frame b:disabled b:destroyed", Diary.Take());
        Assert.False(diary.Exists());
        Assert.Null(Scenes.Find<Diary>());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_scene_wakes_in_the_next_frame_in_run_order_and_its_objects_die_with_it()
    {
        Scenes.Register("Map", () =>
        {
            new SceneObject("late").Add<Diary>();
            // Built second but heard first in every round of callbacks, because its run order is
            // -1.
            new SceneObject("early").Add<EarlyDiary>();
        });

        SceneOperation loading = Scenes.Load("Map");
        Assert.False(loading.IsDone);
        Step();
        Assert.Equal(
            "early:created late:created early:enabled late:enabled early:first late:first early:frame late:frame",
            Diary.Take()
        );

        // New objects go to the active scene, so "spawned" belongs to Map and dies with it when
        // Map is loaded alone.
        Scenes.Active = Scenes.ByName("Map")!;
        var spawned = new SceneObject("spawned");
        var survivor = new SceneObject("survivor");
        survivor.SurviveSceneChanges();
        Scenes.LoadAlone("Map");
        Step();

        Assert.False(spawned.Exists());
        Assert.True(survivor.Exists());
        // The two diaries of the newly built Map; a count of 4 would mean that the old ones had
        // stayed.
        Assert.Equal(2, Scenes.FindAll<Diary>().Length);
    }

    [Fact]
    public void Quitting_runs_focus_loss_then_quit_then_destruction()
    {
        new SceneObject("a").Add<Diary>();
        // Fetched beforehand, because Diary.Lines asks the runtime for the list and the engine is
        // disposed by the time of the check.
        List<string> lines = Diary.Lines;
        lines.Clear();

        Engine.Dispose();

        Assert.Equal(["a:focus=False", "a:quit", "a:disabled", "a:destroyed"], lines);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        // Added ahead of the diary, so an exception that escaped its callback could keep the diary
        // from its frame.
        new SceneObject().Add<Thrower>();
        new SceneObject("a").Add<Diary>();

        Step();

        Assert.Contains("a:frame", Diary.Lines);
        Assert.Contains(nameof(Thrower), Assert.Single(TakeExceptions()));
    }

    [Fact]
    public void A_message_reaches_receivers_with_and_without_an_argument_and_needs_none()
    {
        var target = new SceneObject();
        var receiver = target.Add<Receiver>();

        target.Send("OnHit", 5);
        // OnPoke takes no parameter, so the 5 is dropped and the total grows by 1: 5 + 1 = 6.
        // OnNothing has no receiver and passes quietly.
        target.Send("OnPoke", 5);
        target.Send("OnNothing", 5);

        Assert.Equal(6, receiver.Total);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        Transform parent = new SceneObject().Transform;
        parent.SetPose((10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = Vector3.One * 2f;
        Transform child = new SceneObject("a").AddChild("b").Transform.Root;
        child.Position = (12f, 0f, 0f);

        child.SetParent(parent);
        // The child lies 2 along X from the parent. Undoing the quarter turn makes that 2 along Z,
        // and undoing the scale of 2 makes it 1, which is Forward.
        Assert.Equal(0f, Vector3.Distance(Vector3.Forward, child.LocalPosition), 0.001f);
        Assert.Equal(1f, child.WorldScale.X, 0.001f);

        parent.Position = Vector3.Zero;
        Assert.Equal(2f, parent.Find("a/b")!.Position.X, 0.001f);
    }

    [Fact]
    public void A_component_that_switches_itself_on_while_it_is_created_is_enabled_only_afterwards()
    {
        new SceneObject("a").Add<SelfStarter>();

        Assert.Equal("a:created a:enabled", Diary.Take());
    }

    [Fact]
    public void A_farewell_can_save_a_child_from_destruction_and_dooms_what_it_takes_in()
    {
        var parent = new SceneObject("parent");
        var saved = parent.AddChild("saved").Add<Diary>();
        var doomed = new SceneObject("doomed").Add<Diary>();
        // Runs in the parent's own OnDestroyed, so the children to destroy must be looked up after
        // it: one has left by then and another has joined.
        parent.Add<Leaver>().Farewell = () =>
        {
            saved.Transform.SetParent(null);
            doomed.Transform.SetParent(parent.Transform);
        };

        parent.DestroyNow();

        Assert.True(saved is { IsDestroyed: false, IsActiveAndEnabled: true });
        Assert.Equal(["doomed:destroyed"], Diary.Lines.Where(line => line.EndsWith("destroyed")));
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_leaves_an_engine_in_which_objects_still_wake()
    {
        Scenes.Register("Broken", () => throw new InvalidOperationException());
        var kept = new SceneObject();

        // The name is unknown, so the load fails before the current scene is given up and its
        // object survives. The broken scene fails later, while it is being built.
        Scenes.LoadAlone("Unknown");
        Step();
        Assert.True(kept.Exists());

        Scenes.LoadAlone("Broken");
        Step();
        Assert.True(new SceneObject().IsActiveInScene);
        Assert.Equal(2, TakeExceptions().Length);
    }

    [RunOrder(-1)]
    private sealed class EarlyDiary : Diary;

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Receiver : Component
    {
        public int Total;

        private void OnHit(int damage) => Total += damage;

        private void OnPoke() => Total++;
    }

    private sealed class SelfStarter : Diary
    {
        protected override void OnCreated()
        {
            // If the setter raised OnEnabled at once, "enabled" would be written before the
            // "created" of the next line.
            Enabled = true;
            base.OnCreated();
        }
    }

    private sealed class Leaver : Component
    {
        public Action? Farewell;

        protected override void OnDestroyed() => Farewell?.Invoke();
    }
}
