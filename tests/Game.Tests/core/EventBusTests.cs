/*
 * Pins down how EventController treats its listeners: delivery order, exceptions, matching
 * signatures and clean-up. The tests register through Add under the one event "e", and listeners
 * write to the shared list of calls, whose content and order are then compared.
 */
namespace Redoubt.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly Runtime engine = new();
    private readonly EventController bus = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_listener_that_removes_itself_makes_the_next_one_miss_that_event()
    {
        void Once()
        {
            calls.Add("a");
            bus.RemoveEventListener("e", Once);
        }
        Add(Once);
        Add(() => calls.Add("b"));
        Add(() => calls.Add("c"));

        bus.TriggerEvent("e");
        bus.TriggerEvent("e");

        // The first event gives a and c: once a is removed, b moves up into the place just visited
        // and is passed over. The second event finds b and c.
        Assert.Equal(["a", "c", "b", "c"], calls);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run()
    {
        Add(new Action<int>(_ => throw new InvalidOperationException("broken")));
        Add((int value) => calls.Add($"{value}"));

        bus.TriggerEvent("e", 5);

        Assert.Equal(["5"], calls);
        // The entry holds the event, its argument and then the exception. Single also requires
        // that nothing else was logged.
        Assert.StartsWith("Event:e, 5 ==> System.InvalidOperationException: broken", Assert.Single(Log.Recent).Text);
    }

    [Fact]
    public void Signatures_must_match_exactly_until_the_last_listener_has_gone()
    {
        Action<object> general = value => calls.Add($"{value}");
        Add(general);

        // The type argument is inferred as string, which does not match a listener for object. The
        // call with an explicit object type below does reach it.
        Assert.Throws<EventException>(() => bus.TriggerEvent("e", "a text is an object, but not that signature"));
        Assert.Throws<EventException>(() => bus.SetEventListener("e", () => { }));
        bus.TriggerEvent<object>("e", "kept");
        bus.RemoveEventListener("e", general);
        // A listener without parameters is accepted under the same name now that the last one for
        // object has been removed.
        Add(() => calls.Add("new"));
        bus.TriggerEvent("e");

        Assert.Equal(["kept", "new"], calls);
    }

    [Fact]
    public void Cleaning_up_keeps_only_permanent_events()
    {
        Add(() => { });
        bus.AddEventListener("lasting", () => { }, clear: false);
        // Both events were added with clear set to false, so this mark alone decides which of them
        // survives.
        bus.MarkAsPermanent("lasting");

        bus.Cleanup();

        Assert.Equal((false, true), (bus.ContainsEvent("e"), bus.ContainsEvent("lasting")));
    }

    private void Add(Delegate listener) => bus.AddEventListener("e", listener, clear: false);
}
