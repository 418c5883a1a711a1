/*
 * Maps each event name to a list of delegates and runs that list when the event is raised. Adding
 * and removing both go through OnListenerAdding, which holds a list to one exact delegate type,
 * and Trigger checks that type again before each call. The public TriggerEvent overloads only pack
 * their arguments and choose how a failure is worded; Trigger does the work. Calls run
 * synchronously on the raiser's thread, and nothing here takes a lock, so use belongs on one
 * thread.
 */
namespace Game;

/// <summary>Keeps the listeners of each named event and calls them in the order in which they were added.</summary>
public sealed class EventController
{
    /// <summary>
    /// Names only, and a name may be marked before it has listeners. Marking it twice changes
    /// nothing, since Cleanup treats the names as a set.
    /// </summary>
    private readonly List<string> m_permanentEvents = [];
    private readonly Dictionary<string, List<Delegate>> m_listeners = [];

    public void MarkAsPermanent(string eventType) => m_permanentEvents.Add(eventType);

    /// <summary>
    /// True for a name whose listeners have all been removed, because the emptied list keeps its
    /// key.
    /// </summary>
    public bool ContainsEvent(string eventType) => m_listeners.ContainsKey(eventType);

    public int ListenerCount => m_listeners.Values.Sum(handlers => handlers.Count);

    /// <summary>Forgets every event that was not marked as permanent.</summary>
    public void Cleanup()
    {
        // The names are copied first, so that the loop does not remove from the dictionary it is
        // reading. Lists are dropped and not emptied: a Trigger already walking one carries on to
        // its end.
        foreach (var eventType in m_listeners.Keys.Except(m_permanentEvents).ToList())
            m_listeners.Remove(eventType);
    }

    /// <summary>
    /// Returns the live list and registers an empty one for an unknown name, so even a lookup can
    /// add a key.
    /// </summary>
    public List<Delegate> GetHandlers(string eventType, bool clear)
    {
        if (!m_listeners.TryGetValue(eventType, out var handlers))
            m_listeners[eventType] = handlers = [];
        if (clear)
            handlers.Clear();
        return handlers;
    }

    public void AddEventListener(string eventType, Delegate handler, bool clear)
    {
        // The check comes before the list is touched, so a refused handler leaves the listeners as
        // they were. With clear set, the new handler is still compared with the old ones about to
        // be cleared.
        OnListenerAdding(eventType, handler);
        GetHandlers(eventType, clear).Add(handler);
    }

    public void SetEventListener(string eventType, Delegate handler) =>
        AddEventListener(eventType, handler, clear: true);

    public void RemoveEventListener(string eventType, Delegate handler)
    {
        if (!OnListenerRemoving(eventType, handler))
            return;
        // Removes the first equal delegate, meaning the same method on the same target. A handler
        // added twice needs two removals, and one that was never added is ignored.
        GetHandlers(eventType, clear: false).Remove(handler);
        OnListenerRemoved(eventType);
    }

    public void TriggerEvent(string eventType) =>
        Trigger<Action, ValueTuple>(
            eventType,
            default,
            static (handler, _) => handler(),
            static (_, _, error) => $"{error.StackTrace}|{error.Message}"
        );

    public void TriggerEvent<T>(string eventType, T argument) =>
        Trigger<Action<T>, T>(
            eventType,
            argument,
            static (handler, value) => handler(value),
            static (name, value, error) => $"Event:{name}, {value} ==> {error}"
        );

    public void TriggerEvent<T1, T2>(string eventType, T1 first, T2 second) =>
        Trigger<Action<T1, T2>, (T1, T2)>(
            eventType,
            (first, second),
            static (handler, values) => handler(values.Item1, values.Item2),
            MessageThenStack
        );

    public void TriggerEvent<T1, T2, T3>(string eventType, T1 first, T2 second, T3 third) =>
        Trigger<Action<T1, T2, T3>, (T1, T2, T3)>(
            eventType,
            (first, second, third),
            static (handler, values) => handler(values.Item1, values.Item2, values.Item3),
            MessageThenStack
        );

    public void OnListenerAdding(string eventType, Delegate handler)
    {
        // An unknown or emptied event accepts any type, so its signature can change once the last
        // listener has gone.
        if (!m_listeners.TryGetValue(eventType, out var handlers) || handlers.Count == 0)
            return;
        // Comparing with the first entry is enough, as each handler added here had to match those
        // before it.
        if (handlers[0].GetType() != handler.GetType())
        {
            throw new EventException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. "
                    + $"Current listeners have type {handlers[0].GetType()} and listener being added has type {handler.GetType()}"
            );
        }
    }

    /// <summary>
    /// Either returns true or throws: a handler of the wrong type is an error and not a false
    /// result.
    /// </summary>
    public bool OnListenerRemoving(string eventType, Delegate handler)
    {
        OnListenerAdding(eventType, handler);
        return true;
    }

    /// <summary>Drops an entry that has no list. An emptied list stays registered.</summary>
    public void OnListenerRemoved(string eventType)
    {
        if (m_listeners.GetValueOrDefault(eventType) is null)
            m_listeners.Remove(eventType);
    }

    private static string MessageThenStack<TArguments>(string eventType, TArguments arguments, Exception error) =>
        $"{error.Message}\n{error.StackTrace}";

    /// <summary>
    /// The arguments travel as one value, a tuple when there are several, so the static lambdas
    /// need no captured variables. An event without a list is silently ignored. Count is read on
    /// each pass, so a listener added during the walk is called in the same walk.
    /// </summary>
    private void Trigger<THandler, TArguments>(
        string eventType,
        TArguments arguments,
        Action<THandler, TArguments> call,
        Func<string, TArguments, Exception, string> describe
    )
        where THandler : Delegate
    {
        if (!m_listeners.TryGetValue(eventType, out var handlers))
            return;

        // The live list is walked by index, so listeners may add and remove listeners as they run.
        for (var i = 0; i < handlers.Count; i++)
        {
            // A type test would let a listener of a base type through, by variance.
            if (handlers[i].GetType() != typeof(THandler))
                throw new EventException($"Triggering event '{eventType}' but listeners have a different signature.");

            // Only the listener's own exception is caught, and the next listener still runs. The
            // signature mismatch above is thrown outside this block and reaches the raiser.
            try
            {
                call((THandler)handlers[i], arguments);
            }
            catch (Exception error)
            {
                Log.Exception(describe(eventType, arguments, error));
            }
        }
    }
}
