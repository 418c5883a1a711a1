/*
 * Gives the whole process one EventController behind static, typed methods. Each method forwards
 * at once, so the ordering, type checks and error handling are the controller's. Add appends a
 * listener, while Set first clears those already there. Listeners are held by strong references,
 * so an object stays reachable until its handler is removed or Cleanup drops the event.
 */
namespace Game;

/// <summary>The game's event bus. The first listener of a name fixes that event's argument types.</summary>
public static class EventDispatcher
{
    private static readonly EventController m_eventController = new();

    public static int ListenerCount => m_eventController.ListenerCount;

    public static void AddEventListener(string eventType, Action handler) =>
        m_eventController.AddEventListener(eventType, handler, clear: false);

    /// <summary>
    /// T is part of the event's signature. An Action&lt;object&gt; passed where
    /// Action&lt;string&gt; is expected compiles, but keeps its own type and fails the exact
    /// comparison.
    /// </summary>
    public static void AddEventListener<T>(string eventType, Action<T> handler) =>
        m_eventController.AddEventListener(eventType, handler, clear: false);

    public static void AddEventListener<T1, T2>(string eventType, Action<T1, T2> handler) =>
        m_eventController.AddEventListener(eventType, handler, clear: false);

    public static void AddEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        m_eventController.AddEventListener(eventType, handler, clear: false);

    /// <summary>
    /// Replaces every listener of the event, including those that other code added.
    /// </summary>
    public static void SetEventListener(string eventType, Action handler) =>
        m_eventController.SetEventListener(eventType, handler);

    public static void SetEventListener<T>(string eventType, Action<T> handler) =>
        m_eventController.SetEventListener(eventType, handler);

    public static void SetEventListener<T1, T2>(string eventType, Action<T1, T2> handler) =>
        m_eventController.SetEventListener(eventType, handler);

    public static void RemoveEventListener(string eventType, Action handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T>(string eventType, Action<T> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T1, T2>(string eventType, Action<T1, T2> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void TriggerEvent(string eventType) => m_eventController.TriggerEvent(eventType);

    /// <summary>
    /// T comes from the argument's compile-time type unless it is given. Raising with a variable of
    /// a derived class looks for Action&lt;Derived&gt;, and throws if the listeners are
    /// Action&lt;Base&gt;; name the type argument in that case.
    /// </summary>
    public static void TriggerEvent<T>(string eventType, T argument) =>
        m_eventController.TriggerEvent(eventType, argument);

    public static void TriggerEvent<T1, T2>(string eventType, T1 first, T2 second) =>
        m_eventController.TriggerEvent(eventType, first, second);

    public static void TriggerEvent<T1, T2, T3>(string eventType, T1 first, T2 second, T3 third) =>
        m_eventController.TriggerEvent(eventType, first, second, third);

    /// <summary>
    /// Spares only names passed to MarkAsPermanent beforehand. Removing a listener after its event
    /// was dropped does no harm.
    /// </summary>
    public static void Cleanup() => m_eventController.Cleanup();

    public static bool ContainsEvent(string eventType) => m_eventController.ContainsEvent(eventType);

    public static void MarkAsPermanent(string eventType) => m_eventController.MarkAsPermanent(eventType);
}
