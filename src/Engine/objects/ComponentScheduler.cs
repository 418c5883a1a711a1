/*
 * Decides when components hear their callbacks. RefreshActivation takes changed components through
 * creation and switching, and a component that gets enabled comes back through Enlist, which puts
 * it in line for its first frame and in the phases that it overrides. Run then gives out the
 * waiting first frames before the steps of the phase asked for, while Notify goes to enabled
 * listeners directly. Callbacks may switch other components at any point, so loops work on
 * borrowed lists or up to a fixed count.
 */
namespace Redoubt.Engine;

/// <summary>Gives components their callbacks: on activation, in each phase of a frame, and on news of the program.</summary>
internal sealed class ComponentScheduler
{
    private const Callback Steps =
        Callback.FrameStart | Callback.PhysicsStep | Callback.Frame | Callback.LateFrame | Callback.DrawOverlay;

    private readonly Phase[] phases =
    [
        new(Callback.FrameStart),
        new(Callback.PhysicsStep),
        new(Callback.Frame),
        new(Callback.LateFrame),
        new(Callback.DrawOverlay),
    ];

    private readonly List<Component> awaitingFirstFrame = [];

    // Activation nests (a callback may switch other objects), so each level borrows a list of its own.
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>Tells the components of these trees whose objects have become active or inactive.</summary>
    public void RefreshActivation(ReadOnlySpan<SceneObject> roots)
    {
        List<Component> changed = Borrow();
        foreach (SceneObject root in roots)
            root.CollectActivationChanges(changed);
        SortByRunOrder(changed);

        // Each pass ends before the next begins, so a component can find the others of this batch
        // in its OnCreated, and they have all been through Create before the first OnEnabled. Each
        // call checks the state afresh, as an earlier callback may have changed it.
        foreach (Component component in changed)
            component.BecomeFindable();
        foreach (Component component in changed)
            component.Create();
        foreach (Component component in changed)
            component.FollowSwitches();
        GiveBack(changed);
    }

    public void Enlist(Component component)
    {
        if (!component.Traits.Has(Steps | Callback.FirstFrame))
            return;

        // A type that overrides steps but not OnFirstFrame waits here too, since its steps are
        // held back until RunFirstFrame has marked it. Being listed twice does no harm, as the
        // second call returns at once.
        if (!component.IsReadyForSteps)
            awaitingFirstFrame.Add(component);
        foreach (Phase phase in phases)
            phase.Enlist(component);
    }

    public void Run(Callback step)
    {
        RunFirstFrames();
        foreach (Phase phase in phases)
        {
            if (phase.Step == step)
                phase.Run();
        }
    }

    public void Notify(Callback news)
    {
        List<Component> listeners = Borrow();
        Runtime.Service<ComponentIndex>().FindAll(listeners);
        SortByRunOrder(listeners);
        foreach (Component component in listeners)
        {
            // Checked at each one's turn, because an earlier listener may have disabled it.
            if (component.IsActiveAndEnabled && component.Traits.Has(news))
                component.Call(news);
        }
        GiveBack(listeners);
    }

    private void RunFirstFrames()
    {
        // A first frame may enable more components, which land in the emptied list and get theirs
        // in the next round, before any step runs. One disabled before its turn is passed over and
        // enlisted again when it is enabled.
        while (awaitingFirstFrame.Count > 0)
        {
            List<Component> batch = Borrow();
            batch.AddRange(awaitingFirstFrame);
            awaitingFirstFrame.Clear();
            SortByRunOrder(batch);
            foreach (Component component in batch)
                component.RunFirstFrame();
            GiveBack(batch);
        }
    }

    private List<Component> Borrow() => spareLists.TryPop(out List<Component>? list) ? list : [];

    private void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    // An insertion sort: it keeps equals in their order, and nearly all orders are equal.
    private static void SortByRunOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            Component moving = components[i];
            int place = i;
            // With orders 0, 0, -10, the last moves past both zeros to the front. A list already
            // in order costs one comparison per component.
            for (; place > 0 && components[place - 1].Traits.Order > moving.Traits.Order; place--)
                components[place] = components[place - 1];
            components[place] = moving;
        }
    }

    private sealed class Phase(Callback step)
    {
        private readonly List<Component> members = [];
        private bool needsSorting;

        public Callback Step { get; } = step;

        public void Enlist(Component component)
        {
            // ListedIn still holds the step for a component that was disabled and enabled again
            // between two runs, which keeps it from being listed twice.
            if (!component.Traits.Has(Step) || (component.ListedIn & Step) != 0)
                return;
            component.ListedIn |= Step;
            members.Add(component);
            needsSorting = true;
        }

        public void Run()
        {
            DropDisabled();
            if (needsSorting)
                SortByRunOrder(members);
            // Cleared before the callbacks, so that a component enlisted by one of them has the
            // list sorted on the next run.
            needsSorting = false;

            // Components enlisted during the loop go to the end, past this count, and wait for the
            // next run, by which time they have had their first frame.
            int enlistedEarlier = members.Count;
            for (int i = 0; i < enlistedEarlier; i++)
            {
                if (members[i].IsReadyForSteps)
                    members[i].Call(Step);
            }
        }

        private void DropDisabled()
        {
            // Closes the gaps in place and keeps the order, so no new sort is needed: of A, B and
            // C with B disabled, C moves to index 1 and the last entry is cut.
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Component member = members[i];
                if (member.IsActiveAndEnabled)
                    members[kept++] = member;
                else
                    member.ListedIn &= ~Step;
            }
            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
